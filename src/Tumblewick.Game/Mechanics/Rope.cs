namespace Tumblewick.Game;

/// <summary>Keeps a tube running through a chain of nodes, wherever they move.</summary>
public sealed class Rope : Component
{
    /// <summary>The joints, in order.</summary>
    public required Node[] points;

    /// <summary>Shows the tube. It needs a node of its own, which is kept at the world's origin.</summary>
    public required MeshRenderer meshFilter;

    /// <summary>The radius, in world units.</summary>
    public float meshThickness = 1;

    /// <summary>Vertices in each ring.</summary>
    public int cylinderResolution = 5;

    Mesh? mesh;
    Vector3[] pointVectors = [];

    /// <summary>Where the joints are now. The array is used again at the next call.</summary>
    public Vector3[] GetPointVectors()
    {
        if (pointVectors.Length != points.Length)
            pointVectors = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            pointVectors[i] = points[i].Position;
        return pointVectors;
    }

    protected override void OnLateFrame()
    {
        CylinderGenerator.CreateMesh(ref mesh, GetPointVectors(), cylinderResolution, meshThickness);
        var holder = meshFilter.Node;
        (holder.Position, holder.Rotation, holder.WorldScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        meshFilter.Mesh = mesh;
    }
}
