namespace Tumblewick.Engine;

public enum LoopKind { Restart, BackAndForth }

/// <summary>
/// A value that changes over time. It runs from the moment it is made, and its settings chain at the call site:
/// <c>door.RotateTo(new(0, 65, 0), 0.5f).Linear().Delay(1).Then(Slam)</c>. It ends with its target, calling nothing back.
/// </summary>
public abstract class Tween
{
    const double Slack = 1e-5;

    readonly int bornInLoad = Scene.LoadCount;
    Ease ease = Engine.Ease.OutQuad;
    float delay;
    int loops = 1;
    LoopKind loopKind;
    Action? onStart;
    Action? onComplete;
    bool isBegun;
    bool isKilled;
    bool isPaused;
    bool usesRealTime;
    double elapsed;

    private protected Tween(Node? target, float seconds)
    {
        (Target, Duration) = (target, seconds);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed. A paused tween is still active.</summary>
    public bool IsActive => !IsComplete && !IsLost;

    internal Node? Target { get; private protected set; }
    internal string? Name { get; private set; }
    internal bool IsComplete { get; private set; }

    /// <summary>Seconds from its making to its end, with the delay and the loops.</summary>
    internal float Length => delay + Duration * Math.Max(1, loops);

    internal virtual bool IsLost => isKilled || (Target?.IsDestroyed ?? bornInLoad != Scene.LoadCount);

    private protected float Duration { get; set; }
    private protected bool IsSpeedBased { get; private set; }

    /// <summary>Tweens any number. It ends when <paramref name="owner"/> is destroyed.</summary>
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, to, seconds, set);

    public static Tween Value(Node owner, Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, seconds, get, to, set, float.Lerp, (a, b) => MathF.Abs(a - b));

    public static Tween Value(Node owner, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, seconds, get, to, set, Vector3.Lerp, Vector3.Distance);

    public static Sequence Sequence() => new();

    public static void Kill(string id) => Stage.Current.Tweens.Where(tween => tween.Name == id).ForEach(tween => tween.Kill());

    public static void Pause(string id) => Stage.Current.Tweens.Where(tween => tween.Name == id).ForEach(tween => tween.Pause());

    public static void Resume(string id) =>
        Stage.Current.Tweens.Where(tween => tween.Name == id).ForEach(tween => tween.Resume());

    /// <summary>Kills every tween there is, the interface's too. Safe inside a callback.</summary>
    public static void KillAll() => Stage.Current.Tweens.Where(_ => true).ForEach(tween => tween.Kill());

    public Tween Ease(Ease value) => Setting(ease = value);

    public Tween Linear() => Ease(Engine.Ease.Linear);

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween Delay(float seconds) => Setting(delay = seconds);

    public Tween Id(string id) => Setting(Name = id);

    /// <summary>Takes the number given as its time as a speed instead, in units or degrees a second.</summary>
    public Tween SpeedBased() => Setting(IsSpeedBased = true);

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween RealTime() => Setting(usesRealTime = true);

    /// <summary>Plays that many times in all; without a count, for ever.</summary>
    public Tween Loop(LoopKind kind = LoopKind.Restart, int count = -1) => Setting((loopKind, loops) = (kind, count));

    /// <summary>Called when it begins, after its delay.</summary>
    public Tween OnStart(Action action) => Setting(onStart += action);

    /// <summary>Called when it completes.</summary>
    public Tween Then(Action action) => Setting(onComplete += action);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Stops it where it is.</summary>
    public virtual void Kill() => isKilled = true;

    internal void Advance()
    {
        var step = usesRealTime ? Clock.FrameTime : Clock.DeltaTime;
        if (!isPaused && step > 0)
            Seek(elapsed += step);
    }

    /// <summary>Shows the state at that many seconds from its making.</summary>
    internal void Seek(double time)
    {
        time -= delay;
        if (!IsActive || time < -Slack)
            return;
        if (!isBegun)
        {
            isBegun = true;
            onStart?.Invoke();
            if (!IsActive)
                return;
            Begin();
        }

        var isLast = Duration <= 0 || (loops >= 0 && time + Slack >= Duration * loops);
        var cycle = isLast ? Math.Max(0, loops - 1) : (int)(time / Duration);
        var progress = isLast ? 1 : (float)(time / Duration - cycle);
        Apply(ease.At(loopKind == LoopKind.BackAndForth && cycle % 2 == 1 ? 1 - progress : progress), cycle);
        if (isLast && IsActive)
        {
            IsComplete = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Lets a looping sequence play it again, from the same start value.</summary>
    internal virtual void Rewind() => IsComplete = false;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int cycle);

    Tween Setting<T>(T _) => this;
}
