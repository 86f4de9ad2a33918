/*
 * Draws the pictures that the house ads show, as shapes on a square of about 100 units with y
 * growing downwards. The fixed pictures are built once and shared, while Balloon makes one per
 * colour and keeps it for the next request. Within a drawing, later calls paint over earlier ones,
 * so the order of the calls is the order of the layers and cannot be shuffled freely.
 */
using Tumblewick.Art;
using static Tumblewick.Art.Palette;
using static Tumblewick.Art.Pen;

namespace Tumblewick.Game;

/// <summary>The drawings in the game's own ads.</summary>
static class AdArt
{
    // These are shown several times the size of a button's icon, so their borders are thinner.
    const float Border = 2.2f;

    /// <summary>
    /// Filled by Balloon as colours are asked for, and never emptied.
    /// </summary>
    static readonly Dictionary<Color, Icon> Balloons = [];

    public static Icon Boot { get; } = new(pen =>
    {
        const string upper = "M16 12H54L55 48Q58 56 70 58Q92 62 92 82H14Z";
        pen.Inked(upper, Red, Border);
        // The toe cap's circle reaches from 70 to 118 across and down to 108, well past the
        // upper's edge at 92 and 82, so it is drawn within the upper's outline to be cut to the
        // boot's shape.
        pen.Within(upper, () =>
        {
            pen.Fill("M0 0H22Q20 60 26 90H0Z", Red.Darker(0.14f));
            pen.Inked(Circle(94, 84, 24), White, border: 1.6f);
        });
        pen.Line("M47 26V44", 3.5f, Red.Lighter(0.4f));
        pen.Inked(Box(12, 5, 46, 13, 5), White, Border);
        pen.Inked("M12 82H94V91H88V95H78V91H70V95H60V91H38V95H12Z", Yellow, Border, grow: 1);
        pen.Inked(Radial(35, 50, 10, 11, 5), Yellow, border: 1.6f, grow: 0.8f);
    });

    public static Icon Peel { get; } = new(pen =>
    {
        pen.InkedLine("M51 44L54 31", 6, DarkWood, border: 3);
        pen.Inked("M44 52Q38 84 6 80Q14 98 36 92Q52 86 54 60Z", Gold, border: 3);
        pen.Inked("M57 52Q62 84 94 78Q88 98 66 92Q50 86 47 60Z", Gold, border: 3);
        pen.Inked("M50 40Q62 42 62 64Q64 86 50 96Q36 86 39 64Q39 42 50 40Z", Yellow, border: 3);
        pen.Fill(Circle(45, 62, 3.5f) + Circle(56, 62, 3.5f), White, grow: 1);
        pen.Fill(Circle(45, 61, 2) + Circle(56, 61, 2) + Oval(50.5f, 75, 3, 4), Ink);
    });

    public static Icon Piano { get; } = new(pen =>
    {
        // The legs start at 66 but the body, painted next, reaches down to 84, so only their feet
        // show.
        pen.Inked(Box(12, 66, 8, 27, 3) + Box(80, 66, 8, 27, 3), DarkWood, Border);
        pen.Inked(Box(42, 84, 6, 6, 2) + Box(52, 84, 6, 6, 2), Gold, Border);
        pen.Inked(Box(12, 16, 76, 68, 4), Terracotta, Border);
        pen.Inked(Box(8, 11, 84, 8, 3), DarkWood, Border);
        pen.Fill(Box(24, 73, 52, 7, 3), Terracotta.Darker(0.15f));
        pen.Fill(Oval(27, 42, 5, 3) + Oval(73, 42, 5, 3), Rose);
        pen.Line("M31 33Q36 38 41 33M59 33Q64 38 69 33M44 42Q50 48 56 42", 2.4f, Ink);
        pen.Inked(Box(6, 54, 88, 14, 3), White, Border);
        // Ten dividers at 14, 22 and so on to 86 cut the keyboard, which spans 6 to 94, into
        // eleven white keys 8 wide.
        for (var key = 1; key < 11; key++)
        {
            pen.Line($"M{6 + key * 8} 54V68", 0.8f, Ink);
            // Black keys sit on the dividers in a real piano's pattern. Dividers 3, 7 and 10 are
            // left bare, which gives groups of two, three and two.
            if (key % 7 is not (3 or 0))
                pen.Fill(Box(3.8f + key * 8, 53, 4.4f, 9, 1), Ink);
        }
    });

    public static Icon Bottle { get; } = new(pen =>
    {
        const string glass = "M44 8H56V22Q57 28 64 35Q70 41 70 52V89Q70 96 63 96H37Q30 96 30 89V52Q30 41 36 35Q43 28 44 22Z";
        pen.Inked(glass, Purple, Border);
        // The label is drawn from 20 to 80, wider than the glass at 30 to 70, so that its sides
        // end exactly at the bottle's.
        pen.Within(glass, () =>
        {
            pen.Fill("M0 0H100V24H0Z", Lilac);
            pen.Inked("M20 54Q50 48 80 54V84Q50 90 20 84Z", White, border: 1.4f);
        });
        pen.Line("M42 36Q36 41 35.5 47", 2.6f, Purple.Lighter(0.55f));
        pen.Inked(Box(41, 4, 18, 6, 2.5f), Lilac, Border);
        pen.Inked("M50 61Q51 54 59 55Q57 62 50 61Z", Green, border: 1.2f);
        pen.Inked(Circle(50, 71, 10.5f), Pink, border: 1.4f);
        pen.Fill(Circle(46, 69, 1.5f) + Circle(54, 69, 1.5f) + Oval(50, 75, 2.6f, 3), Ink);
    });

    public static Icon Foam { get; } = new(pen =>
    {
        var puffs = "M44 100L36 50H64L56 100Z" + Circle(50, 34, 19) + Circle(28, 44, 14) + Circle(72, 44, 14);
        // All the puffs are first filled in ink, grown by 3, and then in white at their true size.
        // Bordering them one by one would leave lines where they overlap, but this way one outline
        // runs round the whole cloud.
        foreach (var grow in new[] { 3f, 0 })
        {
            // Splitting takes away the Z that closes each shape, so it is put back before filling.
            // A shape added to the string must end in Z too.
            foreach (var puff in puffs.Split('Z', StringSplitOptions.RemoveEmptyEntries))
                pen.Fill(puff + "Z", grow > 0 ? Ink : White, grow);
        }
        pen.Inked(Circle(10, 66, 4) + Circle(90, 68, 5) + Circle(82, 20, 4) + Circle(20, 19, 3), White, border: 2.6f);
        pen.Line("M48 84L45 60M40 44Q50 52 60 44", 2.6f, Lilac);
    });

    public static Icon Shadow { get; } = new(pen => pen.Fill(Oval(50, 50, 46, 6), Ink.WithAlpha(0.18f)));

    public static Icon Sparkle { get; } = new(pen => pen.Fill(Radial(50, 50, 8, 42, 13), White, grow: 3));

    public static Icon Note { get; } = new(pen =>
    {
        pen.Fill(Oval(36, 74, 18, 14), White);
        pen.Line("M50 72V16Q56 32 74 36", 9, White);
    });

    public static Icon Bubble { get; } = new(pen =>
    {
        pen.Fill(Circle(50, 50, 38), White.WithAlpha(0.35f));
        pen.Line(Circle(50, 50, 38) + "M28 46Q30 30 46 28", 6, White);
    });

    /// <summary>
    /// The assignment is itself the value returned, so a new colour is stored and handed out in one
    /// step.
    /// </summary>
    public static Icon Balloon(Color color) => Balloons.TryGetValue(color, out var icon) ? icon : Balloons[color] = new(pen =>
    {
        pen.Line("M50 56V100", 1.8f, Ink);
        pen.Inked("M50 52L45 60H55Z", color, border: 2.6f);
        pen.Inked(Oval(50, 29, 21, 25), color, border: 2.8f);
        pen.Line("M37 24Q38 14 46 11", 4, color.Lighter(0.55f));
    });
}
