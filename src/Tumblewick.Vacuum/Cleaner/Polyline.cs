namespace Tumblewick.Vacuum;

/// <summary>What the hose and the cable have in common.</summary>
static class Polyline
{
    public static float[] LinkLengths(Vector3[] points) => [.. points.Zip(points.Skip(1), Vector3.Distance)];

    /// <summary>Makes a renderer show a tube through points in the world.</summary>
    public static void ShowTube(MeshRenderer holder, ref Mesh? mesh, Vector3[] points, int sides, float radius)
    {
        CylinderGenerator.CreateMesh(ref mesh, points, sides, radius);
        (holder.Node.Position, holder.Node.Rotation, holder.Mesh) = (Vector3.Zero, Quaternion.Identity, mesh);
    }
}
