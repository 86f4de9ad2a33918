using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>
/// The win and fail panels: a title near the top and a button near the bottom, with the scene playing on between.
/// </summary>
sealed class OutcomeScreens
{
    const float TitleDepth = -290;

    // Lower than the fail title, so that the win banner, which overshoots to 1.35 times its size as it bounces in, stays
    // below the top strip.
    const float WinBannerDepth = -325;
    const float ButtonHeight = 230;

    // The coins burst from a little above the banner's middle, and their spread reaches no lower than the banner's foot:
    // the shower fills the top of the screen and flies on to the counter over it, never across the scene below, where he
    // lies. (They used to burst from the middle of the screen, which is often where his face is.)
    const float CoinSpringDepth = WinBannerDepth + 75;

    public OutcomeScreens(Node canvas)
    {
        WinPanel = canvas.Add("levelCompletePanel").Hidden();
        var top = WinPanel.TopEdge();
        WinBanner = top.Add(Skin.Banner("Level Complete!", Palette.Red), "winBanner").At(0, WinBannerDepth).RestingAt(0.6052337f);
        NextButton = AddButton(WinPanel, "btnNext", "Next", Icons.Next, Palette.Green, () => Manager.PlayNextLevel())
            .RestingAt(1.4f);

        // It pops to three times its size, so it is lettered that large and shrunk to fit.
        CoinSpring = top.Add("coinSpring").At(0, CoinSpringDepth);
        // It pops over the banner, which is still growing in, and not below it, where his face is likely to be.
        HintNotice = top.Add("info1").At(0, WinBannerDepth - 10).Hidden().Add(Skin.Lettering("+2 Hints", 128));
        (HintNotice.Color, HintNotice.MaxWidth) = (Palette.Yellow, 160);

        FailPanel = canvas.Add("gameOverPanel").Hidden();
        FailTitle = FailPanel.TopEdge().Add(Skin.Banner("Level Failed", Palette.Purple, width: 620), "titleFail")
            .At(0, TitleDepth);
        FailTitle.Add(Skin.Text("Not a scratch!", 38)).At(0, -82);
        RetryButton = AddButton(FailPanel, "btnRetry", "Retry", Icons.Retry, Palette.Orange, () => Manager.restartGame());
    }

    public Node WinPanel { get; }
    public Node WinBanner { get; }

    /// <summary>Where the coins of the win burst out: just above the banner's middle.</summary>
    public Node CoinSpring { get; }
    public Label HintNotice { get; }
    public Node NextButton { get; }
    public Node FailPanel { get; }
    public Node FailTitle { get; }
    public Node RetryButton { get; }

    /// <summary>A coin of the win's shower, made where it bursts out.</summary>
    public Node BannerCoin()
    {
        var coin = Hud.FlyingCoin();
        coin.LocalPosition = CoinSpring.Position - WinPanel.Position;
        return coin;
    }

    /// <summary>
    /// The glitter of the win, which goes in front of the camera. Its glints keep to the banner, where the coins burst,
    /// instead of twinkling over the scene.
    /// </summary>
    public Node BannerSparkle()
    {
        var sparkle = new Node("Sparkle");
        var glints = sparkle.Add(Effects.Sparkle(size: 0.15f));
        return sparkle.With(new Tracking(_ =>
        {
            var camera = Camera.Main;
            glints.Position = camera.ScreenToWorld(CoinSpring.Position with { Z = 2 });
            glints.LocalScale = Vector3.One * Effects.ViewScale(camera);
        }));
    }

    static gameManager Manager => DataManager.manager;

    static Node AddButton(Node panel, string name, string text, Icon icon, Color color, Action clicked) =>
        panel.BottomEdge().Add(Skin.Button(name, text, color, clicked, width: 360, height: 132, icon)).At(0, ButtonHeight);
}
