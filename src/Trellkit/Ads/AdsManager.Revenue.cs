/*
 * Records what a paid impression earned, in two independent ways. FollowRevenue subscribes both to
 * a format: one adds an AdData to the open session's list for that format, the other sends an
 * event to the analytics service, holding back sums that are too small until they add up.
 */
namespace QuillfenCorp.Trellkit;

// What ads earn. It goes into the session's report and to the analytics service.
public sealed partial class AdsManager
{
    /// <summary>US dollars. Smaller sums are saved up until they reach it.</summary>
    const double SmallestReport = 0.0001;

    Dictionary<string, double> _tooSmallRevenues = [];

    /// <summary>The session report's record of an impression.</summary>
    public AdData OnAdRevenuePaidEvent(string adUnitId, Impression impression) => new()
    {
        revenue = (float)impression.Revenue,
        country_code = _sdkConfiguration?.CountryCode,
        network_name = impression.Network,
        ad_unit_id = impression.AdUnitId,
        network_placement = impression.NetworkPlacement,
        placement = impression.Placement,
        creative_id = impression.CreativeId,
    };

    public void OnAdRevenuePaidEventAnalytics(string adUnitId, Impression impression)
    {
        var key = impression.Format + impression.Network + _sdkConfiguration?.CountryCode;
        // Sums are kept per format, network and country. With 0.00006 twice under one key, the
        // first is stored and the second makes 0.00012, which is sent whole and clears the key.
        var amount = impression.Revenue + _tooSmallRevenues.GetValueOrDefault(key);
        if (amount >= SmallestReport)
        {
            _tooSmallRevenues.Remove(key);
            Services.EventAnalytics.Send(
                "ad_impression",
                ("ad_platform", Mediation.Name),
                ("ad_source", impression.Network),
                ("ad_unit_name", impression.AdUnitId),
                ("ad_format", impression.Format),
                ("value", amount),
                ("currency", "USD"));
        }
        else
        {
            _tooSmallRevenues[key] = amount;
        }
        // Handed over after either branch, because OnMediationInitialized starts from what the
        // data manager returns.
        QFMANAGER.dataManager.SetCobblemereRevenue(_tooSmallRevenues);
    }

    void FollowRevenue(IAdFormat format, Func<SessionData, List<AdData>> recordsOf)
    {
        // The session is looked up when the revenue arrives, not when subscribing, so the record
        // lands in the session open at that moment.
        format.RevenuePaid += (unit, impression) => recordsOf(Analytics.GetSession()).Add(OnAdRevenuePaidEvent(unit, impression));
        format.RevenuePaid += OnAdRevenuePaidEventAnalytics;
    }
}
