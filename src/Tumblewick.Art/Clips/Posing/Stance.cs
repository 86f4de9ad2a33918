using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumblewick.Art;

/// <summary>
/// A whole body as plain numbers, so that a curve can run through them. Angles are degrees; three of them together are
/// pitch, yaw and roll.
/// </summary>
struct Stance
{
    public Vector3 Hips;
    public Vector3 HipAngles;
    public float Roll;
    public Vector3 ChestAngles;
    public Vector3 HeadAngles;

    /// <summary>How far its lowest point is above the floor.</summary>
    public float Clearance;

    /// <summary>In the order of <see cref="Limb.All"/>.</summary>
    public LimbStances Limbs;

    public static Span<float> Numbers(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}

[InlineArray(4)]
struct LimbStances
{
    LimbStance first;
}

/// <summary>An arm or a leg, by its angles and by where it ends. A left one has the numbers of its mirror image.</summary>
struct LimbStance
{
    public float Forward;
    public float Outward;
    public float Twist;
    public float Bend;

    /// <summary>The foot against the shin.</summary>
    public Vector3 AnkleAngles;

    /// <summary>The palm, or the sole below the ankle, in the figure's space.</summary>
    public Vector3 Target;

    /// <summary>How far the elbow or knee points outward when the limb reaches for its target.</summary>
    public float Splay;

    /// <summary>How far a foot on its target is tipped onto its toes; negative onto its heel.</summary>
    public float Tiptoe;
}
