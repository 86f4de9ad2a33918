using static Tumblewick.Game.Level28Props;

namespace Tumblewick.Game;

/// <summary>A bullring on a feast day. He takes a turn round the bull, with the camera in tow.</summary>
public static class Level28Scene
{
    const float RouteRadius = 6.5f;

    /// <summary>Horns down, then up. It is played at three times this pace.</summary>
    static Clip Butt => field ??= new KeyPoses()
        .At(0.25f).Turn("Head", 45).Turn("Body", 10)
        .At(0.55f).Turn("Head", -45).Turn("Body", -24).Move("Body", y: 0.35f)
        .At(0.9f).Turn("Head").Turn("Body").Move("Body")
        .Hold().FadingIn(0.05f).Calling(0.85f, bull => bull.Get<Animator>().SetTrigger("run"));

    [LevelTemplate("Level 28")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(-0.15f, 0.85f, 0.5f), SunTint = Color.Hex(0xFFF4DC) });
        var props = Dress(root);
        var player = root.Add(GameScene.Character()).At(OnRoute(-100)).Turned(-30);
        player.Get<Animator>().Controller = Moves.Standard.While("walk", Clips.March);
        var jacket = Clothe(root, player.Get<Rig>().Bones);

        var bull = root.Add(Animals.Bull(), "Bull").Turned(-25).WithTapArea(new(1.8f, 2.3f, 3.1f), center: new(0, 1.15f, 0.4f));
        bull.Get<Animator>().Controller = Animals.BullMoves.On("eating", Butt);

        // The views hang from a rig whose z axis runs from the middle of the ring through him.
        var rig = root.Add("CameraRig").Turned(-100);
        var level = root.Add(new Level28
        {
            player = player,
            outlineObjects = [bull, jacket],
            faceMaterials = [Faces.Pain],
            movePos = [.. Enumerable.Range(0, 4).Select(i => root.Add($"movePos{i}").At(OnRoute(-42 + i * 58)))],
            jacket = jacket,
            bull = bull,
            bullAnimator = bull.Get<Animator>(),
            bullPos = root.Add("bullPos").At(bull.Forward * 3.5f),
            cam1 = rig.AddViewpoint("cam1", from: new(2.3f, 5.4f, 12.6f), at: new(0.1f, 0.5f, 5), fieldOfView: 54),
            mainCam = rig.AddViewpoint("mainCam", from: new(3.2f, 5.8f, 13.6f), at: new(-0.3f, 1.5f, 3.6f)).Hidden(),
            cam2 = rig.AddViewpoint("cam2", from: new(2.9f, 5.2f, 13), at: new(-0.3f, 1.5f, 3.6f)).Hidden(),
            // High and to one side of the bull's run, so that its back does not hide him as its horns meet him.
            cam3 = rig.AddViewpoint("cam3", from: new(5.6f, 7.6f, -1.6f), at: new(0, 2, 6), fieldOfView: 56).Hidden(),
            bloods =
            [
                root.Add(Effects.Blood()).Over(Rig.Hips).Hidden(),
                player.Get<Rig>().Bones[Rig.Hips].Add(Effects.BloodDrip(), "BloodFlowing").Hidden(),
            ],
            removeJacket = Sounds.Rustle,
            bullRun = Sounds.Hooves,
            BullHit = Sounds.Bellow,
            hit = Sounds.Whack,
        });
        level.cam3.Get<Viewpoint>().EaseSeconds = 0;
        rig.Add(new Tracking(node => node.TurnToward(level.Bone(Rig.Hips).Position with { Y = 0 }, turnRate: 12)));
        AddShow(root, level, props);
        return root;
    }

    static Vector3 OnRoute(float degrees) => Quaternion.FromEuler(new(0, degrees, 0)).Rotate(Vector3.UnitZ * RouteRadius);

    /// <returns>The jacket. The rest of his clothes go by a name that follows him from rig to rig.</returns>
    static Node Clothe(Node root, Node[] bones)
    {
        bones[Rig.Chest].Add(Jersey(), "GameObject");
        Node[] sleeves =
            [bones[Rig.LeftUpperArm].Add(Sleeve(-1), "GameObject"), bones[Rig.RightUpperArm].Add(Sleeve(1), "GameObject")];
        var jacket = bones[Rig.Chest].Add(Jacket()).Tagged(BodyParts.BoneTag).WithBoxCollider().WithBody(kinematic: true)
            .WithTapArea(1.1f);
        root.When(() => jacket.Parent is null, () =>
        {
            sleeves.HideAll();
            jacket.Child("Sleeves").Show();
            // Tossed up a little and dropped behind him, where it stays in the picture on the sand.
            jacket.Get<Body>().Velocity = Vector3.UnitY * 2.4f - jacket.Forward * 0.8f;
            jacket.Get<Body>().AngularVelocity = jacket.Right * -2;
        });
        return jacket;
    }

    static void AddShow(Node root, Level28 level, Node[] props)
    {
        var bull = level.bull;
        var temper = bull.Add("Temper").ShownWhen(() => level.jacket.Parent is null && !Sideshow.IsLost(), after: 0.2f);
        temper.Add(Effects.ExclamationMark(1.4f, Palette.Red)).At(0, 2.4f, 1);
        temper.Add(Effects.Steam(0.5f, seconds: 1.5f)).At(0, 2, 0.9f);
        bull.Add(Effects.DustTrail(1.3f)).ShownWhen(() => level.cam3.Active);
        root.When(() => level.cam3.Active, () => level.player.Get<Rig>().ShowFace(Faces.Afraid));
        bull.Add(Effects.QuestionMark(1.4f)).At(0, 2.4f, 1).ShownWhen(Sideshow.IsLost);
        AddBarrier(root, bull, props);

        var toss = root.Add("Toss").Sounding(Sounds.Scream, isVoice: true).ShownWhen(() => level.bloods[0].Active);
        // Small, and over the horns rather than on them, so that the butt itself is seen.
        toss.Add(Effects.Impact(0.9f)).Over(Rig.Hips, 0.9f);
        toss.Add(Effects.Dust(1.3f)).Under(Rig.Hips).Sounding(Sounds.Thud).ShownAfter(2.05f);
        toss.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(2.2f);
        toss.WhenShown(() =>
        {
            level.Bone(Rig.Chest).Get<Body>().AddTorqueImpulse(bull.Right * 9);
        });
        // The crowd jumps up as the bull charges, and goes on jumping until the panel: each stand a beat after the next.
        root.When(() => level.cam3.Active, () =>
        {
            foreach (var (i, crowd) in root.Tree().Where(node => node.Name == "Crowd").Index())
                crowd.MoveLocalYTo(0.55f, 0.18f).Delay(i % 3 * 0.09f).Loop(LoopKind.BackAndForth, count: 40);
        });
    }

    /// <summary>
    /// The barrier, and the bales and barrels before it, are solid. The bull that runs on after tossing him meets one head
    /// first and stays there, dazed, among the splinters, instead of running on through it and out of sight.
    /// </summary>
    static void AddBarrier(Node root, Node bull, Node[] props)
    {
        const float nose = 1.95f, propReach = 0.75f;
        var dazed = bull.Add(Effects.DizzyStars(1.4f)).At(0, 2.6f, 1.3f).Hidden();
        var held = Vector3.Zero;
        bull.With(new Tracking(node =>
        {
            if (dazed.Active)
            {
                node.Position = held;
                return;
            }
            var front = node.ToWorld(new(0, 0, nose)) with { Y = 0 };
            var over = front.Length() - (RingRadius - 0.2f);
            var way = node.Forward with { Y = 0 };
            foreach (var prop in props)
                over = MathF.Max(over, propReach - front.DistanceTo(prop.Position with { Y = 0 }));
            if (over <= 0)
                return;
            held = node.Position -= way.Normalized() * over;
            dazed.Show();
            var animator = node.Get<Animator>();
            animator.Speed = 1;
            animator.SetTrigger("idle");
            root.Add(Sets.Group("Smash", Effects.Debris(1.2f, Palette.Brick), Effects.Shards(1, Palette.White),
                Effects.Dust(1.2f))).Sounding(Sounds.Thud).At(front with { Y = 0.9f });
        }));
    }

    /// <returns>The bales and barrels that stand round the ring.</returns>
    static Node[] Dress(Node root)
    {
        root.Add(Sets.Ground(Arena));
        root.Add(Sets.Backdrop());
        root.Add(Floor());
        for (var i = 0; i < Sectors; i++)
        {
            root.Add(Stand(seed: i % 4)).Turned(i * 360f / Sectors);
            root.Add(Arcade()).Turned(i * 360f / Sectors);
        }
        return [.. ((int[])[30, 100, 150, 200, 250]).Select(degrees =>
            root.Add(degrees % 100 == 0 ? Props.StrawBale() : Props.Barrel()).At(OnRoute(degrees) * 1.4f).Turned(degrees))];
    }
}
