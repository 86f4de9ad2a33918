namespace Tumblewick.Art;

/// <summary>A level slice of a <see cref="Loft"/>: an oval at a height, with its half-axes and its middle.</summary>
readonly record struct Slice(float Y, float Width, float Depth, float X = 0, float Z = 0);

/// <summary>
/// An upright shape that bends, such as a trunk, an arm or a leg, given as slices from the bottom up. It draws nothing by
/// itself: clothes and skin are bands and patches laid on it, so the same garment fits any build.
/// </summary>
sealed class Loft(SkinnedMeshBuilder mesh, Skinning skinning, int sides, Slice[] slices)
{
    const float HemShade = 0.22f;

    public Skinning Skinning => skinning;

    /// <summary>Covers it all round between two heights. A lifted band is closed with a hem at each end.</summary>
    public void Band(float from, float to, Color color, float lift = 0, float gloss = 0) =>
        Cover(from, to, sides + 1, (share, _) => share * MathF.Tau, color, lift, gloss);

    /// <summary>Covers part of its front, or its back, between two heights: from x to x at the bottom, and at the top.</summary>
    public void Patch(
        float from, float to, (float Left, float Right) bottom, (float Left, float Right) top, Color color, float lift,
        bool onBack = false)
    {
        var widest = MathF.Max(bottom.Right - bottom.Left, top.Right - top.Left);
        Cover(from, to, 2 + (int)(widest / 0.05f), YawAt, color, lift, gloss: 0);

        float YawAt(float share, float y)
        {
            var rise = Maths.Progress(from, to, y);
            var x = float.Lerp(float.Lerp(bottom.Left, top.Left, rise), float.Lerp(bottom.Right, top.Right, rise), share);
            return YawOf(x, y) + (onBack ? MathF.PI : 0);
        }
    }

    /// <summary>A point of its front, <paramref name="x"/> from its middle.</summary>
    public Vector3 Front(float x, float y, float lift = 0) => Point(YawOf(x, y), y) + Normal(YawOf(x, y), y) * lift;

    float YawOf(float x, float y) => MathF.Asin(Math.Clamp(x / MathF.Max(SliceAt(y).Width, 0.001f), -1, 1));

    void Cover(float from, float to, int columns, Func<float, float, float> yawAt, Color color, float lift, float gloss)
    {
        (from, to) = (MathF.Max(from, slices[0].Y), MathF.Min(to, slices[^1].Y));
        var between = slices.Select(slice => slice.Y).Where(y => y > from + 0.002f && y < to - 0.002f);
        List<(float Y, bool IsHem)> rows = [(from, false), .. between.Select(y => (y, false)), (to, false)];
        if (lift > 0.007f)
            rows = [(from, true), .. rows, (to, true)];

        mesh.AddGrid(columns, rows.Count, (column, row) =>
        {
            var (y, isHem) = rows[row];
            var yaw = yawAt(column / (columns - 1f), y);
            var normal = Normal(yaw, y);
            var position = Point(yaw, y) + normal * (isHem ? -0.004f : lift);
            return new(position, normal, isHem ? color.Darker(HemShade) : color, Gloss: gloss);
        }, skinning);
    }

    Vector3 Point(float yaw, float y)
    {
        var slice = SliceAt(y);
        return new(slice.X + slice.Width * MathF.Sin(yaw), slice.Y, slice.Z + slice.Depth * MathF.Cos(yaw));
    }

    // Measured over a stretch that spans slices, which rounds the shading over the corners between them.
    Vector3 Normal(float yaw, float y)
    {
        const float stretch = 0.02f;
        if (SliceAt(y).Width < 0.001f)
            return y > slices[1].Y ? Vector3.Up : Vector3.Down;
        var around = (Point(yaw + 0.1f, y) - Point(yaw - 0.1f, y)).Normalized();
        return Vector3.Cross(around, Point(yaw, y + stretch) - Point(yaw, y - stretch)).Normalized();
    }

    Slice SliceAt(float y)
    {
        var above = Array.FindIndex(slices, 1, slice => slice.Y >= y);
        if (above < 0)
            return slices[^1];
        var (a, b) = (slices[above - 1], slices[above]);
        var t = Maths.Progress(a.Y, b.Y, y);
        return new(Mix(a.Y, b.Y), Mix(a.Width, b.Width), Mix(a.Depth, b.Depth), Mix(a.X, b.X), Mix(a.Z, b.Z));

        float Mix(float from, float to) => float.Lerp(from, to, t);
    }
}
