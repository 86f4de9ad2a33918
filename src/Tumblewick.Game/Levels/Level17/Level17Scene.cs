namespace Tumblewick.Game;

/// <summary>
/// A bistro's kitchen. He works at an island, facing +x and us. All places are the kitchen's, which lies so low that its worktops
/// are at the bottle's lowest height.
/// </summary>
public static class Level17Scene
{
    const float Top = Props.CounterHeight;
    const float BottleScale = 1.5f;

    // The yaw that turns a prop's front toward +x.
    const float Outward = -90;

    static readonly Vector3 Hob = new(1.1f, Top, 0.95f);
    // A chilli-orange liquor: a blood-red one, sprayed over him, read as blood.
    public static readonly Color Liquor = Palette.Chilli;

    /// <summary>Starts, and stares to his left, where the clock is.</summary>
    static Clip HearsTheClock => field ??= Mime.From(Pose.Standing)
        .At(0.15f, Pose.Standing.Feet(tiptoe: 25).Shift(up: 0.06f).Lean(-10).Arms(40, 60, 80))
        .At(0.45f, Pose.Standing.Twist(-30).Look(-45).Arms(20, 35, 60))
        .Hold();

    [LevelTemplate("Level 17")]
    public static Node Build()
    {
        var root = new Node();
        // Lowered so that a local height of Top is LowestBottle in the world, whatever Top is. The
        // controller's limit on dragging is a world height, so the bottle stops at the worktop.
        var kitchen = root.Add("Kitchen").At(0, LevelCtrl17.LowestBottle - Top);
        Bistro(kitchen);
        Island(kitchen);

        var player = kitchen.Add(GameScene.Character()).Turned(90);
        player.Get<Animator>().Controller = Moves.Standard.On("lookBack", HearsTheClock);
        var bones = player.Get<Rig>().Bones;
        var edgeDown = new Vector3(-90, -160, 0);
        // Kinematic while he holds it. When the alarm rings, the controller detaches the knife and
        // turns that off, so that it falls.
        var knife = bones[Rig.RightForearm].Add(Props.Knife()).Scaled(1.3f)
            .WithBoxCollider().WithBody(mass: 0.3f, kinematic: true)
            .With(new Wrist { Low = (1, edgeDown), High = (1.3f, edgeDown), Grip = new(-0.17f, 0, 0) });
        Node[] flames =
        [
            bones[Rig.Chest].Add(Effects.Fire(0.75f), "SoftFireBigRed").Hidden(),
            bones[Rig.Hips].Add(Effects.Smoke(0.4f), "FlamethrowerCartoonyFire").Hidden(),
        ];

        // It starts at the lowest height allowed, so the controller's limit leaves it where it
        // stands.
        var bottle = kitchen.Add(Bottle(), "bottle").At(0.9f, Top, -0.85f).Turned(Outward).WithMeshCollider().WithTapArea()
            .With(new CustomDragObjectScript());
        // Spray swings this outer node to and fro. The tilted bottle and the spray are its
        // children, so both swing along while the tilt stays as it is.
        var pouring = kitchen.Add("bottle2").At(-0.25f, 2.85f, 0.8f).Hidden();
        pouring.Add(Bottle()).At(0, 0.35f, 0.6f).Turned(-120, 0, 0);
        // The controller finds the stove by "stove" in the name of what was tapped, so the name
        // must keep that word. The node sits at worktop height, and the model is let down by Top
        // to stand on the floor.
        var stove = kitchen.Add("stove").At(Hob);
        stove.Add(Props.Stove(Palette.Blue)).At(0, -Top).Turned(Outward);
        var clock = kitchen.AddAlarmClock(new(1.1f, Top, 1.8f), Palette.Red).Turned(Outward - 20);

        // The controller picks faces by index: 0 when he hears the alarm, 1 when he reaches the
        // clock, 2 in the blast, so their order must hold. He walks to playerTargetPos, which
        // shares the clock's z of 1.8 and lies 0.75 behind it, so that he faces it once turned to
        // 90. The spray's floor is the kitchen's own height, since its floor is not at zero in the
        // world.
        var level = root.Add(new LevelCtrl17
        {
            player = player,
            outlineObjects = [bottle, stove.WithBoxCollider(), clock],
            faceMaterials = [Faces.Surprised, Faces.Angry, Faces.Pain],
            bottle = bottle,
            bottle2 = pouring,
            bottleVFX = pouring.Add(Effects.Spray(1, Liquor, floor: kitchen.Position.Y, speed: 2)).Turned(55, 180, 0).Hidden(),
            stove = stove,
            fireVFX = kitchen.Add(Effects.Fire(0.45f, spread: 2.2f)).At(Hob).Hidden(),
            alarmClock = clock,
            knife = knife,
            playerTargetPos = kitchen.Add("playerTargetPos").At(0.35f, 0, 1.8f),
            outPos = kitchen.Add("outPos").At(-2.2f, 0, 3.8f),
            gasExplotion = kitchen.Add(Effects.Sparks(1.2f)).At(Hob).Hidden(),
            gasExplotion2 = kitchen.Add(Effects.Fire(1.2f)).At(Hob).Hidden(),
            gasExplotion3 = kitchen.Add(Effects.FlameJet()).At(Hob).Turned(-20, -45, 0).Hidden(),
            gasExplotion4 = kitchen.Add(Effects.Explosion(0.75f)).At(0.7f, Top, 1.4f).Hidden(),
            cam0 = kitchen.AddViewpoint("cam0", from: new(7.4f, 4.3f, 3.3f), at: new(0.5f, 1.45f, 0.5f)),
            cam1 = kitchen.AddViewpoint("cam1", from: new(5.2f, 5.4f, 5.6f), at: new(-0.6f, 1.8f, -0.8f)).Hidden(),
            pourOil = Sounds.Pour,
            alarmSound = Sounds.Alarm,
            lightStove = Sounds.Ignite,
            fire = Sounds.Fire,
            explosion = Sounds.Explosion,
        });
        // The blast throws him toward -x and -z, and this view looks that way, at (-1.8, 1.5,
        // -3.3).
        kitchen.AddViewpoint("LandingView", from: new(3.2f, 4.2f, 1.6f), at: new(-1.8f, 1.5f, -3.3f))
            .ShownWhen(Sideshow.IsWon, after: 0.8f);
        // The controller shows gasExplotion at the start of Explode, so the flames and smoke on
        // his body come on with the blast, and not when the stove is lit.
        return root.When(() => level.gasExplotion.Active, () => flames.ShowAll());
    }

    static Node Bottle() => Props.LiquorBottle(Liquor).Scaled(BottleScale);

    static void Island(Node kitchen)
    {
        // Turned sideways, the two counters run along z, from -1.27 to 0.43 and from 1.41 to 2.31.
        // The gap between them takes the stove, which stands at z = 0.95; the bottle is on the
        // first and the clock on the second.
        kitchen.Add(Props.Counter(1.7f, Palette.Cream).Solid()).At(0.78f, 0, -0.42f).Turned(Outward);
        kitchen.Add(Props.Counter(0.9f, Palette.Cream).Solid()).At(Hob.X, 0, 1.86f).Turned(Outward);
        kitchen.Add(Props.ChoppingBoard()).At(0.65f, Top, 0).Turned(Outward);
        kitchen.Add(Props.Apple(Palette.Green)).At(1, Top, 0.25f);
        kitchen.Add(Props.Rug(3, 1.2f, Palette.Rose, Palette.Purple)).At(2.3f, 0, 0.7f).Turned(90);
        kitchen.Add(Props.Crate(0.55f)).At(2.2f, 0, -0.5f).Turned(20);
        kitchen.Add(Props.Pumpkin()).At(3.1f, 0, 0.3f).Scaled(0.7f);
        kitchen.Add(Props.PetBowl(Palette.Yellow)).At(2.7f, 0, 2.1f);
    }

    /// <summary>The room is turned so that its back wall is the one behind him.</summary>
    static void Bistro(Node kitchen)
    {
        // The turn lays Width along z and Depth along x. Only two walls are built, which leaves
        // the +x side open for the cameras.
        var room = Sets.Room(kitchen, RoomPlan.Kitchen with
        {
            Width = 8,
            Depth = 9,
            Walls = Side.Back | Side.Left,
            Wall = Palette.Lilac,
            Walling = Walling.Tiles,
            Dado = Palette.White,
            Floor = Palette.Terracotta.Lighter(0.45f),
        }).At(1.3f, 0, 0).Turned(Outward);
        room.Add(Props.Counter(2.6f, Palette.Leaf, sinkAt: 0.3f).Solid()).OnWall(Side.Back, -0.9f);
        room.Add(Props.Fridge(Palette.Cream).Solid()).OnWall(Side.Back, 1);
        room.Add(Props.Window(1.4f, curtains: Palette.Yellow)).OnWall(Side.Back, -0.6f, height: 2.5f);
        room.Add(Sets.JarShelves()).OnWall(Side.Back, -2.7f, height: 2.1f);
        room.Add(Props.Sign("BISTRO", Palette.DarkWood, 1.5f, 0.5f)).OnWall(Side.Back, 1.2f, height: 2.8f);
        room.Add(Props.Barrel().Solid()).OnWall(Side.Back, -3.2f);
        room.Add(Props.Door(Palette.Leaf)).OnWall(Side.Back, 3);
        room.Add(Props.UtensilRail()).OnWall(Side.Left, 3.3f, height: 2.4f);
        room.Add(Props.Painting(2, 1.2f)).OnWall(Side.Left, 1.6f, height: 2.6f);
        room.Add(Props.TallPlant(Palette.Yellow)).OnWall(Side.Left, 0.6f);
        room.Add(Props.CookingPot(Palette.Orange)).At(-1.7f, Top, 4.05f);
    }
}
