using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>
/// Draws the outlines. An outlined thing leaves its number in the stencil buffer as it is drawn; a thick stroke then goes
/// along every edge at which its surface turns away from the eye, and shows only where that number is not.
/// </summary>
sealed class OutlinePass(Gpu gpu, QuadBatch quads)
{
    // As a share of the picture's width.
    const float LineWidth = 0.0092f;

    // An ink edge around the line, as a share of its width. Without it a yellow line is lost on a yellow or a pale thing.
    const float InkWidth = 1.42f;

    // The line is drawn at this share of its real distance, or the floor would hide it along the foot of a thing.
    const float Nearer = 0.975f;

    readonly GpuCache<Mesh, Silhouette> silhouettes = new(mesh => new(mesh));
    readonly List<Outline> outlines = [];
    readonly List<(Vector3 From, Vector3 To)> edges = [];
    readonly List<int> edgeEnds = [];
    readonly List<Bounds> areas = [];
    OutlineEffect? effect;

    /// <summary>Numbers the items by the outline that each lies within.</summary>
    public void Begin(in View view, List<DrawItem> items)
    {
        effect = view.Camera.Node.Find<OutlineEffect>() is { IsRunning: true } running ? running : null;
        outlines.Clear();
        if (effect is not null)
            Scene.Collect(outlines);
        foreach (var item in items)
        {
            item.OutlineNumber = 0;
            for (var i = 0; i < Math.Min(outlines.Count, byte.MaxValue) && item.OutlineNumber == 0; i++)
            {
                if (item.TakesOutline && item.Node.IsWithin(outlines[i].Node))
                    item.OutlineNumber = i + 1;
            }
        }
    }

    /// <summary>Readies the stencil for an item that is about to be drawn, and returns the colour to lay over it.</summary>
    public Color Mark(DrawItem item)
    {
        gpu.Switch(EnableCap.StencilTest, item.OutlineNumber > 0);
        if (item.OutlineNumber == 0)
            return Color.Clear;
        gpu.Gl.StencilFunc(StencilFunction.Always, item.OutlineNumber, byte.MaxValue);
        gpu.Gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        return effect!.FillColor.WithAlpha(effect.FillAmount);
    }

    public void Draw(in View view, List<DrawItem> items)
    {
        if (outlines.Count == 0)
            return;
        Trace(view, items);
        var radius = MathF.Max(2, MathF.Min(view.Size.X, view.Size.Y) * LineWidth);
        DrawStrokes(view, radius * InkWidth);
        PourColor(Renderer.BarColor);
        DrawStrokes(view, radius);
        PourColor(effect!.LineColor);
    }

    public void EndFrame(int framesKept) => silhouettes.EndFrame(framesKept);

    void Trace(in View view, List<DrawItem> items)
    {
        edges.Clear();
        edgeEnds.Clear();
        for (var number = 1; number <= outlines.Count; number++)
        {
            foreach (var item in items)
            {
                if (item.OutlineNumber == number && view.Sees(item))
                    silhouettes[item.Mesh].Trace(item, view.Eye, edges);
            }
            edgeEnds.Add(edges.Count);
        }
    }

    // Strokes overlap, and blending one over another would roughen their edge. So they only lower the picture's alpha,
    // of which the least is kept, and the colour is then poured in once.
    void DrawStrokes(in View view, float radius)
    {
        var gl = gpu.Gl;
        gpu.Use("flat", "outline");
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.ColorMask(red: false, green: false, blue: false, alpha: true);
        gl.BlendEquation(BlendEquationModeEXT.Min);
        areas.Clear();
        for (int number = 1, edge = 0; number <= outlines.Count; number++)
        {
            var area = Bounds.Empty;
            for (; edge < edgeEnds[number - 1]; edge++)
                area = area.Including(AddStroke(view, edges[edge].From, edges[edge].To, radius));
            if (!area.IsEmpty)
                areas.Add(area);
            gl.StencilFunc(StencilFunction.Notequal, number, byte.MaxValue);
            quads.Flush();
        }
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(red: true, green: true, blue: true, alpha: true);
        gl.Disable(EnableCap.StencilTest);
    }

    void PourColor(Color line)
    {
        var gl = gpu.Gl;
        var color = new Vector4(line.R, line.G, line.B, 1);
        foreach (var (low, high) in areas)
            quads.Add(Corner(low.X, low.Y), Corner(high.X, low.Y), Corner(high.X, high.Y), Corner(low.X, high.Y));
        gpu.Use("flat", "interface");
        gl.Disable(EnableCap.DepthTest);
        gl.BlendFuncSeparate(GLEnum.OneMinusDstAlpha, GLEnum.DstAlpha, GLEnum.One, GLEnum.Zero);
        quads.Flush();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        FlatVertex Corner(float x, float y) => new(new(x, y, 0), default, color);
    }

    // Returns the part of the picture that the stroke touches.
    Bounds AddStroke(in View view, Vector3 from, Vector3 to, float radius)
    {
        var start = Vector4.Transform(Vector3.Lerp(view.Eye, from, Nearer), view.WorldToClip);
        var end = Vector4.Transform(Vector3.Lerp(view.Eye, to, Nearer), view.WorldToClip);
        if (MathF.Min(start.W, end.W) < view.Camera.Near)
            return Bounds.Empty;
        var (a, b) = (start.AsVector3() / start.W, end.AsVector3() / end.W);

        var pixels = (b - a).XY * view.Size / 2;
        var length = pixels.Length();
        var heading = length > 1e-4f ? pixels / length : Vector2.UnitX;
        var along = new Vector3(heading * radius * 2 / view.Size, 0);
        var across = new Vector3(new Vector2(-heading.Y, heading.X) * radius * 2 / view.Size, 0);
        var values = new Vector4(length, radius, effect!.LineIntensity * 0.55f, effect.LineColor.A);
        quads.Add(
            new(a - along - across, new(-radius, -radius), values),
            new(b + along - across, new(length + radius, -radius), values),
            new(b + along + across, new(length + radius, radius), values),
            new(a - along + across, new(-radius, radius), values));
        var reach = new Vector3(radius * 2 * Vector2.One / view.Size, 0);
        return new(Vector3.Min(a, b) - reach, Vector3.Max(a, b) + reach);
    }
}
