namespace QuillfenCorp.Trellkit;

/// <summary>A text that ships with the program.</summary>
public sealed record TextResource(string Text);

/// <summary>The translation tables and flags that come with the kit, in the order in which the language button goes.</summary>
public static class ShippedLanguages
{
    static readonly KeyValuePair<string, object>[] All =
    [
        .. Language("EN", Flags.British),
        .. Language("FR", Flags.French),
        .. Language("DE", Flags.German),
        .. Language("ES", Flags.Spanish),
        .. Language("IT", Flags.Italian),
        .. Language("PT", Flags.Portuguese),
    ];

    /// <summary>A new catalogue of them, by resource path.</summary>
    public static OrderedDictionary<string, object> Resources() => new(All);

    static KeyValuePair<string, object>[] Language(string code, Texture flag)
    {
        var path = $"{I18nResourcesManager.TableFolder}/{code}";
        using var reader = new StreamReader(typeof(ShippedLanguages).Assembly.GetManifestResourceStream(path)!);
        return [new(path, new TextResource(reader.ReadToEnd())), new($"{I18nResourcesManager.SpriteFolder}/{code}", flag)];
    }
}
