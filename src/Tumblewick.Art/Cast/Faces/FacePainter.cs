using SkiaSharp;

namespace Tumblewick.Art;

/// <summary>
/// Draws features on a clear canvas, so that any skin shows between them. Units are degrees around the head, from the
/// middle of the face, with y pointing down. Eyes and brows are described once, for the side at +x, and mirrored.
/// </summary>
sealed class FacePainter(SKCanvas canvas)
{
    public const float HalfWidth = 62;
    public const float Above = 46;
    public const float Below = 62;

    const float EyeX = 21;
    const float EyeY = -4;
    const float Line = 3.2f;

    // A grown-up's eyes are smaller within the face than a child's; what is drawn in an eye is drawn at this scale about
    // its middle.
    const float EyeScale = 0.76f;

    static readonly SKColor Ink = new(0xFF241A2B);
    static readonly SKColor Iris = new(0xFF7A4A38);
    // Dark plum rather than red, so that an open mouth never reads as a bleeding one.
    static readonly SKColor Throat = new(0xFF3E2238);
    static readonly SKColor TonguePink = new(0xFFF7708C);
    static readonly SKColor Water = new(0xFF8FDCFF);

    /// <summary>Paints something for both sides. It is told which: -1 or 1.</summary>
    public void Both(Action<int> paint)
    {
        Side(-1, () => paint(-1));
        Side(1, () => paint(1));
    }

    public void Side(int side, Action paint)
    {
        canvas.Save();
        canvas.Scale(side, 1);
        paint();
        canvas.Restore();
    }

    /// <param name="lookX">Outward, for the side being painted.</param>
    /// <param name="lid">How much of the eye the upper lid covers, from 0 to 1.</param>
    /// <param name="slant">How much lower the lid is by the nose than at the temple.</param>
    public void Eye(float size = 1, float pupil = 9, float lookX = -3, float lookY = 0, float lid = 0, float slant = 0) =>
        InEye(() => OpenEye(size, pupil, lookX, lookY, lid, slant));

    /// <summary>Paints at the scale of an eye, about the middle of the one on this side: shut or screwed-up eyes.</summary>
    public void InEye(Action paint)
    {
        canvas.Save();
        canvas.Translate(EyeX, EyeY);
        canvas.Scale(EyeScale);
        canvas.Translate(-EyeX, -EyeY);
        paint();
        canvas.Restore();
    }

    void OpenEye(float size, float pupil, float lookX, float lookY, float lid, float slant)
    {
        var (rx, ry) = (13.5f * size, 16 * size);
        var lidY = EyeY - ry + 2 * ry * lid;
        using var ball = Path(FormattableString.Invariant(
            $"M{EyeX - rx} {EyeY} a{rx} {ry} 0 1 0 {2 * rx} 0 a{rx} {ry} 0 1 0 {-2 * rx} 0 Z"));
        using var belowLid = Path(FormattableString.Invariant($"M{EyeX - 20} {lidY + slant} l40 {-2 * slant} V40 h-40 Z"));
        using var open = ball.Op(belowLid, SKPathOp.Intersect);

        Fill(open, SKColors.White);
        Within(open, () =>
        {
            var (x, y) = (EyeX + lookX, EyeY + lookY);
            Oval(x, y, pupil, pupil * 1.28f, Ink);
            Oval(x, y + pupil * 0.6f, pupil * 0.62f, pupil * 0.45f, Iris);
            Oval(x, y, pupil * 0.62f, pupil * 0.72f, Ink);
            // The glint is on the same side of both eyes, as one sun would have it.
            var sunward = -MathF.Sign(canvas.TotalMatrix.ScaleX);
            Oval(x + sunward * pupil * 0.35f, y - pupil * 0.45f, pupil * 0.36f, pupil * 0.38f, SKColors.White);
        });
        Stroke(open, 1.4f, Ink);
        if (lid == 0)
            Stroke(FormattableString.Invariant($"M{EyeX - rx} {EyeY - 2} a{rx} {ry - 2} 0 0 1 {2 * rx} 0"), 2.6f);
        else
            Stroke(FormattableString.Invariant($"M{EyeX - 14} {lidY + slant * 0.7f} l28 {-1.4f * slant}"), Line + 0.6f);
    }

    /// <summary>Drawn lower, nearer the smaller eyes, and heavier than the path says.</summary>
    public void Brow(string path)
    {
        canvas.Save();
        canvas.Translate(0, 6);
        Stroke(path, 7.2f);
        canvas.Restore();
    }

    public void Stroke(string path, float width = Line + 0.6f)
    {
        using var shape = Path(path);
        Stroke(shape, width, Ink);
    }

    /// <summary>An open mouth, with upper teeth down to one height and a tongue up to another.</summary>
    public void Mouth(string outline, float teethTo = 0, float tongueFrom = Below)
    {
        using var shape = Path(outline);
        Fill(shape, Throat);
        Within(shape, () =>
        {
            Oval(0, tongueFrom + 9, 14, 9, TonguePink);
            Oval(0, teethTo - 20, 60, 20, SKColors.White);
        });
        Stroke(shape, 2.4f, Ink);
    }

    /// <summary>Clenched teeth, which meet along <paramref name="bite"/>.</summary>
    public void Teeth(string outline, string bite)
    {
        using var shape = Path(outline);
        Fill(shape, SKColors.White);
        Within(shape, () => Stroke($"{bite} M-15 15 V55 M-5 15 V55 M5 15 V55 M15 15 V55", 1.3f));
        Stroke(shape, 2.8f, Ink);
    }

    public void Tongue(string outline, string crease)
    {
        Shape(outline, TonguePink);
        Stroke(crease, 1.4f);
    }

    /// <summary>Sweat or a tear, by its tip.</summary>
    public void Drop(float x, float y) =>
        Shape(FormattableString.Invariant($"M{x} {y} c3 6 6 9 6 12 a6 6 0 0 1 -12 0 c0 -3 3 -6 6 -12 Z"), Water);

    /// <summary>A faint flush: a grown-up's cheeks are not rosy.</summary>
    public void Cheeks(float strength = 0.42f) => Both(_ => Flush(38, 17, 12, 8, 0xE0705C, strength * 0.3f));

    /// <summary>A patch of colour that fades out toward its edge.</summary>
    public void Flush(float x, float y, float rx, float ry, uint rgb, float strength)
    {
        var color = new SKColor(rgb).WithAlpha((byte)(strength * 255));
        using var fade = SKShader.CreateRadialGradient(
            default, 1, [color, color, color.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(rx, ry);
        canvas.DrawCircle(0, 0, 1, paint);
        canvas.Restore();
    }

    static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    void Shape(string outline, SKColor color)
    {
        using var shape = Path(outline);
        Fill(shape, color);
        Stroke(shape, 1.8f, Ink);
    }

    void Within(SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    void Oval(float x, float y, float rx, float ry, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    void Fill(SKPath shape, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    void Stroke(SKPath shape, float width, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }
}
