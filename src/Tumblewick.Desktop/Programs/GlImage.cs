/*
 * Wraps an OpenGL texture, flat or with depth, that shaders can sample, write to or draw into. The
 * texture is either made here with fixed storage or lent by a renderer's frame buffer, and only
 * the first kind is freed by Dispose. BindForSampling does the binding for uploads and reads as
 * well. A frame buffer is made only when someone asks to draw into the image or copy it.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

sealed unsafe class GlImage : GpuImage
{
    readonly Gpu gpu;
    readonly bool isLent;
    uint texture;
    uint frameBuffer;
    (ImageFilter, ImageWrap)? sampling;

    public GlImage(Gpu gpu, ImageShape shape) : base(shape)
    {
        // A depth of zero is allowed, while width and height must be at least one.
        if (shape is not { Width: > 0, Height: > 0, Depth: >= 0 })
            throw new ArgumentException($"An image cannot be {shape.Width} by {shape.Height} by {shape.Depth}.");
        (this.gpu, texture) = (gpu, gpu.Gl.GenTexture());
        gpu.LiveObjects++;
        // Leaves the texture bound on unit 0, where the storage calls below find it.
        BindForSampling(unit: 0);
        if (shape.IsVolume)
            gpu.Gl.TexStorage3D(Kind, levels: 1, Stored, (uint)shape.Width, (uint)shape.Height, (uint)shape.Depth);
        else
            gpu.Gl.TexStorage2D(Kind, levels: 1, Stored, (uint)shape.Width, (uint)shape.Height);
    }

    /// <summary>Stands for one of the renderer's buffers, which stays the renderer's to free.</summary>
    public GlImage(Gpu gpu, FrameBuffer lent) : base(new(lent.Width, lent.Height, ImageFormat.Rgba8)) =>
        (this.gpu, texture, frameBuffer, isLent) = (gpu, lent.Texture, lent.Handle, true);

    public override bool IsValid => texture != 0;

    /// <summary>For drawing into it. Asking may change which one is bound.</summary>
    public uint FrameBuffer => frameBuffer != 0 ? frameBuffer : frameBuffer = NewFrameBuffer();

    uint Texture => IsValid ? texture : throw new ObjectDisposedException(nameof(GpuImage));
    GLEnum Kind => Shape.IsVolume ? GLEnum.Texture3D : GLEnum.Texture2D;
    GLEnum Stored => Describe(Shape.Format).Stored;

    /// <summary>
    /// The first two must name the same format: one is used for storage and image binding, the
    /// other is its spelling in shader code. Formats not listed fall to the single-channel case.
    /// </summary>
    public static (GLEnum Stored, string InShaders, int Channels) Describe(ImageFormat format) => format switch
    {
        ImageFormat.Rgba8 => (GLEnum.Rgba8, "rgba8", 4),
        ImageFormat.RgbaFloat => (GLEnum.Rgba32f, "rgba32f", 4),
        _ => (GLEnum.R16f, "r16f", 1),
    };

    public void BindForSampling(int unit)
    {
        var gl = gpu.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Kind, Texture);
        // Filter and wrap are stored with the texture, so they are sent only when changed. The
        // field starts as null, so the first bind sends them.
        if (sampling != (Filter, Wrap))
        {
            sampling = (Filter, Wrap);
            foreach (var setting in (ReadOnlySpan<GLEnum>)[GLEnum.TextureMinFilter, GLEnum.TextureMagFilter])
                gl.TexParameter(Kind, setting, (int)(Filter == ImageFilter.Bilinear ? GLEnum.Linear : GLEnum.Nearest));
            foreach (var setting in (ReadOnlySpan<GLEnum>)[GLEnum.TextureWrapS, GLEnum.TextureWrapT, GLEnum.TextureWrapR])
                gl.TexParameter(Kind, setting, (int)(Wrap == ImageWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge));
        }
        // Other code binds textures without choosing a unit, so unit 0 is made active again.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// For a volume, layered gives the shader all slices instead of just the first.
    /// </summary>
    public void BindForWriting(int unit) =>
        gpu.Gl.BindImageTexture((uint)unit, Texture, level: 0, layered: Shape.IsVolume, layer: 0, GLEnum.ReadWrite, Stored);

    public override void Write(ReadOnlySpan<Vector4> pixels)
    {
        // The whole image is replaced at once; a shorter or longer span throws.
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Shape.PixelCount);
        var (width, height, depth) = ((uint)Shape.Width, (uint)Shape.Height, (uint)Shape.Depth);
        BindForSampling(unit: 0);
        // Zero means that rows follow each other without gaps. The setting belongs to the context,
        // so an earlier upload may have left another value.
        gpu.Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (Shape.IsVolume)
            gpu.Gl.TexSubImage3D(Kind, 0, 0, 0, 0, width, height, depth, GLEnum.Rgba, GLEnum.Float, pixels);
        else
            gpu.Gl.TexSubImage2D(Kind, 0, 0, 0, width, height, GLEnum.Rgba, GLEnum.Float, pixels);
    }

    public override Vector4[] Read()
    {
        // Always four floats a pixel. A single-channel image comes back with its value in X, zeros
        // in Y and Z, and 1 in W.
        var pixels = new Vector4[Shape.PixelCount];
        BindForSampling(unit: 0);
        // OffscreenRenderer leaves its picture's width in this setting, which would space the rows
        // wrongly here.
        gpu.Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        fixed (Vector4* into = pixels)
            gpu.Gl.GetTexImage(Kind, 0, GLEnum.Rgba, GLEnum.Float, into);
        return pixels;
    }

    public override void Dispose()
    {
        // A lent image stays valid after this call, since its texture belongs to the renderer.
        if (!IsValid || isLent)
            return;
        // Zero, for an image never drawn into, is ignored by OpenGL.
        gpu.Gl.DeleteFramebuffer(frameBuffer);
        gpu.Gl.DeleteTexture(texture);
        gpu.LiveObjects--;
        (texture, frameBuffer) = (0, 0);
    }

    uint NewFrameBuffer()
    {
        if (Shape.IsVolume)
            throw new InvalidOperationException("Only a flat image can be drawn into or copied this way.");
        var made = gpu.Gl.GenFramebuffer();
        // Replaces the bound frame buffer for both reading and drawing, so callers must ask for it
        // before they set up their own bindings.
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, made);
        gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        return made;
    }
}
