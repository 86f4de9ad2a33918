/*
 * Builds light fittings and fans as named nodes: each public method gives Model.Build a name and a
 * lambda that adds shapes to the model, and returns the Node. Standing pieces are measured up from
 * y = 0, the pendant and ceiling fan down from it by the caller's drop. The floor, table and wall
 * lamps share LampShade, which adds the "Shade" and "Bulb" parts. A moving part gets its own
 * origin first, and its shapes are placed relative to that, so it turns about the right point.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Lamps and fans. What hangs from the ceiling has its origin at the top of its rod or flex.
public static partial class Props
{
    /// <summary>1.9 high. Children: "Shade" and "Bulb".</summary>
    public static Node FloorLamp(Color? shade = null) => Model.Build("FloorLamp", m =>
    {
        m.Lathe([(0, 0), (0.27f, 0), (0.27f, 0.05f), (0.035f, 0.13f), (0.03f, 1.55f), (0, 1.55f)], DarkWood, round: 0.03f)
            .Glossy(0.4f);
        m.Ball(0.06f, Gold).At(0, 0.85f).Glossy();
        // The shade's top comes to 1.42 + 1.2 * 0.38 = 1.876, which sets the lamp's height.
        LampShade(m, 1.42f, 0.38f, shade ?? Yellow);
    });

    /// <summary>Children: "Shade" and "Bulb".</summary>
    public static Node TableLamp(Color? shade = null) => Model.Build("TableLamp", m =>
    {
        m.Lathe([(0, 0), (0.09f, 0), (0.15f, 0.12f), (0.03f, 0.26f), (0.025f, 0.36f), (0, 0.36f)], Teal, round: 0.06f).Glossy();
        LampShade(m, 0.32f, 0.22f, shade ?? Yellow);
    });

    public static Node DeskLamp(Color? color = null) => Model.Build("DeskLamp", m =>
    {
        m.Glossy();
        m.Dome(0.14f, 0.06f, 0.14f, color ?? Yellow);
        m.Rod(new(0, 0.03f, 0), new(-0.12f, 0.35f, 0), 0.018f, Charcoal);
        m.Rod(new(-0.12f, 0.35f, 0), new(0.1f, 0.6f, 0), 0.018f, Charcoal);
        m.Ball(0.035f, color ?? Yellow).At(-0.12f, 0.35f);
        // The group tilts hood and bulb together. At 35 degrees the hood's crown, 0.17 from its
        // rim, lands near (0.09, 0.61), where the upper arm ends; move one and the other must
        // follow.
        var head = m.Group().At(0.19f, 0.47f).Turned(0, 0, 35);
        head.Dome(0.13f, 0.17f, 0.13f, color ?? Yellow);
        head.Ball(0.06f, Lamplight).Glowing();
    });

    public static Node WallLamp(Color? shade = null) => Model.Build("WallLamp", m =>
    {
        m.Cylinder(0.09f, 0.04f, Gold).AlongZ().At(0, 0, -0.02f).Glossy();
        m.Tube([new(0, 0, 0), new(0, -0.06f, -0.17f), new(0, 0.26f, -0.26f)], 0.022f, Gold).Glossy();
        // The bracket ends at y = 0.26, z = -0.26, inside the bulb, so the shade's group needs
        // that same z.
        LampShade(m.Group().At(0, 0, -0.26f), 0.2f, 0.18f, shade ?? Yellow);
    });

    public static Node PendantLamp(Color? color = null, float drop = 1.2f) => Model.Build("PendantLamp", m =>
    {
        m.Cylinder(0.014f, drop, Ink).At(0, -drop / 2);
        // Heights are taken from -drop, the rim of the hood, so the whole fitting moves with the
        // flex.
        m.Cylinder(0.06f, 0.12f, Gold).At(0, 0.28f - drop).Glossy();
        m.Dome(0.36f, 0.27f, 0.36f, color ?? Red).At(0, -drop).Glossy();
        m.Ball(0.11f, Lamplight).At(0, -drop - 0.02f).Glowing();
    });

    /// <summary>
    /// Children: "Rod", and "Blades" (with the motor), which turns about y <paramref name="drop"/> below the origin.
    /// </summary>
    public static Node CeilingFan(Color? color = null, float drop = 0.8f) => Model.Build("CeilingFan", m =>
    {
        var rod = m.Part("Rod").Glossy();
        rod.Cone(0.06f, 0.17f, 0.12f, Gold).At(0, -0.06f);
        rod.Cylinder(0.032f, drop, Gold).At(0, -drop / 2);
        var blades = m.Part("Blades").At(0, -drop);
        blades.Cylinder(0.22f, 0.2f, White, 0.07f).Glossy();
        blades.Cylinder(0.228f, 0.05f, Gold).Glossy();
        blades.Ball(0.13f, Lamplight).At(0, -0.13f).Glowing();
        blades.Box(0.22f, 0.03f, 0.08f, Gold).At(0.28f, 0).Around(4);
        // The outline is drawn upright; 80 degrees about x leaves it 10 short of flat, which gives
        // each blade its pitch. The turn comes before Around, so the four copies are pitched
        // alike.
        blades.Extrude([(0.32f, -0.09f), (1.1f, -0.18f), (1.1f, 0.18f), (0.32f, 0.09f)], 0.035f, color ?? Red, 0.01f,
            round: 0.13f).Turned(80, 0, 0).Around(4);
    });

    /// <summary>1.6 high. Children: "Head", which turns about y, and "Head/Blades", about z.</summary>
    public static Node StandingFan(Color? color = null) => Model.Build("StandingFan", m =>
    {
        m.Lathe([(0, 0), (0.3f, 0), (0.28f, 0.06f), (0.045f, 0.12f), (0.035f, 1.15f), (0, 1.15f)], White, round: 0.03f).Glossy();
        var head = m.Part("Head").At(0, 1.22f);
        head.Capsule(0.11f, 0.36f, White).AlongZ().Glossy();
        head.Torus(0.38f, 0.022f, White).AlongZ().At(0, 0, -0.2f);
        head.Tube([new(0, 0, -0.31f), new(0.26f, 0, -0.29f), new(0.38f, 0, -0.2f)], 0.008f, White).Around(8, Vector3.UnitZ);
        head.Ellipsoid(0.07f, 0.07f, 0.02f, color ?? Blue).At(0, 0, -0.31f);
        // Blades sit inside "Head", so they swing with it and still spin about their own z. A tip
        // reaches 0.18 + 0.17 = 0.35, just inside the guard ring's 0.358.
        head.Part("Blades").At(0, 0, -0.2f).Ellipsoid(0.12f, 0.17f, 0.015f, color ?? Blue).Turned(18).At(0, 0.18f)
            .Around(3, Vector3.UnitZ);
    });

    /// <summary>
    /// Derives the whole shade from its radius: the top is 0.6 of it and the height 1.2. The
    /// outline runs up the outside, 0.015 inwards and back down to its start, making a thin wall
    /// open at both ends.
    /// </summary>
    static void LampShade(Model m, float bottom, float radius, Color color)
    {
        var (top, height) = (radius * 0.6f, radius * 1.2f);
        var shade = m.Part("Shade").At(0, bottom);
        shade.Lathe([(radius, 0), (top, height), (top - 0.015f, height), (radius - 0.015f, 0), (radius, 0)], color)
            .Glowing(0.45f);
        shade.Torus(radius, 0.016f, White);
        m.Part("Bulb").At(0, bottom + height * 0.5f).Ball(radius * 0.36f, Lamplight).Glowing();
    }
}
