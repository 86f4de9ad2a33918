namespace Tumblewick.Game;

/// <summary>
/// A zebra crossing at x = 0. He crosses from the shops toward the camera; car 3 has the nearer lane. The traffic runs so that
/// "right" is toward -x, the way the blow throws him: car 3 comes from the left of the screen, and carries him on to its right.
/// </summary>
public static class Level06Scene
{
    const float RightLane = 14.75f;
    const float LeftLane = 11.25f;

    /// <summary>Where the shops' fronts stand: the street is laid at z 7.5, turned to face the camera.</summary>
    const float ShopFronts = 7.5f - Sets.StreetFronts;

    // The other cars are through before he starts, and their runs are so long that they are not back until he is done.
    const float FarEnd = 150;

    [LevelTemplate("Level 6")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(Sets.Street(root, length: 25, crossingAt: 0, furnished: false, middle: 6).At(0, 0, 7.5f).Turned(180));
        root.AddViewpoint("View", from: new(2.6f, 7, 25), at: new(0.4f, 1, 12.8f), fieldOfView: 48);
        // Safe on the near kerb he mocks the light; the camera lifts him clear of the panel's buttons.
        root.AddViewpoint("Mocking", from: new(2.6f, 7.4f, 26.2f), at: new(0.3f, 1, 15.6f), fieldOfView: 48)
            .ShownWhen(Sideshow.IsLost);
        var light = root.Add(Props.TrafficLight(), "SIGNAL").At(-2.3f, 0, 9.1f).Turned(200).WithTapArea(1.1f);
        Node[] lamps = [light.Child("Red"), light.Child("Green"), light.Child("Amber")];
        lamps.HideAll();

        var player = root.Add(GameScene.Character()).At(0, 0, 8.6f);
        player.Get<Animator>().Controller = Moves.Standard.On("confuse", Clips.Mock);
        var cars = Traffic(root);
        AddShow(root, cars[3], red: lamps[0]);

        return root.With(new LevelCtrl6
        {
            player = player,
            playerMoveSteps = [root.Add("NearKerb").At(player.LocalPosition), root.Add("FarKerb").At(0, 0, 17.3f)],
            outlineObjects = [light],
            faceMaterials = [Faces.Surprised, Faces.Pain, Faces.Mocking],
            signal = lamps,
            cars = cars,
            clickPos = root.Add("clickPos").At(lamps[2].Position with { Y = 2.8f }),
            bloodExplosion = root.Add(Effects.Blood()).Hidden(),
            bloodDripping = root.Add(Effects.BloodDrip()).Hidden(),
            carHit = Sounds.Crash,
        });
    }

    static Car[] Traffic(Node root)
    {
        Node[] lanes = [root.Add("RightLane").At(0, 0, RightLane), root.Add("LeftLane").At(0, 0, LeftLane)];
        Node[] longRun = [root.Add("LeftEnd").At(FarEnd, 0), root.Add("RightEnd").At(-FarEnd, 0)];

        // Six seconds at 3 bring car 3 to the line. Let go, it covers the rest of its run in three.
        Node[] shortRun = [root.Add("LeftEnd").At(22, 0), root.Add("RightEnd").At(-20, 0)];
        return
        [
            AddCar(Props.Taxi(), "car0", x: -10, longRun, speed: 15, goesRight: false),
            AddCar(Props.Car(Palette.Blue, CarShape.Pickup), "car1", x: -24, longRun, speed: 16, goesRight: false),
            AddCar(Props.Car(Palette.Green, CarShape.Hatchback), "car2", x: 16, longRun, speed: 17, goesRight: true),
            AddCar(Props.Car(Palette.Red), Car.HeldCarId, x: 22, shortRun, speed: 3, goesRight: true),
        ];

        Car AddCar(Node model, string id, float x, Node[] run, float speed, bool goesRight)
        {
            // Its node is turned to 270 going right and 90 going left, which is the way it goes.
            var car = root.Add(id).At(x, 0, goesRight ? RightLane : LeftLane).Turned(goesRight ? 270 : 90);
            car.Add(model);
            car.WithTrigger(new(1.9f, 1.5f, 3.9f), center: new(0, 0.75f, 0)).WithBody(kinematic: true);
            return car.Add(new Car { carId = id, roadPoints = run, roadTracks = lanes, speed = speed, isMoveRight = goesRight });
        }
    }

    // From his hips.
    static readonly Vector3 FlightEye = new(3.5f, 6.5f, 10), FlightAim = new(-2.2f, 1.2f, 0);

    static void AddShow(Node root, Car car, Node red)
    {
        car.Node.Add("Brakes").Sounding(Sounds.Skid).ShownWhen(() => !car.Enabled);
        var atRed = car.Node.Add("AtRed").ShownWhen(() => red.Active);
        atRed.Add(Effects.DustTrail(seconds: 1)).At(0, 0.2f, -2).Sounding(Sounds.CarHorn).ShownWhen(() => !red.Active);

        var flight = root.Add("Flight").Sounding(Sounds.FallingScream, isVoice: true).ShownWhen(Sideshow.IsWon);
        flight.Add(Effects.Impact(1.3f, Hit.Crash)).At(0, 1.2f, RightLane);
        flight.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(2.2f);

        // The blow throws him back over the road, and he comes down against the shops across it, if not short of them.
        flight.When(() => root.Get<LevelCtrl6>().Bone(Rig.Hips).Position.Z < ShopFronts + 0.8f, () =>
        {
            var place = root.Get<LevelCtrl6>().Bone(Rig.Hips).Position;
            Effects.Impact(1.2f, Hit.Crash).PlayAt(place);
            Effects.Shards(1.1f, Palette.Sky, floor: 0).PlayAt(place);
            SoundManager.instance.PlaySound2(Sounds.Glass);
        });

        // It flies along with him without turning, so that he stays low on the left, below the banner and clear of the coins.
        var view = flight.AddViewpoint("FlightView", from: FlightEye, at: FlightAim, fieldOfView: 50).Get<Viewpoint>();
        (view.Follow, view.FollowOffset) = (flight.Add("Focus").Over(Rig.Hips), FlightEye);
        (view.FollowLag, view.EaseSeconds) = (0.12f, 0.3f);
    }

    static void Furnish(Node street)
    {
        street.Add(Props.LitterBin()).At(4.2f, 0, -1.4f);
        street.Add(Props.ParkBench()).At(6.8f, 0, 1.9f);
        street.Add(Props.Tree(TreeKind.Blossom)).At(-6.5f, 0, -1.2f);
        street.Add(Props.Hydrant()).At(-1.5f, 0, -9.8f);
        street.Add(Props.FlowerBed()).At(1.9f, 0, -10.4f).Scaled(0.8f);
        street.Add(Props.Manhole()).At(-2.6f, 0, -6);
        street.Add(Props.Pigeon()).At(-0.8f, 0, -11).Turned(70);
    }
}
