using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tumblewick.Engine;

/// <summary>A shape in the solver that stands for a collider.</summary>
interface IColliderShape
{
    Collider Collider { get; }
}

/// <summary>A collider's one convex piece, seen from its body's centre of mass, which is where the solver's bodies are.</summary>
sealed class ConvexShape(Collider collider, SolverBody owner) : RigidBodyShape, IColliderShape
{
    public Collider Collider => collider;
    public Convex Piece { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Piece.Furthest(direction) - owner.Center;

    public override void GetCenter(out JVector point) => point = Piece.Middle - owner.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(orientation);
        var bounds = Bounds.Empty;
        foreach (var corner in Piece.Corners)
            bounds = bounds.Including(Vector3.TransformNormal(corner - owner.Center, rotation));
        bounds = bounds.Grown(Piece.Radius);
        box = new(position + bounds.Min, position + bounds.Max);
    }
}

sealed class MeshTriangleShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider => collider;
}
