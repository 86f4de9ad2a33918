namespace QuillfenCorp.Trellkit;

// These are the game API's wire format: the names of the fields and their order are what is posted.

/// <summary>The document that is posted at the end of each session.</summary>
public sealed class AppData
{
    public string? device_key;
    public int device_platform;
    public string? device_advertising_id;
    public string? device_model;
    public string? device_os_version;
    public int device_memory_size;
    public int device_processor_count;
    public int device_processor_frequency;
    public string? device_processor_type;
    public string? game_key;
    public string? game_version;
    public string? game_ab_testing;
    public string? sdk_version;
    public SessionData? session;
}

/// <summary>One spell in the foreground. Playtimes are in milliseconds of game time, the other times in real seconds.</summary>
public sealed class SessionData
{
    public string? key;
    public bool is_first;
    public bool is_consent_flow_shown;
    public int consent_flow_status;

    /// <summary>Games that were started and not finished.</summary>
    public int nb_start;

    public int nb_win;
    public int nb_lose;
    public int playtime;
    public int time_load;
    public int time_no_ads;
    public int time_ads;
    public int fps;
    public int fps_no_ads;
    public int fps_ads;
    public string? app_tracking_status;
    public string? push_notif_status;
    public AttributionData? attribution;
    public string? bundleID;
    public string? mmp;
    public string? mediation;
    public string? installerName;
    public Dictionary<string, int> events = [];
    public List<GameData> games = [];
    public List<InAppData> inApps = [];
    public List<AdData> ads_interstitial = [];
    public List<AdData> ads_rewarded = [];
    public List<AdData> ads_banner = [];
    public List<AdData> ads_inapp = [];
}

public sealed class GameData
{
    public int level;
    public float score;
    public string status = "START";
    public int playtime;
}

public sealed class InAppData
{
    public string? id;
    public float price;
    public string? iso_country_code;
}

public sealed class AdData
{
    public float revenue;
    public string? country_code;
    public string? currency;
    public string? network_name;
    public string? ad_unit_id;
    public string? network_placement;
    public string? placement;
    public string? creative_id;
}

public sealed class AttributionData
{
    public bool is_init;
    public string? advertising_id;
    public string? ad_network;
    public string? campaign_id;
    public string? campaign_name;
    public string? site_id;
    public string? referrer;
    public string? deferred_deeplink_url;
    public bool clicked_attribution_link;
    public bool is_first_session;
}
