namespace Tumblewick.Game;

/// <summary>
/// A garage, seen from +x. The car's nose is toward the camera and its +z side is jacked up; he carries the wheel down that side.
/// </summary>
public static class Level11Scene
{
    // The x of the wheel that is off, and the distance from the car's middle to a wheel's.
    const float Axle = 0.9f;
    const float Track = 0.87f;

    static readonly Vector3 JackPlace = new(1.62f, 0, 0.3f);

    // Where he sits to fit the wheel, with his legs under the car.
    static readonly Vector3 Fitter = new(Axle, 0, 1.1f);

    [LevelTemplate("Level 11")]
    public static Node Build()
    {
        var root = new Node();
        Garage(root);
        var player = root.Add(GameScene.Character()).At(-2.85f, 0, 2.45f).Turned(100);
        var car = root.Add(Car());
        var spare = root.Add(Level11Props.Wheel("WheelToPick")).At(-2.3f, 0.4f, 1.12f).Turned(5).WithBoxCollider();
        var lever = root.Add(Level11Props.JackLever()).At(JackPlace + new Vector3(0.55f, 0.55f, -0.3f)).Turned(-38, 0, 0)
            .WithBoxCollider().WithTapArea(0.7f).WithBody(kinematic: true);
        // He goes limp just as he sits, and the car comes down on him there: a ragdoll put anywhere else would jump.
        var pinned = root.Add("ragdoll2").At(Fitter + Vector3.Up * LevelCtrl11.SittingRise).Turned(-20, 180, 0);
        AddInjuries(root, pinned);
        var level = new LevelCtrl11
        {
            player = player,
            faceMaterials = [Faces.Confused, Faces.KnockedOut],
            outlineObjects = [spare, lever],
            car = car,
            wheelToPick = spare,
            wheelInCar = car.Descendant("WheelInCar"),
            wheelInPlayerHand = player.Get<Rig>().Bones[Rig.Chest].Add(LooseWheel("WheelToPick")).At(0, -0.05f, 0.42f).Turned(90),
            walkToArea = root.Add("walkToArea").At(-2.5f, 0, 1.6f),
            walkToArea2 = root.Add("walkToArea2").At(Fitter),
            cam1 = root.AddViewpoint("cam1", from: new(9.8f, 5.3f, 4.4f), at: new(0, 1.45f, 0.55f)).Hidden(),
            cam2 = root.AddViewpoint("cam2", from: new(10.6f, 4.2f, 5.6f), at: new(-0.4f, 1.5f, 0.6f)),
            ragdoll2 = pinned,
            jackyLever = lever,
            jackyCenterPart = root.Add(Level11Props.JackScissors(height: 1)).At(JackPlace),
            jackyBottomPart = root.Add(Level11Props.JackBase()).At(JackPlace)
                .WithBoxCollider().WithBody(mass: 3, kinematic: true),
            movePos = root.Add("movePos").At(2.7f, 0, 1.1f),
            fallFX = root.Add(Effects.Dust(1.3f), "fallFX").At(Axle, 0, 0.1f).Hidden(),
            carFell = Sounds.Crash,
            scream = Sounds.Scream,
        };
        // The scissors that give way are not lost: they lie folded on the trolley that shoots out, so it still reads as a jack.
        level.jackyBottomPart.Add(Level11Props.JackFolded()).ShownWhen(() => !level.jackyCenterPart.Active);
        root.When(() => !level.jackyCenterPart.Active && !Sideshow.IsWon(), () => Startle(level.player));
        return root.With(level);
    }

    /// <summary>The car has missed him.</summary>
    static void Startle(Node man)
    {
        man.Get<Rig>().ShowFace(Faces.Afraid);
        man.Get<Animator>().SetTrigger("surprise");
        SoundManager.instance.PlaySound3(Sounds.Yelp);
    }

    /// <summary>It hinges on the far front wheel. The level's angles have it heading -x, so the model is turned round.</summary>
    static Node Car()
    {
        var model = Props.Car(Palette.Blue, CarShape.Hatchback).At(1, 0, Axle).Turned(180).Without("Wheel front left");
        model.Get<RollingWheels>().Enabled = false;

        // The box reaches further over the missing wheel than the other three can bear, so the car settles on that corner.
        model.WithBoxCollider(new(1.7f, 1, 3.1f), center: new(-0.08f, 0.92f, 0.2f));
        foreach (var (x, z) in ((float, float)[])[(Track, Axle), (Track, -Axle), (-Track, -Axle)])
            model.WithBoxCollider(new(0.3f, 0.4f, 0.3f), center: new(x, 0.2f, z));

        var hub = new Vector3(-Track, Level11Props.WheelRadius, Axle);
        model.Add(Level11Props.BareHub()).At(hub);
        var wheel = model.Add(LooseWheel("WheelInCar")).At(hub);
        wheel.Get<Collider>().Enabled = false;
        return Sets.Group("JackedCar", model).At(Axle, 0, -1).Turned(0, -90, 26).WithBody(mass: 40, kinematic: true);
    }

    static Node LooseWheel(string name) =>
        Level11Props.Wheel(name).WithHullCollider().WithBody(mass: 8, kinematic: true, bounce: 0.4f).Hidden();

    static void AddInjuries(Node root, Node pinned)
    {
        pinned.Add(Effects.Blood(), "BloodExplosion").At(0, 0.2f, 0.2f).ShownWhen(Sideshow.IsWon, after: 0.15f);
        pinned.Add(Effects.BloodDrip(), "BloodDripping").At(0.3f, 0, 0.1f).ShownWhen(Sideshow.IsWon, after: 0.3f);
        // The burst goes off where the sill meets his legs, below his face.
        root.Add(Effects.Impact(0.6f)).At(Axle + 0.25f, 0.45f, 0.95f).ShownWhen(Sideshow.IsWon, after: 0.2f);
        root.Add(Effects.DizzyStars(0.8f)).Over(Rig.Head, 0.85f).ShownWhen(Sideshow.IsWon, after: 0.6f);
        root.AddViewpoint("CloseUp", from: new(6.6f, 5.9f, 4.6f), at: new(0.6f, 0.5f, 1.75f)).ShownWhen(Sideshow.IsWon, after: 0.6f);
    }

    /// <summary>The room is turned so that its back wall is at -x. Things in it are placed as the camera sees them.</summary>
    static void Garage(Node root)
    {
        var room = Sets.Room(root, new RoomPlan
        {
            Width = 7,
            Depth = 9.4f,
            Walls = Side.Back | Side.Left,
            Wall = Palette.Cream,
            Walling = Walling.Band,
            Dado = Palette.Red.Lighter(0.15f),
            Flooring = Flooring.Tiles,
            Floor = Palette.Stone.Lighter(0.3f),
        }).Turned(-90);
        root.Add(Level11Props.Bay());
        room.Add(Props.RollerDoor(color: Palette.Teal)).OnWall(Side.Back, -1.6f);
        room.Add(Props.Sign("TYRES & REPAIRS", Palette.Navy, width: 3, height: 0.6f)).OnWall(Side.Back, -1.5f, height: 3.7f);
        room.Add(Props.ToolBoard()).OnWall(Side.Back, 1.35f, height: 2.3f);
        room.Add(Props.WallClock()).OnWall(Side.Back, 1.3f, height: 3.5f);
        room.Add(Props.Bunting(6)).OnWall(Side.Back, -0.4f, height: 5.2f);
        room.Add(Props.ToolChest().Solid()).OnWall(Side.Back, 0.75f);
        room.Add(Props.OilBottle()).At(0.6f, 1.1f, 4.4f);
        room.Add(Props.OilDrum(Palette.Green).Solid()).At(1.9f, 0, 4.1f);
        room.Add(Props.FireExtinguisher()).OnWall(Side.Back, 2.9f);
        room.Add(Props.Window()).OnWall(Side.Left, 3, height: 2.6f);
        room.Add(Props.Pinboard()).OnWall(Side.Left, 0.8f, height: 2.6f);
        room.Add(Props.TyreStack(5)).At(-2.9f, 0, 3.2f);
        room.Add(Props.Crate(0.7f).Solid()).At(2.8f, 0, -3).Turned(15);
        room.Add(Props.OilBottle()).At(2.8f, 0.7f, -3);
        room.Add(Props.TrafficCone()).At(0.5f, 0, -4.2f);
        room.Add(Props.Spanner()).At(1.9f, 0, -2.2f).Turned(40);
        room.Add(Props.Hammer()).At(1.7f, 0, -4.4f).Turned(25);
        room.Add(Props.Spanner()).At(2.2f, 0, -4.3f).Turned(-20).Scaled(1.2f);
    }
}
