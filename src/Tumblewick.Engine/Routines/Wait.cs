namespace Tumblewick.Engine;

/// <summary>What a routine yields. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new() { Kind = WaitKind.Seconds, Duration = seconds };

    /// <summary>Goes on counting while the time scale is 0.</summary>
    public static Wait RealSeconds(float seconds) => new() { Kind = WaitKind.RealSeconds, Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind { Frame, Seconds, RealSeconds }
