namespace Tumblewick.Game;

/// <summary>A harbour town. The road runs toward +x from his house to a red girder bridge, high over the river.</summary>
public static class Level46Scene
{
    const float Lane = -1.8f;
    const float Start = -116;
    const float WaterLevel = -9;
    const float CarSpeed = 8;

    /// <summary>The bridge begins before the gap does, so that a car is wholly over nothing when it drops.</summary>
    const float BridgeStart = Level46.GapEnd - 3 * Level46Props.SpanLength;
    const float BridgeMiddle = (BridgeStart + Level46.GapEnd) / 2;

    /// <summary>Just short of the gap, or a wreck would be caught again for ever.</summary>
    static readonly Vector3 Landing = new(Level46.GapStart - 0.9f, WaterLevel + 2.3f, Lane);

    [LevelTemplate("Level 46")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(-0.15f, 0.8f, -0.6f) });
        AddLand(root);
        AddHomeStreet(root);
        var player = root.Add(GameScene.Character()).At(Start - 3.65f, 0, -4.3f).Turned(-60);
        player.Get<Animator>().Controller = Level46Clips.Repertoire;
        root.AddViewpoint("Opening", from: new(Start - 10.5f, 2.8f, -1.6f), at: new(Start - 3.65f, 0.2f, -4));

        var roadEnd = root.Add("RoadEnd").At(90, 0, Lane);
        var car = AddVehicle(root, Props.Car(Palette.Green, CarShape.Convertible).Named("playerCar"), Start, roadEnd)
            .WithBoxCollider(new(1.9f, 1, 3.9f), center: new(0, 0.6f, 0))
            .WithBody(mass: 0.55f, kinematic: true, frozen: Axes.Turn);
        car.Add(Level46Props.Doorway()).At(-0.94f, 0.76f, 0);
        Node[] traffic =
        [
            AddTraffic(root, Props.Car(Palette.Pink, CarShape.Hatchback).Named("Hatchback"), Start + 15, roadEnd),
            AddTraffic(root, Props.PoliceCar(), Start + 23, roadEnd),
            AddTraffic(root, Props.Van(Palette.Blue, "FISH"), Start + 31, roadEnd),
        ];
        Node[] spans = [AddSpan(root, 0), AddSpan(root, 1), AddSpan(root, 2)];

        var level = new Level46
        {
            player = player,
            outlineObjects = spans,
            cams = AddCameras(root, car),
            playerMovePos =
            [
                root.Add("BehindCar").At(Start - 3.1f, 0, -1.1f),
                root.Add("AtDoor").At(Start - 0.7f, 0, -0.1f),
                car.Add("Seat").At(-0.42f, 0, -0.3f),
            ],
            door = car.Add(Level46Props.CarDoor(Palette.Green)).At(-0.97f, 0, 0.55f).Turned(90),
            playerCar = car,
            movingCars = traffic,
            fallableVehicles = traffic,
            boat = AddBoat(root),
            carPos = root.Add("carPos").At(Landing),
            bridgeExplosion = [.. spans.Select(span => root.Add(Blast()).At(span.Position).Hidden())],
            explosionVFX = () => Effects.Explosion(0.17f),
            bloods = [root.Add(Effects.Blood(floor: WaterLevel)).At(Landing + Vector3.Right * 2).Hidden(), AddCrash(root)],
            doorOpen = Sounds.DoorSlam,
            carStart = Sounds.EngineStart,
            carDrive = Sounds.Engine,
            bridgeCollapses = Sounds.Rumble,
            carCollapse = Sounds.Crash,
            explosion = Sounds.Explosion,
        };
        AddFright(root, level);
        return root.With(level);
    }

    /// <summary>With the bridge gone, we watch from the front as he drives off the edge and finds out.</summary>
    static void AddFright(Node root, Level46 level)
    {
        var (car, chase) = (level.playerCar, level.cams[3]);
        chase.Add(Following(car, "Brink", from: new(7.5f, 2.6f, 2), at: new(0, 0.9f, 0.2f), ease: 0))
            .ShownWhen(() => IsDownAndPast(BridgeStart - 4.5f));
        var alarm = root.Add(Effects.ExclamationMark()).Over(Rig.Head, 0.7f).ShownWhen(() => IsDownAndPast(BridgeStart - 1));
        root.When(() => alarm.Active, () => level.player.Get<Rig>().ShowFace(Faces.Afraid));
        root.When(Sideshow.IsWon, () => level.player.Get<Animator>().Play(Level46Clips.Flailing));
        root.When(Sideshow.IsWon, () => level.player.Get<Rig>().ShowFace(Faces.KnockedOut), after: 1.1f);

        bool IsDownAndPast(float x) => car.Position.X > x && (Sideshow.IsWon() || level.outlineObjects[0].Position.Y < -1);
    }

    static void AddLand(Node root)
    {
        root.Add(Sets.Backdrop(Horizon.Hills, radius: 150)).At(BridgeMiddle, WaterLevel / 2);
        root.Add(Level46Props.River()).At(BridgeMiddle, WaterLevel);
        foreach (var (x, yaw) in ((float, float)[])[(BridgeStart, 0), (Level46.GapEnd, 180)])
        {
            var bank = root.Add("Bank").At(x, 0).Turned(yaw);
            bank.Add(Level46Props.Quay(-WaterLevel)).At(-2.45f, 0);
            bank.Add(Sets.RoadStrip(180, 7.4f)).At(-90, 0);
            bank.Add(Sets.FarBuildingRow(6)).At(-7, 0, 9).Turned(-90);
            bank.Add(Sets.FarBuildingRow(6)).At(-7, 0, -39).Turned(-90);
            bank.Add(Sets.TreeClump(count: 3, radius: 3, seed: 1)).At(-19, 0, 9.5f);
            bank.Add(Sets.TreeClump(count: 3, radius: 3)).At(-19, 0, -9.5f);
            bank.Add(Props.WarningSign()).At(-7, 0, -4.3f).Turned(90);
        }
        root.Add(Sets.FarBuildingRow(8)).At(-32, 0, 7);
        root.Add(Sets.FarBuildingRow(8)).At(8, 0, -7).Turned(180);
    }

    static void AddHomeStreet(Node root)
    {
        root.Add(Sets.Pavement(50, 2.6f)).At(-104, 0, 5);
        var side = root.Add("HomeSide").At(-104, 0, -5).Turned(180);
        side.Add(Sets.Pavement(50, 2.6f));
        side.Add(Sets.HouseFront(Palette.Powder, Palette.Red)).At(14.5f, 0, 1.4f);
        side.Add(Sets.ShopFront("FISH", Palette.Mint, Palette.Navy)).At(9.5f, 0, 1.4f);
        side.Add(Sets.HouseFront(Palette.Rose)).At(4.5f, 0, 1.4f);
        side.Add(Props.Barrel()).At(10.5f, 0, 0.7f);
        side.Add(Props.Hydrant()).At(13.4f, 0, 0.5f);
        root.Add(Sets.FarBuildingRow(6)).At(-132, 0, 6.4f);
        root.Add(Sets.FarBuildingRow(6)).At(-121, 0, -6.4f).Turned(180).Shadowless();

        // The sun is behind these houses, and he would spend the whole cut-scene in their shade.
        side.Shadowless();
        for (var x = -110; x < -80; x += 12)
        {
            root.Add(Props.StreetLamp()).At(x, 0, 4.3f);
            root.Add(Props.StreetLamp()).At(x + 6, 0, -4.6f);
        }
    }

    static Node AddSpan(Node root, int index)
    {
        var span = root.Add(Level46Props.BridgeSpan(), $"Road_Ramp{index}")
            .At(BridgeStart + (index + 0.5f) * Level46Props.SpanLength, 0)
            .WithTapArea(new Vector3(Level46Props.SpanLength, 4.6f, 8.2f), center: new(0, 1.7f, 0))
            .WithBody(mass: 50, kinematic: true);
        return Sinking(span, splashAt: span.Position);
    }

    static Node AddVehicle(Node root, Node vehicle, float x, Node roadEnd) => root.Add(vehicle).At(x, 0, Lane).Turned(90)
        .With(new Vehicle1 { movePoints = [roadEnd], speed = CarSpeed, isMoving = false });

    /// <summary>It has no collider, so it sinks; and it cannot drift back into the gap as it does.</summary>
    static Node AddTraffic(Node root, Node vehicle, float x, Node roadEnd)
    {
        AddVehicle(root, vehicle, x, roadEnd).WithBody(mass: 400, kinematic: true, frozen: Axes.MoveX);

        // Of several that fall at once the level frees only the last, and the others would hang over the water.
        vehicle.When(() => vehicle.Position.DistanceTo(Landing) < 0.3f, () => vehicle.Get<Body>().IsKinematic = false);
        return Sinking(vehicle, splashAt: Landing);
    }

    static Node Sinking(Node thing, Vector3 splashAt)
    {
        thing.Parent!.Add(Splash()).At(splashAt with { Y = WaterLevel }).ShownWhen(() => thing.Position.Y < WaterLevel + 1);
        return thing.When(() => thing.Position.Y < WaterLevel - 5, thing.Hide);
    }

    /// <summary>It sets off with the cut-scene, and is under the landing place just as he can first get there.</summary>
    static Node AddBoat(Node root)
    {
        var mooring = Landing with { Y = WaterLevel };
        var end = root.Add("Mooring").At(mooring + Vector3.Back * 2);
        var engine = new Vehicle1 { movePoints = [end], speed = 3, isMoving = false };
        // Level with the deck that is seen; lower, the wreck came to rest half sunk into it.
        root.Add("Deck").At(Landing + Vector3.Down * 2).WithBoxCollider(new(8, 1, 8));
        return root.Add(Level46Props.Tugboat(), "boat").At(mooring + new Vector3(0, 0, 51)).Turned(180).With(engine)
            .When(() => DataManager.isLevelStarted, () => engine.isMoving = true);
    }

    static Node[] AddCameras(Node root, Node car)
    {
        var walk = root.Add("Walk").Hidden();
        walk.AddViewpoint("Road", from: new(Start - 13, 4.4f, -1.6f), at: new(Start - 3, 2.3f, -2));
        walk.AddViewpoint("Door", from: new(Start + 7.5f, 4.2f, 1.4f), at: new(Start - 0.5f, 1.2f, -1.1f)).ShownAfter(4.1f);
        var chase = root.Add("Drive").Hidden();
        chase.Add(Following(car, "Chase", from: new(-8.5f, 5.4f, 1.2f), at: new(5, 1, 0.6f), ease: 0.7f)).Show();
        var fall = root.Add("Fall").Hidden();
        fall.AddViewpoint("Wide", from: new(-63, -2.5f, -19), at: new(-72, -3.4f, Lane)).Get<Viewpoint>().EaseSeconds = 0;
        fall.AddViewpoint("Wreck", from: new(-61.4f, -3.8f, -14.6f), at: new(-71, -3.5f, Lane + 1.2f)).ShownAfter(0.4f);
        return
        [
            walk,
            root.AddViewpoint("InCar", from: new(Start + 4.5f, 2.9f, 1.4f), at: new(Start - 0.3f, 1.4f, -1.5f)).Hidden(),
            root.Add(Following(car, "Setting off", from: new(-8, 3.8f, 1.2f), at: new(4, 1.5f, 0.4f), ease: 0)),
            chase,
            fall,
            root.Add(Following(car, "Across", from: new(8, 3.4f, 2.5f), at: new(0, 1.2f, 0), ease: 0)),
        ];
    }

    /// <summary>A hidden viewpoint that travels with the car. The two points count from the car.</summary>
    static Node Following(Node car, string name, Vector3 from, Vector3 at, float ease) => new Node().Named(name)
        .Looking(car.Position + from, car.Position + at).Hidden()
        .With(new Viewpoint { Follow = car, FollowOffset = from, FollowLag = 0, EaseSeconds = ease });

    static Node AddCrash(Node root)
    {
        var crash = root.Add("Crash").At(Landing with { Y = WaterLevel }).Sounding(Sounds.Scream, isVoice: true).Hidden();
        crash.Add(Effects.Splash(2.5f, floor: WaterLevel)).At(0, 0, -2).ShownAfter(0.3f);
        crash.Add(Effects.Shards(2, Palette.Wood, WaterLevel)).At(0, 1).ShownAfter(0.25f);
        crash.Add(Effects.Fire(1.4f, spread: 2)).At(-0.4f, 0.6f).ShownAfter(1.1f);
        crash.Add(Effects.DizzyStars()).Over(Rig.Head, 0.6f).ShownAfter(1.5f);
        return crash;
    }

    static Node Splash() => Effects.Splash(4, floor: WaterLevel);

    /// <summary>
    /// Charges on both girders and under the deck, so that it is the bridge that is seen to blow and break, and not one of the
    /// cars in the lane that may be on it at the moment.
    /// </summary>
    static Node Blast()
    {
        var blast = new Node().Named("Blast");
        foreach (var side in (float[])[-1, 1])
        {
            blast.Add(Effects.Explosion(1.1f)).At(0, 0.9f, 3.9f * side);
            // Grey bolts and plates: red chips of the girders' paint, spattered over the deck, read as blood.
            blast.Add(Effects.Debris(1.6f, Palette.Steel, WaterLevel)).At(0, 0.6f, 3.9f * side);
        }
        blast.Add(Effects.Shards(3, Palette.Wood, WaterLevel)).At(0, -0.6f, 0);
        return blast;
    }
}
