namespace Tumblewick.Playtest;

/// <summary>One line of a script, split into words. A name with spaces in it goes in double quotes.</summary>
sealed record ScriptLine(int Number, string Text)
{
    public string[] Words { get; } =
    [
        .. Text.Split('"')
            .SelectMany((piece, i) => i % 2 == 1 ? [piece] : piece.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];
}

sealed record PlayCase(string File, string Name, IReadOnlyList<ScriptLine> Lines)
{
    public string Title => $"{Path.GetFileNameWithoutExtension(File)}: {Name}";

    /// <summary>The cases of a file. One that says "character all" becomes a case for each character.</summary>
    public static IEnumerable<PlayCase> Read(string file) => Parse(file).SelectMany(ForEachCharacter);

    static List<PlayCase> Parse(string file)
    {
        var cases = new List<PlayCase>();
        List<ScriptLine>? lines = null;
        foreach (var (index, raw) in System.IO.File.ReadLines(file).Index())
        {
            var text = raw.Split('#')[0].Trim();
            if (text.StartsWith("case ", StringComparison.Ordinal))
                cases.Add(new(file, text["case ".Length..], lines = []));
            else if (text != "")
                (lines ?? throw new FormatException($"{file}:{index + 1}: this line is in no case.")).Add(new(index + 1, text));
        }
        return cases;
    }

    static IEnumerable<PlayCase> ForEachCharacter(PlayCase source)
    {
        if (source.Lines.FirstOrDefault(line => line.Words is ["character", "all"]) is not { } all)
            return [source];
        return Enumerable.Range(0, DataManager.CharacterCount).Select(index => source with
        {
            Name = $"{source.Name} (character {index})",
            Lines = [.. source.Lines.Select(line => line == all ? new(line.Number, $"character {index}") : line)],
        });
    }
}

/// <summary>The game did not do what the script expected.</summary>
sealed class PlayFailure(string message) : Exception(message);
