namespace Tumblewick.Game;

/// <summary>
/// A bedroom in the middle of being redecorated. The hammer swings about the world's x, so the room is turned to show that
/// from the side. Places are in the room's own space.
/// </summary>
public static class Level57Scene
{
    const float SlipperSize = 1.35f;

    /// <summary>A nail's local position counts in tiny steps. A holder of this scale makes them the depth of a blow.</summary>
    const float HolderScale = 230;
    static readonly Vector3 Bedside = new(0.1f, 0, 1.3f);
    static readonly Vector3 TableTop = new(0.3f, 0.55f, -2.05f);
    static readonly Vector3 ClockPlace = new(-1.3f, Props.NightstandHeight, 0.95f);

    static RoomPlan Bedroom => new()
    {
        Width = 4.6f,
        Depth = 5.7f,
        Walls = Side.Back | Side.Left,
        Wall = Palette.Peach,
        Flooring = Flooring.Planks,
        Floor = Palette.Wood.Lighter(0.15f),
    };

    [LevelTemplate("Level 57")]
    public static Node Build()
    {
        var root = new Node();
        var room = Sets.Room(root, Bedroom).Turned(90);
        root.Add(new Lighting { SunDirection = room.ToWorld(new(0.5f, 0.75f, -0.65f)) });
        Dress(room);
        room.AddSnores();
        var stand = room.Add("playerMovePos").At(Bedside).Turned(180);
        var player = root.Add(GameScene.Character()).At(stand.Position).Turned(stand.Euler.Y);
        player.Get<Animator>().Controller = Moves.Standard.AsleepOn(Props.MattressHeight).On("slipperFall", Clips.StuckFeet);

        var clock = room.AddAlarmClock(ClockPlace, Palette.Red).Turned(-15);
        var hammer = room.Add(Props.Hammer(), "hammer").At(TableTop + new Vector3(0.42f, 0, 0)).Turned(-50).Scaled(1.4f)
            .WithTapArea(0.7f);
        Node[] loose = [AddLooseNail(room, "nail", x: -0.55f, yaw: -15), AddLooseNail(room, "spareNail", x: -0.35f, yaw: 20)];
        loose[0].WithTapArea(0.75f);
        Node[] slippers = [AddSlipper(room, x: 0.17f), AddSlipper(room, x: -0.17f)];
        Node[] nails = [AddNail(slippers[0]), AddNail(slippers[1])];
        var swung = root.Add(SwungHammer()).At(GripOver(nails[1])).Hidden();
        AddCloseUp(room, swung);
        // When he gets up and goes, the camera turns after him, unhurried, so that he is still walking off as the panel
        // comes.
        room.AddViewpoint("WalkingOff", from: new(3.2f, 5.6f, -6.6f), at: new(1.9f, 0.9f, 0.1f)).ShownWhen(Sideshow.IsLost)
            .Get<Viewpoint>().EaseSeconds = 1.8f;

        return root.With(new Level57
        {
            player = player,
            playerMovePos = stand,
            outPos = room.Add("outPos").At(3.6f, 0, -0.6f),
            faceMaterials = [Faces.Confused],
            outlineObjects = [loose[0], loose[1], hammer, slippers[0], clock, slippers[1], nails[0], nails[1]],
            alarmClock = clock,
            hammer = hammer,
            hammer2 = swung,
            hammerMovePos = root.Add("secondBlow").At(GripOver(nails[0])),
            uiHammer = DragIcon.For(root, "uiHammer", hammer, () => Sets.Group("Icon", Props.Hammer().Turned(-50, -90, 90))),
            nailsOnTable = loose,
            nailsOnSlipper = nails,
            slippersOnFloor = slippers,
            slippersOnPlayer = [Wear(player, Rig.LeftFoot), Wear(player, Rig.RightFoot)],
            hitFX = AddLanding(room),
            cams =
            [
                room.AddViewpoint("Opening", from: new(1.5f, 4.4f, -4), at: new(0.1f, 0.5f, 1.5f)),
                room.AddViewpoint("View", from: new(1.3f, 5.3f, -7), at: new(-0.1f, 1.05f, 0.6f)).Hidden(),
                room.AddViewpoint("Fall", from: new(5.8f, 3.3f, -2.6f), at: new(0, 1.1f, 0.4f)).Hidden(),
            ],
            hammerHit = Sounds.Clang,
            alarm = Sounds.Alarm,
            fell = Sounds.Slip,
            scream = Sounds.Scream,
        });
    }

    static void Dress(Node room)
    {
        room.Add(Bedtime.OccupiedBed(Palette.Green)).At(Bedside + new Vector3(0.15f, 0, 0.79f)).Turned(90);
        room.Add(Props.Nightstand(Palette.White)).At(ClockPlace with { Y = 0 }).Turned(-15);
        room.Add(Props.Table(1.7f, 0.9f, Palette.Teal, TableTop.Y)).At(TableTop with { Y = 0 });
        room.Add(FreshPaint()).OnWall(Side.Back, -2.3f);
        room.Add(Props.Ladder(3.2f, Palette.Yellow)).At(-1.65f, 0, 2.1f).Turned(12, 0, 0);
        room.Add(Props.Window(1.5f, 1.3f)).OnWall(Side.Back, 0.85f, height: 2.4f);
        room.Add(Props.Painting(3, size: 0.9f)).At(-0.55f, 3.2f, 2.83f).Turned(0, 0, 14);
        room.Add(Props.ToolBoard()).OnWall(Side.Left, 1.3f, height: 2.3f);
        room.Add(Props.ToolChest()).OnWall(Side.Left, -0.2f);
        room.Add(Props.Rug(2.6f, 2, Palette.White, Palette.Powder)).At(0.2f, 0, -0.3f).Turned(6);
        room.Add(Props.PaintTin(Palette.Mint)).At(-1.2f, 0, -0.5f);
        room.Add(Props.PaintTin(Palette.Red)).At(1.75f, 0, -1.2f);
        room.Add(Props.CardboardBox()).At(2.1f, 0, 2.3f).Turned(15);
        room.Add(Props.Spanner()).At(0.7f, 0, -3).Turned(30);
    }

    /// <summary>Strokes of a roller, which reach less and less high.</summary>
    static Node FreshPaint() => Model.Build("FreshPaint", m =>
    {
        float[] heights = [4.2f, 3.9f, 4.05f, 3.2f, 2.9f, 2.1f];
        for (var i = 0; i < heights.Length; i++)
            m.Quad(0.36f, heights[i] - 0.2f, Palette.Mint).On(0.18f + i * 0.36f, 0.2f, -0.012f).Glowing(0.3f);
    });

    static Node AddLooseNail(Node room, string name, float x, float yaw) =>
        room.Add(BigNail(name)).At(TableTop + new Vector3(x, 0.03f, -0.2f)).Turned(78, yaw, 0);

    static Node BigNail(string name) => Sets.Group(name, Props.Nail().Scaled(2, 1.45f, 2));

    static Node AddSlipper(Node room, float x)
    {
        var slipper = room.Add("slipperOnFloor").At(Bedside + new Vector3(x, 0.02f, -0.1f));
        slipper.Add(Level57Props.HouseSlipper(Palette.Purple)).Scaled(SlipperSize);
        return slipper.WithTapArea(new Vector3(0.9f, 0.6f, 0.9f), center: new(0, 0.2f, -0.1f));
    }

    static Node AddNail(Node slipper)
    {
        var standing = Level57.DrivenIn with { Y = 0 };
        var toe = new Vector3(0, 0.02f, -0.26f);
        var nail = slipper.Add("Holder").At(toe - standing * HolderScale).Scaled(HolderScale)
            .Add(BigNail("slipperNail")).At(standing).Scaled(1 / HolderScale)
            .WithBoxCollider().WithBody(mass: 0.1f, kinematic: true).Hidden();
        slipper.Parent!.Add(Effects.Impact(0.35f)).At(slipper.LocalPosition + toe with { Y = 0.25f })
            .ShownWhen(() => nail.LocalPosition == Level57.DrivenIn);
        return nail;
    }

    static Node Wear(Node player, int foot) => player.Get<Rig>().Bones[foot].Add(Level57Props.HouseSlipper(Palette.Purple), "slipper")
        .At(Rig.Sole + Vector3.Forward * 0.1f).Turned(180).Scaled(SlipperSize).Hidden();

    /// <summary>
    /// Its origin is at the grip, with the head toward -z and the face down. It swings as a hand would swing it, over and
    /// above the turns that drive it: a little further back at the top of each blow, a bounce off the nail, and a lift as
    /// it is carried from one slipper to the other and back to the table.
    /// </summary>
    // Mended: it used to turn and slide stiffly, like a thing floating in the air rather than a tool in use.
    static Node SwungHammer()
    {
        var swing = Sets.Group("Swing", Props.Hammer().Turned(-90, 90, 0).Scaled(1.4f).At(0.084f, 0, -0.29f));
        return Sets.Group("hammer2", swing.With(new Animator(Handled)));
    }

    // In step with the blows: the first from 0 s to 0.7 s, the carry to 1.2 s, the second to 1.9 s, the way back to 2.1 s.
    static Clip Handled => field ??= new KeyPoses()
        .Turn(KeyPoses.Self).Move(KeyPoses.Self)
        .At(0.42f).Turn(KeyPoses.Self, x: 14).Move(KeyPoses.Self, y: 0.04f)
        .At(0.62f).Turn(KeyPoses.Self, x: -4).Move(KeyPoses.Self)
        .At(0.7f).Turn(KeyPoses.Self)
        .At(0.78f, Ease.OutQuad).Turn(KeyPoses.Self, x: 11)
        .At(0.9f).Turn(KeyPoses.Self)
        .At(0.95f, Ease.OutQuad).Move(KeyPoses.Self, y: 0.16f).Turn(KeyPoses.Self, x: 8)
        .At(1.2f).Move(KeyPoses.Self).Turn(KeyPoses.Self)
        .At(1.62f).Turn(KeyPoses.Self, x: 14).Move(KeyPoses.Self, y: 0.04f)
        .At(1.82f).Turn(KeyPoses.Self, x: -4).Move(KeyPoses.Self)
        .At(1.9f).Turn(KeyPoses.Self)
        .At(1.98f, Ease.OutQuad).Turn(KeyPoses.Self, x: 11).Move(KeyPoses.Self, y: 0.12f)
        .At(2.1f).Turn(KeyPoses.Self).Move(KeyPoses.Self)
        .Hold();

    /// <summary>Where the grip must be for a blow to end on the nail's head.</summary>
    static Vector3 GripOver(Node nail) => nail.Position + new Vector3(0, 0.76f, 0.42f);

    /// <summary>The camera leans in while the hammer works, keeping the clock within reach.</summary>
    static void AddCloseUp(Node room, Node hammer)
    {
        var view = room.AddViewpoint("CloseUp", from: new(0.2f, 3, -3.7f), at: new(-0.35f, 0.9f, 1.2f));
        view.ShownWhen(() => hammer.Active).When(() => !hammer.Active, view.Hide);
    }

    static Node AddLanding(Node room)
    {
        var landing = room.Add("hitFX").At(Bedside + Vector3.Back * 1.4f).Hidden();
        landing.Add(Effects.Dust(0.6f));
        landing.Add(Effects.Impact(0.5f)).At(-0.9f, 0.15f);
        landing.Add(Effects.DizzyStars()).Over(Rig.Head, 1.3f).ShownAfter(0.9f);

        // The slippers are nailed down, so his feet stay in them however the rest of him lands. When he rolls over, the
        // slippers come with his feet, so that his face and the nails are seen together.
        room.When(Sideshow.IsWon, () => PinFeet(true));
        // Once he is down he is rolled over at once, so that he has settled before the panel comes, and the camera eases
        // round beside his feet and up: the room stays the right way up, his face is seen whole, across the picture, between
        // the panel's title and its button, and the slippers stay on his feet in front of it.
        // Mended: this used to cut to a view from straight over him, turned along him, which stood the room on its side and
        // made the nightstand below him read as a board on his belly.
        var view = room.AddViewpoint("RolledOver", from: new(2.6f, 5.6f, 2.4f), at: new(-0.75f, 1.2f, -0.15f))
            .ShownWhen(Sideshow.IsWon, after: CutsAfter);
        view.Get<Viewpoint>().EaseSeconds = 0.9f;
        room.When(Sideshow.IsWon, () => RollOver(view.Position), after: RollsOverAfter);
        return landing;
    }

    const float RollsOverAfter = 0.75f;
    const float CutsAfter = 0.5f;
    const float FeetPull = 2.5f;

    static PuzzleLevel Level => (PuzzleLevel)DataManager.activeLevel!;

    static void PinFeet(bool pinned)
    {
        foreach (var foot in (int[])[Rig.LeftFoot, Rig.RightFoot])
            Level.Bone(foot).Get<Body>().IsKinematic = pinned;
    }

    static void RollOver(Vector3 viewer)
    {
        var level = (Level57)Level;
        for (var i = 0; i < 2; i++)
            level.slippersOnFloor[i].SetParent(level.Bone(i == 0 ? Rig.LeftFoot : Rig.RightFoot));
        PinFeet(false);
        // Seen from beside him, he need not swing round.
        Sideshow.RollFaceToward(level, viewer, swing: Swing.None);

        // His feet come out from under the edge of the bed with the roll, so that the slippers are seen on them.
        var hips = level.Bone(Rig.Hips).Position;
        foreach (var bone in (int[])[Rig.LeftFoot, Rig.RightFoot, Rig.LeftShin, Rig.RightShin])
        {
            var body = level.Bone(bone).Get<Body>();
            var toHips = (hips - level.Bone(bone).Position) with { Y = 0 };
            body.Velocity += toHips.Normalized() * FeetPull;
        }
        level.Bone(Rig.Hips).Parent!.Get<Rig>().ShowFace(Faces.Pain);
        SoundManager.instance.PlaySound2(Sounds.Grunt);
    }
}
