namespace Tumblewick.Game;

/// <summary>The settings file that ships beside the program: the kit's keys and the game's own.</summary>
public sealed record GameSettings : KitSettings
{
    static readonly string ShippedPath = Path.Combine(AppContext.BaseDirectory, "settings.json");
    static readonly Lazy<GameSettings> ShippedOnce = new(() => Load());

    /// <summary>The shipped file as it stands, read once.</summary>
    public static GameSettings Shipped => ShippedOnce.Value;

    /// <summary>How many levels are played in order before they repeat at random; all of them when it is not given.</summary>
    public int totalLevels { get; init; } = Math.Max(1, LevelTemplates.PlayableCount);

    /// <summary>The shipped file, overridden key by key from a second one.</summary>
    /// <exception cref="SettingsException">Either file is refused.</exception>
    public static GameSettings Load(string? overridePath = null)
    {
        var settings = SettingsFile.Load<GameSettings>(overridePath is null ? [ShippedPath] : [ShippedPath, overridePath]);
        var most = DataManager.levelToLoad.Length;
        if (settings.totalLevels < 1 || settings.totalLevels > most)
            throw new SettingsException(overridePath ?? ShippedPath, $"needs a \"totalLevels\" from 1 to {most}");
        return settings;
    }

    /// <summary>The same settings with every player in one sample. "control" is the control group.</summary>
    public GameSettings WithSample(string sample) =>
        this with { buildKind = BuildKind.Developer, QFConfig = QFConfig with { ABForcedSample = sample } };
}
