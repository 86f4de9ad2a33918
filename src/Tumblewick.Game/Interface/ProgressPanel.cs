namespace Tumblewick.Game;

/// <summary>
/// How far the player is through a group of levels, and the way into the next one. Shown during play, it counts up a
/// percentage instead of inviting a tap. <see cref="ProgressTemplate"/> lays it out.
/// </summary>
public sealed class ProgressPanel : Component
{
    /// <summary>The dots, as finished levels.</summary>
    public required Node[] progressImages;

    /// <summary>Each leads from its dot to the next one, and the last to the bonus.</summary>
    public required Node[] lines;
    public required Node bg;
    public required Node bonus;
    public required Color playingColor;
    public required Color notPlayingColor;
    public required Texture playing;
    public required Texture notPlayed;
    public required Label txtPercent;
    public required Node window;
    public required Node tapToStart;

    /// <summary>All that makes way for the shop.</summary>
    public required Node container;

    /// <summary>The button that is seen. It stays while the shop is open.</summary>
    public required Node playButton;

    /// <summary>The unseen button over the scene, which lets a tap anywhere start.</summary>
    public required Node btnPlay;

    int percent;
    bool isRollPercent;
    bool isStarting;
    float timer;
    int value;

    static gameManager manager => DataManager.manager;

    /// <summary>Starts the level, after an interstitial where the player's sample has it here.</summary>
    public void Closewindow()
    {
        if (Samples.IsUpdate)
            ShowTransHide();
        else
            gameManager.AfterInterstitial(ShowTransHide);
    }

    public void HideProgressContainer()
    {
        container.Get<CanvasGroup>().FadeTo(0, 0.5f);
        btnPlay.Hide();
    }

    protected override void OnStart()
    {
        bg.Scaled(0);
        lines.HideAll();
        Log.Debug($"DataManager.progressCount = {DataManager.progressCount}");
        for (var i = 0; i < progressImages.Length; i++)
            MarkDot(i);
        txtPercent.Text = "";
        percent = DataManager.progressCount * 20;
        Log.Debug($"PERCENT = {percent}");
        Run(ShowDetails());
        playButton.Position = manager.playButtonPos.Position;
    }

    protected override void OnFrame()
    {
        if (!isRollPercent)
            return;
        timer += Clock.DeltaTime;
        if (timer <= 0.01f)
            return;
        timer = 0;
        txtPercent.Text = $"{++value}%";
        isRollPercent = value < percent;
    }

    void MarkDot(int index)
    {
        progressImages[index].Scaled(0);
        if (index < DataManager.progressCount)
            return;
        var isCurrent = index == DataManager.progressCount;
        progressImages[index].Get<Image>().Texture = isCurrent ? playing : notPlayed;
        if (index > 0)
            lines[index - 1].Get<Image>().Color = isCurrent ? playingColor : notPlayingColor;
    }

    IEnumerator<Wait> ShowDetails()
    {
        bg.Show();
        bg.ScaleTo(1, 0.6f).Linear();
        yield return Wait.Seconds(0.4f);

        for (var i = 0; i < progressImages.Length; i++)
        {
            lines[i].Show();
            progressImages[i].ScaleTo(1, 0.1f).Ease(Ease.OutBack);
            yield return Wait.Seconds(0.12f);
        }
        bonus.GrowIn(1).Ease(Ease.OutBounce);
        if (DataManager.isLevelStarted)
        {
            isRollPercent = percent != 0;
            yield break;
        }
        yield return Wait.Seconds(0.2f);

        tapToStart.GrowIn(0.2f).Ease(Ease.OutBack).Delay(0.5f);
    }

    void ShowTransHide()
    {
        // The ad may outlast the panel, if the scene was left meanwhile; and a second tap may come while the screen is dark.
        if (!IsRunning || isStarting)
            return;
        isStarting = true;
        manager.HideAwardCoinContainer();
        tapToStart.ScaleTo(0, 0.5f);
        manager.HideChooseCharacterWindow();
        window.ScaleTo(0, 0.5f);

        // The panel goes and play begins while the screen is black, so that neither is seen to jump, and the level comes
        // into the light as the curtain lifts.
        manager.ShowTransition(whenDark: StartGame);
    }

    // A character chosen in the shop already stands in the level, so no restart is needed.
    static void StartGame() => manager.HidePreLevelPanel();
}
