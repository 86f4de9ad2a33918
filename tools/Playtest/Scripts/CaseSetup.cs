namespace Tumblewick.Playtest;

/// <summary>What a case's opening lines say about the player and the machine, before the game is launched.</summary>
sealed class CaseSetup
{
    public Dictionary<string, object> Preferences { get; } = [];
    public string? Sample { get; private set; }
    public string? Scene { get; private set; }
    public bool IsVacuumSample => Scene == "vacuum";
    public bool IsFinale => Scene == "finale";
    public long Seed { get; private set; } = 1;

    /// <summary>The case is played through a mixer, and fails unless it is heard and unclipped.</summary>
    public bool Listens { get; private set; }

    /// <summary>Set when the case opens a level that lies beyond the unbroken run of built ones.</summary>
    public int? TotalLevels { get; private set; }

    /// <returns>False for a line that is not set-up.</returns>
    public bool Take(string[] words)
    {
        switch (words)
        {
            case ["level", var number]:
                Reach(int.Parse(number));
                break;
            case ["pref", var key, .. var value]:
                Preferences[key] = value is [var word] && int.TryParse(word, out var whole) ? whole : string.Join(' ', value);
                break;
            case ["sample", var name]:
                Sample = name;
                break;
            case ["scene", var name]:
                Scene = name;
                break;
            case ["character", var index]:
                Choose(int.Parse(index));
                break;
            case ["listen"]:
                Listens = true;
                break;
            case ["seed", var seed]:
                Seed = long.Parse(seed);
                break;
            default:
                return false;
        }
        return true;
    }

    void Reach(int template)
    {
        Preferences["Rating"] = "Never";
        if (template == DataManager.Finale)
        {
            Scene = "finale";
            return;
        }
        var position = Array.IndexOf(DataManager.levelToLoad, template) + 1;
        if (position == 0)
            throw new PlayFailure($"the play order has no level {template}");
        Preferences[Saved.Level.Key] = position;
        Preferences[Saved.Progress.Key] = (position - 1) % DataManager.GroupSize;
        if (position > LevelTemplates.PlayableCount)
            TotalLevels = position;
    }

    // Characters are unlocked in order, so whoever has one has all before it.
    void Choose(int character)
    {
        Preferences[Saved.Character.Key] = character;
        Preferences[Saved.Unlocked.Key] =
            string.Join('-', Enumerable.Range(0, DataManager.CharacterCount).Select(index => index <= character ? 1 : 0));
    }
}
