namespace QuillfenCorp.Trellkit;

/// <summary>One thing that a local service was told.</summary>
/// <param name="Service">Who was told: "game", "analytics", "attribution", "social" or "api".</param>
public sealed record JournalEntry(string Service, string Name, IReadOnlyList<(string Name, object Value)> Parameters);

/// <summary>Where the local services put their events: the latest in memory, and all in a file in the data folder.</summary>
public sealed class EventJournal(string? dataFolder) : Component
{
    public const string FileName = "events.jsonl";

    const int EntriesKept = 2000;

    readonly Queue<JournalEntry> recent = [];
    JournalFile? file;

    public event Action<JournalEntry>? Recorded;

    /// <summary>The latest entries of this run, oldest first.</summary>
    public IReadOnlyCollection<JournalEntry> Recent => recent;

    /// <summary>Whether an event of exactly that name is among <see cref="Recent"/>.</summary>
    public bool Has(string name) => recent.Any(entry => entry.Name == name);

    public void Record(string service, string name, params (string Name, object Value)[] parameters)
    {
        var entry = new JournalEntry(service, name, parameters);
        if (recent.Count == EntriesKept)
            recent.Dequeue();
        recent.Enqueue(entry);
        if (dataFolder is not null)
            (file ??= new(Path.Combine(dataFolder, FileName))).Append(entry);
        Recorded?.Invoke(entry);
    }

    protected override void OnDestroy() => file?.Dispose();
}
