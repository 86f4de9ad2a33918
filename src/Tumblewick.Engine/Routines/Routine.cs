namespace Tumblewick.Engine;

/// <summary>A running script that waits and resumes. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Waits are single-precision, so 0.1 is a hair more than six frames. That hair must not cost a seventh.
    const double Slack = 1e-5;

    readonly Component? owner;
    readonly IEnumerator<Wait> steps;
    readonly int interruptions;
    bool isOver;
    Wait wait;
    long waitingSinceFrame;
    double waitingSince;
    double due;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        interruptions = owner?.Interruptions ?? 0;
        isOver = owner is not null && (owner.IsDestroyed || !owner.Node.IsActiveInScene);
    }

    public bool IsRunning => !isOver && (owner is null || owner.Interruptions == interruptions);

    double Now => wait.Kind == WaitKind.RealSeconds ? Clock.RealTime : Clock.Time;

    public void Stop() => isOver = true;

    internal static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal void ResumeIfDue()
    {
        if (!IsRunning || Clock.Frame == waitingSinceFrame)
            return;
        if (wait.Kind == WaitKind.Frame)
            Advance(0);
        else if (Now > waitingSince && Now + Slack >= due)
            Advance(Math.Min(Now - due, Clock.FrameTime - 2 * Slack));
    }

    /// <param name="late">Seconds by which the last wait overran. The next is that much shorter, so scripts do not drift.</param>
    internal void Advance(double late)
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            (waitingSinceFrame, waitingSince, due) = (Clock.Frame, Now, Now + wait.Duration - late);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {owner?.ToString() ?? "the scene"} failed.", exception);
        }
    }
}
