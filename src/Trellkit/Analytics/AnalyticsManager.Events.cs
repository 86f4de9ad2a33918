/*
 * Adds named counters and purchases to the open session, for the ads code and the game to call.
 * The counters go through AddEvent, and GetSession opens a session when there is none, so a call
 * between two sessions starts a new one.
 */
namespace QuillfenCorp.Trellkit;

// What a session counts besides its games.
public sealed partial class AnalyticsManager
{
    public void AddEvent(string key, int amount = 1)
    {
        var events = GetSession().events;
        // A missing key counts from 0: adding 2 and then 1 leaves 3.
        events[key] = events.GetValueOrDefault(key) + amount;
        DebugSession();
    }

    public void AddCustomEvent(int key, int amount)
    {
        // Keys 0 and 63 are both accepted; 64 or -1 logs an error and counts nothing.
        if (key is >= 0 and <= 63)
        {
            AddEvent($"custom_event_{key}", amount);
            return;
        }
        Log.Error("[Analytics Manager] The custom event ID  you are trying to send is out of bounds. "
            + "Please have it between 0 and 63 included");
    }

    public void InterstitialShow() => AddEvent("interstitial_show");
    public void InterstitialClick() => AddEvent("interstitial_click");
    public void RewardedShow() => AddEvent("rewarded_show");
    public void RewardedClick() => AddEvent("rewarded_click");
    public void BannerShow() => AddEvent("banner_show");
    public void BannerClick() => AddEvent("banner_click");
    public void InappAdShow() => AddEvent("inapp_show");
    public void InappAdClick() => AddEvent("inapp_click");

    public void InAppBought(string id, float price, string isoCountryCode) =>
        GetSession().inApps.Add(new() { id = id, price = price, iso_country_code = isoCountryCode });
}
