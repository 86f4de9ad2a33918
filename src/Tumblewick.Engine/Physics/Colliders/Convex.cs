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

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Corners)
            sum += corner;
        point = sum / Count;
    }
}
