namespace Tumblewick.Engine;

/// <param name="Gloss">From 0 (matt) to 1 (a small bright highlight).</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (shows its own colour, like a lamp or a screen).</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0);

/// <summary>Ties a vertex to two bones. <paramref name="Blend"/> is the second one's share.</summary>
public readonly record struct BoneLink(byte First, byte Second, float Blend);

/// <summary>Triangles. The front of (a, b, c) is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public int TriangleCount => indexCount / 3;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>One for each vertex of a mesh that bends with <see cref="MeshRenderer.Bones"/>.</summary>
    public BoneLink[]? BoneLinks { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space to that bone's, in the pose it was modelled in.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    /// <summary>Goes up at each refill, which tells the renderer to send it again.</summary>
    public int Version { get; private set; }

    /// <summary>Refills it. Doing so every frame makes no garbage once it has reached its size.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = Copy(newVertices, ref vertices);
        indexCount = Copy(newIndices, ref indices);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in newVertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    /// <summary>Makes room for that many, so that refills up to that size make no garbage.</summary>
    public void Reserve(int vertexCapacity, int indexCapacity)
    {
        if (vertices.Length < vertexCapacity)
            Array.Resize(ref vertices, vertexCapacity);
        if (indices.Length < indexCapacity)
            Array.Resize(ref indices, indexCapacity);
    }

    static int Copy<T>(ReadOnlySpan<T> from, ref T[] to)
    {
        if (to.Length < from.Length)
            to = new T[Math.Max(from.Length, to.Length * 2)];
        from.CopyTo(to);
        return from.Length;
    }
}
