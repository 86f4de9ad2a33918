namespace Tumblewick.Desktop;

/// <summary>The square of the world, as the sun sees it, that the shadow map covers.</summary>
readonly record struct ShadowFit(Vector3 ToSun, Vector3 Center, float HalfWidth)
{
    public const int Texels = 1536;

    // Room to spare, so that a travelling camera needs a new fit only now and then.
    const float Margin = 1.25f;

    public float TexelWidth => HalfWidth * 2 / Texels;

    public Matrix4x4 WorldToClip =>
        Turn(ToSun) * Matrix4x4.CreateTranslation(-Center) * Matrix4x4.CreateScale(new Vector3(1, -1, 0.25f) / HalfWidth);

    /// <summary>This fit for as long as it will do for the points, and otherwise a new one.</summary>
    /// <param name="viewHeight">How much of the world the picture spans. A map much finer than it would give hard edges.</param>
    public ShadowFit Covering(List<Vector3> points, Vector3 toSun, float viewHeight)
    {
        var turn = Turn(toSun);
        var box = Bounds.Empty;
        foreach (var point in points)
            box = box.Including(Vector3.Transform(point, turn));
        var needed = MathF.Max(viewHeight * 0.8f, MathF.Max(box.Size.X, box.Size.Y) / 2);
        var farthest = Vector3.Max(box.Max - Center, Center - box.Min) / HalfWidth;
        if (toSun == ToSun && farthest is { X: < 0.92f, Y: < 0.92f, Z: < 3 } && HalfWidth < needed * Margin * 1.7f)
            return this;

        // A few fixed sizes, each on its own grid of texels, keep the shadows' edges from crawling between fits.
        var halfWidth = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed * Margin) * 4) / 4);
        var texel = halfWidth * 2 / Texels;
        return new(toSun, Vector3.Round(box.Center / texel) * texel, halfWidth);
    }

    static Matrix4x4 Turn(Vector3 toSun) => Matrix4x4.CreateFromQuaternion(Quaternion.Looking(-toSun).Inverted());
}
