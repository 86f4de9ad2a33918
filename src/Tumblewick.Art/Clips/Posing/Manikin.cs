namespace Tumblewick.Art;

/// <summary>
/// The skeleton without nodes, on which a stance is worked out: limbs reach their targets and the floor holds it up.
/// </summary>
sealed class Manikin
{
    // The share of a head's turn that the neck takes.
    const float NeckShare = 0.35f;

    static readonly Vector3 Toe = Rig.Sole + new Vector3(0, 0, 0.19f);
    static readonly Vector3 Heel = Rig.Sole + new Vector3(0, 0, -0.08f);

    // Balls that stand for the flesh of an average figure.
    static readonly (int Bone, Vector3 Center, float Radius)[] Trunk =
    [
        (Rig.Hips, Vector3.Zero, 0.14f), (Rig.Chest, new(0, 0.12f, 0), 0.17f), (Rig.Head, Rig.HeadCenter, 0.3f),
    ];

    readonly Vector3[] joints = new Vector3[Rig.BoneCount];
    readonly Quaternion[] turns = new Quaternion[Rig.BoneCount];

    /// <summary>Each bone's local rotation.</summary>
    public Quaternion[] Rotations { get; } = new Quaternion[Rig.BoneCount];

    /// <summary>A point of a bone, in the figure's space.</summary>
    public Vector3 PointOf(int bone, Vector3 local) => joints[bone] + turns[bone].Rotate(local);

    /// <summary>Settles the height of the hips and the angles of the pinned limbs, and takes that stance.</summary>
    public void Solve(ref Stance stance, Pins pins)
    {
        Take(stance);
        var rise = 0f;
        if (!pins.HasHips)
        {
            var clear = stance.Clearance - Lowest(except: pins);
            rise = pins.HasFoot ? MathF.Max(-Overreach(stance, pins), clear) : clear;
        }
        stance.Hips.Y += rise;
        Take(stance);
        for (var i = 0; i < Limb.All.Length; i++)
        {
            if (pins.Has(i))
                Reach(Limb.All[i], ref stance.Limbs[i]);
        }
        Take(stance);
    }

    /// <summary>Takes a stance by its angles alone.</summary>
    public void Take(in Stance stance)
    {
        Rotations[Rig.Hips] = Quaternion.FromEuler(stance.HipAngles) * Quaternion.Around(Vector3.Up, stance.Roll);
        Rotations[Rig.Chest] = Quaternion.FromEuler(stance.ChestAngles);
        Rotations[Rig.Neck] = Quaternion.FromEuler(stance.HeadAngles * NeckShare);
        Rotations[Rig.Head] = Rotations[Rig.Neck].Inverted() * Quaternion.FromEuler(stance.HeadAngles);
        for (var i = 0; i < Limb.All.Length; i++)
        {
            var limb = Limb.All[i];
            (Rotations[limb.Upper], Rotations[limb.Lower]) = limb.Rotations(stance.Limbs[i]);
            if (limb.IsLeg)
                Rotations[limb.Foot] = limb.Sided(Quaternion.FromEuler(stance.Limbs[i].AnkleAngles));
        }

        (joints[Rig.Hips], turns[Rig.Hips]) = (stance.Hips, Rotations[Rig.Hips]);
        for (var bone = 1; bone < Rig.BoneCount; bone++)
        {
            var parent = Anatomy.ParentOf(bone);
            (joints[bone], turns[bone]) = (PointOf(parent, Anatomy.OffsetOf(bone)), turns[parent] * Rotations[bone]);
        }
    }

    /// <summary>The height of the body's lowest point, leaving out the limbs that are pinned.</summary>
    public float Lowest(Pins except = default)
    {
        var lowest = float.MaxValue;
        foreach (var (bone, center, radius) in Trunk)
            lowest = MathF.Min(lowest, PointOf(bone, center).Y - radius);
        for (var i = 0; i < Limb.All.Length; i++)
        {
            if (except.Has(i))
                continue;
            var limb = Limb.All[i];
            var end = limb.IsLeg
                ? MathF.Min(PointOf(limb.Foot, Toe).Y, PointOf(limb.Foot, Heel).Y)
                : PointOf(limb.Lower, limb.End).Y - 0.06f;
            lowest = MathF.Min(lowest, MathF.Min(end, MathF.Min(joints[limb.Upper].Y, joints[limb.Lower].Y) - 0.075f));
        }
        return lowest;
    }

    // How far the hips must come down for every pinned foot to stay on its target.
    float Overreach(in Stance stance, Pins pins)
    {
        var most = 0f;
        for (var i = Limb.LeftLeg; i <= Limb.RightLeg; i++)
        {
            var limb = Limb.All[i];
            var gap = joints[limb.Upper] - AnkleOf(limb, stance.Limbs[i]);
            var tallest = MathF.Sqrt(MathF.Max(0, limb.Reach * limb.Reach - gap.X * gap.X - gap.Z * gap.Z));
            most = pins.Has(i) ? MathF.Max(most, gap.Y - tallest) : most;
        }
        return most;
    }

    void Reach(Limb limb, ref LimbStance stance)
    {
        var parent = turns[Anatomy.ParentOf(limb.Upper)];
        var end = limb.IsLeg ? AnkleOf(limb, stance) : stance.Target * limb.Flip;
        limb.ReachFor(parent.Inverted().Rotate(end - joints[limb.Upper]), ref stance);
        if (!limb.IsLeg)
            return;
        var (thigh, shin) = limb.Rotations(stance);
        var angles = limb.Sided((parent * thigh * shin).Inverted() * limb.Sided(FootTurn(stance))).ToEuler();
        stance.AnkleAngles = new(Maths.ShortTurn(0, angles.X), Maths.ShortTurn(0, angles.Y), Maths.ShortTurn(0, angles.Z));
    }

    // A tipped foot rolls over its toe or its heel, which stays where it was.
    static Vector3 AnkleOf(Limb limb, in LimbStance stance)
    {
        var pivot = stance.Tiptoe > 0 ? Toe : Heel;
        var onFloor = stance.Target + Quaternion.Around(Vector3.Up, stance.Splay).Rotate(pivot - Rig.Sole);
        return (onFloor - FootTurn(stance).Rotate(pivot)) * limb.Flip;
    }

    static Quaternion FootTurn(in LimbStance stance) => Quaternion.FromEuler(stance.Tiptoe, stance.Splay, 0);
}
