namespace QuillfenCorp.Trellkit;

/// <summary>The add-on that collects a bid for a slot before the mediation loads an ad into it.</summary>
public interface IHeaderBidding
{
    /// <summary>The keys under which the mediation looks for a bid, and for the reason why there is none.</summary>
    string BidKey { get; }

    string ErrorKey { get; }

    void Initialize(string appId, string mediationName, bool mayUseLocation);

    /// <summary>Answers once, on the main thread, unless the request is disposed first.</summary>
    IDisposable RequestBid(BidSlot slot, Action<string> onBid, Action<string> onError);
}

public sealed record BidSlot(string Id, int Width, int Height, bool IsVideo);
