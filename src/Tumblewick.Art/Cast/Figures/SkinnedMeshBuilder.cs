namespace Tumblewick.Art;

/// <summary>Which bones the point of a figure at rest follows.</summary>
delegate BoneLink Skinning(Vector3 point);

/// <summary>Gathers surfaces, in the space of a figure at rest, into one mesh that bends with the skeleton.</summary>
sealed class SkinnedMeshBuilder
{
    static readonly Matrix4x4[] BindPoses =
        [.. Enumerable.Range(0, Rig.BoneCount).Select(bone => Matrix4x4.CreateTranslation(-Anatomy.JointOf(bone)))];

    readonly List<Vertex> vertices = [];
    readonly List<BoneLink> links = [];
    readonly List<int> indices = [];

    public static Skinning Rigid(int bone) => _ => new((byte)bone, (byte)bone, 0);

    /// <summary>Passes from one bone to the one below it, within <paramref name="reach"/> of a height.</summary>
    public static BoneLink Bend(int upper, int lower, float height, float reach, Vector3 point) =>
        new((byte)upper, (byte)lower, Maths.SmoothStep(height + reach, height - reach, point.Y));

    /// <summary>A grid of vertices. Seen from its front, columns run to the left and rows upward.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, Vertex> vertexAt, Skinning skinning)
    {
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var here = first + row * columns + column;
                Add(vertexAt(column, row), skinning);
                if (row > 0 && column > 0)
                    indices.AddRange([here - columns - 1, here - columns, here, here - columns - 1, here, here - 1]);
            }
        }
    }

    public void AddMesh(Mesh mesh, Vector3 offset, Skinning skinning)
    {
        foreach (var index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in mesh.Vertices)
            Add(vertex with { Position = vertex.Position + offset }, skinning);
    }

    /// <summary>Makes all that was added so far show its far side only: a flat backdrop to whatever is put inside it.</summary>
    public void TurnInsideOut()
    {
        indices.Reverse();
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Glow = 1, Gloss = 0 };
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]) { BoneLinks = [.. links], BindPoses = BindPoses };

    void Add(Vertex vertex, Skinning skinning)
    {
        vertices.Add(vertex);
        links.Add(skinning(vertex.Position));
    }
}
