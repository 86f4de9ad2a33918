/*
 * Holds a box as its two extreme corners, so that it grows from an empty one by taking in points
 * or other boxes.
 */
namespace Tumblewick.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// The corners are inside out, so the first point included becomes both of them.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest such box around this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // The size of an empty box overflows to minus infinity, which would turn into NaN against
        // a zero in the matrix.
        if (IsEmpty)
            return this;
        var center = Vector3.Transform(Center, m);
        var half = Size / 2;
        // Sums the farthest that any corner gets along each axis: a half size of 1 turned 45
        // degrees about y reaches 1.41 along x and z.
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(center - reach, center + reach);
    }
}
