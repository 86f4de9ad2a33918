namespace Tumblewick.Game;

/// <summary>
/// A forest road along z, with a footpath on its +x side. Everything is three times its usual size, which makes the level's
/// speeds a jog and a brisk drive.
/// </summary>
public static class Level53Scene
{
    const float Size = 3;
    const float PathX = 9;

    // The truck brakes five short of the sign and rolls one more, which leaves it just within its limit and its load
    // alongside the stretch.
    const float SignZ = Level53.TruckLimit + 3.3f;

    [LevelTemplate("Level 53")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.55f, 0.8f, 0.4f) });
        Landscape(root.Add("Land").Scaled(Size));
        root.WhenShown(() => Camera.Main.Far *= Size);

        var truck = root.Add("truck").At(0, 0, -157);
        var lorry = truck.Add(Props.Truck(Palette.Blue, box: false)).At(0, 0, -7.85f).Scaled(Size)
            .WithBoxCollider(new(2.3f, 1.3f, 4.5f), center: new(0, 0.65f, -1.25f));
        var logs = Load(lorry);
        var sign = root.Add(Props.StopSign(), "stopSign").At(5.9f, 0, SignZ).Turned(180).Scaled(2).WithTapArea(2.6f);
        root.Add(Effects.Dust(Size)).At(0, 0, SignZ - 6).ShownWhen(() => logs[0].IsOutlined);
        root.When(() => truck.Position.Z > SignZ - 1 && sign.Position.X < 3, () => sign.RotateTo(new Vector3(-85, 180, 0), 0.2f));

        var player = root.Add(GameScene.Character()).At(PathX, 0, -135).Scaled(Size);
        var runner = root.Add("Runner").At(0, 3.5f).Under(Rig.Hips);
        AddCollapse(root);
        root.When(() => DataManager.manager.isGameOver, () => Array.ForEach(logs, log => log.HideOutline()));

        return root.With(new Level53
        {
            player = player,
            outlineObjects = [sign, .. logs],
            cams = AddCameras(root, runner),
            truck = truck,
            woods = logs,
            stopSign = sign,
            stopSignMovePos = root.Add("stopSignMovePos").At(0, 0, SignZ),
            // The burst beside his head, smaller than he is, so that his face is seen as the load comes.
            bloods = [root.Add(Effects.Blood()).Over(Rig.Head).Hidden(),
                root.Add("Beside").Over(Rig.Head).Add(Effects.Impact(1.6f, Hit.Crash)).At(0, 1.4f, -2).Hidden()],
            moveTruck = Sounds.HeavyEngine,
            breakTruck = Sounds.Skid,
            moveSignBoard = Sounds.Scrape,
            woodFall = Sounds.Rumble,
            scream = Sounds.Scream,
        });
    }

    static Node[] AddCameras(Node root, Node runner)
    {
        var alongside = root.AddViewpoint("Alongside", from: new(15, 12, -105), at: new(7, 3.2f, -135));
        (alongside.Get<Viewpoint>().Follow, alongside.Get<Viewpoint>().FollowLag) = (runner, 0);
        // From beyond his path, across the load, so that the logs are seen lying along the truck, and coming down on him
        // from behind him rather than between him and the camera.
        var load = root.AddViewpoint("Load", from: new(42, 32, -50), at: new(4, 2.5f, -52), fieldOfView: 45).Hidden();
        var fallen = root.AddViewpoint("Fallen", from: new(30, 30, -44), at: new(10, 0, -48), fieldOfView: 30).Hidden();
        fallen.Get<Viewpoint>().Watch = runner;
        return
        [
            alongside,
            root.AddViewpoint("UpTheRoad", from: new(3, 14, 12), at: new(4.6f, 1.5f, -52), fieldOfView: 22).Hidden(),
            root.AddViewpoint("Braking", from: new(6, 15, 6), at: new(3, 2, -50), fieldOfView: 36).Hidden(),
            load,
            fallen,
        ];
    }

    /// <summary>
    /// Stacked three, two and one, in two lengths end to end: short enough to tumble round him when they come down, rather
    /// than to lie over him from head to foot.
    /// </summary>
    static Node[] Load(Node lorry)
    {
        const float radius = 0.34f, length = 2.05f;
        (int Across, int Up)[] places = [(1, 1), (-1, 1), (0, 2), (-2, 0), (0, 0), (2, 0)];
        return [.. places.SelectMany(place => new[] { -1, 1 }.Select(end => (place.Across, place.Up, End: end))).Select(place =>
        {
            var log = lorry.Add("Firewood")
                .At(place.Across * (radius + 0.01f), 1.31f + radius + place.Up * 0.61f, -1.25f + place.End * 1.04f);
            log.Add(Props.Log(length, radius)).At(0, -radius).Turned(90 + place.End * 2);
            return log.With(new CapsuleCollider { Radius = radius, Height = length, Axis = Vector3.UnitZ })
                .With(new Body { Mass = MassOf(place.Up), IsKinematic = true, Damping = 0.5f, AngularDamping = 4, Friction = 1 });
        })];
    }

    // The same throw sends each row its own way: the bottom one flat into him at the moment he goes down, and the higher
    // ones, heavier, in slower arcs that come down on him where he has fallen, rather than all as one wall that knocks him
    // clear and lies down beside him.
    static float MassOf(int row) => 1.4f + row * 0.35f;

    static void AddCollapse(Node root)
    {
        root.When(Sideshow.IsWon, () =>
        {
            // He ducks and covers his head as the load comes, so that he goes down under it rather than being swept
            // out from under it.
            Figure().Get<Animator>().Play(Clips.Duck);
            Figure().Get<Rig>().ShowFace(Faces.Afraid);
        });
        root.When(Sideshow.IsWon, () => Figure().Get<Rig>().ShowFace(Faces.KnockedOut), after: 0.7f);
        root.When(Sideshow.IsLost, () => Figure().Get<Animator>().Play(Clips.Puzzled), after: 0.3f);
        root.Add(Effects.DizzyStars(Size)).Over(Rig.Head, 2.4f).Sounding(Sounds.Tumble).ShownWhen(Sideshow.IsWon, after: 1.3f);

        Node Figure() => root.Get<Level>().player;
    }

    static void Landscape(Node land)
    {
        land.Add(Sets.Ground());
        land.Add(Sets.Backdrop()).At(0, 0, -25);
        land.Add(Sets.RoadStrip(length: 220, width: 4.2f, crossingAt: 8.5f)).Turned(90);
        land.Add(Footway());
        for (var i = 0; i < 12; i++)
        {
            var z = -9 - i * 5.2f;
            land.Add(Props.Tree(i % 3 == 1 ? TreeKind.Autumn : TreeKind.Pine)).At(-4.2f - i % 2, 0, z);
            land.Add(i < 3 ? Props.Flowers(Palette.Bright(i)) : Props.Tree(TreeKind.Pine))
                .At(i < 3 ? 5.2f : 6.6f + i % 2, 0, z - 2);
            land.Add(i % 2 == 0 ? Props.Bush() : Props.Rock(0.7f)).At(i % 2 == 0 ? -3 : 4.7f, 0, z - 2.5f);
        }
        for (var i = 0; i < 4; i++)
            land.Add(Sets.TreeClump(count: 4, seed: i, kind: TreeKind.Pine)).At(-11, 0, -22 - i * 11);
    }

    /// <summary>Hazard stripes mark the stretch in which the logs get him.</summary>
    static Node Footway() => Model.Build("Footway", m =>
    {
        const float from = Level53.StretchBegins / Size, length = (Level53.StretchEnds - Level53.StretchBegins) / Size;
        m.Tile(1.8f, 220, Palette.Sand).At(PathX / Size, 0.012f);
        m.Tile(1.7f, length, Palette.Yellow).At(PathX / Size, 0.02f, from + length / 2);
        m.Tile(1.7f, length / 9, Palette.Ink).At(PathX / Size, 0.028f, from + length / 6).Repeat(4, z: length * 2 / 9);
    });
}
