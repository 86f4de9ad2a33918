using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Tumblewick.Engine;

/// <summary>
/// A collider's shape at its true size, as convex pieces in the unscaled space of its frame: its body's node, or else its own.
/// Moving or turning the frame leaves the pieces as they are.
/// </summary>
sealed class ColliderForm(Collider collider)
{
    const float Tolerance = 0.0001f;

    // A ray is tried against the bounds of each run of this many triangles before it is tried against the triangles.
    const int PatchSize = 32;

    static readonly Convex Dot = new([Vector3.Zero], 0, 1, 0);

    Vector3[] points = [];
    int pointCount;
    float radius;
    Matrix4x4 toFrame;
    (int Placement, int Bodies) seen = (-1, -1);
    Bounds[] patches = [];
    int patchesVersion = -1;

    public bool IsStale { get; set; } = true;
    public Body? Body { get; private set; }

    /// <summary>Goes up whenever the pieces change.</summary>
    public int Version { get; private set; }

    public bool IsTriangles { get; private set; }
    public bool IsRound => radius > 0;

    /// <summary>None when the node is scaled to nothing.</summary>
    public int PieceCount => IsTriangles ? pointCount / 3 : Math.Min(pointCount, 1);

    /// <summary>In the frame's space.</summary>
    public Bounds Bounds { get; private set; }

    public Bounds WorldBounds { get; private set; }

    /// <summary>For a box, which lets a ray hit it exactly however large it is.</summary>
    public Matrix4x4? ToUnitCube { get; set; }

    Node Frame => Body?.Node ?? collider.Node;

    public Convex Piece(int index) => IsTriangles ? new(points, index * 3, 3, 0) : new(points, 0, pointCount, radius);

    /// <summary>Brings it up to date with the collider and the nodes.</summary>
    public ColliderForm Fitted()
    {
        var now = (collider.Node.PlacementVersion, PhysicsWorld.Current.BodiesVersion);
        IsStale |= collider.IsOutOfDate;
        if (now == seen && !IsStale)
            return this;

        var body = collider.Body;
        IsStale |= body != Body;
        (seen, Body) = (now, body);
        var matrix = RigidPose.StretchOf(Frame);
        if (collider.Node != Frame)
            matrix = Below(collider.Node, Frame) * matrix;
        if (IsStale || Differ(matrix, toFrame))
            Rebuild(matrix);
        WorldBounds = RigidPose.Of(Frame).Around(Bounds);
        return this;
    }

    public Span<Vector3> MakeConvex(int count, float roundness = 0)
    {
        if (points.Length < count)
            points = new Vector3[count];
        (pointCount, radius, IsTriangles) = (count, roundness, false);
        return points.AsSpan(0, count);
    }

    public void MakeHull(Vector3[] corners, in Matrix4x4 matrix)
    {
        var placed = MakeConvex(corners.Length);
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(corners[i], matrix);
    }

    public void MakeTriangles(Mesh mesh, in Matrix4x4 matrix)
    {
        var corners = MakeConvex(mesh.Indices.Length);
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, matrix);
        // A mirror image has its triangles inside out.
        if (matrix.GetDeterminant() < 0)
            corners.Reverse();
        IsTriangles = true;
    }

    public ReadOnlySpan<JTriangle> Triangles => MemoryMarshal.Cast<Vector3, JTriangle>(points.AsSpan(0, pointCount));

    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (PieceCount == 0 || !RayTests.Crosses(ray, WorldBounds.Grown(0.01f)))
            return false;

        var pose = RigidPose.Of(Frame);
        var local = new Ray(pose.ToLocal(ray.Origin), pose.Rotation.Inverted().Rotate(ray.Direction));
        if (IsTriangles && ToUnitCube is null)
            return RaycastTriangles(local, pose, out distance, out normal);
        for (var i = 0; i < PieceCount; i++)
        {
            var hit = ToUnitCube is { } toCube ? RayTests.Box(local, toCube) : RayTests.Hull(local, Piece(i));
            if (hit?.Distance < distance)
                (distance, normal) = (hit.Value.Distance, pose.Rotation.Rotate(hit.Value.Normal));
        }
        return float.IsFinite(distance);
    }

    // The same triangles in the same order as one by one, but a ground of thousands skips most of them.
    bool RaycastTriangles(Ray local, RigidPose pose, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        var triangles = Triangles;
        var patches = Patches(triangles);
        for (var patch = 0; patch < patches.Length; patch++)
        {
            if (!RayTests.Crosses(local, patches[patch]))
                continue;
            var end = Math.Min(triangles.Length, (patch + 1) * PatchSize);
            for (var i = patch * PatchSize; i < end; i++)
            {
                var hit = RayTests.Triangle(local, triangles[i]);
                if (hit?.Distance < distance)
                    (distance, normal) = (hit.Value.Distance, pose.Rotation.Rotate(hit.Value.Normal));
            }
        }
        return float.IsFinite(distance);
    }

    Bounds[] Patches(ReadOnlySpan<JTriangle> triangles)
    {
        if (patchesVersion == Version)
            return patches;
        patchesVersion = Version;
        patches = new Bounds[(triangles.Length + PatchSize - 1) / PatchSize];
        for (var patch = 0; patch < patches.Length; patch++)
        {
            var bounds = Bounds.Empty;
            var end = Math.Min(triangles.Length, (patch + 1) * PatchSize);
            for (var i = patch * PatchSize; i < end; i++)
                bounds = bounds.Including(triangles[i].V0).Including(triangles[i].V1).Including(triangles[i].V2);
            patches[patch] = bounds.Grown(0.01f);
        }
        return patches;
    }

    public bool IsWithin(float reach, Vector3 point) =>
        PieceCount > 0 && WorldBounds.Grown(reach).Overlaps(new(point, point)) && ClosestPoint(point).DistanceTo(point) <= reach;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var (closest, least) = (collider.Node.Position, float.MaxValue);
        for (var i = 0; i < PieceCount; i++)
        {
            if (Piece(i).GapTo(Dot, RigidPose.Of(Frame), new(point, Quaternion.Identity)) is not { Distance: > 0 } gap)
                return point;
            if (gap.Distance < least)
                (closest, least) = (gap.From, gap.Distance);
        }
        return closest;
    }

    void Rebuild(in Matrix4x4 matrix)
    {
        (toFrame, IsStale, ToUnitCube) = (matrix, false, null);
        collider.Describe(this, matrix);
        Bounds = new Convex(points, 0, pointCount, radius).Bounds;
        if (pointCount == 0 || !float.IsFinite(Vector3.Sum(Bounds.Size)) || MeshFitting.Longest(Bounds.Size) < 10 * Tolerance)
            (pointCount, Bounds) = (0, default);
        Version++;
    }

    // Built from local placements, so that no rounding of large world coordinates gets into it.
    static Matrix4x4 Below(Node node, Node frame) =>
        node == frame ? Matrix4x4.Identity : MeshFitting.LocalMatrix(node) * Below(node.Parent!, frame);

    static bool Differ(in Matrix4x4 a, in Matrix4x4 b)
    {
        var gap = a - b;
        var error = gap.X.LengthSquared() + gap.Y.LengthSquared() + gap.Z.LengthSquared() + gap.W.LengthSquared();
        var size = a.X.LengthSquared() + a.Y.LengthSquared() + a.Z.LengthSquared();
        return !(error <= Tolerance * Tolerance * MathF.Max(1, size / 100));
    }
}
