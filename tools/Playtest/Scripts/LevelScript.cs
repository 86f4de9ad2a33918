namespace Tumblewick.Playtest;

/// <summary>The cases in a level's own script that other commands borrow.</summary>
sealed class LevelScript(string file)
{
    public const string Folder = "tests/playthroughs";

    readonly List<PlayCase> cases = [.. PlayCase.Read(file)];

    /// <summary>The first case that wins.</summary>
    public PlayCase Winning => cases.First(playCase => Has(playCase, "expect win"));

    public PlayCase? Losing => cases.Find(playCase => Has(playCase, "expect lose") && !Has(playCase, "retry"));

    public PlayCase? Hinted =>
        cases.FindLast(playCase => Has(playCase, "hint") && Has(playCase, "expect win") && !Has(playCase, "retry"));

    public static string FileOf(int template) => $"{Folder}/level{template:00}.play";

    public static LevelScript Of(int template) => new(FileOf(template));

    /// <summary>What the player does in a case from the start of play to the outcome, without the checks.</summary>
    public static IEnumerable<string> MovesOf(PlayCase playCase) => playCase.Lines
        .SkipWhile(line => line.Words is not ["play"]).Skip(1)
        .TakeWhile(line => line.Words is not ["expect", "win" or "lose", ..])
        .Select(line => line.Words is ["expect", "undecided", var seconds] ? new(line.Number, $"wait {seconds}") : line)
        .Where(line => line.Words is not ["expect" or "shot", ..])
        .Select(line => line.Text);

    static bool Has(PlayCase playCase, string start) =>
        playCase.Lines.Any(line => line.Text.StartsWith(start, StringComparison.Ordinal));
}
