/*
 * Assembles the living room and wires it to Level22. Build strips the stock set of some furniture,
 * adds its own, then hands the level the phone, the remote, the hidden picture and the hidden fall
 * effects. Showing a hidden node is what sets off its sounds and delayed children, so the level
 * has just to call Show at the right moment. Delays here are tuned to Level22.ProgrammeLength and
 * to the clips.
 */
namespace Tumblewick.Game;

/// <summary>A living room. His way to the phone passes the television, with clear floor opposite to fall on.</summary>
public static class Level22Scene
{
    /// <summary>
    /// These places serve children of the room and of the root alike, so the two must share one
    /// space or he will walk to the wrong spots.
    /// </summary>
    static readonly Vector3 SeatPlace = new(-0.75f, 0, 2.36f);
    static readonly Vector3 AnswerPlace = new(-0.35f, 0, -0.05f);
    static readonly Vector3 PhonePlace = new(-0.95f, 0, -1.35f);
    static readonly Vector3 TelevisionPlace = new(-2.15f, 0, 0.75f);
    static readonly Vector3 TablePlace = new(0.85f, 0, -1.85f);

    [LevelTemplate("Level 22")]
    public static Node Build()
    {
        var root = new Node();
        // The television corner, coffee table, pouf, teddy bear and ball come back below in places
        // that suit the level; the bunting and clock do not.
        var room = Sets.LivingRoom(root)
            .Without("TelevisionCorner", "LaidCoffeeTable", "Pouf", "TeddyBear", "Ball", "Bunting", "WallClock");
        Dress(room);
        root.AddViewpoint("View", from: new(1.1f, 6.2f, -8.1f), at: new(-0.55f, 1.2f, 0.8f));

        var (phone, remote, picture) = (AddPhone(room), AddRemote(room), AddTelevision(room));
        // Two seconds after the picture appears the camera starts to move, and 1.3 s of easing
        // brings it to rest at 3.3 s, just before the fright at 3.4 s.
        root.AddViewpoint("FrightView", from: new(1.2f, 6.1f, -7.1f), at: new(-0.7f, 1.1f, 0.65f))
            .ShownWhen(() => picture.Active, after: 2).Get<Viewpoint>().EaseSeconds = 1.3f;
        var player = root.Add(GameScene.Character()).At(1.2f, 0, 1.5f).Turned(200);
        // Level22 fires "stumbleBack", which this repertoire adds to the standard moves.
        player.Get<Animator>().Controller = Level22Clips.Repertoire;

        return root.With(new Level22
        {
            player = player,
            movePos = root.Add("movePos").At(SeatPlace),
            movePosToPhone = root.Add("movePosToPhone").At(AnswerPlace),
            tvPos = root.Add("tvPos").At(TelevisionPlace + Vector3.Back * 1.2f),
            faceMaterials = [Faces.Confused, Faces.Afraid],
            outlineObjects = [phone, remote],
            phone = phone,
            remote = remote,
            canvasTV = picture,
            fan = room.AddCeilingFan(new(-0.7f, 4.15f, 1.4f), Palette.Leaf),
            fallFX = AddFall(root),
            bell = Sounds.Phone,
        });
    }

    static void Dress(Node room)
    {
        room.Child("Rug").At(-0.3f, 0, 0.4f);
        room.Add(Props.CoffeeTable()).At(TablePlace).Turned(-6).Solid();
        room.Add(Props.TeaCup()).At(TablePlace + new Vector3(0.42f, 0.45f, 0.05f));
        room.Add(Props.Pouf()).At(-0.85f, 0, -2.8f);
        room.Add(Props.TeddyBear()).At(0.25f, 0, -3.1f).Turned(-20);
        room.Add(Props.Ball(0.18f)).At(1.1f, 0.18f, -3.1f);
    }

    /// <summary>
    /// The table's height and the phone's Y are the same 0.55; change them together.
    /// </summary>
    static Node AddPhone(Node room)
    {
        room.Add(Props.RoundTable(0.42f, height: 0.55f)).At(PhonePlace).Solid();
        return room.AddTelephone(PhonePlace with { Y = 0.55f });
    }

    /// <summary>
    /// Level22.OnTap recognises the remote by the name "Remote". Its 0.45 is the table top's
    /// height, as for the tea cup.
    /// </summary>
    static Node AddRemote(Node room) =>
        room.Add(Level22Props.BigRemote(), "Remote").At(TablePlace + new Vector3(-0.2f, 0.45f, 0)).Turned(-35).WithTapArea(0.7f);

    /// <returns>Its picture.</returns>
    static Node AddTelevision(Node room)
    {
        var corner = room.Add("TelevisionCorner").At(TelevisionPlace).Turned(-42);
        corner.Add(Props.Sideboard(1.6f)).Solid();
        var set = corner.Add(Props.Television(on: false)).At(0, 0.6f);
        // The screen's local position fits because the picture is added to the same parent, the
        // set.
        var picture = set.Add(Level22Props.Programme(), "canvasTV").At(set.Child("Screen").LocalPosition).Hidden();
        picture.With(new Animator(Level22Clips.Programme)).Sounding(Sounds.Click);
        // The roar comes at 3.25 s, the moment at which Level22Clips.Programme bursts; both
        // subtract 0.15 from ProgrammeLength.
        picture.Add("Roar").Sounding(Sounds.Bellow).ShownAfter(Level22.ProgrammeLength - 0.15f);
        return picture;
    }

    /// <summary>It is shown as he goes limp in mid-air, a moment before he lands.</summary>
    static Node AddFall(Node root)
    {
        // Times count from the Show in Level22.TakeFright: dust, thud and crash at 0.4 s, stars at
        // 0.7 s.
        var fall = root.Add("fallFX").Hidden();
        var landing = fall.Add(Effects.Dust(0.9f)).Under(Rig.Chest).Sounding(Sounds.Thud).ShownAfter(0.4f);
        landing.Add(Effects.Impact(kind: Hit.Crash)).Over(Rig.Hips);
        fall.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(0.7f);
        return fall;
    }
}
