using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumblewick.Engine;

/// <summary>
/// The solver's twin of a <see cref="Engine.Body"/>, or of a collider that has none. This part holds what it is: free or not,
/// its mass and its ties.
/// </summary>
sealed partial class SolverBody
{
    readonly List<SolverBody> joined = [];
    Node? parent;
    bool isBone;

    public SolverBody(RigidBody rigid, Node node, Body? body)
    {
        (Rigid, Node, Body, parent) = (rigid, node, body, node.Parent);
        rigid.Tag = this;
        rigid.MotionType = body is null ? MotionType.Static : MotionType.Kinematic;
        rigid.DeactivationThreshold = (angular: 0.2f, linear: 0.05f);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Teleport(RigidPose.Of(node));
    }

    public RigidBody Rigid { get; }
    public Node Node { get; }
    public Body? Body { get; }
    public List<Collider> Colliders { get; } = [];
    public bool IsFree { get; private set; }

    /// <summary>Its settings or its colliders have changed.</summary>
    public bool NeedsTuning { get; set; } = true;

    /// <summary>The centre of mass, in the node's unscaled space.</summary>
    public Vector3 Center { get; private set; }

    public Vector3 WorldCenter => Pose.ToWorld(Center);

    /// <summary>How many nodes lie above its own.</summary>
    public int Depth { get; set; }

    /// <summary>Takes in a switch between free and following, and a move of a free body's node by code.</summary>
    public void Reconcile()
    {
        if (Body is null)
            return;
        if (Node.Parent != parent)
        {
            parent = Node.Parent;
            RebuildShapes();
        }

        // A thing that is scaled to nothing has no shape to rest on, so it waits.
        var shouldBeFree = Body.IsFree && MathF.Abs(Node.WorldMatrix.GetDeterminant()) > 1e-12f;
        if (shouldBeFree != IsFree)
            SetFree(shouldBeFree);
        else if (IsFree)
            AdoptNodeMove();
    }

    public void Tune()
    {
        if (!NeedsTuning)
            return;
        NeedsTuning = false;
        if (IsFree)
            TuneFree(Body!);
        else
            (Rigid.AllowedMotion, Rigid.Friction) = (MotionAxes.All, 0);
        isAstray = true;
        Wake();
    }

    public void Wake()
    {
        Rigid.SetActivationState(true);
        isRoused = true;
    }

    public void WakeNeighbours()
    {
        foreach (var arbiter in Rigid.Contacts)
            ((SolverBody)(arbiter.Body1 == Rigid ? arbiter.Body2 : arbiter.Body1).Tag!).Wake();
    }

    /// <summary>The change of angular velocity that an angular impulse gives it.</summary>
    public Vector3 SpinFrom(Vector3 impulse)
    {
        var local = Pose.Rotation.Inverted().Rotate(impulse);
        return Pose.Rotation.Rotate(JVector.Transform(local, Rigid.InverseInertia));
    }

    /// <summary>From a point in the node's space to the solver's view of it.</summary>
    public Vector3 FromCenter(Vector3 point) => Vector3.Transform(point, RigidPose.StretchOf(Node)) - Center;

    public Vector3 ToNodeSpace(Vector3 worldPoint) =>
        Matrix4x4.Invert(RigidPose.StretchOf(Node), out var inverse)
            ? Vector3.Transform(Pose.ToLocal(worldPoint), inverse)
            : default;

    public bool IsJoinedTo(SolverBody other) => joined.Contains(other);

    public void SetJoined(SolverBody other, bool isJoined)
    {
        if (isJoined)
        {
            joined.Add(other);
            other.joined.Add(this);
            PlaceInSolver();
            other.PlaceInSolver();
        }
        else
        {
            joined.Remove(other);
            other.joined.Remove(this);
        }
        RebuildShapes();
        NeedsTuning = other.NeedsTuning = true;
    }

    /// <summary>Makes it steady enough for a ragdoll, and lets it through the other bones that it starts inside.</summary>
    public void BecomeBone()
    {
        (isBone, NeedsTuning) = (true, true);
        foreach (var other in PhysicsWorld.Current.Colliders)
        {
            if (other.Link.Owner is not { } owner || owner == this || !(owner.isBone || owner.Body?.DrivenBy is not null))
                continue;
            foreach (var own in Colliders)
            {
                if (Nearness.Within(TouchTracker.TouchGap, own, other) is not null)
                    Physics.Ignore(own, other);
            }
        }
    }

    void SetFree(bool free)
    {
        (IsFree, NeedsTuning) = (free, true);
        if (!free)
            Body!.Motion = default;
        Rigid.MotionType = free ? MotionType.Dynamic : MotionType.Kinematic;
        Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
        Teleport(RigidPose.Of(Node));
        RememberNode();
        RebuildShapes();
    }

    void RebuildShapes()
    {
        foreach (var collider in Colliders)
            collider.Link.NeedsRebuild = true;
    }

    void TuneFree(Body body)
    {
        (Center, var inertia) = MassShape.Of(Colliders);
        // Light limbs that turn as easily as real ones whip about faster than their joints can hold them.
        inertia *= body.Mass * (isBone ? 4 : 1);
        var inverse = Vector3.One / inertia;
        Rigid.SetMassInertia(new JSymmetricMatrix(inverse.X, 0, 0, inverse.Y, 0, inverse.Z), 1 / body.Mass, setAsInverse: true);
        Rigid.AllowedMotion = (MotionAxes)(Axes.All & ~body.Frozen);
        Rigid.Friction = body.Friction;
        Rigid.Damping = (LossPerStep(body.Damping, isBone ? 0.002f : 0), LossPerStep(body.AngularDamping, isBone ? 0.05f : 0));
    }

    static float LossPerStep(float damping, float least) => MathF.Max(least, 1 - 1 / (1 + damping * Clock.PhysicsStep));
}
