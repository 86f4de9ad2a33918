/*
 * Builds the cabin's shell and furnishings out of simple shapes, each as a separate model for the
 * scene to place. Carpet and Hull share the constants below, so that floor, walls and ceiling line
 * up. Symmetrical parts are written for +x alone and mirrored, and rows of parts are one shape
 * repeated at a fixed step. Heights count from the carpet's surface at y = 0.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>An airliner's cabin, which runs along z with its aisle at x = 0.</summary>
public static class Level47Props
{
    const float HalfWidth = 2.35f;
    const float Rear = 7.6f;
    const float Length = 16;
    /// <summary>
    /// Centre of the long boxes: 7.6 - 16 / 2 = -0.4, so the cabin reaches from z = -8.4 to 7.6.
    /// </summary>
    const float Middle = Rear - Length / 2;

    public static Node Carpet() => Model.Build("Carpet", m =>
    {
        // Two high and centred at -1, so its top is at y = 0. The markings lie a few thousandths
        // above it and above each other, since surfaces at one height would flicker.
        m.Box(8, 2, Length, Powder, 0).At(0, -1, Middle).Solid();
        m.Tile(1.2f, Length, Navy).At(0, 0.004f, Middle);
        m.Tile(0.06f, 0.25f, Lamplight).At(0.53f, 0.008f, -6).Repeat(27, z: 0.5f).MirrorX().Glowing();
        m.Tile(0.16f, 0.16f, Blue).Turned(45).At(0, 0.008f, -6).Repeat(17, z: 0.8f);
    }).Solid();

    /// <summary>
    /// Closed at the rear alone, as the scene's camera looks in from -z. It casts no shadow, or it
    /// would keep the sun off everything inside.
    /// </summary>
    public static Node Hull() => Model.Build("Hull", m =>
    {
        var side = m.Group().MirrorX().Glowing(0.3f);
        side.Box(0.2f, 4, Length, White, 0).On(HalfWidth + 0.1f, 0, Middle);
        // Its inner face is at 2.33 and the wall's at 2.35, so the band stands just proud of the
        // wall.
        side.Box(0.24f, 0.8f, Length, Teal, 0).On(HalfWidth + 0.1f, 0, Middle);
        side.Ellipsoid(0.07f, 0.42f, 0.33f, Steel).At(HalfWidth, 1.65f, -3.2f).Repeat(12, z: 0.9f);
        // Smaller than the steel ellipsoid but thicker in x, so the pane comes through it and
        // leaves a steel rim.
        side.Ellipsoid(0.1f, 0.33f, 0.25f, Water).At(HalfWidth, 1.65f, -3.2f).Repeat(12, z: 0.9f).Glowing();
        side.Box(0.95f, 0.7f, 1.74f, Cream, 0.22f).At(HalfWidth - 0.35f, 2.85f, -2.3f).Repeat(6, z: 1.8f);
        side.Box(0.06f, 0.08f, 0.36f, Orange).At(HalfWidth - 0.83f, 2.8f, -2.3f).Repeat(6, z: 1.8f);
        side.Box(1.9f, 0.1f, Length, Sky.Lighter(0.5f), 0).Turned(0, 0, -32).At(1.6f, 3.65f, Middle);
        side.Box(0.14f, 0.1f, Length, Lamplight, 0).At(0.85f, 4.02f, Middle).Glowing();
        m.Box(2, 0.1f, Length, White, 0).At(0, 4.15f, Middle).Glowing(0.5f);

        m.Box(6, 5, 0.2f, Teal.Lighter(0.3f), 0).On(0, 0, Rear + 0.1f).Glowing(0.2f);
        m.Box(1.6f, 2.7f, 0.1f, White).On(0, 0, Rear);
        m.Capsule(0.11f, 2.55f, Red).On(-0.6f, 0, Rear - 0.08f).Repeat(7, 0.2f);
        m.Disc(0.42f, Navy).AlongZ().At(0, 3.35f, Rear - 0.01f);
        m.Cutout([(0, 0.34f), (0.05f, 0.1f), (0.32f, -0.08f), (0.05f, -0.05f), (0.04f, -0.2f), (0.14f, -0.3f), (-0.14f, -0.3f),
            (-0.04f, -0.2f), (-0.05f, -0.05f), (-0.32f, -0.08f), (-0.05f, 0.1f)], White).At(0, 3.35f, Rear - 0.02f);
    }).Shadowless();

    /// <summary>Two seats on each side of the aisle, facing -z, at x = ±1.05 and ±1.85.</summary>
    public static Node SeatRow() => Model.Build("SeatRow", m =>
    {
        var seat = m.Group().At(1.05f, 0).Repeat(2, 0.8f).MirrorX();
        seat.Box(0.5f, 0.28f, 0.45f, Charcoal, 0).On(0, 0);
        // The cushion's top comes out exactly at Props.SeatHeight, which the scene uses to set
        // things on a seat.
        seat.Box(0.7f, 0.18f, 0.62f, Blue, 0.07f).On(0, Props.SeatHeight - 0.18f).Solid();
        var back = seat.Group().At(0, 0.4f, 0.36f).Turned(8, 0, 0);
        back.Box(0.7f, 1.05f, 0.18f, Blue, 0.08f).On(0, 0);
        back.Box(0.44f, 0.32f, 0.21f, White).On(0, 0.75f);
        // Three rests serve two seats, at x = 0.68, 1.46 and 2.24; the middle one fills the gap
        // between cushions.
        m.Box(0.09f, 0.08f, 0.55f, Steel).At(0.68f, 0.68f, 0.08f).Repeat(3, 0.78f).MirrorX();
    }).Solid();

    /// <summary>Its tongue points to -x.</summary>
    public static Node Buckle() => Model.Build("SeatBeltHead", m =>
    {
        // Level47.OnTap knows the buckle by its model name, SeatBeltHead, so the two must change
        // together.
        m.Box(0.3f, 0.28f, 0.12f, Red, 0.05f).Glossy();
        m.Box(0.16f, 0.14f, 0.14f, White).Glossy();
        m.Box(0.2f, 0.2f, 0.04f, Steel.Lighter(0.4f)).At(-0.22f, 0).Glossy();
        m.Box(0.07f, 0.09f, 0.05f, Ink, 0).At(-0.24f, 0);
    });

    /// <summary>What the buckle goes into, on a short strap to the seat behind it.</summary>
    public static Node Catch() => Model.Build("Catch", m =>
    {
        m.Box(0.26f, 0.28f, 0.14f, Charcoal, 0.05f).Glossy();
        m.Box(0.12f, 0.14f, 0.16f, Red);
        m.Rod(new(-0.1f, 0, 0), new(-0.3f, 0.12f, 0.5f), 0.05f, Orange);
    });

    /// <summary>Three chevrons that point to -x.</summary>
    public static Node Chevrons() => Model.Build("Chevrons", m =>
        m.Cutout([(-0.1f, 0), (0.03f, -0.13f), (0.12f, -0.13f), (0, 0), (0.12f, 0.13f), (0.03f, 0.13f)], Yellow)
            .At(-0.28f, 0).Repeat(3, 0.28f).Glowing()).Shadowless();

    public static Node Trolley() => Model.Build("Trolley", m =>
    {
        m.Box(0.55f, 0.85f, 0.8f, Steel, 0.05f).On(0, 0.1f).Glossy().Solid();
        m.Box(0.57f, 0.14f, 0.82f, Red).At(0, 0.7f);
        m.Cylinder(0.07f, 0.06f, Ink).AlongX().At(0.22f, 0.07f, 0.3f).MirrorX().MirrorZ();
        // Two columns by three rows, standing on the trolley's top at 0.1 + 0.85 = 0.95. Cup 5 has
        // 5 % 2 = 1 and 5 / 2 = 2, which puts it at x = 0.11, z = 0.22.
        for (var i = 0; i < 6; i++)
            m.Cylinder(0.07f, 0.2f, Bright(i)).On(i % 2 * 0.22f - 0.11f, 0.95f, i / 2 * 0.22f - 0.22f).Glossy();
    }).Solid();
}
