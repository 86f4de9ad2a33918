using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tumblewick.Engine;

/// <summary>The program's one log. Whoever hosts the stage says where it goes. Safe to use from any thread.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>What is being played, such as a level's name. Errors and crash reports carry it.</summary>
    public static string Context { get; set; } = "";

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A fault in the program itself. Any such line fails a playthrough.</summary>
    public static void Error(string message, Exception? exception = null) =>
        Write(LogLevel.Error, Context == "" ? message : $"[{Context}] {message}", exception);

    static void Write(LogLevel level, string message, Exception? exception = null) =>
        Sink.Log(level, default, message, exception, static (text, _) => text);
}
