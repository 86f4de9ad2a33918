/*
 * Draws one full-screen local ad and reports to its owner through three callbacks. OnCreate builds
 * the picture, the action button and the close button, and for a rewarded ad starts the countdown.
 * Clicked may come any number of times, Watched only when the countdown has run out, and Closed
 * after the card has been taken down. An interstitial starts with IsCountingDown false, so it has
 * no countdown and never calls Watched.
 */
namespace QuillfenCorp.Trellkit;

/// <summary>A local ad on screen: modal, above everything, and on real time because the game is paused under it.</summary>
public sealed class AdCard(IKitSkin skin, int number, bool isRewarded) : Component
{
    public const string NodeName = "Ad";
    public const string CloseButtonName = "AdClose";

    /// <summary>How long a rewarded one has to be watched.</summary>
    public const int RewardSeconds = 3;

    const float TopLine = -68;

    public required Action Clicked { get; init; }
    public required Action Watched { get; init; }
    public required Action Closed { get; init; }

    /// <summary>While true, closing it would forfeit a reward.</summary>
    public bool IsCountingDown { get; private set; } = isRewarded;

    /// <summary>The little sign that marks an ad as one.</summary>
    internal static Node Mark(IKitSkin skin, float width, float height)
    {
        // The lettering follows the height: 56 gives a size of 32, and 40 gives 23.
        var mark = skin.Badge("AdMark", width, height);
        mark.AddText("Text", skin.Lettering("ad.mark", MathF.Round(height * 0.58f)).Within(width - 22)).Translated();
        return mark;
    }

    protected override void OnCreate()
    {
        Node.With(new Canvas { SortOrder = (int)KitLayer.Ad }).With(new Blocker());
        Node.Add(skin.AdPicture(number));

        var action = Node.Add(skin.Button("AdAction", Translate("ad.action"), Tone.Accept, 440, 128)).At(0, -470);
        // The button swells and shrinks between 0.96 and 1.04 of its size, about once a second.
        action.Add(new RealTimeMotion(seconds => action.Scaled(1 + 0.04f * MathF.Sin(seconds * 6))));
        action.OnClick(() =>
        {
            action.Caption.Text = Translate("ad.clicked");
            Clicked();
        });

        var top = Node.TopEdge();
        top.Add(Mark(skin, width: 124, height: 56)).At(-278, TopLine);
        // The close button works from the start, during the countdown too. Closing then ends the
        // ad without a reward.
        top.Add(skin.CloseButton(CloseButtonName)).At(292, TopLine).OnClick(Close);
        if (IsCountingDown)
            Run(CountDown(top.Add(skin.Badge("AdCountdown", 400, 72)).At(14, TopLine)));
    }

    static string Translate(string key) => QFManager.instance.i18nManager.GetString(key);

    IEnumerator<Wait> CountDown(Node badge)
    {
        var label = badge.Add("Text").Add(skin.Lettering("", 40).Within(360));
        // Shows 3, 2 and 1 for a real second each, as game time may stand still under the ad.
        for (var left = RewardSeconds; left > 0; left--)
        {
            label.Text = Translate("ad.countdown").Replace("[SECONDS]", $"{left}");
            yield return Wait.RealSeconds(1);
        }
        // Cleared before Watched is called, so a handler no longer sees a reward at stake.
        IsCountingDown = false;
        (label.Text, label.Color) = (Translate("ad.earned"), skin.Highlight);
        // A bounce that dies away: the badge peaks near 1.13 after 0.07 seconds and is practically
        // still within one second.
        badge.Add(new RealTimeMotion(seconds => badge.Scaled(1 + 0.2f * MathF.Exp(-5 * seconds) * MathF.Sin(seconds * 18))));
        Watched();
    }

    void Close()
    {
        Node.Hide();
        Node.Destroy();
        // Called last, so the owner can put up something else with this card already dismissed.
        Closed();
    }
}
