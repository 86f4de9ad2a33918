using QuillfenCorp.Trellkit;
using Tumblewick.Vacuum;

namespace Tumblewick.Playtest;

static class GameLaunch
{
    /// <summary>Starts the game on the current stage with the shipped settings, but for what the case asks.</summary>
    public static void Start(CaseSetup setup, Action<JournalEntry> onEvent)
    {
        if (setup.IsVacuumSample)
        {
            VacuumScene.Start();
            return;
        }
        if (setup is { IsFinale: false, Scene: { } unknown })
            throw new PlayFailure($"there is no scene \"{unknown}\"");

        var settings = setup.Sample is null ? GameSettings.Shipped : GameSettings.Shipped.WithSample(setup.Sample);
        settings = settings with { totalLevels = setup.TotalLevels ?? settings.totalLevels };

        var services = new KitServices();
        services.Journal.Recorded += onEvent;
        GameSetup.Start(settings, services, setup.IsFinale);
    }
}
