namespace Tumblewick.Engine;

/// <summary>
/// Settles which clip is due, from triggers and bools that arrive in any order. <see cref="Animator"/> lists the rules.
/// </summary>
sealed class CueSheet(Repertoire repertoire)
{
    readonly List<(Cue Cue, long SetInFrame)> flags = [];
    readonly Queue<Cue> waiting = [];
    Cue? action = repertoire.First == repertoire.Rest ? null : new("", repertoire.First);
    long triggeredInFrame = -1;
    bool mustRestart;

    public Repertoire Repertoire => repertoire;

    public Cue Due => action ?? (flags.Count > 0 ? flags[^1].Cue : new("", repertoire.Rest));

    public bool IsOn(string flag) => IndexOf(flag) >= 0;

    /// <summary>True once after a clip that plays through was triggered, even if it was already the one due.</summary>
    public bool TakeRestart()
    {
        var restart = mustRestart;
        mustRestart = false;
        return restart;
    }

    public void Trigger(Cue cue)
    {
        if (triggeredInFrame == Clock.Frame && action is { Clip.Ending: Ending.Rest } first)
        {
            if (first.Clip != cue.Clip)
                waiting.Enqueue(cue);
            return;
        }
        triggeredInFrame = Clock.Frame;
        waiting.Clear();
        Begin(cue);
    }

    public void SwitchOn(Cue cue)
    {
        var index = IndexOf(cue.Parameter);
        if (index >= 0 && flags[index].SetInFrame >= Clock.Frame - 1)
        {
            // Code that sets it every frame is not asking for anything new.
            flags[index] = (cue, Clock.Frame);
            return;
        }
        if (index >= 0)
            flags.RemoveAt(index);
        flags.Add((cue, Clock.Frame));
        if (triggeredInFrame != Clock.Frame)
        {
            action = null;
            waiting.Clear();
        }
    }

    public void SwitchOff(string flag)
    {
        if (IndexOf(flag) is >= 0 and var index)
            flags.RemoveAt(index);
        if (action?.Parameter == flag && triggeredInFrame != Clock.Frame)
            action = null;
    }

    /// <summary>The clip that was due has played to its end.</summary>
    public void Finish()
    {
        var finished = Due;
        if (finished.Clip.Ending == Ending.Next)
            Begin(finished with { Clip = finished.Clip.Next! });
        else if (finished.Clip.Ending == Ending.Rest && waiting.TryDequeue(out var next))
            Begin(next);
        else if (finished.Clip.Ending == Ending.Rest)
            action = null;
    }

    void Begin(Cue cue)
    {
        var isRest = cue.Clip == repertoire.Rest && cue.Over is null;
        action = isRest ? null : cue;
        mustRestart = cue.Clip.Ending != Ending.Loop;
    }

    int IndexOf(string flag)
    {
        for (var i = 0; i < flags.Count; i++)
        {
            if (flags[i].Cue.Parameter == flag)
                return i;
        }
        return -1;
    }
}
