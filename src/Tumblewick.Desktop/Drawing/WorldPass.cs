using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>What lights a view. A picture of a loose tree has no shadows and no floor.</summary>
readonly record struct Surroundings(Daylight Light, ShadowMap Shadows, Survey? Survey, InstancePass? Instances = null);

/// <summary>Draws what one camera sees: solid things from near to far, the sky, then clear things from far to near.</summary>
sealed class WorldPass(Gpu gpu, TextureCache textures, QuadBatch quads)
{
    // The shade along the foot of a wall reaches this share of the camera's distance up it.
    const float FloorShadeHeight = 0.09f;

    // Puts every point outside the shadow map, where all is lit.
    static readonly Matrix4x4 NoShadows = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(new(-1));

    readonly GpuCache<(int Width, int Height), FrameBuffer> buffers =
        new(size => FrameBuffer.ForWorld(gpu, size.Width, size.Height));
    readonly OutlinePass outlines = new(gpu, quads);
    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> clear = [];
    readonly uint noVertices = gpu.Gl.GenVertexArray();

    public void Draw(in View view, List<DrawItem> items, in Surroundings around, FrameBuffer into)
    {
        var gl = gpu.Gl;
        outlines.Begin(view, items);
        Pick(view, items);

        var buffer = buffers[(into.Width, into.Height)];
        buffer.Clear(Color.Clear);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, around.Shadows.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Enable(EnableCap.DepthTest);
        DrawAll(solid, view, around);
        around.Instances?.Draw(view, around, transparent: false);

        gl.DepthMask(false);
        if (around.Survey is not null)
            DrawSky(view, around.Light);
        gl.Enable(EnableCap.Blend);

        // Pulled a little forward, so that a stain or a face may lie right on a surface.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(factor: -1, units: -2);
        DrawAll(clear, view, around);
        gl.Disable(EnableCap.PolygonOffsetFill);
        around.Instances?.Draw(view, around, transparent: true);
        outlines.Draw(view, items);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        buffer.CopyTo(into, new(0, 0, into.Width, into.Height), ClearBufferMask.ColorBufferBit);
        if (view.Camera.SmoothsEdges)
            Smooth(buffer, into);
    }

    // Smooths the steps along the edges of a picture already copied over. Drawing several samples to the pixel would
    // smooth them better, but on a software renderer it doubles the cost of a frame, and this adds a fifth.
    void Smooth(FrameBuffer picture, FrameBuffer into)
    {
        into.Bind();
        gpu.Use("whole", "smoothing");
        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(triangles: 1);
    }

    public void EndFrame(int framesKept)
    {
        buffers.EndFrame(framesKept: 1);
        outlines.EndFrame(framesKept);
    }

    void Pick(in View view, List<DrawItem> items)
    {
        solid.Clear();
        clear.Clear();
        foreach (var item in items)
        {
            if (!view.Sees(item) || (view.Camera.Target is { } target && item.Material.Texture == target))
                continue;
            // Solid things go by their far side, which leaves floors and walls, the most hidden, for last.
            var distance = item.Bounds.Center.DistanceTo(view.Eye);
            item.SortKey = item.IsTransparent ? -distance
                : item.OutlineNumber > 0 ? -distance
                : distance + item.Bounds.Size.Length() / 2;
            (item.IsTransparent ? clear : solid).Add(item);
        }
        solid.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        clear.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
    }

    void DrawAll(List<DrawItem> items, in View view, in Surroundings around)
    {
        ShaderProgram program = null!;
        ShaderFeatures? inUse = null;
        foreach (var item in items)
        {
            var material = item.Material;
            var features = (item.IsSkinned ? ShaderFeatures.Skinned : 0)
                | (material.Texture is null ? 0 : ShaderFeatures.Textured)
                | (material.IsTwoSided ? ShaderFeatures.TwoSided : 0);
            if (features != inUse)
                (program, inUse) = (Prepare(features, view, around), features);

            var isOpaque = item.IsTransparent ? 0 : 1;
            if (material.Texture is { } texture)
            {
                textures.ForWorld(texture).Bind();
                program.Set("backing", new Vector4(material.IsTransparent ? 0 : 1));
            }
            Matrix4x4.Invert(item.World, out var inverse);
            program.Set("normalToWorld", float.IsFinite(inverse.M11) ? Matrix4x4.Transpose(inverse) : item.World);
            program.Set("tint", material.Color);
            program.Set("surface", new Vector4(material.IsUnlit ? 1 : 0, isOpaque, 0, 0));
            program.Set("fill", outlines.Mark(item));
            item.Draw(gpu, program, view.WorldToClip);
        }
        gpu.Gl.Disable(EnableCap.StencilTest);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    ShaderProgram Prepare(ShaderFeatures features, in View view, in Surroundings around)
    {
        var (light, shadows, survey, _) = around;
        var program = gpu.Use("world", "world", features);
        program.Set("worldToClip", view.WorldToClip);
        program.Set("worldToShadow", survey is null ? NoShadows : shadows.WorldToMap);
        program.Set("eye", new Vector4(view.Eye, shadows.Fit.TexelWidth * 1.6f));
        program.Set("toSun", new Vector4(light.ToSun, 1f / ShadowFit.Texels));
        program.Set("sunlight", new Vector4(light.Sun, 0));
        program.Set("ambientBelow", new Vector4(light.Below, 0));
        program.Set("ambientAbove", new Vector4(light.Above, 0));
        program.Set("ground", survey is null
            ? new Vector4(1e6f, 1, 0, 0)
            : new Vector4(view.Eye.Y - survey.FloorHeight, 1 / (survey.Distance * FloorShadeHeight), 0, 0));
        return program;
    }

    void DrawSky(in View view, in Daylight light)
    {
        var up = view.Rotation.Inverted().Rotate(Vector3.UnitY);
        var program = gpu.Use("sky", "sky");
        program.Set("rise", new Vector4(up.X * view.Spread.X, -up.Y * view.Spread.Y, up.Z, 0));
        program.Set("sky", light.Sky);
        program.Set("horizon", light.Horizon);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(triangles: 1);
    }
}
