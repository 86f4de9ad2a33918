using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>Every level in play order: as the player first has to act in it, and as its accident happens.</summary>
sealed class LevelSheet : IGallerySheet
{
    const int LevelsOnAPage = 12;

    /// <summary>The frame of the accident is this many after the level is decided.</summary>
    const int AfterOutcome = 12;

    public IEnumerable<GalleryPage> Pages() => DataManager.levelToLoad.Where(LevelTemplates.Exists).Chunk(LevelsOnAPage)
        .Select((levels, page) => new GalleryPage(
            $"levels {page + 1}", studio => ContactSheet.Of(levels.SelectMany(level => Frames(studio, level)), columns: 8)));

    static List<(string, SKBitmap)> Frames(Studio studio, int level)
    {
        studio.Clear().Dispose();
        var frames = new List<(string, SKBitmap)>();
        using var player = new ScriptPlayer
        {
            StepWith = game =>
            {
                var isFirstPress = game.PlayFrames is [var start] && game.PressFrames.Find(press => press > start) == game.Frame;
                if (isFirstPress || (game.OutcomeFrames is [var outcome] && game.Frame == outcome + AfterOutcome))
                    frames.Add((isFirstPress ? $"Level {level}" : "", studio.Capture(225, 400)));
                Stage.Current.Step();
            },
        };
        if (player.Play(LevelScript.Of(level).Winning) is { } failure)
            Log.Error(failure);

        // A panel that shows as the level is decided ends the script before the accident's frame is due.
        else if (player.Game is { OutcomeFrames: [var decided] } game && game.Frame < decided + AfterOutcome)
            game.Pass((decided + AfterOutcome - game.Frame) * Clock.FrameTime);
        return frames;
    }
}
