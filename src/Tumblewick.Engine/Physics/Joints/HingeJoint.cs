using Jitter2.Dynamics.Constraints;

namespace Tumblewick.Engine;

/// <summary>
/// Lets the body on its node turn only about one line through a pivot on another body, such as a door on its frame, and only
/// so far either way from how the two stand when it first acts.
/// </summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The pivot, in this node's space.</summary>
    public Vector3 Anchor { get; set => field = Loosened(value); }

    /// <summary>The line it turns about, in this node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees it may turn each way; the sign of each follows the right hand about <see cref="Axis"/>.</summary>
    public (float From, float To) Limit { get; init; } = (-180, 180);

    private protected override (Vector3 Own, Vector3 Other) FindAnchors()
    {
        var (own, other) = (Node.Get<Body>().Solver!, ConnectedTo!.Solver!);
        return (Anchor, other.ToNodeSpace(own.Node.ToWorld(Anchor)));
    }

    private protected override void LimitTurning(SolverBody own, SolverBody other)
    {
        var hinge = Constrain<HingeAngle>();
        hinge.Initialize(own.Pose.Rotation.Rotate(Axis), AngularLimit.FromDegree(Limit.From, Limit.To));
    }
}
