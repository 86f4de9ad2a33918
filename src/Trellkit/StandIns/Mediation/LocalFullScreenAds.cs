/*
 * Plays the part of a full-screen ad format, as interstitials or rewarded videos. Load finishes
 * later and remembers the unit, Show spends it and puts up an AdCard, and the card's callbacks
 * become this class's events. The owner has to call Load again after each Show, whether it
 * succeeded or not.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>The local interstitials or rewarded videos. One is loaded at a time, and a showing uses it up.</summary>
public sealed class LocalFullScreenAds(LocalMediation mediation, bool isRewarded)
    : LocalAdFormat(mediation, isRewarded ? "rewarded" : "interstitial", revenue: isRewarded ? 0.012 : 0.006), IFullScreenAds
{
    string? loadedUnit;

    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public bool IsShowing { get; private set; }

    public bool IsReady(string adUnitId) => loadedUnit == adUnitId;

    public void Load(string adUnitId)
    {
        LoadsAsked++;
        SetStatus("loading");
        // FailsToLoad is looked at when the load finishes, so changing it in between still counts.
        Mediation.Later(() => FinishLoading(adUnitId));
    }

    public void Show(string adUnitId)
    {
        // Checked before the unit is cleared, since IsReady depends on it. The screen counts as
        // taken while either full-screen format is showing.
        var canShow = IsReady(adUnitId) && !FailsToShow && !Mediation.IsScreenTaken;
        // A refused showing uses up the loaded ad as well.
        loadedUnit = null;
        if (!canShow)
        {
            SetStatus("failed to show");
            Mediation.Later(() => DisplayFailed?.Invoke());
            return;
        }

        // Set before the events go out, so a handler that tries to show another ad is refused.
        IsShowing = true;
        var number = Mediation.NextAdNumber();
        Mediation.Node.Add(new Node(AdCard.NodeName).With(new AdCard(LocalMediation.Skin, number, isRewarded)
        {
            Clicked = ReportClick,
            Watched = () => RewardReceived?.Invoke(),
            Closed = OnClosed,
        }));
        Displayed?.Invoke();
        ReportShowing(adUnitId, placement: "", number);
    }

    void FinishLoading(string adUnitId)
    {
        if (FailsToLoad)
        {
            SetStatus("failed to load");
            LoadFailed?.Invoke();
            return;
        }
        loadedUnit = adUnitId;
        ReportLoaded();
    }

    void OnClosed()
    {
        // Cleared before Hidden is raised, so a handler may show the next ad straight away.
        IsShowing = false;
        SetStatus("closed");
        Hidden?.Invoke();
    }
}
