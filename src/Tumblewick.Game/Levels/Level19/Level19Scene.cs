namespace Tumblewick.Game;

/// <summary>
/// A sunny weights room. He lifts at the origin, facing the camera. The loose plates stand nearer to it than he does, so that a
/// dragged one is always the first thing under the finger.
/// </summary>
public static class Level19Scene
{
    const float LooseScale = 1.3f;

    static readonly Vector3 MatPlace = new(0.45f, 0, 1.75f);

    [LevelTemplate("Level 19")]
    public static Node Build()
    {
        var root = new Node();
        WeightsRoom(root);
        root.AddViewpoint("View", from: new(0.9f, 4.3f, -8.2f), at: new(0, 1.15f, 0));

        var player = root.Add(GameScene.Character()).At(MatPlace).Turned(-115);
        player.Get<Animator>().Controller = Level19Clips.Lifter;
        var bones = player.Get<Rig>().Bones;
        var bar = Barbell().WithBoxCollider(new(0.08f, 0.08f, 1.1f)).WithBody(mass: 16, kinematic: true);
        bar.Get<Body>().Damping = 1;
        var held = bones[Rig.RightForearm].Add(Sets.Group("weight", bar)).With(new TwoHandedGrip(bar)).Hidden();
        var (plate1, plate2) = (LoosePlate(root, "Plate1", x: -0.55f, yaw: 58), LoosePlate(root, "Plate2", x: 1.05f, yaw: 108));

        // The bar's +z end is in his right hand, which is on the left of the screen.
        var (left, right) = (AddedPlate(bar, "LeftSlot", z: 0.88f), AddedPlate(bar, "RightSlot", z: -0.88f));
        Node[] discs = [bar.Child("LeftDisc"), bar.Child("RightDisc"), left, right];
        foreach (var disc in discs)
            Burst(disc.Tagged(GymFloor.PlateTag).WithHullCollider());
        AddInjuries(root, bar);
        return root.With(new LevelCtrl19
        {
            player = player,
            faceMaterials = [Faces.KnockedOut],
            outlineObjects = [plate1, plate2],
            movePosPushup = root.Add("movePosPushup").At(MatPlace),
            movePositionToLift = root.Add("movePositionToLift"),
            outPos = root.Add("outPos").At(3.8f, 0, 1.4f),
            plate1 = plate1,
            plate2 = plate2,
            leftPlate = left.Hidden(),
            rightPlate = right.Hidden(),
            leftPlate2 = AddedPlate(bar, "LeftCopy", z: 1.45f).Hidden(),
            rightPlate2 = AddedPlate(bar, "RightCopy", z: -1.45f).Hidden(),
            weight1 = root.Add(Barbell()).At(0, Level19Clips.BarHeight, -Level19Clips.BarAhead).Turned(-90),
            weight2 = held,
            weights = discs,
            bar = bar,
            neckPos = bones[Rig.Neck].Add("neckPos"),
            dustVFXLeft = bar.Add(Effects.Poof(0.4f)).At(0, 0, 1).Hidden(),
            dustVFXRight = bar.Add(Effects.Poof(0.4f)).At(0, 0, -1).Hidden(),
            plate = Sounds.Clang,
            fall = Sounds.Clatter,
            fall2 = Sounds.Crash,
        });
    }

    static Node Barbell()
    {
        var bar = Level19Props.Bar();
        bar.Add(Level19Props.Disc("LeftDisc", Palette.Purple)).At(0, 0, 0.72f).Turned(90);
        bar.Add(Level19Props.Disc("RightDisc", Palette.Purple)).At(0, 0, -0.72f).Turned(90);
        return bar;
    }

    static Node AddedPlate(Node bar, string name, float z) =>
        bar.Add(Level19Props.Disc(name, Palette.Red, LooseScale)).At(0, 0, z).Turned(90);

    static Node LoosePlate(Node root, string name, float x, float yaw)
    {
        const float z = -2.5f;
        root.Add(Level19Props.Cradle()).At(x, 0, z).Turned(yaw);
        var plate = root.Add(Level19Props.Disc(name, Palette.Red, LooseScale)).At(x, 0.48f, z).Turned(yaw)
            .WithHullCollider().With(new CustomDragObjectScript());
        plate.Get<Collider>().Enabled = false;
        return plate;
    }

    /// <summary>When it comes off the bar, the disc pops up and away from him.</summary>
    static void Burst(Node disc) => disc.When(() => disc.Find<Body>() is not null, () =>
    {
        var (body, outward) = (disc.Get<Body>(), disc.Position.X);
        body.Velocity = new(outward * MathF.Abs(outward) * 1.1f, 3.5f, -0.6f);
        body.AngularVelocity = new(0, 0, -outward * 3);
    });

    static void AddInjuries(Node root, Node bar)
    {
        // A bar that leaves his hands from above his neck is the one that hits him.
        var crash = root.Add("Crash").ShownWhen(() => bar.Parent is null && bar.Position.Y > 1.25f);
        // The blow is drawn at his middle, where it does not cover his face from above.
        crash.Add(Effects.Impact(1, Hit.Crash)).Over(Rig.Hips, 0.3f).Sounding(Sounds.Yelp, isVoice: true)
            .ShownAfter(0.25f);
        crash.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 0.3f);

        // From past his feet and off to his left, slantwise to the bar, which then fits end to end beside all of him.
        crash.AddViewpoint("CloseUp", from: new(3.3f, 6.1f, -2.6f), at: new(0, 0.3f, 1.1f));
    }

    static void WeightsRoom(Node root)
    {
        var room = Sets.Room(root, RoomPlan.Gym with
        {
            Width = 6.4f,
            Depth = 7.4f,
            Walls = Side.Back | Side.Left,
            Wall = Palette.Sand,
            Dado = Palette.Teal,
            Flooring = Flooring.Checks,
            Floor = Palette.Powder.Lighter(0.2f),
        });
        room.Child("Floor").Add(new GymFloor { vfx = () => Effects.Dust(0.45f) });
        room.Add(Level19Props.Platform()).At(0, 0, -0.4f);
        room.Add(Props.ExerciseMat(Palette.Pink)).At(MatPlace + new Vector3(0, 0, 0.1f)).Turned(-115);
        room.Add(Sets.WeightsCorner()).OnWall(Side.Back, -1.8f);
        room.Add(Props.Lockers(3, Palette.Blue).Solid()).OnWall(Side.Back, 1.5f);
        room.Add(Props.Trophy()).At(1.2f, 2, 3.45f).Scaled(1.3f);
        room.Add(Props.Trophy()).At(1.7f, 2, 3.45f);
        room.Add(Props.Sign("NO PAIN, NO GAIN", Palette.Red, width: 2.9f, height: 0.6f)).OnWall(Side.Back, -1.3f, height: 3.25f);
        room.Add(Props.WallClock(Palette.Navy)).OnWall(Side.Back, 1, height: 3.1f);
        room.Add(Props.TowelRail()).OnWall(Side.Back, 0, height: 2.1f);
        room.Add(Props.Bunting(6)).OnWall(Side.Back, -0.3f, height: 4.15f);
        room.Add(Props.PunchBag()).At(-2.5f, 0, 1.4f).Turned(-50);
        room.Add(Props.Ball(0.38f, Palette.Green)).At(2.1f, 0.38f, 2.4f);
        room.Add(Props.SportsBottle()).At(-1.5f, 0, -1.3f);
        room.Add(Props.Dumbbell(Palette.Green)).At(0.3f, 0, -3.3f).Turned(25);
    }
}
