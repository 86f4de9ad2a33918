using System.Runtime.InteropServices;

namespace Tumblewick.Art;

/// <summary>Triangles being gathered.</summary>
sealed class Geometry
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>How many straight sides make a circle of that radius look round from a level's camera.</summary>
    public static int SidesFor(float radius) => Math.Clamp((int)MathF.Round(MathF.Sqrt(MathF.Abs(radius)) * 19) * 2, 6, 48);

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Vertices.Add(new(position, normal, Color.White, uv));
        return Vertices.Count - 1;
    }

    /// <summary>Winds it to face the way its normals point, and drops it if it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (va, vb, vc) = (Vertices[a], Vertices[b], Vertices[c]);
        var front = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (front.LengthSquared() < 1e-15f)
            return;
        var agrees = Vector3.Dot(front, va.Normal + vb.Normal + vc.Normal) >= 0;
        Indices.Add(a);
        Indices.Add(agrees ? b : c);
        Indices.Add(agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Skins the last <paramref name="rows"/> rows of vertices, each <paramref name="columns"/> long.</summary>
    public void Stitch(int rows, int columns, bool closed)
    {
        var first = Vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            var start = first + row * columns;
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Quad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }
    }

    /// <summary>Adds other triangles, moved by a matrix that may stretch or mirror them.</summary>
    public void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 placement)
    {
        if (!Matrix4x4.Invert(placement, out var inverse))
            return;
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = Vertices.Count;
        foreach (var vertex in vertices)
        {
            Vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
            });
        }
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
        {
            Indices.Add(first + indices[i]);
            Indices.Add(first + indices[i + second]);
            Indices.Add(first + indices[i + third]);
        }
    }

    public Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);
    public Span<int> IndexSpan => CollectionsMarshal.AsSpan(Indices);
}
