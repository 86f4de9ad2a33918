namespace Tumblewick.Game;

// The panel before a level, and the step from there into play.
public sealed partial class gameManager
{
    public required Node menuPanel;
    public required Node panelPreLevel;
    public required Func<Node> progressPrefab;
    public required Node progressPanelPos;
    public required Node playButtonPos;
    public required Node panelInfo;
    public required Node coinContainer;
    public required Node coinCointainerToAward;
    public required Node transitionPanel;

    Node? progress;

    public void ShowPreLevel()
    {
        HideMenuPanel();
        panelPreLevel.Show();
        progress = Scene.Spawn(progressPrefab, panelPreLevel);
        progress.Get<ProgressPanel>().window.Position = progressPanelPos.Position;
        btnSkin.GrowIn(1).Ease(Ease.OutBack).Delay(2);
    }

    /// <summary>Starts play.</summary>
    public void HidePreLevelPanel()
    {
        progress?.Destroy();
        panelPreLevel.Hide();
        DataManager.isLevelStarted = true;
        DataManager.activeLevel?.Init();
        menuPanel.Show();
        panelInfo.Show();
        ShowHud();
        HideMenuPanelUnlessNew();
    }

    public void HideMenuPanel() => menuPanel.Hide();

    const float Darkening = 0.3f, HeldDark = 0.2f, Lifting = 0.3f;

    /// <summary>How long the screen takes to go black and clear again.</summary>
    public const float TransitionTime = Darkening + HeldDark + Lifting;

    /// <summary>Fades to black and back, then calls <paramref name="lifted"/>, if given.</summary>
    public void ShowTransition(Action? lifted = null)
    {
        var curtain = transitionPanel.Get<CanvasGroup>();
        transitionPanel.Show();
        curtain.FadeTo(1, Darkening)
            .Then(() => curtain.FadeTo(0, Lifting).Delay(HeldDark).Then(transitionPanel.Hide));

        // A level that kills every tween in these first moments must not leave the screen dark.
        After(1, transitionPanel.Hide);

        // Not on the tweens' end, for the same reason.
        if (lifted is not null)
        {
            After(TransitionTime, () =>
            {
                transitionPanel.Hide();
                lifted();
            });
        }
    }

    public void HideAwardCoinContainer()
    {
        coinCointainerToAward.Hide();
        coinUIContainer.Get<Blink>().StopBlink();
        UpdateCoin();
        After(1, coinCointainerToAward.Destroy);
    }

    void ShowHud()
    {
        levelLabel.Node.Show();
        coinContainer.Show();
        btnSettings.Show();
    }

    // The start menu explains the game, so only first tries at the first three levels have it.
    void HideMenuPanelUnlessNew()
    {
        if (DataManager.isLevelRestarting || levelId >= 4)
            HideMenuPanel();
    }
}
