namespace Tumblewick.Vacuum;

/// <summary>How both the ghosts and the dust are drawn.</summary>
static class Instancing
{
    // Only the graphics card knows where the particles are.
    static readonly Bounds Everywhere = new(new(-500), new(500));

    /// <summary>Makes a node draw a mesh at each of a buffer's positions.</summary>
    /// <returns>The draw's arguments, for the caller to release.</returns>
    public static GpuBuffer Draw(Node node, Mesh mesh, ShaderMaterial material, GpuBuffer positions)
    {
        var arguments = GraphicsCard.Current.NewBuffer(count: 1, stride: 5 * sizeof(uint));
        arguments.Write([(uint)mesh.Indices.Length, (uint)positions.Count, 0u, 0u, 0u]);
        material.Bind("positionBuffer", positions);
        node.Add(new InstanceRenderer(mesh, material, arguments) { Bounds = Everywhere });
        return arguments;
    }
}
