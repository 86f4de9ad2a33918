namespace Tumblewick.Art;

/// <summary>
/// One pose of a figure, said in words: <c>Pose.Standing.Crouch(0.2f).Lean(30).RightHand(0.2f, 0.9f, 0.5f).Nod(10)</c>.
/// Each word returns a new pose, and their order does not matter. Angles are degrees, and left and right are his own.
/// Points are in the figure's space: x to his right, y above the floor, z ahead of him.
/// <para>
/// The floor takes care of itself. Feet stay planted, and the knees bend to suit, until a leg is given angles; with
/// neither foot planted, whatever is lowest rests on the floor.
/// </para>
/// </summary>
public sealed partial class Pose
{
    Stance stance = new() { Hips = Anatomy.JointOf(Rig.Hips) };
    Pins pins;

    // For each arm, the bone in whose space its target is given, or null for the figure's.
    (int? Left, int? Right) anchors;

    Pose() { }

    public static Pose Standing { get; } = new Pose().Feet(apart: 0.28f).Arms(forward: 2, outward: 17, elbow: 14);

    /// <summary>On a seat of <see cref="Clips.SeatHeight"/> that is <see cref="Clips.SeatBehind"/> behind his feet.</summary>
    public static Pose Seated { get; } =
        Standing.HipsAt(0, Clips.SeatHeight - Rig.Seat.Y, -Clips.SeatBehind).Hands(apart: 0.36f, 0.66f, -0.06f);

    /// <summary>Face up, with his hips over the origin and his feet toward +z.</summary>
    public static Pose OnBack { get; } =
        Standing.Crouch(0.8f).Tilt(-90).Lean(5).Nod(17).Legs(forward: 2, outward: 7, knee: 10, toes: 15).Arms(-12, 24, 12);

    /// <summary>Face down, with his hips over the origin and his head toward +z.</summary>
    public static Pose OnFront { get; } =
        Standing.Crouch(0.8f).Tilt(90).Lean(-5).Nod(-20).Legs(forward: 6, outward: 7, knee: 12, toes: 60).Arms(10, 24, 8);

    /// <summary>Moves the hips on from where they are. Planted feet stay behind.</summary>
    public Pose Shift(float right = 0, float up = 0, float forward = 0) =>
        With(pose => pose.stance.Hips += new Vector3(right, up, forward));

    /// <summary>Lowers the hips by that much more.</summary>
    public Pose Crouch(float depth) => Shift(up: -depth);

    /// <summary>Puts the hips exactly there, whatever the floor says: on a saddle, on a ladder, in water.</summary>
    public Pose HipsAt(float x, float y, float z) =>
        With(pose => (pose.stance.Hips, pose.pins) = (new(x, y, z), pins with { HasHips = true }));

    /// <summary>Lifts the finished pose until its lowest point is that high: in a jump, or on a bed.</summary>
    public Pose InAir(float height) => With(pose => pose.stance.Clearance = height);

    /// <summary>Tips the hips, and with them all but planted feet and reaching hands. 90 is face down, -90 face up.</summary>
    public Pose Tilt(float forward = 0, float right = 0) => With(pose => Tip(ref pose.stance.HipAngles, forward, right));

    /// <summary>Turns the hips about the upright.</summary>
    public Pose Turn(float right) => With(pose => pose.stance.HipAngles.Y = right);

    /// <summary>Turns the hips about his own spine, as when he rolls over in bed.</summary>
    public Pose Roll(float right) => With(pose => pose.stance.Roll = right);

    /// <summary>Bends him at the waist.</summary>
    public Pose Lean(float forward = 0, float right = 0) => With(pose => Tip(ref pose.stance.ChestAngles, forward, right));

    /// <summary>Turns his shoulders against his hips.</summary>
    public Pose Twist(float right) => With(pose => pose.stance.ChestAngles.Y = right);

    /// <summary>Negative looks up.</summary>
    public Pose Nod(float down) => With(pose => pose.stance.HeadAngles.X = down);

    public Pose Look(float right) => With(pose => pose.stance.HeadAngles.Y = right);

    /// <summary>Lays his head toward a shoulder.</summary>
    public Pose TiltHead(float right) => With(pose => pose.stance.HeadAngles.Z = -right);

    /// <summary>Left for right.</summary>
    public Pose Mirrored() => With(pose =>
    {
        var turned = new Vector3(1, -1, -1);
        pose.stance.Hips.X *= -1;
        pose.stance.Roll *= -1;
        pose.stance.HipAngles *= turned;
        pose.stance.ChestAngles *= turned;
        pose.stance.HeadAngles *= turned;
        pose.anchors = (anchors.Right, anchors.Left);
        for (var i = 0; i < Limb.All.Length; i++)
        {
            // Left and right limbs alternate, so flipping the last bit finds the twin.
            pose.stance.Limbs[i] = stance.Limbs[i ^ 1];
            pose.pins = pose.pins.With(i, pins.Has(i ^ 1));
        }
    });

    /// <summary>The top of a breath: the chest lifts and the head stays level.</summary>
    internal Pose Inhaling() => With(pose =>
    {
        pose.stance.ChestAngles.X -= 2.5f;
        pose.stance.HeadAngles += new Vector3(3, 4, 0);
        pose.stance.Limbs[Limb.LeftArm].Outward += 3;
        pose.stance.Limbs[Limb.RightArm].Outward += 3;
    });

    /// <summary>Works out every angle, and where every limb ends, so that the pose can be blended with any other.</summary>
    internal (Stance Stance, Pins Pins) Resolve(Manikin manikin)
    {
        var solved = stance with { Clearance = 0 };
        var held = pins.With(Limb.LeftArm, pins.Has(Limb.LeftArm) && anchors.Left is null)
            .With(Limb.RightArm, pins.Has(Limb.RightArm) && anchors.Right is null);
        manikin.Solve(ref solved, held);
        if (held != pins)
        {
            Anchor(Limb.LeftArm, anchors.Left);
            Anchor(Limb.RightArm, anchors.Right);
            manikin.Solve(ref solved, pins with { HasHips = true });
        }
        if (stance.Clearance != 0)
        {
            solved.Hips.Y += stance.Clearance;
            held = default;
            manikin.Take(solved);
        }

        solved.Clearance = stance.Clearance;
        for (var i = 0; i < Limb.All.Length; i++)
        {
            var limb = Limb.All[i];
            var end = limb.IsLeg ? manikin.PointOf(limb.Foot, Rig.Sole) : manikin.PointOf(limb.Lower, limb.End);
            if (!held.Has(i))
                solved.Limbs[i].Target = end * limb.Flip;
        }
        return (solved, held);

        void Anchor(int arm, int? bone)
        {
            var flip = Limb.All[arm].Flip;
            if (bone is not null && pins.Has(arm))
                solved.Limbs[arm].Target = manikin.PointOf(bone.Value, stance.Limbs[arm].Target * flip) * flip;
        }
    }

    static void Tip(ref Vector3 angles, float forward, float right) => (angles.X, angles.Z) = (forward, -right);

    Pose With(Action<Pose> change)
    {
        var copy = (Pose)MemberwiseClone();
        change(copy);
        return copy;
    }
}
