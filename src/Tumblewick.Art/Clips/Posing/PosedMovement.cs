namespace Tumblewick.Art;

/// <summary>
/// A figure's way through its key poses. Limbs and floor are solved afresh at every moment, so that what is planted
/// in two keys stays planted between them.
/// </summary>
sealed class PosedMovement : Movement
{
    // A planted foot that has further to go than this is lifted on the way, by a share of the distance.
    const float LongestShuffle = 0.05f;
    const float StepArc = 0.4f;
    const float HighestStep = 0.12f;

    // Every bone has its position too, which gathers up a figure that has lain about as a ragdoll.
    static readonly Track[] Bones =
    [
        .. Enumerable.Range(0, Rig.BoneCount)
            .Select(bone => new Track(Anatomy.NameOf(bone), Channels.Position | Channels.Rotation)),
    ];

    readonly Manikin manikin = new();
    readonly (float Time, Stance Stance, Pins Pins)[] keys;
    readonly KeyCurve curve;
    readonly bool liftsFeet;

    public PosedMovement(IReadOnlyList<(float Time, Pose Pose, Ease? Ease)> poses, bool loops, bool liftsFeet)
    {
        this.liftsFeet = liftsFeet;
        keys = new (float, Stance, Pins)[poses.Count];
        var numbers = new CurveKey[poses.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            var (stance, pins) = poses[i].Pose.Resolve(manikin);
            keys[i] = (poses[i].Time, stance, pins);
            numbers[i] = new(poses[i].Time, Stance.Numbers(ref stance).ToArray(), poses[i].Ease);
        }
        curve = new(numbers, loops);
    }

    public override IReadOnlyList<Track> Tracks => Bones;

    public Posture FinalPosture
    {
        get
        {
            var (_, stance, pins) = keys[^1];
            var pitch = Maths.ShortTurn(0, stance.HipAngles.X);
            var isLow = stance.Hips.Y - stance.Clearance < 0.45f;
            return isLow ? (pitch > 45 ? Posture.OnFront : Posture.OnBack)
                : pins.HasHips && stance.Hips.Y < 0.7f ? Posture.Seated
                : Posture.Standing;
        }
    }

    public override void Sample(float time, Span<Offset> offsets)
    {
        var stance = new Stance();
        var (before, after) = curve.Sample(time, Stance.Numbers(ref stance));
        var pins = keys[before].Pins.Until(keys[after].Pins);
        if (liftsFeet)
            LiftMovingFeet(ref stance, before, after, time);
        manikin.Solve(ref stance, pins);

        for (var bone = 0; bone < Rig.BoneCount; bone++)
            offsets[bone] = Offset.None with { Rotation = manikin.Rotations[bone] };
        offsets[Rig.Hips] = offsets[Rig.Hips] with { Position = stance.Hips - Anatomy.JointOf(Rig.Hips) };
    }

    void LiftMovingFeet(ref Stance stance, int before, int after, float time)
    {
        var arc = MathF.Sin(MathF.PI * Maths.Progress(keys[before].Time, keys[after].Time, time));
        for (var leg = Limb.LeftLeg; leg <= Limb.RightLeg; leg++)
        {
            var way = keys[after].Stance.Limbs[leg].Target - keys[before].Stance.Limbs[leg].Target;
            if (MathF.Abs(way.Y) < 0.01f && way.Length() > LongestShuffle)
                stance.Limbs[leg].Target.Y += arc * MathF.Min(HighestStep, way.Length() * StepArc);
        }
    }
}
