/*
 * Builds the study, its fan and the character, and hands them to LevelCtrl7. The fan is made
 * before the level, which refers to it, and gets its FanScript afterwards, because that needs the
 * level. The effects are not called but watch the fan: its gravity coming on sets off the sparks
 * and can bring the closer view, and its height raises the dust. UnderFan ties the fan, the rug,
 * the end of his walk and that view together, so they move as one.
 */
namespace Tumblewick.Game;

/// <summary>A study. His way from the armchair to the phone, heading 130 degrees, ends right under the fan.</summary>
public static class Level07Scene
{
    /// <summary>Low enough to meet his head within half a second, and high enough to clear the tallest hat.</summary>
    const float FanHeight = 3.3f;
    /// <summary>
    /// The fixture hangs at 3.3 + 5 = 8.3, well above the rail at 4.6, and the rod brings the
    /// blades down to FanHeight.
    /// </summary>
    const float RodLength = 5;
    static readonly Vector3 SeatPlace = new(-1.55f, 0, 1.9f);
    static readonly Vector3 UnderFan = new(0.45f, 0, 0.22f);
    static readonly Vector3 PhonePlace = new(1.6f, 0.7f, -0.4f);

    static RoomPlan Study => new()
    {
        Width = 6,
        Depth = 6.6f,
        Walls = Side.Back | Side.Left,
        Wall = Palette.Cream,
        Walling = Walling.Panels,
        Dado = Palette.Leaf.Lighter(0.25f),
        Flooring = Flooring.Planks,
        Floor = Palette.Terracotta.Lighter(0.35f),
        RailHeight = 4.6f,
    };

    [LevelTemplate("Level 7")]
    public static Node Build()
    {
        var root = new Node();
        var room = Sets.Room(root, Study);
        Dress(room);
        root.AddViewpoint("View", from: new(2.7f, 5, -7.5f), at: new(0, 1.55f, 0.7f));
        var fan = AddFan(room);
        // Shown only if the fan falls while he is near the spot. In his seat he is 2.6 away, so a
        // fan dropped too early keeps the wide view. The active level is looked up only once
        // gravity is on.
        root.AddViewpoint("DropView", from: new(2.2f, 4, -6), at: UnderFan + new Vector3(0, 1.5f, 0))
            .ShownWhen(() => fan.Get<Body>().UsesGravity && DataManager.activeLevel!.player.Position.DistanceTo(UnderFan) < 1);
        var player = root.Add(GameScene.Character()).At(SeatPlace).Turned(180);
        player.Get<Animator>().Controller = Moves.Standard.StartingIn(Clips.Sitting).On("confuse", Clips.Puzzled);

        var level = root.Add(new LevelCtrl7
        {
            player = player,
            playerMoveSteps = [root.Add("UnderFan").At(UnderFan), root.Add("Seat").At(SeatPlace)],
            faceMaterials = [Faces.Happy, Faces.Confused, Faces.KnockedOut],
            outlineObjects = [room.AddTelephone(PhonePlace, Palette.Blue), fan],
            fallFX = AddBlow(root),
            fanOnFloor = Sounds.Clatter,
            fanOnHead = Sounds.Clang,
            ring = Sounds.Phone,
        });
        fan.Add(new FanScript { level7 = level });
        return root;
    }

    static void Dress(Node room)
    {
        room.Add(Props.Armchair(Palette.Purple)).At(SeatPlace + Vector3.Forward * 0.56f);
        room.Add(Props.FloorLamp(Palette.Yellow)).At(-2.6f, 0, 2.8f);
        room.Add(Props.Sideboard(1.5f, Palette.DarkWood)).OnWall(Side.Back, 0.05f);
        room.Add(Props.Trophy()).At(-0.35f, 0.6f, 3);
        room.Add(Props.Books(6)).At(0.35f, 0.6f, 3);
        room.Add(Props.Bookcase(Palette.DarkWood)).OnWall(Side.Back, 1.5f);
        room.Add(Props.Vase(Palette.Teal)).OnWall(Side.Back, 1.7f, height: 2.1f);
        room.Add(Props.TallPlant(Palette.Navy)).At(2.6f, 0, 2.6f);
        room.Add(Props.Painting(0, size: 1.1f, Palette.Gold)).OnWall(Side.Back, -2.2f, height: 2.7f);
        room.Add(Props.WallClock(Palette.Leaf)).OnWall(Side.Back, -1.75f, height: 3.85f);
        room.Add(Props.Painting(1, size: 0.8f, Palette.Gold)).OnWall(Side.Back, 1.1f, height: 3.7f);
        room.Add(Props.Window(curtains: Palette.Navy)).OnWall(Side.Left, 1.8f, height: 2.6f);
        room.Add(Props.RoundRug(1.15f, Palette.Sky, Palette.Navy)).At(UnderFan);
        // The table takes its height and place from the phone, so moving PhonePlace moves both.
        room.Add(Props.RoundTable(0.36f, Palette.DarkWood, height: PhonePlace.Y)).At(PhonePlace with { Y = 0 });
        room.Add(Sets.LaidCoffeeTable()).At(0.1f, 0, -2.2f).Turned(-10);
        room.Add(Props.Pouf(Palette.Leaf)).At(1.6f, 0, -2.3f);
        room.Add(Props.PottedPlant()).At(-1.5f, 0, -0.7f);
    }

    static Node AddFan(Node room)
    {
        var fixture = room.Add(Props.CeilingFan(drop: RodLength)).At(UnderFan with { Y = FanHeight + RodLength });
        // The blades alone become the falling body, and the rod stays up. The trigger reaches 0.1
        // + 0.2 = 0.3 below the origin and the solid hub 0.08 + 0.15 = 0.23, so coming down level
        // the trigger meets him first. Gravity stays off until the fan is to drop, and the effects
        // take it as their signal.
        var fan = fixture.Child("Blades").Named("Fan")
            .WithBoxCollider(new(0.5f, 0.3f, 0.5f), center: new(0, -0.08f, 0))
            .WithBoxCollider(new(1.5f, 0.06f, 1.5f))
            .WithTrigger(new(1.1f, 0.4f, 1.1f), center: new(0, -0.1f, 0))
            .WithTapArea(new Vector3(1.9f, 0.6f, 1.9f))
            .WithBody(mass: 12, gravity: false);
        var body = fan.Get<Body>();
        // The position is read once, while the fan still hangs, so the sparks stay up there as it
        // falls.
        room.Add(Effects.Sparks(0.7f, seconds: 1)).At(fan.Position).Sounding(Sounds.Crack).ShownWhen(() => body.UsesGravity);
        // Lying flat, the fan rests on its hub with its origin at about 0.23, well under this
        // limit.
        room.Add(Effects.Dust(0.6f)).At(UnderFan).ShownWhen(() => fan.Position.Y < 0.7f);
        return fan;
    }

    /// <summary>
    /// Yelp, impact and stars hang under one hidden node, so that showing fallFX brings them all,
    /// the stars 0.4 seconds later.
    /// </summary>
    static Node AddBlow(Node root)
    {
        var blow = root.Add("fallFX").At(0, Anatomy.Height).Sounding(Sounds.Yelp, isVoice: true).Hidden();
        blow.Add(Effects.Impact(1.2f));
        blow.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(0.4f);
        return blow;
    }
}
