/*
 * Gives its form two end points and a radius around them, which keeps the capsule round under an
 * uneven scale.
 */
namespace Tumblewick.Engine;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2;

    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>The direction of its length.</summary>
    public Vector3 Axis { get; set => field = Reshaped(value.Normalized()); } = Vector3.UnitY;

    internal override void Describe(ColliderForm form, in Matrix4x4 toFrame)
    {
        // For an upright axis the root is (1, 0, 1), so stretching the length leaves the radius
        // alone.
        var radius = Radius * MeshFitting.Longest(ScaleOf(toFrame) * Vector3.SquareRoot(Vector3.Abs(Vector3.One - Axis * Axis)));
        var toTip = Vector3.TransformNormal(Axis * Height / 2, toFrame);
        // Stops at zero: when the radius reaches the tip, both ends meet and a sphere is left.
        var toEnd = toTip.MovedToward(Vector3.Zero, radius);
        var center = Vector3.Transform(Center, toFrame);
        var ends = form.MakeConvex(2, radius);
        (ends[0], ends[1]) = (center - toEnd, center + toEnd);
    }
}
