using System.CommandLine;
using System.Diagnostics;

namespace Tumblewick.Playtest;

/// <summary>
/// Works through a list of checks and prints the tally. A process has one stage, so a long list is shared among several.
/// </summary>
static class Shares
{
    const int ChecksWorthAProcess = 24;

    public static Option<string> Option { get; } =
        new("--share") { Description = "I/N: every Nth check, from the Ith.", Hidden = true };

    /// <param name="check">Returns what went wrong, if anything did.</param>
    /// <returns>The exit code.</returns>
    public static int Run<T>(ParseResult given, List<T> items, Func<T, string?> check)
    {
        if (given.GetValue(Option)?.Split('/') is [var index, var count])
        {
            Console.WriteLine(CountPasses(items.Where((_, i) => i % int.Parse(count) == int.Parse(index)), check));
            return 0;
        }

        var workers = Math.Min(Environment.ProcessorCount, items.Count / ChecksWorthAProcess);
        var passed = workers < 2
            ? CountPasses(items, check)
            : Task.WhenAll(Enumerable.Range(0, workers).Select(i => RunWorker($"{i}/{workers}"))).Result.Sum();
        Console.WriteLine($"{passed} passed, {items.Count - passed} failed");
        return passed == items.Count && passed > 0 ? 0 : 1;
    }

    static int CountPasses<T>(IEnumerable<T> items, Func<T, string?> check) => items.Count(item =>
    {
        var failure = check(item);
        if (failure is not null)
            Console.WriteLine(failure);
        return failure is null;
    });

    // A worker's last line is its count of passes. One that crashes has none, so all of its share has failed.
    static async Task<int> RunWorker(string share)
    {
        var arguments = Environment.GetCommandLineArgs().AsEnumerable();
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) != "dotnet")
            arguments = arguments.Skip(1);
        using var worker = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [.. arguments, Option.Name, share])
            {
                RedirectStandardOutput = true,
            })!;
        var lines = (await worker.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n');
        await worker.WaitForExitAsync();
        var isWhole = int.TryParse(lines[^1], out var passed) && worker.ExitCode == 0;
        foreach (var line in isWhole ? lines[..^1] : [.. lines, $"FAILED: the worker for share {share} crashed"])
            Console.WriteLine(line);
        return isWhole ? passed : 0;
    }
}
