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

    public OutcomeScreens(Node canvas)
    {
        WinPanel = canvas.Add("levelCompletePanel").Hidden();
        var top = WinPanel.TopEdge();
        WinBanner = top.Add(Skin.Banner("Level Complete!", Palette.Red), "winBanner").At(0, WinBannerDepth).RestingAt(0.6052337f);
        NextButton = AddButton(WinPanel, "btnNext", "Next", Icons.Next, Palette.Green, () => Manager.PlayNextLevel())
            .RestingAt(1.4f);

        // It pops to three times its size, so it is lettered that large and shrunk to fit.
        HintNotice = top.Add("info1").At(0, WinBannerDepth - 170).Hidden().Add(Skin.Lettering("+2 Hints", 128));
        (HintNotice.Color, HintNotice.MaxWidth) = (Palette.Yellow, 160);

        FailPanel = canvas.Add("gameOverPanel").Hidden();
        FailTitle = FailPanel.TopEdge().Add(Skin.Banner("Level Failed", Palette.Purple, width: 620), "titleFail")
            .At(0, TitleDepth);
        FailTitle.Add(Skin.Text("Not a scratch!", 38)).At(0, -82);
        RetryButton = AddButton(FailPanel, "btnRetry", "Retry", Icons.Retry, Palette.Orange, () => Manager.restartGame());
    }

    public Node WinPanel { get; }
    public Node WinBanner { get; }
    public Label HintNotice { get; }
    public Node NextButton { get; }
    public Node FailPanel { get; }
    public Node FailTitle { get; }
    public Node RetryButton { get; }

    static gameManager Manager => DataManager.manager;

    static Node AddButton(Node panel, string name, string text, Icon icon, Color color, Action clicked) =>
        panel.BottomEdge().Add(Skin.Button(name, text, color, clicked, width: 360, height: 132, icon)).At(0, ButtonHeight);
}
