using Jitter2.Dynamics;

namespace Tumblewick.Engine;

/// <summary>
/// Reads from the solver's contacts what really struck a free body, and bounces it. The solver makes contacts ahead of a fast
/// body, which are no touch yet, and its own bounce is lost on them.
/// </summary>
static class Blows
{
    const float SlowestBounce = 1;

    // From this speed on, a blow can be over before the step ends: it leaves no impulse, and the two already apart.
    const float SlowestGlance = 10;

    /// <returns>
    /// The blow, with the normal pointing from the arbiter's first body to its second; none if nothing was felt.
    /// </returns>
    public static Meeting? Settle(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = ((SolverBody)arbiter.Body1.Tag!, (SolverBody)arbiter.Body2.Tag!);
        for (var i = 0; i < 4; i++)
        {
            // The high bits mark the points that were in use during the step, the low ones those that still are.
            if ((data.UsageMask >> i & 0b10001) == 0)
                continue;
            var contact = i switch { 0 => data.Contact0, 1 => data.Contact1, 2 => data.Contact2, _ => data.Contact3 };
            Vector3 normal = contact.Normal;
            var hasBounced = Bounce(second, first, normal) | Bounce(first, second, -normal);
            var hasGlanced =
                WasStopped(second, first, normal, SlowestGlance) || WasStopped(first, second, -normal, SlowestGlance);
            if (hasBounced || hasGlanced || contact.Impulse > 0)
                return new(arbiter.Body1.Position + contact.RelativePosition1, normal);
        }
        return null;
    }

    /// <summary>Whether a free body came at the wall at that speed or more, and lost half of it in this step.</summary>
    static bool WasStopped(SolverBody ball, SolverBody wall, Vector3 away, float slowest)
    {
        if (!ball.IsFree)
            return false;
        var wallSpeed = Vector3.Dot(wall.Rigid.Velocity, away);
        var last = Vector3.Dot(ball.Approach.Last, away) - wallSpeed;
        return last <= -slowest && Vector3.Dot(ball.Body!.Motion.Linear, away) - wallSpeed >= last / 2;
    }

    static bool Bounce(SolverBody ball, SolverBody wall, Vector3 away)
    {
        if (ball.Body is not { Bounce: > 0 } body || !WasStopped(ball, wall, away, SlowestBounce))
            return false;
        var wallSpeed = Vector3.Dot(wall.Rigid.Velocity, away);
        var last = Vector3.Dot(ball.Approach.Last, away) - wallSpeed;
        var now = Vector3.Dot(body.Motion.Linear, away) - wallSpeed;

        // The step before may already have braked it a little.
        var rebound = -body.Bounce * MathF.Min(last, Vector3.Dot(ball.Approach.Earlier, away) - wallSpeed);
        if (rebound > now)
            body.Motion = (body.Motion.Linear + away * (rebound - now), body.Motion.Angular);
        return true;
    }
}
