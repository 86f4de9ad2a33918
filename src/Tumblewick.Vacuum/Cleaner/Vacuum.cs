namespace Tumblewick.Vacuum;

/// <summary>The cleaner's body. It keeps the hose between the head and its own socket, and is dragged along by it.</summary>
public sealed class Vacuum : Component
{
    const int numHosePoints = 40;
    const int numHoseCapeColliders = 10;
    const int HoseSides = 10;

    public required Node hoseHeadConnectionPoint;

    /// <summary>The hose's shape at the start, from the body to the head. Its node is the body's socket.</summary>
    public required BezierPath hosePath;

    public required MeshRenderer hoseMeshFilter;
    /// <summary>Its scale is that of the cape's colliders, whose radius is 1.5 <see cref="hoseThickness"/>.</summary>
    public required Node hoseCapeColliderHolder;

    /// <summary>The tube's radius, in the units of <see cref="hoseMeshFilter"/>'s node, which may be scaled.</summary>
    public float hoseThickness = 1;

    /// <summary>The weights of <see cref="IK"/>.</summary>
    public float w1, w2;

    // Point 0 is at the head. The local ones are in the connection point's space, so the hose is carried along with the head.
    readonly Vector3[] hosePointsLocal = new Vector3[numHosePoints];
    readonly Vector3[] hosePointsWorld = new Vector3[numHosePoints];
    readonly SphereCollider[] hoseCapeColliders = new SphereCollider[numHoseCapeColliders];
    readonly IK ikSolver = new() { useDirBias = true };
    Body rb = null!;
    Mesh? hoseMesh;
    float hoseLength;

    // What the hose asks of the next physics step: a change of velocity, and a way to face.
    Vector3 v;
    Quaternion r;
    bool updateRot;

    public ReadOnlySpan<Vector3> HosePoints => hosePointsWorld;

    protected override void OnStart()
    {
        rb = Node.Get<Body>();
        for (var i = 0; i < numHosePoints; i++)
            hosePointsLocal[i] = hoseHeadConnectionPoint.ToLocal(hosePath.PointAt(1 - i / (numHosePoints - 1f)));
        hoseLength = Polyline.LinkLengths(hosePointsLocal).Sum();

        var cape = Scene.Find<CapeHelper>();
        for (var i = 0; i < numHoseCapeColliders; i++)
        {
            hoseCapeColliders[i] = hoseCapeColliderHolder.Add($"Collider {i}").OnLayer(hoseCapeColliderHolder.Layer)
                .Add(new SphereCollider { Radius = hoseThickness * 1.5f, IsTrigger = true });
            if (i > 0)
                cape?.AddCapsuleCollider(hoseCapeColliders[i - 1], hoseCapeColliders[i]);
        }
    }

    protected override void OnFrame()
    {
        Hose();
        Follow();
    }

    protected override void OnPhysicsStep()
    {
        rb.Velocity += v;
        if (updateRot)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, r, 2 * Clock.PhysicsStep);
    }

    void Hose()
    {
        for (var i = 0; i < numHosePoints; i++)
            hosePointsWorld[i] = hoseHeadConnectionPoint.ToWorld(hosePointsLocal[i]);
        (ikSolver.w1, ikSolver.w2) = (w1, w2);
        (ikSolver.startBiasDir, ikSolver.endBiasDir) = (hosePath.Node.Up, hoseHeadConnectionPoint.Up);
        ikSolver.Solve(hosePointsWorld, hosePath.Node.Position);
        for (var i = 0; i < numHosePoints; i++)
            hosePointsLocal[i] = hoseHeadConnectionPoint.ToLocal(hosePointsWorld[i]);

        Polyline.ShowTube(hoseMeshFilter, ref hoseMesh, hosePointsWorld, HoseSides, hoseThickness);
        for (var i = 0; i < numHoseCapeColliders; i++)
            hoseCapeColliders[i].Node.Position = hosePointsWorld[i * numHosePoints / numHoseCapeColliders];
    }

    void Follow()
    {
        var socket = hosePath.Node.Position;
        var gap = hosePointsWorld[^1] - socket;
        if (gap.Length() > 0.01f)
            Node.Position += gap;

        var stretch = socket.DistanceTo(hoseHeadConnectionPoint.Position) / hoseLength;
        var pull = MathF.Pow(Maths.Progress(0.7f, 1, stretch), 3);
        v = gap.Level.Normalized() * pull;
        updateRot = pull > 0;
        if (updateRot)
            r = gap.Heading;
    }
}
