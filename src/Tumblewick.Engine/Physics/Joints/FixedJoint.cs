using Jitter2.Dynamics.Constraints;

namespace Tumblewick.Engine;

/// <summary>
/// Holds two bodies together as they stand at the next physics step. A node without a body gets a kinematic one. Keep the
/// held thing's node out from under the holder's, or it is carried twice.
/// </summary>
public sealed class FixedJoint : Joint
{
    protected override void OnCreate()
    {
        if (Node.Find<Body>() is null)
            Node.Add(new Body { IsKinematic = true });
    }

    // At the middle of the one that is held, which leaves no lever for errors to work on.
    private protected override (Vector3 Own, Vector3 Other) FindAnchors()
    {
        var (own, other) = (Node.Get<Body>().Solver!, ConnectedTo!.Solver!);
        var place = (other.IsFree ? other : own).WorldCenter;
        return (own.ToNodeSpace(place), other.ToNodeSpace(place));
    }

    private protected override void LimitTurning(SolverBody own, SolverBody other)
    {
        var angle = Constrain<FixedAngle>();
        angle.Initialize();
        (angle.Softness, angle.Bias) = (0, 0.5f);
    }
}
