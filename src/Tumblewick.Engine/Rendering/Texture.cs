using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// A picture, given as the way to paint it. It is painted only when a renderer first needs it, and at whatever
/// density the window has, so it stays sharp and costs nothing in a run without a screen.
/// </summary>
/// <param name="paint">Draws on a canvas of <paramref name="width"/> by <paramref name="height"/>, y pointing down.</param>
public class Texture(float width, float height, Action<SKCanvas> paint)
{
    public float Width => width;
    public float Height => height;

    /// <summary>Whether it tiles on a mesh. Texture coordinates run from (0, 0) at the top left to (1, 1).</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints it at that many pixels to the unit, as RGBA with alpha multiplied in.</summary>
    public SKBitmap Paint(float density = 1)
    {
        var (w, h) = (Math.Max(1, (int)MathF.Ceiling(width * density)), Math.Max(1, (int)MathF.Ceiling(height * density)));
        var bitmap = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(w / width, h / height);
        paint(canvas);
        return bitmap;
    }
}
