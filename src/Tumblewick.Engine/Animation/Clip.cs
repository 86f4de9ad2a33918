namespace Tumblewick.Engine;

/// <summary>
/// A movement, and what happens when it ends. Clips never change and are shared by all who play them: each method here
/// returns an altered copy. <see cref="KeyPoses"/> makes them for props and animals.
/// </summary>
public sealed class Clip(string name, Movement movement, float length, Ending ending)
{
    float tempo = 1;

    public string Name { get; private set; } = name;
    public Movement Movement { get; private set; } = movement;

    /// <summary>Seconds, at an animator speed of 1.</summary>
    public float Length => length / tempo;

    public Ending Ending { get; private set; } = ending;

    /// <summary>What it leads into, when its ending is <see cref="Ending.Next"/>.</summary>
    public Clip? Next { get; private set; }

    /// <summary>Seconds that the cross-fade into it takes.</summary>
    public float Fade { get; private set; } = 0.18f;

    /// <summary>Set for a cycle that keeps pace with the ground.</summary>
    public Gait? Gait { get; private set; }

    /// <summary>How it leaves the body, which lets one trigger choose between ways of getting up.</summary>
    public Posture Posture { get; private set; }

    internal ClipEvent[] Events { get; private set; } = [];

    public Clip Looping() => Copy(clip => clip.Ending = Ending.Loop);

    /// <summary>Stays in its last pose.</summary>
    public Clip Holding() => Copy(clip => clip.Ending = Ending.Hold);

    public Clip ThenRest() => Copy(clip => clip.Ending = Ending.Rest);

    public Clip Then(Clip next) => Copy(clip => (clip.Ending, clip.Next) = (Ending.Next, next));

    /// <summary>Played faster or slower, events included, so that it takes this long.</summary>
    public Clip Lasting(float seconds) => Copy(clip => clip.tempo = length / seconds);

    public Clip FadingIn(float seconds) => Copy(clip => clip.Fade = seconds);

    public Clip Paced(Gait? gait) => Copy(clip => clip.Gait = gait);

    public Clip Leaving(Posture posture) => Copy(clip => clip.Posture = posture);

    public Clip Named(string newName) => Copy(clip => clip.Name = newName);

    /// <summary>The same timing and ending for another movement.</summary>
    public Clip Showing(Movement other) => Copy(clip => clip.Movement = other);

    /// <summary>Each time it passes that moment, calls the method of that name on the animated node's components.</summary>
    public Clip Calling(float atSeconds, string method) => Calling(atSeconds, node => Call(node, method));

    /// <summary>Each time it passes that moment, calls the action with the animated node.</summary>
    public Clip Calling(float atSeconds, Action<Node> action)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(atSeconds, Length + 0.001f);
        var added = new ClipEvent(Maths.Clamp01(atSeconds / Length), action);
        return Copy(clip => clip.Events = [.. Events.Append(added).OrderBy(each => each.Phase)]);
    }

    public Clip WithoutEvents() => Copy(clip => clip.Events = []);

    /// <summary>The offsets of its tracks at a phase from 0 (its start) to 1 (its end).</summary>
    public void Sample(float phase, Span<Offset> offsets) => Movement.Sample(phase * length, offsets);

    public override string ToString() => Name;

    static void Call(Node node, string method)
    {
        var isHeard = false;
        for (var i = 0; i < node.Components.Count; i++)
            isHeard |= node.Components[i].TryCall(method);
        if (!isHeard)
            Log.Error($"A clip calls {method}, which no component of {node.Path} has.");
    }

    Clip Copy(Action<Clip> change)
    {
        var copy = (Clip)MemberwiseClone();
        change(copy);
        return copy;
    }
}

public enum Ending { Loop, Hold, Rest, Next }

public enum Posture { Standing, Seated, OnBack, OnFront }

readonly record struct ClipEvent(float Phase, Action<Node> Action);
