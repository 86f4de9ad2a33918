/*
 * Builds the room, its props and the nodes that Level58 plays with. The door, handle, smoke and
 * door viewpoint come first, because AddBurn and the level both refer to them; the Level58 is
 * attached last with its fields filled. Level58 relies on the node names, trigger names and array
 * orders set here, so the two must change together. The level does not start the burn effects
 * itself: they watch the door viewpoint and the outcome.
 */
namespace Tumblewick.Game;

/// <summary>
/// A parlour with a fire in the grate. He walks to the door toward -z, so the room is turned round to have it in its back wall.
/// Places are in the room's own space.
/// </summary>
public static class Level58Scene
{
    const float DoorX = 0.75f;
    static readonly Vector3 SeatPlace = new(-0.7f, 0, 0);
    static readonly Vector3 MatPlace = new(0.95f, 0, 1.9f);
    static readonly Vector3 TorchPlace = new(0.75f, 0.6f, -1.7f);

    static RoomPlan Parlour => new()
    {
        Width = 5.4f,
        Depth = 5.6f,
        Walls = Side.Back | Side.Left,
        Openings = [new(Side.Back, DoorX)],
        Wall = Palette.Rose,
        Walling = Walling.Stripes,
        Flooring = Flooring.Checks,
        Floor = Palette.Mint,
    };

    [LevelTemplate("Level 58")]
    public static Node Build()
    {
        var root = new Node();
        var room = Sets.Room(root, Parlour).Turned(180);
        // The light hangs from root, so its direction is taken through the room's half turn: (0.5,
        // 0.75, -0.65) becomes (-0.5, 0.75, 0.65). Without that the sun would come from the
        // opposite side of the room.
        root.Add(new Lighting { SunDirection = room.ToWorld(new(0.5f, 0.75f, -0.65f)) });
        Dress(room);
        var hinge = room.AddFrontDoor(DoorX, Palette.Navy, Level58.OpenDoorYaw);
        // Level58 accepts the torch only over a node named "door", so the drag cannot land without
        // this rename.
        var leaf = hinge.Child("Leaf").Named("door").WithTapArea();
        var handle = leaf.Child("Handle").Scaled(1.6f);
        var smoke = room.AddHandleSmoke(handle);
        var torch = room.Add(Torching.Torch(), "fireGun1").At(TorchPlace).Turned(-20).WithTapArea(0.9f);

        var seat = room.Add("sitPos").At(SeatPlace);
        // He is a child of root, not of the room, and is left unturned, which has him facing the
        // room's -z and the opening camera. The yaws in Level58.WalkToDoor are in that same
        // unturned space.
        var player = root.Add(GameScene.Character()).At(seat.Position);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Sitting)
            .On("standup", Clips.HearsTheBell).On("pullLever", Clips.TryHandle);
        var doorView = room.AddViewpoint("DoorView", from: new(6.4f, 4, -4.2f), at: new(0.8f, 1.4f, 1)).Hidden();
        AddBurn(doorView, smoke);

        // Order counts in these arrays: ActivateCam(1) and ActivateCam(2) pick View and doorView.
        // The corner takes the mat's x and the seat's z, giving (0.95, 0, 0), so the walk is 1.65
        // along x and then 1.9 along z.
        return root.With(new Level58
        {
            player = player,
            sitPos = seat,
            playerMoveSteps = [seat, room.Add("Corner").At(MatPlace with { Z = SeatPlace.Z }), room.Add("Mat").At(MatPlace)],
            faceMaterials = [Faces.Pain],
            outlineObjects = [torch, leaf, room.AddDoorBell(x: -0.5f, height: 2.6f)],
            door = hinge,
            handle = handle,
            smoke = smoke,
            burnColor = Torching.RedHot,
            fireGun1 = torch,
            fireGun2 = room.AddLitTorch(handle),
            uiFireGun = DragIcon.For(root, "uiFireGun", torch, Props.Blowtorch),
            cams =
            [
                room.AddViewpoint("Opening", from: new(1.4f, 3.8f, -6), at: new(-0.4f, 0.5f, 0.6f)),
                room.AddViewpoint("View", from: new(2, 4.9f, -7.2f), at: new(0, 1.35f, 0.7f)).Hidden(),
                doorView,
            ],
            flame = Sounds.Torch,
            bell = Sounds.DoorBell,
            scream = Sounds.Scream,
        });
    }

    static void Dress(Node room)
    {
        room.Add(Props.Armchair(Palette.Orange)).At(SeatPlace + Vector3.Forward * 0.56f);
        room.Add(Props.Fireplace()).At(-1.7f, 0, 2.8f).Add(Effects.Fire(0.55f)).At(0, 0.2f, -0.3f);
        room.Add(Props.Vase(Palette.Blue)).At(-2.2f, 1.4f, 2.55f);
        room.Add(Props.Trophy()).At(-1.2f, 1.4f, 2.55f);
        room.Add(Props.Painting(3, size: 1.1f, Palette.Gold)).OnWall(Side.Back, -1.75f, height: 2.7f);
        room.Add(Props.Sign("HOME SWEET HOME", Palette.Teal, width: 1.5f)).OnWall(Side.Back, DoorX, height: 3.05f);
        room.Add(Props.WallClock(Palette.DarkWood)).OnWall(Side.Back, -0.9f, height: 3.8f);
        room.Add(Props.Painting(2, size: 0.8f, Palette.White)).OnWall(Side.Back, 0.3f, height: 3.9f);
        room.Add(Props.WallLamp()).OnWall(Side.Back, 1.95f, height: 2.3f);
        room.Add(Props.Window(curtains: Palette.Purple)).OnWall(Side.Left, 1.2f, height: 2.5f);
        room.Add(Props.Bookcase()).OnWall(Side.Left, -0.5f);
        room.Add(Props.FloorLamp(Palette.Teal)).At(-2.2f, 0, 0.3f);
        room.Add(Props.Rug(1.2f, 0.75f, Palette.Cardboard, Palette.DarkWood)).At(DoorX, 0, 2.25f);
        room.Add(Props.RoundRug(1.3f, Palette.Cream, Palette.Purple)).At(-0.1f, 0, -0.6f);
        room.Add(Props.RoundTable(0.65f, Palette.DarkWood, TorchPlace.Y)).At(TorchPlace.X - 0.15f, 0, TorchPlace.Z);
        room.Add(Props.TeaCup()).At(TorchPlace + new Vector3(-0.5f, 0, -0.1f));
        room.Add(Props.Pouf(Palette.Purple)).At(-0.8f, 0, -1.7f);
        room.Add(Props.PetBowl()).At(1.75f, 0, -1.1f);
    }

    /// <summary>His hand closes on the handle a second after the camera joins him at the door.</summary>
    static void AddBurn(Node doorView, Node smoke)
    {
        // The door camera comes on 2.5 s after the bell and he reaches out at 3 s. With this delay
        // the burn starts at 3.45 s, shortly before GetBurnt throws him back at 4 s.
        var sizzle = smoke.Add("Sizzle").Sounding(Sounds.Hiss, isVoice: true).ShownWhen(() => doorView.Active, after: 0.95f);
        sizzle.Add(Effects.Sparks(0.7f, seconds: 0.5f));
        // The level is looked up only when the sizzle shows, because AddBurn runs before the
        // Level58 object exists.
        sizzle.WhenShown(() => DataManager.activeLevel!.player.Get<Rig>().ShowFace(Faces.Afraid));
        sizzle.Add(Effects.Fire(0.45f)).Over(Rig.RightForearm, -0.1f);
        sizzle.Add(Effects.Impact(kind: Hit.Zap)).ShownWhen(Sideshow.IsWon);
        sizzle.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 1.1f);
    }
}
