namespace Tumblewick.Engine;

/// <summary>
/// Direct use of the graphics card, for scenes that bring shaders of their own. A host that can offer it hands one to the
/// <see cref="Stage"/>. Work is queued in order, and each piece sees the results of those before it.
/// </summary>
public abstract class GraphicsCard
{
    readonly List<GpuImage> idle = [];

    public static GraphicsCard Current =>
        Stage.Current.GraphicsCard ?? throw new InvalidOperationException("This stage was given no graphics card.");

    /// <param name="stride">The bytes in one element.</param>
    public abstract GpuBuffer NewBuffer(int count, int stride);

    public abstract GpuImage NewImage(ImageShape shape);

    /// <summary>A painted texture as an image, one pixel to the unit. Its first row is the top.</summary>
    public GpuImage NewImage(Texture texture)
    {
        using var painted = texture.Paint();
        var image = NewImage(new ImageShape(painted.Width, painted.Height, ImageFormat.Rgba8));
        image.Write(
            Array.ConvertAll(painted.Pixels, pixel => new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255));
        return image;
    }

    /// <summary>An image for passing use, with anything in it. Hand it back with <see cref="Return"/>.</summary>
    public GpuImage Borrow(ImageShape shape)
    {
        for (var i = 0; i < idle.Count; i++)
        {
            if (idle[i] is var image && image.Shape == shape && idle.Remove(image))
                return image;
        }
        // Nothing fits, so the window has probably been resized and what lies here will not be asked for again.
        idle.ForEach(image => image.Dispose());
        idle.Clear();
        return NewImage(shape);
    }

    public void Return(GpuImage image) => idle.Add(image);

    /// <summary>Fills one flat image with another, stretched to fit.</summary>
    public abstract void Copy(GpuImage source, GpuImage target);

    /// <summary>
    /// Fills a flat image by one pass of a material, or with none given by each in turn. The code is a fragment shader, which
    /// gets <c>in vec2 uv</c> and the source as <c>uniform sampler2D picture</c>.
    /// </summary>
    public abstract void Draw(GpuImage source, GpuImage target, ShaderMaterial material, int? pass = null);

    protected internal abstract (int X, int Y, int Z) GroupSize(ComputeProgram program, int kernel);

    protected internal abstract void Run(ComputeProgram program, int kernel, int groupsX, int groupsY, int groupsZ);
}
