/*
 * Uploads a mesh to the graphics card when it is first needed and draws only the stretches of it
 * that can be seen. Draw calls Bind, which makes the buffers through Create if there are none and
 * lets Send refill them whenever the mesh's version has moved on. Shape supplies the patches that
 * Draw tests against the frustum. All of it needs the OpenGL context to be current.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>A mesh on the graphics card. It is sent when first drawn and again after each refill.</summary>
sealed unsafe class GpuMesh(Gpu gpu, Mesh mesh) : IDisposable
{
    uint array, vertices, indices, links;
    /// <summary>
    /// Starts below zero so that Send can tell the first upload from a refill.
    /// </summary>
    int sentVersion = -1;
    uint[] runLengths = [];
    nint[] runStarts = [];

    public MeshShape Shape { get; } = new(mesh);

    public void Bind()
    {
        if (array == 0)
            Create();
        // Comes before Send, because the vertex array carries the index buffer's binding, and Send
        // fills whichever index buffer is bound.
        gpu.Gl.BindVertexArray(array);
        if (sentVersion != mesh.Version)
            Send();
    }

    /// <summary>Draws the patches that touch a frustum in the mesh's own space, or with none the whole mesh.</summary>
    public void Draw(Frustum? frustum)
    {
        var gl = gpu.Gl;
        Bind();
        var patches = Shape.Patches;
        if (runLengths.Length < patches.Length)
            (runLengths, runStarts) = (new uint[patches.Length], new nint[patches.Length]);
        // An end of -1 matches no patch's start, so the first visible patch opens a run even when
        // it starts at 0.
        var (runs, end, total) = (0, -1, 0);
        foreach (ref readonly var patch in patches)
        {
            if (frustum?.Touches(patch.Bounds) == false)
                continue;
            // Neighbouring patches share a run. Of three patches of 384 indices, if the middle one
            // is hidden, two runs remain, at byte offsets 0 and 3072. If only the last is hidden,
            // there is one run of 768.
            if (patch.Start != end)
                (runStarts[runs], runLengths[runs++]) = (patch.Start * sizeof(int), 0);
            runLengths[runs - 1] += (uint)patch.Length;
            end = patch.Start + patch.Length;
            total += patch.Length;
        }
        if (runs == 0)
            return;

        fixed (uint* lengths = runLengths)
        fixed (nint* starts = runStarts)
            gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)starts, (uint)runs);
        gpu.CountDraw(total / 3);
    }

    public void Dispose()
    {
        if (array == 0)
            return;
        gpu.Gl.DeleteVertexArray(array);
        // Without bones, links is still 0, which OpenGL ignores here.
        gpu.Gl.DeleteBuffers([vertices, indices, links]);
        gpu.LiveObjects--;
    }

    void Create()
    {
        var gl = gpu.Gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gpu.LiveObjects++;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);

        // The floats of a Vertex, in order: position, normal, colour, texture coordinates, gloss and glow.
        ReadOnlySpan<int> sizes = [3, 3, 4, 2, 2];
        // The step adds the size of the input just described, so the byte offsets come out as 0,
        // 12, 24, 40 and 48.
        for (int input = 0, offset = 0; input < sizes.Length; offset += sizes[input++] * sizeof(float))
            gpu.Describe((uint)input, sizes[input], sizeof(Vertex), offset);

        if (mesh.BoneLinks is null)
            return;
        links = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, links);
        gl.BufferData<BoneLink>(BufferTargetARB.ArrayBuffer, mesh.BoneLinks, BufferUsageARB.StaticDraw);
        gpu.Describe(input: 5, size: 2, sizeof(BoneLink), offset: 0, GLEnum.UnsignedByte);
        gpu.Describe(input: 6, size: 1, sizeof(BoneLink), offset: sizeof(float));
    }

    void Send()
    {
        // A mesh that is sent a second time is likely to change again, so the driver is told to
        // expect that.
        var usage = sentVersion < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        sentVersion = mesh.Version;
    }
}
