namespace Tumblewick.Engine;

/// <summary>Whole numbers and texts by key. Game code uses it through <see cref="Prefs"/>.</summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, object> values;
    readonly PreferenceFile? file;
    Task writing = Task.CompletedTask;
    bool isChanged;

    /// <summary>A store that is kept in memory only.</summary>
    public PreferenceStore() => values = [];

    PreferenceStore(PreferenceFile file) => (this.file, values) = (file, file.Read());

    public object? this[string key] => values.GetValueOrDefault(key);

    /// <summary>The store that is kept as prefs.json in a folder. Trouble with the file is logged, never thrown.</summary>
    public static PreferenceStore Open(string folder) => new(new PreferenceFile(folder));

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Remove(string key) => isChanged |= values.Remove(key);

    public void Clear()
    {
        isChanged |= values.Count > 0;
        values.Clear();
    }

    public void Dispose() => Save();

    /// <summary>Writes what is still unsaved, and waits for it.</summary>
    public void Save()
    {
        writing.Wait();
        EndFrame();
        writing.Wait();
    }

    // Copies are only taken between frames, so the values that one frame changed are saved together.
    internal void EndFrame()
    {
        if (isChanged && file is not null && writing.IsCompleted)
            WriteCopy(file);
    }

    void WriteCopy(PreferenceFile to)
    {
        isChanged = false;
        var copy = new Dictionary<string, object>(values);
        writing = Task.Factory.StartNew(() => to.Write(copy), TaskCreationOptions.LongRunning);
    }

    void Put(string key, object value)
    {
        isChanged |= !value.Equals(this[key]);
        values[key] = value;
    }
}
