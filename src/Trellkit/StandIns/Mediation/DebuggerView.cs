/*
 * Builds the debugger window as a modal canvas with five rows: the mediation, the user and the
 * three ad formats. Everything is read once, while Build runs, so an open window does not follow
 * later loads or showings and has to be opened again. The caller puts the returned canvas into the
 * scene, and the close button destroys it.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>The local mediation's debugger: who it takes the player for, and where each format stands.</summary>
static class DebuggerView
{
    const float RowWidth = 550;

    public static Node Build(IKitSkin skin, LocalMediation mediation)
    {
        var canvas = PanelParts.ModalCanvas("Debugger", KitLayer.Debugger, skin);
        var window = canvas.Add(skin.Window("DebuggerWindow", "Ad debugger", 660, 860, closable: true));
        window.AddCloseButton("DebuggerClose", skin).OnClick(canvas.Destroy);

        var (ads, (country, region)) = (QFManager.instance.adsManager, mediation.Configuration);
        var consent = region == ConsentRegion.ConsentRequired ? "consent required" : "no consent required";
        // Rows are 120 high and 135 apart, which leaves gaps of 15. A further row needs a taller
        // window or closer spacing.
        Row(265, mediation.Name, "local", $"Country {country}, {consent}");
        Row(130, "User", "", mediation.UserId);
        Format(-5, "Interstitial", ads.GetInterstitialKey(), mediation.Interstitials);
        Format(-140, "Rewarded", ads.GetRewardedKey(), mediation.RewardedVideos);
        Format(-275, "Banner", ads.GetBannerKey(), mediation.Banners);
        return canvas;

        // An empty unit id means that the format is switched off, so its counts are left out.
        void Format(float y, string title, string unit, LocalAdFormat format) => Row(
            y, title, format.Status, unit == "" ? "No ad unit" : $"{unit}: {format.LoadsAsked} asked, {format.Showings} shown");

        void Row(float y, string title, string status, string detail)
        {
            // Texts start and end 28 inside the row: 550 / 2 - 28 = 247 either side of the centre,
            // which gives the detail 494.
            const float edge = RowWidth / 2 - 28;
            var row = window.Add(skin.Row(title, RowWidth, 120)).At(0, y);
            row.AddText("Title", skin.Lettering(title, 40).Aligned(Alignment.Left)).At(-edge, 22);
            row.AddText("Status", skin.Writing(status, 32, 240).Aligned(Alignment.Right)).At(edge, 22);
            row.AddText("Detail", skin.Writing(detail, 26, 2 * edge).Within(2 * edge).Aligned(Alignment.Left)).At(-edge, -30);
        }
    }
}
