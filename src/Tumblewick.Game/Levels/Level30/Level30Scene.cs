/*
 * Builds the office, its glass front and the corridor beyond, and gives Level30 the nodes it
 * moves, shows and hides. He sits at the root's origin facing +z; the office is a child turned
 * half round, while the door hangs at Hinge in the root's own coordinates. The scene also reacts
 * without being called by the level: extra viewpoints switch on from his position, and the bell
 * starts when the chair moves.
 */
using static Tumblewick.Game.Level30Props;

namespace Tumblewick.Game;

/// <summary>An office, seen from the corridor through its glass front, so that he comes through the door at us.</summary>
public static class Level30Scene
{
    const float Top = Props.TableHeight;

    /// <summary>
    /// The door reaches from here to x = -1.85 - 1.5 = -3.35, so playerPos2 and playerPos3, both at
    /// x = -3.05, lie before and beyond the opening. The partition, corridor floor, mat and sign
    /// are placed from the same point and move with it.
    /// </summary>
    static readonly Vector3 Hinge = new(-1.85f, 0, 2.1f);

    static Clip BellRattles => field ??= new KeyPoses()
        .At(0.04f).Scale(KeyPoses.Self, 1.2f)
        .Loop(0.1f);

    [LevelTemplate("Level 30")]
    public static Node Build()
    {
        var root = new Node();
        var room = Office(root);
        Corridor(root);

        var player = root.Add(GameScene.Character());
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Type)
            .On("idle", Clips.StandUp, from: Posture.Seated).On("run", Clips.Flee).On("pullLever", Clips.Take);

        var door = root.Add(Door()).At(Hinge);
        // A child of the door at the glass's own place, so hiding one and showing the other swaps
        // them where they stand.
        var broken = door.Add(BrokenPane()).At(door.Child("glass").LocalPosition).Hidden();
        broken.Add(Effects.Shards(1.2f)).At(-0.2f, -0.3f, 0.3f);
        broken.Add(Effects.Impact(1.1f, Hit.Crash)).At(0, 0.1f, -0.6f);
        // Door draws its lock plate at this same x and height. Being kinematic holds the handle
        // there until DropHandle frees it.
        var handle = door.Add(Handle()).At(0.14f - DoorWidth, 1.1f, 0.08f)
            .WithBoxCollider().WithTapArea(0.7f).WithBody(kinematic: true, bounce: 0.35f);
        var alarm = room.Add(Props.FireAlarm()).Scaled(1.9f).OnWall(Side.Back, -0.25f, height: 2.15f).WithTapArea(1.1f);

        // Kept in a local because the conditions below read its player and chair. Leaving by the
        // door ends at z = 3.1 and giving up leads to z = 0, so their tests on z tell the two
        // losing exits apart.
        var level = root.Add(new Level30
        {
            player = player,
            outlineObjects = [handle, alarm],
            faceMaterials = [Faces.KnockedOut],
            handle = handle,
            alarm = alarm,
            chair = root.Add(Props.OfficeChair(Palette.Red)).At(0, 0, -Clips.SeatBehind).Turned(180),
            chairMovePos = root.Add("chairMovePos").At(0, 0, -1.4f),
            playerPos1 = root.Add("playerPos1").At(-1.3f, 0, 0.05f),
            playerPos2 = root.Add("playerPos2").At(-3.05f, 0, 1.45f),
            playerPos3 = root.Add("playerPos3").At(-3.05f, 0, 3.1f),
            playerPos4 = root.Add("playerPos4").At(-7, 0, 3.1f),
            doorPos = root.Add("doorPos").At(-3.15f, 0, 2.95f),
            outPos = root.Add("outPos").At(-5.5f, 0, 0),
            cam1 = root.AddViewpoint("cam1", from: new(-3.6f, 4.3f, 9), at: new(-1.55f, 1.3f, 0.6f)),
            cam2 = root.AddViewpoint("cam2", from: new(-5.6f, 2.5f, 9.4f), at: new(-3.1f, 1.35f, 2.4f)).Hidden(),
            door = door,
            glass = door.Child("glass"),
            brockenGlass = broken,
            blood = [root.Add(Cuts()).Hidden()],
            fireAlarm = Sounds.FireAlarm,
            handleDrop = Sounds.Clang,
            glassBreak = Sounds.Glass,
            scream = Sounds.Scream,
        });

        // Out through the door he stops in the corridor; the camera turns after him so that he is seen there.
        root.AddViewpoint("Corridor", from: new(-8.2f, 2.7f, 9.8f), at: new(-6.2f, 1.3f, 3)).ShownWhen(() =>
            level.player.Position is { X: < -4, Z: > 2.5f });
        level.cam2.Get<Viewpoint>().EaseSeconds = 0.45f;
        // Left at his desk long enough, he gives up and wanders off along the office. The camera turns after him from the far
        // end of the corridor, where it sees him past the door and his face as he comes, while the panel shows.
        root.AddViewpoint("WalkingOff", from: new(-10, 2.3f, 6.5f), at: new(-2, 1.2f, 0)).WatchingHim()
            .ShownWhen(() => Sideshow.IsLost() && level.player.Position.Z < Hinge.Z - 0.5f);

        var ringing = alarm.Child("Bell").Add(Effects.Ringing(0.6f, Palette.Red)).At(0, 0, -0.2f).Hidden();
        // Bolt rolls the chair back toward z = -1.4; the 0.01 margin keeps its resting place from
        // counting as movement.
        return root.When(() => level.chair.Position.Z < -Clips.SeatBehind - 0.01f, () =>
        {
            ringing.Show();
            alarm.Child("Bell").Add(new Animator(BellRattles));
            level.player.Get<Rig>().ShowFace(Faces.Afraid);
        });
    }

    /// <summary>The room is turned round, so that its back wall is the one behind him.</summary>
    static Node Office(Node root)
    {
        // Half of the 14 depth lies behind the centre, so the back wall stands at z = 4.4 - 7 =
        // -2.6, clear of chairMovePos at -1.4.
        var room = Sets.Room(root, RoomPlan.Office with
        {
            Width = 13,
            Depth = 14,
            Walls = Side.Back | Side.Left,
            Wall = Palette.Yellow.Lighter(0.6f),
            Dado = Palette.Wood,
            Walling = Walling.Panels,
            Floor = Palette.Mint,
        }).At(-2, 0, 4.4f).Turned(180);
        room.Add(Props.Window(1.7f, 1.5f)).OnWall(Side.Back, -2.5f, height: 2.6f);
        room.Add(Props.Bookcase(Palette.Navy)).OnWall(Side.Back, -4.3f);
        room.Add(Props.FilingCabinet(Palette.Teal)).OnWall(Side.Back, -1.4f);
        room.Add(Props.WaterCooler()).OnWall(Side.Back, 1.1f);
        room.Add(Props.Whiteboard()).OnWall(Side.Back, 1.7f, height: 2.7f);
        room.Add(Props.WallClock(Palette.Navy)).OnWall(Side.Back, -4.3f, height: 3);
        room.Add(Props.FireExtinguisher()).OnWall(Side.Back, 0.1f);

        root.Add(Props.Rug(2.9f, 2.6f, Palette.Cream, Palette.Navy)).At(0.2f, 0, 0);
        // Its edge toward -x is at 0.1 - 0.85 = -0.75, so playerPos1 at x = -1.3 brings him clear
        // of it before he heads for the door.
        root.Add(Props.Desk(1.7f, Palette.DarkWood)).At(0.1f, 0, 0.5f);
        root.Add(Laptop()).At(0, Top, 0.3f);
        root.Add(Props.Mug(Palette.Yellow)).At(-0.55f, Top, 0.6f);
        root.Add(Props.DeskLamp(Palette.Green)).At(0.7f, Top, 0.6f);
        return room;
    }

    static void Corridor(Node root)
    {
        root.Add(Partition()).At(Hinge);
        // Nine deep and centred 4.5 past the hinge, it begins at the glass front. The 0.012 lifts
        // it over the office floor, which runs on beneath it.
        root.Add(Sets.RoomFloor(14, 9, Flooring.Checks, Palette.Lilac.Lighter(0.3f))).At(-2, 0.012f, Hinge.Z + 4.5f);
        root.Add(Props.Rug(1.7f, 1.1f, Palette.Teal, Palette.White)).At(Hinge + new Vector3(-DoorWidth / 2, 0.012f, 0.75f));
        root.Add(Props.Sign("EXIT", Palette.Leaf)).At(Hinge + new Vector3(-DoorWidth - 0.65f, 2.4f, 0.02f)).Turned(180);
        root.Add(Props.PottedPlant(Palette.Orange)).At(-1.15f, 0, 3.1f).Scaled(0.85f);
        root.Add(Props.CardboardBox(0.5f)).At(-1.5f, 0, 4.3f).Turned(25);
        root.Add(Props.Rug(9, 1.2f, Palette.Navy, Palette.Cream)).At(-3, 0.012f, 5.5f);
        root.Add(Props.LitterBin(Palette.Teal)).At(-4.6f, 0, 2.42f).Scaled(0.7f);
    }

    /// <summary>
    /// One node holds all three, so a single Show through Level30's blood array starts them: the
    /// blood at once, the dust with its thud after 0.5 s, the stars after 0.6 s.
    /// </summary>
    static Node Cuts()
    {
        var cuts = new Node("blood");
        cuts.Add(Effects.Blood()).Over(Rig.Head);
        cuts.Add(Effects.Dust(0.5f)).Under(Rig.Chest).Sounding(Sounds.Thud, isVoice: true).ShownAfter(0.5f);
        cuts.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(0.6f);
        return cuts;
    }
}
