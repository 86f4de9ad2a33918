using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tumblewick.Desktop;

/// <summary>
/// Draws the running stage with no window and no display. One serves any number of stages and sizes in turn, on the
/// thread that made it.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly GlWindow window = GlWindow.OpenOffscreen();
    readonly Renderer renderer;

    public OffscreenRenderer() => renderer = new(window.Gl);

    public DrawCounts Counts => renderer.Counts;

    /// <summary>For a stage whose scene runs shaders of its own.</summary>
    /// <exception cref="DisplayException">The driver does not offer OpenGL 4.3.</exception>
    public GraphicsCard OpenCard() => renderer.OpenCard();

    /// <summary>What a window of that size would show: the world, the interface, and side bars if it is wide.</summary>
    public SKBitmap Capture(int width, int height)
    {
        var (screen, area) = DrawScreen(width, height);
        return ReadBack(screen, width, area.Left);
    }

    /// <summary>What the main camera sees, filling a picture of any shape, without the interface.</summary>
    public SKBitmap CaptureWorld(int width, int height) => ReadBack(renderer.Draw(width, height, withInterface: false), width, 0);

    /// <summary>Draws a frame and waits until it is finished, without reading it back. For timing.</summary>
    public void Draw(int width, int height)
    {
        DrawScreen(width, height);
        window.Gl.Finish();
    }

    public void Dispose() => window.Dispose();

    (FrameBuffer Screen, PixelArea Area) DrawScreen(int width, int height)
    {
        Stage.Current.Screen.Fit(width, height);
        var area = PixelArea.OfScreenIn(width, height);
        return (renderer.Draw(area.Width, area.Height), area);
    }

    unsafe SKBitmap ReadBack(FrameBuffer screen, int width, int left)
    {
        var bitmap = new SKBitmap(width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bar = Renderer.BarColor;
        bitmap.Erase((SKColor)new SKColorF(bar.R, bar.G, bar.B));
        screen.Bind();
        window.Gl.PixelStore(PixelStoreParameter.PackRowLength, width);
        var corner = (void*)bitmap.GetAddress(left, 0);
        window.Gl.ReadPixels(0, 0, (uint)screen.Width, (uint)screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, corner);
        return bitmap;
    }
}
