namespace Tumblewick.Engine;

/// <summary>
/// An animator's controller: the clip it rests in, and the clip that each parameter stands for. It never changes; each
/// method returns an extended copy, in which a name that is given again has its new meaning.
/// <code>new Repertoire(idle).StartingIn(sitting).On("bark", bark).While("run", run)</code>
/// </summary>
public sealed class Repertoire
{
    readonly Cue[] cues;

    /// <param name="rest">Plays whenever nothing else does.</param>
    public Repertoire(Clip rest) : this(rest, rest, []) { }

    Repertoire(Clip rest, Clip first, Cue[] cues) => (Rest, First, this.cues) = (rest, first, cues);

    public Clip Rest { get; }

    public Clip First { get; }

    /// <summary>Begins as if that clip had just been triggered.</summary>
    public Repertoire StartingIn(Clip clip) => new(Rest, clip, cues);

    /// <summary>Rests in another clip. Parameters that stood for the old resting clip now stand for this one.</summary>
    public Repertoire RestingIn(Clip clip) =>
        new(clip, First == Rest ? clip : First, [.. cues.Select(cue => cue.Clip == Rest ? cue with { Clip = clip } : cue)]);

    /// <summary>A trigger. When its clip ends it does what the clip says: loop, hold, lead on or return to rest.</summary>
    /// <param name="over">Plays on top, for the parts that it moves: arms that hold a tray over legs that walk.</param>
    /// <param name="from">Applies only in that posture; in any other the trigger keeps its earlier meaning.</param>
    public Repertoire On(string trigger, Clip clip, Clip? over = null, Posture? from = null) =>
        new(Rest, First, [.. cues, new(trigger, clip, over, from)]);

    /// <summary>
    /// A bool, whose clip takes the place of the resting clip while it is on. It can be fired as a trigger too.
    /// </summary>
    public Repertoire While(string flag, Clip clip, Clip? over = null) => On(flag, clip, over);

    internal Cue? Find(string parameter, Posture posture)
    {
        Cue? inOtherPosture = null;
        for (var i = cues.Length - 1; i >= 0; i--)
        {
            if (cues[i].Parameter != parameter)
                continue;
            if ((cues[i].From ?? posture) == posture)
                return cues[i];
            inOtherPosture ??= cues[i];
        }
        return inOtherPosture;
    }
}

readonly record struct Cue(string Parameter, Clip Clip, Clip? Over = null, Posture? From = null);
