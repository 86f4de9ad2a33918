namespace Tumblewick.Engine;

/// <summary>
/// The words that give a scene's things weight and shape. Sizes are in the node's own space. A collider that is given no
/// size is fitted to the meshes on and below the node as they are at the call, leaving out children that are hidden.
/// </summary>
public static class PhysicsPlacing
{
    extension(Node node)
    {
        /// <summary>It still needs a collider, or it falls through everything.</summary>
        public Node WithBody(
            float mass = 1, bool kinematic = false, bool gravity = true, float bounce = 0, Axes frozen = default) =>
            node.With(new Body { Mass = mass, IsKinematic = kinematic, UsesGravity = gravity, Bounce = bounce, Frozen = frozen });

        public Node WithBoxCollider() => node.With(FittedBox(node));

        public Node WithBoxCollider(Vector3 size, Vector3 center = default) =>
            node.With(new BoxCollider { Size = size, Center = center });

        public Node WithSphereCollider()
        {
            var bounds = MeshFitting.BoundsOf(node);
            return node.WithSphereCollider(MeshFitting.Longest(bounds.Size) / 2, bounds.Center);
        }

        public Node WithSphereCollider(float radius, Vector3 center = default) =>
            node.With(new SphereCollider { Radius = radius, Center = center });

        /// <summary>Along the longest side of the meshes.</summary>
        public Node WithCapsuleCollider()
        {
            var bounds = MeshFitting.BoundsOf(node);
            var height = MeshFitting.Longest(bounds.Size);
            var axis = height == bounds.Size.Y ? Vector3.UnitY : height == bounds.Size.X ? Vector3.UnitX : Vector3.UnitZ;
            var radius = MeshFitting.Longest(bounds.Size * (Vector3.One - axis)) / 2;
            return node.With(new CapsuleCollider { Radius = radius, Height = height, Center = bounds.Center, Axis = axis });
        }

        /// <summary>Upright. The height includes both round ends.</summary>
        public Node WithCapsuleCollider(float radius, float height, Vector3 center = default) =>
            node.With(new CapsuleCollider { Radius = radius, Height = height, Center = center });

        /// <summary>The meshes as if wrapped in film: right for bottles, wheels, rocks and ramps.</summary>
        public Node WithHullCollider() => node.With(new HullCollider(MeshFitting.PointsOf(node)));

        /// <summary>The meshes' own triangles, for fixed things with hollows. Under a body it acts as a hull.</summary>
        public Node WithMeshCollider() => node.With(new MeshCollider(MeshFitting.Merged(node)));

        /// <summary>A box that stops nothing and reports what overlaps it.</summary>
        public Node WithTrigger() => node.With(FittedBox(node, isTrigger: true));

        public Node WithTrigger(Vector3 size, Vector3 center = default) =>
            node.With(new BoxCollider { Size = size, Center = center, IsTrigger = true });

        /// <summary>
        /// Makes a small thing easy to tap: a trigger box around its meshes that only rays and overlap questions find. Place and
        /// scale the node first, since the least size is in world units.
        /// </summary>
        public Node WithTapArea(float leastSize = 0.6f)
        {
            var bounds = MeshFitting.BoundsOf(node);
            var scale = Vector3.Abs(node.WorldScale);
            var least = new Vector3(leastSize) / (scale.X * scale.Y * scale.Z > 0 ? scale : Vector3.One);
            return node.WithTapArea(Vector3.Max(bounds.Size, least), bounds.Center);
        }

        public Node WithTapArea(Vector3 size, Vector3 center = default) =>
            node.With(new BoxCollider { Size = size, Center = center, IsTrigger = true, IsTapArea = true });
    }

    static BoxCollider FittedBox(Node node, bool isTrigger = false)
    {
        const float thinnest = 0.02f;
        var bounds = MeshFitting.BoundsOf(node);
        return new() { Size = Vector3.Max(bounds.Size, new(thinnest)), Center = bounds.Center, IsTrigger = isTrigger };
    }
}
