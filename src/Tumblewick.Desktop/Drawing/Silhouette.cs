using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>Knows which triangles of a mesh share each edge, and so finds the edges that bound it as seen from a point.</summary>
sealed class Silhouette(Mesh mesh) : IDisposable
{
    // Vertices that round to the same step of this many to the unit are one corner, whatever their normals and colours.
    const float WeldSteps = 4096;

    readonly Dictionary<Vector3, int> cornerAt = [];
    readonly Dictionary<(int From, int To), int> unpaired = [];
    readonly List<int> cornerOfVertex = [];
    readonly List<int> vertexOfCorner = [];
    readonly List<Edge> edges = [];
    readonly List<Vector3> corners = [];
    readonly List<bool> facesEye = [];
    int weldedVersion = -1;

    /// <summary>Adds the bounding edges, in the world.</summary>
    public void Trace(DrawItem item, Vector3 eye, List<(Vector3 From, Vector3 To)> into)
    {
        if (weldedVersion != mesh.Version)
            Weld();
        PlaceCorners(item);

        var indices = mesh.Indices;
        var side = item.IsMirrored ? -1 : 1;
        facesEye.Clear();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = corners[cornerOfVertex[indices[i]]];
            var (b, c) = (corners[cornerOfVertex[indices[i + 1]]], corners[cornerOfVertex[indices[i + 2]]]);
            facesEye.Add(Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) * side > 0);
        }

        var isTwoSided = item.Material.IsTwoSided;
        foreach (var edge in edges)
        {
            if (edge.Second < 0 ? isTwoSided || facesEye[edge.First] : facesEye[edge.First] != facesEye[edge.Second])
                into.Add((corners[edge.From], corners[edge.To]));
        }
    }

    /// <summary>It holds nothing on the graphics card.</summary>
    public void Dispose() { }

    void PlaceCorners(DrawItem item)
    {
        var vertices = mesh.Vertices;
        var world = item.World;
        corners.Clear();
        foreach (var index in vertexOfCorner)
        {
            var position = vertices[index].Position;
            if (!item.IsSkinned)
            {
                corners.Add(Vector3.Transform(position, world));
                continue;
            }
            var (first, second, blend) = mesh.BoneLinks![index];
            var byFirst = Vector3.Transform(position, item.Pose[first]);
            var bySecond = Vector3.Transform(position, item.Pose[second]);
            corners.Add(Vector3.Lerp(byFirst, bySecond, blend));
        }
    }

    void Weld()
    {
        cornerAt.Clear();
        cornerOfVertex.Clear();
        vertexOfCorner.Clear();
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = Vector3.Round(vertices[i].Position * WeldSteps);
            if (cornerAt.TryAdd(place, vertexOfCorner.Count))
                vertexOfCorner.Add(i);
            cornerOfVertex.Add(cornerAt[place]);
        }

        unpaired.Clear();
        edges.Clear();
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (cornerOfVertex[indices[i]], cornerOfVertex[indices[i + 1]], cornerOfVertex[indices[i + 2]]);
            if (a == b || b == c || c == a)
                continue;
            Join(a, b, triangle: i / 3);
            Join(b, c, triangle: i / 3);
            Join(c, a, triangle: i / 3);
        }
        weldedVersion = mesh.Version;
    }

    // A neighbour runs along the shared edge the other way.
    void Join(int from, int to, int triangle)
    {
        if (unpaired.Remove((to, from), out var index))
        {
            CollectionsMarshal.AsSpan(edges)[index].Second = triangle;
            return;
        }
        unpaired[(from, to)] = edges.Count;
        edges.Add(new(from, to, triangle, Second: -1));
    }

    /// <summary>Two corners and the triangles on either side. The rim of an open surface has no second.</summary>
    record struct Edge(int From, int To, int First, int Second);
}
