namespace Tumblewick.Vacuum;

/// <summary>On a camera: runs its picture through a list of effects, in order. Empty entries are skipped.</summary>
public sealed class PostProcessingManager : Component, IPictureFilter
{
    public PostProcessingEffect?[] effects = [];

    public void Filter(GpuImage source, GpuImage target)
    {
        foreach (var effect in effects)
            source = effect?.Render(source) ?? source;
        GraphicsCard.Current.Copy(source, target);
        foreach (var effect in effects)
            effect?.Release();
    }
}
