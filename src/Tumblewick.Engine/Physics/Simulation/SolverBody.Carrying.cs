namespace Tumblewick.Engine;

// What happens when code sets a free body's node. Once is a teleport. Step after step, as by a tween or a finger, is carrying:
// the body then travels there, so that it pushes what it meets, and gathers no speed of its own on the way.
sealed partial class SolverBody
{
    const float LongestCarry = 0.5f;

    // Each holds 1 for an axis that is, and 0 for one that is not.
    Vector3 setAxes;
    Vector3 lastSetAxes;
    Vector3 carriedAxes;

    Vector3 setDistance;

    /// <summary>It was given a speed, which it keeps even if it has just been put down.</summary>
    public void LetFly()
    {
        lastSetAxes = Vector3.Zero;
        Wake();
    }

    // The node shows a moment before the body's, so only what code changed is taken over: the rest would lose ground.
    void AdoptNodeMove()
    {
        if (Node.PlacementVersion == nodeVersion)
            return;
        var now = RigidPose.Of(Node);
        var rounding = new Vector3(0.00005f + 0.000001f * now.Position.Length());
        var changed = Vector3.ConditionalSelect(
            Vector3.GreaterThan(Vector3.Abs(now.Position - drawn.Position), rounding), Vector3.One, Vector3.Zero);
        var isTurned = now.Rotation.AngleTo(drawn.Rotation) > 0.01f;
        RememberNode();
        if (changed == Vector3.Zero && !isTurned)
            return;

        setAxes = Vector3.Max(setAxes, changed);
        var place = Vector3.Lerp(Pose.Position, now.Position, changed);
        setDistance += place - Pose.Position;
        Teleport(new(place, isTurned ? now.Rotation : Pose.Rotation));
        isBehind = true;
    }

    /// <returns>The velocity that takes it, within the step, to where it was put.</returns>
    Vector3 BeginCarry(Body body)
    {
        carriedAxes = setAxes * lastSetAxes;
        var way = setDistance * carriedAxes * body.Frozen.FreeMoves;
        (lastSetAxes, setAxes, setDistance) = (setAxes, Vector3.Zero, Vector3.Zero);
        if (way == Vector3.Zero || way.Length() > LongestCarry)
            return Vector3.Zero;
        Teleport(Pose with { Position = Pose.Position - way });
        return way / Clock.PhysicsStep;
    }

    void EndCarry(Body body)
    {
        if (carriedAxes == Vector3.Zero)
            return;
        body.Motion = (body.Motion.Linear * (Vector3.One - carriedAxes), body.Motion.Angular);
        Previous = Previous with { Position = Vector3.Lerp(Previous.Position, Pose.Position, carriedAxes) };
    }
}
