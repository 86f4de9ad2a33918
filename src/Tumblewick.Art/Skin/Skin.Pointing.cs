/*
 * Paints the glove once and the ring as eight separate textures, both kept in static members. Hand
 * wraps the shared glove in a new node for each call. RingFrame turns a frame number into an age,
 * from which it works out the ring's size, thickness and opacity.
 */
using static Tumblewick.Art.Pen;

namespace Tumblewick.Art;

// The tutorial hand and the ring that a tap leaves.
public static partial class Skin
{
    const int RingFrames = 8;

    /// <summary>
    /// Both the glove's drawing origin and, with y flipped, the image's pivot, so the two move
    /// together.
    /// </summary>
    static readonly Vector2 Fingertip = new(46, 14);

    static readonly Texture Glove = Pen.Picture(150, 180, pen => pen.Placed(Fingertip.X, Fingertip.Y, -20, 1, () =>
    {
        const string palm = "M-12 70H54Q64 96 52 116Q46 126 36 128H2Q-12 116 -14 98Z";
        const string fingers = "M0 12V80M22 58V80M40 63V85M56 72V94M-30 80L-6 108";
        // The 24-wide white finger starts at y 12, so its round cap ends at the origin, the
        // fingertip.
        pen.Line(fingers, 35, Palette.Ink);
        pen.Inked(palm, Color.White, border: 5.5f);
        pen.Line(fingers, 24, Color.White);
        pen.Line("M12.5 50V72M32 55V75M50 62V80M-12.5 70V88", 4, Palette.Ink);
        pen.Line("M10 96L12 112M24 96V112M38 97L36 112", 3.5f, Palette.Steel);
        pen.Inked(Box(-7, 128, 58, 19, 9), Palette.Blue, border: 5.5f);
        pen.Line("M3 134H30", 4, Palette.Blue.Lighter(0.45f));
    }));

    /// <summary>The frames of a ring that spreads and fades.</summary>
    public static IReadOnlyList<Texture> ClickRing { get; } = [.. Enumerable.Range(0, RingFrames).Select(RingFrame)];

    /// <summary>A pointing glove whose fingertip is at the node's position.</summary>
    public static Node Hand(string name = "Hand") =>
        new Node(name).With(new Image(Glove) { Pivot = new(Fingertip.X / Glove.Width, 1 - Fingertip.Y / Glove.Height) });

    static Texture RingFrame(int frame) => Pen.Picture(180, 180, pen =>
    {
        // Runs from 0 to 7/8 and never reaches 1, so the last frame still has some width and
        // opacity.
        var age = (float)frame / RingFrames;
        var spread = 1 - (1 - age) * (1 - age);
        var (radius, width) = (18 + 44 * spread, 13 * (1 - age));
        var strokes = Circle(90, 90, radius) + Spokes(90, 90, 8, radius + 16, radius + 26 - 8 * age);
        // Frames 0 to 4 are opaque; frame 5 has 0.9 and frame 7 has 0.3.
        var alpha = MathF.Min(1, 2.4f * (1 - age));
        pen.Line(strokes, width * 0.7f + 5, Palette.Orange.WithAlpha(alpha));
        pen.Line(strokes, width * 0.7f, Color.White.WithAlpha(alpha));
    });
}
