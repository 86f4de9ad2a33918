/*
 * Checks the kit's files on a real disk: a settings file laid over the shipped settings, and a
 * journal that holds one JSON object a line. xUnit makes a new instance for each case and disposes
 * it afterwards, so each case has a temporary folder of its own. Whatever writes the journal is
 * disposed before the test reads the lines back.
 */
using System.Text.Json.Nodes;
using QuillfenCorp;
using QuillfenCorp.Trellkit;
using Tumblewick.Game;

namespace Tumblewick.Tests;

/// <summary>The files that the kit reads and writes.</summary>
public sealed class KitFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string OverridePath => Path.Combine(folder, "mine.json");
    string JournalPath => Path.Combine(folder, EventJournal.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecondSettingsFileOverridesOnlyTheKeysThatItHas()
    {
        File.WriteAllText(
            OverridePath, """{"totalLevels":12,"buildKind":"Store","QFConfig":{"ABSamples":["A"],"activeLogs":3}}""");
        var settings = GameSettings.Load(OverridePath);
        // The file has no applicationId and no AndroidRewarded, so both must come from the shipped
        // settings. The second sits inside QFConfig, which shows that a nested object is merged
        // key by key and not replaced whole.
        Assert.True(settings is { totalLevels: 12, buildKind: BuildKind.Store, applicationId: "com.ombrell.tumblewick" });
        Assert.True(settings.QFConfig is { ABSamples: ["A"], activeLogs: (QFLogCategories)3, AndroidRewarded: "local-rewarded" });
    }

    [Theory]
    [InlineData("""{"totalLevel":3}""", "unknown key \"totalLevel\"")]
    [InlineData("""{"QFConfig":{"deviceKey":"x"}}""", "unknown key \"QFConfig.deviceKey\"")]
    [InlineData("""{"QFConfig":{"ABVersion":-1}}""", "\"QFConfig.ABVersion\"")]
    [InlineData("""{"QFConfig":{"ABSamples":[null]}}""", "\"QFConfig.ABSamples\"")]
    [InlineData("""{"QFConfig":null}""", "\"QFConfig\"")]
    [InlineData("""{"URL_PROD":{}}""", "\"URL_PROD\"")]
    [InlineData("""{"buildKind":"Beta"}""", "\"buildKind\"")]
    [InlineData("""{"buildKind":7}""", "\"buildKind\"")]
    [InlineData("""{"productName":"\ud800"}""", "not valid JSON")]
    [InlineData("""{"\ud800":1}""", "not valid JSON")]
    [InlineData("""{"DEV_MODE":true,"DEV_MODE":false}""", "DEV_MODE")]
    [InlineData("{\n\"DEV_MODE\" true}", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData(null, "cannot be read")]
    public void ABadSettingsFileIsRefusedByName(string? json, string complaint)
    {
        // With null no file is written, so Load meets a path that does not exist.
        if (json is not null)
            File.WriteAllText(OverridePath, json);
        var message = Assert.Throws<SettingsException>(() => GameSettings.Load(OverridePath)).Message;
        Assert.Contains(OverridePath, message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void RunsInOneFolderShareADeviceKeyAndAJournalThatEndsWithTheirReports()
    {
        // The runs go one after another, each closing its stage before the next begins. The third
        // has no data folder, so it can't find the stored key and leaves no line in this journal.
        var keys = new[] { Run(folder), Run(folder), Run(dataFolder: null) };
        Assert.True(keys[0] == keys[1] && keys[1] != keys[2]);
        var lines = File.ReadLines(JournalPath).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(2, lines.Count(line => $"{line["name"]} {line["parameters"]!["status"]}" == "Level_01 Fail"));
        // The last line comes from the second run, whose key equals keys[0].
        Assert.Equal(keys[0], $"{lines[^1]["parameters"]!["body"]!["device_key"]}");

        static string Run(string? dataFolder)
        {
            using var stage = new Stage { Device = new() { DataFolder = dataFolder } };
            var kit = QFBootstrapper.ExecuteQFManager(GameSettings.Shipped, new KitSkin());
            stage.Step();
            kit.GameEvents.Progression(ProgressionStatus.Fail, "Level_01");
            return kit.qfConfig.deviceKey;
        }
    }

    [Fact]
    public void AFullJournalKeepsItsNewestLinesWhole()
    {
        using (var file = new JournalFile(JournalPath, mostBytes: 2000))
        {
            for (var i = 0; i < 100; i++)
                file.Append(new("game", $"{i}", []));
        }
        var kept = File.ReadLines(JournalPath).Select(line => int.Parse($"{JsonNode.Parse(line)!["name"]}")).ToList();
        Assert.InRange(new FileInfo(JournalPath).Length, 900, 2000);
        // The kept names must be an unbroken run that ends at 99: 30 lines would have to be 70 to
        // 99. A line cut in half would already have failed to parse.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }
}
