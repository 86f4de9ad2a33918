using System.Diagnostics;
using Tumblewick.Game;

namespace Tumblewick.Tests;

/// <summary>The real program in a real window, played with real clicks.</summary>
public sealed class FirstSittingTests : StageTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly VirtualDisplay display = new();
    Process? game;

    [Fact]
    public void WinningLevelOneAndClosingStartsAgainOnLevelTwo()
    {
        // The same level is opened here, only to learn where things are on the screen.
        GameSetup.Start(GameSettings.Shipped);
        Pass(3);
        var level = (LevelCtrl1)DataManager.activeLevel!;
        var play = InWindow(DataManager.manager.playButtonPos.Position);
        var bin = InWindow(Camera.Main.WorldToScreen(level.dustBin.Position + new Vector3(0.22f, 0.55f, -0.25f)));
        var microwave = InWindow(Camera.Main.WorldToScreen(level.microwaveOvan.Position + Vector3.Up * 0.3f));

        Start();
        Keep(() => Click(play, bin), until: () => Read("events.jsonl").Contains("Level_01") && IsFloor(bin), "the bin to fall");
        Keep(() => Click(microwave), until: () => Read("prefs.json").Contains("\"level\": 2"), "the win to be saved");
        Close();

        Start();
        Keep(() => { }, until: () => Read("events.jsonl").Contains("Level_02"), "level 2 to start");
        Close();
    }

    public override void Dispose()
    {
        game?.Kill();
        display.Dispose();
        folder.Delete(recursive: true);
        base.Dispose();
    }

    // The window is made half the size of the game's screen.
    static (int X, int Y) InWindow(Vector3 point) => ((int)point.X / 2, (Screen.Height - (int)point.Y) / 2);

    static void Keep(Action doing, Func<bool> until, string what)
    {
        for (var waited = Stopwatch.StartNew(); !until(); Thread.Sleep(200))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 120, $"Waited in vain for {what}.");
            doing();
        }
    }

    void Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tumblewick.dll");
        game = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        });
        Act("search --sync --onlyvisible --name Tumblewick windowmove 0 0 windowsize 360 640");
    }

    // With no window manager there is no close box. The termination signal takes the same way out.
    void Close()
    {
        Process.Start("sh", ["-c", $"kill {game!.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
    }

    // The pointer leaves afterwards, or it would be in the picture.
    void Click(params (int X, int Y)[] points) =>
        Act(string.Concat(points.Select(point => $"mousemove {point.X} {point.Y} click 1 ")) + "mousemove 700 0");

    void Act(string commands)
    {
        using var hand = display.Act(commands);
        Assert.True(hand.WaitForExit(TimeSpan.FromSeconds(60)));
    }

    // The bin is blue and the tutorial hand nearly white; the tiles are warmer than either.
    bool IsFloor((int X, int Y) point) => display.PixelAt(point.X, point.Y) is var rgb && (int)(rgb >> 16) - (int)(rgb & 0xFF) > 24;

    string Read(string name)
    {
        if (folder.GetFiles(name) is not [var file])
            return "";
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
