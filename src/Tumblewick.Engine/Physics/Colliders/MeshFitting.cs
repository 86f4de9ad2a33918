namespace Tumblewick.Engine;

/// <summary>Measures what a node shows, in its own space, so that colliders can be fitted to it.</summary>
static class MeshFitting
{
    static readonly Vector3[] Directions = [.. LatticeDirections()];

    public static float Longest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    public static Bounds BoundsOf(Node node) =>
        PointsOf(node).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    public static List<Vector3> PointsOf(Node node) => PointsOf(Merged(node));

    public static List<Vector3> PointsOf(Mesh mesh)
    {
        var points = new List<Vector3>(mesh.Vertices.Length);
        foreach (ref readonly var vertex in mesh.Vertices)
            points.Add(vertex.Position);
        return points;
    }

    /// <summary>One mesh, good for its shape only, of all that are on and below a node.</summary>
    public static Mesh Merged(Node node)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Gather(node, Matrix4x4.Identity, vertices, indices);
        if (vertices.Count == 0)
            throw new InvalidOperationException($"{node.Path} shows no mesh to fit a collider to: give the collider a size.");
        return new([.. vertices], [.. indices]);
    }

    /// <summary>The points that stick out furthest, in a hundred directions: few enough to test at every step.</summary>
    public static Vector3[] Outermost(List<Vector3> points)
    {
        if (points.Count <= Directions.Length / 2)
            return [.. points.Distinct()];

        // Measured as if the thing were a cube, or a flat wheel would get hardly any points on its rim.
        var size = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Size;
        var cloud = new Convex([.. points], 0, points.Count, Radius: 0);
        return [.. Directions.Select(direction => cloud.Furthest(direction / Vector3.Max(size, new(0.001f)))).Distinct()];
    }

    public static Matrix4x4 LocalMatrix(Node node) =>
        Matrix4x4.CreateScale(node.LocalScale)
        * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
        * Matrix4x4.CreateTranslation(node.LocalPosition);

    static void Gather(Node node, Matrix4x4 toTop, List<Vertex> vertices, List<int> indices)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter || component is not MeshRenderer { Mesh: { } mesh })
                continue;
            foreach (var index in mesh.Indices)
                indices.Add(vertices.Count + index);
            foreach (var vertex in mesh.Vertices)
                vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, toTop) });
        }
        foreach (var child in node.Children.Where(child => child.Active))
            Gather(child, LocalMatrix(child) * toTop, vertices, indices);
    }

    // The surface of a 5 x 5 x 5 lattice.
    static IEnumerable<Vector3> LatticeDirections() =>
        Enumerable.Range(0, 125)
            .Select(i => new Vector3(i % 5 - 2, i / 5 % 5 - 2, i / 25 - 2))
            .Where(direction => Longest(Vector3.Abs(direction)) == 2);
}
