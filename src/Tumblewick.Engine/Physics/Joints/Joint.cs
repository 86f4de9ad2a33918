using Jitter2.Dynamics.Constraints;

namespace Tumblewick.Engine;

/// <summary>Ties the body on its node to another. It acts while either is free, and the two do not collide.</summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    (SolverBody Own, SolverBody Other)? tied;
    (Vector3 Own, Vector3 Other) anchors;
    BallSocket? socket;

    private protected Joint() { }

    /// <summary>With none, the joint does nothing.</summary>
    public Body? ConnectedTo { get; set => field = Loosened(value); }

    /// <summary>Makes or drops the solver's constraints, to match the two bodies as they are now.</summary>
    internal void Reconcile()
    {
        var (own, other) = (Node.Find<Body>()?.Solver, ConnectedTo?.Solver);
        var isNeeded = own is not null && other is not null && own != other && (own.IsFree || other.IsFree);
        (SolverBody, SolverBody)? wanted = isNeeded ? (own!, other!) : null;
        if (wanted != tied)
        {
            Untie();
            if (wanted is not null)
                Tie(own!, other!);
        }
        if (socket is null)
            return;
        // A body's centre and scale can change under a joint, as when a knife sticks in a limb.
        socket.Data.LocalAnchor1 = other!.FromCenter(anchors.Other);
        socket.Data.LocalAnchor2 = own!.FromCenter(anchors.Own);
    }

    /// <summary>The place that the two share, in each one's node space.</summary>
    private protected abstract (Vector3 Own, Vector3 Other) FindAnchors();

    private protected abstract void LimitTurning(SolverBody own, SolverBody other);

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var (own, other) = tied!.Value;
        var constraint = own.Rigid.World.CreateConstraint<T>(other.Rigid, own.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    private protected T Loosened<T>(T value)
    {
        Untie();
        return value;
    }

    protected override void OnActivate() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDeactivate()
    {
        Untie();
        PhysicsWorld.Current.Joints.Remove(this);
    }

    void Tie(SolverBody own, SolverBody other)
    {
        (tied, anchors) = ((own, other), FindAnchors());
        own.SetJoined(other, true);
        socket = Constrain<BallSocket>();
        socket.Initialize(own.Rigid.Position);
        (socket.Softness, socket.Bias) = (0, 0.5f);
        LimitTurning(own, other);
    }

    void Untie()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }
        constraints.Clear();
        tied?.Own.SetJoined(tied.Value.Other, false);
        (tied, socket) = (null, null);
    }
}
