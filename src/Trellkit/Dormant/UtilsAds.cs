namespace QuillfenCorp.Trellkit;

/// <summary>The game API's requests for cross-promotion.</summary>
public sealed class UtilsAds : BaseManager
{
    public static T? JsonToObject<T>(string? text) where T : class => KitJson.Read<ObjectJson<T>>(text)?.data;

    public string GetUrl(string action) => QFMANAGER.requestManager.GetUrl("ads/" + action, QueryOf(CROSSPROMO.ad));

    /// <summary>Asks for an ad, if the game has a key. The answer is null when the request fails.</summary>
    public void RequestAd(Action<AdJson?> callback)
    {
        if (!string.IsNullOrEmpty(Config.gameQfId))
            QFMANAGER.requestManager.SendGet(GetUrl("request"), reply => callback(JsonToObject<AdJson>(reply)));
    }

    public void DisplayAd() => QFMANAGER.requestManager.SendGet(GetUrl("display"), action: null);

    public void ClickAd() => QFMANAGER.requestManager.SendGet(GetUrl("click"), action: null);

    static string QueryOf(AdJson? ad) => ad is null
        ? ""
        : RequestManager.Query("ads_game_key", ad.game_key)
            + RequestManager.Query("ads_game_id", ad.game_id)
            + RequestManager.Query("ads_device_id", ad.device_id)
            + RequestManager.Query("ads_video_id", ad.video_id);
}

/// <summary>A promoted game, as the game API describes it.</summary>
public sealed class AdJson
{
    public string? game_key;
    public int game_id;
    public int video_id;
    public int device_id;
    public string? link;
    public string? video;
    public string? name;
}

/// <summary>The envelope in which the game API returns an object.</summary>
public sealed class ObjectJson<T>
{
    public T? data;
}
