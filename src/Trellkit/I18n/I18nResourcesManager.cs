namespace QuillfenCorp.Trellkit;

/// <summary>Loads the translation tables. A base table of the same code fills in the keys that the game's own lacks.</summary>
public sealed class I18nResourcesManager : BaseManager
{
    public const string TableFolder = "I18n";
    public const string BaseTableFolder = "I18nBase";
    public const string SpriteFolder = "Sprites/I18n";

    /// <summary>The tables by language code, in the order in which they were loaded.</summary>
    public OrderedDictionary<string, Dictionary<string, string>> i18ns { get; } = [];

    public Dictionary<string, string>? GetStrings(string lang) => i18ns.GetValueOrDefault(lang);

    /// <summary>The text for a key, or the key itself when there is none.</summary>
    public string GetString(string key, string lang)
    {
        if (GetStrings(lang) is not { Count: > 0 } table)
            return key;
        if (table.TryGetValue(key, out var text))
            return text;
        Log.Error($"[QFManager.i18nManager] Couldn't find the {lang} translation for \"{key}\"");
        return key;
    }

    public Texture? GetSprite(string lang) => AResourcesManager.Load<Texture>($"{SpriteFolder}/{lang}");

    protected override void OnCreate()
    {
        foreach (var (code, resource) in AResourcesManager.LoadDictionary<TextResource>(TableFolder))
        {
            // A table that cannot be read is left out, with a warning, and the ones after it still load; it used to throw
            // here and leave every later language missing.
            if (Parse(resource, $"{TableFolder}/{code}") is not { } table)
                continue;
            i18ns[code] = table;
            var basePath = $"{BaseTableFolder}/{code}";
            if (AResourcesManager.Load<TextResource>(basePath) is not { } baseResource)
                continue;
            if (Parse(baseResource, basePath) is not { } fill)
                continue;
            foreach (var (key, text) in fill)
                table.TryAdd(key, text);
        }
    }

    static Dictionary<string, string>? Parse(TextResource resource, string path)
    {
        if (KitJson.Read<Dictionary<string, string>>(resource.Text) is { } table)
            return table;
        Log.Warning($"[QFManager.i18nManager] A translation table is not a JSON object of texts, and is left out: {path}");
        return null;
    }
}
