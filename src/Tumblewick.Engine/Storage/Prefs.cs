namespace Tumblewick.Engine;

/// <summary>The player's saved values. A value of the other kind counts as missing.</summary>
public static class Prefs
{
    static PreferenceStore Store => Stage.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Remove(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <summary>Writes now, and waits for it. Changes are saved after each frame anyway.</summary>
    public static void Save() => Store.Save();
}
