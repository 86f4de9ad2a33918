/*
 * Wraps an OpenGL framebuffer with one texture that later passes can sample. Each factory method
 * has the private constructor create and bind the framebuffer, then attaches storage to whatever
 * is bound, so nothing may bind another framebuffer in between. Bind directs later drawing here,
 * while CopyTo moves pixels between two buffers and changes the bindings as it does so.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>Something to draw into. Its first row is the top of the picture, as in a painted texture.</summary>
sealed class FrameBuffer : IDisposable
{
    readonly Gpu gpu;
    readonly List<uint> storage = [];

    /// <summary>
    /// Leaves the new framebuffer bound, which the attach methods rely on. The buffer counts as one
    /// live object, its texture and renderbuffers included.
    /// </summary>
    FrameBuffer(Gpu gpu, int width, int height)
    {
        (this.gpu, Width, Height) = (gpu, width, height);
        Handle = gpu.Gl.GenFramebuffer();
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gpu.LiveObjects++;
    }

    public int Width { get; }
    public int Height { get; }
    public uint Handle { get; }
    public uint Texture { get; private set; }

    /// <summary>A clear colour texture.</summary>
    public static FrameBuffer ForColor(Gpu gpu, int width, int height)
    {
        var buffer = new FrameBuffer(gpu, width, height);
        buffer.AttachTexture(GLEnum.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        // The texture is allocated without data, so its contents are undefined until this clear.
        buffer.Clear(Color.Clear);
        return buffer;
    }

    /// <summary>A colour texture, with depth and stencil.</summary>
    public static FrameBuffer ForWorld(Gpu gpu, int width, int height)
    {
        var buffer = new FrameBuffer(gpu, width, height);
        buffer.AttachTexture(GLEnum.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        buffer.AttachStorage(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
        return buffer;
    }

    /// <summary>A depth texture that compares as it is read.</summary>
    public static FrameBuffer ForShadows(Gpu gpu, int size)
    {
        var buffer = new FrameBuffer(gpu, size, size);
        buffer.AttachTexture(
            GLEnum.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float);
        // Acts on the texture that AttachTexture has just left bound, so it must come before any
        // other texture is bound.
        gpu.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        // With no colour attachment, drawing and reading of colour are turned off for this
        // framebuffer.
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
        return buffer;
    }

    public void Bind()
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gpu.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Leaves this buffer bound with its full viewport. OpenGL applies the scissor area and the
    /// write masks to a clear, so depth stays as it was while DepthMask is false.
    /// </summary>
    public void Clear(Color color)
    {
        Bind();
        gpu.Gl.ClearColor(color.R, color.G, color.B, color.A);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies an area to the same place in another buffer.</summary>
    public void CopyTo(FrameBuffer other, PixelArea area, ClearBufferMask what)
    {
        var (left, top, right, bottom) = area;
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        gpu.Gl.BlitFramebuffer(left, top, right, bottom, left, top, right, bottom, what, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(Handle);
        gpu.Gl.DeleteTexture(Texture);
        storage.ForEach(gpu.Gl.DeleteRenderbuffer);
        gpu.LiveObjects--;
    }

    unsafe void AttachTexture(GLEnum attachment, InternalFormat stored, PixelFormat format, PixelType type)
    {
        Texture = gpu.NewTexture();
        gpu.Gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)Width, (uint)Height, 0, format, type, null);
        gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, Texture, 0);
    }

    void AttachStorage(GLEnum attachment, GLEnum format)
    {
        var gl = gpu.Gl;
        // Kept in the list because Dispose must delete it; unlike the texture, it cannot be
        // sampled.
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, storage[^1]);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, storage[^1]);
    }
}
