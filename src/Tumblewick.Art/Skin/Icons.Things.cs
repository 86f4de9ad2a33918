/*
 * Defines icons as pen drawings on a square of 100 units, with y running down. Each property keeps
 * one Icon, whose delegate runs only when the icon is drawn or first needed as a texture of some
 * size. Later strokes cover earlier ones, so the order of calls is the order of layers. Icon
 * caches its textures by size, so a drawing must not depend on anything that changes.
 */
using static Tumblewick.Art.Palette;
using static Tumblewick.Art.Pen;

namespace Tumblewick.Art;

public static partial class Icons
{
    static readonly Color Amber = Color.Hex(0xEE9A1F);
    static readonly Color Shine = Color.White.WithAlpha(0.75f);

    public static Icon Coin { get; } = new(pen =>
    {
        pen.Inked(Circle(50, 50, 43), Amber, border: 6);
        // The amber disc ends at 93 and this oval at 87, while both start at 7, so the rim shows
        // as a thick lower edge.
        pen.Fill(Oval(50, 47, 42, 40), Yellow);
        pen.Line(Circle(50, 48, 29), 5, Amber);
        pen.Fill(Radial(50, 49, 10, 17, 8.5f), Amber, grow: 2.5f);
        pen.Line("M17 37A36 36 0 0 1 36 15", 5, Shine);
    });

    public static Icon Bulb { get; } = new(pen =>
    {
        pen.Inked(Box(38, 66, 24, 25, 9), Steel);
        pen.Inked("M37 70C36 58 22 54 22 36A28 28 0 0 1 78 36C78 54 64 58 63 70Z", White);
        pen.Line("M45 68L41 42L50 48L59 42L55 68", 4.5f, Orange);
        pen.Line("M37 72.5H63M39 82H61", 4, Ink);
    });

    public static Icon Shirt { get; } = new(pen =>
    {
        const string shirt = "M35 16Q50 32 65 16L91 33L81 52L72 47V85H28V47L19 52L9 33Z";
        pen.Inked(shirt, White, grow: 2);
        // The outline serves again as a clip: the stripes run from 20 to 80, wider than the body's
        // 28 to 72, and are trimmed to it.
        pen.Within(shirt, () => pen.Line("M20 57H80M20 73H80", 8, Pink));
        pen.Line("M35 20Q50 38 65 20", 5, Pink);
    });

    public static Icon Gift { get; } = new(pen =>
    {
        // The bow comes first so that the lid covers its knot.
        pen.InkedLine("M50 30C36 4 16 14 30 28M50 30C64 4 84 14 70 28", 8, Yellow);
        pen.Inked(Box(18, 46, 64, 45, 7), Red);
        pen.Fill(Box(18, 52, 64, 8, 0), Red.Darker(0.2f));
        pen.Fill(Box(42, 50, 16, 41, 0), Yellow);
        pen.Inked(Box(11, 32, 78, 17, 5), Red.Lighter(0.15f));
        pen.Fill(Box(41, 32, 18, 17, 0), Yellow);
    });

    public static Icon Lock { get; } = new(pen =>
    {
        // Drawn before the body, which starts at 45 and hides the shackle's ends at 46.
        pen.InkedLine("M33 46V32A17 17 0 0 1 67 32V46", 10, Steel);
        pen.Inked(Box(19, 45, 62, 45, 11), Amber);
        pen.Fill(Box(19, 45, 62, 38, 11), Yellow);
        pen.Fill(Circle(50, 61, 7), Ink);
        pen.Line("M50 62V74", 6, Ink);
    });

    /// <summary>A red badge that asks for attention.</summary>
    public static Icon Alert { get; } = new(pen =>
    {
        pen.Inked(Circle(50, 50, 41), Red, border: 8);
        pen.Line("M50 27V52", 15, White);
        pen.Fill(Circle(50, 73, 8.5f), White);
    });

    public static Icon Banana { get; } = new(pen =>
    {
        pen.Inked("M52 48C66 56 74 50 86 56C80 72 58 72 48 62Z", Amber, border: 4);
        pen.InkedLine("M51 26L54 15", 7, DarkWood, border: 4);
        pen.Inked(
            "M45 26Q52 21 58 27C62 44 64 64 92 76C76 88 60 78 54 66C54 76 50 86 38 90C32 82 36 72 39 64C30 76 16 78 6 70"
            + "C32 62 40 48 45 26Z", Yellow, border: 4);
        pen.Line("M39 64L44 52M54 66L53 53", 3, Amber);
        pen.Line("M48 32L45 43", 3.5f, Shine);
    });

    public static Icon Flame { get; } = new(pen =>
    {
        // The arc spans 60, twice its radius of 30, so the base is a half ellipse down to 93.
        const string tongue = "M52 8C56 30 80 40 80 64A30 29 0 0 1 20 64C20 52 26 44 32 36C34 42 36 45 39 46C38 30 44 18 52 8Z";
        pen.Inked(tongue, Orange, border: 7);
        pen.Fill("M52 42C56 54 67 58 67 70A17 16 0 0 1 33 70C33 58 47 56 52 42Z", Yellow);
    });
}
