namespace Tumblewick.Vacuum;

/// <summary>Smooths the jagged edges of a finished picture.</summary>
public sealed class FXAAEffect() : PostProcessingEffect(ShaderLibrary.Get("EdgeSmoothing"))
{
    const int luminancePass = 0;
    const int fxaaPass = 1;

    public LuminanceMode luminanceSource = LuminanceMode.Calculate;
    public float contrastThreshold = 0.0312f;
    public float relativeThreshold = 0.063f;
    public float subpixelBlending = 1;
    public bool lowQuality;

    /// <summary>Mixes colours as they are stored, instead of as light.</summary>
    public bool gammaBlending;

    /// <summary>Where a pixel's brightness comes from: a pass of its own, or a channel that is there already.</summary>
    public enum LuminanceMode { Calculate, Alpha, Green }

    public override void RenderEffectToTarget(GpuImage source, GpuImage destination)
    {
        material.Set("_ContrastThreshold", contrastThreshold);
        material.Set("_RelativeThreshold", relativeThreshold);
        material.Set("_SubpixelBlending", subpixelBlending);
        material.SetKeyword("LOW_QUALITY", lowQuality);
        material.SetKeyword("GAMMA_BLENDING", gammaBlending);
        material.SetKeyword("LUMINANCE_GREEN", luminanceSource == LuminanceMode.Green);

        var card = GraphicsCard.Current;
        if (luminanceSource != LuminanceMode.Calculate)
        {
            card.Draw(source, destination, material, fxaaPass);
            return;
        }
        var withLuminance = card.Borrow(source.Shape);
        card.Draw(source, withLuminance, material, luminancePass);
        card.Draw(withLuminance, destination, material, fxaaPass);
        card.Return(withLuminance);
    }
}
