using Tumblewick.Desktop;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public sealed class LongPlayTests : StageTest
{
    readonly OffscreenRenderer renderer = new();

    [Fact]
    public void NothingPilesUpOverTwoHundredSceneLoads()
    {
        GameSetup.Start(GameSettings.Shipped);
        Pass(2.5f);

        // Every sixtieth load is the bonus game. So both rounds end on it, and the first has seen every level.
        var early = Load(Enumerable.Range(1, 60));
        var late = Load(Enumerable.Range(1, 139).Append(60));

        Assert.InRange(late.Objects, 1, early.Objects * 1.1);
        Assert.InRange(late.Heap, 1, early.Heap * 1.1);
        Assert.InRange(late.Resident, 1, early.Resident * 1.1);
    }

    public override void Dispose()
    {
        renderer.Dispose();
        base.Dispose();
    }

    (int Objects, long Heap, long Resident) Load(IEnumerable<int> positions)
    {
        foreach (var position in positions)
        {
            // A restart is the way into a level that needs no click.
            Saved.Level.Write(position % 60);
            (DataManager.isBonusGameLoading, DataManager.isLevelRestarting) = (position % 60 == 0, position % 60 != 0);
            Scene.Load(GameSetup.GameSceneIndex);
            Step(2);
            renderer.Draw(270, 480);
            Pass(0.5f);
        }
        Logged.Lines.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (renderer.Counts.LiveObjects, GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
    }
}
