namespace Tumblewick.Vacuum;

/// <summary>What the hose and the cable have in common.</summary>
static class Polyline
{
    public static float[] LinkLengths(Vector3[] points) => [.. points.Zip(points.Skip(1), Vector3.Distance)];

    /// <summary>
    /// Makes a renderer show a tube through points in the world. Its node is put at the world's origin, unturned, but keeps
    /// its size, and the radius is in its units: so a tube whose radius is given for a larger model can be drawn to scale.
    /// </summary>
    public static void ShowTube(MeshRenderer holder, ref Mesh? mesh, ReadOnlySpan<Vector3> points, int sides, float radius)
    {
        (holder.Node.Position, holder.Node.Rotation) = (Vector3.Zero, Quaternion.Identity);
        var scale = holder.Node.WorldScale;
        Span<Vector3> inHolder = stackalloc Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            inHolder[i] = points[i] / scale;
        CylinderGenerator.CreateMesh(ref mesh, inHolder, sides, radius);
        holder.Mesh = mesh;
    }
}
