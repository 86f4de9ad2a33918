using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>
/// The depth of the world as the sun sees it. What stands still is kept in a map of its own, which is mended only where
/// something in it changes; each frame copies back the part that moving things covered, and draws those anew.
/// </summary>
sealed class ShadowMap(Gpu gpu)
{
    const int Texels = ShadowFit.Texels;
    const int FramesToSettle = 90;

    static readonly PixelArea Whole = new(0, 0, Texels, Texels);

    readonly FrameBuffer still = FrameBuffer.ForShadows(gpu, Texels);
    readonly FrameBuffer complete = FrameBuffer.ForShadows(gpu, Texels);
    readonly Dictionary<DrawItem, (PixelArea Area, long CheckedAt)> kept = [];
    readonly List<DrawItem> moving = [];
    Matrix4x4 worldToClip;
    PixelArea coveredByMoving;
    long frame;

    public ShadowFit Fit { get; private set; }
    public uint Texture => complete.Texture;

    /// <summary>How often the still map has been drawn whole, on a new fit or a change that spans it.</summary>
    public int WholeRedraws { get; private set; }

    /// <summary>From the world to texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap => worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <param name="isNewScene">Takes everything to be still until it is seen to move.</param>
    public void Update(ShadowFit fit, List<DrawItem> items, InstancePass? instances, int layerMask, bool isNewScene)
    {
        var isRefitted = fit != Fit;
        (Fit, worldToClip) = (fit, fit.WorldToClip);
        var changed = Sort(items, layerMask, isNewScene);
        if (isRefitted)
            changed = Whole;

        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(factor: 2, units: 64);
        if (!changed.IsEmpty)
            DrawStill(changed);
        if (changed == Whole)
            WholeRedraws++;
        if (changed.Including(coveredByMoving) is { IsEmpty: false } outdated)
            still.CopyTo(complete, outdated, ClearBufferMask.DepthBufferBit);

        complete.Bind();
        coveredByMoving = default;
        foreach (var item in moving)
        {
            if (AreaOf(item.Bounds) is not { IsEmpty: false } area)
                continue;
            coveredByMoving = coveredByMoving.Including(area);
            Draw(item, worldToClip);
        }
        if (instances?.DrawShadows(fit, layerMask) is { IsEmpty: false } copies)
            coveredByMoving = coveredByMoving.Including(AreaOf(copies));
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    // Tells the still from the moving, and returns the part of the still map that is now wrong.
    PixelArea Sort(List<DrawItem> items, int layerMask, bool isNewScene)
    {
        frame++;
        moving.Clear();
        PixelArea changed = default;
        foreach (var item in items)
        {
            if (!item.CastsShadow || (layerMask >> item.Layer & 1) == 0)
                continue;
            var wasKept = kept.ContainsKey(item);
            var isStill = wasKept ? item.FramesStill > 0 : item.FramesStill >= FramesToSettle || (isNewScene && !item.IsSkinned);
            if (!isStill)
            {
                moving.Add(item);
                continue;
            }
            var area = AreaOf(item.Bounds);
            kept[item] = (area, frame);
            if (!wasKept)
                changed = changed.Including(area);
        }

        foreach (var (item, entry) in kept)
        {
            if (entry.CheckedAt != frame && kept.Remove(item))
                changed = changed.Including(entry.Area);
        }
        return changed;
    }

    void DrawStill(PixelArea area)
    {
        var gl = gpu.Gl;
        still.Bind();
        gpu.Switch(EnableCap.ScissorTest, area != Whole);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        var middle = new Vector3(area.Left + area.Right - Texels, area.Top + area.Bottom - Texels, 0) / Texels;
        var zoom = new Vector3((float)Texels / area.Width, (float)Texels / area.Height, 1);
        var worldToArea = worldToClip * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(zoom);
        var frustum = new Frustum(worldToArea);
        foreach (var item in kept.Keys)
        {
            if (frustum.Touches(item.Bounds))
                Draw(item, worldToArea);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(DrawItem item, in Matrix4x4 worldToWanted)
    {
        var program = gpu.Use("shadow", "shadow", item.IsSkinned ? ShaderFeatures.Skinned : ShaderFeatures.None);
        program.Set("worldToClip", worldToClip);
        item.Draw(gpu, program, worldToWanted);
    }

    PixelArea AreaOf(Bounds bounds)
    {
        var box = bounds.Transformed(worldToClip);
        return new(Texel(box.Min.X, -1), Texel(box.Min.Y, -1), Texel(box.Max.X, 2), Texel(box.Max.Y, 2));

        static int Texel(float clip, int padding) => (int)Math.Clamp((clip + 1) / 2 * Texels + padding, 0, Texels);
    }
}
