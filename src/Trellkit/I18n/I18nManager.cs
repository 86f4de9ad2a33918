namespace QuillfenCorp.Trellkit;

/// <summary>Keeps the chosen language, and keeps every translated text in it.</summary>
public sealed class I18nManager : BaseManager
{
    readonly List<I18nElement> _elements = [];

    public event Action? onChange;

    public required I18nResourcesManager i18NResourcesManager { get; init; }

    /// <summary>The stored language if it has a table, else English.</summary>
    public string GetLanguage()
    {
        var stored = QFMANAGER.dataManager.GetLanguage();
        return i18NResourcesManager.i18ns.ContainsKey(stored) ? stored : SystemLanguages.Fallback;
    }

    public void SetLanguage(string lang) => QFMANAGER.dataManager.SetLanguage(lang);

    public string GetString(string key) =>
        i18NResourcesManager.GetString(key, GetLanguage()) is { Length: > 0 } text ? text : key;

    /// <summary>The current language's flag.</summary>
    public Texture? GetCurrentStrite() => i18NResourcesManager.GetSprite(GetLanguage());

    /// <summary>Goes on to the next table, and from the last to the first.</summary>
    public void NextLanguages()
    {
        var tables = i18NResourcesManager.i18ns;
        if (tables.Count == 0)
            return;
        SetLanguage(tables.GetAt((tables.IndexOf(GetLanguage()) + 1) % tables.Count).Key);
        _elements.ForEach(element => element.UpdateText());
        onChange?.Invoke();
    }

    public void AddElement(I18nElement element) => _elements.Add(element);

    public void DelElement(I18nElement element) => _elements.Remove(element);

    /// <summary>On the first run, stores the system's language, even one that has no table yet.</summary>
    public void InitLanguage()
    {
        if (!QFMANAGER.dataManager.HasLanguage())
            SetLanguage(SystemLanguages.CodeFor(Device.Current.Language));
    }

    protected override void OnCreate()
    {
        QFMANAGER.i18nManager = this;
        InitLanguage();
    }
}
