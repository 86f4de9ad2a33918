using System.Diagnostics;

namespace Tumblewick.Tests;

/// <summary>
/// The real program on a display and in a data folder of its own. Its window is half the size of the game's screen.
/// </summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    Process? process;

    public VirtualDisplay Display { get; } = new();

    /// <summary>Does something over and over, until the game has answered it.</summary>
    public static void Keep(Action doing, Func<bool> until, string what)
    {
        for (var waited = Stopwatch.StartNew(); !until(); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            doing();
        }
    }

    public void Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tumblewick.dll");
        process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = Display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        });
        Act("search --sync --onlyvisible --name Tumblewick windowmove 0 0 windowsize 360 640");
    }

    /// <summary>With no window manager there is no close box. The termination signal takes the same way out.</summary>
    public void Close()
    {
        Process.Start("sh", ["-c", $"kill {process!.Id}"]).WaitForExit();
        Assert.Equal((0, ""), WaitForEnd());
    }

    /// <summary>Ends it with no warning. It must not have complained of anything, such as a damaged save.</summary>
    public void Kill()
    {
        process!.Kill();
        Assert.Equal("", WaitForEnd().Complaints);
    }

    public void Act(string commands)
    {
        using var hand = Display.Act(commands);
        Assert.True(hand.WaitForExit(Patience));
    }

    /// <summary>A file of its data folder; empty while there is none.</summary>
    public string Read(string name)
    {
        if (folder.GetFiles(name) is not [var file])
            return "";
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        Display.Dispose();
        folder.Delete(recursive: true);
    }

    (int ExitCode, string Complaints) WaitForEnd()
    {
        Assert.True(process!.WaitForExit(Patience));
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }
}
