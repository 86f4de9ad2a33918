namespace Tumblewick.Engine;

/// <summary>Whole numbers and texts by key. Game code uses it through <see cref="Prefs"/>.</summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, object> values = [];

    public object? this[string key] => values.GetValueOrDefault(key);

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, string value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);

    public void Dispose() { }

    internal void EndFrame() { }
}
