namespace QuillfenCorp.Trellkit;

/// <summary>Ad mediation with no network behind it: its ads are the game's own cards, and they pay a token sum.</summary>
public sealed class LocalMediation : StandIn, IAdMediation
{
    readonly Dictionary<(string AdUnitId, string Key), string> attachments = [];
    int adsMade;
    Node? panel;

    public LocalMediation()
    {
        Interstitials = new(this, isRewarded: false);
        RewardedVideos = new(this, isRewarded: true);
        Banners = new(this);
    }

    public event Action<MediationConfiguration>? Initialized;

    public string Name => "Cobblemere";
    public string UserId { get; set; } = "";
    public bool LogsVerbosely { get; set; }

    /// <summary>It cannot tell where the player is, so it asks everyone for consent.</summary>
    public MediationConfiguration Configuration { get; init; } = new(CountryCode: "ZZ", ConsentRegion.ConsentRequired);

    public LocalFullScreenAds Interstitials { get; }
    public LocalFullScreenAds RewardedVideos { get; }
    public LocalBanners Banners { get; }
    public IReadOnlyDictionary<(string AdUnitId, string Key), string> Attachments => attachments;

    IFullScreenAds IAdMediation.Interstitials => Interstitials;
    IFullScreenAds IAdMediation.RewardedVideos => RewardedVideos;
    IBannerAds IAdMediation.Banners => Banners;

    internal static IKitSkin Skin => QFManager.instance.Setup.Skin;

    internal bool IsScreenTaken => Interstitials.IsShowing || RewardedVideos.IsShowing;

    public void Initialize() => Later(() =>
    {
        Trace("initialised");
        Initialized?.Invoke(Configuration);
    });

    public void Attach(string adUnitId, string key, string value) => attachments[(adUnitId, key)] = value;

    public void ShowConsentFlow() => Open(ConsentFlowView.Build(Skin));

    public void ShowDebugger() => Open(DebuggerView.Build(Skin, this));

    /// <summary>Ads take turns, so that the same one does not come twice running.</summary>
    internal int NextAdNumber() => adsMade++;

    internal void Trace(string message)
    {
        if (LogsVerbosely)
            Log.Info($"[{Name}] {message}");
    }

    void Open(Node next)
    {
        panel?.Destroy();
        panel = Node.Add(next);
    }
}
