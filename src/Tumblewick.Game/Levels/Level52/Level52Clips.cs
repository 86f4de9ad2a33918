namespace Tumblewick.Game;

/// <summary>
/// He faces a ladder that leans away from him. Giving up moves his node down and back by a unit at a stroke, so the two clips
/// measure the same ladder from different places.
/// </summary>
public static class Level52Clips
{
    /// <summary>Degrees from the upright.</summary>
    public const float LadderLean = 16;

    /// <summary>How far his node is beyond the ladder's foot, and how high, while he paints.</summary>
    public const float NodeAhead = 0.35f, NodeHeight = 1;

    const int TopRung = 4;

    /// <summary>Three strokes of the roller, and a proud look round at the street.</summary>
    public static Clip Paint => field ??= Mime.From(Admiring)
        .At(1.3f, Admiring.TiltHead(10))
        .At(1.8f, Rolling(2.1f))
        .Alternate(until: 3.3f, every: 0.3f, Rolling(2.65f), Rolling(2.1f))
        .Loop(3.9f);

    /// <summary>He has seen the hole coming: he stares down over his shoulder, and trembles.</summary>
    public static Clip Dread => field ??= Mime.From(Staring.TiltHead(-3))
        .At(0.1f, Staring.TiltHead(3))
        .Loop(0.2f).Pulling(Faces.Afraid);

    public static Clip ClimbDown => field ??= Mime.From(Descending(TopRung, TopRung))
        .At(0.45f, Descending(4, 3))
        .At(0.9f, Descending(2, 3))
        .At(1.35f, Descending(2, 1))
        .At(1.8f, Descending(0, 1))
        .At(2.25f, Pose.Standing.Shift(up: -0.05f, forward: 0.35f).LeftFoot(-0.14f, 0.33f, 0.67f).RightFoot(0.14f, 0, 0.2f))
        .At(2.7f, Pose.Standing)
        .Hold().FadingIn(0);

    static Pose Aloft => OnRungs(TopRung, TopRung, -NodeAhead, -NodeHeight);
    static Pose Admiring => Aloft.Turn(30).Twist(38).Look(62).Nod(-12).RightArm(20, 70, 60, 60);
    static Pose Staring => Aloft.Turn(42).Twist(45).Look(70).RightHand(0.4f, 1.45f, -0.2f);

    // Turned out toward the street as he rolls, so that his face is seen and not only his back.
    static Pose Rolling(float height) => Aloft.Turn(26).Twist(30).Lean(6, 4).Look(42).Nod(-4).RightHand(0.62f, height, 0.5f);

    static Pose Descending(int left, int right) => OnRungs(left, right, 1 - NodeAhead, 1 - NodeHeight);

    static Pose OnRungs(int left, int right, float footAhead, float footHeight)
    {
        var (leftFoot, rightFoot, lower) = (Rung(left), Rung(right), Rung(Math.Min(left, right)));
        var (leftHand, rightHand) = (Rung(right + 2.6f), Rung(left + 2.6f));
        return Pose.Standing.Shift(up: lower.Y - 0.04f, forward: lower.Z - 0.06f).Lean(8)
            .LeftFoot(-0.14f, leftFoot.Y, leftFoot.Z - 0.06f).RightFoot(0.14f, rightFoot.Y, rightFoot.Z - 0.06f)
            .LeftHand(-0.36f, leftHand.Y, leftHand.Z).RightHand(0.36f, rightHand.Y, rightHand.Z);

        Vector3 Rung(float number)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(LadderLean));
            var along = 0.34f + 0.42f * number;
            return new(0, footHeight + along * cosine, footAhead + along * sine);
        }
    }
}
