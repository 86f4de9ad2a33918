/*
 * Photographs the services kit's ads, settings and consent panels by driving them with clicks and
 * passed time. Each page begins with Boot, which clears the studio and starts the kit over a plain
 * canvas, and then yields a Shot after each step. The methods are lazy iterators, so a click
 * written after a yield happens when the next picture is asked for, and the steps depend on the
 * state left by those before them.
 */
using QuillfenCorp;
using QuillfenCorp.Trellkit;
using SkiaSharp;
using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Playtest;

/// <summary>The services kit's ads and panels.</summary>
sealed class KitSheet : IGallerySheet
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("kit ad panels", studio => ContactSheet.Of(Ads(studio), columns: 6)),
        new("kit settings panels", studio => ContactSheet.Of(Settings(studio), columns: 6)),
        new("kit panels", studio => ContactSheet.Of(Panels(studio), columns: 4)),
    ];

    static IEnumerable<(string, SKBitmap)> Ads(Studio studio)
    {
        var ads = Boot(studio).adsManager;
        ads.ShowInterstitial(null);
        // Cards 0 and 2 are rewarded and card 1 is a forced interstitial. With four frames each,
        // the twelve pictures fill two rows of six.
        for (var card = 0; card < 3; card++)
        {
            var isRewarded = card != 1;
            _ = isRewarded ? ads.ShowRewarded(_ => { }) : ads.ShowInterstitial(null, force: true);
            var seconds = 0f;
            // Waits between frames, while the caption shows their running sum: 0.7, 1.2, 2.35 and
            // 3.45 s before rounding.
            foreach (var wait in new[] { 0.7f, 0.5f, 1.15f, 1.1f })
            {
                studio.Pass(wait);
                yield return ($"{(isRewarded ? "rewarded" : "interstitial")}, {seconds += wait:0.0} s", Shot(studio));
            }
            studio.Click(AdCard.CloseButtonName);
        }
    }

    static IEnumerable<(string, SKBitmap)> Settings(Studio studio)
    {
        var kit = Boot(studio);
        kit.settingManager.Show();
        // One round for each language. The language is read at the top because the click on
        // KitLanguage ends the round before, and the consent flow is declined first to get back to
        // the settings.
        for (var i = 0; i < kit.i18nManager.i18NResourcesManager.i18ns.Count; i++)
        {
            var language = kit.i18nManager.GetLanguage();
            yield return ($"settings, {language}", Shot(studio));
            studio.Click("KitDataPrivacy");
            yield return ($"consent flow, {language}", Shot(studio));
            studio.Click("ConsentFlowDecline");
            studio.Click("KitLanguage");
        }
    }

    static IEnumerable<(string, SKBitmap)> Panels(Studio studio)
    {
        var kit = Boot(studio, banner: "local-banner");
        yield return ("banner", Shot(studio));
        kit.gdprManager.Show(null);
        yield return ("consent screen, step 1", Shot(studio));
        studio.Click("KitGdprNo");
        yield return ("step 2", Shot(studio));
        studio.Click("KitGdprNext");
        studio.Click("KitGdprAds");
        yield return ("step 3", Shot(studio));
        studio.Click("KitGdprConfirm");

        studio.Pass(LocalBanners.RefreshSeconds);
        kit.Setup.Services.Mediation.ShowDebugger();
        yield return ("debugger", Shot(studio));
        studio.Click("DebuggerClose");

        // The caption below has FR as fixed text, so it relies on one step from the starting
        // language leading to French.
        kit.i18nManager.NextLanguages();
        kit.adsManager.ShowRewarded(_ => { });
        studio.Click("AdAction");
        yield return ("a clicked ad, FR", Shot(studio));
    }

    /// <summary>
    /// The with expressions copy the shipped settings, so the banner given here does not reach
    /// later boots. By default the banner id is empty.
    /// </summary>
    static QFManager Boot(Studio studio, string banner = "")
    {
        studio.Clear();
        Scene.Add(new Node("Game").With(new Canvas()).With(new Image { FillsScreen = true, Color = Palette.Mint }));
        var shipped = GameSettings.Shipped;
        var kit = QFBootstrapper.ExecuteQFManager(
            shipped with { QFConfig = shipped.QFConfig with { AndroidBanner = banner } }, new KitSkin());
        studio.Pass(0.1f);
        return kit;
    }

    /// <summary>
    /// The pattern fails when WindowSize is null, which leaves the usual 9 to 16 shape of 324 by
    /// 576.
    /// </summary>
    static SKBitmap Shot(Studio studio) =>
        GalleryCommand.WindowSize is var (width, height) ? studio.Capture(width, height) : studio.Capture(324, 576);
}
