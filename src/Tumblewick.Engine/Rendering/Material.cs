namespace Tumblewick.Engine;

/// <summary>How a surface looks, over its vertex colours. It never changes: make a new one with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public string Name { get; init; } = "";

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Blends by alpha and casts no shadow. A colour whose alpha is below 1 does so without being asked.</summary>
    public bool IsTransparent { get; init; }

    public bool IsUnlit { get; init; }
    public bool IsTwoSided { get; init; }
}
