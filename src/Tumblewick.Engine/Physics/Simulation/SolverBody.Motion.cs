using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumblewick.Engine;

// How it moves: after its node while it follows, and ahead of its node while it is free.
sealed partial class SolverBody
{
    const float TopSpeed = 250;
    const float TopSpin = 60;

    // Above this speed the solver looks ahead, so that nothing passes through a thin wall between two steps.
    const float SweptSpeed = 2;

    // What has fallen this far is gone, and need not be worked on any more.
    const float Abyss = -1000;

    RigidPose drawn;
    int nodeVersion;
    float lastTravel;
    bool isBehind;
    bool isUnstepped = true;
    bool isAstray;
    bool isRoused;
    bool isSliding;

    /// <summary>Its node's pose at the end of the last step.</summary>
    public RigidPose Pose { get; private set; }

    /// <summary>The same at the start of that step, or after a teleport.</summary>
    public RigidPose Previous { get; private set; }

    /// <summary>It is awake and free, or it was moved in the last step.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Its velocity going into the last step and the one before.</summary>
    public (Vector3 Last, Vector3 Earlier) Approach { get; private set; }

    /// <param name="isSolving">Whether there is any free body that could notice it.</param>
    /// <returns>Whether the solver has work because of it.</returns>
    public bool BeginStep(bool isSolving)
    {
        Tune();
        Previous = Pose;
        if (IsFree)
            Launch(Body!);
        else
            Follow(isSolving);
        var hasWork = IsMoving || isRoused;
        (isRoused, isUnstepped) = (false, false);
        return hasWork;
    }

    public void EndStep()
    {
        ref var data = ref Rigid.Data;
        if (IsFree)
        {
            IsMoving = Rigid.IsActive;
            if (IsMoving)
                Pose = new((Vector3)data.Position - ((Quaternion)data.Orientation).Rotate(Center), data.Orientation);
            Body!.Motion = IsMoving ? (data.Velocity, data.AngularVelocity) : default;
            var travel = Pose.Position.DistanceTo(Previous.Position) / Clock.PhysicsStep;
            if (travel + data.Velocity.Length() + data.AngularVelocity.Length() is not < 8 * TopSpeed)
                Recover(Body);
            EndCarry(Body);
        }
        else if (isSliding)
        {
            data.Position = WorldCenter;
            data.Orientation = Pose.Rotation;
        }
    }

    public void PlaceNode(float blend)
    {
        if (!IsFree || (Previous == Pose && !isBehind && Node.PlacementVersion == nodeVersion))
            return;
        isBehind = Previous != Pose;
        var pose = Previous.Toward(Pose, blend);
        (Node.Position, Node.Rotation) = (pose.Position, pose.Rotation);
        RememberNode();
    }

    void Launch(Body body)
    {
        var (velocity, spin) = body.Motion;
        velocity += BeginCarry(body);

        var isLost = Pose.Position.Y < Abyss;
        velocity = isLost ? Vector3.Zero : Vector3.Zero.MovedToward(velocity, TopSpeed);
        Approach = (velocity, Approach.Last);
        IsMoving = Rigid.IsActive || isRoused;
        if (!IsMoving)
            return;

        PlaceInSolver();
        Rigid.EnableCcd = isBone || velocity.Length() > SweptSpeed;
        // Written directly: the setters would keep a body that is all but still from ever falling asleep.
        ref var data = ref Rigid.Data;
        data.Velocity = velocity * body.Frozen.FreeMoves;
        data.AngularVelocity = isLost ? Vector3.Zero : Vector3.Zero.MovedToward(spin, TopSpin) * body.Frozen.FreeTurns;
        var pull = body.UsesGravity && !isLost ? Physics.Gravity * body.Frozen.FreeMoves : Vector3.Zero;
        data.DeltaVelocity = pull * (Clock.PhysicsStep / PhysicsWorld.Substeps);
        Rigid.AffectedByGravity = pull != Vector3.Zero;
        if (isRoused)
            UpdateBounds();
    }

    // Ties that contradict each other can throw a body any distance. It stays where it was instead.
    void Recover(Body body)
    {
        body.Motion = default;
        Rigid.Data.Velocity = Rigid.Data.AngularVelocity = JVector.Zero;
        foreach (var constraint in Rigid.Constraints)
            constraint.ResetWarmStart();
        Teleport(Previous);
        PlaceInSolver();
    }

    void Follow(bool isSolving)
    {
        var hasChanged = Node.PlacementVersion != nodeVersion;
        var target = hasChanged || isBehind ? RigidPose.Of(Node) : Pose;
        var travel = target.Position.DistanceTo(drawn.Position);
        // Nothing picks up speed this fast: it was put somewhere, and hits nothing on the way.
        var isJump = hasChanged && (travel > 0.25f + 3 * lastTravel || travel > TopSpeed * Clock.PhysicsStep
            || target.Rotation.AngleTo(drawn.Rotation) > 45);
        IsMoving = target != Pose && !isUnstepped;
        (drawn, nodeVersion, lastTravel, isBehind) = (target, Node.PlacementVersion, isUnstepped ? 0 : travel, false);

        if (isJump || isUnstepped)
            Teleport(target);
        if (isSolving)
            PlaceInSolver();
        if (IsMoving && !isJump)
        {
            // The node is a part of a step ahead. Aiming short by that much turns frames into steps without jerks.
            isBehind = hasChanged;
            Pose = hasChanged ? Pose.Toward(target, 1 / (1 + Clock.PhysicsBlend)) : target;
            isAstray |= !isSolving;
        }
        Slide(isSolving && Pose != Previous);
    }

    // It gets there by velocity, not by being put there, so that what it meets is carried along.
    void Slide(bool slides)
    {
        if (!slides && !isSliding)
            return;
        isSliding = slides;
        var velocity = slides ? (WorldCenter - Previous.ToWorld(Center)) / Clock.PhysicsStep : Vector3.Zero;
        Rigid.MotionType = MotionType.Kinematic;
        Rigid.Velocity = velocity;
        Rigid.AngularVelocity = slides ? Previous.TurnTo(Pose) / Clock.PhysicsStep : JVector.Zero;
        Rigid.EnableCcd = velocity.Length() > SweptSpeed;
    }

    void RememberNode() => (drawn, nodeVersion) = (RigidPose.Of(Node), Node.PlacementVersion);

    void Teleport(RigidPose pose)
    {
        (Pose, Previous, isAstray) = (pose, pose, true);
        Wake();
    }

    void PlaceInSolver()
    {
        if (!isAstray)
            return;
        isAstray = false;
        WakeNeighbours();
        Rigid.Data.Orientation = Pose.Rotation;
        Rigid.Position = WorldCenter;
    }

    // The room that the solver looks ahead into depends on the speed.
    void UpdateBounds()
    {
        foreach (var shape in Rigid.Shapes)
            Rigid.World.DynamicTree.Update(shape, Clock.PhysicsStep);
    }
}
