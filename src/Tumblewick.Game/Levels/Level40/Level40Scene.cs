using static Tumblewick.Art.Palette;
using static Tumblewick.Game.Level40Props;

namespace Tumblewick.Game;

/// <summary>A beach, seen from the land. The weakest throw lands in the shallows, and the hint's well out.</summary>
public static class Level40Scene
{
    const float SeaWidth = 300;

    /// <summary>It plays four times as fast.</summary>
    public static Clip Kicks => field ??= Mime.From(Kicking).At(0.5f, Kicking.Mirrored()).Loop(1);

    /// <summary>
    /// It has him and shakes him, its jaws held open about him with only small snaps, so that its teeth close on his sides
    /// and not through him.
    /// </summary>
    static Clip Worrying => field ??= new KeyPoses("Worrying")
        .At(0).Turn("Jaw", 40).Turn("Head", -10, 9, 4).Turn("Body", -6, -4, -3).Turn("Tail", y: 22).Turn("Fluke", y: -16)
        .At(0.22f).Turn("Jaw", 46).Turn("Head", -13, -9, -4).Turn("Body", -8, 4, 3).Turn("Tail", y: -22).Turn("Fluke", y: 16)
        .Loop(0.44f).FadingIn(0.1f);

    static Pose Kicking =>
        Pose.Standing.HipsAt(0, 0.8f, 0).Lean(-10, 8).RightLeg(45, 10, 20).LeftLeg(-20, 10, 60)
            .RightArm(40, 120, 20).LeftArm(90, 50, 60);

    [LevelTemplate("Level 40")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.6f, 0.8f, -0.25f) });
        Landscape(root);

        var shark = root.Add(Animals.Shark()).At(-7, -0.4f, 2).Scaled(1.25f);
        shark.Get<Animator>().Controller = Animals.SharkMoves.On("attack", Worrying);
        var head = shark.Descendant("Head");
        var jaws = shark.Add("player2").At(0.65f, -0.42f, 1.45f).Turned(0, 0, 90);
        jaws.SetParent(head);
        // It cuts the water wherever it swims, and throws up more when it breaks the surface and when it lunges.
        root.Add(Effects.WakeOf(shark.Add("Bow").At(0, 0, 1.2f), SeaLevel, size: 1.1f));
        void Splash(Node where, float size) => Effects.Splash(size, floor: SeaLevel).PlayAt(where.Position with { Y = SeaLevel });

        var player = root.Add(GameScene.Character()).At(2.6f, 0, 1.2f).Turned(100);
        player.Get<Animator>().Controller = Moves.Standard.On("headHit", Kicks).On("pickup2", Clips.PickUp.Lasting(5));
        var wader = root.Add("Wader").Under(Rig.Hips);
        var attackView = root.AddViewpoint("cam3", from: new(3.4f, 5.2f, -3.6f), at: new(-4, 0, 0)).Hidden();
        var bite = root.Add("Bite").With(new BiteFrame(wader, shark));
        // A quick swing to the side of the chase as he screams: a slow one would linger on a view of the beach with neither
        // of them in it.
        var attackCamera = attackView.Get<Viewpoint>();
        attackCamera.EaseSeconds = 0.3f;
        // It looks a little over them, and once it has him, behind the shark, which puts him to the right in the picture:
        // clear of the banner above and of the coins that burst out of the middle of the screen.
        var aim = bite.Add("Aim");
        (attackCamera.Watch, attackCamera.Follow) = (aim, bite);
        // The way it comes at him, and the side it is watched from: square to that way, so that it crosses the picture
        // from left to right in profile, rather than coming head on as a blob in front of him.
        var (way, side) = (Vector3.Right, Vector3.Back);
        // The warning: he sees it coming, and it comes up with its jaws open, fin high.
        attackView.WhenShown(() =>
        {
            way = (root.Get<Level>().player.Position - shark.Position) with { Y = 0 };
            way = way.LengthSquared() > 0.01f ? way.Normalized() : Vector3.Right;
            side = new Vector3(way.Z, 0, -way.X);
            attackCamera.FollowOffset = side * 9.6f + way * 1.2f + Vector3.Up * 5;
            aim.LocalPosition = Vector3.Up * 1.2f;
            // Straight to its place, rather than swinging round from where it was built to look and leaving him out of the
            // picture for the first second.
            attackView.Position = bite.Position + attackCamera.FollowOffset.Value;
            attackView.Rotation = Quaternion.Looking(aim.Position - attackView.Position);
            root.Get<Level>().player.Get<Rig>().ShowFace(Faces.Afraid);
            shark.Get<Animator>().SetTrigger("up");
            Splash(head, 1.2f);
        });
        root.Add(Effects.ExclamationMark(1.2f)).Over(Rig.Head, 0.6f).ShownWhen(() => attackView.Active);

        var ball = root.Add(BeachBall()).At(1.9f, 0.36f, -0.4f).Turned(0, 0, 74).WithSphereCollider(0.3f)
            .WithBody(kinematic: true);
        root.When(Sideshow.IsWon, () =>
        {
            // It lunges up out of the water from where it swam, rather than being there in one frame.
            shark.Position -= Vector3.Up;
            aim.LocalPosition = Vector3.Up * 1.2f - way * 0.3f;
            // Turned partly toward the camera, with him across its jaws.
            var facing = way + side * 0.8f;
            shark.RotateTo(new Vector3(-28, MathF.Atan2(facing.X, facing.Z) / Maths.Radians, 0), 0.35f);
            shark.MoveYTo(0.55f, 0.35f);
            Splash(shark, 1.6f);
            // Its wash pushes the ball off, so that the ball bobs away instead of staying stuck to a fin.
            var away = (ball.Position - shark.Position) with { Y = 0 };
            away = away.LengthSquared() > 0.01f ? away.Normalized() : Vector3.Back;
            ball.MoveTo(ball.Position + away * 2.2f, 1.6f);
        });
        var level = new Level40
        {
            player = player,
            outlineObjects = [ball],
            ball = ball,
            ballInHand = player.Get<Rig>().Bones[Rig.RightForearm].Add(BeachBall(), "Beachball")
                .At(Rig.RightHand + new Vector3(0.1f, -0.1f, 0.25f)).Hidden(),
            headPos = root.Add("headPos").At(-3, 0, 1.6f),
            outPos = root.Add("outPos").At(2.6f, 0, 9),
            shark = shark,
            sharkHead = jaws.Parent!,
            sharkAnimator = shark.Get<Animator>(),
            player2 = jaws,
            movePositions = [.. new Vector2[] { new(-7, 3.5f), new(-12, 4), new(-7.5f, -1.5f), new(-13, 0) }
                .Select(place => root.Add("Patrol").At(place.X, -0.4f, place.Y))],
            bloods =
            [
                wader.Add(Effects.BloodInWater(floor: SeaLevel)).Hidden(),
                wader.Add(Effects.Splash(1.3f, floor: SeaLevel)).Sounding(Sounds.Splash).Hidden(),
            ],
            cam1 = root.AddViewpoint("cam1", from: new(9.6f, 3.4f, -0.6f), at: new(2.2f, 0.8f, 0.9f)),
            cam2 = root.AddViewpoint("cam2", from: new(11.4f, 5.6f, -2), at: new(-0.8f, 0.6f, 0.8f)).Hidden(),
            cam3 = attackView,
            scream = Sounds.Scream,
        };
        ball.Add(new DrawProjection
        {
            level40 = level,
            shootBall = Sounds.Whoosh,
            CollidableLayers = ArcStops.Layers,
            timeBetweenPoints = 0.04f,
        });
        root.When(() => ball.Position is { X: < ShoreX, Y: < 0.35f }, () =>
        {
            ball.HideOutline();
            Splash(ball, 0.8f);
        });
        root.AddArcStop(Vector3.Zero, facing: Vector3.Up);
        return root.With(level);
    }

    /// <summary>
    /// Between him and the shark, over the water, so that a camera on it has the chase and the bite in view. While the shark
    /// is far off it stays near him, so that he is never out of the picture, and the shark swims into it.
    /// </summary>
    sealed class BiteFrame(Node him, Node shark) : Component
    {
        const float SharkShare = 0.4f, MostFromHim = 1.6f, Height = 0.9f;

        protected override void OnActivate() => OnLateFrame();

        protected override void OnLateFrame()
        {
            var toShark = (shark.Position - him.Position) with { Y = 0 };
            var reach = MathF.Min(toShark.Length() * SharkShare, MostFromHim);
            Node.Position = (him.Position + (reach > 0 ? toShark.Normalized() * reach : Vector3.Zero)) with { Y = Height };
        }
    }

    static void Landscape(Node root)
    {
        const float seaMiddle = ShoreX - SeaWidth / 2;
        root.Add(Sets.Sea(SeaWidth, 500, waves: new(SeaWidth / 2 - 16, 2))).At(seaMiddle, SeaLevel)
            .Tagged("Sea").WithBoxCollider(new(SeaWidth, 1, 500), center: Vector3.Down / 2);
        root.Add(Shore()).Get<MeshRenderer>().CastsShadow = false;
        root.Add(Sets.Backdrop(Horizon.Open));
        root.Add(Sets.Islet()).At(-34, 0, 12).Turned(90);
        root.Add(Sets.Buoy()).At(-17, 0, 2);
        root.Add(Sets.Parasol()).At(0.6f, 0, 3.2f).Turned(0, 0, 8);
        root.Add(Props.WarningSign("SHARK")).At(0.2f, 0, -1.9f).Turned(-80).Scaled(0.8f);
        root.Add(Props.Rug(1.1f, 2, Pink, White)).At(4.2f, 0, 0.6f).Turned(15);
        root.Add(Sandcastle()).At(5.4f, 0, -1.5f);
    }
}
