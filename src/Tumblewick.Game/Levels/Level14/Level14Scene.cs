/*
 * Builds the kitchen's node tree and hands the controller the nodes it will drive. Build makes the
 * room, cook and knife first because LevelCtrl14's initializer needs them, and the whole plate
 * last because DragPlate needs the controller. In play a tap frees the clock, Clock2 pushes the
 * plate, DragPlate reports the floor and the controller runs the accident. The remaining effects
 * are not called by the controller: they watch state, such as the clock's height or whether the
 * knife's body is still kinematic.
 */
namespace Tumblewick.Game;

/// <summary>
/// A kitchen whose counter turns a corner. He chops at the near end, with his back to the far one, where the clock hangs
/// over the plate.
/// </summary>
public static class Level14Scene
{
    const float Top = Props.CounterHeight;

    static readonly Vector3 CookPlace = new(0.72f, 0, 1.1f);
    /// <summary>
    /// Turned 90 degrees he faces +x, so the board lies 0.72 straight ahead of him, the same
    /// distance at which Level14Clips.Chip throws its bits.
    /// </summary>
    static readonly Vector3 BoardPlace = CookPlace + new Vector3(0.72f, Top, 0);
    static readonly Vector3 PlatePlace = new(-1, Top, 3.06f);

    [LevelTemplate("Level 14")]
    public static Node Build()
    {
        var root = new Node();
        var plan = RoomPlan.Kitchen with { Wall = Palette.Powder, Flooring = Flooring.Tiles, Floor = Palette.DarkFloor };
        var room = Sets.Room(root, plan, "Kitchen");
        FitCounters(room);
        Dress(room);

        // Until play begins the camera looks lower, which lifts him clear of the shop's tray.
        root.AddViewpoint("ShopView", from: new(4, 4.9f, -5.2f), at: new(0.15f, 0.5f, 1.7f));
        // It shares its position with ShopView, so the change at the start turns the camera
        // without moving it.
        root.AddViewpoint("View", from: new(4, 4.9f, -5.2f), at: new(-0.25f, 1.4f, 2))
            .ShownWhen(() => DataManager.isLevelStarted);

        var player = root.Add(GameScene.Character()).At(CookPlace).Turned(90);
        player.Get<Animator>().Controller = Level14Clips.Repertoire;
        var bones = player.Get<Rig>().Bones;
        var knife = AddKnife(root, bones[Rig.RightForearm]);
        // The height of 0.12 survives the crash: DragPlate moves this node to the plate's x and z
        // but keeps its y, so the pieces appear just above the floor.
        var pieces = root.Add("plateContainer").At(0, 0.12f);
        AddFaint(root, knife);

        // Order counts in two arrays: WallClock reads outlineObjects[0], and ShowFace takes 0 for
        // surprise and 1 for pain. The hidden nodes wait for PlateFellOnFloor or CutHimself to
        // show them.
        var level = root.Add(new LevelCtrl14
        {
            player = player,
            faceMaterials = [Faces.Surprised, Faces.Pain],
            outlineObjects = [AddClock(room)],
            plateExplosion = root.Add(Crash()).Hidden(),
            plateContainer = pieces,
            plates = [pieces.Add(Level14Props.BrokenPlate()).Hidden()],
            knife = knife,
            knifePos = root.Add("knifePos").At(BoardPlace + new Vector3(0.1f, 0, -0.6f)),
            outPos = root.Add("outPos").At(-2.8f, 0, 2.45f),
            bloodOnKnife = knife.Add(Level14Props.Smear()).Hidden(),
            booldOnLeftHand = bones[Rig.LeftForearm].Add(Level14Props.SoreHand(), "BloodDripping").At(Rig.LeftHand).Hidden(),
            bloodOnBoard = root.Add(Nick()).At(BoardPlace + new Vector3(-0.15f, 0.06f, 0.12f)).Hidden(),
            plateBreak = Sounds.Crockery,
            clockFell = Sounds.Clang,
        });
        // Clock2 knows the plate only by the name "Plate2". Its impulse of 4 on a mass of 1.15
        // gives about 3.5 units a second toward -x, off the counter's end.
        room.Add(Level14Props.WholePlate(), "Plate2").At(PlatePlace).WithBody(mass: 1.15f).With(new DragPlate { level = level });
        return root;
    }

    /// <summary>It hangs a little to the right of the plate, and so comes down on its rim.</summary>
    static Node AddClock(Node room)
    {
        // OnTap compares the hit node's name with "clock", so a rename here would make the tap do
        // nothing.
        var clock = room.Add(Props.WallClock(), "clock").At(PlatePlace.X + 0.2f, 2.9f, 3.42f).Scaled(1.55f);
        // The nail belongs to the room, not to the clock, and so stays in the wall when the clock
        // drops.
        room.Add(Props.Nail()).At(clock.LocalPosition + new Vector3(0, 0.35f, 0.2f)).Turned(-70, 0, 0);
        // Being kinematic is what holds the clock up; DropClock clears the flag and gravity does
        // the rest.
        clock.WithHullCollider().WithBody(mass: 0.4f, kinematic: true, bounce: 0.3f).With(new Clock2());
        room.Add(Effects.Impact(0.8f, Hit.Crash)).At(PlatePlace + new Vector3(0.2f, 0.1f, 0)).ShownWhen(() => clock.Position.Y < Top + 0.7f);
        return clock;
    }

    /// <summary>The blade carries on from his forearm, edge down while he chops.</summary>
    static Node AddKnife(Node root, Node forearm)
    {
        var knife = forearm.Add(Props.Knife()).At(Rig.RightHand + new Vector3(-0.03f, -0.2f, 0)).Turned(0, 0, -90).Scaled(1.35f);
        var body = knife.WithBoxCollider().WithBody(mass: 1.3f, kinematic: true).Get<Body>();
        // The player is looked up when play begins, not captured here, because LoadPlayer replaces
        // the one that Build adds.
        knife.When(() => DataManager.isLevelStarted, () => Physics.Ignore(knife, root.Get<Level>().player));
        // Only CutHimself frees the knife's body. When he leaves unhurt the knife is detached but
        // stays kinematic, so it lies on the counter without spinning.
        return knife.When(() => !body.IsKinematic, () => body.AngularVelocity = new(0, 0, 14));
    }

    static Node Crash() =>
        Sets.Group("plateExplosion", Effects.Shards(color: Palette.White), Effects.Impact(1.2f, Hit.Crash), Effects.Dust(0.7f));

    /// <summary>
    /// The drops settle 0.04 above the counter, a little below the group's own place at 0.06.
    /// </summary>
    static Node Nick() =>
        Sets.Group("bloodOnBoard", Effects.Blood(0.45f, floor: BoardPlace.Y + 0.04f)).Sounding(Sounds.Chop);

    static void AddFaint(Node root, Node knife)
    {
        // The freed knife serves as the signal, since CutHimself starts Faint in the same step.
        var thrown = root.Add("Faint").Sounding(Sounds.Yelp, isVoice: true).ShownWhen(() => !knife.Get<Body>().IsKinematic);
        thrown.AddViewpoint("FaintView", from: new(-1.5f, 5.2f, -4.6f), at: new(0.1f, 1.15f, 1.5f))
            .Get<Viewpoint>().EaseSeconds = 1.2f;
        // Faint waits 2 s before he goes limp, so 2.3 s leaves him 0.3 s to reach the floor. A
        // change to either wait needs the other checked.
        var landing = thrown.Add(Effects.Dust(0.7f)).Under(Rig.Chest).Sounding(Sounds.Thud).ShownAfter(2.3f);
        landing.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f);

        // The ragdoll takes nothing over from him, so it gets a sore thumb of its own.
        thrown.When(
            () => root.Get<Level>().player.IsDestroyed,
            () => root.Get<PuzzleLevel>().Bone(Rig.LeftForearm).Add(Level14Props.SoreHand()).At(Rig.LeftHand));
    }

    static void FitCounters(Node room)
    {
        var paint = Palette.Teal;
        // It is 3.3 long about x = 0.25, so it ends at -1.4, exactly under the rim of the plate
        // (-1 - 0.4). A longer counter would give the plate farther to slide before it falls.
        room.Add(Props.Counter(3.3f, paint, sinkAt: 0.15f)).At(0.25f, 0, 3.1f).Solid();
        room.Add(Props.Counter(2.4f, paint)).At(1.5f, 0, 1.5f).Turned(-90).Solid();
        room.Add(Props.Stove()).At(2.35f, 0, 3.1f);
        room.Add(Props.Splashback(4.2f)).OnWall(Side.Back, 0.7f, Top);
        room.Add(Props.ChoppingBoard()).At(BoardPlace).Turned(90).Scaled(1.3f);
        room.Add(Props.FruitBowl()).At(1.55f, Top, 2.1f);
        room.Add(Props.OilBottle()).At(1.65f, Top, 3.2f);
        room.Add(Props.CookingPot()).At(2.35f, Top, 3.05f);
    }

    static void Dress(Node room)
    {
        room.Add(Props.Window(curtains: Palette.Red)).OnWall(Side.Back, 1, 2.6f);
        room.Add(Sets.JarShelves()).OnWall(Side.Back, -2.5f, 1.9f);
        room.Add(Props.UtensilRail()).OnWall(Side.Back, -2.5f, 1.55f);
        room.Add(Props.Bunting(5)).OnWall(Side.Back, -0.9f, 4.25f);
        // Keep the door near outPos, at z = 2.45 by this wall, where FinishAndLeave sends him.
        room.Add(Props.Door(Palette.Yellow)).OnWall(Side.Left, 2.6f);
        room.Add(Props.Painting(2)).OnWall(Side.Left, 2.6f, 3.4f);
        room.Add(Props.Fridge(Palette.Rose)).OnWall(Side.Left, 1);
        room.Add(Props.Rug(2.3f, 1.5f, Palette.Rose, Palette.White)).At(-0.1f, 0, 1.2f);
        room.Add(Sets.DiningCorner()).At(1.3f, 0, -1.9f).Turned(80);
        room.Add(Props.Stool(Palette.Red, height: 0.6f)).At(2.4f, 0, 0.7f).Solid();
        room.Add(Props.PottedPlant()).At(-1.6f, 0, -0.6f);
    }
}
