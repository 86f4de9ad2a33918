using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>
/// A tall garden room with a window seat. It is two and a half times the usual size, so that the upper window's fall of ten
/// meets his head half-way through its time and ends on the seat.
/// </summary>
public static class Level49Scene
{
    const float Size = 2.5f;
    const float WindowX = 0.5f;
    const float DoorX = -1.6f;
    const float WallZ = 3.5f;
    const float SeatZ = 3.05f;

    static readonly Vector3 PanePlace = new(WindowX, 2.2f, WallZ);
    static readonly Vector3 BallPlace = new(1.5f, 1.1f, 0.9f);

    [LevelTemplate("Level 49")]
    public static Node Build()
    {
        var root = new Node();
        var plan = RoomPlan.LivingRoom with
        {
            Wall = Purple.Lighter(0.35f),
            RailHeight = 6.6f,
            Walls = Side.Back | Side.Left,
            Openings = [new(Side.Back, DoorX), new(Side.Back, WindowX, Width: 1.7f, Height: 1.6f, Bottom: 1.4f)],
        };
        var room = Sets.Room(root, plan, "GardenRoom").Scaled(Size);
        Furnish(room);

        var lower = room.Add(Props.Window(1.7f, 1.6f, view: false)).At(PanePlace);
        var pane = lower.Child("Pane").Named("windowGlass").WithBoxCollider(new(1.9f, 1.9f, 0.7f));
        var upper = room.Add(Sash()).At(WindowX, 5.15f, SeatZ).WithTapArea(1.6f).WithBody(mass: 8, kinematic: true);
        // Only the sides are solid: they come to rest on the seat, and a solid top rail would hold him upright inside it.
        foreach (var side in (int[])[-1, 1])
            upper.Add("Stile").At(side * 0.85f, 0).WithBoxCollider(new(0.14f, 1.3f, 0.14f));
        // Come down too soon, it must not end up standing round him, nor where he is about to sit. On his way to the seat,
        // it bonks him on the head and tumbles off onto the end of the seat, well clear of him; closer to the seat, it glances
        // aside once the drop is judged; on an empty seat it is knocked along it off the far end.
        var sash = upper.Get<Body>();
        var player = room.Add(GameScene.Character()).At(DoorX, 0, 4.9f).Turned(180);
        var seat = room.Add("playerMovePos2").At(WindowX, 0, SeatZ - Clips.SeatBehind);
        var bonk = root.Add(Effects.Impact(Size), "Bonk").Over(Rig.Head, 0.4f).Sounding(Sounds.Bonk).Hidden();
        var glance = new Level49Glance(seat, bonk, GlanceAside * Size);
        upper.With(glance);
        // On him, the empty frame is tipped back by its top rail, so that it falls against the wall behind the seat and not
        // forward over him as he slumps off.
        root.When(Sideshow.IsWon, () => upper.When(() => sash.IsFree,
            () => sash.AddImpulse(new(0, 0, TipBack), upper.ToWorld(new(0, 0.6f, 0)))));
        root.When(Sideshow.IsLost, () =>
        {
            if (glance.HasHit)
                upper.When(() => sash.IsFree, () => KnockOff(upper, 30));
            else if (MathF.Abs(root.Get<Level>().player.Position.X - upper.Position.X) < SashReach * Size)
            {
                // What is left of its fall once the drop is judged.
                upper.MoveXTo(upper.Position.X + GlanceAside * Size, 0.15f).Linear();
                upper.When(() => sash.IsFree, () => KnockOff(upper, 30));
            }
            else
                upper.When(() => sash.IsFree, () => KnockOff(upper, 100), after: 0.1f);
        });
        // Its coloured panes burst wherever the frame has got to, just in front of it, in splinters of their colours.
        var shards = room.Add(Sets.Group("PaneShards", [.. Enumerable.Range(0, 3).Select(i => Effects.Shards(1.3f, Bright(i * 2 + 1).Lighter(0.2f)))]))
            .Sounding(Sounds.Crockery).Hidden();
        upper.With(new Tracking(sashNode =>
        {
            if (!shards.Active)
                shards.Position = sashNode.Position + new Vector3(0, 0.05f, -0.2f) * Size;
        }));
        player.Get<Animator>().Controller = Moves.Standard.On("maleSit", Clips.Sit.Calling(0.01f, TurnRound));
        var ball = root.Add(Props.Basketball(), "ball").At(BallPlace * Size).Scaled(Size)
            .WithSphereCollider(0.22f).WithBody(kinematic: true);
        root.When(() => !pane.Active, () => root.Get<Level>().player.Get<Rig>().ShowFace(Faces.Surprised));
        root.Add(Effects.DizzyStars(Size)).Over(Rig.Head, 1.2f).ShownWhen(Sideshow.IsWon, after: 0.8f);

        var level = new Level49
        {
            player = player,
            playerMovePos1 = room.Add("playerMovePos1").At(-1.1f, 0, 1),
            playerMovePos2 = seat,
            outlineObjects = [ball, pane, upper],
            faceMaterials = [Faces.KnockedOut],
            cams =
            [
                room.AddViewpoint("DoorView", from: new(-0.2f, 3.2f, -5), at: new(-0.9f, 1.1f, 3.5f)),
                room.AddViewpoint("RoomView", from: new(1, 4.6f, -7.6f), at: new(-0.05f, 3.05f, 2.6f)).Hidden(),
                room.AddViewpoint("SeatView", from: new(1.4f, 3.8f, -4), at: new(0, 1.2f, 2.8f)).Hidden(),
            ],
            door = room.Add(Props.GlassDoor(Teal, passage: false)).OnWall(Side.Back, DoorX).Child("Leaf"),
            ball = ball,
            window = pane,
            windowGlasses = Smash(room, lower),
            topWindow = upper,
            topGlass = upper.Child("Glass"),
            topGlasses = [shards],
            bloods = [root.Add(Effects.Blood()).Over(Rig.Head).Hidden(),
                root.Add(Effects.Impact(Size)).Over(Rig.Head).Hidden()],
            glassBreak = Sounds.Glass,
            scream = Sounds.Scream,
        };

        // Aimed high on the pane: the weakest throw drops about a unit on the way, and the strongest not at all.
        ball.LocalRotation = Quaternion.Between(Vector3.Up, PanePlace + Vector3.Up * 0.55f - BallPlace);
        ball.Add(new DrawProjection
        {
            level49 = level,
            shootBall = Sounds.Whoosh,
            CollidableLayers = ArcStops.Layers,
            timeBetweenPoints = 0.01f,
        });
        root.AddArcStop(PanePlace * Size, facing: Vector3.Back);
        return root.With(level);
    }

    /// <summary>What the ball leaves of the lower window: teeth in the frame, a flash, flying splinters, and glass lying about.</summary>
    static Node[] Smash(Node room, Node window) =>
    [
        window.Add(Props.BrokenPane(1.7f, 1.6f)).Hidden(),
        room.Add(Effects.Impact(kind: Hit.Crash)).At(PanePlace + new Vector3(0.1f, 0.5f, -0.1f)).Hidden(),
        room.Add(Effects.Shards(1.3f, floor: 0.45f)).At(PanePlace + Vector3.Back * 0.3f).Hidden(),
        room.Add(Props.GlassBits(0.55f, 8)).At(WindowX + 0.8f, 0.45f, SeatZ + 0.1f).Hidden(),
        room.Add(Props.GlassBits(0.5f, 6)).At(WindowX - 0.75f, 0.45f, SeatZ + 0.1f).Hidden(),
        room.Add(Props.GlassBits(1.6f, 12)).At(WindowX + 0.2f, 0, SeatZ - 0.9f).Hidden(),
    ];

    // How far from its middle the upper window comes down round a figure, and how far along the seat it glances off one.
    const float SashReach = 1.2f, GlanceAside = 1.1f, TipBack = 8;

    static void KnockOff(Node sash, float push) => sash.Get<Body>().AddImpulse(new(push, 0, 0), sash.ToWorld(new(0, -0.5f, 0)));

    static void TurnRound(Node figure)
    {
        figure.TurnTo(180, 0.3f);
        figure.Get<Rig>().ShowFace(Faces.Confused);
    }

    /// <summary>A heavy stained-glass window. Child: "Glass".</summary>
    static Node Sash() => Model.Build("TopWindow", m =>
    {
        m.Box(1.84f, 0.14f, 0.14f, DarkWood).At(0, 0.6f).MirrorY();
        m.Box(0.14f, 1.3f, 0.13f, DarkWood).At(0.85f, 0).MirrorX();
        var glass = m.Part("Glass").Glowing(0.5f);
        glass.Box(1.6f, 1.1f, 0.03f, Ink, 0);
        for (var i = 0; i < 6; i++)
            glass.Box(0.48f, 0.49f, 0.05f, Bright(i).Lighter(0.2f), 0).At(i % 3 * 0.52f - 0.52f, i / 3 * 0.53f - 0.265f);
    });

    /// <summary>The bay that holds the upper window out over the seat.</summary>
    static Node Bay() => Model.Build("Bay", m =>
    {
        m.Box(0.12f, 1.5f, 0.5f, White).At(0.98f, 5.15f, -0.25f).MirrorX();
        m.Box(2.2f, 0.14f, 0.62f, White).At(0, 5.92f, -0.3f);
        m.Quad(1.85f, 1.4f, Sky).At(0, 5.15f, -0.02f).Glowing();
        m.Box(2.5f, 0.36f, 0.7f, White).On(0, 0, -0.35f).Solid();
        m.Box(2.45f, 0.12f, 0.68f, Teal, 0.055f).On(0, 0.33f, -0.35f).Solid();
        m.Box(0.42f, 0.42f, 0.16f, Orange, 0.075f).At(1, 0.65f, -0.14f).Turned(12, 0, 8);
    });

    static void Furnish(Node room)
    {
        room.Add(Bay()).At(WindowX, 0, WallZ).Solid();
        room.Add(Props.GardenView()).At(0, 0, WallZ + 0.25f);
        room.Add(Props.Stool(Yellow, height: BallPlace.Y - 0.22f)).At(BallPlace with { Y = 0 });
        room.Add(Props.RoundRug(1.5f, Mint, Leaf)).At(-0.2f, 0, 1);
        room.Add(Props.Painting(2, size: 1.2f)).OnWall(Side.Back, DoorX, 3.6f);
        room.Add(Props.WallClock()).OnWall(Side.Back, DoorX, 5.1f);
        room.Add(Props.WallLamp()).OnWall(Side.Back, 2.2f, 3.6f);
        room.Add(Props.Bunting(2.2f)).OnWall(Side.Back, WindowX, 3.95f);
        room.Add(Props.TallPlant()).At(3.2f, 0, 0.6f); // clear of the seat's end, where the upper window may land
        room.Add(Props.TallPlant(Blue)).At(-2.9f, 0, 2.7f);
        room.Add(Props.WateringCan()).At(0.6f, 0, -0.9f).Turned(160);
    }
}
