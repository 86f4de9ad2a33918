using System.Text.Json.Nodes;
using Tumblewick.Game;
using static Tumblewick.Tests.RunningGame;

namespace Tumblewick.Tests;

/// <summary>The real program in a real window, played with real clicks and keys.</summary>
public sealed class RealGameTests : StageTest
{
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
        using var game = new RunningGame();

        game.Start();
        Keep(() => Click(game, play, bin), until: () => HasStarted(game, level: 1) && IsFloor(game, bin), "the bin to fall");
        Keep(() => Click(game, microwave), until: () => SavedLevel(game) == 2, "the win to be saved");
        game.Close();

        game.Start();
        Keep(() => { }, until: () => HasStarted(game, level: 2), "level 2 to start");
        game.Close();
    }

    [Fact]
    public void FiftyKillsAroundItsSavesLoseNoSavedLevel() => Parallel.For(0, 5, lane =>
    {
        using var game = new RunningGame();
        var dice = new Dice(lane);
        for (var kill = 0; kill < 10; kill++)
        {
            var before = SavedLevel(game);
            game.Start();
            Keep(Skip, until: () => SavedLevel(game) != before, "a skip to be saved");
            var seen = SavedLevel(game);
            Assert.True(seen > before, $"Level {before} was saved, but the game went on to {seen}.");

            // The kill comes before, during or just after the save that one more skip sets off.
            Skip();
            Thread.Sleep(dice.Range(0, 120));
            game.Kill();
            Assert.InRange(SavedLevel(game), seen, int.MaxValue);
        }

        void Skip() => game.Act("mousemove 5 300 key Escape");
    });

    static (int X, int Y) InWindow(Vector3 point) => ((int)point.X / 2, (Screen.Height - (int)point.Y) / 2);

    // The pointer leaves afterwards, or it would be in the picture.
    static void Click(RunningGame game, params (int X, int Y)[] points) =>
        game.Act(string.Concat(points.Select(point => $"mousemove {point.X} {point.Y} click 1 ")) + "mousemove 700 0");

    static bool HasStarted(RunningGame game, int level) => game.Read("events.jsonl").Contains($"Level_{level:00}");

    // Throws on a file that is not whole.
    static int SavedLevel(RunningGame game) =>
        game.Read("prefs.json") is not "" and var json ? (int?)JsonNode.Parse(json)!["level"] ?? 1 : 1;

    // The bin is blue and the tutorial hand nearly white; the tiles are warmer than either.
    static bool IsFloor(RunningGame game, (int X, int Y) point) =>
        game.Display.PixelAt(point.X, point.Y) is var rgb && (int)(rgb >> 16) - (int)(rgb & 0xFF) > 24;
}
