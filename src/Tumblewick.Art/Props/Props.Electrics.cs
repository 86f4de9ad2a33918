/*
 * Makes household electrical props out of simple shapes. The public methods pass Model.Build a
 * lambda, and what a caller may want to move, hide or attach to goes into a named part, whose
 * position is the pivot for the shapes inside it. Fronts look towards -z, and wall fittings have
 * their backs at z = 0. Flat layers are set a few thousandths apart, because surfaces in one plane
 * would flicker. The two clocks share ClockFace, which adds the hands to the model it is given.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Screens, telephones, clocks, and what is wired into a wall.
public static partial class Props
{
    /// <summary>1.5 wide. Child: "Screen", the picture, which is hidden while it is off.</summary>
    public static Node Television(bool on = true) => Model.Build("Television", m =>
    {
        m.Box(0.62f, 0.05f, 0.32f, Charcoal).On(0, 0);
        m.Box(0.16f, 0.16f, 0.07f, Charcoal).On(0, 0.02f);
        // The case spans y 0.13 to 1.07. The neck below it reaches from 0.02 to 0.18, so it is
        // sunk into both foot and case and leaves no gap.
        m.Box(1.5f, 0.94f, 0.12f, Charcoal, 0.05f).On(0, 0.13f).Glossy();
        // Dark glass of the same size as the picture and just behind it, so a blank screen is left
        // when "Screen" is hidden.
        m.Quad(1.36f, 0.78f, Ink).At(0, 0.61f, -0.062f).Glossy();
        // Added to the set itself and not to "Screen", so the lamp stays lit while the picture is
        // off.
        m.Ball(0.014f, Red).At(0.62f, 0.18f, -0.06f).Glowing();
        // The picture's shapes below are added to this part, so hiding it hides them together.
        // Their z offsets count from here: the green strip lies at -0.068 - 0.002 = -0.07.
        var screen = m.Part("Screen", hidden: !on).At(0, 0.61f, -0.068f).Glowing();
        screen.Quad(1.36f, 0.78f, Water);
        screen.Quad(1.36f, 0.3f, Green).At(0, -0.24f, -0.002f);
        Frame(screen, 0.4f, 0.26f, 0.025f, 0.01f, White).At(0.35f, -0.03f);
        screen.Ellipsoid(0.07f, 0.07f, 0.01f, White).At(-0.03f, -0.16f);
        screen.Box(0.15f, 0.22f, 0.012f, Red).At(-0.36f, -0.03f).Turned(0, 0, 12);
        screen.Ellipsoid(0.075f, 0.075f, 0.01f, Palette.Skin).At(-0.39f, 0.15f);
        screen.Box(0.05f, 0.2f, 0.01f, Navy, 0).At(-0.37f, -0.22f);
        screen.Box(0.2f, 0.05f, 0.01f, Navy, 0).At(-0.23f, -0.15f);
    });

    public static Node Remote() => Model.Build("Remote", m =>
    {
        m.Box(0.16f, 0.055f, 0.42f, Charcoal).On(0, 0).Glossy(0.5f);
        m.Cylinder(0.03f, 0.03f, Red).At(-0.03f, 0.055f, 0.15f);
        m.Cylinder(0.045f, 0.02f, Blue).At(0, 0.055f, 0.055f);
        // Two repeats multiply to nine keys, at x -0.042, 0 and 0.042 and at z -0.04, -0.092 and
        // -0.144.
        m.Box(0.03f, 0.02f, 0.03f, White, 0).At(-0.042f, 0.055f, -0.04f).Repeat(3, 0.042f).Repeat(3, z: -0.052f);
    });

    /// <summary>Child: "Receiver".</summary>
    public static Node Telephone(Color? color = null) => Model.Build("Telephone", m =>
    {
        var plastic = color ?? Red;
        m.Glossy();
        m.Box(0.34f, 0.22f, 0.3f, plastic, 0.05f).Flared(-2).On(0, 0);
        m.Box(0.03f, 0.08f, 0.06f, Charcoal, 0).At(0.07f, 0.24f, 0.02f).MirrorX();
        // The group carries the tilt, so the dial can be laid out flat. Its top is at 0.03 / 2 =
        // 0.015, and the discs lie 0.002 above that.
        var dial = m.Group().At(0, 0.125f, -0.155f).Turned(-68, 0, 0);
        dial.Cylinder(0.095f, 0.03f, White);
        dial.Disc(0.016f, Ink).At(0.062f, 0.017f).Around(8);
        dial.Disc(0.028f, plastic).At(0, 0.017f);
        // Resting height: the prongs end at 0.24 + 0.04 = 0.28, and the middle of the tube reaches
        // down to 0.3 + 0.015 - 0.04 = 0.275.
        var receiver = m.Part("Receiver").At(0, 0.3f, 0.02f);
        receiver.Tube([new(-0.2f, -0.02f, 0), new(0, 0.015f, 0), new(0.2f, -0.02f, 0)], 0.04f, plastic);
        receiver.Dome(0.078f, 0.09f, 0.078f, plastic).At(0.21f, -0.09f).Turned(0, 0, -12).MirrorX();
    });

    /// <summary>Lies on its back. Child: "Screen".</summary>
    public static Node MobilePhone(Color? color = null) => Model.Build("MobilePhone", m =>
    {
        m.Box(0.2f, 0.04f, 0.36f, color ?? Ink).On(0, 0).Glossy();
        var screen = m.Part("Screen").At(0, 0.042f).Glowing();
        screen.Tile(0.16f, 0.3f, Sky);
        // White and green bars take turns down the screen: white at z 0.1 and -0.03, green at
        // 0.035 and -0.095, shifted to opposite sides.
        screen.Tile(0.1f, 0.04f, White).At(-0.02f, 0.002f, 0.1f).Repeat(2, z: -0.13f);
        screen.Tile(0.1f, 0.04f, Green).At(0.02f, 0.002f, 0.035f).Repeat(2, z: -0.13f);
    });

    /// <summary>A monitor, with a child "Screen", and a keyboard in front of it.</summary>
    public static Node Computer() => Model.Build("Computer", m =>
    {
        m.Cylinder(0.16f, 0.03f, Steel).On(0, 0, 0.16f);
        m.Box(0.1f, 0.3f, 0.05f, Steel).On(0, 0, 0.21f);
        m.Box(0.88f, 0.6f, 0.08f, White).On(0, 0.17f, 0.15f).Glossy();
        m.Box(0.56f, 0.36f, 0.06f, Powder).At(0, 0.44f, 0.2f).Glossy();
        // Ribs on the back of the monitor. The hump ends at z 0.2 + 0.03 = 0.23, and the ribs are
        // centred just beyond it.
        m.Box(0.36f, 0.02f, 0.01f, DarkSteel, round: 0).At(0, 0.47f, 0.232f).Repeat(3, y: 0.045f);
        m.Box(0.14f, 0.14f, 0.005f, Yellow, round: 0).Turned(0, 0, 12).At(0.34f, 0.67f, 0.193f);
        m.Box(0.64f, 0.035f, 0.24f, White).On(0, 0, -0.2f);
        // Ten by three keys, 0.002 above the keyboard's top at 0.035. The long tile after them
        // continues the row spacing at z -0.28.
        m.Tile(0.045f, 0.04f, DarkSteel).At(-0.26f, 0.037f, -0.13f).Repeat(10, 0.058f).Repeat(3, z: -0.05f);
        m.Tile(0.3f, 0.03f, DarkSteel).At(0, 0.037f, -0.28f);
        var screen = m.Part("Screen").At(0, 0.48f, 0.107f).Glowing();
        screen.Quad(0.78f, 0.48f, Navy);
        screen.Quad(0.5f, 0.36f, White).At(0.08f, 0, -0.002f);
        for (var i = 0; i < 4; i++)
        {
            // Bars of a chart, 0.08, 0.14, 0.2 and 0.26 high. On sets the lower edge, so they grow
            // from one base line; At would centre them.
            screen.Quad(0.08f, 0.08f + i * 0.06f, Bright(i)).On(i * 0.11f - 0.085f, -0.15f, -0.004f);
            // A column of icons to the left of the white page, from y 0.15 down to -0.15. Adding 3
            // starts them at another colour than the bars.
            screen.Quad(0.06f, 0.06f, Bright(i + 3)).At(-0.3f, 0.15f - i * 0.1f, -0.002f);
        }
    });

    public static Node ComputerMouse() => Model.Build("ComputerMouse", m =>
    {
        m.Dome(0.07f, 0.065f, 0.105f, White).Glossy();
        m.Ellipsoid(0.012f, 0.02f, 0.025f, Blue).At(0, 0.05f, 0.045f);
        // The cable starts inside the dome, whose edge is at z 0.105, and leaves towards +z, the
        // side where Computer has its monitor.
        m.Tube([new(0, 0.01f, 0.1f), new(0.03f, 0.01f, 0.2f), new(-0.05f, 0.01f, 0.3f)], 0.008f, Charcoal);
    });

    public static Node Speaker() => Model.Build("Speaker", m =>
    {
        m.Box(0.38f, 0.9f, 0.34f, DarkWood).On(0, 0);
        // A large cone low down and a small one above. Both are centred on the front face at z
        // -0.17, so half of their 0.03 depth stands out.
        foreach (var (y, radius) in new[] { (0.3f, 0.14f), (0.68f, 0.09f) })
        {
            m.Cylinder(radius, 0.03f, Ink).AlongZ().At(0, y, -0.17f);
            m.Ball(radius * 0.35f, Steel).At(0, y, -0.17f).Glossy();
        }
    });

    /// <summary>Children: "Bells", "HourHand" and "MinuteHand".</summary>
    public static Node AlarmClock(Color? color = null) => Model.Build("AlarmClock", m =>
    {
        // One splayed leg, mirrored twice to make four. Its lower end is at y 0.02 with a radius
        // of 0.022, so it just meets the ground.
        m.Rod(new(0.08f, 0.1f, 0), new(0.14f, 0.02f, -0.03f), 0.022f, Gold).MirrorX().MirrorZ();
        ClockFace(m.Group().At(0, 0.23f), 0.19f, 0.16f, color ?? Red);
        // Shares the face's centre at y 0.23, so the offsets of the bells and the handle count
        // from the middle of the clock.
        var bells = m.Part("Bells").At(0, 0.23f).Glossy();
        bells.Dome(0.09f, 0.075f, 0.09f, Yellow).At(0.115f, 0.17f).Turned(0, 0, -33).MirrorX();
        bells.Arc(0.12f, 0.012f, 15, 165, Steel).At(0, 0.2f);
    });

    /// <summary>Children: "HourHand" and "MinuteHand", which turn about z.</summary>
    public static Node WallClock(Color? color = null) =>
        Model.Build("WallClock", m => ClockFace(m.Group().At(0, 0, -0.05f), 0.34f, 0.1f, color ?? Red));

    public static Node Socket() => Model.Build("Socket", m =>
    {
        m.Box(0.28f, 0.28f, 0.05f, White).At(0, 0, -0.025f).Glossy(0.5f);
        m.Cylinder(0.095f, 0.02f, Steel, 0).AlongZ().At(0, 0, -0.045f);
        m.Cylinder(0.02f, 0.02f, Ink).AlongZ().At(0.04f, 0, -0.05f).MirrorX();
    });

    /// <summary>
    /// Its origin is between its pins, which point to +z, so it fits a <see cref="Socket"/> placed alike. Child: "Cord".
    /// </summary>
    public static Node Plug(Color? color = null) => Model.Build("Plug", m =>
    {
        m.Glossy();
        m.Box(0.17f, 0.11f, 0.14f, color ?? Orange).At(0, 0, -0.13f);
        // The flange ends at z -0.07 + 0.015 = -0.055, which is also the front of the socket's
        // steel disc, so the two meet when plug and socket share a position.
        m.Box(0.2f, 0.14f, 0.03f, color ?? Orange).At(0, 0, -0.07f);
        m.Capsule(0.016f, 0.16f, Steel).AlongZ().At(0.045f, 0, 0).MirrorX();
        m.Tube([new(0, 0, -0.18f), new(0, -0.02f, -0.28f), new(0, -0.12f, -0.34f)], 0.028f, Ink, endRadius: 0.02f);
        // An empty part at the last point of the tube above, for a cable to start from. Move both
        // together.
        m.Part("Cord").At(0, -0.12f, -0.34f);
    });

    public static Node LightSwitch() => Model.Build("LightSwitch", m =>
    {
        m.Box(0.18f, 0.24f, 0.04f, White).At(0, 0, -0.02f);
        m.Box(0.07f, 0.12f, 0.05f, Steel).At(0, 0, -0.035f).Turned(15, 0, 0);
    });

    /// <summary>A bell on a wall bracket. Children: "Bell", which swings from its top, and "Bell/Clapper".</summary>
    public static Node DoorBell() => Model.Build("DoorBell", m =>
    {
        m.Box(0.2f, 0.42f, 0.05f, DarkWood).At(0, 0.08f, -0.025f);
        m.Tube([new(0, 0.1f, -0.03f), new(0, 0.26f, -0.14f), new(0, 0.2f, -0.28f)], 0.022f, Ink);
        // The profile below hangs down from y = 0, which makes this point the top of the bell and
        // the pivot of its swing.
        var bell = m.Part("Bell").At(0, 0.18f, -0.28f).Glossy();
        bell.Lathe([(0, -0.28f), (0.2f, -0.33f), (0.205f, -0.29f), (0.135f, -0.22f), (0.115f, -0.04f), (0, 0)], Yellow,
            round: 0.06f);
        // A part inside the bell: it follows the bell's swing and can also turn about its own
        // pivot. Its tip reaches y -0.35, below the rim at -0.33.
        bell.Part("Clapper").At(0, -0.1f).Rod(Vector3.Zero, new(0, -0.25f, 0), 0.015f, DarkWood, endRadius: 0.05f);
    });

    /// <summary>Hangs on a wall. Children: "Lever", which turns about x, and "Bell".</summary>
    public static Node FireAlarm() => Model.Build("FireAlarm", m =>
    {
        m.Box(0.34f, 0.4f, 0.12f, Red).At(0, 0, -0.06f).Glossy();
        m.Extrude([(0, -0.06f), (0.06f, -0.03f), (0.045f, 0.04f), (0.02f, 0.02f), (-0.005f, 0.09f), (-0.06f, -0.02f)], 0.01f,
            Yellow, 0, 0.015f).At(0, 0.09f, -0.122f);
        m.Cylinder(0.02f, 0.2f, Steel).At(0, 0.28f, -0.03f);
        // The first At places the pivot and the second shifts the box within the part, so the
        // lever turns about a line near its upper edge.
        m.Part("Lever").At(0, -0.04f, -0.13f).Box(0.22f, 0.1f, 0.05f, White).At(0, -0.04f);
        var bell = m.Part("Bell").At(0, 0.52f, -0.02f).Glossy();
        bell.Dome(0.2f, 0.13f, 0.2f, Red).AlongZ();
        bell.Ball(0.04f, Steel).At(0, 0, -0.125f);
    });

    /// <summary>
    /// Adds a clock to the given model, centred on its origin with the front towards -z. Except for
    /// depths and z offsets the measures are fractions of the radius, so one layout serves both the
    /// 0.19 alarm clock and the 0.34 wall clock.
    /// </summary>
    static void ClockFace(Model m, float radius, float depth, Color color)
    {
        // Layers go forward from here in the order dial, marks, hands, hub. Keep that order, or
        // the hands vanish behind the dial.
        var front = -depth / 2;
        m.Detail(2);
        m.Cylinder(radius, depth, color, 0.035f).AlongZ().Glossy();
        m.Disc(radius * 0.82f, White).AlongZ().At(0, 0, front - 0.003f).Glowing(0.3f);
        m.Quad(radius * 0.05f, radius * 0.13f, Ink).At(0, radius * 0.69f, front - 0.006f).Around(12, Vector3.UnitZ);
        m.Ball(radius * 0.08f, color).At(0, 0, front - 0.012f);
        // Lengths are fractions of the radius: at 0.34 the hands measure about 0.14 and 0.2. Their
        // boxes start at the part's origin, so turning a part sweeps its hand about the centre.
        foreach (var (name, length, angle) in new[] { ("HourHand", 0.42f, 55), ("MinuteHand", 0.6f, -60) })
            m.Part(name).At(0, 0, front - 0.01f).Turned(0, 0, angle).Box(radius * 0.09f, radius * length, 0.008f, Ink, 0)
                .On(0, 0);
    }
}
