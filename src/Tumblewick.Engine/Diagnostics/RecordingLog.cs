/*
 * Turns each log call into one string and queues it in Lines, with a second entry in Warnings or
 * Errors by level; the queues are concurrent because threads may log at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tumblewick.Engine;

/// <summary>Keeps what was logged, for tests and playthroughs to look at.</summary>
public sealed class RecordingLog : ILogger
{
    public ConcurrentQueue<string> Lines { get; } = [];
    public ConcurrentQueue<string> Warnings { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Log's own formatter ignores the exception, so its details are appended here or they
        // would be lost.
        var line = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        Lines.Enqueue(line);
        // Critical lands in Errors too; Information and below stay only in Lines.
        if (logLevel == LogLevel.Warning)
            Warnings.Enqueue(line);
        else if (logLevel > LogLevel.Warning)
            Errors.Enqueue(line);
    }
}
