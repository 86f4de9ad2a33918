using SkiaSharp;

namespace Tumblewick.Art;

/// <summary>Draws flat cartoon shapes, given as SVG path data with y pointing down.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>A texture that a pen draws.</summary>
    public static Texture Picture(float width, float height, Action<Pen> draw) => new(width, height, canvas => draw(new(canvas)));

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}A{across} {down} 0 0 1 {x + across} {y}A{across} {down} 0 0 1 {x - across} {y}Z";

    public static string Box(float left, float top, float width, float height, float radius)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (right, bottom, arc) = (left + width, top + height, $"A{r} {r} 0 0 1");
        return $"M{left + r} {top}H{right - r}{arc} {right} {top + r}V{bottom - r}{arc} {right - r} {bottom}"
            + $"H{left + r}{arc} {left} {bottom - r}V{top + r}{arc} {left + r} {top}Z";
    }

    /// <summary>A closed shape whose corners go round a centre, from the top, at distances that repeat.</summary>
    public static string Radial(float x, float y, int corners, params float[] distances)
    {
        var points = Enumerable.Range(0, corners).Select(i => Polar(x, y, 360f * i / corners, distances[i % distances.Length]));
        return $"M{string.Join('L', points)}Z";
    }

    /// <summary>Separate strokes that point away from a centre.</summary>
    public static string Spokes(float x, float y, int count, float from, float to) => string.Concat(
        Enumerable.Range(0, count).Select(i => $"M{Polar(x, y, 360f * i / count, from)}L{Polar(x, y, 360f * i / count, to)}"));

    /// <summary>A point at so many degrees clockwise from straight up.</summary>
    public static string Polar(float x, float y, float degrees, float distance) =>
        $"{x + MathF.Sin(degrees * Maths.Radians) * distance:F2} {y - MathF.Cos(degrees * Maths.Radians) * distance:F2}";

    /// <param name="grow">Fattens the shape by this much, which also rounds its corners.</param>
    public void Fill(string shape, Color color, float grow = 0)
    {
        using var paint = Paint(color, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * grow);
        Draw(shape, paint);
    }

    public void Line(string shape, float width, Color color)
    {
        using var paint = Paint(color, SKPaintStyle.Stroke, width);
        Draw(shape, paint);
    }

    /// <summary>A shape with an ink border outside it.</summary>
    public void Inked(string shape, Color color, float border = 5, float grow = 0)
    {
        Fill(shape, Palette.Ink, grow + border);
        Fill(shape, color, grow);
    }

    public void InkedLine(string shape, float width, Color color, float border = 5)
    {
        Line(shape, width + 2 * border, Palette.Ink);
        Line(shape, width, color);
    }

    /// <summary>Fills a shape with a colour that changes outward from a centre.</summary>
    public void Glow(string shape, float x, float y, float radius, Color inner, Color outer)
    {
        using var paint = Paint(Color.White, SKPaintStyle.Fill, 0);
        using var shader = SKShader.CreateRadialGradient(
            new(x, y), radius, [ToSkia(inner), ToSkia(outer)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Draw(shape, paint);
    }

    /// <summary>One line of the game's lettering, centred on a point.</summary>
    public void Write(string text, float x, float y, float size, Color color, float grow = 0)
    {
        using var paint = Paint(color, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * grow);
        Skin.Font.Paint(canvas, text, x - Skin.Font.Measure(text, size) / 2, y + size * Font.CapitalHeight / 2, size, paint);
    }

    /// <summary>Draws only inside a shape.</summary>
    public void Within(string shape, Action draw)
    {
        using var path = Parse(shape);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws with the origin moved, then turned clockwise and scaled.</summary>
    public void Placed(float x, float y, float degrees, float scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    static SKPaint Paint(Color color, SKPaintStyle style, float width) => new()
    {
        IsAntialias = true,
        Color = ToSkia(color),
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static SKPath Parse(string shape) =>
        SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"\"{shape}\" is not a path.");

    void Draw(string shape, SKPaint paint)
    {
        using var path = Parse(shape);
        canvas.DrawPath(path, paint);
    }
}
