namespace Tumblewick.Engine;

/// <summary>The smallest shape without hollows around some points, which are in the node's space.</summary>
public sealed class HullCollider(IEnumerable<Vector3> points) : Collider
{
    readonly Vector3[] corners = MeshFitting.Outermost([.. points]);

    public HullCollider(Mesh mesh) : this(MeshFitting.PointsOf(mesh)) { }

    internal override void Describe(ColliderForm form, in Matrix4x4 toFrame) => form.MakeHull(corners, toFrame);
}
