using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <param name="Position">From -1 to 1 across and down the picture, and in depth.</param>
/// <param name="Values">Whatever the fragment shader wants to know.</param>
readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Vector4 Values);

/// <summary>Quads that are gathered anew in each frame and drawn many at a time.</summary>
sealed class QuadBatch
{
    readonly Gpu gpu;
    readonly uint array, buffer;
    readonly List<FlatVertex> vertices = [];

    public unsafe QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        (array, buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Describe(input: 0, size: 3, sizeof(FlatVertex), offset: 0);
        gpu.Describe(input: 1, size: 2, sizeof(FlatVertex), offset: sizeof(Vector3));
        gpu.Describe(input: 2, size: 4, sizeof(FlatVertex), offset: sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>Adds four corners, in order around the quad.</summary>
    public void Add(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d) => vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Draws what was added with the current program, and forgets it.</summary>
    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        var gl = gpu.Gl;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<FlatVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        gpu.CountDraw(vertices.Count / 3);
        vertices.Clear();
    }
}
