namespace Tumblewick.Engine;

/// <summary>
/// Draws many copies of a mesh in one call, placed by its material and counted by a buffer; its node gives only the layer.
/// Under <c>#ifdef VERTEX</c> the code defines <c>void placeCopy(int copy)</c>, which turns the mesh's <c>position</c> into
/// <c>gl_Position</c>; the rest is a fragment shader. It may declare <c>worldToClip</c>, <c>worldToShadow</c>, <c>shadowMap</c>,
/// <c>viewRight</c>, <c>viewUp</c>, <c>sunlight</c> and <c>ambient</c>. Pass 0 draws; pass 1, if there is one, casts the shadow.
/// </summary>
public sealed class InstanceRenderer(Mesh mesh, ShaderMaterial material, GpuBuffer arguments) : Component
{
    public const int ShadowPass = 1;

    /// <summary>It is read once, so it must not be refilled.</summary>
    public Mesh Mesh => mesh;
    public ShaderMaterial Material => material;

    /// <summary>Five unsigned ints: the mesh's index count, the number of copies, and three zeros.</summary>
    public GpuBuffer Arguments => arguments;

    /// <summary>A box in the world that holds every copy.</summary>
    public required Bounds Bounds { get; init; }

    public bool CastsShadow => material.Code.PassCount > ShadowPass;
}
