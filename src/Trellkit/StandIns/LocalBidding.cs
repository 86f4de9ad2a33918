namespace QuillfenCorp.Trellkit;

/// <summary>A bidder that bids on every slot, unless it is told not to or was never initialised.</summary>
public sealed class LocalBidding : StandIn, IHeaderBidding
{
    bool isInitialized;

    public string BidKey => "bid";
    public string ErrorKey => "bid_error";

    public bool Fails { get; set; }

    public void Initialize(string appId, string mediationName, bool mayUseLocation) => isInitialized = true;

    public IDisposable RequestBid(BidSlot slot, Action<string> onBid, Action<string> onError) => new Request(Later(() =>
    {
        if (isInitialized && !Fails)
            onBid($"{slot.Id} {slot.Width}x{slot.Height}");
        else
            onError("no bid");
    }));

    sealed class Request(Routine answer) : IDisposable
    {
        public void Dispose() => answer.Stop();
    }
}
