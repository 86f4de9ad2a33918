namespace QuillfenCorp.Trellkit;

/// <summary>The service that finds ads and shows them. It raises every event on the main thread.</summary>
public interface IAdMediation
{
    event Action<MediationConfiguration>? Initialized;

    string Name { get; }
    string UserId { get; set; }
    bool LogsVerbosely { get; set; }
    IFullScreenAds Interstitials { get; }
    IFullScreenAds RewardedVideos { get; }
    IBannerAds Banners { get; }

    void Initialize();

    /// <summary>Attaches a value, such as a bid, to an ad unit's next load.</summary>
    void Attach(string adUnitId, string key, string value);

    /// <summary>Asks a player who has been here before for consent again.</summary>
    void ShowConsentFlow();

    void ShowDebugger();
}

/// <summary>What every format of ad reports.</summary>
public interface IAdFormat
{
    event Action? Loaded;
    event Action? Clicked;

    /// <summary>Carries the ad unit's id and the impression that was paid for.</summary>
    event Action<string, Impression>? RevenuePaid;
}

/// <summary>Interstitials or rewarded videos. A show ends in <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action? LoadFailed;
    event Action? Displayed;
    event Action? DisplayFailed;
    event Action? RewardReceived;
    event Action? Hidden;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId);
}

public interface IBannerAds : IAdFormat
{
    /// <summary>Makes the banner, at the bottom centre of the screen.</summary>
    void Create(string adUnitId, string placement);

    void SetVisible(string adUnitId, bool visible);
}

public sealed record MediationConfiguration(string CountryCode, ConsentRegion Region);

public enum ConsentRegion { Unknown = 0, ConsentRequired = 1, Elsewhere = 2 }

/// <summary>One showing of an ad. Its revenue is in US dollars.</summary>
public sealed record Impression(
    string AdUnitId, string Format, double Revenue, string Network, string NetworkPlacement, string Placement, string CreativeId);
