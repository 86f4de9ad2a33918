using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumblewick.Engine;

/// <summary>Where two colliders met in a step.</summary>
/// <param name="Normal">Points from the first toward the second.</param>
/// <param name="Time">From 0 at the start of the step to 1 at its end.</param>
readonly record struct Meeting(Vector3 Point, Vector3 Normal, float Time = 1);

/// <summary>Tests between two colliders where the last step left them.</summary>
static class Nearness
{
    public static Meeting? Within(float gap, Collider a, Collider b) => Search(a, b, gap, isSwept: false);

    /// <summary>Also finds two that passed through each other during the step.</summary>
    public static Meeting? OnTheWay(float gap, Collider a, Collider b) => Search(a, b, gap, isSwept: true);

    /// <summary>A box around all that it covered in the last step.</summary>
    public static Bounds Reach(Collider collider) => Reach(collider.Link.Owner!, collider.Form.Bounds);

    static Bounds Reach(SolverBody body, Bounds local)
    {
        var end = body.Pose.Around(local);
        var back = body.Previous.Position - body.Pose.Position;
        return end.Including(new Bounds(end.Min + back, end.Max + back));
    }

    static Meeting? Search(Collider a, Collider b, float gap, bool isSwept)
    {
        var (first, second) = (a.Link.Owner!, b.Link.Owner!);
        for (var i = 0; i < a.Form.PieceCount; i++)
        {
            var piece = a.Form.Piece(i);
            var reach = Reach(first, piece.Bounds).Grown(gap);
            for (var j = 0; j < b.Form.PieceCount; j++)
            {
                var other = b.Form.Piece(j);
                if (!reach.Overlaps(Reach(second, other.Bounds)))
                    continue;
                var meeting = (isSwept ? Sweep(piece, first, other, second) : null)
                    ?? Near(piece, first.Pose, other, second.Pose, gap);
                if (meeting is not null)
                    return meeting;
            }
        }
        return null;
    }

    static Meeting? Near(Convex a, RigidPose poseA, Convex b, RigidPose poseB, float gap)
    {
        if (a.GapTo(b, poseA, poseB) is var (from, direction, distance))
            return distance <= gap ? new(from, direction) : null;

        var isMeasured = NarrowPhase.MprEpa(
            a, b, poseA.Rotation, poseB.Rotation, poseA.Position, poseB.Position, out var point, out _, out var normal, out _);
        return isMeasured ? new(point, normal) : new(poseA.ToWorld(a.Middle), (poseB.Position - poseA.Position).Normalized());
    }

    static Meeting? Sweep(Convex a, SolverBody first, Convex b, SolverBody second)
    {
        JVector moveA = first.Pose.Position - first.Previous.Position;
        JVector moveB = second.Pose.Position - second.Previous.Position;
        if ((moveA - moveB).Length() < 0.05f)
            return null;
        var isHit = NarrowPhase.Sweep(
            a, b, first.Pose.Rotation, second.Pose.Rotation, first.Previous.Position, second.Previous.Position, moveA, moveB,
            out var point, out _, out var normal, out var time);
        return isHit && time is > 0 and <= 1 ? new(point + moveA * time, normal, time) : null;
    }
}
