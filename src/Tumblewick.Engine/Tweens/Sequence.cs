namespace Tumblewick.Engine;

/// <summary>Tweens one after another, run, paused and killed as one. Add the steps before chaining its settings.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    int currentCycle;

    internal Sequence() : base(null, 0) => Linear();

    internal override bool IsLost => base.IsLost || steps.Exists(step => step.Tween.Target is { IsDestroyed: true });

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        Stage.Current.Tweens.Remove(tween);
        steps.Add((lastStart, tween));
        Target ??= tween.Target;
        Duration = MathF.Max(Duration, lastStart + tween.Length);
        return this;
    }

    public Sequence AppendWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(new Sequence().Then(action));

    public override void Kill()
    {
        base.Kill();
        steps.ForEach(step => step.Tween.Kill());
    }

    internal override void Rewind()
    {
        base.Rewind();
        steps.ForEach(step => step.Tween.Rewind());
    }

    private protected override void Apply(float progress, int cycle)
    {
        if (cycle != currentCycle)
        {
            currentCycle = cycle;
            SeekSteps(Duration);
            Rewind();
        }
        SeekSteps(progress * Duration);
    }

    void SeekSteps(float time)
    {
        foreach (var (start, tween) in steps)
            tween.Seek(time - start);
    }
}
