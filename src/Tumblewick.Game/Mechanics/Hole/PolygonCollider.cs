using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;
using Area = NetTopologySuite.Geometries.Geometry;

namespace Tumblewick.Game;

/// <summary>A flat outline in its node's x and y. Nothing meets it: it is what solid ground is made from.</summary>
/// <param name="outline">The corners, in either direction.</param>
public sealed class PolygonCollider(Vector2[] outline) : Component
{
    /// <summary>The first is the outline, and any others are cut out of it. They may reach over its edge.</summary>
    public List<Vector2[]> Paths { get; } = [outline];

    public static PolygonCollider Circle(float radius, int corners = 20) =>
        new([.. Enumerable.Range(0, corners).Select(i => radius * Direction(MathF.Tau * i / corners))]);

    public static PolygonCollider Rectangle(Vector2 min, Vector2 max) => new([min, new(max.X, min.Y), max, new(min.X, max.Y)]);

    /// <summary>Fills a mesh with its triangles as its node places them, facing -z. A texture repeats at every unit.</summary>
    public void FillMesh(Mesh mesh)
    {
        var area = Paths.Skip(1).Aggregate(AreaOf(Paths[0]), (ground, cut) => ground.Difference(AreaOf(cut)));
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(area);
        var vertices = new List<Vertex>();
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            var corners = triangles.GetGeometryN(i).Coordinates;
            var (a, b, c) = (Placed(corners[0]), Placed(corners[1]), Placed(corners[2]));
            foreach (var corner in Vector3.Cross(b - a, c - a).Z < 0 ? [a, b, c] : (ReadOnlySpan<Vector3>)[a, c, b])
                vertices.Add(new(corner, Vector3.Back, Color.White, corner.XY));
        }
        mesh.Set([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    Vector3 Placed(Coordinate point) => Node.ToWorld(new((float)point.X, (float)point.Y, 0)) with { Z = 0 };

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    // A hole that is scaled to nothing has no area, and cuts nothing.
    static Area AreaOf(Vector2[] path) =>
        new Polygon(new([.. path.Append(path[0]).Select(point => new Coordinate(point.X, point.Y))])) is { Area: > 1e-6 } polygon
            ? polygon
            : Polygon.Empty;
}
