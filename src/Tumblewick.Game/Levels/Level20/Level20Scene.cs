using static Tumblewick.Art.Palette;
using static Tumblewick.Game.Level20Props;

namespace Tumblewick.Game;

/// <summary>An orchard track on a hillside, seen from the side. The rocks lie along its near side.</summary>
public static class Level20Scene
{
    const float StartZ = 8.4f;
    public const float Grade = 0.3f;

    static readonly float Pitch = MathF.Atan(Grade) * Maths.Degrees;
    static readonly Vector3[] RockPlaces = [OnHill(2.4f, 4.85f), OnHill(4.1f, 5), OnHill(2.6f, 6.3f), OnHill(4.1f, 6.2f)];

    [LevelTemplate("Level 20")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.45f, 0.8f, -0.4f) });
        Landscape(root);
        var rocks = RockPlaces
            .Select((place, i) => root.Add(Boulder(), $"Rock{i + 1}").At(place + Vector3.Up * 0.22f).Turned(i * 70)
                .WithTapArea(0.85f))
            .ToArray();

        var player = root.Add(GameScene.Character()).At(OnHill(0, StartZ)).Turned(180);
        player.Get<Animator>().Controller = Level20Clips.Repertoire;
        var barrow = player.Add(Barrow()).At(0, 1.3f * Grade, 1.3f).Turned(-Pitch, 0, 0)
            .WithTrigger(new(1.3f, 1.3f, 1.6f), center: new(0, 0.75f, 0.1f)).WithBody(mass: 6, kinematic: true);
        barrow.Add("BarrowTray").WithBoxCollider(new(0.8f, 0.3f, 1), center: new(0, 0.55f, 0));
        barrow.Add("BarrowWheel").WithSphereCollider(0.25f, center: new(0, 0.25f, 0.62f));
        barrow.Add("BarrowLegs").WithBoxCollider(new(0.7f, 0.4f, 0.15f), center: new(0, 0.16f, -0.36f));
        // The handles too, so that a barrow that tips back comes to rest on them instead of through him.
        foreach (var side in (float[])[-1, 1])
            barrow.Add("BarrowHandle").At(side * 0.3f, 0.58f, -0.6f).Turned(-20, side * 10, 0)
                .WithBoxCollider(new(0.1f, 0.1f, 0.5f));
        var head = player.Get<BodyParts>().Head;
        var follow = root.Add("cameraFollowObject").At(player.LocalPosition).Turned(180);
        var crashView = follow.AddViewpoint("cam2", from: new(-6.2f, 4.2f, -2.8f), at: new(0, 0.3f, -1.1f)).Hidden();
        // A slow push in, so that the barrow coming down on him is seen whole rather than cut across.
        crashView.Get<Viewpoint>().EaseSeconds = 1.2f;
        crashView.Get<Viewpoint>().Watch = root.Add("Focus").Over(Rig.Hips, 0.6f);

        var level = root.Add(new LevelCtrl20
        {
            player = player,
            outlineObjects = rocks,
            faceMaterials = [Faces.KnockedOut],
            rock1 = rocks[0],
            rock2 = rocks[1],
            rock4 = rocks[3],
            uiRock = DragIcon.For(root, "uiRock", rocks[0], Boulder),
            barrow = barrow,
            // Two side by side on the floor of the tray, and the third on top between them, none in another.
            rockInBarrow = Load(barrow, "rockInBarrow", new(0.04f, 0.84f, 0.26f), 0).Loose(),
            rockInBarrow2 = Load(barrow, "rockInBarrow2", new(-0.04f, 0.84f, -0.26f), 100).Loose(),
            rockInBarrow3 = Load(barrow, "rockInBarrow3", new(0, 1.12f, 0), 40),
            hitFX = root.Add("hitFX").Hidden(),
            hitFX2 = root.Add(Effects.Poof(0.4f, Sand)).Hidden(),
            blood = head.Add(Effects.Blood(0.5f), "BloodExplosion").Hidden(),
            blood2 = head.Add(Effects.BloodDrip(0.6f), "BloodDripping").Hidden(),
            headPos = player.Add("headPos").At(0, 1.5f, 1),
            outPos = root.Add("outPos").At(0, Grade),
            cameraFollowObject = follow,
            cam0 = root.AddViewpoint("cam0", from: new(10.6f, 4.4f, 4.2f), at: new(0.6f, 1.2f, 7.2f)),
            cam1 = root.AddViewpoint("cam1", from: new(9.8f, 4.8f, 3.4f), at: new(0.6f, 1.3f, 6.9f)).Hidden(),
            cam2 = crashView,
            rockSound = Sounds.Clang,
            scream = Sounds.Scream,
            collapse = Sounds.Rumble,
        });
        AddShow(root, level);
        return root;
    }

    static void AddShow(Node root, LevelCtrl20 level)
    {
        // It turns after him as he climbs, which lets it stand close and still keep the rocks in view.
        var gaze = level.cam1.Get<Viewpoint>().Watch = root.Add("Gaze");
        // From the third rock on it turns to him, so that the barrow coming back over him is in the middle of the picture.
        gaze.Add(new Tracking(node => node.Position = level.barrow.Find<BoxCollider>() is null
            ? level.Bone(Rig.Hips).Position
            : OnHill(0.6f, 2.6f + level.cameraFollowObject.Position.Z / 2) + Vector3.Up));
        root.When(() => level.rockInBarrow.Active, () => level.player.Get<Rig>().ShowFace(Faces.Straining));
        root.When(() => level.barrow.Find<BoxCollider>() is null, () =>
        {
            level.player.Get<Rig>().ShowFace(Faces.Afraid);
            level.player.Get<Animator>().Play(Level20Clips.RunOver);
            level.player.MoveYTo(level.player.Position.Y - 0.6f * Grade, 0.4f);
            // It rides up over his legs as it rolls back, so that it comes down on him from above instead of from inside.
            level.barrow.MoveYTo(level.barrow.Position.Y + 0.45f, 0.5f).Ease(Ease.InQuad);
        });
        root.When(Sideshow.IsWon, () =>
        {
            // It lands on him, not through him.
            for (var i = 0; i < Rig.BoneCount; i++)
                Physics.Ignore(level.barrow, level.Bone(i), ignore: false);
            level.barrow.Get<Body>().Velocity = new(0, -1, 0);
        });
        root.When(Sideshow.IsWon, () => level.rockInBarrow3.MoveLocalYTo(0.84f, 0.4f).Ease(Ease.OutBounce), after: 0.5f);
        // Chips of stone and dust where the barrow comes down, beside him and toward the camera.
        level.hitFX.Add(Effects.Debris(0.6f, DarkSteel)).At(0.7f, 0.2f, 0.4f);
        // On the path under him, not hanging over his legs.
        root.Add(Effects.Dust(0.6f, Sand)).At(0, OnHill(0, StartZ - 0.6f).Y).Under(Rig.Hips).Sounding(Sounds.Thud)
            .ShownWhen(Sideshow.IsWon, after: 0.1f);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.85f).ShownWhen(Sideshow.IsWon, after: 0.6f);
    }

    static Vector3 OnHill(float x, float z) => new(x, (StartZ - z) * Grade, z);

    const float LoadSize = 0.8f;

    static Node Load(Node barrow, string name, Vector3 place, float yaw) =>
        barrow.Add(Boulder(), name).At(place).Turned(yaw).Scaled(LoadSize).Hidden();

    static Node Loose(this Node rock) => rock.WithSphereCollider(0.27f).WithBody(mass: 2, kinematic: true);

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
        root.Add(Props.Flowers()).At(OnHill(5.6f, 4.1f)).Scaled(0.8f);
        root.Add(Props.Toadstools()).At(OnHill(5.6f, 6.1f));
        root.Add(Props.Flowers(White)).At(OnHill(6.5f, 5.3f)).Scaled(0.7f);
        root.Add(Props.Flowers(Purple)).At(OnHill(2.2f, 9.2f)).Scaled(0.7f);
        root.Add(Props.Flowers(Yellow)).At(OnHill(2.4f, 10.5f)).Scaled(0.7f);
        root.Add(Props.Shed()).At(OnHill(-5, foot + 2) with { Y = OnHill(0, foot).Y }).Turned(-20);
        foreach (var (x, z) in new[] { (-4f, 7f), (-7.5f, 11), (-3.6f, 13.5f), (-11, 15), (2.6f, 16.5f) })
            root.Add(Props.Tree(z > 12 ? TreeKind.Tall : TreeKind.Blossom)).At(OnHill(x, z + 0.2f) with { Z = z }).Scaled(0.8f);
        for (var i = 0; i < 3; i++)
            root.Add(Sets.TreeClump(seed: i)).At(OnHill(-22, -2 + i * 8) + Vector3.Down);
    }
}
