/*
 * Sets up the banner once the mediation is up, and shows or hides it together with the strip
 * behind it. SetUpBanner enables the format, requests a banner and then reveals both. With a
 * bidding key, CreateBanner waits for the bid's answer; without one it runs at once.
 */
namespace QuillfenCorp.Trellkit;

// The banner at the bottom of the screen.
public sealed partial class AdsManager
{
    const string BannerPlacement = "MY_BANNER_PLACEMENT";

    BooleanOverride _bannerTransparencyOverride;
    bool _isEnableBanner;
    bool _bannerHide = true;
    IDisposable? bannerAdRequest;

    /// <summary>The strip behind the banner.</summary>
    public required Image iBanner { get; init; }

    /// <summary>Overrules <see cref="QFConfig.TransparentBannerBackground"/>.</summary>
    public BooleanOverride bannerTransparencyOverride
    {
        get => _bannerTransparencyOverride;
        set
        {
            _bannerTransparencyOverride = value;
            SetBannerTransparency();
        }
    }

    public void HideBanner(bool hide)
    {
        // Until SetUpBanner has found a banner key, a call only logs a warning; the wish to hide
        // or show is not kept for later.
        if (!_isEnableBanner)
        {
            QFConfig.LogWarning(NotSetUpWarning);
            return;
        }
        _bannerHide = hide;
        Mediation.Banners.SetVisible(GetBannerKey(), !_bannerHide);
        iBanner.Node.Active = !_bannerHide;
    }

    void SetBannerTransparency() =>
        iBanner.Color = _bannerTransparencyOverride.Or(Config.TransparentBannerBackground) ? Color.Clear : Color.White;

    void SetUpBanner()
    {
        SetBannerTransparency();
        if (GetBannerKey() == "")
            return;
        // Must come before HideBanner(false) below, which would otherwise return early and leave
        // the strip hidden.
        _isEnableBanner = true;
        RequestBanner();
        var banners = Mediation.Banners;
        banners.Clicked += () => Analytics.BannerClick();
        banners.Loaded += () => Analytics.BannerShow();
        FollowRevenue(banners, session => session.ads_banner);
        HideBanner(false);
    }

    void RequestBanner()
    {
        if (GetBiddingBannerKey() == "")
        {
            CreateBanner();
            return;
        }
        bannerAdRequest?.Dispose();
        var slot = new BidSlot(GetBiddingBannerKey(), Width: 320, Height: 50, IsVideo: false);
        // RequestBid runs CreateBanner after a bid and after an error alike, so a failed bid still
        // leads to a banner.
        bannerAdRequest = RequestBid(slot, GetBannerKey(), CreateBanner);
    }

    void CreateBanner() => Mediation.Banners.Create(GetBannerKey(), BannerPlacement);
}
