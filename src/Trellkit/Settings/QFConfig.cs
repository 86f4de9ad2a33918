using System.Text.Json.Serialization;

namespace QuillfenCorp.Trellkit;

/// <summary>The kit's configuration for one game. An empty ad-unit id switches that format off.</summary>
public sealed record QFConfig
{
    public const string VERSION = "2.1.0";

    /// <summary>The game's key at the game API.</summary>
    public string? gameQfId { get; init; }

    /// <summary>Goes before every sample's name.</summary>
    public uint ABVersion { get; init; } = 1;

    /// <summary>In a developer build, the sample that every player is in. "control" is one too.</summary>
    public string ABForcedSample { get; init; } = "";

    public IReadOnlyList<string> ABSamples { get; init; } = [];
    public bool ABDebugLog { get; set; } = true;
    public bool UseBanners { get; init; } = true;
    public bool UseBannersInEditor { get; init; } = true;
    public bool TransparentBannerBackground { get; init; }

    /// <summary>The least number of real seconds from one interstitial to the next.</summary>
    public float InterstitialInterval { get; set; } = 20;

    /// <summary>Whether a rewarded video also restarts the wait for the next interstitial.</summary>
    public bool rewardedResetDelay { get; init; }

    public QFLogCategories activeLogs { get; set; }
    public string? Name { get; init; }
    public string? SocialAppId { get; init; }
    public string? SocialClientToken { get; init; }
    public string appleId { get; init; } = "";
    public bool MmpAttribution { get; init; } = true;
    public string AdNetworkAndroidAppId { get; init; } = "";
    public string AdNetworkIosAppId { get; init; } = "";
    public string? IosInterstitial { get; init; }
    public string? IosRewarded { get; init; }
    public string? IosBanner { get; init; }
    public string? AndroidInterstitial { get; init; }
    public string? AndroidRewarded { get; init; }
    public string? AndroidBanner { get; init; }
    public string? BiddingIosAppID { get; init; }
    public string? BiddingIosInterstitial { get; init; }
    public string? BiddingIosRewarded { get; init; }
    public string? BiddingIosBanner { get; init; }
    public string? BiddingAndroidAppID { get; init; }
    public string? BiddingAndroidInterstitial { get; init; }
    public string? BiddingAndroidRewarded { get; init; }
    public string? BiddingAndroidBanner { get; init; }

    [JsonIgnore]
    public string deviceKey => QFManager.instance.Setup.Services.Identity.DeviceKey;

    /// <summary>The running kit's record.</summary>
    public static QFConfig Create() => QFManager.instance.qfConfig;

    public static void LogWarning(string msg) => Log.Warning("[Trellkit][CONFIG]" + msg);

    public string GetAndroidId() => QFManager.instance.Setup.Settings.applicationId;

    // A record prints every property, and the device key cannot be read before the kit runs.
    public override string ToString() => $"QFConfig of {gameQfId}";
}

[Flags]
public enum QFLogCategories { None = 0, Resources = 1, Requests = 2, Mediation = 4 }
