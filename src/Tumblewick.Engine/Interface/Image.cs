namespace Tumblewick.Engine;

/// <summary>A picture multiplied by a colour, or with no texture a plain rectangle of that colour.</summary>
public sealed class Image(Texture? texture = null) : Graphic
{
    Vector2? size;

    public Texture? Texture { get; set; } = texture;

    /// <summary>In pixels at scale 1. Until it is set, the texture's own.</summary>
    public Vector2 Size
    {
        get => size ?? (Texture is null ? Vector2.Zero : new(Texture.Width, Texture.Height));
        set => size = value;
    }

    /// <summary>The point of the picture that lies on the node: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Covers the whole screen, wherever its node is.</summary>
    public bool FillsScreen { get; set; }

    internal override void Draw(in Surroundings around, List<ScreenQuad> into)
    {
        if (FillsScreen)
            around.Add(into, Matrix3x2.Identity, Texture, Vector2.Zero, new(Screen.Width, Screen.Height), Color);
        else
            around.Add(into, around.ToScreen(Node), Texture, -Size * Pivot, Size, Color);
    }
}
