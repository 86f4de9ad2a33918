namespace QuillfenCorp.Trellkit;

/// <summary>The two plain images that the ads manager shows around the mediation's own ads.</summary>
static class AdOverlays
{
    public const float BannerHeight = 100;

    public static Node Build(IKitSkin skin)
    {
        var root = new Node("KitOverlays");
        var strip = root.Add(PanelParts.Canvas("KitBannerCanvas", KitLayer.BannerBackdrop)).BottomEdge().Add("KitBannerBackdrop");
        var cover = root.Add(PanelParts.ModalCanvas("KitInterstitialCover", KitLayer.AdCover, skin));
        return root.With(new AdsManager
        {
            iBanner = strip.At(0, BannerHeight / 2).Add(new Image { Size = new(Screen.Width, BannerHeight) }),
            iInterstitial = cover.Get<Image>(),
        });
    }
}
