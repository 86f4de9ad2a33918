/*
 * Loads and saves the values of a PreferenceStore as JSON in one folder. The store reads once,
 * when it is opened, and later hands copies of its values to Write on a background task, starting
 * one only after the last has ended; the fixed temporary file names rely on that. Read falls back
 * to the spare copy when the main file cannot be parsed, and Attempt turns disk errors into a
 * single warning.
 */
using System.Text.Json;

namespace Tumblewick.Engine;

/// <summary>One flat JSON object on disk, with a spare copy. Each is replaced by one rename, so it is always whole.</summary>
sealed class PreferenceFile(string folder)
{
    readonly string path = Path.Combine(folder, "prefs.json");
    readonly string sparePath = Path.Combine(folder, "prefs.backup.json");
    bool hasWarned;

    public Dictionary<string, object> Read()
    {
        // With no main file the result is empty, and the spare copy is not looked at.
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        var aside = Path.Combine(folder, $"prefs.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.json");
        Attempt(() => KeepAs(aside));
        var spare = TryRead(sparePath);
        Log.Warning($"{path} is damaged and is kept as {aside}. " +
            (spare is null ? "There is no good copy, so the game starts afresh." : "The last good copy is used."));
        // Puts the recovered values into both files, so that the next start does not meet the
        // damaged one again.
        Write(spare ??= []);
        return spare;
    }

    public void Write(Dictionary<string, object> values) => Attempt(() =>
    {
        var json = Serialize(values);
        Directory.CreateDirectory(folder);
        // The spare goes second: if this throws, it is skipped and keeps the previous values.
        Replace(path, json);
        Replace(sparePath, json);
    });

    static Dictionary<string, object>? TryRead(string file)
    {
        // Null means unreadable, while an empty object gives an empty dictionary. A root that is
        // not an object throws InvalidOperationException and so counts as damaged.
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Only texts and 32-bit whole numbers are kept: 1.5 or 3000000000 fails
                // TryGetInt32 and is dropped.
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    values[entry.Name] = number;
                else
                    Log.Warning($"The saved value \"{entry.Name}\" is neither a whole number nor a text, and is dropped.");
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static byte[] Serialize(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, so this block must end before the buffer is copied.
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static void Replace(string file, byte[] content)
    {
        var temporary = file + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            // The bytes must reach the disk before the rename, or a power cut could leave the
            // final name on incomplete content.
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }

    // A copy, so that the file is never missing. One that cannot even be read can still be moved out of harm's way.
    void KeepAs(string aside)
    {
        try
        {
            File.Copy(path, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            File.Move(path, aside, overwrite: true);
        }
    }

    void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                Log.Warning($"Progress cannot be saved in {folder}: {e.Message}");
            hasWarned = true;
        }
    }
}
