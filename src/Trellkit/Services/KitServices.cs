namespace QuillfenCorp.Trellkit;

/// <summary>
/// All that lies outside the kit. As it stands it is the local stand-ins, which write what they are told to
/// <see cref="Journal"/>; set a property to put another service in one's place. A set serves one stage.
/// </summary>
public sealed class KitServices
{
    public KitServices()
    {
        GameEvents = new LocalGameEvents(Journal);
        EventAnalytics = new LocalEventAnalytics(Journal);
        Attribution = new LocalAttribution(Journal);
        Social = new LocalSocialSdk(Journal);
        Web = new HttpWebClient(Journal);
    }

    public EventJournal Journal { get; } = new(Device.Current.DataFolder);
    public IAdMediation Mediation { get; init; } = new LocalMediation();
    public IHeaderBidding Bidding { get; init; } = new LocalBidding();
    public IGameEvents GameEvents { get; init; }
    public IEventAnalytics EventAnalytics { get; init; }
    public IAttribution Attribution { get; init; }
    public ISocialSdk Social { get; init; }
    public IWebClient Web { get; init; }
    public IDeviceIdentity Identity { get; init; } = new LocalIdentity(Device.Current);

    /// <summary>The wall clock. Only reports read it, so it never changes how a run plays.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Translation tables and language sprites, by path.</summary>
    public OrderedDictionary<string, object> Resources { get; init; } = ShippedLanguages.Resources();

    /// <summary>The services that are components. They live under the kit's root, which gives them frames and an end.</summary>
    internal IEnumerable<Component> Components() =>
        new object[] { Journal, Mediation, Bidding, GameEvents, EventAnalytics, Attribution, Social, Web, Identity }
            .OfType<Component>();
}
