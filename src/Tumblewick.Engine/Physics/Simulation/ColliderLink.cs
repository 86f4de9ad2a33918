using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tumblewick.Engine;

/// <summary>Keeps a running collider in the right solver body, with the right shapes. A trigger has none.</summary>
sealed class ColliderLink(Collider collider)
{
    readonly List<RigidBodyShape> shapes = [];
    (int Layer, bool IsTrigger) builtFor;
    int formVersion;

    /// <summary>Its body's twin, or one of its own when it has no body.</summary>
    public SolverBody? Owner { get; private set; }

    /// <summary>Who it may meet has changed. Making its shapes anew ends the contacts that they had.</summary>
    public bool NeedsRebuild { get; set; }

    /// <summary>It came into the scene, or turned into a trigger, since the last step.</summary>
    public bool IsNew { get; set; }

    /// <summary>It changed size, or moved within its body, since the last step.</summary>
    public bool IsReshaped { get; set; }

    public void Update(PhysicsWorld world)
    {
        var form = collider.Fit();
        var wanted = (collider.Node.Layer, collider.IsTrigger);
        if (Owner is null || Owner.Body != form.Body)
        {
            Unlink(world);
            Owner = form.Body?.Solver ?? world.AddBody(collider.Node, body: null);
            Owner.Colliders.Add(collider);
            (NeedsRebuild, IsNew) = (true, true);
        }
        else if (formVersion != form.Version)
        {
            IsReshaped = true;
        }
        else if (!NeedsRebuild && builtFor == wanted)
        {
            return;
        }

        IsNew |= builtFor != wanted;
        if (!NeedsRebuild && builtFor == wanted && shapes is [ConvexShape shape] && form is { PieceCount: 1, IsTriangles: false })
            shape.Piece = form.Piece(0);
        else
            Rebuild(world, form);
        (builtFor, formVersion, NeedsRebuild) = (wanted, form.Version, false);
        Owner.NeedsTuning = true;
    }

    /// <summary>Leaves its owner, and takes that away too if it was its own.</summary>
    public void Unlink(PhysicsWorld world)
    {
        if (Owner is { Body: null })
            world.RemoveBody(Owner);
        else
            Leave();
    }

    public void Leave()
    {
        if (Owner is null)
            return;
        RemoveShapes(PhysicsWorld.Current);
        Owner.Colliders.Remove(collider);
        Owner.NeedsTuning = true;
        Owner = null;
    }

    void Rebuild(PhysicsWorld world, ColliderForm form)
    {
        RemoveShapes(world);
        if (collider.IsTrigger || form.PieceCount == 0)
            return;
        if (form.IsTriangles)
        {
            var mesh = new TriangleMesh(form.Triangles, ignoreDegenerated: true);
            for (var i = 0; i < mesh.Indices.Length; i++)
                shapes.Add(new MeshTriangleShape(collider, mesh, i));
        }
        else
        {
            shapes.Add(new ConvexShape(collider, Owner!) { Piece = form.Piece(0) });
        }

        Owner!.Rigid.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in shapes)
            world.ShapeOwners[shape.ShapeId] = collider;
    }

    void RemoveShapes(PhysicsWorld world)
    {
        if (shapes.Count == 0)
            return;
        Owner!.WakeNeighbours();
        Owner.Rigid.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in shapes)
            world.ShapeOwners.Remove(shape.ShapeId);
        shapes.Clear();
    }
}
