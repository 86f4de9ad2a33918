namespace Tumblewick.Vacuum;

/// <summary>Tints the screen red and drains it to grey, each from 0 to 1.</summary>
public sealed class ScreenCol() : PostProcessingEffect(ShaderLibrary.Get("ScreenCol"))
{
    public float red;
    public float greyScale;

    public override void RenderEffectToTarget(GpuImage source, GpuImage destination)
    {
        material.Set("redStrength", red);
        material.Set("greyscale", greyScale);
        GraphicsCard.Current.Draw(source, destination, material);
    }
}
