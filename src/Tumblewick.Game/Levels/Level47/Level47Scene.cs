/*
 * Assembles the level: cabin, walker with tray, buckle and catch, and the Level47 component that
 * is given them all. The belt's parts are placed from BeltMiddle and the cabin and walker from
 * AisleX, so each set moves together. Level47 runs the play, while the effects, the second camera,
 * the passengers' faces and Fling wait on conditions and need no call from it.
 */
using static Tumblewick.Game.Level47Props;

namespace Tumblewick.Game;

/// <summary>
/// The attendant comes down the aisle toward us. The view is square to it, since the buckle slides along the screen's own x.
/// </summary>
public static class Level47Scene
{
    /// <summary>
    /// The cabin's own aisle is at x = 0 and is shifted here. Level47.LocksBelow is a world x, so
    /// it has to move with this.
    /// </summary>
    const float AisleX = -2.1f;
    const float FrontRowZ = 1.3f;
    const float RowPitch = 1.7f;

    /// <summary>
    /// Its z of 0.6 lies inside the strip from 0 to 1 where Level47.Walk lets a fixed strap trip
    /// the walker.
    /// </summary>
    static readonly Vector3 BeltMiddle = new(AisleX, 0.3f, 0.6f);

    /// <summary>
    /// Built on first use and then kept. It nudges the chevrons 0.12 toward -x halfway through each
    /// 0.7 second loop.
    /// </summary>
    static Clip Beckon => field ??= new KeyPoses().At(0.35f).Move(KeyPoses.Self, x: -0.12f).Loop(0.7f);

    [LevelTemplate("Level 47")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.2f, 0.75f, -0.65f) });
        Cabin(root.Add("Cabin").At(AisleX, 0));
        root.AddViewpoint("View", from: new(AisleX, 3.3f, -5.2f), at: new(AisleX, 1.15f, 2));

        var player = root.Add(GameScene.Character()).At(AisleX, 0, 5.5f).Turned(180);
        player.Get<Animator>().Controller = Moves.Standard.On("tripping", Clips.FallFlat.Lasting(2.4f));
        // A child of the player, so it is carried along. It stays hidden until Level47.Init shows
        // it.
        var tray = player.Add(Loose(Props.Tray(Palette.Gold)), "Plate").At(0, 1.04f, 0.62f).Hidden();
        Node[] items =
        [
            tray.Add(Loose(Props.ColaBottle())).At(0.24f, 0.03f, 0.05f).Scaled(0.75f),
            tray.Add(Loose(Props.Mug(Palette.Green))).At(-0.22f, 0.03f, 0.1f),
            tray.Add(Loose(Props.Apple())).At(0.02f, 0.03f, 0.11f),
            tray.Add(Loose(Props.Mug(Palette.Pink))).At(-0.05f, 0.03f, -0.11f),
        ];

        var buckle = root.Add(Buckle()).At(BeltMiddle + Vector3.Right * 0.75f).WithTapArea(0.7f)
            .With(new DragObject { Enabled = false });
        // At x = -2.65 this is past LocksBelow, while the buckle starts at -1.35. The buckle's
        // tongue reaches 0.32 ahead of its centre, to -2.97, and so ends inside the catch centred
        // at -2.95.
        var fixPos = root.Add("fixPos").At(BeltMiddle + Vector3.Left * 0.55f);
        root.Add(Catch()).At(BeltMiddle + Vector3.Left * 0.85f);
        var level = root.Add(new Level47
        {
            player = player,
            outlineObjects = [buckle],
            outLineObject = root.Add(Chevrons()).At(BeltMiddle).With(new Animator(Beckon)),
            faceMaterials = [Faces.KnockedOut],
            plate = tray,
            trayItems = items,
            hitFX = root.Add(Spill()).At(AisleX, 0.05f, -0.7f).Hidden(),
            line = root.Add("Strap").Add(new LineRenderer { Width = 0.11f, Material = new() { Color = Palette.Orange } }),
            startPoint = root.Add("startPoint").At(BeltMiddle + new Vector3(1.5f, 0.1f, 0.42f)),
            endPoint = buckle.Add("endPoint").At(0.1f, 0),
            beltHead = buckle,
            fixPos = fixPos,
            playerMovePos = [.. new[] { 3.5f, 1.5f, -0.5f, -1.9f }.Select(z => root.Add("playerMovePos").At(AisleX, 0, z))],
            slipFell = Sounds.Slip,
            plateFell = Sounds.Clatter,
            scream = Sounds.Shriek,
        });

        // Both tests are needed: a drag alone can bring the buckle here, and Lock removes the
        // DragObject before the buckle has arrived.
        root.Add(Effects.Sparkle(0.5f, seconds: 0.4f)).At(fixPos.Position).Sounding(Sounds.Click)
            .ShownWhen(() => buckle.Position.DistanceTo(fixPos.Position) < 0.01f && buckle.Find<DragObject>() is null);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 0.7f);
        root.AddViewpoint("FallView", from: new(AisleX - 2.2f, 2.3f, -3.1f), at: new(AisleX, 0.7f, 0), fieldOfView: 64)
            .ShownWhen(Sideshow.IsWon);
        // Fling sets velocities, which need free bodies; Trip detaches the things and makes them
        // non-kinematic before it calls Win.
        return root.When(Sideshow.IsWon, () => Fling(level));
    }

    /// <summary>
    /// Kinematic at first, so that the things ride on the tray instead of falling off as the player
    /// walks.
    /// </summary>
    static Node Loose(Node thing) => thing.WithBoxCollider().WithBody(mass: 0.3f, kinematic: true, bounce: 0.3f);

    static void Cabin(Node cabin)
    {
        cabin.Add(Carpet()).Tagged(Sets.FloorTag);
        cabin.Add(Hull());
        for (var row = 0; row < 4; row++)
            cabin.Add(SeatRow()).At(0, 0, FrontRowZ + row * RowPitch);
        cabin.Add(Trolley()).At(1.35f, 0, -0.6f).Turned(-8);
        cabin.Add(Props.SportsBag(Palette.Purple)).At(-1.55f, 0, 0.2f).Turned(15).Scaled(0.8f);
        // Sits in the inner front seat at -x, which the passenger list leaves empty.
        cabin.Add(Props.TeddyBear()).At(-1.05f, Props.SeatHeight, FrontRowZ + 0.1f);

        (Character Who, float X, int Row)[] passengers =
        [
            (Extras.Businessman, 1.85f, 0), (Extras.Passenger, -1.85f, 0),
            (Extras.Woman, 1.05f, 1), (Extras.PasserBy(1), -1.05f, 1),
            (Extras.PasserBy(2), -1.05f, 2), (Extras.Bruiser, 1.05f, 3),
        ];
        foreach (var (who, x, row) in passengers)
        {
            var passenger = cabin.Add(Cast.Extra(who)).At(x, 0, FrontRowZ + row * RowPitch - Clips.SeatBehind).Turned(180);
            // Row and side give each passenger a different loop length, so they do not move in
            // step: 5 + 0 + 1.85 / 2 = 5.925 seconds for the first, 4.075 for the second.
            passenger.Get<Animator>().Controller = new Repertoire(Clips.Sitting.Lasting(5 + row + x / 2));
            passenger.When(Sideshow.IsWon, () => passenger.Get<Rig>().ShowFace(Faces.Surprised), after: 0.2f);
        }
    }

    /// <summary>
    /// Offsets count from hitFX at y = 0.05, so the puddle lies at 0.02, just clear of the carpet's
    /// markings.
    /// </summary>
    static Node Spill() => Sets.Group("hitFX",
        Effects.Impact(0.5f, Hit.Crash).At(-0.5f, 0.1f, -0.6f),
        Effects.Splash(0.55f, Palette.Orange).At(0, 0, -0.7f),
        Effects.Puddle(1.2f, Palette.Orange).At(0.1f, -0.03f, -0.4f));

    /// <summary>Sends the refreshments up and ahead, fanning out.</summary>
    static void Fling(Level47 level)
    {
        level.player.Get<Rig>().ShowFace(Faces.Afraid);
        level.plate.Get<Body>().Velocity = new(-1.5f, 1, -2.7f);
        foreach (var item in level.trayItems)
        {
            var body = item.Get<Body>();
            // Sideways speed grows with distance from the aisle's middle, which makes the fan: an
            // item 0.2 to one side leaves at 0.7 that way.
            body.Velocity = new((item.Position.X - AisleX) * 3.5f, 5, -1.3f);
            body.AngularVelocity = new(-9, 0, 4);
        }
    }
}
