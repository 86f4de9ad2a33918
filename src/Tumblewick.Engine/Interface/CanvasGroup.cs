namespace Tumblewick.Engine;

/// <summary>Fades its node and all below it. At 0 they take no presses either.</summary>
public sealed class CanvasGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;
}
