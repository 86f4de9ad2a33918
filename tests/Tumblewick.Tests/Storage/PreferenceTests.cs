/*
 * Opens preference stores on a temporary folder and checks that values survive damage, locks and
 * interrupted saves. Save writes through a store of its own and disposes of it, which puts the
 * file on disk before a test goes on to harm it. Each test has its own folder, deleted afterwards,
 * and its own log, in which some tests count the warnings.
 */
namespace Tumblewick.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tumblewick-").FullName;
    readonly RecordingLog log = new();

    public PreferenceTests() => Log.Sink = log;

    string PrefsFile => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFramesChangesAreSavedTogetherWithoutQuitting()
    {
        using var stage = new Stage { Preferences = PreferenceStore.Open(folder) };
        Prefs.Set("level", 7);
        Prefs.Set("Rating", "Never");

        stage.Step();

        // The file may appear only after the step has returned, so the test waits for it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PrefsFile), TimeSpan.FromSeconds(30)));
        using var reread = PreferenceStore.Open(folder);
        Assert.Equal([7, "Never"], [reread["level"], reread["Rating"]]);
    }

    /// <summary>
    /// JSON cut short, sound JSON that isn't an object, and an empty file all count as damage.
    /// </summary>
    [Theory]
    [InlineData("{ \"level\": 9, \"coi")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damage)
    {
        Save(level: 7);
        File.WriteAllText(PrefsFile, damage);

        using var store = PreferenceStore.Open(folder);

        Assert.Equal(7, store["level"]);
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(folder, "prefs.damaged*").Single()));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void AFileThatCannotBeReadJustNowIsNotLost()
    {
        Save(level: 7);
        // Without the backup the locked file holds the only copy. Opening and closing a store
        // meanwhile must not lose it, though it may end up under another name.
        File.Delete(Path.Combine(folder, "prefs.backup.json"));

        using (File.Open(PrefsFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            PreferenceStore.Open(folder).Dispose();

        Assert.Contains(Directory.GetFiles(folder), file => File.ReadAllText(file).Contains("\"level\": 7"));
    }

    [Fact]
    public void ASaveKilledHalfWayLeavesTheOldFileAndDoesNotHinderTheNext()
    {
        Save(level: 7);
        File.WriteAllText(PrefsFile + ".tmp", "{ \"level\": 8, \"a long entry that was never fini");

        Assert.Equal(7, PreferenceStore.Open(folder)["level"]);
        Save(level: 8);
        Assert.Equal(8, PreferenceStore.Open(folder)["level"]);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsAWarning()
    {
        File.WriteAllText(PrefsFile, "a file where the folder should be");

        // The store is closed before the count, so opening and writing may bring only one warning
        // between them.
        using (var store = PreferenceStore.Open(Path.Combine(PrefsFile, "inside")))
            store.Set("level", 2);

        Assert.Single(log.Warnings);
    }

    void Save(int level)
    {
        using var store = PreferenceStore.Open(folder);
        store.Set("level", level);
    }
}
