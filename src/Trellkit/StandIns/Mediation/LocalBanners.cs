/*
 * Runs the local banner as one endless routine on the mediation. Create makes the canvas and
 * starts the routine, SetVisible only switches the canvas and a flag, and the routine puts up a
 * new picture when the flag is set and the last wait is over. Each new picture counts as a load
 * and as a paid showing.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>The local banner. It changes its picture every half minute that it is on screen.</summary>
public sealed class LocalBanners(LocalMediation mediation) : LocalAdFormat(mediation, "banner", revenue: 0.00004), IBannerAds
{
    public const float RefreshSeconds = 30;

    const float Width = 640;

    Node? canvas;
    Node? banner;
    bool isVisible;

    /// <summary>
    /// Only the first call counts; a later one is ignored even if it names another ad unit.
    /// </summary>
    public void Create(string adUnitId, string placement)
    {
        if (canvas is not null)
            return;
        canvas = Mediation.Node.Add(PanelParts.Canvas("AdBannerCanvas", KitLayer.Banner));
        // SetVisible may have been called before there was a canvas, so its last wish is applied
        // here.
        canvas.Active = isVisible;
        Mediation.Run(KeepFresh(canvas.BottomEdge(), adUnitId, placement));
    }

    public void SetVisible(string adUnitId, bool visible)
    {
        isVisible = visible;
        canvas?.Active = visible;
    }

    IEnumerator<Wait> KeepFresh(Node edge, string adUnitId, string placement)
    {
        while (true)
        {
            // Hiding does not cut the wait short. A banner shown at 0 s and hidden at 10 s keeps
            // its picture if it returns at 20 s, but gets a new one at once if it returns at 35 s.
            yield return Wait.Until(() => isVisible);
            Refresh(edge, adUnitId, placement);
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    void Refresh(Node edge, string adUnitId, string placement)
    {
        LoadsAsked++;
        // A failure leaves the previous picture up and pays nothing; the next try comes after the
        // usual wait.
        if (FailsToLoad || FailsToShow)
        {
            SetStatus(FailsToLoad ? "failed to load" : "failed to show");
            return;
        }
        var number = Mediation.NextAdNumber();
        banner?.Destroy();
        banner = edge.Add(Build(LocalMediation.Skin, number)).At(0, AdOverlays.BannerHeight / 2);
        ReportLoaded();
        ReportShowing(adUnitId, placement, number);
    }

    Node Build(IKitSkin skin, int number)
    {
        var node = new Node("AdBanner").With(new Button(ReportClick) { Area = new(Width, AdOverlays.BannerHeight) });
        node.Add(skin.BannerPicture(number, Width, AdOverlays.BannerHeight));
        node.Add(AdCard.Mark(skin, width: 96, height: 40)).At(68 - Width / 2, 0);
        return node;
    }
}
