/*
 * Assembles the bedroom and wires it to Level23. Nearly everything is a child of the room, which
 * is turned by 180 degrees and shifted, while the man is a child of the root. Level23 reads and
 * moves positions in the world, so a room place (x, y, z) has to be thought of as (4.7 - x, y, -z)
 * there. Effects and two of the cameras start hidden, and the level shows them as the story
 * reaches them.
 */
namespace Tumblewick.Game;

/// <summary>
/// A bedroom at daybreak. He slides toward +z, so the room is turned round to face a camera on that side. Places are in the
/// room's own space.
/// </summary>
public static class Level23Scene
{
    /// <summary>Puts the bedside beyond the x at which the board counts as placed, and its starting place short of it.</summary>
    static readonly Vector3 RoomPlace = new(4.7f, 0, 0);
    /// <summary>
    /// In the world the bedside is at x 4.7 and the board starts at 4.7 - 0.28 = 4.42, either side
    /// of Level23's BedsideX of 4.5. Moving the room or these places must keep that order, or the
    /// board's outline will show at the wrong time.
    /// </summary>
    static readonly Vector3 Bedside = new(0, 0, 1.35f);
    static readonly Vector3 BoardPlace = new(0.28f, 0, -1.25f);
    static readonly Vector3 NightstandPlace = new(1.45f, 0, 0.95f);

    /// <summary>
    /// The back and right walls are the ones away from the cameras, which look in from negative x
    /// and z; the other two sides stay open.
    /// </summary>
    static RoomPlan Bedroom => new()
    {
        Width = 4.2f,
        Depth = 5.7f,
        Walls = Side.Back | Side.Right,
        Wall = Palette.Powder,
        Walling = Walling.Stripes,
        Flooring = Flooring.Planks,
        Floor = Palette.Floor.Darker(0.04f),
    };

    [LevelTemplate("Level 23")]
    public static Node Build()
    {
        var root = new Node();
        var room = Sets.Room(root, Bedroom).At(RoomPlace).Turned(180);
        Dress(room);
        var phone = room.AddTelephone(NightstandPlace with { Y = Props.NightstandHeight });
        // The outer node carries the name that Level23.OnTap looks for, the tap area and the
        // movement. The model is turned and enlarged in a child, so its scale does not affect
        // them.
        var board = room.Add("SkateBoard").At(BoardPlace).Turned(-9);
        board.Add(Props.Skateboard(Palette.Red)).Turned(90).Scaled(1.15f);
        board.WithTapArea(0.8f);

        // ToWorld needs the room already placed and turned. He is not turned with it, so his slide
        // toward +z runs toward the room's -z.
        var player = root.Add(GameScene.Character()).At(room.ToWorld(Bedside));
        player.Get<Animator>().Controller = Moves.Standard.AsleepOn(Props.MattressHeight).On("confuse", Clips.Puzzled);
        room.AddSnores();

        // Order matters in two arrays. Level23 takes outlineObjects[0] as the phone, and shows
        // face 1 as he slips and face 2 once he is limp. Of the cameras, cam2 starts visible, and
        // Level23.ChangeCam swaps it for cam1 after half a second.
        return root.With(new Level23
        {
            player = player,
            faceMaterials = [Faces.Confused, Faces.Afraid, Faces.KnockedOut],
            outlineObjects = [phone, board],
            skateBoard = board,
            skateBoardMovePos = room.Add("skateBoardMovePos").At(Bedside + Vector3.Back * 0.85f),
            movePos2 = room.Add("movePos2").At(Bedside + new Vector3(-0.7f, 0, -0.3f)),
            outPos = room.Add("outPos").At(-3.6f, 0, -0.6f),
            fan = room.Add(Props.CeilingFan(Palette.Teal, drop: 4)).At(0.1f, 8, 1.3f).Child("Blades").WithBody(kinematic: true),
            hitFX = room.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).Hidden(),
            hitFX2 = AddLanding(room),
            cam1 = room.AddViewpoint("cam1", from: new(-3.3f, 5.3f, -6.6f), at: new(0.4f, 1.2f, 0.9f)).Hidden(),
            cam2 = room.AddViewpoint("cam2", from: new(-2.9f, 4.7f, -3.4f), at: new(0.5f, 0.9f, 1.8f)),
            cam3 = AddFallView(room),
            ring = Sounds.Phone,
            move = Sounds.Roll,
            fell = Sounds.Slip,
        });
    }

    /// <summary>
    /// Wall pieces go on the back and right walls alone, since Bedroom has no others. The cactus
    /// and books stand at 1.05 on top of the dresser, 0.3 to either side of its middle, so they
    /// must move with it.
    /// </summary>
    static void Dress(Node room)
    {
        room.Add(Bedtime.OccupiedBed(Palette.Pink)).At(Bedside + new Vector3(0.15f, 0, 0.78f)).Turned(90);
        room.Add(Props.Nightstand(Palette.Yellow)).At(NightstandPlace).Turned(20);
        room.Add(Props.Window(1.5f, 1.3f, curtains: Palette.Orange)).OnWall(Side.Back, 0.4f, height: 2.45f);
        room.Add(Props.Wardrobe(Palette.Teal)).OnWall(Side.Back, -2.05f);
        room.Add(Props.WallClock(Palette.Yellow)).OnWall(Side.Back, -1.1f, height: 3.1f);
        room.Add(Props.Bunting(4)).OnWall(Side.Back, 0, height: 4.1f);
        room.Add(Sets.ToyShelf()).OnWall(Side.Right, 2, height: 2);
        room.Add(Props.Painting(4, size: 0.9f, Palette.White)).OnWall(Side.Right, 1.7f, height: 3.3f);
        room.Add(Props.WallLamp(Palette.Orange)).OnWall(Side.Right, 0.9f, height: 2.1f);
        room.Add(Props.Painting(1, size: 1.2f)).OnWall(Side.Right, -0.4f, height: 2.5f);
        room.Add(Props.Dresser(color: Palette.Teal)).OnWall(Side.Right, -0.4f);
        room.Add(Props.Cactus()).OnWall(Side.Right, -0.7f, height: 1.05f);
        room.Add(Props.Books(5)).OnWall(Side.Right, -0.1f, height: 1.05f);
        room.Add(Props.Speaker()).OnWall(Side.Right, -1.5f);
        room.Add(Props.LaundryBasket()).OnWall(Side.Right, -2.3f);
        room.Add(Props.RoundRug(1.15f, Palette.Mint, Palette.Teal)).At(-0.1f, 0, -0.2f);
        room.Add(Props.Slipper(Palette.Orange)).At(-1.25f, 0, 1.25f).Turned(10);
        room.Add(Props.Slipper(Palette.Orange)).At(-1.55f, 0, 1.2f).Turned(-15);
        room.Add(Props.Pouf(Palette.Purple)).At(-1.95f, 0, -1.3f);
        room.Add(Props.Ball(0.22f, Palette.Green)).At(-1.75f, 0.22f, -2.2f);
        room.Add(Props.TeddyBear()).At(-1.15f, 0, -2.4f).Turned(30);
    }

    static Node AddFallView(Node room)
    {
        var view = room.AddViewpoint("cam3", from: new(-4, 4.4f, -6), at: new(0.1f, 0.85f, -0.4f));
        // Shown 0.1 s into the slip, the view settles by 0.45 s, ahead of the landing at 0.8 s.
        // The yelp belongs to the hidden view, so it is heard when the view is shown.
        view.Get<Viewpoint>().EaseSeconds = 0.35f;
        return view.Sounding(Sounds.Yelp, isVoice: true).Hidden();
    }

    /// <summary>
    /// One Show in Level23.FellPlayer brings thud, dust and impact together, 0.3 s before he goes
    /// limp and the stars of hitFX appear.
    /// </summary>
    static Node AddLanding(Node room)
    {
        var landing = room.Add("hitFX2").Sounding(Sounds.Thud).Hidden();
        landing.Add(Effects.Dust(0.55f)).Under(Rig.Hips);
        landing.Add(Effects.Impact()).Over(Rig.Head);
        return landing;
    }
}
