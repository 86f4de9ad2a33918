namespace Tumblewick.Game;

/// <summary>The game's preferences.</summary>
public static class Saved
{
    public static SavedNumber Level { get; } = new("level", Default: 1, Min: 1);
    public static SavedNumber Progress { get; } = new("progressCount");
    public static SavedNumber Coins { get; } = new("coinsInHand");
    public static SavedNumber Hints { get; } = new("hintsInHand", Default: 3);
    public static SavedNumber Character { get; } = new("activeCharacter", Max: DataManager.CharacterCount - 1);
    public static SavedUnlocks Unlocked { get; } = new("unlockedCharates");
    public static SavedNumber MuteMusic { get; } = new("isMuteMusic", Max: 1);
    public static SavedNumber MuteSound { get; } = new("isMuteSound", Max: 1);
    public static SavedNumber VibrateOff { get; } = new("isVibrateOff", Max: 1);

    /// <summary>"Rated", "Never", or empty while the player may still be asked.</summary>
    public static string Rating { get => Prefs.GetString("Rating"); set => Prefs.Set("Rating", value); }
}

/// <summary>A saved whole number. One that is missing or out of its range reads as the default.</summary>
public sealed record SavedNumber(string Key, int Default = 0, int Min = 0, int Max = int.MaxValue)
{
    public int Read() => Prefs.GetInt(Key, Default) is var value && value >= Min && value <= Max ? value : Default;

    public void Write(int value) => Prefs.Set(Key, value);

    /// <summary>Reads it, saving <paramref name="current"/> first if it has never been saved.</summary>
    public int ReadOrCreate(int current)
    {
        if (!Prefs.Has(Key))
            Write(current);
        return Read();
    }
}

/// <summary>A flag for each character, saved as "1-1-0-...". What is missing or unreadable is locked, except the first.</summary>
public sealed record SavedUnlocks(string Key)
{
    public int[] Read()
    {
        var pieces = Prefs.GetString(Key).Split('-');
        var flags = new int[DataManager.CharacterCount];
        for (var i = 0; i < Math.Min(pieces.Length, flags.Length); i++)
            flags[i] = int.TryParse(pieces[i], out var flag) && flag != 0 ? 1 : 0;
        flags[0] = 1;
        return flags;
    }

    public void Write(int[] flags) => Prefs.Set(Key, string.Join('-', flags));

    /// <inheritdoc cref="SavedNumber.ReadOrCreate"/>
    public int[] ReadOrCreate(int[] current)
    {
        if (!Prefs.Has(Key))
            Write(current);
        return Read();
    }
}
