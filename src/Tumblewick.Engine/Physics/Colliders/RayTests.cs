/*
 * Finds how far along a ray it enters a shape, with the normal there, or null when no entry lies
 * ahead. Crosses and Box share Slabs, which handles three pairs of parallel faces. Triangle and
 * Hull ask Jitter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumblewick.Engine;

/// <summary>Where a ray enters a shape. A ray that starts inside it, or behind a triangle, does not.</summary>
static class RayTests
{
    public static bool Crosses(Ray ray, Bounds bounds)
    {
        var (near, far) = Slabs(ray, bounds);
        // Clamping to 0 lets a ray that starts inside the bounds count as crossing.
        return far >= MathF.Max(0, MeshFitting.Longest(near));
    }

    public static (float Distance, Vector3 Normal)? Box(Ray ray, in Matrix4x4 toUnitCube)
    {
        // The direction is not normalized again, so a distance found in the cube also holds along
        // the original ray.
        var inCube = new Ray(Vector3.Transform(ray.Origin, toUnitCube), Vector3.TransformNormal(ray.Direction, toUnitCube));
        var (near, far) = Slabs(inCube, new(-Vector3.One, Vector3.One));
        var entry = MeshFitting.Longest(near);
        if (entry <= 0 || entry > far)
            return null;
        var axis = entry == near.X ? 0 : entry == near.Y ? 1 : 2;
        // A column is the gradient of that cube coordinate, so it stays perpendicular to the face
        // under uneven scale.
        var across = new Vector3(toUnitCube[0, axis], toUnitCube[1, axis], toUnitCube[2, axis]);
        return (entry, Vector3.Normalize(inCube.Direction[axis] > 0 ? -across : across));
    }

    public static (float Distance, Vector3 Normal)? Triangle(Ray ray, in JTriangle triangle) =>
        triangle.RayIntersect(ray.Origin, ray.Direction, JTriangle.CullMode.BackFacing, out var normal, out var distance)
        && distance > 0
            ? (distance, normal)
            : null;

    public static (float Distance, Vector3 Normal)? Hull(Ray ray, in Convex hull) =>
        NarrowPhase.RayCast(hull, ray.Origin, ray.Direction, out var distance, out var normal) && distance > 0
            ? (distance, normal)
            : null;

    // How far along the ray it gets between each pair of faces, and where it first leaves one.
    static (Vector3 Near, float Far) Slabs(Ray ray, Bounds bounds)
    {
        // A zero component would give 0 / 0 for an origin level with a face.
        var direction = Vector3.CopySign(Vector3.Max(Vector3.Abs(ray.Direction), new(1e-20f)), ray.Direction);
        var (toMin, toMax) = ((bounds.Min - ray.Origin) / direction, (bounds.Max - ray.Origin) / direction);
        // Negating turns the largest into the smallest: exits at 5, 3 and 9 give 3.
        return (Vector3.Min(toMin, toMax), -MeshFitting.Longest(-Vector3.Max(toMin, toMax)));
    }
}
