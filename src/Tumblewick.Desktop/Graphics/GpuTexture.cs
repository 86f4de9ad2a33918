using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>A texture on the graphics card: painted at a density, or a buffer that a camera draws into.</summary>
sealed class GpuTexture : IDisposable
{
    const float LargestSide = 4096;

    readonly Gpu gpu;

    public unsafe GpuTexture(Gpu gpu, Texture texture, float density, bool isForWorld)
    {
        this.gpu = gpu;
        density = MathF.Min(density, LargestSide / MathF.Max(texture.Width, texture.Height));
        if (texture is RenderTexture)
        {
            Buffer = FrameBuffer.ForColor(gpu, Pixels(texture.Width), Pixels(texture.Height));
            Handle = Buffer.Texture;
            return;
        }

        using var bitmap = texture.Paint(density);
        Handle = gpu.NewTexture();
        gpu.LiveObjects++;
        gpu.Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        MakeSmallerCopies(blended: isForWorld);
        if (texture.Repeats)
        {
            gpu.SetSampling(GLEnum.TextureWrapS, GLEnum.Repeat);
            gpu.SetSampling(GLEnum.TextureWrapT, GLEnum.Repeat);
        }

        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * density));
    }

    public uint Handle { get; }

    /// <summary>Only a <see cref="RenderTexture"/> has one.</summary>
    public FrameBuffer? Buffer { get; }

    /// <summary>The renderer's frame in which a camera last drew into it.</summary>
    public long? DrawnAt { get; set; }

    public void Bind() => gpu.Gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Keeps it from sparkling when shown small. Blending the copies hides their seams on a floor.</summary>
    public void MakeSmallerCopies(bool blended)
    {
        Bind();
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        gpu.SetSampling(GLEnum.TextureMinFilter, blended ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
    }

    public void Dispose()
    {
        if (Buffer is not null)
        {
            Buffer.Dispose();
            return;
        }
        gpu.Gl.DeleteTexture(Handle);
        gpu.LiveObjects--;
    }
}
