namespace Tumblewick.Engine;

/// <summary>Draws a mesh where its node is.</summary>
public class MeshRenderer(Mesh? mesh = null) : Component, ITintable
{
    public virtual Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Off for what hangs from an outlined thing without being part of it, such as its smoke.</summary>
    public bool TakesOutline { get; set; } = true;

    /// <summary>Set while another renderer draws this one's triangles as part of a larger mesh.</summary>
    public bool IsMerged { get; set; }

    /// <summary>The nodes that a mesh with bone links bends with. Its own node's placement then plays no part.</summary>
    public Node[]? Bones { get; set; }

    /// <summary>The colour of this renderer alone.</summary>
    public Color Color { get => Material.Color; set => Material = Material with { Color = value }; }
}
