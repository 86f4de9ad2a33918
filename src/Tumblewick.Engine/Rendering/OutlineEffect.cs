namespace Tumblewick.Engine;

/// <summary>On a camera: draws the lines of every <see cref="Outline"/>.</summary>
public sealed class OutlineEffect : Component
{
    /// <summary>Multiplies the line's opacity, which fades toward its outer edge.</summary>
    public float LineIntensity { get; set; } = 1;

    public Color LineColor { get; set; } = Color.White;

    /// <summary>How much of <see cref="FillColor"/> is laid over the outlined thing itself, from 0 to 1.</summary>
    public float FillAmount { get; set; }

    public Color FillColor { get; set; } = Color.White;
}
