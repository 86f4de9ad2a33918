using static Tumblewick.Game.Level27Props;

namespace Tumblewick.Game;

/// <summary>Tea break on a building site, seen from +x. The booth is at the origin, with its door toward the excavator.</summary>
public static class Level27Scene
{
    const float Top = Props.TableHeight;

    // He falls for a while before he is moved down after the seat, so its origin is this far above its foot.
    const float SeatOrigin = 1.9f;

    static readonly Vector3 Chair = new(9.6f, 0, -1.55f);

    // The pepper pours from a fixed offset, so the cup stands that far from its own origin.
    static readonly Vector3 CupPlace = new(10.25f, Top, -1.95f), CupOffset = new(-0.28f, 0, 0.05f);
    static readonly Vector3 Approach = Quaternion.FromEuler(new(0, Level27.Heading, 0)).Rotate(-Vector3.UnitZ);
    // The window is in the wall that faces the excavator's camera. He stands back from it and leans out, so his feet stay in;
    // it reaches down to his waist, so that however broad his clothes, they come out through it and not through the wall.
    static readonly Vector3 WindowPlace = new(-BoothWidth / 2 - 0.05f, 1.5f, 0.1f);
    static readonly Vector3 PrisonerPlace = new(-BoothWidth / 2 + 0.29f, 0, 0.1f);
    static readonly Vector3 BoothRest = new(-1.1f, BoothWidth / 2, 2.9f);
    static readonly Vector3 Muck = new(0.8f, 0.02f, -1.3f);
    static readonly Color Sludge = Color.Hex(0x8A6A32), Whiff = Color.Hex(0xA9D85A);

    [LevelTemplate("Level 27")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.5f, 0.75f, -0.55f) });
        Dress(root);
        var player = root.Add(GameScene.Character()).At(Chair).Turned(90);
        player.Get<Animator>().Controller = Level27Clips.Repertoire;

        var cup = root.Add(Sets.Group("cup", Cup().At(CupOffset))).At(CupPlace).WithTapArea();
        var sauce = Props.PepperBottle().WithLiquid(Palette.Chilli, side: 0.12f, mouth: 0.41f).Named("Sauce");
        var pepper = root.Add(Sets.Group("PepperBottle", sauce.At(0, -0.3f).Turned(90).Scaled(1.4f)))
            .At(10.45f, Top + 0.3f, -0.95f).WithTapArea();
        var jcb = root.Add(Level27Excavator.Build()).At(Approach * 6).Turned(-124).Tagged("JCB")
            .WithTapArea(new(2.4f, 3.2f, 4.4f), center: new(0, 1.6f, 0.6f));
        var booth = root.Add(Booth()).Turned(Level27.Heading);
        var seat = Props.Toilet().At(0, -SeatOrigin, -0.45f).Turned(180);
        // The seat's box is only as high as the bowl; without the cistern's, he could come to rest with his head in it.
        seat.Add("Cistern").WithBoxCollider(new(0.66f, 0.6f, 0.3f), center: new(0, 0.72f, 0.34f));

        var level = root.Add(new Level27
        {
            player = player,
            outlineObjects = [pepper, cup, jcb],
            faceMaterials = [Faces.Straining, Faces.Happy, Faces.KnockedOut],
            cup = cup,
            cupInHand = player.Get<Rig>().Bones[Rig.RightForearm].Add(Cup(), "cupInHand").Hidden()
                .With(new Wrist { Low = (1.1f, Vector3.Zero), High = (1.4f, new(-65, 0, 0)), Grip = new(0.14f, 0.09f, 0) }),
            teaVFX =
            [
                root.Add(Effects.Steam(1, seconds: 1.5f)).Over(Rig.Head, 0.3f).Sounding(Sounds.Choke, isVoice: true).Hidden(),
                root.Add(Effects.DustTrail(0.9f, Whiff, seconds: 4)).Over(Rig.Hips).Hidden(),
            ],
            pepperBottle = pepper,
            pepperBottleBody = sauce.Child("Gauge"),
            pepperBottleBody2 = sauce.Child("Spurt"),
            pepperBottleBody3 = sauce.Child("Swell"),
            pepperLiquid = root.Add(Effects.Pour(0.7f, Palette.Chilli, floor: Top + 0.2f))
                .At(CupPlace + CupOffset + Vector3.UnitY * 0.75f).Hidden(),
            playerMovePos = root.Add("playerMovePos").At(9.2f, 0, -0.7f),
            bathroomPos = root.Add("bathroomPos").At(2.3f, 0, -0.05f),
            bathroomPosInside = root.Add("bathroomPosInside").At(0, 0, 0.1f),
            outPos = root.Add("outPos").At(8, 0, -0.4f),
            cam1 = root.AddViewpoint("cam1", from: new(15.8f, 3.9f, -3.3f), at: new(9.6f, 1.35f, -1.1f), fieldOfView: 54),
            cam2 = root.AddViewpoint("cam2", from: new(13.4f, 5.6f, -0.6f), at: new(2.6f, 2, 1.3f), fieldOfView: 54).Hidden(),
            cam3 = root.AddViewpoint("cam3", from: new(4.6f, 4.6f, -12), at: new(0.9f, 2.7f, 0.3f)).Hidden(),
            jcb = jcb,
            hand1 = jcb.Descendant("Arm"),
            hand4 = jcb.Descendant("Bucket"),
            jcbMovePos = root.Add("jcbMovePos").At(Approach * (Level27Excavator.Reach + BoothWidth / 2 + 0.12f)),
            toilet = booth,
            door = booth.Child("Door"),
            toiletTop = booth.Add(BoothRoof()).At(0, BoothHeight).WithBoxCollider().WithBody(kinematic: true),
            closet = root.Add(Sets.Group("closet", seat)).At(0, SeatOrigin, 0.1f).Turned(150).WithBoxCollider(
                new(0.6f, 0.4f, 0.9f), center: new(0, 0.2f - SeatOrigin, -0.5f)).WithBody(mass: 30, kinematic: true),
            ragdollMarker = root.Add("ragdoll").Turned(150),
            sewageSplash =
            [
                root.Add(Effects.Pour(2.2f, Sludge, seconds: 0.45f, mouth: 0.12f)).At(0, 2.9f, 0.3f).Hidden(),
                // It runs out toward the side that he is flung to, so that he comes down in it.
                root.Add(Effects.Puddle(4.4f, Sludge, seconds: 0.7f)).At(Muck).Hidden(),
            ],
            // The stink bursts out of the open end as it comes down, below his face at the window.
            explosion1 = root.Add(Effects.Poof(1.1f, Whiff)).At(0, 1.5f, 0.9f).Hidden(),
            explosion2 = root.Add(Sets.Group("explosion2",
                    Effects.Splash(2.2f, Sludge), Effects.Explosion(0.8f).At(0, 4.4f, 0.8f)))
                .Sounding(Sounds.Explosion).Hidden(),
            pour = Sounds.Pour,
            dropCup = Sounds.Crockery,
            crainStart = Sounds.EngineStart,
            crainLoop = Sounds.HeavyEngine,
            fall1 = Sounds.Crash,
        });
        AddShow(root, level, seat);
        return root;
    }

    static Node Cup() => Props.Mug(Palette.Pink).Scaled(1.35f);

    static void AddShow(Node root, Level27 level, Node seat)
    {
        var (booth, roof) = (level.toilet, level.toiletTop);
        level.cup.Add(Effects.Steam(0.3f)).At(CupOffset + Vector3.UnitY * 0.3f);
        // Over the cup the bottle is shaken while the sauce runs, as a hand would shake it, rather than held still in the air.
        var sauce = level.pepperBottle.Child("Sauce");
        var upright = sauce.LocalRotation;
        sauce.With(new Tracking(bottle => bottle.LocalRotation = level.pepperLiquid.Active
            ? upright * Quaternion.FromEuler(new(14 * MathF.Sin((float)Clock.Time * 22), 0, 0))
            : upright));
        root.Add(Effects.Fire(0.3f)).At(CupPlace + CupOffset + Vector3.UnitY * 0.25f)
            .ShownWhen(() => level.pepperLiquid.Active, 0.6f)
            .SetParent(level.cup);
        root.AddViewpoint("RunView", from: new(11.5f, 4.4f, -2.2f), at: new(1.5f, 1.2f, 0.5f))
            .ShownWhen(() => level.teaVFX[0].Active && !level.isDestroyingBoothStarted, after: 1.5f)
            .Get<Viewpoint>().EaseSeconds = 2;

        // All is not well in there.
        var whiff = booth.Add(Effects.Smoke(0.6f, Whiff, seconds: 10)).At(0.5f, BoothHeight + 0.5f, 0.5f)
            .ShownWhen(() => level.cam2.Active);
        // Upside down at the crash, the roof's puffs would rise past the window and over his face.
        root.When(Sideshow.IsWon, whiff.Hide);
        root.When(() => level.cam2.Active, () => booth.ShakeRotation(1.5f, 3), after: 0.5f);

        AddDash(root, level);
        AddPrisoner(root, level);

        // The seat waits in the air for the booth to get there, unseen.
        root.When(() => level.isDestroyingBoothStarted, () =>
        {
            seat.Hide();
            level.pepperLiquid.Hide();
            level.jcb.Add(Effects.Smoke(0.5f)).At(0.9f, 2.8f, -1.35f);
        });
        var crash = root.Add("Crash").Sounding(Sounds.Scream, isVoice: true).ShownWhen(Sideshow.IsWon);
        crash.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(0.8f);
        // He drops onto the seat's spot in whatever pose he had when the excavator started. Most ways in, the booth has sent
        // him tumbling by then; still the right way up, as when he was taken from the table, he would land sitting on the
        // seat and topple only as the panel settles. So once he is let go of above the seat, he is flung off it instead.
        crash.WhenShown(() =>
        {
            if (IsRightWayUp(level))
                FlingOff(level);
        }, after: ReleasedAfter);
        // The booth comes down with its window turned away, so a cut to the far side catches his face before he drops out.
        crash.AddViewpoint("UpsideDownView", from: new(1.6f, 3.6f, 7.4f), at: new(0, 2.8f, 0), fieldOfView: 50)
            .Get<Viewpoint>().EaseSeconds = 0;
        // And a cut back, rather than a swing through the booth, to see him land: early enough that the picture holds still
        // from well before he drops out until he is down.
        // He ends in the muck in front of the seat, in the middle of the picture, between the panel's banner and its button.
        crash.Add("Splat").Staining(Sludge, 0.3f).ShownAfter(1);
        crash.AddViewpoint("CrashView", from: new(3.4f, 4.4f, -8.8f), at: new(0.9f, 0.9f, -1.2f)).ShownAfter(0.3f)
            .Get<Viewpoint>().EaseSeconds = 0;
        root.When(Sideshow.IsWon, () =>
        {
            seat.Show();
            roof.Detach();
            roof.MoveTo(new Vector3(-2.1f, 1.6f, 0.3f), 0.28f);
        });
        // It comes to rest beyond where he lands, wherever the seat throws him, and not on top of him.
        root.When(() => booth.Parent is null, () =>
        {
            booth.HopTo(BoothRest, height: 2, 0.8f).Linear();
            booth.RotateTo(new Vector3(0, 15, 90), 0.8f);
        });
    }

    // The crash carries him down to the seat's spot for this long, and then lets him fall.
    const float ReleasedAfter = 0.62f;

    static bool IsRightWayUp(Level27 level) => level.Bone(Rig.Head).Position.Y > level.Bone(Rig.Hips).Position.Y + 0.1f;

    /// <summary>
    /// Throws him down past the seat to his left, away from where the booth comes down, rolling over onto his back and
    /// turning as he goes, so that he is flat in the puddle by the time the panel comes, lying across the view and clear of
    /// the bowl rather than propped against it.
    /// </summary>
    static void FlingOff(Level27 level)
    {
        var hips = level.Bone(Rig.Hips);
        var (ahead, left) = ((hips.Forward with { Y = 0 }).Normalized(), (-hips.Right with { Y = 0 }).Normalized());
        var spin = ahead * Roll + Vector3.UnitY * Turn;
        var toss = left * Aside - Vector3.UnitY * Down;
        for (var bone = 0; bone < Rig.BoneCount; bone++)
        {
            var body = level.Bone(bone).Get<Body>();
            body.Velocity = toss + Vector3.Cross(spin, level.Bone(bone).Position - hips.Position);
            body.AngularVelocity = spin;
        }
    }

    // Radians a second about the way he faces and about the upright; units a second to the side and down.
    const float Roll = 2.5f, Turn = 3, Aside = 2.3f, Down = 3.5f;

    /// <summary>
    /// From the moment the excavator starts he is only a limp copy, hidden until the crash. Meanwhile a double of him leans out
    /// of the booth's window, yelling, while the door flaps, and at the crash he is gone from there.
    /// </summary>
    static void AddPrisoner(Node root, Level27 level)
    {
        var booth = level.toilet;
        booth.Add(BoothWindow()).At(WindowPlace);
        var middle = booth.Add("BoothMiddle").At(0, 1.6f);
        bool IsLifted() => booth.Parent == level.hand4;

        root.When(() => level.isDestroyingBoothStarted, () =>
        {
            var prisoner = Sideshow.Double("Prisoner", Level27Clips.Trapped, Faces.Afraid);
            prisoner.SetParent(booth);
            (prisoner.LocalPosition, prisoner.LocalRotation) = (PrisonerPlace, Quaternion.FromEuler(new(0, -90, 0)));
            prisoner.Add(Effects.ExclamationMark()).At(0, 2.4f, -0.4f);
            prisoner.Add("Yell").Sounding(Sounds.Scream, isVoice: true).ShownWhen(IsLifted);
            // The limp copy is let loose in the same booth at the crash, and would show a second of him by the window until
            // this one is gone.
            var limp = level.Bone(Rig.Hips).FindAbove<BodyParts>()!.Node;
            ShowDrawn(limp, false);
            prisoner.When(Sideshow.IsWon, () =>
            {
                prisoner.Destroy();
                ShowDrawn(limp, true);
            }, after: 0.3f);
        }, after: 0.6f);
        level.door.With(new Tracking(door =>
        {
            if (IsLifted() && !Sideshow.IsWon())
                door.LocalRotation = Quaternion.FromEuler(new(0, -40 + 38 * MathF.Sin((float)Clock.Time * 14), 0));
        }));
        var lift = root.AddViewpoint("LiftView", from: new(2.4f, 6.8f, -7.2f), at: new(0, 3, 0), fieldOfView: 50)
            .ShownWhen(() => level.cam3.Active && level.isDestroyingBoothStarted, after: 0.8f).Get<Viewpoint>();
        (lift.Watch, lift.FollowLag, lift.EaseSeconds) = (middle, 0.35f, 0.9f);
    }

    static void ShowDrawn(Node node, bool isDrawn)
    {
        foreach (var renderer in node.FindAll<MeshRenderer>())
            renderer.Enabled = isDrawn;
    }

    /// <summary>If the excavator starts before he is in the booth, he gets there in a streak of dust.</summary>
    static void AddDash(Node root, Level27 level)
    {
        var dash = root.Add("Dash").With(new Tracking(node =>
        {
            if (!level.isDestroyingBoothStarted)
                node.Position = level.player.Position;
        }));
        var dust = dash.Add(Sets.Group("Dust", Effects.Poof(1.2f), Effects.DustTrail(1.8f, seconds: 0.6f))).At(0, 0.9f)
            .Sounding(Sounds.Whoosh).ShownWhen(() => level.isDestroyingBoothStarted && dash.Position.Length() > BoothWidth);
        dust.WhenShown(() => dash.MoveTo(level.bathroomPosInside, 0.6f).Ease(Ease.InQuad));
    }

    static void Dress(Node root)
    {
        root.Add(Sets.Ground(Earth));
        root.Add(Sets.Backdrop(Horizon.Town));
        root.Add(Mud());
        root.Add(Carcass()).At(-6, 0, 1.5f).Turned(-90);
        root.Add(Carcass()).At(0, 0, 9);
        root.Add(Hoarding(20)).At(-10, 0, 0).Turned(-90);
        root.Add(Hoarding(16)).At(6, 0, 12);
        root.Add(Crane()).At(-22, 0, 12).Turned(80);
        root.Add(Crane()).At(-11, 0, 22).Turned(-10);
        root.Add(Sets.TreeClump(5, 5, seed: 2)).At(-16, 0, -2);
        root.Add(SandHeap()).At(-2.6f, 0, -3);
        root.Add(SandHeap()).At(2.5f, 0, 6).Scaled(1.3f);
        root.Add(Pipes()).At(-3, 0, 5.2f).Turned(-50);
        root.Add(Bricks()).At(5, 0, -2.5f).Turned(20);
        root.Add(Props.Barrier()).At(4.6f, 0, -3.7f).Turned(-20);
        root.Add(Props.OilDrum(Palette.Red)).At(-3.4f, 0, -0.9f);
        root.Add(Props.Ladder(4)).At(-3.9f, 0, 2.6f).Turned(12, -90, 0);
        foreach (var (x, z) in new[] { (-0.7f, -4.2f), (7, -2), (11.7f, -0.7f), (-1.8f, -1.9f) })
            root.Add(Props.TrafficCone()).At(x, 0, z);

        root.Add(Props.DiningTable(1.8f, 1, Palette.Green)).At(10.2f, 0, -1.5f).Turned(90).Solid();
        root.Add(Props.Chair(Palette.Red)).At(Chair - Vector3.UnitX * 0.4f).Turned(-90);
        root.Add(Props.Plate()).At(10.45f, Top, -1.5f);
        root.Add(Props.Cookie()).At(10.45f, Top + 0.03f, -1.5f);
        root.Add(Props.Crate(0.55f)).At(11.3f, 0, -2.5f).Turned(20);
        root.Add(Props.TeaPot(Palette.Blue)).At(11.3f, 0.55f, -2.5f).Turned(-90);
        root.Add(Props.Spanner()).At(11.7f, 0, -1.6f).Turned(40);
    }
}
