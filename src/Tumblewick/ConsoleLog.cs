/*
 * Turns each entry into text once, prints it if it is grave enough, and queues it whatever its
 * level. CrashReport gets the queue through RecentLines. The lock guards the queue because a crash
 * on one thread may be reported while another still logs.
 */
using Microsoft.Extensions.Logging;

namespace Tumblewick;

/// <summary>Prints warnings and errors, and keeps the last lines of every kind for a crash report.</summary>
sealed class ConsoleLog : ILogger
{
    const int LinesKept = 100;

    readonly Queue<string> recent = [];

    public string[] RecentLines()
    {
        // A copy, so the caller can go through it without the lock.
        lock (recent)
            return [.. recent];
    }

    public void Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        var line = $"{level}: {format(state, exception)}{(exception is null ? "" : Environment.NewLine + exception)}";
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(line);
        lock (recent)
        {
            recent.Enqueue(line);
            // One in and one out: the 101st entry drops the oldest. An entry counts once, even
            // with an exception's many lines.
            if (recent.Count > LinesKept)
                recent.Dequeue();
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
