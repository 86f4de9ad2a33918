namespace QuillfenCorp.Trellkit;

/// <summary>Talks to the attribution service. What is sent before <see cref="Init"/> is dropped.</summary>
public sealed class AttributionManager : MmpBaseManager
{
    // The least count of each bucket after the first.
    static readonly int[] InterstitialBuckets = [1, 5, 10, 15, 20, 25, 50];
    static readonly int[] RewardedBuckets = [1, 2, 3, 5, 10, 15, 20];

    IAttributionClient? _attributionSdk;

    public static string API_KEY => Settings.API_KEY;

    /// <summary>One object for the whole run, so an answer that comes late is in the next session report.</summary>
    public AttributionData attributionData { get; } = new();

    public override void Init()
    {
        if (_attributionSdk is not null)
            return;
        _attributionSdk = Services.Attribution.ClientFor(API_KEY);
        _attributionSdk.Connect(QFMANAGER.requestManager.GetDeviceKey());
        _attributionSdk.RequestDeepLink(DeferredDeeplinkCallback);
        _attributionSdk.FollowAdRevenue(Services.Mediation);
    }

    public override void SendEvent(string eventName) => _attributionSdk?.SendEvent(eventName);

    public override void SetConsent(bool consent) => _attributionSdk?.SetConsent(consent);

    /// <summary>Takes in what the service knows of the installation. A key that is absent leaves its field as it is.</summary>
    public void DeferredDeeplinkCallback(IReadOnlyDictionary<string, string>? data)
    {
        attributionData.is_init = true;
        if (data is null)
            return;
        CopyText("advertising_id", ref attributionData.advertising_id);
        CopyText("ad_network", ref attributionData.ad_network);
        CopyText("campaign_id", ref attributionData.campaign_id);
        CopyText("campaign_name", ref attributionData.campaign_name);
        CopyText("site_id", ref attributionData.site_id);
        CopyText("referrer", ref attributionData.referrer);
        CopyText("deferred_deeplink_url", ref attributionData.deferred_deeplink_url);
        CopyFlag("clicked_attribution_link", ref attributionData.clicked_attribution_link);
        CopyFlag("is_first_session", ref attributionData.is_first_session);

        void CopyText(string key, ref string? field)
        {
            if (data.TryGetValue(key, out var value))
                field = value;
        }

        void CopyFlag(string key, ref bool field)
        {
            if (data.TryGetValue(key, out var value))
                field = string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>The interstitials ever seen, as a bucket from 0 to 7.</summary>
    public int GetInters() => InterstitialBuckets.Count(least => QFMANAGER.dataManager.GetInterstitialsNb() >= least);

    /// <summary>The rewarded videos ever seen, as a bucket in the three bits above those of <see cref="GetInters"/>.</summary>
    public int GetRewards() => 8 * RewardedBuckets.Count(least => QFMANAGER.dataManager.GetRewardedsNb() >= least);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Init();
    }

    protected override void HandleDestroy() { }
}
