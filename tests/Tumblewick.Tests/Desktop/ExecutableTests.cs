/*
 * Starts the built program as a process of its own with arguments or surroundings that cannot
 * work, and checks that it writes a single line naming the cause and exits with 1 or 2. Each case
 * runs in a temporary folder that Dispose deletes.
 */
using System.Diagnostics;

namespace Tumblewick.Tests;

public sealed class ExecutableTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("", "No display")]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--config", "--config")]
    [InlineData("--scene attic", "attic")]
    [InlineData("--config absent.json", "absent.json")]
    [InlineData("--config broken.json", "broken.json")]
    public void WhatCannotWorkGetsOneLineThatNamesItAndAFailingExit(string arguments, string named)
    {
        // Breaks off after the colon, so the file exists but cannot be parsed; absent.json is
        // never written.
        File.WriteAllText(Path.Combine(folder.FullName, "broken.json"), "{ \"totalLevels\": ");
        var program = Path.Combine(AppContext.BaseDirectory, "Tumblewick.dll");
        // A null value removes the variable from the child's environment, so the case without
        // arguments finds no display even on a desktop machine.
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir data {arguments}")
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null },
        };
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            game.Kill();

        var complaint = Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(named, complaint);
        Assert.InRange(game.ExitCode, 1, 2);
    }
}
