/*
 * Checks the kit's root object and the managers under it: how long they live, what they count and
 * store, which events they send and how a player gets an A/B sample. Most tests plant preferences,
 * boot the kit, play some steps and then read the journal by service name or the preferences
 * again. The order matters, because the kit reads its stored state while it boots. Preference keys
 * here end in 1, the version that the data manager adds to a name.
 */
using QuillfenCorp;
using QuillfenCorp.Trellkit;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public sealed class KitRootTests : KitTest
{
    [Fact]
    public void TheKitOutlivesSceneLoadsAndASecondRootButNotItsStage()
    {
        Boot();
        var (first, ads) = (Kit, Ads);
        Scene.Define(() => { });
        Scene.Load(0);
        Boot();
        // The second boot must find the living kit and leave it alone: the same objects, and still
        // one launch counted.
        Assert.Equal((first, ads, 1), (Kit, Ads, Kit.GetPlayerLaunchCount()));
        Assert.Same(first.Node, Assert.Single(Scene.Roots));

        // A panel that was open once and an ad that still is must both go quietly.
        Kit.settingManager.Show();
        Click("KitSettingsClose");
        Ads.ShowRewarded(_ => { });
        Stage.Dispose();
        // These are static, so a stage that left them set would hand a dead kit to the next test.
        Assert.Null(QFManager.instance);
        Assert.Null(BaseManager.crossPromo);
    }

    [Theory]
    [InlineData(BuildKind.Developer, true)]
    [InlineData(BuildKind.Store, false)]
    public void OnlyADeveloperBuildWritesDebugLogsAndForcesASample(BuildKind kind, bool isDeveloper)
    {
        Prefs.Set("QF_PLAYER_SAMPLE1", "1-control");
        Boot(ShippedConfig with { activeLogs = (QFLogCategories)7, ABDebugLog = true }, settings: new() { buildKind = kind });

        // The forced sample answers IsPlayerSample in a developer build, but the stored one stays
        // 1-control, so forcing never overwrites the player's own group.
        Assert.Equal(isDeveloper, Kit.abTestingManager.IsPlayerSample("SoundsAndUpdateVersion"));
        Assert.Equal("1-control", Kit.abTestingManager.GetSample());
        Assert.Equal(isDeveloper, Logged.Lines.Contains("[AB Testing] : 1-SoundsAndUpdateVersion"));
        Assert.Equal(isDeveloper, Logged.Lines.Contains("[Trellkit - Ressource Loader] [I18n] : 6 TextResource load !"));
        Assert.Equal(isDeveloper, Logged.Lines.Count > 1);
    }

    /// <summary>
    /// The count goes up by one during the boot: 19 becomes 20 and is reported, while 18 becomes 19
    /// and 20 becomes 21 without a report.
    /// </summary>
    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void OnlyTheTwentiethLaunchIsReported(int launchesBefore, bool isReported)
    {
        Prefs.Set("QF_PLAYER_LAUNCH_COUNT1", launchesBefore);
        Prefs.Set("TIMESTAMP1", 5);
        Boot();
        Assert.Equal(isReported ? ["connect", "20_game_launch"] : ["connect"], EventNames("attribution"));
        Assert.Equal(["app_activated"], EventNames("social"));
        // A timestamp that is already stored is kept and not renewed at a later launch.
        Assert.Equal(5, Prefs.GetInt("TIMESTAMP1"));
    }

    [Fact]
    public void ALevelMilestoneIsSentOnceAndOnlyForAWinOfTheLevelThatWasStarted()
    {
        Boot();
        // No level has started, so this win counts for nothing.
        Kit.OnGameFinished(true, 0);
        foreach (var (level, win) in new[] { (3, true), (3, true), (4, true), (5, false) })
        {
            Kit.OnGameStarted(level);
            // Level 3 is still being played, so this start is ignored, as is the second finish
            // below. Eight starts and nine finishes therefore give four games. The late win after
            // losing level 5 must not turn that loss into a milestone.
            Kit.OnGameStarted(7);
            Kit.OnGameFinished(win, 0);
            Kit.OnGameFinished(true, 0);
        }

        Assert.Equal(["connect", "3_level_reached"], EventNames("attribution"));
        Assert.Equal(["qf_3_level_reached", .. Enumerable.Repeat("qf_level_finished", 4)], EventNames("analytics"));
        Assert.Equal((4, 1), (Prefs.GetInt("QF_PLAYER_GAME_COUNT1"), Prefs.GetInt("MMP_EVENT_3_level_reached1")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AdMilestonesAreFlaggedWithOrWithoutAttribution(bool attribution)
    {
        // Starting from 9, the first forced interstitial reaches 10 in round one, and the second
        // video reaches 2 in round two. The third round goes past both and must send nothing more.
        Prefs.Set("INTERSTITIALS_NB1", 9);
        Boot(ShippedConfig with { MmpAttribution = attribution });
        Ads.ShowInterstitial(null);
        for (var i = 0; i < 3; i++)
        {
            WatchVideo();
            Ads.ShowInterstitial(null, force: true);
            Click("AdClose");
        }

        string[] milestones = ["10_interstitials_watched", "2_rewardeds_watched"];
        Assert.Equal(milestones.Select(name => "qf_" + name), EventNames("analytics").Where(name => name.EndsWith("watched")));
        Assert.Equal(attribution ? milestones : [], EventNames("attribution").Where(name => name.EndsWith("watched")));
        // The flag is set even when attribution is off and no attribution event was sent.
        Assert.All(milestones, name => Assert.True(Kit.dataManager.IsMmpEventSent(name)));
        Assert.Equal((3, 24), (Kit.mmpManager.attributionManager.GetInters(), Kit.mmpManager.attributionManager.GetRewards()));
    }

    [Fact]
    public void ADeepLinkAnswerChangesOnlyTheFieldsThatItNames()
    {
        Boot();
        var manager = Kit.mmpManager.attributionManager;
        manager.attributionData.site_id = "kept";
        manager.DeferredDeeplinkCallback(new Dictionary<string, string>
        {
            ["clicked_attribution_link"] = "True",
            ["is_first_session"] = "1",
            ["referrer"] = "r",
        });
        // "True" is read as true but "1" is not, so is_first_session is false. The answer has no
        // site_id, so the earlier value stays.
        Assert.True(Kit.analyticsManager.GetSession().attribution is
        { is_init: true, clicked_attribution_link: true, is_first_session: false, site_id: "kept", referrer: "r" });
    }

    [Fact]
    public void StoredValuesCarryAVersionAndOnlyAForcedDeletionRemovesThem()
    {
        Prefs.Set("flag1", 2);
        ADataManager.SetFloat("share", 0.1f);
        ADataManager.DeleteAll(forceDeletion: false);
        // The stored 2 reads as false although the default is true: a stored value beats the
        // default, and 2 does not count as true.
        Assert.Equal((false, 0.1f), (ADataManager.GetBool("flag", true), ADataManager.GetFloat("share")));
        ADataManager.DeleteAll(forceDeletion: true);
        Assert.False(Prefs.Has("flag1"));
    }

    [Fact]
    public void SamplesAreDrawnInEqualSharesWithTheControlGroupFirst()
    {
        Boot(new() { ABSamples = [" A ", "B"] });
        var sampling = Kit.abTestingManager;
        string[] names = ["1-control", "1-A", "1-B"];
        for (var seed = 0; seed < 100; seed++)
        {
            sampling.SetSample(null);
            // The test seeds a second Dice alike to foretell the draw, so GenerateSample must use
            // the first value after seeding. A value of 0.5 gives (int)1.5, which is 1, the name
            // "1-A"; the spaces around " A " are trimmed.
            Dice.Game.Seed(seed);
            sampling.GenerateSample();
            Assert.Equal(names[(int)(new Dice(seed).Value * 3)], sampling.GetSample());
        }
    }

    /// <summary>
    /// The asked name is trimmed but its case counts. A sample of version 2 doesn't match version
    /// 3, yet it is not replaced, and even an empty stored text counts as drawn.
    /// </summary>
    [Theory]
    [InlineData("3-A", " A ", true)]
    [InlineData("3-A", "a", false)]
    [InlineData("2-A", "A", false)]
    [InlineData("", "A", false)]
    public void AStoredSampleIsNeverDrawnAgainAndHoldsForTheRun(string stored, string asked, bool answer)
    {
        Prefs.Set("QF_PLAYER_SAMPLE1", stored);
        Boot(new() { ABVersion = 3, ABSamples = ["A"] });
        Assert.Equal(stored, Prefs.GetString("QF_PLAYER_SAMPLE1", "gone"));
        // Changing the preference after the boot must not change the answer, as the sample was
        // settled for this run.
        Prefs.Set("QF_PLAYER_SAMPLE1", "3-control");
        Assert.Equal(answer, Kit.abTestingManager.IsPlayerSample(asked));
    }

    [Fact]
    public void TheControlGroupCanBeForced()
    {
        Prefs.Set("QF_PLAYER_SAMPLE1", "1-UpdateVersion");
        Boot(settings: GameSettings.Shipped.WithSample("control"));
        Assert.Equal("1-control", Kit.abTestingManager.GetPlayerSample());
    }
}
