namespace Tumblewick.Art;

public static partial class Clips
{
    /// <summary>A walk that stays a walk at 3 units a second: nose in the air, and elbows pumping.</summary>
    public static Clip March => field ??= (Strides.Walking with { Stride = 1.45f, ArmSwing = 48, Elbow = 60, Lean = -2 })
        .ToClip(pose => pose.Nod(-10));
}
