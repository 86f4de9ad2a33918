using Jitter2.Dynamics.Constraints;

namespace Tumblewick.Engine;

/// <summary>
/// Ties a bone to its parent bone. Angles are degrees from the bind pose, however the figure is posed when it is freed; a pose
/// beyond a limit widens that limit, so that nothing snaps. Bones that overlap at that moment pass through each other.
/// </summary>
public sealed class RagdollJoint : Joint
{
    // Radians a second.
    const float ToppleSpeed = 3;

    Vector3? connectedAnchor;

    /// <summary>The pivot, in this bone's space.</summary>
    public Vector3 Anchor { get; set => field = Loosened(value); }

    /// <summary>The pivot in the parent bone's space. Until it is set, it is wherever <see cref="Anchor"/> lies.</summary>
    public Vector3 ConnectedAnchor
    {
        get => connectedAnchor ?? ConnectedTo?.Node.ToLocal(Node.ToWorld(Anchor)) ?? Anchor;
        set => connectedAnchor = Loosened(value);
    }

    /// <summary>This bone's rotation against its parent's in the bind pose.</summary>
    public Quaternion BindRotation { get; init; } = Quaternion.Identity;

    /// <summary>The bone's length, in its own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the length may lean, in any direction.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far it may turn about its length, either way.</summary>
    public float Twist { get; init; } = 25;

    /// <summary>
    /// Makes it a hinge about <see cref="HingeAxis"/> in place of swing and twist. On a figure that faces +z with its limbs
    /// hanging, a knee is about (0, 130) and an elbow (-135, 0).
    /// </summary>
    public (float From, float To)? Hinge { get; init; }

    public Vector3 HingeAxis { get; init; } = Vector3.UnitX;

    private protected override (Vector3 Own, Vector3 Other) FindAnchors() => (Anchor, ConnectedAnchor);

    private protected override void LimitTurning(SolverBody own, SolverBody other)
    {
        own.BecomeBone();
        other.BecomeBone();
        Topple(own);

        // The solver takes the pose in which a limit is made as its zero, so the bone visits its bind pose for that.
        var bind = other.Pose.Rotation * BindRotation;
        own.Rigid.Data.Orientation = bind;
        if (Hinge is var (from, to))
        {
            var hinge = Constrain<HingeAngle>();
            hinge.Initialize(bind.Rotate(HingeAxis), AngularLimit.Full);
            own.Rigid.Data.Orientation = own.Pose.Rotation;
            hinge.Limit = Including(hinge.Angle.Degree, from, to);
            return;
        }

        var length = bind.Rotate(Axis);
        var (cone, twist) = (Constrain<ConeLimit>(), Constrain<TwistAngle>());
        cone.Initialize(length, AngularLimit.FromDegree(0, 1));
        twist.Initialize(length, length);
        own.Rigid.Data.Orientation = own.Pose.Rotation;
        cone.Limit = AngularLimit.FromDegree(0, Math.Clamp(MathF.Max(cone.Angle.Degree, Swing), 1, 179));
        twist.Limit = Including(twist.Angle.Degree, -Twist, Twist);
    }

    // Straight legs would bear an upright figure for a good while, and bent ones leave it kneeling. So it starts with a turn
    // backward about its root bone, which takes its feet from under it and leaves its face in view.
    void Topple(SolverBody own)
    {
        var root = ConnectedTo!;
        while (root.Node.Find<RagdollJoint>()?.ConnectedTo is { } parent)
            root = parent;
        if (root.Solver is not { IsFree: true } hips || root.Node.Up.Y < 0.8f)
            return;
        var spin = -root.Node.Right * ToppleSpeed;
        own.Body!.AngularVelocity += spin;
        own.Body.Velocity += Vector3.Cross(spin, own.WorldCenter - hips.WorldCenter);
    }

    static AngularLimit Including(float angle, float from, float to) =>
        AngularLimit.FromDegree(MathF.Min(from, angle), MathF.Max(to, angle));
}
