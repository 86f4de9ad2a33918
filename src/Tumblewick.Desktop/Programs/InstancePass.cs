/*
 * Draws instanced meshes with counts that stay on the graphics card. GatherScene must run first:
 * it collects the renderers and has a compute shader fill a buffer of draw arguments for each.
 * Draw and DrawShadows then pick from that same list, and for each renderer Prepare sets up the
 * program and Submit issues one indirect draw of its batched mesh.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>
/// Draws the scene's <see cref="InstanceRenderer"/>s into whatever buffer is bound. A software driver pays more for starting an
/// instance than for a small mesh, so what it is given as one instance is a batch of many copies.
/// </summary>
sealed class InstancePass(Gpu gpu, GlCard card, GpuCache<Mesh, GpuMesh> meshes)
{
    const int BatchSize = 128;

    readonly List<InstanceRenderer> renderers = [];
    /// <summary>
    /// A batch is built once per mesh object and can be collected along with it. Later changes to
    /// the mesh do not reach a batch that already exists.
    /// </summary>
    readonly ConditionalWeakTable<Mesh, Mesh> batches = [];
    /// <summary>
    /// Five uints are what an indexed indirect draw reads: index count, instance count, first
    /// index, base vertex and base instance.
    /// </summary>
    readonly GpuCache<InstanceRenderer, GlBuffer> batchArguments = new(_ => new(gpu, count: 5, sizeof(uint)));
    readonly ComputeProgram batcher = new(new("batches", ShaderProgram.Read("batches.comp.glsl")));

    public void GatherScene()
    {
        Scene.Collect(renderers);
        // Must be the same number that BatchOf builds with, or the batches drawn would not match
        // the meshes.
        batcher.Set("batchSize", BatchSize);
        foreach (var renderer in renderers)
        {
            batcher.Bind(0, "forCopies", renderer.Arguments);
            batcher.Bind(0, "forBatches", batchArguments[renderer]);
            batcher.Run(0, 1, 1, 1);
        }
        batchArguments.EndFrame(framesKept: 0);
    }

    public void Draw(in View view, in Surroundings around, bool transparent)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Material.IsTransparent != transparent || !IsOn(renderer, view.Camera.LayerMask)
                || !view.Frustum.Touches(renderer.Bounds))
            {
                continue;
            }
            var program = Prepare(renderer, pass: 0, view.WorldToClip, view.Rotation);
            program.Set("worldToShadow", around.Shadows.WorldToMap);
            program.Set("sunlight", around.Light.Sun);
            program.Set("ambient", around.Light.Above);
            Submit(renderer);
        }
    }

    /// <returns>A box around all that cast one.</returns>
    public Bounds DrawShadows(ShadowFit fit, int layerMask)
    {
        var covered = Bounds.Empty;
        foreach (var renderer in renderers)
        {
            if (!renderer.CastsShadow || !IsOn(renderer, layerMask))
                continue;
            Prepare(renderer, InstanceRenderer.ShadowPass, fit.WorldToClip, Quaternion.Looking(-fit.ToSun));
            Submit(renderer);
            covered = covered.Including(renderer.Bounds);
        }
        return covered;
    }

    /// <summary>
    /// Bit n of the mask stands for layer n: a mask of 5 (binary 101) lets layers 0 and 2 through,
    /// but not 1.
    /// </summary>
    static bool IsOn(InstanceRenderer renderer, int layerMask) => (layerMask >> renderer.Node.Layer & 1) != 0;

    // The texture coordinates of each copy say where in the batch it is.
    static Mesh BatchOf(Mesh mesh)
    {
        // Each copy's indices are moved past the vertices of those before it. With 4 vertices to a
        // mesh, index 3 of copy 2 becomes 3 + 2 * 4 = 11, and that copy's vertices carry the Uv
        // (2, 128).
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var copies = Enumerable.Range(0, BatchSize);
        return new(
            [.. copies.SelectMany(copy => vertices.Select(vertex => vertex with { Uv = new(copy, BatchSize) }))],
            [.. copies.SelectMany(copy => indices.Select(index => index + copy * vertices.Length))]);
    }

    GlProgram Prepare(InstanceRenderer renderer, int pass, in Matrix4x4 worldToClip, Quaternion facing)
    {
        var program = card.ProgramFor(renderer.Material, ProgramKind.Instances, pass);
        // Has to be bound before Use, which looks up the shader's buffers by name.
        renderer.Material.Bind("drawArguments", renderer.Arguments);
        program.Use(renderer.Material);
        program.Set("worldToClip", worldToClip);
        program.Set("viewRight", facing.Rotate(Vector3.UnitX));
        program.Set("viewUp", facing.Rotate(Vector3.UnitY));
        return program;
    }

    unsafe void Submit(InstanceRenderer renderer)
    {
        meshes[batches.GetValue(renderer.Mesh, BatchOf)].Bind();
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, batchArguments[renderer].Handle);
        // The null pointer is a byte offset into the bound indirect buffer, so the arguments are
        // read from its start.
        gpu.Gl.DrawElementsIndirect(PrimitiveType.Triangles, DrawElementsType.UnsignedInt, (void*)0);

        // Only the card knows how many copies there were.
        gpu.CountDraw(renderer.Mesh.TriangleCount);
    }
}
