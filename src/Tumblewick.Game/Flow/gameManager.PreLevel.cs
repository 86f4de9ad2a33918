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

    /// <summary>Fades to black and back, in real time. <paramref name="whenDark"/>, if given, is called as the black lifts.</summary>
    /// <remarks>
    /// A video that stops the game's clock in these first moments, such as a hint's, must not freeze the curtain part way and
    /// leave the dark to come after it.
    /// </remarks>
    public void ShowTransition(Action? whenDark = null)
    {
        var curtain = transitionPanel.Get<CanvasGroup>();
        transitionPanel.Show();
        curtain.FadeTo(1, Darkening).RealTime()
            .Then(() => curtain.FadeTo(0, Lifting).Delay(HeldDark).RealTime().Then(transitionPanel.Hide));

        // A level that kills every tween in these first moments must not leave the screen dark; nor may it keep play from
        // starting, so that is not left to the tweens' end either.
        Run(HideCurtainAfter(TransitionTime));
        Run(HideCurtainAfter(1));
        if (whenDark is not null)
            Run(WhenDark(whenDark));
    }

    IEnumerator<Wait> HideCurtainAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);

        transitionPanel.Hide();
    }

    IEnumerator<Wait> WhenDark(Action then)
    {
        yield return Wait.RealSeconds(Darkening + HeldDark);

        then();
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
