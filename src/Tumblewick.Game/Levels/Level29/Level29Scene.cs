/*
 * Builds the node tree for the mouse trap level and hands its pieces to a Level29 component. Build
 * furnishes the room, seats the player, ties his animator triggers to clips, and places the trap,
 * the mouse, the cameras and the empty nodes that serve as targets for movement. Shared constants
 * keep places in step: the mouse, its mat and the trap's target coincide. Chair and SprungTrap
 * assemble the two props that the level later lets fall or shows in his hand.
 */
namespace Tumblewick.Game;

/// <summary>
/// A study. He sits in the middle of it, facing -z, and is seen from his right, where the mouse and the trap are. All places
/// are the room's, which stands so that the trap passes x = 17.6 in the world just before it reaches the mouse.
/// </summary>
public static class Level29Scene
{
    const float Top = Props.TableHeight;
    /// <summary>
    /// Used for both chairMovePos and playerMovePos, which keeps him on the seat while the two
    /// slide back in the same 0.5 s.
    /// </summary>
    const float RollsBack = 0.55f;

    // The chair tips about its back wheels.
    const float ChairPivot = Clips.SeatBehind + 0.27f;

    /// <summary>
    /// Level29 compares world x with 17.6, so the room can't be moved along x without changing that
    /// constant too.
    /// </summary>
    static readonly Vector3 RoomPlace = new(18.3f, 0, 0);
    static readonly Vector3 MousePlace = new(-0.6f, Top, -0.3f);

    [LevelTemplate("Level 29")]
    public static Node Build()
    {
        var root = new Node();
        var study = root.Add("Study").At(RoomPlace);
        Furnish(study);

        var player = study.Add(GameScene.Character()).Turned(180);
        // He types in the standard clip until Init sets useComputer; the nine-second clip then
        // starts together with the PickingMouse timer.
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Type)
            .On("useComputer", Level29Clips.TypeAndClick).On("trapHit", Level29Clips.Caught)
            .On("standup", Level29Clips.KnockOff, from: Posture.Seated);
        // OnTap compares this name, so the two must stay the same.
        var mouseTrap = study.Add(Props.MouseTrap(), "mouseTrap").At(-1.35f, Top, -0.55f).Scaled(1.4f).WithTapArea();
        // The trap starts about 0.79 away (0.75 in x, 0.25 in z), well outside the 0.35 at which
        // ShovedAside makes the mouse hop, mostly along -z and so away from him.
        study.Add(Props.ComputerMouse()).At(MousePlace).Turned(180).Scaled(1.4f)
            .With(new ShovedAside { By = mouseTrap, Hop = new(-0.05f, 0, -0.46f) });
        study.Add(Effects.DizzyStars(0.8f)).Over(Rig.Head, 0.45f).ShownWhen(Sideshow.IsWon, after: 1.5f);
        var fallView = study.AddViewpoint("cam3", from: new(-5.7f, 3.9f, -0.7f), at: new(0, 1.05f, 1.75f)).Hidden();
        fallView.Get<Viewpoint>().EaseSeconds = 0.5f;

        return root.With(new Level29
        {
            player = player,
            outlineObjects = [mouseTrap],
            faceMaterials = [Faces.Pain],
            cam1 = study.AddViewpoint("cam1", from: new(-5.2f, 4.4f, -5.6f), at: new(0, 1.2f, 0.3f)),
            cam2 = study.AddViewpoint("cam2", from: new(-4.3f, 3.3f, -3.7f), at: new(-0.3f, 1.2f, -0.15f)).Hidden(),
            cam3 = fallView,
            mouseTrap = mouseTrap,
            mouseTrapInHand = player.Get<Rig>().Bones[Rig.RightForearm].Add(SprungTrap()).At(Rig.RightHand).Hidden(),
            trapPos = study.Add("trapPos").At(MousePlace),
            chair = study.Add(Chair()).At(0, 0, ChairPivot).Turned(180),
            chairMovePos = study.Add("chairMovePos").At(0, 0, ChairPivot + RollsBack),
            playerMovePos = study.Add("playerMovePos").At(0, 0, RollsBack),
            outPos = study.Add("outPos").At(-3.46f, 0, 2),
            scream = Sounds.Scream,
            moveTrap = Sounds.Whoosh,
            trap = Sounds.Crack,
            fallChair = Sounds.Tumble,
        });
    }

    static void Furnish(Node study)
    {
        // Only two walls are built. The cameras look in across the open sides, and outPos at x =
        // -3.46 lies past the open edge at -2.8.
        var room = Sets.Room(study, RoomPlan.Office with
        {
            Width = 5.6f,
            Depth = 7.2f,
            Walls = Side.Back | Side.Right,
            Wall = Palette.Peach,
            Dado = Palette.White,
            Floor = Palette.Mint,
        });
        // Off centre on purpose of reach: 2.5 wide about x = -0.45, it runs from -1.7 to 0.8 and
        // so carries both the trap at -1.35 and the mug at 0.62.
        room.Add(Props.Desk(2.5f, Palette.Navy.Lighter(0.12f))).At(-0.45f, 0, -0.5f).Turned(180).Solid();
        room.Add(Props.Computer()).At(0.05f, Top, -0.44f).Turned(180);
        room.Add(Model.Build("MouseMat", m => m.Box(0.44f, 0.012f, 0.46f, Palette.Teal, 0))).At(MousePlace);
        room.Add(Props.Mug(Palette.Red)).At(0.62f, Top, -0.25f);
        room.Add(Props.RoundRug(1.7f, Palette.Cream, Palette.Orange)).At(-0.2f, 0, 0.8f);
        room.Add(Props.WasteBasket(Palette.Red)).At(-0.9f, 0, -1.4f);
        room.Add(Props.CardboardBox(0.55f)).At(-2.1f, 0, -0.95f).Turned(25);
        room.Add(Props.Books(5)).At(-1.7f, 0, -1.65f).Turned(30);

        room.Add(Props.Window(1.5f, curtains: Palette.Blue)).OnWall(Side.Right, 1.3f, height: 2.3f);
        room.Add(Props.Radiator()).OnWall(Side.Right, 1.3f);
        room.Add(Props.FilingCabinet(Palette.Orange).Solid()).OnWall(Side.Right, -0.2f);
        room.Add(Props.Cactus()).At(2.45f, 1.35f, -0.2f);
        room.Add(Props.Pinboard()).OnWall(Side.Right, -0.6f, height: 2.5f);
        room.Add(Props.WaterCooler()).OnWall(Side.Right, -1.1f);
        room.Add(Props.WallClock()).OnWall(Side.Right, 2.9f, height: 2.8f);
        room.Add(Props.TallPlant(Palette.Red)).At(2.3f, 0, 3);
        room.Add(Props.Bookcase(Palette.Blue).Solid()).OnWall(Side.Back, 1.1f);
        room.Add(Props.Painting(3)).OnWall(Side.Back, 1.4f, height: 2.9f);
        room.Add(Props.Whiteboard()).OnWall(Side.Back, -0.6f, height: 2.1f);
        room.Add(Props.Door(Palette.Blue)).OnWall(Side.Back, -2.3f);
    }

    /// <summary>Unlike the prop, it faces +z, as he does.</summary>
    static Node Chair() => Sets.Group("chair", Props.OfficeChair().At(0, 0, ChairPivot - Clips.SeatBehind).Turned(180).Solid())
        .WithBody(mass: 4, kinematic: true);

    /// <summary>Shut on his fingers, which have swollen.</summary>
    static Node SprungTrap()
    {
        var trap = Props.MouseTrap().Scaled(1.5f);
        trap.Child("Snap").Turned(-25, 0, 0);
        // Repeat gives three fingers, at x = -0.055, 0 and 0.055.
        trap.Add(Model.Build("Fingers", m =>
            m.Ellipsoid(0.035f, 0.04f, 0.075f, Palette.Pink).At(-0.055f, 0.07f, 0.08f).Repeat(3, 0.055f).Glossy()));
        // Given for both heights, so the trap keeps its angle whether the hand is at the table top
        // or raised to 2.
        var faceOn = new Vector3(150, -10, -90);
        return Sets.Group("mouseTrap", trap, Effects.Impact(0.6f))
            .With(new Wrist { Low = (Top, faceOn), High = (2, faceOn), Grip = new(0, 0.06f, 0.27f) });
    }
}
