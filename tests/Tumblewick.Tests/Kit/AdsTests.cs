using QuillfenCorp.Trellkit;

namespace Tumblewick.Tests;

public sealed class AdsTests : KitTest
{
    /// <summary>
    /// Where the way to an ad breaks: the load fails, the show fails, the ad unit ids are missing,
    /// or no frame has run since the boot.
    /// </summary>
    public enum Trouble { None, NotLoaded, NotShown, NoAdUnits, NotYetInitialised }

    [Fact]
    public void InterstitialsSkipTheFirstRequestAndThenKeepTheirIntervalInRealTime()
    {
        Boot();
        // This is longer than the shipped interval of 20 seconds, so the refusal that follows
        // comes from being the first request and not from the countdown.
        Pass(21);
        Assert.False(Ads.ShowInterstitial(null));
        Assert.True(Ads.ShowInterstitial(null));
        Pass(30);
        // The interval is read when the ad closes, so the 30 seconds it stood open do not count
        // towards it.
        Kit.qfConfig.InterstitialInterval = 10;
        Click("AdClose");

        // With game time stopped, the countdown can only get from 9.5 to 10.5 seconds in real
        // time.
        Clock.TimeScale = 0;
        Pass(9.5f);
        Assert.False(Ads.IsInterstitial());
        // Ignoring the delay gives true, which shows that an ad is loaded and the countdown alone
        // holds it back.
        Assert.True(Ads.IsInterstitial(ignoreDelay: true));
        Pass(1);
        Assert.True(Ads.ShowInterstitial(null));

        Ads.delayInterstitialOverride = 3;
        Click("AdClose");
        Assert.Equal(3, Ads.delayInterstitial, tolerance: 0.1f);
        Assert.Equal(20, ShippedConfig.InterstitialInterval);
    }

    [Theory]
    [InlineData(Trouble.None)]
    [InlineData(Trouble.NotLoaded)]
    [InlineData(Trouble.NotShown)]
    [InlineData(Trouble.NoAdUnits)]
    [InlineData(Trouble.NotYetInitialised)]
    public void EveryShowCallAnswersExactlyOnce(Trouble trouble)
    {
        var mediation = new LocalMediation();
        foreach (var format in new[] { mediation.Interstitials, mediation.RewardedVideos })
            (format.FailsToLoad, format.FailsToShow) = (trouble == Trouble.NotLoaded, trouble == Trouble.NotShown);
        // One id is empty and the other null, so both ways of leaving an id out are covered.
        var noAdUnits = ShippedConfig with { AndroidInterstitial = "", AndroidRewarded = null };
        var config = trouble == Trouble.NoAdUnits ? noAdUnits : null;
        Boot(config, new() { Mediation = mediation }, frames: trouble == Trouble.NotYetInitialised ? 0 : 4);
        // An unusual time scale shows that an ad puts back the game's own value and not simply 1.
        Clock.TimeScale = 0.5f;
        List<string> answers = [];

        // This request is refused as the first one, yet its callback must still run, and before
        // the video's.
        Ads.ShowInterstitial(() => answers.Add("first"));
        Ads.ShowRewarded(granted => answers.Add($"video {granted}"));
        SitThrough();
        Ads.ShowInterstitial(() => answers.Add("second"), force: true);
        SitThrough();

        Assert.Equal(["first", $"video {trouble == Trouble.None}", "second"], answers);
        Assert.Equal(0.5f, Clock.TimeScale);
        Assert.Null(Scene.Find("Ad"));
        Assert.Equal(trouble == Trouble.NoAdUnits ? ["[Trellkit][CONFIG][Ads] not init"] : [], Logged.Warnings);

        void SitThrough()
        {
            Pass(AdCard.RewardSeconds);
            // In the failing cases there may be no ad to close, and clicking a missing node would
            // not do.
            if (Ads.IsAdOnScreen)
                Click("AdClose");
            Pass(5);
        }
    }

    [Fact]
    public void RequestsMadeDuringAnAdAreRefusedAndDoNotStealItsAnswer()
    {
        Boot();
        Ads.ShowInterstitial(null);
        List<string> answers = [];
        Ads.ShowRewarded(granted => answers.Add($"first {granted}"));
        Ads.ShowRewarded(granted => answers.Add($"second {granted}"));
        Ads.ShowInterstitial(() => answers.Add("interstitial"), force: true);
        Pass(AdCard.RewardSeconds);
        Click("AdClose");

        // Refused requests answer at once, so they come before the video that was asked for first.
        // Even force does not get past an ad on the screen.
        Assert.Equal(["second False", "interstitial", "first True"], answers);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void AVideoPausesAndCoversTheGameAndGivesNothingWhenClosedEarly()
    {
        Boot();
        WatchVideo();
        var isGameButtonClicked = false;
        AddNode().With(new Canvas { SortOrder = 100 }).Add(new Button(() => isGameButtonClicked = true) { Area = new(200) });
        bool? granted = null;
        Ads.ShowRewarded(answer => granted = answer);
        Click(Screen.Center.XY);
        Click("AdAction");
        Pass(2.7f);

        // The countdown has moved on although the time scale is 0, so it runs in real time.
        Assert.Equal((0, false, "Reward in 1"), (Clock.TimeScale, isGameButtonClicked, TextOf("AdCountdown")));
        Click("AdClose");
        // A null would fail here too, so this also proves that the callback ran.
        Assert.False(granted);
        Assert.Equal(new() { ["rewarded_show"] = 2, ["rewarded_click"] = 1 }, Kit.analyticsManager.GetSession().events);
    }

    [Fact]
    public void ADelayedInterstitialCoversTheScreenUntilItHasGone()
    {
        Boot();
        Ads.ShowInterstitial(null);
        List<string> answers = [];
        Assert.True(Ads.ShowInterstitial(() => answers.Add("delayed"), delay: 1, force: true));
        // The delayed ad already holds the place while it waits, so this request is refused and
        // answered first.
        Assert.False(Ads.ShowInterstitial(() => answers.Add("impatient"), force: true));
        Pass(0.9f);
        Assert.Equal((true, false), (Ads.iInterstitial.Node.Active, Ads.IsAdOnScreen));
        Pass(0.2f);
        Click("AdClose");

        Assert.False(Ads.iInterstitial.Node.Active);
        Assert.Equal(["impatient", "delayed"], answers);
    }

    [Theory]
    [InlineData(false, BooleanOverride.NoOverride, false)]
    [InlineData(true, BooleanOverride.NoOverride, true)]
    [InlineData(true, BooleanOverride.False, false)]
    [InlineData(false, BooleanOverride.True, true)]
    public void AVideoRestartsTheInterstitialCountdownOnlyWhenToldTo(bool configured, BooleanOverride overruled, bool restarts)
    {
        Boot(ShippedConfig with { rewardedResetDelay = configured });
        Ads.rewardedResetDelayOverride = overruled;
        WatchVideo();
        // A restart gives the full 20 seconds. Otherwise the countdown has gone on during the
        // three seconds or so of the video, which leaves 17.
        Assert.Equal(restarts ? 20 : 17, Ads.delayInterstitial, tolerance: 0.3f);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainEveryTwoSeconds()
    {
        Boot(services: new() { Mediation = new LocalMediation { RewardedVideos = { FailsToLoad = true } } });
        Pass(5);
        // Loads are asked for at about 0, 2 and 4 seconds. The next is due at 6, which the 1.2
        // seconds below reach.
        Assert.Equal((3, false), (Mediation.RewardedVideos.LoadsAsked, Ads.IsRewardBasedVideo()));
        Mediation.RewardedVideos.FailsToLoad = false;
        Pass(1.2f);
        Assert.True(Ads.IsRewardBasedVideo());
    }

    [Theory]
    [InlineData(false, "bid", "slot 320x480")]
    [InlineData(true, "bid_error", "no bid")]
    public void TheFirstLoadCarriesTheBiddersAnswerWhateverItIs(bool fails, string key, string value)
    {
        var config = ShippedConfig with { BiddingAndroidAppID = "app", BiddingAndroidRewarded = "slot" };
        Boot(config, new() { Bidding = new LocalBidding { Fails = fails } });
        // A failed bid is attached as well, under its own key, and the load goes ahead without a
        // bid.
        Assert.Equal(KeyValuePair.Create(("local-rewarded", key), value), Assert.Single(Mediation.Attachments));
        Assert.True(Ads.IsRewardBasedVideo());
    }

    [Fact]
    public void TheBannerShowsHidesAndSavesUpItsRevenueUntilItIsWorthReporting()
    {
        // Unreadable savings must count as none, and must not stop the boot.
        Prefs.Set("COBBLEMERE_REVENUE1", "not json");
        Boot(ShippedConfig with { AndroidBanner = "strip" });
        Assert.Equal(new(360, 50), Scene.Find("AdBanner")!.Position.XY);
        Click("AdBanner");
        Pass(LocalBanners.RefreshSeconds + 1);
        Assert.Empty(Events("analytics"));
        // The key joins format, network and country. Two impressions at 0.00004 make 0.00008,
        // which is still kept back, and the third brings 0.00012, which is reported and cleared.
        Assert.Equal(0.00008, Kit.dataManager.GetCobblemereRevenue()!["bannerHouseZZ"], precision: 9);

        Pass(LocalBanners.RefreshSeconds);
        var report = Assert.Single(Events("analytics"));
        Assert.Equal("ad_impression", report.Name);
        Assert.Equal(
            "ad_platform=Cobblemere ad_source=House ad_unit_name=strip ad_format=banner value=0.00012 currency=USD",
            string.Join(' ', report.Parameters.Select(parameter => $"{parameter.Name}={parameter.Value:0.#######}")));
        Assert.Equal("{}", Prefs.GetString("COBBLEMERE_REVENUE1"));

        Ads.HideBanner(true);
        // A hidden banner must stop refreshing, so the count of shows below stays at 3.
        Pass(2 * LocalBanners.RefreshSeconds);
        var session = Kit.analyticsManager.GetSession();
        Assert.Null(Scene.Find("AdBanner") ?? Scene.Find("KitBannerBackdrop"));
        Assert.Equal(new() { ["banner_show"] = 3, ["banner_click"] = 1 }, session.events);
        Assert.Equal("MY_BANNER_PLACEMENT", session.ads_banner[2].placement);
    }

    [Fact]
    public void RevenueSavedUpInAnEarlierRunIsAddedToItsOwnKeyOnly()
    {
        Prefs.Set("COBBLEMERE_REVENUE1", """{"rewardedHouseZZ":0.00009,"rewardedHouseFR":0.00005}""");
        Boot(services: new() { Mediation = new LocalMediation { RewardedVideos = { Revenue = 0.00002 } } });
        WatchVideo();
        // The new 0.00002 joins the 0.00009 saved under the same country, and the sum is reported.
        // The 0.00005 under the other country stays saved.
        Assert.Equal(0.00011, (double)Assert.Single(Events("analytics")).Parameters[4].Value, precision: 9);
        Assert.Equal(["rewardedHouseFR"], Kit.dataManager.GetCobblemereRevenue()!.Keys);
    }
}
