/*
 * Carries out a scene's compute dispatches, full-picture draws and image copies through OpenGL.
 * Draw and Run both get their program from ProgramFor, which builds each variant once and keeps
 * it, then let the program take its inputs from the material or compute program before issuing the
 * work. Apply builds on Copy to hand a filter a finished picture together with a separate target.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>Runs a scene's own shaders on an OpenGL 4.3 context.</summary>
sealed class GlCard : GraphicsCard
{
    readonly Gpu gpu;
    readonly Dictionary<GlProgram.Variant, GlProgram> programs = [];
    /// <summary>
    /// Has no inputs. The core profile still wants some vertex array bound for a draw, even if the
    /// shader reads no vertices.
    /// </summary>
    readonly uint noVertices;
    (FrameBuffer Buffer, GlImage Image)? lentScreen;

    /// <exception cref="DisplayException">The driver is too old.</exception>
    public GlCard(Gpu gpu)
    {
        var version = new Version(gpu.Gl.GetInteger(GetPName.MajorVersion), gpu.Gl.GetInteger(GetPName.MinorVersion));
        if (version < new Version(4, 3))
            throw new DisplayException($"This scene needs OpenGL 4.3, and the graphics driver offers only {version}.");
        (this.gpu, noVertices) = (gpu, gpu.Gl.GenVertexArray());
        NativeHeap.KeepFreedMemory();
    }

    public override GpuBuffer NewBuffer(int count, int stride) => new GlBuffer(gpu, count, stride);

    public override GpuImage NewImage(ImageShape shape) => new GlImage(gpu, shape);

    public override void Copy(GpuImage source, GpuImage target)
    {
        // Both are fetched before either is bound, because making a missing frame buffer changes
        // the binding.
        var (from, to) = (((GlImage)source).FrameBuffer, ((GlImage)target).FrameBuffer);
        // Images with equal pixel counts are copied without smoothing.
        var isSmoothed = source.Filter == ImageFilter.Bilinear && source.Shape.PixelCount != target.Shape.PixelCount;
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gpu.Gl.BlitFramebuffer(0, 0, source.Shape.Width, source.Shape.Height, 0, 0, target.Shape.Width, target.Shape.Height,
            ClearBufferMask.ColorBufferBit, isSmoothed ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest);
    }

    public override void Draw(GpuImage source, GpuImage target, ShaderMaterial material, int? pass = null)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ((GlImage)target).FrameBuffer);
        gl.Viewport(0, 0, (uint)target.Shape.Width, (uint)target.Shape.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Set according to the material and switched off again at the end, so that blending does
        // not leak into later draws.
        gpu.Switch(EnableCap.Blend, material.IsTransparent);
        gl.BindVertexArray(noVertices);
        ((GlImage)source).BindForSampling(GlProgram.PictureUnit);
        // Without a pass, all of them run in order, each over the result of the last; with pass 2,
        // only that one does.
        for (var i = pass ?? 0; i <= (pass ?? material.Code.PassCount - 1); i++)
        {
            ProgramFor(material, ProgramKind.Picture, i).Use(material);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            gpu.CountDraw(triangles: 1);
        }
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Lets a filter rework a finished picture in place.</summary>
    public void Apply(IPictureFilter filter, FrameBuffer screen)
    {
        // The wrapper is kept while the same screen comes in, and with it the sampling settings
        // already made.
        if (lentScreen?.Buffer != screen)
            lentScreen = (screen, new(gpu, screen));
        var target = lentScreen.Value.Image;
        var source = Borrow(target.Shape);
        // A shader must not sample the image it draws into, so the filter reads from a borrowed
        // copy.
        Copy(target, source);
        filter.Filter(source, target);
        Return(source);
    }

    public GlProgram ProgramFor(ShaderInputs inputs, ProgramKind kind, int pass)
    {
        // The format is part of the key, so the same code used with images of another format
        // becomes another program.
        var format = inputs.FormatOfImages(pass) ?? ImageFormat.RgbaFloat;
        var variant = new GlProgram.Variant(inputs.Code, kind, pass, inputs.Defines, format);
        return programs.TryGetValue(variant, out var program) ? program : programs[variant] = new(gpu.Gl, variant);
    }

    /// <summary>
    /// Asking for the size builds the program if it has not been used yet.
    /// </summary>
    protected override (int X, int Y, int Z) GroupSize(ComputeProgram program, int kernel) =>
        ProgramFor(program, ProgramKind.Compute, kernel).GroupSize;

    protected override void Run(ComputeProgram program, int kernel, int groupsX, int groupsY, int groupsZ)
    {
        // An empty dispatch does nothing. A negative count must not reach the casts below, where
        // -1 would become 4,294,967,295.
        if (groupsX <= 0 || groupsY <= 0 || groupsZ <= 0)
            return;
        ProgramFor(program, ProgramKind.Compute, kernel).Use(program);
        gpu.Gl.DispatchCompute((uint)groupsX, (uint)groupsY, (uint)groupsZ);
        // Shader writes are not otherwise ordered with what follows. This makes them visible to
        // later dispatches, draws and reads.
        gpu.Gl.MemoryBarrier(MemoryBarrierMask.AllBarrierBits);
    }
}
