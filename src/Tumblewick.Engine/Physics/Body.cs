namespace Tumblewick.Engine;

/// <summary>
/// Makes its node one rigid thing, shaped by the colliders on it and below it. While it is free, physics moves the node,
/// and code that sets the node (or one above it) teleports the body. Otherwise it follows the node and pushes what it meets.
/// </summary>
public sealed class Body : Component
{
    Vector3 velocity;
    Vector3 angularVelocity;

    /// <summary>It follows its node, and forces do nothing. Switching this on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Solver?.Reconcile();
        }
    }

    /// <summary>
    /// A component, such as an animator, under which the body follows its node for as long as that is enabled. The body is
    /// free from the call that disables or destroys it. It never meets what stands still on that component's node or below.
    /// </summary>
    public Component? DrivenBy { get; set; }

    /// <summary>Whether physics moves it: it is neither kinematic nor driven.</summary>
    public bool IsFree => !IsKinematic && DrivenBy is not { Enabled: true };

    public float Mass { get; set => field = Retuned(Math.Max(value, 0.001f)); } = 1;
    public bool UsesGravity { get; set => field = Retuned(value); } = true;

    /// <summary>Air resistance: about the share of its speed that it loses in a second.</summary>
    public float Damping { get; set => field = Retuned(Math.Max(value, 0)); }

    public float AngularDamping { get; set => field = Retuned(Math.Max(value, 0)); } = 0.2f;

    /// <summary>From 0 (ice) to about 1 (rubber). Between two free bodies the greater counts.</summary>
    public float Friction { get; set => field = Retuned(Math.Max(value, 0)); } = 0.6f;

    /// <summary>The share of its speed with which it comes back from a blow, from 0 to 1.</summary>
    public float Bounce { get; set; }

    /// <summary>The world axes along and about which physics leaves it alone.</summary>
    public Axes Frozen { get; set => field = Retuned(value); }

    /// <summary>Units a second. Only a free body has one.</summary>
    public Vector3 Velocity
    {
        get => Reconciled() ? velocity : Vector3.Zero;
        set => SetMotion(value, AngularVelocity);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Reconciled() ? angularVelocity : Vector3.Zero;
        set => SetMotion(Velocity, value);
    }

    /// <summary>Its twin in the simulation, while it runs.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>An instant change of momentum. For a change of speed whatever the mass, add to <see cref="Velocity"/>.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a place in the world, which also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 at)
    {
        AddImpulse(impulse);
        if (Shaped() is { } solver)
            AngularVelocity += solver.SpinFrom(Vector3.Cross(at - solver.WorldCenter, impulse));
    }

    /// <summary>A continuous force that acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    /// <summary>A force that ignores the mass and acts for one physics step.</summary>
    public void AddAcceleration(Vector3 acceleration) => Velocity += acceleration * Clock.PhysicsStep;

    /// <summary>An instant change of angular momentum.</summary>
    public void AddTorqueImpulse(Vector3 impulse) => AngularVelocity += Shaped()?.SpinFrom(impulse) ?? Vector3.Zero;

    /// <summary>A continuous torque that acts for one physics step.</summary>
    public void AddTorque(Vector3 torque) => AddTorqueImpulse(torque * Clock.PhysicsStep);

    public void Stop() => SetMotion(Vector3.Zero, Vector3.Zero);

    internal (Vector3 Linear, Vector3 Angular) Motion
    {
        get => (velocity, angularVelocity);
        set => (velocity, angularVelocity) = value;
    }

    protected override void OnActivate() => Solver = PhysicsWorld.Current.AddBody(Node, this);

    protected override void OnDeactivate()
    {
        PhysicsWorld.Current.RemoveBody(Solver!);
        Solver = null;
        Motion = default;
    }

    void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (!float.IsFinite(Vector3.Sum(linear + angular)))
            throw new ArgumentException($"{this} was given a speed that is not a number.");
        if (!Reconciled())
            return;
        Motion = (linear * Frozen.FreeMoves, angular * Frozen.FreeTurns);
        Solver?.LetFly();
    }

    bool Reconciled()
    {
        Solver?.Reconcile();
        return IsFree;
    }

    SolverBody? Shaped()
    {
        if (Solver is not null)
            PhysicsWorld.Current.CatchUp();
        return Solver;
    }

    T Retuned<T>(T value)
    {
        Solver?.NeedsTuning = true;
        return value;
    }
}
