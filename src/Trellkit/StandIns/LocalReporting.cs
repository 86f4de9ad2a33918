/*
 * Local versions of the game events, analytics, attribution and social services, which send
 * nothing over a network and record to one shared EventJournal under a service name each. Game
 * events are recorded unconditionally, while analytics waits for EnableCollection and attribution
 * checks consent for events and ad revenue. Answers to callers go through Later and not straight
 * from the call.
 */
namespace QuillfenCorp.Trellkit;

// The services that only listen. Each writes what it hears to the journal.

public sealed class LocalGameEvents(EventJournal journal) : IGameEvents
{
    const string Service = "game";

    public void Initialize() => journal.Record(Service, "initialize");

    public void Progression(ProgressionStatus status, string name) =>
        journal.Record(Service, name, ("kind", "progression"), ("status", status.ToString()));

    public void Design(string name) => journal.Record(Service, name, ("kind", "design"));
}

public sealed class LocalEventAnalytics(EventJournal journal) : IEventAnalytics
{
    /// <summary>
    /// Volatile because EnableCollection may run on another thread than Send, which must then see
    /// the change.
    /// </summary>
    volatile bool isCollecting;

    public Task CheckDependencies() => Task.CompletedTask;

    public void EnableCollection() => isCollecting = true;

    /// <summary>
    /// Events sent before collection is enabled are dropped, not held back for later.
    /// </summary>
    public void Send(string name, params (string Name, object Value)[] parameters)
    {
        if (isCollecting)
            journal.Record("analytics", name, parameters);
    }
}

public sealed class LocalAttribution(EventJournal journal) : StandIn, IAttribution, IAttributionClient
{
    const string Service = "attribution";

    /// <summary>
    /// Consent counts as given until SetConsent says otherwise. It gates SendEvent and ad revenue,
    /// while Connect is recorded either way.
    /// </summary>
    bool isOptedIn = true;

    public string Name => "Footfallow";

    /// <summary>
    /// Every key gets this same object, so consent set through one client holds for all of them.
    /// </summary>
    public IAttributionClient ClientFor(string apiKey) => this;

    public void Connect(string customerUserId) => journal.Record(Service, "connect", ("customer_user_id", customerUserId));

    // No campaign leads to a local installation.
    public void RequestDeepLink(Action<IReadOnlyDictionary<string, string>?> receiver) => Later(() => receiver(null));

    /// <summary>
    /// Each call subscribes again, so a second call for the same mediation would record every
    /// payment twice.
    /// </summary>
    public void FollowAdRevenue(IAdMediation mediation)
    {
        mediation.Interstitials.RevenuePaid += OnRevenuePaid;
        mediation.RewardedVideos.RevenuePaid += OnRevenuePaid;
        mediation.Banners.RevenuePaid += OnRevenuePaid;
    }

    public void SendEvent(string name)
    {
        if (isOptedIn)
            journal.Record(Service, name);
    }

    public void SetConsent(bool optedIn) => isOptedIn = optedIn;

    /// <summary>
    /// Consent is checked at each payment, so withdrawing it takes effect without unsubscribing.
    /// </summary>
    void OnRevenuePaid(string adUnitId, Impression impression)
    {
        if (isOptedIn)
            journal.Record(Service, "ad_revenue", ("ad_unit_id", adUnitId), ("revenue", impression.Revenue));
    }
}

public sealed class LocalSocialSdk(EventJournal journal) : StandIn, ISocialSdk
{
    public bool IsInitialized { get; private set; }

    // It has no windows of its own, so it never covers the game.
    public void Initialize(Action onDone, Action<bool> onVisibilityChanged) => Later(() =>
    {
        // Set before the callback, so that onDone already finds the library initialised.
        IsInitialized = true;
        onDone();
    });

    public void ReportActivation() => journal.Record("social", "app_activated");
}
