using System.Globalization;
using QuillfenCorp.Trellkit;

namespace QuillfenCorp;

/// <summary>The kit's side of the preference store, which it shares with the game. Every key carries a version.</summary>
public static class ADataManager
{
    const int _version = 1;
    const string _prefix = "";

    public static string GetKey(string name) => $"{_prefix}{name}{_version}";

    public static bool HasKey(string name) => Prefs.Has(GetKey(name));

    public static void DeleteKey(string name) => Prefs.Remove(GetKey(name));

    /// <summary>Deletes the game's values too, so it does nothing unless forced.</summary>
    public static void DeleteAll(bool forceDeletion)
    {
        if (forceDeletion)
            Prefs.Clear();
    }

    public static void ForceSave() => Prefs.Save();

    public static int GetInt(string name, int fallback = 0) => Prefs.GetInt(GetKey(name), fallback);

    public static void SetInt(string name, int value) => Prefs.Set(GetKey(name), value);

    public static bool GetBool(string name, bool fallback = false) => GetInt(name, fallback ? 1 : 0) == 1;

    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    // The store holds whole numbers and texts only, so a float goes in as the text that reads back exactly.
    public static float GetFloat(string name, float fallback = 0) =>
        float.TryParse(GetString(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetFloat(string name, float value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string name, string fallback = "") => Prefs.GetString(GetKey(name), fallback);

    public static void SetString(string name, string value) => Prefs.Set(GetKey(name), value);

    /// <summary>Null when the stored text is not JSON of that shape.</summary>
    public static T? GetObject<T>(string name, string fallbackJson) where T : class =>
        KitJson.Read<T>(GetString(name, fallbackJson));

    public static void SetObject<T>(string name, T value) => SetString(name, KitJson.Write(value));
}
