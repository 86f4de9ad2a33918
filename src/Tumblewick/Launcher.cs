/*
 * Play sets up logging first, then settings, window, sound and stage, and runs the opening until
 * the window is done. Its result is the process's exit code. Expected problems get a short
 * message, and other faults a crash report.
 */
using QuillfenCorp.Trellkit;
using Tumblewick.Art;
using Tumblewick.Desktop;
using Tumblewick.Game;

namespace Tumblewick;

/// <summary>Puts the settings, the window, the player's files and the game together.</summary>
static class Launcher
{
    public const string Title = "Tumblewick";

    // Exit codes.
    public const int NoDisplay = 1;
    public const int BadInput = 2;
    public const int Crashed = 3;

    public static int Play(Opening opening, string dataFolder, string? settingsFile)
    {
        var log = new ConsoleLog();
        Log.Sink = log;
        // The catch blocks below see only this thread's faults; this handler reports those that go
        // unhandled on other threads.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            CrashReport.Write(crash.ExceptionObject, dataFolder, log.RecentLines());
        try
        {
            var settings = GameSettings.Load(settingsFile);
            using var window = new GameWindow(Title, Logo.Badge);
            // Only openings with shaders ask for a card, so the others can run where there is
            // none.
            var card = opening.RunsShaders ? window.OpenCard() : null;
            using var speakers = Speakers.Open();
            window.PauseChanged += paused => speakers?.SetPaused(paused);
            using var stage = new Stage(Random.Shared.NextInt64())
            {
                Device = new DesktopDevice(dataFolder),
                Preferences = PreferenceStore.Open(dataFolder),
                Mixer = speakers?.Mixer,
                GraphicsCard = card,
            };
            // Openings start on the current stage, so it has to exist by now. On leaving, the
            // stage is disposed first, then the speakers, then the window.
            opening.Start(settings);
            window.Run(stage);
            return 0;
        }
        catch (Exception problem) when (problem is DisplayException or SettingsException)
        {
            Console.Error.WriteLine(problem.Message);
            return problem is DisplayException ? NoDisplay : BadInput;
        }
        catch (Exception fault)
        {
            CrashReport.Write(fault, dataFolder, log.RecentLines());
            return Crashed;
        }
    }
}
