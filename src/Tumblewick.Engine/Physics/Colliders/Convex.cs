using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumblewick.Engine;

/// <summary>
/// The hull of a run of points, grown by a radius. That covers every collider: one point is a sphere, two a capsule, three a
/// triangle, eight a box.
/// </summary>
readonly record struct Convex(Vector3[] Points, int Start, int Count, float Radius) : ISupportMappable
{
    public ReadOnlySpan<Vector3> Corners => Points.AsSpan(Start, Count);

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var corner in Corners)
                bounds = bounds.Including(corner);
            return bounds.Grown(Radius);
        }
    }

    public Vector3 Middle
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner;
            return sum / Count;
        }
    }

    public Vector3 Furthest(Vector3 direction)
    {
        var (best, furthest) = (Points[Start], float.MinValue);
        foreach (var corner in Corners)
        {
            var reach = Vector3.Dot(corner, direction);
            if (reach > furthest)
                (best, furthest) = (corner, reach);
        }
        return Radius > 0 && direction.Length() is > 0 and var length ? best + direction * (Radius / length) : best;
    }

    /// <summary>The way from its surface to another's. The distance is below zero when they overlap.</summary>
    /// <returns>None when they are so deep in each other that there is no such way.</returns>
    public (Vector3 From, Vector3 Direction, float Distance)? GapTo(in Convex other, RigidPose pose, RigidPose otherPose)
    {
        // Only the cores are measured, since the search is exact for corners and merely near for curves.
        var areApart = NarrowPhase.Distance(
            this with { Radius = 0 }, other with { Radius = 0 },
            pose.Rotation, otherPose.Rotation, pose.Position, otherPose.Position,
            out var from, out _, out var direction, out var distance);
        if (!areApart)
            return null;

        // The search starts at the two middles, and names no point when it finds nothing nearer.
        var middle = pose.ToWorld(Middle);
        if (distance > middle.DistanceTo(otherPose.ToWorld(other.Middle)) - 0.001f)
            from = middle;
        return (from + direction * Radius, direction, distance - Radius - other.Radius);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Middle;
}
