namespace Tumblewick.Art;

/// <summary>The geometry of one arm or leg: from angles to bone rotations, and from a point to reach back to angles.</summary>
sealed class Limb
{
    public const int LeftArm = 0;
    public const int RightArm = 1;
    public const int LeftLeg = 2;
    public const int RightLeg = 3;

    public static readonly Limb[] All =
    [
        new(Rig.LeftUpperArm, Rig.LeftHand),
        new(Rig.RightUpperArm, Rig.RightHand),
        new(Rig.LeftThigh, Anatomy.OffsetOf(Rig.LeftFoot)),
        new(Rig.RightThigh, Anatomy.OffsetOf(Rig.RightFoot)),
    ];

    readonly float upperLength;
    readonly float lowerLength;

    // At rest the bones slant a little. These hang them straight down, which is where angles count from.
    readonly Quaternion upperToPlumb;
    readonly Quaternion lowerToPlumb;

    Limb(int upper, Vector3 end)
    {
        (Upper, End) = (upper, end);
        var middle = Anatomy.OffsetOf(Lower);
        (upperLength, lowerLength) = (middle.Length(), end.Length());
        (upperToPlumb, lowerToPlumb) = (Quaternion.Between(middle, Vector3.Down), Quaternion.Between(end, Vector3.Down));
        Flip = new(MathF.Sign(Anatomy.JointOf(upper).X), 1, 1);
    }

    public int Upper { get; }
    public int Lower => Upper + 1;
    public int Foot => Upper + 2;
    public bool IsLeg => Upper < Rig.Chest;

    /// <summary>The palm or the ankle, in the lower bone's space.</summary>
    public Vector3 End { get; }

    /// <summary>Multiplies a point to carry it between this limb's side and the right side.</summary>
    public Vector3 Flip { get; }

    /// <summary>Just short of straight, so that the joint always has a side to bend to.</summary>
    public float Reach => (upperLength + lowerLength) * 0.998f;

    // Elbows fold forward and knees backward.
    float Fold => IsLeg ? -1 : 1;

    /// <summary>Carries a rotation between this limb's side and the right side.</summary>
    public Quaternion Sided(Quaternion turn) => new(turn.X, turn.Y * Flip.X, turn.Z * Flip.X, turn.W);

    public (Quaternion Upper, Quaternion Lower) Rotations(in LimbStance limb) => (
        Sided(Swing(limb) * Quaternion.Around(Vector3.Up, limb.Twist)) * upperToPlumb,
        upperToPlumb.Inverted() * Quaternion.Around(Vector3.Right, -limb.Bend * Fold) * lowerToPlumb);

    /// <summary>Sets the angles that put its end at a point, given from its shoulder or hip in the parent bone's axes.</summary>
    public void ReachFor(Vector3 point, ref LimbStance limb)
    {
        var line = (point * Flip).Normalized();
        var distance = Math.Clamp(point.Length(), 0.08f, Reach);

        // An elbow points down when the arm is held out in front, a knee forward when the leg hangs. Both swing along.
        var (sin, cos) = MathF.SinCos(limb.Splay * Maths.Radians);
        var side = IsLeg
            ? Quaternion.Between(Vector3.Down, line).Rotate(new(sin, 0, cos))
            : Quaternion.Between(Vector3.Forward, line).Rotate(new(sin, -cos, 0));

        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var joint = line * along + side * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var (upper, lower) = (joint.Normalized(), (line * distance - joint).Normalized());

        // A limb swings much further forward than back, so the seam in this angle lies behind the shoulder.
        limb.Forward = 70 + Maths.ShortTurn(70, MathF.Atan2(upper.Z, -upper.Y) * Maths.Degrees);
        limb.Outward = MathF.Asin(Math.Clamp(upper.X, -1, 1)) * Maths.Degrees;
        limb.Bend = MathF.Acos(Math.Clamp(Vector3.Dot(upper, lower), -1, 1)) * Maths.Degrees;
        var folded = Swing(limb).Inverted().Rotate(lower) * Fold;
        limb.Twist = MathF.Atan2(folded.X, folded.Z) * Maths.Degrees;
    }

    static Quaternion Swing(in LimbStance limb) => Quaternion.FromEuler(-limb.Forward, 0, limb.Outward);
}
