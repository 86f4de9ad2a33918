/*
 * Draws the six flags with SkiaSharp, each made once as a static texture. Flag supplies the shared
 * frame, a rounded clip and a border, and calls the country's own delegate in between to paint the
 * cloth. The delegates build that from stripes, strokes and a shield, with later shapes covering
 * earlier ones.
 */
using SkiaSharp;

namespace QuillfenCorp.Trellkit;

/// <summary>The language button's pictures: simplified flags with rounded corners and an ink border.</summary>
static class Flags
{
    const float Width = 132, Height = 96;
    /// <summary>
    /// Written as 0xRRGGBB without alpha; Paint adds the opaque part.
    /// </summary>
    const uint Ink = 0x2B3148, White = 0xFFFFFF, Red = 0xE8473F, Blue = 0x2F55B0, Yellow = 0xFFC533, Green = 0x2FA05A;

    public static Texture French { get; } = Flag(canvas => Columns(canvas, Blue, White, Red));
    public static Texture Italian { get; } = Flag(canvas => Columns(canvas, Green, White, Red));
    public static Texture German { get; } = Flag(canvas => Rows(canvas, 0x15161F, Red, Yellow));

    public static Texture Spanish { get; } = Flag(canvas =>
    {
        // Four rows of 24 with yellow given twice, so yellow fills the middle half, from 24 to 72.
        Rows(canvas, Red, Yellow, Yellow, Red);
        Shield(canvas, 42, White);
    });

    public static Texture Portuguese { get; } = Flag(canvas =>
    {
        // Two green columns out of five end at 0.4 of the width, which is where the disc and the
        // shield are centred.
        Columns(canvas, Green, Green, Red, Red, Red);
        using var gold = Paint(Yellow);
        canvas.DrawCircle(Width * 0.4f, Height / 2, 22, gold);
        Shield(canvas, Width * 0.4f, White);
    });

    public static Texture British { get; } = Flag(canvas =>
    {
        var saltire = $"M0 0L{Width} {Height}M{Width} 0L0 {Height}";
        var cross = $"M{Width / 2} 0V{Height}M0 {Height / 2}H{Width}";
        Rows(canvas, Blue);
        // Each white stroke goes under a narrower red one and shows as a rim, (18 - 7) / 2 = 5.5
        // wide on the diagonals and (28 - 16) / 2 = 6 on the cross. The cross comes last because
        // it covers the diagonals.
        Stroke(canvas, saltire, 18, White);
        Stroke(canvas, saltire, 7, Red);
        Stroke(canvas, cross, 28, White);
        Stroke(canvas, cross, 16, Red);
    });

    static Texture Flag(Action<SKCanvas> cloth) => new(Width, Height, canvas =>
    {
        using var outline = new SKRoundRect(new(3, 3, Width - 3, Height - 3), radius: 18);
        using var border = Paint(Ink, stroke: 5);
        // Save and Restore confine the clip to the cloth. Under the clip, the border would lose
        // the outer half of its 5-wide stroke; the inset of 3 leaves room for that half.
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        cloth(canvas);
        canvas.Restore();
        canvas.DrawRoundRect(outline, border);
    });

    // Each stripe runs to the far edge, under the next, so no seam shows between them.
    static void Columns(SKCanvas canvas, params uint[] colors) => Stripes(canvas, new(Width / colors.Length, 0), colors);

    static void Rows(SKCanvas canvas, params uint[] colors) => Stripes(canvas, new(0, Height / colors.Length), colors);

    /// <summary>
    /// Every rectangle has the full size of the flag, so those after the first reach past its edge,
    /// where the clip in Flag cuts them off.
    /// </summary>
    static void Stripes(SKCanvas canvas, Vector2 step, uint[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
        {
            using var paint = Paint(colors[i]);
            canvas.DrawRect(step.X * i, step.Y * i, Width, Height, paint);
        }
    }

    /// <summary>
    /// The x is the shield's centre: it is 18 wide, with straight sides from 38 to 50 and a half
    /// circle of radius 9 below, down to 59.
    /// </summary>
    static void Shield(SKCanvas canvas, float x, uint field)
    {
        var shape = $"M{x - 9} 38h18v12a9 9 0 0 1 -18 0Z";
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Paint(field);
        canvas.DrawPath(path, paint);
        Stroke(canvas, shape, 5, Red);
    }

    static void Stroke(SKCanvas canvas, string shape, float width, uint color)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Paint(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A stroke of 0 gives a paint that fills; anything above 0 draws an outline of that width.
    /// </summary>
    static SKPaint Paint(uint rgb, float stroke = 0) =>
        new() { IsAntialias = true, Color = new(0xFF000000 | rgb), IsStroke = stroke > 0, StrokeWidth = stroke };
}
