using static Tumblewick.Game.Level48Props;

namespace Tumblewick.Game;

/// <summary>
/// An underground station. The train comes toward us and stops just short of him, so it is on its way out that it passes him.
/// </summary>
public static class Level48Scene
{
    const float BallRadius = 0.21f;
    const float StopZ = 3.4f;

    // What the hint's drag gives from the third viewpoint, in units a second. Moving that, the ball or the man changes it.
    const float HintSpeed = 10.3f;

    static readonly Vector3 BallPlace = new(-1.87f, 0.6f + BallRadius, -3.6f);
    static readonly Vector3 Bullseye = new(0, 1.85f, 0);

    [LevelTemplate("Level 48")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(-0.4f, 0.8f, -0.5f) });
        Station(root);

        var player = root.Add(GameScene.Character()).Turned(165);
        player.Get<Animator>().Controller = Moves.Standard.RestingIn(Level48Clips.Scroll).StartingIn(Level48Clips.Scroll)
            .On("standUp", Level48Clips.ComeRound).On("jump", Level48Clips.LeapBack);
        player.Get<Rig>().Bones[Rig.RightForearm].Add(Props.MobilePhone(Palette.Pink), "Cellphone")
            .With(new Wrist { Low = (0, new(-40, 0, 0)), High = (2, new(-40, 0, 0)), Grip = new(0.08f, -0.05f, -0.05f) });

        var train = root.Add(Metro()).At(TrackX, 0, TunnelZ + 1);
        var ball = root.Add(Props.Ball(BallRadius, Palette.Orange), "Ball").At(BallPlace)
            .WithSphereCollider(BallRadius).WithBody(kinematic: true, bounce: 0.45f);
        var level = root.Add(new Level48
        {
            player = player,
            outlineObjects = [ball],
            faceMaterials = [Faces.Neutral, Faces.Pain],
            cams = Viewpoints(root, train),
            train = train,
            trainPos = [.. new[] { TunnelZ + 1, StopZ, -27 }.Select(z => root.Add("trainPos").At(TrackX, 0, z))],
            leftDoor = [.. Doorways.Select((_, i) => train.Child($"Left{i}"))],
            rightDoor = [.. Doorways.Select((_, i) => train.Child($"Right{i}"))],
            james = train.Add(Cast.Extra(Extras.Businessman), "james").At(-0.85f, 0, Doorways[0]).Turned(-90),
            jamesMovePos1 = root.Add("jamesMovePos1").At(-0.1f, 0, StopZ + Doorways[0]),
            jamesMovePos2 = root.Add("jamesMovePos2").At(NearWall - 0.5f, 0, 8),
            ball = ball,
            headPos = root.Add("headPos").At(Bullseye),
            playerOutPos = root.Add("playerOutPos").At(-3.6f, 0, 1.1f),
            bloods = [train.Add(Smack()).At(0, 1, -0.5f).Hidden()],
            fell = Sounds.Bonk,
            moveMetro = Sounds.Train,
            scream = Sounds.Scream,
        });
        var warning = train.Add(GoLamps()).At(0, 0, -0.04f).Sounding(Sounds.CarHorn).Hidden();
        warning.Add(Effects.Ringing(1.5f)).At(0, 3.1f);
        train.With(new Train { level = level }).With(new DepartureSignal(level.leftDoor[0], warning));

        ball.LocalRotation = Flight.Aim(BallPlace, Bullseye, HintSpeed);
        ball.Add(new DrawProjection { level48 = level, CollidableLayers = ArcStops.Layers, timeBetweenPoints = 0.02f });
        root.AddArcStop(new(0, Level48.TrackLevel, 0), facing: Vector3.Up);
        root.AddArcStop(new(1, 0, 0), facing: Vector3.Left);
        HoldBackArc(root, level);
        AddShow(root, level);
        return root;
    }

    /// <summary>
    /// The arrival; the guard's warning; the throw; and the train's nose, which the last one rides with. That one starts where
    /// the throw's view is and rides off with the train from there, so that the blow is seen with no cut, and then draws in to
    /// the nose as the train slows.
    /// </summary>
    static Node[] Viewpoints(Node root, Node train)
    {
        var (throwFrom, throwAt) = (new Vector3(-1.8f, 5, -10.5f), new Vector3(0.5f, 0.5f, 1));
        var nose = root.AddViewpoint("cam3", from: throwFrom, at: throwAt).Hidden();
        nose.Get<Viewpoint>().EaseSeconds = 0;
        root.When(Sideshow.IsWon, () => nose.SetParent(train));
        root.When(Sideshow.IsWon, after: 0.6f, act: () =>
        {
            // A little to his right and above him, so that he is left of the coins and clear of the button.
            var (from, at) = (new Vector3(-1.5f, 2.4f, -7.6f), new Vector3(1.5f, 1.5f, 0));
            var (place, turn) = (nose.LocalPosition, nose.LocalRotation);
            Tween.Value(nose, 0, 1, 0.9f, share =>
            {
                nose.LocalPosition = Vector3.Lerp(place, from, share);
                nose.LocalRotation = Quaternion.Slerp(turn, Quaternion.Looking(at - from), share);
            }).Ease(Ease.InOutSine);
        });
        return
        [
            root.AddViewpoint("cam0", from: new(1.5f, 2.8f, -8), at: new(0.75f, 0.9f, 2)),
            root.AddViewpoint("cam1", from: new(-0.5f, 2.2f, -5.4f), at: new(-0.3f, 1.3f, 0.5f)).Hidden(),
            root.AddViewpoint("cam2", from: throwFrom, at: throwAt).Hidden(),
            nose,
        ];
    }

    /// <summary>The ball is out of view while the train arrives, so its arc waits for the throw's view or for a press.</summary>
    static void HoldBackArc(Node root, Level48 level)
    {
        var ball = level.ball;
        bool IsWanted() => DataManager.isLevelStarted && (level.cams[2].Active || Pointer.WentDown);
        root.When(() => ball.Find<LineRenderer>() is not null, () =>
        {
            var arc = ball.Get<LineRenderer>();
            arc.Enabled = false;
            root.When(IsWanted, () => arc.Enabled = ball.Get<Body>().IsKinematic);
        });
    }

    static void Station(Node root)
    {
        root.Add(Platform()).Tagged(Sets.FloorTag);
        root.Add(Track());
        root.Add(Walls());
        root.Add(Luggage()).At(BallPlace with { Y = 0 }).Turned(-15);
        for (var i = 0; i < 7; i++)
        {
            var z = 15 - i * 7;
            root.Add(Props.Sign("TUMBLE ST", Palette.Navy, 2.6f, 0.6f)).At(FarWall, 3.3f, z).Turned(90).Shadowless();
            root.Add(Props.Painting(i, 1.8f, Palette.White)).At(FarWall, 2.05f, z - 1.4f).Turned(90).Shadowless();
            root.Add(Props.Painting(i + 2, 1.8f, Palette.White)).At(FarWall, 2.05f, z + 1.4f).Turned(90).Shadowless();
        }
        root.Add(Props.WallClock()).At(-0.6f, 4.4f, TunnelZ).Scaled(2.6f);
        root.Add(Props.Sign("EXIT", Palette.Leaf, 1.6f, 0.6f)).At(-2.6f, 3.2f, TunnelZ);
        root.Add(Props.Door(Palette.Navy)).At(-2.6f, 0, TunnelZ - 0.1f);
        root.Add(Props.Door(Palette.Navy)).At(NearWall + 0.1f, 0, 7.8f).Turned(-90);
        root.Add(Props.ParkBench()).At(-2.2f, 0, 10.5f).Turned(-90);
        root.Add(Props.LitterBin(Palette.Green)).At(-2.1f, 0, 12.6f);
        root.Add(Props.WarningSign()).At(-2.3f, 0, 2.6f).Scaled(0.75f);
        root.Add(Props.Pigeon()).At(-0.2f, 0, -2.6f).Turned(230);
        root.Add(Props.Pigeon(2.7f)).At(-0.9f, 0, -4.4f).Turned(110);
        root.Add(Cast.Extra(Extras.Woman)).At(-1, 0, 13).Turned(130);
    }

    /// <summary>The guard tells him to stand back from the edge, and is waved away. What follows serves him right.</summary>
    static void AddShow(Node root, Level48 level)
    {
        var guard = root.Add(Cast.Extra(Extras.Police), "Guard").At(-1.15f, 0, 1.7f).Turned(140);
        bool IsCloseUp() => level.cams[1].Active;
        void React(Material face, string move)
        {
            guard.Get<Rig>().ShowFace(face);
            guard.Get<Animator>().SetTrigger(move);
        }

        guard.Add(Effects.ExclamationMark()).At(0, 2.35f).Sounding(Sounds.Yelp, isVoice: true).ShownWhen(IsCloseUp, after: 0.2f);
        root.When(IsCloseUp, () => React(Faces.Angry, "angryPoint"));
        root.When(IsCloseUp, after: 0.7f, act: () =>
        {
            if (!level.IsKnockedDown)
                level.player.Get<Animator>().Play(Level48Clips.WaveAway);
        });
        root.When(() => level.IsKnockedDown, () => React(Faces.Surprised, "surprise"));
        root.Add(Effects.Impact(0.8f)).At(Bullseye + new Vector3(-0.45f, 0.35f, -0.2f)).ShownWhen(() => level.IsKnockedDown);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(() => level.IsKnockedDown, after: 0.7f);
        root.When(Sideshow.IsWon, () => StickToNose(level.player, level.train));
    }

    // The burst goes off beside him and above, where it does not hide the blow.
    static Node Smack()
    {
        var smack = Sets.Group("Smack", Effects.Blood(floor: Level48.TrackLevel)).Sounding(Sounds.Splat, isVoice: true);
        smack.Add(Effects.Impact()).At(1.1f, 1.3f, -0.1f);
        return smack;
    }

    /// <summary>Spreads him over the windscreen, where he stays in view, and lets him slide down it.</summary>
    static void StickToNose(Node player, Node train)
    {
        var rig = player.Get<Rig>();
        for (var i = 0; i < Rig.BoneCount; i++)
        {
            rig.Bones[i].Get<Body>().IsKinematic = true;
            rig.Bones[i].At(Anatomy.OffsetOf(i)).Turned(0, 0, i switch
            {
                Rig.LeftUpperArm => -115,
                Rig.RightUpperArm => 125,
                Rig.LeftThigh => -35,
                Rig.RightThigh => 30,
                Rig.Head => 12,
                _ => 0,
            });
        }
        rig.ShowFace(Faces.KnockedOut);
        player.SetParent(train);
        player.At(0.1f, 0.1f, -0.3f).Turned(0, 180, -8);
        player.MoveLocalYTo(-0.9f, 2).Delay(1).Ease(Ease.InQuad);
    }
}
