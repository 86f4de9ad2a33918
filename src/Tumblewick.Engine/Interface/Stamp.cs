using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A run of letters as two white shapes, the letters and their edge, which a label tints.</summary>
sealed class Stamp
{
    // Room for accents above the baseline and tails below it, as shares of the size.
    const float Above = 1, Below = 0.28f;

    // The edge is drawn again this much lower, as a share of its width, which gives the letters a lip.
    const float Drop = 0.55f;

    public Stamp(Font font, string text, float size, float edge)
    {
        var margin = MathF.Ceiling(edge + size * 0.08f);
        var baseline = MathF.Ceiling(size * Above + edge);
        Advance = font.Measure(text, size);
        Size = new(MathF.Ceiling(Advance) + 2 * margin, baseline + MathF.Ceiling(size * Below + edge * (1 + Drop)));
        Corner = new(-margin, baseline - Size.Y);
        Letters = new(Size.X, Size.Y, canvas => Paint(canvas, stroke: 0, drop: 0));
        Edge = new(Size.X, Size.Y, canvas =>
        {
            Paint(canvas, stroke: 2 * edge, drop: 0);
            Paint(canvas, stroke: 2 * edge, drop: edge * Drop);
        });

        void Paint(SKCanvas canvas, float stroke, float drop)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };
            font.Paint(canvas, text, margin, baseline + drop, size, paint);
        }
    }

    public Texture Letters { get; }
    public Texture Edge { get; }
    public Vector2 Size { get; }

    /// <summary>From the left end of the baseline to the textures' bottom left corner.</summary>
    public Vector2 Corner { get; }

    public float Advance { get; }
}
