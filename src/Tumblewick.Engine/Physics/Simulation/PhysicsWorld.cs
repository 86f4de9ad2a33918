using Jitter2;

namespace Tumblewick.Engine;

/// <summary>
/// The stage's bodies, colliders and joints, and their step. Nodes tell nobody when they change, so each step begins by
/// catching up with them. The solver runs only while there is a free body, and something is awake.
/// </summary>
sealed class PhysicsWorld
{
    public const int Substeps = 8;

    readonly TouchTracker touches;
    readonly List<SolverBody> free = [];
    World? solver;

    public PhysicsWorld() => (Rules, touches) = (new(this), new(this));

    public static PhysicsWorld Current => Stage.Current.PhysicsWorld;

    public List<SolverBody> Bodies { get; } = [];
    public List<Collider> Colliders { get; } = [];
    public List<Joint> Joints { get; } = [];
    public MeetingRules Rules { get; }

    /// <summary>The collider behind each of the solver's shapes.</summary>
    public Dictionary<ulong, Collider> ShapeOwners { get; } = [];

    /// <summary>Goes up when a <see cref="Body"/> comes or goes, which may hand colliders to another.</summary>
    public int BodiesVersion { get; private set; }

    public SolverBody AddBody(Node node, Body? body)
    {
        solver ??= new()
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (4, 2),
            Gravity = Physics.Gravity,
            BroadPhaseFilter = Rules,
        };
        var added = new SolverBody(solver.CreateRigidBody(), node, body);
        Bodies.Add(added);
        BodiesVersion += body is null ? 0 : 1;
        return added;
    }

    public void RemoveBody(SolverBody body)
    {
        while (body.Colliders.Count > 0)
            body.Colliders[^1].Link.Leave();
        solver!.Remove(body.Rigid);
        Bodies.Remove(body);
        free.Remove(body);
        BodiesVersion += body.Body is null ? 0 : 1;

        // Each scene gets a fresh solver, so a level plays the same whatever came before it.
        if (Bodies.Count > 0)
            return;
        solver.Dispose();
        solver = null;
    }

    public void AddCollider(Collider collider) => Colliders.Add(collider);

    public void RemoveCollider(Collider collider)
    {
        Colliders.Remove(collider);
        collider.Link.Unlink(this);
        touches.Forget(collider);
    }

    /// <summary>Takes in all that code has done to nodes and components.</summary>
    public void CatchUp()
    {
        foreach (var body in Bodies)
            body.Reconcile();
        foreach (var collider in Colliders)
            collider.Link.Update(this);
        foreach (var body in Bodies)
            body.Tune();
    }

    public void Step()
    {
        Rules.ExpireWithScene();
        CatchUp();
        foreach (var joint in Joints)
            joint.Reconcile();
        FindFreeBodies();

        var isAnyAwake = false;
        foreach (var body in Bodies)
            isAnyAwake |= body.BeginStep(isSolving: free.Count > 0);
        if (isAnyAwake && free.Count > 0)
            solver!.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.EndStep();

        if (!touches.Find(free))
            return;
        // Listeners see things where they touched.
        PlaceNodes(blend: 1);
        touches.Report();
    }

    /// <summary>Puts the nodes of free bodies between their last two steps, so that they move evenly at any frame rate.</summary>
    public void PlaceNodes(float blend)
    {
        foreach (var body in free)
            body.Reconcile();
        foreach (var body in free)
            body.PlaceNode(blend);
    }

    // Parents first, since placing a node moves the nodes below it.
    void FindFreeBodies()
    {
        free.Clear();
        foreach (var body in Bodies)
        {
            if (!body.IsFree)
                continue;
            body.Depth = 0;
            for (var node = body.Node.Parent; node is not null; node = node.Parent)
                body.Depth++;
            var place = free.Count;
            while (place > 0 && free[place - 1].Depth > body.Depth)
                place--;
            free.Insert(place, body);
        }
    }
}
