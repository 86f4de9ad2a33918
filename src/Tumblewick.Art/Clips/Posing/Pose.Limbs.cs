namespace Tumblewick.Art;

// Arms and legs are given either by angles (Arm, Leg) or by the point that they reach (Hand, Foot). The last word on a
// limb holds.
public sealed partial class Pose
{
    const float UsualElbow = 35;
    const float UsualToeOut = 5;

    /// <summary>An arm by its angles against the chest. With all of them 0 it hangs straight down.</summary>
    /// <param name="forward">90 points ahead and 180 straight up; negative swings it back.</param>
    /// <param name="outward">90 points to the side; negative crosses his body.</param>
    /// <param name="elbow">0 is straight and 140 folded.</param>
    /// <param name="twist">Swings the bent forearm outward: (0, 90, 90, 90) is "hands up".</param>
    public Pose RightArm(float forward = 0, float outward = 17, float elbow = 12, float twist = 0) =>
        Angles(Limb.RightArm, forward, outward, elbow, twist);

    /// <inheritdoc cref="RightArm"/>
    public Pose LeftArm(float forward = 0, float outward = 17, float elbow = 12, float twist = 0) =>
        Angles(Limb.LeftArm, forward, outward, elbow, twist);

    /// <inheritdoc cref="RightArm"/>
    public Pose Arms(float forward = 0, float outward = 17, float elbow = 12, float twist = 0) =>
        LeftArm(forward, outward, elbow, twist).RightArm(forward, outward, elbow, twist);

    /// <summary>Puts the palm at a point, or as near as an arm of 0.7 gets. Standing, his shoulders are 1.27 high.</summary>
    /// <param name="on">A bone, such as <see cref="Rig.Head"/>: the point is then in its space and moves with it.</param>
    /// <param name="elbowOut">0 keeps the elbow down, 90 lifts it to the side.</param>
    public Pose RightHand(float x, float y, float z, int? on = null, float elbowOut = UsualElbow) =>
        Reach(Limb.RightArm, new(x, y, z), elbowOut).With(pose => pose.anchors.Right = on);

    /// <inheritdoc cref="RightHand"/>
    public Pose LeftHand(float x, float y, float z, int? on = null, float elbowOut = UsualElbow) =>
        Reach(Limb.LeftArm, new(x, y, z), elbowOut).With(pose => pose.anchors.Left = on);

    /// <summary>Both palms, that far apart and evenly about his middle.</summary>
    public Pose Hands(float apart, float y, float z, int? on = null, float elbowOut = UsualElbow) =>
        LeftHand(-apart / 2, y, z, on, elbowOut).RightHand(apart / 2, y, z, on, elbowOut);

    public Pose HandsOnHips() => Hands(apart: 0.58f, 0.1f, 0.04f, on: Rig.Hips, elbowOut: 85);

    public Pose HandsOnHead() => Hands(apart: 0.7f, 0.34f, 0.08f, on: Rig.Head);

    public Pose HandsOnBelly() => Hands(apart: 0.32f, -0.04f, 0.25f, on: Rig.Chest, elbowOut: 65);

    public Pose RightHandAtMouth() => RightHand(0.08f, Rig.Mouth.Y - 0.04f, Rig.Mouth.Z + 0.11f, on: Rig.Head);

    /// <summary>A leg by its angles against the hips, which lifts that foot from its place.</summary>
    /// <param name="forward">90 points ahead; negative swings it back.</param>
    /// <param name="knee">0 is straight and 140 folded.</param>
    /// <param name="toes">Points the toes; negative pulls them up.</param>
    public Pose RightLeg(float forward = 0, float outward = 3, float knee = 0, float toes = 0) =>
        Angles(Limb.RightLeg, forward, outward, knee, twist: 0, toes);

    /// <inheritdoc cref="RightLeg"/>
    public Pose LeftLeg(float forward = 0, float outward = 3, float knee = 0, float toes = 0) =>
        Angles(Limb.LeftLeg, forward, outward, knee, twist: 0, toes);

    /// <inheritdoc cref="RightLeg"/>
    public Pose Legs(float forward = 0, float outward = 3, float knee = 0, float toes = 0) =>
        LeftLeg(forward, outward, knee, toes).RightLeg(forward, outward, knee, toes);

    /// <summary>
    /// Plants the sole at a point; standing, that is (0.14, 0, 0). Between two such points the foot takes a step.
    /// </summary>
    /// <param name="tiptoe">Raises the heel; negative raises the toes.</param>
    /// <param name="toeOut">Turns foot and knee outward.</param>
    public Pose RightFoot(float x, float y, float z, float tiptoe = 0, float toeOut = UsualToeOut) =>
        Reach(Limb.RightLeg, new(x, y, z), toeOut, tiptoe);

    /// <inheritdoc cref="RightFoot"/>
    public Pose LeftFoot(float x, float y, float z, float tiptoe = 0, float toeOut = UsualToeOut) =>
        Reach(Limb.LeftLeg, new(x, y, z), toeOut, tiptoe);

    /// <summary>Plants both feet, that far apart and evenly about his middle.</summary>
    public Pose Feet(float apart = 0.28f, float y = 0, float z = 0, float tiptoe = 0, float toeOut = UsualToeOut) =>
        LeftFoot(-apart / 2, y, z, tiptoe, toeOut).RightFoot(apart / 2, y, z, tiptoe, toeOut);

    Pose Angles(int limb, float forward, float outward, float bend, float twist, float toes = 0) => With(pose =>
    {
        pose.pins = pins.With(limb, pinned: false);
        pose.stance.Limbs[limb] = stance.Limbs[limb] with
        {
            Forward = forward,
            Outward = outward,
            Bend = bend,
            Twist = twist,
            AnkleAngles = new(toes, 0, 0),
        };
    });

    Pose Reach(int limb, Vector3 target, float splay, float tiptoe = 0) => With(pose =>
    {
        pose.pins = pins.With(limb, pinned: true);
        pose.stance.Limbs[limb] = new() { Target = target * Limb.All[limb].Flip, Splay = splay, Tiptoe = tiptoe };
    });
}
