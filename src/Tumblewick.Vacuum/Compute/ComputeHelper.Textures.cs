/*
 * Creates GPU textures and runs small compute programs over them to copy, swizzle, clear or
 * normalize. Creation goes through Reshape, which reuses a texture whose shape still fits, so
 * calling it repeatedly is cheap. The operations on a single texture share RunOver, which sets the
 * size, binds the texture and dispatches. The programs are kept in static fields passed by
 * reference to Loaded, so their settings and bindings are shared between calls and are set again
 * before each dispatch.
 */
namespace ComputeShaderUtility;

public enum Channel { Red, Green, Blue, Alpha, Zero }

// Making render textures, and ready-made operations on them.
public static partial class ComputeHelper
{
    public const ImageFilter defaultFilterMode = ImageFilter.Bilinear;
    public const ImageFormat defaultGraphicsFormat = ImageFormat.RgbaFloat;

    static ComputeProgram? copy3DCompute;
    static ComputeProgram? swizzleTextureCompute;
    static ComputeProgram? clearTextureCompute;
    static ComputeProgram? normalizeTextureCompute;

    /// <summary>Keeps a texture that already has this size and format, and replaces any other.</summary>
    public static void CreateRenderTexture([NotNull] ref GpuImage? texture, int width, int height,
        ImageFilter filterMode = defaultFilterMode, ImageFormat format = defaultGraphicsFormat, string name = "Unnamed")
    {
        // The name, wrap and filter are set after this on a kept texture too, so changing them
        // alone allocates nothing.
        Reshape(ref texture, new(width, height, format));
        (texture.Name, texture.Wrap, texture.Filter) = (name, ImageWrap.Clamp, filterMode);
    }

    /// <summary>The same for a cube of single values, which tiles.</summary>
    public static void CreateRenderTexture3D([NotNull] ref GpuImage? texture, int size, string name)
    {
        Reshape(ref texture, new(size, size, ImageFormat.RedHalf, Depth: size));
        (texture.Name, texture.Wrap, texture.Filter) = (name, ImageWrap.Repeat, ImageFilter.Bilinear);
    }

    public static void Release(params ReadOnlySpan<GpuImage?> textures)
    {
        // Nulls are skipped. The caller's own variables still refer to the disposed textures
        // afterwards.
        foreach (var texture in textures)
            texture?.Dispose();
    }

    public static void CopyRenderTexture(GpuImage source, GpuImage target) => GraphicsCard.Current.Copy(source, target);

    public static void CopyRenderTexture3D(GpuImage source, GpuImage target)
    {
        var shader = Loaded(ref copy3DCompute, "Copy3D");
        // The target's shape decides how much is dispatched; the source's is not compared with it
        // here.
        var (width, height, _, depth) = target.Shape;
        shader.Set("dimensions", width, height, depth);
        shader.Bind(0, "Source", source);
        shader.Bind(0, "Target", target);
        Dispatch(shader, width, height, depth);
    }

    /// <summary>Refills each channel from the one that is named for it.</summary>
    public static void SwizzleTexture(GpuImage texture, Channel x, Channel y, Channel z, Channel w)
    {
        var shader = Loaded(ref swizzleTextureCompute, "Swizzle");
        shader.Set("x", ChannelToMask(x));
        shader.Set("y", ChannelToMask(y));
        shader.Set("z", ChannelToMask(z));
        shader.Set("w", ChannelToMask(w));
        RunOver(texture, shader, kernelIndex: 0);
    }

    /// <summary>
    /// Gives a vector whose dot product with a pixel picks out one channel: Green is (0, 1, 0, 0).
    /// Zero falls to the last case and picks nothing.
    /// </summary>
    public static Vector4 ChannelToMask(Channel channel) => channel switch
    {
        Channel.Red => Vector4.UnitX,
        Channel.Green => Vector4.UnitY,
        Channel.Blue => Vector4.UnitZ,
        Channel.Alpha => Vector4.UnitW,
        _ => Vector4.Zero,
    };

    public static void ClearRenderTexture(GpuImage texture) =>
        RunOver(texture, Loaded(ref clearTextureCompute, "ClearTexture"), kernelIndex: 0);

    /// <summary>Stretches its colours, all by the same amount, to run from 0 to 1. Alpha stays as it is.</summary>
    public static void NormalizeRenderTexture(GpuImage texture)
    {
        var shader = Loaded(ref normalizeTextureCompute, "NormalizeTexture");
        // Seeded for a running minimum and maximum, and made anew in each call so that no extremes
        // carry over from another texture. This binds it to kernel 0 only, so kernel 1 needs its
        // own binding. It must live until both passes are dispatched.
        using var minMaxBuffer = CreateAndSetBuffer([int.MaxValue, 0], shader, "minMaxBuffer", kernelIndex: 0);
        shader.Bind(1, "minMaxBuffer", minMaxBuffer);
        RunOver(texture, shader, kernelIndex: 0);
        RunOver(texture, shader, kernelIndex: 1);
    }

    /// <summary>Runs a kernel once for each pixel of a texture, which it knows as "Source".</summary>
    internal static void RunOver(GpuImage texture, ComputeProgram shader, int kernelIndex)
    {
        shader.Set("width", texture.Shape.Width);
        shader.Set("height", texture.Shape.Height);
        shader.Bind(kernelIndex, "Source", texture);
        Dispatch(shader, texture.Shape.Width, texture.Shape.Height, 1, kernelIndex);
    }

    static void Reshape([NotNull] ref GpuImage? texture, ImageShape shape)
    {
        // A kept texture also keeps its old pixels, so a caller that needs a blank one must clear
        // it.
        if (texture is { IsValid: true } && texture.Shape == shape)
            return;
        // The old pixels are not carried over, and anything else holding the old texture is left
        // with a disposed one.
        Release(texture);
        texture = GraphicsCard.Current.NewImage(shape);
    }
}
