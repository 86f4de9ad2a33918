namespace Tumblewick.Desktop;

/// <summary>Turns real time into game frames, sixty to the second, however often the display draws.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that falls further behind than this slows the game down instead of skipping ahead.</summary>
    public const int MostFramesAtOnce = 8;

    TimeSpan last;
    double framesOwed = 1;

    public TimeSpan UntilNext => TimeSpan.FromSeconds((1 - framesOwed) / Clock.FramesPerSecond);

    /// <summary>How many frames to play, given the time since the start.</summary>
    public int FramesDue(TimeSpan now)
    {
        framesOwed = Math.Min(framesOwed + (now - last).TotalSeconds * Clock.FramesPerSecond, MostFramesAtOnce);
        last = now;
        var due = (int)framesOwed;
        framesOwed -= due;
        return due;
    }
}
