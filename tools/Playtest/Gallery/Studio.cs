using SkiaSharp;
using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>Where the gallery's pictures are taken: an empty stage and the real renderer.</summary>
public sealed class Studio : IDisposable
{
    readonly Lazy<OffscreenRenderer> renderer = new();
    Stage? stage;

    public OffscreenRenderer Renderer => renderer.Value;

    /// <summary>Ends the last stage and begins an empty one.</summary>
    public Stage Clear()
    {
        stage?.Dispose();
        return stage = new();
    }

    /// <summary>Adds the main camera.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 35)
    {
        var node = Scene.Add(new Node("Camera").Tagged(Camera.MainTag).At(from));
        node.LookAt(at);
        return node.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Lets time pass, a frame at the least.</summary>
    public void Pass(float seconds = 0)
    {
        for (var i = 0; i < Math.Max(1, MathF.Round(seconds * Clock.FramesPerSecond)); i++)
            Stage.Current.Step();
    }

    /// <summary>Clicks the middle of an interface node, and lets some seconds pass.</summary>
    public void Click(string button, float thenPass = 0.5f)
    {
        var point = (Scene.Find(button) ?? throw new InvalidOperationException($"No {button} is showing.")).Position.XY;
        Stage.Current.Input.Press(point);
        Stage.Current.Input.Release(point);
        Pass(thenPass);
    }

    /// <summary>The whole screen, as a window of that size would show it.</summary>
    public SKBitmap Capture(int width = 540, int height = 960) => Renderer.Capture(width, height);

    /// <summary>
    /// The middle of the screen, for a cell that is wider than 9:16. The width shows all that the camera sees across.
    /// </summary>
    public SKBitmap CaptureMiddle(int width, int height)
    {
        using var whole = Capture(width, Math.Max(height, (width * 16 + 8) / 9));
        using var middle = new SKBitmap();
        whole.ExtractSubset(middle, SKRectI.Create(0, (whole.Height - height) / 2, width, height));
        return middle.Copy();
    }

    public void Dispose()
    {
        stage?.Dispose();
        if (renderer.IsValueCreated)
            renderer.Value.Dispose();
    }
}
