namespace Tumblewick.Game;

/// <summary>
/// A sailor's bedroom, with the bed up on a deck from which he steps down. He is thrown toward +z, so the room is turned round
/// to face a camera on that side. Places are in the room's own space.
/// </summary>
public static class Level56Scene
{
    const float DeckHeight = 0.3f;
    const float StandHeight = 0.65f;
    static readonly Vector3 Bedside = new(0.55f, DeckHeight, 1.3f);
    static readonly Vector3 SlapPlace = new(-0.2f, 0, 0.65f);
    static readonly Vector3 ClockPlace = new(-0.82f, StandHeight, 0.35f);
    static readonly Vector3 HornPlace = new(0.4f, StandHeight, -1.95f);

    // Wide enough for the headboard, which stands off the pillow to make room for a tall hat.
    static RoomPlan Cabin => new()
    {
        Width = 5.2f,
        Depth = 5.7f,
        Walls = Side.Back | Side.Right,
        Wall = Palette.Powder,
        Walling = Walling.Panels,
        Dado = Palette.Blue,
        Flooring = Flooring.Planks,
        Floor = Palette.Sand,
    };

    static Clip Honk => field ??= new KeyPoses()
        .At(0.18f).Move("Button", y: -0.04f).Scale("Can", 1.3f, 0.75f, 1.3f).Scale("Trumpet", 0.8f)
        .At(0.28f).Scale("Can", 0.9f, 1.15f, 0.9f).Scale("Trumpet", 2.2f).Turn("Can", z: 18)
        .At(0.5f).Scale("Trumpet", 1.6f).Turn("Can", z: 8)
        .At(0.7f).Scale("Trumpet", 2).Turn("Can", z: 18)
        .At(1.4f, Ease.OutBounce).Move("Button").Scale("Can", 1).Scale("Trumpet", 1).Turn("Can")
        .Hold();

    [LevelTemplate("Level 56")]
    public static Node Build()
    {
        var root = new Node();
        var room = Sets.Room(root, Cabin).Turned(180);
        Dress(room);
        room.AddSnores();
        var clock = room.AddAlarmClock(ClockPlace, Palette.Green).Turned(15);
        var horn = room.Add(Props.AirHorn(), "horn").At(HornPlace).Turned(-15).WithTapArea(0.9f)
            .With(new Animator(Honk) { Enabled = false });
        var player = root.Add(GameScene.Character()).At(room.ToWorld(Bedside));
        player.Get<Animator>().Controller = Moves.Standard.AsleepOn(Props.MattressHeight).On("pushButton", Clips.SlapAlarm);
        AddEndings(room, player);
        root.Add(new StepDown(DeckHeight, seconds: 0.25f));

        return root.With(new Level56
        {
            player = player,
            faceMaterials = [Faces.Confused, Faces.Afraid],
            outlineObjects = [clock, horn],
            alarm = clock,
            horn = horn,
            movePoints = [room.Add("ClockWay").At(-0.5f, 0, -1), room.Add("HornWay").At(0.5f, 0, -0.1f)],
            playerMovePos = room.Add("playerMovePos").At(SlapPlace),
            outPos = room.Add("outPos").At(Bedside with { X = -3.4f }),
            fan = room.AddCeilingFan(new(0.3f, 4.1f, 0.9f), Palette.Navy),
            waveVFx = AddBlast(room),
            cams =
            [
                room.AddViewpoint("Opening", from: new(-1.7f, 4.2f, -4.6f), at: new(0.6f, 1.35f, 1.6f)),
                room.AddViewpoint("View", from: new(-2.3f, 4.9f, -7.3f), at: new(0.3f, 2.05f, 0.6f)).Hidden(),
            ],
            airHorn = Sounds.AirHorn,
            swap = Sounds.Whoosh,
            scream = Sounds.Scream,
            ring = Sounds.Alarm,
        });
    }

    static void Dress(Node room)
    {
        room.Add(Deck()).At(-1.05f, 0, 2).WithBoxCollider();
        room.Add(Bedtime.OccupiedBed(Palette.Teal)).At(Bedside + new Vector3(0.15f, 0, 0.78f)).Turned(90);
        room.Add(Props.Barrel()).At(ClockPlace with { Y = 0 }).Scaled(0.7f, StandHeight / 1.2f, 0.7f).WithBoxCollider();
        room.Add(Props.Crate(StandHeight)).At(HornPlace with { Y = 0 }).Turned(12).WithBoxCollider();
        room.Add(Props.Porthole()).OnWall(Side.Back, 1.3f, height: 2.5f);
        room.Add(Props.Porthole()).OnWall(Side.Back, 0, height: 2.5f);
        room.Add(Props.Lifebuoy()).OnWall(Side.Back, -1.15f, height: 2.55f);
        room.Add(Props.Bunting(4.4f)).OnWall(Side.Back, 0, height: 3.8f);
        room.Add(Props.Dresser(1, Palette.Navy)).OnWall(Side.Back, -1.35f, height: DeckHeight);
        room.Add(Props.RubberDuck()).OnWall(Side.Back, -1.3f, height: DeckHeight + 1.05f);
        room.Add(Props.ShipsWheel()).OnWall(Side.Right, 1.9f, height: 2.6f);
        room.Add(Props.Painting(1, size: 1.2f, Palette.Gold)).OnWall(Side.Right, 0.3f, height: 2.5f);
        room.Add(Props.Sideboard(1.5f, Palette.Navy)).OnWall(Side.Right, 0.1f);
        room.Add(Props.Books(4)).OnWall(Side.Right, 0.4f, height: 0.6f);
        room.Add(Props.RoundRug(1.2f, Palette.White, Palette.Navy)).At(-0.2f, 0, -0.5f);
        room.Add(Props.RoundRug(0.6f, Palette.White, Palette.Red)).At(-0.2f, 0.012f, -0.5f);
        room.Add(Props.SportsBag(Palette.Orange)).At(-1.8f, 0, -1.5f).Turned(-35);
        room.Add(Props.Ball(0.25f, Palette.Red)).At(-1.2f, 0.25f, -2.5f);

        // What a sailor leaves lying about, between the rug and the camera.
        room.Add(Props.TeddyBear()).At(-1.0f, 0, -2.35f).Turned(-150);
        room.Add(Props.Rug(1.5f, 0.8f, Palette.Red, Palette.White)).At(0.9f, 0, -2.55f).Turned(8);
        room.Add(Props.Skateboard(Palette.Teal)).At(-0.25f, 0, -2.5f).Turned(70);
        room.Add(Props.Books(3)).At(0.95f, 0.01f, -2.55f).Turned(0, 20, 90);
    }

    /// <summary>A raised platform of planks along the back wall, with a white lip and a rope along its face.</summary>
    static Node Deck() => Model.Build("Deck", m =>
    {
        m.Box(7.3f, DeckHeight - 0.05f, 1.62f, Palette.Wood.Darker(0.25f)).On(0, 0, 0.04f);
        m.Box(7.3f, 0.06f, 0.33f, Palette.Wood, 0.015f).At(0, DeckHeight - 0.03f, -0.66f).Repeat(5, z: 0.335f);
        m.Box(7.34f, 0.07f, 0.07f, Palette.White, 0.03f).At(0, DeckHeight - 0.02f, -0.79f);
        m.Capsule(0.03f, 7.2f, Palette.Sand.Darker(0.15f)).AlongX().At(0, DeckHeight * 0.45f, -0.8f);
    });

    static Node AddBlast(Node room)
    {
        var blast = room.Add("waveVFx").At(ClockPlace + new Vector3(0.55f, 0.65f, 0)).Hidden();
        blast.Add(Effects.Ringing(3.2f, Palette.White));
        blast.Add(Effects.Ringing(2, Palette.Red));
        blast.Add(Effects.Impact(0.6f));
        return blast;
    }

    static void AddEndings(Node room, Node player)
    {
        // Woken by nobody, he walks off along the deck and out of the open side of the room. The camera waits out there
        // and turns after him, so that he comes toward it, face first, as the panel shows.
        room.AddViewpoint("WalkingOff", from: new(-5.8f, 3.2f, 0.2f), at: Bedside + Vector3.Up).WatchingHim()
            .ShownWhen(() => Sideshow.IsLost() && player.Position.Y > DeckHeight / 2);

        // A cut, not a pan, aimed low enough to leave the fan out: easing down from the wide view would draw its blades
        // across the top strip.
        var closeUp = room.AddViewpoint("CloseUp", from: new(-1.9f, 3.8f, -5.6f), at: new(0, 1.2f, 0.2f))
            .ShownWhen(() => DataManager.activeLevel is { player.Position.Y: < DeckHeight / 2 });
        closeUp.Get<Viewpoint>().EaseSeconds = 0;
        room.Add(Effects.Dust(0.6f)).Under(Rig.Hips).Sounding(Sounds.Thud, isVoice: true).ShownWhen(Sideshow.IsWon, after: 1.1f);
        room.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 1.1f);
        room.When(Sideshow.IsLost, () => DataManager.activeLevel!.player.Get<Rig>().ShowFace(Faces.Happy));
    }
}
