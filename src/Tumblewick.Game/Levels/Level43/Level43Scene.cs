using static Tumblewick.Game.Level43Props;

namespace Tumblewick.Game;

/// <summary>A filling station. The hose sags to the ground between the pump and the nozzle in his right hand.</summary>
public static class Level43Scene
{
    static readonly Vector3 StandPlace = new(0.1f, 0, 0.35f);
    static readonly Vector3 NozzlePlace = new(0.55f, 0.98f, -0.05f);
    static readonly Vector3 CutPlace = new(-1, 0.07f, -0.45f);
    static readonly Vector3 MatchPlace = new(-0.75f, 0, -2);
    const float BoxSize = 1.3f;

    static Clip FillsUp => field ??= Mime.From(Holding)
        .At(1, Holding.Nod(-14).Look(50).TiltHead(7))
        .Alternate(until: 2.6f, every: 0.2f,
            Holding.Nod(-12).Look(45).RightFoot(0.16f, 0, 0, tiptoe: -25), Holding.Nod(-8).Look(45))
        .Loop(3.4f);

    // The nozzle's place, as he sees it.
    static Pose Holding => Pose.Standing.HandsOnHips().Look(25).RightHand(0.14f, NozzlePlace.Y, 0.56f);

    [LevelTemplate("Level 43")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(root);
        root.AddViewpoint("View", from: new(-1.7f, 4.5f, -9), at: new(0.1f, 1.2f, 0.2f));

        Vector3[] fromPump = [new(-1.25f, 1.2f, 1.3f), new(-1.45f, 0.8f, 0.75f), new(-1.5f, 0.12f, 0.1f), CutPlace];
        Vector3[] toNozzle =
            [CutPlace, new(-0.3f, 0.07f, -0.55f), new(0.2f, 0.4f, -0.25f), NozzlePlace + new Vector3(-0.17f, -0.03f, 0)];
        var hose = root.Add(Hose([.. fromPump, .. toNozzle[1..]]), "RopeMesh")
            .WithTrigger(new(1.5f, 0.9f, 1.2f), center: new(-0.95f, 0.45f, -0.1f));
        var pivot = root.Add("pumbHeadRot").At(NozzlePlace);
        var matches = root.Add("cylinder").At(MatchPlace).Hidden();
        matches.Add(Matches("Cube", ready: true)).Scaled(BoxSize).WithTapArea(0.9f);
        matches.Add(Effects.Poof(0.6f)).Sounding(Sounds.Pop);

        // The box lies on the forecourt from the start, so that the match does not come from nowhere: the petrol reaches
        // it, and a match stands up in it to be struck. The ready box takes its place meanwhile.
        var box = root.Add(Matches("MatchBox", ready: false)).At(MatchPlace).Scaled(BoxSize);
        root.When(() => matches.Active, box.Hide);

        var player = root.Add(GameScene.Character()).At(StandPlace).Turned(118);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(FillsUp).On("fishing", FillsUp);
        var car = root.Add(Props.Car(Palette.Blue, CarShape.Hatchback)).At(1.95f, 0, 1.1f)
            .Solid().WithBody(mass: 5.5f, kinematic: true);
        // Where the nozzle's spout goes in, so that it is seen filling the car and not held up beside it.
        car.Add(Filler(Palette.Blue)).At(NozzlePlace + new Vector3(0.47f, -0.05f, 0) - car.Position);
        // His shoe and trouser leg catch, from the spill at his feet. Flames any higher would rise over his face once he
        // lies down.
        var flames = root.Add(Effects.Fire(0.5f)).Over(Rig.LeftFoot, 0.1f).Sounding(Sounds.Scream, isVoice: true).Hidden();
        flames.WhenShown(() => root.Get<Level>().player.Get<Animator>().Play(Clips.HopInPain));
        var blast = root.Add(Effects.Explosion(1.2f)).At(1.7f, 0.6f, 0.8f).Hidden();
        blast.WhenShown(() => car.Get<Body>().AngularVelocity = new(0.4f, 0, -1.8f));

        // Close enough to see his face as he goes up, with the blast still under him for a moment.
        // It stands back, so that the whole blast is seen under him, and rises after him a little behind, so that he stays
        // the size he was as he goes up.
        var blastView = root.AddViewpoint("cam1", from: new(-2.4f, 3.2f, -11), at: new(0.2f, 1.6f, 0.6f), fieldOfView: 52).Hidden();
        var focus = root.Add("Focus").Over(Rig.Hips, 0.3f);
        var follow = blastView.Get<Viewpoint>();
        (follow.Watch, follow.Follow, follow.FollowOffset) = (focus, focus, new(-2.5f, 1.9f, -11.4f));
        (follow.FollowLag, follow.EaseSeconds) = (0.5f, 1);
        AddLanding(root, focus);

        return root.With(new Level43
        {
            player = player,
            outlineObjects = [hose, matches],
            faceMaterials = [Faces.Pain],
            rope1 = root.Add("rope1"),
            ropeMesh = hose,
            rope2 = root.Add(Hose([.. fromPump[..^1], CutPlace + new Vector3(-0.2f, 0.35f, -0.1f)])).Hidden(),
            rope3 = root.Add(Hose([CutPlace + Vector3.Right * 0.3f, .. toNozzle[1..]])).Hidden(),
            ropePos = root.Add("ropePos").At(CutPlace),
            cylinder = matches,
            petrolParticle =
            [
                root.Add(Effects.Spray(0.7f, Palette.Gold, speed: 2.6f, seconds: 5))
                    .At(CutPlace + new Vector3(-0.2f, 0.35f, -0.1f)).Turned(-45, 130, 0).Hidden(),
                .. Trail().Select(place => root.Add(Effects.Puddle(1.4f, Palette.Gold, seconds: 2)).At(place).Hidden()),
            ],
            fireParticle = [RunningFire(root, box)],
            fireInsidePlayer = [flames],
            fireOnFloor = [root.Add(Effects.Fire(0.8f, spread: 3)).At(1.8f, 0, 0.3f).Hidden()],
            explosion1 = blast,
            explosion2 = root.Add(Effects.Explosion(0.7f)).At(-1.3f, 0.8f, 1.2f).Hidden(),
            cam1 = blastView,
            car = car,
            carMovePos = root.Add("carMovePos").At(1.95f, 0, 16),
            pumpHead = pivot.Add(Nozzle()).Turned(90).WithBoxCollider().WithBody(mass: 3.5f, kinematic: true),
            pumbHeadRot = pivot,
            petrol = Sounds.Pour,
            flame = Sounds.Ignite,
            explosion = Sounds.Explosion,
        });
    }

    /// <summary>The blast throws him to the left. From beyond where he lands, the burning forecourt is behind him.</summary>
    static void AddLanding(Node root, Node focus)
    {
        var landing = root.Add("Landing").ShownWhen(Sideshow.IsWon, after: 0.5f);
        // From beyond him, looking back the way he flew: the burning pump and the car on its roof are behind him.
        var view = landing.AddViewpoint("LandingView", from: new(-12, 3, -1.6f), at: new(-5.7f, 0.6f, 0), fieldOfView: 46)
            .Get<Viewpoint>();
        (view.Watch, view.Follow, view.FollowOffset) = (focus, focus, new(-6.3f, 2.6f, -1.6f));
        (view.FollowLag, view.EaseSeconds) = (0.2f, 0.6f);
        landing.Add(Effects.Dust(0.8f)).Under(Rig.Hips).Sounding(Sounds.Thud).ShownAfter(0.5f);
        landing.Add(Effects.DizzyStars(0.8f)).Over(Rig.Head, 0.85f).ShownAfter(0.7f);

        // Landed with his face away from us, he rolls over, as one does when alight, and his face comes round to the camera.
        // He rolls as soon as he is down, before he has pushed himself up on his arms, which would stop him; and should that
        // still leave him face down, as it can when he lands further off, he has a second go once he lies still. He lands
        // with his head toward us, and swings round on the floor so that his face is not upside down; about his feet,
        // since his legs are bent from hopping in pain, and dragged round would fold up under him.
        foreach (var after in (float[])[0.8f, 2.4f])
            landing.WhenShown(() => Sideshow.RollFaceToward((PuzzleLevel)DataManager.activeLevel!,
                Camera.Main.Node.Position, onlyIfAway: true, Swing.AboutFeet), after);
        landing.Add(Effects.Fire(1.1f)).At(-1.3f, 1.9f, 1.6f);
        landing.Add(Effects.Smoke(1.4f)).At(1.8f, 1, 0.3f);
    }

    /// <summary>From the matches to his feet.</summary>
    static IEnumerable<Vector3> Trail() =>
        Enumerable.Range(0, 4).Select(i => Vector3.Lerp(MatchPlace, StandPlace, 0.15f + i * 0.26f));

    /// <summary>The struck match flares and drops into the spill, and the fire runs from there to his feet.</summary>
    static Node RunningFire(Node root, Node box)
    {
        var fire = root.Add("RunningFire").Hidden();
        root.When(() => fire.Active, box.Show);
        var match = fire.Add(StruckMatch()).At(MatchPlace + new Vector3(0.26f, 0.12f, 0) * BoxSize).Scaled(BoxSize);
        match.Child("Head").Add(Effects.Fire(0.3f, seconds: 2.5f));
        match.WhenShown(() => Tween.Sequence()
            .Append(match.RotateTo(new Vector3(-12, 0, 0), 0.12f))
            .Append(match.RotateTo(new Vector3(78, 35, 0), 0.3f).Ease(Ease.InQuad)));
        foreach (var (index, place) in Trail().Index())
            fire.Add(Effects.Fire(0.55f, seconds: 2.5f)).At(place).ShownAfter(index * 0.28f);
        return fire;
    }

    static void Furnish(Node root)
    {
        root.Add(Sets.Ground());
        root.Add(Sets.Backdrop(Horizon.Town));
        root.Add(Forecourt());
        root.Add(Sets.RoadStrip(width: 3.4f, length: 200)).At(1.95f, 0, 109).Turned(90);
        root.Add(Sets.ShopFront("PETROL", Palette.White, Palette.Red, storeys: 2)).At(-1.65f, 0, 8);
        root.Add(Pump(Palette.Red)).At(-1.3f, 0, 1.6f).Solid();
        root.Add(Pump(Palette.Green)).At(4.4f, 0, 4.4f);
        root.Add(Props.OilDrum()).At(-2.6f, 0, 5.6f);
        root.Add(Props.TyreStack()).At(-4.2f, 0, 3.4f);
        root.Add(Props.TrafficCone()).At(-5.2f, 0, -2.2f);
        root.Add(Props.WarningSign("!")).At(5.6f, 0, 8.6f);
        root.Add(Props.TrafficCone()).At(1.1f, 0, -2.3f);
        root.Add(Props.Flowers()).At(-1.8f, 0, -3.7f).Scaled(0.7f);
        root.Add(Props.Flowers(Palette.Purple)).At(0.3f, 0, -4).Scaled(0.7f);
        root.Add(Sets.Meadow(24, 8, seed: 43)).At(0, 0, -7.3f);
        root.Add(Sets.TreeClump(seed: 3)).At(11, 0, 16);
        root.Add(Sets.TreeClump(seed: 4)).At(-9, 0, 16);
    }
}
