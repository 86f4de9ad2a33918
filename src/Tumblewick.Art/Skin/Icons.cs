/*
 * Draws button signs from SVG path data and simple shapes laid out around the point 50, 50. Each
 * property here keeps one Icon, made when the class is initialised, whose delegate is handed the
 * pen. Later calls paint over earlier ones, so their order decides which ink edges stay visible.
 */
using static Tumblewick.Art.Palette;
using static Tumblewick.Art.Pen;

namespace Tumblewick.Art;

/// <summary>White signs for buttons. The coloured pictures are in Icons.Things.cs.</summary>
public static partial class Icons
{
    public static Icon Gear { get; } = new(pen =>
    {
        var teeth = Spokes(50, 50, 8, 25, 35);
        // Ink 25 wide under white 15 wide leaves an edge of 5, the same as the disc's default
        // border. The white teeth must follow the disc to cover its border where they join it.
        pen.Line(teeth, 25, Ink);
        pen.Inked(Circle(50, 50, 30), White);
        pen.Line(teeth, 15, White);
        pen.Inked(Circle(50, 50, 8), Blue);
    });

    public static Icon Play { get; } = new(pen => pen.Inked("M32 20L80 50L32 80Z", White, border: 6, grow: 7));

    public static Icon Next { get; } = new(pen => pen.Inked("M16 41H50V20L84 50L50 80V59H16Z", White, border: 6, grow: 5));

    public static Icon Retry { get; } = new(pen =>
    {
        const string arc = "M77 65A30 30 0 1 1 69 29";
        const string head = "M84 14L86 44L56 42Z";
        pen.Line(arc, 28, Ink);
        // The head goes between the two arc strokes, so that the white arc covers the ink where
        // they join.
        pen.Inked(head, White, border: 6, grow: 3);
        pen.Line(arc, 16, White);
    });

    public static Icon Close { get; } = new(pen => pen.InkedLine("M27 27L73 73M73 27L27 73", 20, White, border: 7));

    public static Icon Tick { get; } = new(pen => pen.InkedLine("M20 53L41 74L80 28", 20, White, border: 7));

    public static Icon Music { get; } = new(pen =>
    {
        const string stems = "M38 73V24L80 15V64";
        pen.Line(stems, 19, Ink);
        pen.Inked(Oval(27, 75, 15, 13) + Oval(69, 66, 15, 13) + "M38 22L80 13V32L38 41Z", White);
        pen.Line(stems, 9, White);
    });

    public static Icon Sound { get; } = new(pen =>
    {
        pen.Inked("M12 39H28L49 20V80L28 61H12Z", White, grow: 3);
        pen.InkedLine("M65 39Q72 50 65 61M77 25Q96 50 77 75", 7, White);
    });

    public static Icon Vibration { get; } = new(pen =>
    {
        pen.Inked(Box(31, 12, 38, 76, 9), White);
        pen.Fill(Box(37, 20, 26, 50, 3), Blue);
        pen.Fill(Circle(50, 79, 4), Ink);
        pen.InkedLine("M16 32L10 44L17 56L11 68M84 32L90 44L83 56L89 68", 5, White, border: 4);
    });

    /// <summary>Marks what costs a video.</summary>
    public static Icon Video { get; } = new(pen =>
    {
        pen.Inked(Box(9, 20, 82, 60, 16), White, border: 7);
        pen.Fill("M41 36L65 50L41 64Z", Red, grow: 4);
    });

    /// <summary>White, to be tinted.</summary>
    public static Icon Star { get; } = new(pen =>
    {
        var star = Radial(50, 53, 10, 40, 20);
        pen.Inked(star, Color.Hex(0xDDD6D0), grow: 5);
        // Smaller and 3 units higher, so the darker star shows about 6 units below the lower tips
        // but only 0.5 above the top one.
        pen.Fill(Radial(50, 50, 10, 37, 18.5f), Color.White, grow: 4.5f);
    });
}
