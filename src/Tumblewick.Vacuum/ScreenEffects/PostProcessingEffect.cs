namespace Tumblewick.Vacuum;

/// <summary>A full-screen effect. It belongs to no node, so several cameras and components may share one.</summary>
public abstract class PostProcessingEffect(ShaderCode shader)
{
    GpuImage? target;

    public ShaderCode shader { get; } = shader;

    protected ShaderMaterial material => field ??= new(shader);

    /// <summary>Draws into a borrowed image, which is good until <see cref="Release"/>.</summary>
    public virtual GpuImage Render(GpuImage source)
    {
        // An effect that is listed twice still holds its first output, which may be the very source.
        var output = GraphicsCard.Current.Borrow(source.Shape);
        RenderEffectToTarget(source, output);
        Release();
        return target = output;
    }

    public virtual void Release()
    {
        if (target is not null)
            GraphicsCard.Current.Return(target);
        target = null;
    }

    public abstract void RenderEffectToTarget(GpuImage source, GpuImage destination);
}
