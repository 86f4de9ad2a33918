namespace Tumblewick.Playtest;

/// <summary>Picks the frames of a film from a finished playthrough.</summary>
sealed class Storyboard(Playthrough game, HashSet<int> adFrames)
{
    const int Cells = 12;
    const int Second = Clock.FramesPerSecond;

    // Play begins with a fade to black and back, which takes this long.
    const int Fade = Second * 5 / 6;

    /// <summary>The frame from which the captions count.</summary>
    public int Start { get; } = game.PlayFrames.FirstOrDefault(game.LaunchFrame);

    /// <summary>Evenly spaced between two times.</summary>
    public HashSet<int> Span(float? from, float? to)
    {
        var first = Start + (from ?? 0) * Second;
        var last = MathF.Min(game.Frame, Start + (to ?? float.PositiveInfinity) * Second);
        return [.. Enumerable.Range(0, Cells).Select(i => (int)float.Lerp(first, last, i / (Cells - 1f)))];
    }

    /// <summary>The opening, the end, the first presses, and the rest spread by how much is going on.</summary>
    public HashSet<int> Highlights()
    {
        var first = Math.Min(Start + Fade, game.Frame);
        HashSet<int> chosen = [first, game.Frame, .. game.PressFrames.Where(f => f > first && !adFrames.Contains(f)).Take(2)];

        var frames = Enumerable.Range(first, game.Frame - first).ToList();
        var wanted = Cells - chosen.Count;
        var share = frames.Sum(Interest) / (wanted + 1);
        var gathered = 0f;
        foreach (var frame in frames)
        {
            gathered += Interest(frame);
            if (gathered >= share && chosen.Count < Cells && chosen.Add(frame))
                gathered -= share;
        }
        return chosen;
    }

    float Interest(int frame)
    {
        if (adFrames.Contains(frame))
            return 0;
        if (game.OutcomeFrames.Exists(outcome => frame > outcome - 2.5 * Second && frame < outcome + 1.2 * Second))
            return 1;
        var sincePress = frame - game.PressFrames.FindLast(press => press > Start && press <= frame);
        if (sincePress == frame)
            return 0.03f;
        return sincePress < 1.5 * Second ? 0.8f : sincePress < 15 * Second ? 0.4f : 0.03f;
    }
}
