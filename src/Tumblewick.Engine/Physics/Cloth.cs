namespace Tumblewick.Engine;

/// <summary>What a cloth keeps out of: a sphere, or with a second one the tapering capsule between the two.</summary>
public readonly record struct ClothObstacle(SphereCollider First, SphereCollider? Second = null);

/// <summary>
/// A sheet that hangs from its node by its first row, and draws itself. It rests on the ground at y = 0, keeps out of its
/// obstacles, and pushes nothing.
/// </summary>
public sealed class Cloth : MeshRenderer
{
    const int Iterations = 4;
    const float Clearance = 0.03f;

    readonly int columns;
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Vector3[] rest, points, pointsBefore;
    readonly (int A, int B, float Length)[] threads;

    /// <param name="cut">The place at rest, in the node's space, and the colour, from 0 to 1 across and down the sheet.</param>
    public Cloth(int columns, int rows, Func<float, float, (Vector3 Position, Color Color)> cut) : base(new())
    {
        this.columns = columns;
        Material = new() { IsTwoSided = true };
        vertices = new Vertex[columns * rows];
        var triangles = new List<int>();
        var pairs = new List<(int A, int B)>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            (vertices[i].Position, vertices[i].Color) = cut(column / (columns - 1f), row / (rows - 1f));
            if (row == 0)
                continue;
            var above = i - columns;
            pairs.Add((above, i));
            if (column == 0)
                continue;
            pairs.AddRange((i - 1, i), (above - 1, i), (above, i - 1));
            triangles.AddRange(above - 1, above, i, above - 1, i, i - 1);
        }
        rest = Array.ConvertAll(vertices, vertex => vertex.Position);
        (points, pointsBefore, indices) = (new Vector3[rest.Length], new Vector3[rest.Length], [.. triangles]);
        threads = [.. pairs.Select(pair => (pair.A, pair.B, rest[pair.A].DistanceTo(rest[pair.B])))];
    }

    /// <summary>A steady wind, on top of gravity.</summary>
    public Vector3 ExternalAcceleration { get; set; }

    /// <summary>The most that gusts add to it along each axis.</summary>
    public Vector3 RandomAcceleration { get; set; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Damping { get; set; } = 4;

    /// <summary>Those whose nodes are switched off do not count.</summary>
    public IReadOnlyList<ClothObstacle> Obstacles { get; set; } = [];

    /// <summary>In the world, row by row.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    protected override void OnActivate()
    {
        for (var i = 0; i < rest.Length; i++)
            points[i] = pointsBefore[i] = Node.ToWorld(rest[i]);
        Redraw();
    }

    protected override void OnLateFrame()
    {
        if (Clock.DeltaTime == 0)
            return;
        Move(Clock.DeltaTime);
        for (var i = 0; i < Iterations; i++)
            Tighten();
        for (var i = 0; i < Obstacles.Count; i++)
            KeepOutOf(Obstacles[i]);
        for (var i = columns; i < points.Length; i++)
            points[i].Y = MathF.Max(points[i].Y, Clearance);
        Redraw();
    }

    void Move(float seconds)
    {
        var time = (float)Clock.Time;
        for (var i = 0; i < columns; i++)
            points[i] = Node.ToWorld(rest[i]);
        for (var i = columns; i < points.Length; i++)
        {
            // Gusts are waves that travel down and across the sheet, out of step on each axis.
            var gust = Vector3.Sin(new Vector3(7, 11, 9) * time + new Vector3(rest[i].Y * 7 + rest[i].X * 5));
            var acceleration = Physics.Gravity + ExternalAcceleration + RandomAcceleration * gust;
            var drift = (points[i] - pointsBefore[i]) * MathF.Exp(-Damping * seconds);
            pointsBefore[i] = points[i];
            points[i] += drift + acceleration * seconds * seconds;
        }
    }

    void Tighten()
    {
        foreach (var (a, b, length) in threads)
        {
            var span = points[b] - points[a];
            var excess = span - span.Normalized() * length;
            var share = a < columns ? 0 : 0.35f;
            points[a] += excess * share;
            points[b] -= excess * (1 - share);
        }
    }

    void KeepOutOf(ClothObstacle obstacle)
    {
        var (first, second) = (obstacle.First, obstacle.Second ?? obstacle.First);
        if (!first.IsRunning || !second.IsRunning)
            return;
        var from = first.Node.ToWorld(first.Center);
        var axis = second.Node.ToWorld(second.Center) - from;
        var (fromRadius, toRadius) = (first.Radius * first.Node.WorldScale.X, second.Radius * second.Node.WorldScale.X);
        foreach (ref var point in points.AsSpan(columns))
        {
            var along = Maths.Progress(0, axis.LengthSquared(), Vector3.Dot(point - from, axis));
            var (center, radius) = (from + axis * along, float.Lerp(fromRadius, toRadius, along));
            if (Vector3.DistanceSquared(point, center) < radius * radius)
                point = center + (point - center).Normalized() * radius;
        }
    }

    void Redraw()
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal);
        for (var i = 0; i < points.Length; i++)
            vertices[i].Position = Vector3.Transform(points[i], toLocal);
        for (var i = 0; i < points.Length; i++)
        {
            var (left, right) = (i % columns > 0 ? i - 1 : i, i % columns < columns - 1 ? i + 1 : i);
            var (above, below) = (i >= columns ? i - columns : i, i + columns < points.Length ? i + columns : i);
            var across = vertices[right].Position - vertices[left].Position;
            vertices[i].Normal = Vector3.Cross(across, vertices[below].Position - vertices[above].Position).Normalized();
        }
        Mesh?.Set(vertices, indices);
    }
}
