/*
 * Keeps the event log on disk without making callers wait for it. Append stamps an entry and
 * queues it, and the one worker started by the constructor takes entries in order, turns each into
 * a JSON line and writes it. Only that worker touches the file, so no lock is needed. Dispose
 * closes the queue and lets the worker drain it for a limited time.
 */
using System.Text;
using System.Threading.Channels;

namespace QuillfenCorp.Trellkit;

/// <summary>Appends entries to a file as JSON lines, on a worker. A full file loses its older half.</summary>
public sealed class JournalFile : IDisposable
{
    public const int DefaultMostBytes = 512 * 1024;

    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    readonly Channel<(DateTime Time, JournalEntry Entry)> queue = Channel.CreateUnbounded<(DateTime, JournalEntry)>();
    readonly string path;
    readonly int mostBytes;
    readonly Task worker;

    public JournalFile(string path, int mostBytes = DefaultMostBytes)
    {
        (this.path, this.mostBytes) = (path, mostBytes);
        worker = Task.Run(WriteAll);
    }

    /// <summary>
    /// The time is taken here, but the entry is serialised later on the worker, so its values must
    /// not change after this call. Once the queue is completed, TryWrite returns false and the
    /// entry is dropped.
    /// </summary>
    public void Append(JournalEntry entry) => queue.Writer.TryWrite((DateTime.UtcNow, entry));

    /// <summary>Waits a moment for what is not yet written.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        worker.Wait(ClosingPatience);
    }

    static byte[] LineOf(DateTime time, JournalEntry entry)
    {
        var parameters = entry.Parameters.ToDictionary();
        return Encoding.UTF8.GetBytes(KitJson.Write(new { time, service = entry.Service, name = entry.Name, parameters }) + "\n");
    }

    async Task WriteAll()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            await foreach (var (time, entry) in queue.Reader.ReadAllAsync())
                Write(LineOf(time, entry));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a reader the queue would grow for the rest of the run, so it is closed to
            // later entries.
            queue.Writer.TryComplete();
            Log.Warning($"Events are no longer written to {path}: {exception.Message}");
        }
    }

    void Write(byte[] line)
    {
        // A line may take half the limit at most, so it always fits after the older half has been
        // dropped.
        if (line.Length > mostBytes / 2)
            return;
        if (new FileInfo(path) is { Exists: true } existing && existing.Length + line.Length > mostBytes)
            DropOlderHalf();
        File.AppendAllBytes(path, line);
    }

    void DropOlderHalf()
    {
        // Write calls this only when the file is longer than half the limit, so the range is
        // valid. With the default of 524288 bytes, the last 262144 are taken.
        var newer = File.ReadAllBytes(path).AsSpan(^(mostBytes / 2));
        var spare = path + ".new";
        // The cut may fall inside a line, so everything up to the first line break goes too.
        File.WriteAllBytes(spare, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        File.Move(spare, path, overwrite: true);
    }
}
