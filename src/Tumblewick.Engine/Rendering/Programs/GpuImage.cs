namespace Tumblewick.Engine;

public enum ImageFormat { Rgba8, RgbaFloat, RedHalf }

public enum ImageFilter { Nearest, Bilinear }

public enum ImageWrap { Clamp, Repeat }

/// <param name="Depth">0 for a flat image.</param>
public readonly record struct ImageShape(int Width, int Height, ImageFormat Format, int Depth = 0)
{
    public bool IsVolume => Depth > 0;
    public int PixelCount => Width * Height * Math.Max(1, Depth);
}

/// <summary>A flat or solid block of pixels on the graphics card, which shaders may sample, and write anywhere in.</summary>
public abstract class GpuImage(ImageShape shape) : IDisposable
{
    public ImageShape Shape => shape;
    public string Name { get; set; } = "";
    public ImageFilter Filter { get; set; } = ImageFilter.Bilinear;
    public ImageWrap Wrap { get; set; } = ImageWrap.Clamp;

    /// <summary>False once it has been disposed of.</summary>
    public abstract bool IsValid { get; }

    /// <summary>Every pixel, row by row and then layer by layer.</summary>
    public abstract void Write(ReadOnlySpan<Vector4> pixels);

    /// <summary>In the same order. This waits for the card.</summary>
    public abstract Vector4[] Read();

    /// <summary>Harmless twice.</summary>
    public abstract void Dispose();
}
