/*
 * Assembles the bathroom level: it clears and refurnishes a stock room, adds basin, lamp, cord and
 * player, and hands them to a LevelCtrl4 on the root. The water and the electric effects are built
 * here but start hidden, and the controller shows them as the puzzle unfolds. The two sides meet
 * through node names and array positions, so a change to either here needs the same change in
 * LevelCtrl4.
 */
namespace Tumblewick.Game;

/// <summary>A bathroom. The lamp falls from the left of the basin toward the middle of the floor, where the flood ends.</summary>
public static class Level04Scene
{
    /// <summary>
    /// Shared by the basin and its stream, whose parts are laid out in the basin's space.
    /// </summary>
    static readonly Vector3 BasinPlace = new(-0.15f, 0, 3.07f);
    static readonly Vector3 LampPlace = new(-1.65f, 0, 1.6f);
    /// <summary>
    /// If room and root share an origin, this lies in the flood: the pool centred at (0.65, -0.1)
    /// has radius 1.1, and this spot is about 0.57 from its middle.
    /// </summary>
    static readonly Vector3 ShockPlace = new(1.05f, 0, -0.5f);

    [LevelTemplate("Level 4")]
    public static Node Build()
    {
        var root = new Node();
        // The basin is replaced below, and Dress puts its own basket, rug and plant elsewhere.
        var room = Sets.Bathroom(root).Without("WashBasin", "RoundRug", "Rug", "LaundryBasket", "PottedPlant");
        Dress(room);
        root.AddViewpoint("View", from: new(3.1f, 5.6f, -7.6f), at: new(-0.3f, 1.2f, 0.9f));

        var sink = room.Add(Props.WashBasin(Palette.Purple), "WASH_BASHIN").At(BasinPlace).WithBoxCollider();
        var lamp = room.Add(Lamp()).At(LampPlace);
        AddCord(room, lamp);
        var player = root.Add(GameScene.Character()).At(1.3f, 0, 1.9f).Turned(184);
        player.Get<Animator>().Controller = Level04Clips.Repertoire;
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.85f).ShownWhen(Sideshow.IsWon, after: 0.5f);

        // Order matters in the arrays. Step 0 ends his walk-in and step 1 is where the shock finds
        // him; face 0 is for looking back and face 1 for the ragdoll; outline 1 must be the lamp.
        return root.With(new LevelCtrl4
        {
            player = player,
            playerMoveSteps = [root.Add("Stand").At(1.05f, 0, -1.5f), root.Add("Shock").At(ShockPlace)],
            faceMaterials = [Faces.Surprised, Faces.KnockedOut],
            outlineObjects = [sink, lamp],
            sink = sink,
            lamb = lamp,
            water = room.Add(Stream()).At(BasinPlace).Hidden(),
            water2 = room.Add(Level04Props.Flood()).At(0.05f, 0, 1.1f).Hidden(),
            lightning = root.Add(Effects.Lightning(0.75f)).Hidden(),
            electricVFX = root.Add(Sparks()).Hidden(),
            skeleton = skeleton.AddTo(root),
            WaterTapOpen = Sounds.RunningWater,
            lambFall = Sounds.Clatter,
            lightingSFX = Sounds.Electricity,
        });
    }

    static void Dress(Node room)
    {
        room.Add(Props.LaundryBasket()).At(-0.9f, 0, -2f).Turned(-30);
        room.Add(Props.Rug(1.5f, 0.9f, Palette.Pink.Lighter(0.3f))).At(0.9f, 0, -2.75f).Turned(-8);
        room.Add(Props.Slipper()).At(1.0f, 0.02f, -2.75f).Turned(30);
        room.Add(Props.Slipper()).At(1.35f, 0.02f, -2.65f).Turned(-15);
        room.Add(Props.PottedPlant(Palette.Yellow)).At(2.2f, 0, 1.5f);
    }

    static Node Lamp()
    {
        // One collider each for pole, foot and shade. The body is what the push in KnockLampOver
        // acts on.
        var lamp = Level04Props.StandingLamp().Named("Lamp")
            .WithCapsuleCollider(radius: 0.1f, height: 1.7f, center: new(0, 0.95f, 0))
            .WithBoxCollider(new(0.3f, 0.1f, 0.3f), center: new(0, 0.05f, 0))
            .WithBoxCollider(new(0.5f, 0.45f, 0.5f), center: new(0, 1.65f, 0))
            .WithTapArea()
            .WithBody(mass: 2);
        // GetShocked looks up "Point Light" and "ElectricDeathBlue" by these exact names, to put
        // out the bulb and show the sparks.
        lamp.Child("Bulb").Name = "Point Light";
        lamp.Add(Effects.Sparks(color: Palette.Sky, seconds: 2.5f), "ElectricDeathBlue").At(0, 1.6f).Hidden();
        return lamp;
    }

    /// <summary>Its flex runs from a plug in the socket on the left wall, along the floor, to its foot, and follows it down.</summary>
    static void AddCord(Node room, Node lamp)
    {
        var socket = room.Add(Props.Socket()).OnWall(Side.Left, 1.2f, height: 0.45f);
        var plug = room.Add(Props.Plug(Palette.White)).At(socket.ToWorld(new(0, 0, -0.02f))).Turned(socket.Euler.Y);
        // The line runs through nodes, not fixed points: the bends stay on the floor while the
        // last node moves with the lamp.
        room.Add("Cord").With(new LineRenderer
        {
            Width = 0.04f,
            Material = new() { Color = Palette.Ink },
            Through =
            [
                plug.Child("Cord"), room.Add("Bend").At(-3.3f, 0.03f, 1.05f), room.Add("Bend").At(-2.6f, 0.03f, 1.2f),
                room.Add("Bend").At(-2.05f, 0.03f, 1.55f), lamp.Child("Cord"),
            ],
        });
    }

    /// <summary>The basin runs over at once; the flood proper comes later.</summary>
    static Node Stream()
    {
        var stream = new Node("Stream");
        stream.Add(Level04Props.FullBasin());
        stream.Add(Level04Props.Overflow());
        // How far out the water lands, by the same sum that Overflow uses for its splashes: 0.02 +
        // 0.8 * 0.507, or about 0.43.
        var fall = 0.02f + Level04Props.SpillSpeed * MathF.Sqrt(2 * Level04Props.RimHeight / 7);
        foreach (var (x, z, yaw) in Level04Props.Spills)
        {
            // Steps that far from the rim along the spill's yaw. The middle spill, at z = -0.35
            // with yaw 180, lands at about z = -0.78.
            var foot = new Vector3(x + MathF.Sin(yaw * MathF.PI / 180) * fall, 0.03f, z + MathF.Cos(yaw * MathF.PI / 180) * fall);
            stream.Add(Effects.Wake(0.35f, floor: 0.03f)).At(foot);
        }
        stream.Add(Effects.Puddle(2.2f, seconds: 2)).At(0, 0, -0.9f);
        return stream;
    }

    static Node Sparks()
    {
        // GetShocked moves this node to the player, so the offsets and the close-up below are
        // measured from him.
        var sparks = new Node("electricVFX");
        sparks.Add(Effects.Shock(seconds: 1)).At(0, 1.2f);
        sparks.Add(Effects.Splash());
        sparks.Add(Effects.Steam(0.7f)).At(-1.3f, 0.3f, 0.9f);
        // Framed so that he lies below the coins of the win, which burst and fly over his head, and above its button.
        sparks.AddViewpoint("CloseUp", from: new(1.3f, 5.6f, -3.6f), at: new(-0.8f, 0.7f, 1.75f));
        return sparks;
    }
}
