namespace Tumblewick.Engine;

/// <summary>
/// Plays clips on its node and the nodes below it, cross-fading between them. Parameters may come in any order:
/// <list type="bullet">
/// <item>With nothing triggered it shows the bool that was switched on last, or else the resting clip.</item>
/// <item>A trigger takes over at once. Triggering the resting clip ends whatever was triggered before.</item>
/// <item>Setting a bool to true ends a triggered clip, unless that was triggered in the same frame.</item>
/// <item>Of two triggers in one frame the second waits for the first if that returns to rest, and else replaces it.</item>
/// </list>
/// Switched off it leaves the nodes alone; switched on again it fades back from wherever they have got to.
/// </summary>
public sealed class Animator : Component
{
    // A gait that has given way to a faster one comes back below this share of its top speed, so that it does not flicker.
    const float SlowingMargin = 0.85f;

    readonly Odometer odometer = new();
    CueSheet? cues;
    Puppet? puppet;
    Clip? shownOverlay;
    float overlayTime;
    float faded;
    bool hasBegun;
    bool isPosed;

    public Animator(Repertoire? controller = null) => Controller = controller;

    /// <summary>Plays just this clip. With <c>Enabled = false</c> it waits until it is switched on.</summary>
    public Animator(Clip clip) : this(new Repertoire(clip)) { }

    /// <summary>Setting another one forgets all parameters and cuts to its first clip.</summary>
    public Repertoire? Controller
    {
        get => cues?.Repertoire;
        set
        {
            if (value != Controller)
                (cues, Showing, isPosed) = (value is null ? null : new(value), null, false);
        }
    }

    /// <summary>Whether a clip with a gait carries the node forward by itself.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>0 freezes it. A gait that is moved from outside follows the ground at any other speed.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Plays on top of every clip, for the parts that it moves: arms that carry something, whatever the legs do.
    /// </summary>
    public Clip? Overlay { get; set; }

    /// <summary>The clip that it last posed.</summary>
    public Clip? Showing { get; private set; }

    /// <summary>How far it is through that clip, from 0 to 1.</summary>
    public float Phase { get; private set; }

    public void SetTrigger(string trigger)
    {
        if (Find(trigger) is { } cue)
            cues!.Trigger(cue);
    }

    public void SetBool(string flag, bool on)
    {
        if (Find(flag) is not { } cue)
            return;
        if (on)
            cues!.SwitchOn(cue);
        else
            cues!.SwitchOff(flag);
    }

    public bool IsOn(string flag) => cues?.IsOn(flag) ?? false;

    /// <summary>Triggers a clip that has no parameter.</summary>
    public void Play(Clip clip) => (cues ??= new(new(clip))).Trigger(new("", clip));

    protected override void OnCreate() => puppet = new(Node);

    protected override void OnActivate()
    {
        odometer.Reset(Node);
        BeginFade();
    }

    protected override void OnAnimate()
    {
        if (cues is null)
            return;
        var seconds = Clock.DeltaTime * MathF.Max(0, Speed);
        odometer.Read(Node, Clock.DeltaTime);
        Choose(cues);
        if (isPosed)
            Advance(Showing!, seconds);

        // An event may have switched it off, or handed it another controller.
        if (!IsRunning || Showing is not { } clip)
            return;
        overlayTime += seconds;
        faded = isPosed ? faded + seconds : float.PositiveInfinity;
        isPosed = true;
        puppet!.Lay(clip, Phase);
        if (shownOverlay is { } overlay)
            puppet.Lay(overlay, overlay.Ending == Ending.Loop ? overlayTime / overlay.Length % 1 : overlayTime / overlay.Length);
        puppet.Apply(faded >= clip.Fade ? 1 : Maths.SmoothStep(0, clip.Fade, faded));
    }

    Cue? Find(string parameter)
    {
        var cue = Controller?.Find(parameter, cues!.Due.Clip.Posture);
        if (cue is null)
            Log.Error($"{this} has no parameter \"{parameter}\".");
        return cue;
    }

    void Choose(CueSheet sheet)
    {
        var due = sheet.Due;
        var clip = AtGroundSpeed(due.Clip);
        if (sheet.TakeRestart() || clip != Showing)
        {
            // From one gait to another the same foot stays in front.
            Phase = Showing?.Gait is not null && clip.Gait is not null ? Phase : 0;
            (Showing, hasBegun) = (clip, false);
            BeginFade();
        }
        if ((due.Over ?? Overlay) is var overlay && overlay != shownOverlay)
        {
            (shownOverlay, overlayTime) = (overlay, 0);
            BeginFade();
        }
    }

    Clip AtGroundSpeed(Clip clip)
    {
        if (clip.Gait is not { } gait || ApplyRootMotion)
            return clip;
        if (odometer.IsStill)
            return gait.WhenStill ?? clip;
        var limit = Showing?.Gait?.Stride > gait.Stride ? gait.TopSpeed * SlowingMargin : gait.TopSpeed;
        return odometer.Speed > limit && gait.WhenFast is { } faster ? AtGroundSpeed(faster) : clip;
    }

    void BeginFade()
    {
        puppet!.Remember();
        faded = 0;
    }

    void Advance(Clip clip, float seconds)
    {
        if (seconds == 0)
            return;
        var step = seconds / clip.Length;
        if (clip.Gait is not null && ApplyRootMotion)
            Node.Position += Node.Forward * (clip.Gait.Stride * step * Node.WorldScale.Z);
        else if (clip.Gait is not null)
            step = clip.Gait.CyclesPerSecond(odometer.Speed, clip.Length) * Clock.DeltaTime;

        var (from, to) = (hasBegun ? Phase : Phase - 1e-6f, Phase + step);
        (Phase, hasBegun) = (clip.Ending == Ending.Loop ? to % 1 : MathF.Min(to, 1), true);
        if (to >= 1 && cues!.Due.Clip == clip)
            cues.Finish();
        for (var round = 0; round <= (clip.Ending == Ending.Loop ? to : 0); round++)
        {
            foreach (var (phase, action) in clip.Events)
            {
                if (round + phase > from && round + phase <= to)
                    action(Node);
            }
        }
    }
}
