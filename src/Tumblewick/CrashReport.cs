/*
 * Writes one report from the fault, the system, what was playing and the recent log, replacing the
 * report of an earlier crash.
 */
using System.Runtime.InteropServices;

namespace Tumblewick;

static class CrashReport
{
    /// <summary>Leaves crash.log in the data folder, and tells the player where it is.</summary>
    public static void Write(object fault, string dataFolder, IEnumerable<string> recentLog)
    {
        var path = Path.Combine(dataFolder, "crash.log");
        string[] lines =
        [
            $"{Launcher.Title} {typeof(CrashReport).Assembly.GetName().Version} crashed at {DateTimeOffset.Now:u}",
            $"System: {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}",
            $"Playing: {Log.Context}",
            "",
            $"{fault}",
            "",
            "The log before it:",
            .. recentLog,
        ];
        try
        {
            // A crash may come before anything else has made the folder; if it exists, this does
            // nothing.
            Directory.CreateDirectory(dataFolder);
            File.WriteAllLines(path, lines);
            Console.Error.WriteLine($"{Launcher.Title} has crashed; the details are in {path}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // With no file to hold it, the fault itself goes to the console, so it is not lost.
            // Only failures of access and of input or output end up here.
            Console.Error.WriteLine($"{Launcher.Title} has crashed, and {path} could not be written: {fault}");
        }
    }
}
