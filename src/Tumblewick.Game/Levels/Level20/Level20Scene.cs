using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>An orchard track on a hillside, seen from the side. The rocks lie along its near side.</summary>
public static class Level20Scene
{
    const float StartZ = 8.4f;
    const float Grade = 0.3f;
    const float HandleHeight = 0.9f;

    static readonly float Pitch = MathF.Atan(Grade) * Maths.Degrees;

    /// <summary>Two slow steps, with his feet on the slope and keeping pace with it.</summary>
    public static Clip PushesUphill => field ??= Mime.Cycle(2, phase =>
    {
        var (right, left) = (Footfall(phase), Footfall((phase + 0.5f) % 1));
        var sway = MathF.Sin(phase * MathF.Tau);
        return Pose.Standing.Crouch(0.1f).Shift(right: sway * 0.04f, forward: 0.1f).Lean(16, sway * 4).Nod(-20).Look(-20)
            .RightFoot(0.17f, right.Y, right.Z).LeftFoot(-0.17f, left.Y, left.Z).Hands(apart: 0.72f, HandleHeight, 0.42f);
    });

    [LevelTemplate("Level 20")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.45f, 0.8f, -0.4f) });
        Landscape(root);
        var rocks = Enumerable.Range(0, 4)
            .Select(i => root.Add(Boulder(), $"Rock{i + 1}").At(OnHill(2.6f + i % 2 * 0.7f, 4.3f + i * 1.05f) + Vector3.Up * 0.22f)
                .Turned(i * 70).WithTapArea(0.85f))
            .ToArray();

        var player = root.Add(GameScene.Character()).At(OnHill(0, StartZ)).Turned(180);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(PushesUphill).On("walkWithBarrow", PushesUphill).On("idle", Clips.Cheer);
        var barrow = player.Add(Barrow()).At(0, 1.3f * Grade, 1.3f).Turned(-Pitch, 0, 0)
            .WithTrigger(new(1.3f, 1.3f, 1.6f), center: new(0, 0.75f, 0.1f)).WithBody(mass: 6, kinematic: true);
        barrow.Add("BarrowTray").WithBoxCollider(new(0.8f, 0.3f, 1), center: new(0, 0.55f, 0));
        barrow.Add("BarrowWheel").WithSphereCollider(0.25f, center: new(0, 0.25f, 0.62f));
        barrow.Add("BarrowLegs").WithBoxCollider(new(0.7f, 0.4f, 0.15f), center: new(0, 0.16f, -0.36f));
        var head = player.Get<BodyParts>().Head;
        var follow = root.Add("cameraFollowObject").At(player.LocalPosition).Turned(180);
        var crashView = follow.AddViewpoint("cam2", from: new(-8, 4, -0.4f), at: new(0, 0.7f, -1.2f)).Hidden();
        crashView.Get<Viewpoint>().Watch = root.Add("Focus").Over(Rig.Hips, 0.6f);
        root.When(() => barrow.Child("rockInBarrow").Active, () => root.Get<Level>().player.Get<Rig>().ShowFace(Faces.Straining));
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 0.6f);

        return root.With(new LevelCtrl20
        {
            player = player,
            outlineObjects = rocks,
            faceMaterials = [Faces.KnockedOut],
            rock1 = rocks[0],
            rock2 = rocks[1],
            rock4 = rocks[3],
            uiRock = DragIcon.For(root, "uiRock", rocks[0], Boulder),
            barrow = barrow,
            rockInBarrow = Load(barrow, "rockInBarrow", new(0.08f, 0.98f, 0.3f)).WithSphereCollider(0.27f).WithBody(2, kinematic: true),
            rockInBarrow2 = Load(barrow, "rockInBarrow2", new(-0.1f, 0.98f, -0.26f)).WithSphereCollider(0.27f).WithBody(2, kinematic: true),
            rockInBarrow3 = Load(barrow, "rockInBarrow3", new(0, 1, 0)),
            hitFX = root.Add(Effects.Impact(1.2f)).Hidden(),
            hitFX2 = root.Add(Effects.Poof(0.4f, Sand)).Hidden(),
            blood = head.Add(Effects.Blood(0.5f), "BloodExplosion").Hidden(),
            blood2 = head.Add(Effects.BloodDrip(0.6f), "BloodDripping").Hidden(),
            headPos = player.Add("headPos").At(0, 1.5f, 1),
            outPos = root.Add("outPos").At(0, Grade),
            cameraFollowObject = follow,
            cam0 = root.AddViewpoint("cam0", from: new(11, 3.8f, 5), at: new(0.6f, 1.2f, 7.3f)),
            cam1 = root.AddViewpoint("cam1", from: new(13.4f, 5.4f, 4.6f), at: new(0.7f, 1.7f, 5.9f)).Hidden(),
            cam2 = crashView,
            rockSound = Sounds.Clang,
            scream = Sounds.Scream,
            collapse = Sounds.Rumble,
        });
    }

    static Vector3 OnHill(float x, float z) => new(x, (StartZ - z) * Grade, z);

    // The foot stays put on the hill for most of the cycle, and swings forward in the rest.
    static Vector3 Footfall(float phase)
    {
        const float planted = 0.7f, travel = 2 * LevelCtrl20.moveSpeed * planted;
        var swing = Maths.Progress(planted, 1, phase);
        var z = travel * (0.5f - MathF.Min(phase / planted, 1) + swing) - 0.08f;
        return new(0, z * Grade + MathF.Sin(swing * MathF.PI) * 0.12f, z);
    }

    static Node Load(Node barrow, string name, Vector3 place) => barrow.Add(Boulder(), name).At(place).Hidden();

    static Node Boulder() => Model.Build("Boulder", m =>
    {
        m.Box(0.55f, 0.48f, 0.52f, DarkSteel, round: 0.19f).Turned(12, 20, 8);
        m.Box(0.4f, 0.34f, 0.4f, Steel.Darker(0.1f), round: 0.13f).At(0.13f, 0.1f, -0.08f).Turned(40, 0, 25);
    });

    static Node Barrow() => Model.Build("Barrow", m =>
    {
        m.Lathe([(0, 0.42f), (0.38f, 0.42f), (0.56f, 0.85f), (0.5f, 0.85f), (0.34f, 0.62f), (0, 0.62f)], Red, round: 0.04f)
            .Scaled(0.9f, 1, 1.25f).Glossy(0.6f);
        m.Rod(new(0.1f, 0.25f, 0.62f), new(0.36f, 0.76f, -0.78f), 0.04f, Wood).MirrorX();
        m.Rod(new(0.28f, 0.5f, -0.3f), new(0.3f, 0.16f, -0.36f), 0.03f, Charcoal).MirrorX();
        m.Cylinder(0.25f, 0.13f, Ink, round: 0.05f).AlongX().At(0, 0.25f, 0.62f);
        m.Cylinder(0.13f, 0.16f, Yellow).AlongX().At(0, 0.25f, 0.62f);
    });

    static void Landscape(Node root)
    {
        const float foot = 18;
        root.Add(Sets.Ground()).At(0, OnHill(0, foot).Y);
        root.Add(Sets.Backdrop()).At(0, OnHill(0, foot).Y);
        var slope = root.Add("Slope").At(OnHill(0, 4)).Turned(Pitch, 0, 0);
        slope.Add(Sets.Ground(Grass.Darker(0.04f), width: 140, depth: 29.4f));
        slope.Add(Sets.Meadow(22, 22, seed: 20)).At(-13, 0, 2);
        slope.Add(Sets.Meadow(8, 12, seed: 21)).At(8, 0, 2);
        slope.Add(Sets.Footpath([new(0, -12), new(0, 0), new(0, 8), new(-1, 14)], width: 1.9f));
        slope.Add(Props.Fence(16, height: 0.9f)).At(-1.7f, 0, 3).Turned(90);
        root.Add(Props.Signpost("TOP")).At(OnHill(-1.2f, 3.2f)).Turned(90);
        root.Add(Props.Flowers()).At(OnHill(5.8f, 4.2f));
        root.Add(Props.Toadstools()).At(OnHill(5.4f, 6.6f));
        root.Add(Props.WateringCan()).At(OnHill(6.6f, 5.6f));
        root.Add(Props.Shed()).At(OnHill(-5, foot + 2) with { Y = OnHill(0, foot).Y }).Turned(-20);
        foreach (var (x, z) in new[] { (-4f, 7f), (-7.5f, 11), (-3.6f, 13.5f), (-11, 15), (2.6f, 16.5f) })
            root.Add(Props.Tree(z > 12 ? TreeKind.Tall : TreeKind.Blossom)).At(OnHill(x, z + 0.2f) with { Z = z }).Scaled(0.8f);
        for (var i = 0; i < 3; i++)
            root.Add(Sets.TreeClump(seed: i)).At(OnHill(-22, -2 + i * 8) + Vector3.Down);
    }
}
