namespace Tumblewick.Art;

/// <summary>One solid of a <see cref="Model"/>.</summary>
public sealed class Shape : Piece
{
    readonly Func<float, Geometry> cut;
    Func<Vector3, Color> paint;
    Func<Vector3, Vector3>? warp;
    Material material;
    float? floor;
    bool isSolid;
    bool isShown = true;

    internal Shape(Color color, Func<float, Geometry> cut)
    {
        this.cut = cut;
        paint = _ => color;
        material = color.A < 1 ? SeeThrough : Material.Plain;
    }

    static Material SeeThrough { get; } = new() { Name = "Glass", IsTransparent = true };

    /// <summary>Like At, but with its lowest point at that height: it stands on a floor or a shelf.</summary>
    public Shape On(float x, float y, float z = 0)
    {
        floor = y;
        return this.At(x, y, z);
    }

    /// <summary>Colours each vertex by where it lies in the shape, before the shape is placed.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt)
    {
        paint = colorAt;
        return this;
    }

    /// <summary>Moves each vertex before the shape is placed: tapers, bends and bulges.</summary>
    public Shape Warped(Func<Vector3, Vector3> move)
    {
        var earlier = warp;
        warp = earlier is null ? move : point => move(earlier(point));
        return this;
    }

    /// <summary>Widens it toward its top by that share for each unit of height; a negative share narrows it.</summary>
    public Shape Flared(float perUnit) => Warped(p => new(p.X * (1 + p.Y * perUnit), p.Y, p.Z * (1 + p.Y * perUnit)));

    /// <summary>Draws it with a material of its own, which costs a draw call.</summary>
    public Shape Made(Material of)
    {
        material = of;
        return this;
    }

    /// <summary>Makes the box around it one of the colliders that <c>node.Solid()</c> adds.</summary>
    public Shape Solid(bool shown = true)
    {
        (isSolid, isShown) = (true, shown);
        return this;
    }

    internal override void Bake(Baker baker, Matrix4x4 outer, Finish outerFinish)
    {
        var finish = Finish.Within(outerFinish, Zoom);
        var geometry = cut(finish.Detail);
        var placement = Placement;
        var bounds = Bounds.Empty;
        foreach (ref var vertex in geometry.VertexSpan)
        {
            (vertex.Color, vertex.Gloss, vertex.Glow) = (paint(vertex.Position), finish.Gloss ?? 0, finish.Glow ?? 0);
            if (warp is not null)
                Warp(ref vertex, warp);
            bounds = bounds.Including(Vector3.Transform(vertex.Position, placement));
        }
        var lift = Matrix4x4.CreateTranslation(0, floor - bounds.Min.Y ?? 0, 0);
        foreach (var copy in Copies)
        {
            if (isShown)
                baker.Add(material, geometry, placement * lift * copy * outer, finish.Skin);
            if (isSolid)
                baker.SolidBoxes.Add(bounds.Transformed(lift * copy * outer));
        }
    }

    // The new normal comes from where two short steps along the surface end up.
    static void Warp(ref Vertex vertex, Func<Vector3, Vector3> move)
    {
        const float step = 0.002f;
        var across = Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = move(vertex.Position);
        var (first, second) = (move(vertex.Position + across * step) - moved, move(vertex.Position + along * step) - moved);
        var normal = Vector3.Cross(first / step, second / step).Normalized();
        (vertex.Position, vertex.Normal) = (moved, normal == Vector3.Zero ? vertex.Normal : normal);
    }
}
