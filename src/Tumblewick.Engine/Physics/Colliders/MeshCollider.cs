namespace Tumblewick.Engine;

/// <summary>
/// The triangles of a mesh, solid from the front, for ground and other fixed things. It keeps up when the mesh is refilled.
/// Triangles have no inside, so as a trigger or as part of a body it acts as the mesh's hull.
/// </summary>
public sealed class MeshCollider(Mesh? mesh = null) : Collider
{
    (Mesh? Mesh, int? Version) described;
    Vector3[]? hull;

    public Mesh? Mesh { get; set; } = mesh;

    internal override bool IsOutOfDate => described != (Mesh, Mesh?.Version);

    internal override void Describe(ColliderForm form, in Matrix4x4 toFrame)
    {
        if (IsOutOfDate)
            (described, hull) = ((Mesh, Mesh?.Version), null);

        if (Mesh is null)
            form.MakeConvex(0);
        else if (IsTrigger || form.Body is not null)
            form.MakeHull(hull ??= MeshFitting.Outermost(MeshFitting.PointsOf(Mesh)), toFrame);
        else
            form.MakeTriangles(Mesh, toFrame);
    }
}
