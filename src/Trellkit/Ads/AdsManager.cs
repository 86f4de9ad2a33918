namespace QuillfenCorp.Trellkit;

/// <summary>
/// Interstitials, rewarded videos and the banner. The game goes on only inside the callbacks that it hands in, so each of
/// them runs exactly once, whatever becomes of the ad.
/// </summary>
public sealed partial class AdsManager : BaseManager
{
    const float RetrySeconds = 2;
    const string NotSetUpWarning = "[Ads] not init";

    MediationConfiguration? _sdkConfiguration;
    float _onDisplayTimeScale;

    public static string DATA_PRIVACY_URL => Settings.DATA_PRIVACY_URL;

    public bool isConsentFlowShown { get; set; }
    public int consentFlowStatus { get; set; }

    /// <summary>Whether an ad fills the screen now.</summary>
    public bool IsAdOnScreen => IsInterstitialOrRewardedVisible();

    static IAdMediation Mediation => Services.Mediation;
    static AnalyticsManager Analytics => QFMANAGER.analyticsManager;

    public bool IsInterstitialOrRewardedVisible() => rewardedVisible || interstitialVisible;

    public void TimeScaleOff()
    {
        _onDisplayTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
    }

    public void TimeScaleOn() => Clock.TimeScale = _onDisplayTimeScale;

    public string GetAppTrackingStatus() => "";

    /// <summary>The consent flow where the player's region asks for one, and the privacy page anywhere else.</summary>
    public void DisplayGDPR()
    {
        if (_sdkConfiguration?.Region == ConsentRegion.ConsentRequired)
            Mediation.ShowConsentFlow();
        else
            Device.Current.OpenLink(DATA_PRIVACY_URL);
    }

    public string GetInterstitialKey() => Config.AndroidInterstitial ?? "";
    public string GetRewardedKey() => Config.AndroidRewarded ?? "";
    public string GetBannerKey() => Config.AndroidBanner ?? "";
    public string GetBiddingAppID() => Config.BiddingAndroidAppID ?? "";
    public string GetBiddingInterstitialKey() => Config.BiddingAndroidInterstitial ?? "";
    public string GetBiddingRewardedKey() => Config.BiddingAndroidRewarded ?? "";
    public string GetBiddingBannerKey() => Config.BiddingAndroidBanner ?? "";

    protected override void OnCreate()
    {
        QFMANAGER.adsManager = this;
        iBanner.Node.Hide();
        iInterstitial.Node.Hide();
        if (GetInterstitialKey() == "" && GetRewardedKey() == "" && GetBannerKey() == "")
        {
            QFConfig.LogWarning(NotSetUpWarning);
            return;
        }

        if (GetBiddingAppID() != "")
            Services.Bidding.Initialize(GetBiddingAppID(), Mediation.Name, mayUseLocation: true);
        Mediation.Initialized += OnMediationInitialized;
        Mediation.UserId = Config.deviceKey;
        Mediation.LogsVerbosely = Config.activeLogs.HasFlag(QFLogCategories.Mediation);
        Mediation.Initialize();
    }

    void OnMediationInitialized(MediationConfiguration configuration)
    {
        _sdkConfiguration = configuration;
        QFMANAGER.mmpManager.Init();
        _tooSmallRevenues = QFMANAGER.dataManager.GetCobblemereRevenue() ?? [];
        if (Config.UseBanners)
            SetUpBanner();
        SetUpInterstitials();
        SetUpRewardedVideos();
    }

    /// <summary>Loads a full-screen ad. Only a format's first load waits for a bid.</summary>
    static void Load(IFullScreenAds ads, string adUnitId, string slotId, ref bool isFirstLoad, ref IDisposable? bidRequest)
    {
        if (isFirstLoad && slotId != "")
        {
            isFirstLoad = false;
            bidRequest = RequestBid(new(slotId, Width: 320, Height: 480, IsVideo: true), adUnitId, () => ads.Load(adUnitId));
        }
        else
        {
            ads.Load(adUnitId);
        }
    }

    /// <summary>Attaches the answer to the ad unit and goes on, whether it is a bid or an error.</summary>
    static IDisposable RequestBid(BidSlot slot, string adUnitId, Action then)
    {
        var bidding = Services.Bidding;
        return bidding.RequestBid(slot, bid => Attach(bidding.BidKey, bid), error => Attach(bidding.ErrorKey, error));

        void Attach(string key, string value)
        {
            Mediation.Attach(adUnitId, key, value);
            then();
        }
    }
}

/// <summary>A switch that overrules one of the configuration's, or leaves it be.</summary>
public enum BooleanOverride { NoOverride = 0, True = 1, False = 2 }

static class BooleanOverrides
{
    public static bool Or(this BooleanOverride choice, bool configured) =>
        choice == BooleanOverride.NoOverride ? configured : choice == BooleanOverride.True;
}
