using System.Runtime.CompilerServices;

namespace Tumblewick.Art;

/// <summary>
/// Writes a figure's clip as poses at times. Keep the clip in a static property, where the gallery finds it.
/// <code>
/// public static Clip Wave => field ??= Mime.From(Pose.Standing)
///     .At(0.3f, Pose.Standing.RightArm(0, 100, 70, 90))
///     .Alternate(until: 1.5f, every: 0.2f, Pose.Standing.RightArm(0, 100, 20, 90), Pose.Standing.RightArm(0, 100, 70, 90))
///     .At(1.9f, Pose.Standing)
///     .ThenRest();
/// </code>
/// </summary>
public sealed class Mime
{
    readonly List<(float Time, Pose Pose, Ease? Ease)> keys = [];
    readonly string name;

    Mime(string name) => this.name = name;

    /// <summary>The pose at time 0. The animator fades into it from whatever came before.</summary>
    public static Mime From(Pose pose, [CallerMemberName] string name = "") => new Mime(name).At(0, pose);

    /// <summary>A loop in which he keeps one pose, but breathes.</summary>
    public static Clip Breathing(Pose pose, [CallerMemberName] string name = "") =>
        From(pose, name).At(1.1f, pose.Inhaling()).Loop(2.6f);

    /// <summary>A loop worked out from its phase, which runs from 0 to 1: for what goes round and round.</summary>
    public static Clip Cycle(float seconds, Func<float, Pose> poseAt, [CallerMemberName] string name = "")
    {
        const int steps = 20;
        var mime = new Mime(name);
        for (var i = 0; i <= steps; i++)
            mime.At(seconds * i / steps, poseAt((float)(i % steps) / steps));
        return mime.Finish(Ending.Loop, liftsFeet: false);
    }

    /// <summary>The next pose, in seconds from the clip's start. With no ease he flows smoothly into it and on.</summary>
    public Mime At(float seconds, Pose pose, Ease? ease = null)
    {
        keys.Add((seconds, pose, ease));
        return this;
    }

    /// <summary>Goes through the poses in turn, over and over, until that time: shaking, chopping, waving.</summary>
    public Mime Alternate(float until, float every, params Pose[] poses)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(every);
        var start = keys[^1].Time;
        for (var i = 1; start + i * every <= until + 0.001f; i++)
            At(start + i * every, poses[(i - 1) % poses.Length]);
        return this;
    }

    /// <summary>Repeats, being back in the first pose at that time.</summary>
    public Clip Loop(float seconds) => (seconds > keys[^1].Time + 0.001f ? At(seconds, keys[0].Pose) : this).Finish(Ending.Loop);

    /// <summary>Plays once and returns to idling, or to walking if that is on.</summary>
    public Clip ThenRest() => Finish(Ending.Rest);

    /// <summary>Plays once and stays in the last pose, breathing.</summary>
    public Clip Hold() => Then(Breathing(keys[^1].Pose, $"{name}Held"));

    /// <summary>Plays once and stays in the last pose, stock still.</summary>
    public Clip Freeze() => Finish(Ending.Hold);

    public Clip Then(Clip next) => Freeze().Then(next);

    Clip Finish(Ending ending, bool liftsFeet = true)
    {
        var movement = new PosedMovement(keys, ending == Ending.Loop, liftsFeet);
        return new Clip(name, movement, MathF.Max(keys[^1].Time, Clock.FrameTime), ending).Leaving(movement.FinalPosture);
    }
}
