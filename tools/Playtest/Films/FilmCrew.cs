/*
 * Plays each case twice: Rehearse gathers the playthrough and its ad frames, from which Storyboard
 * chooses frame numbers, and Film then captures those frames in a second run. This works only
 * while both runs step alike, so both go through PlayOut, which adds the same ending. Chosen
 * frames go on one contact sheet, and the script's own shots are saved singly.
 */
using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>
/// Films cases. Runs repeat exactly, so a rehearsal finds the moments that matter and a second take draws them.
/// </summary>
sealed class FilmCrew(string folder, float? from, float? to)
{
    const int CellWidth = 324;
    const int FullWidth = 720;

    // The film runs on past the script's end, until the last panel has settled.
    const float Afterglow = 0.9f;

    public string? Film(PlayCase playCase)
    {
        var (moments, start) = Rehearse(playCase);
        var cells = new List<(string, SKBitmap)>();
        using var player = new ScriptPlayer
        {
            StepWith = game =>
            {
                // The step comes first, as in the rehearsal, so a frame number means the same
                // moment in both runs.
                Stage.Current.Step();
                if (moments.Contains(game.Frame))
                    cells.Add((Caption(game, start), Capture(CellWidth)));
            },
            TakeShot = (name, window) => Save(window is var (width, height) ? Capture(width, height) : Capture(FullWidth), name),
        };
        var failure = PlayOut(player, playCase);
        if (cells.Count > 0)
            Save(ContactSheet.Of(cells, columns: 6), playCase.Title);
        return failure;
    }

    /// <summary>
    /// The added wait borrows the number of the last line, or 0 for an empty script; the case
    /// itself is left unchanged.
    /// </summary>
    static string? PlayOut(ScriptPlayer player, PlayCase playCase) =>
        player.Play(
            playCase with { Lines = [.. playCase.Lines, new(playCase.Lines.LastOrDefault()?.Number ?? 0, $"wait {Afterglow}")] });

    /// <summary>
    /// Times count from the storyboard's start, so a frame before it gets a negative one.
    /// </summary>
    static string Caption(Playthrough game, int start) =>
        $"{(game.Frame - start) * Clock.FrameTime:0.00} s"
        + (game.PressFrames.Contains(game.Frame) ? "  press" : "")
        + (game.Outcome == Outcome.Undecided ? "" : $"  {game.Outcome}");

    (HashSet<int> Moments, int Start) Rehearse(PlayCase playCase)
    {
        var adFrames = new HashSet<int>();
        using var player = new ScriptPlayer
        {
            StepWith = game =>
            {
                Stage.Current.Step();
                if (Playthrough.IsAdOnScreen)
                    adFrames.Add(game.Frame);
            },
        };
        PlayOut(player, playCase);
        // Without a game there is nothing to choose from, so the second run goes ahead with no
        // moments and makes no sheet.
        if (player.Game is not { } rehearsal)
            return ([], 0);
        var storyboard = new Storyboard(rehearsal, adFrames);
        return (from is null && to is null ? storyboard.Highlights() : storyboard.Span(from, to), storyboard.Start);
    }

    /// <summary>
    /// The height follows the screen's proportions, so the picture is not stretched.
    /// </summary>
    static SKBitmap Capture(int width) => Capture(width, (int)MathF.Round((float)width * Screen.Height / Screen.Width));

    static SKBitmap Capture(int width, int height) => SharedRenderer.Instance.Capture(width, height);

    /// <summary>
    /// Disposes the picture, so callers must not use it afterwards.
    /// </summary>
    void Save(SKBitmap picture, string name)
    {
        Console.WriteLine(ContactSheet.Save(picture, folder, name));
        picture.Dispose();
    }
}
