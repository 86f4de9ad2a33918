namespace Tumblewick.Game;

public enum Outcome { Undecided, Win, Lose }

// Winning, losing, and the ways on from there.
public sealed partial class gameManager
{
    public required Node levelCompletePanel;
    public required Node winBanner;
    public required Node btnNext;
    public required Func<Node> levelCompleteFx;
    public required Label info1;
    public required Node gameOverPanel;
    public required Node titleFail;
    public required Node btnRetry;

    /// <summary>From the level's loading until a panel shows or it is skipped.</summary>
    public bool gameStarted;

    /// <summary>From the moment the level is won or lost.</summary>
    public bool isGameOver;

    bool isLeaving;

    /// <summary>Levels counted since the load whose coins have not been paid yet.</summary>
    int unpaidLevels;

    /// <summary>The outcome that the level called first. It stands, whatever the level calls later.</summary>
    public Outcome Outcome { get; private set; }

    /// <summary>The win, for a level to run.</summary>
    /// <param name="waitFor">Seconds for which the accident plays before the panel shows.</param>
    public IEnumerator<Wait> levelComplete(float waitFor)
    {
        Decide(Outcome.Win);
        SoundManager.instance.StopSoundLoop();
        analytics.instance.levelFinished(level);
        yield return Wait.Seconds(waitFor);

        SoundManager.instance.StopSound();
        if (!gameStarted || Outcome != Outcome.Win)
            yield break;
        CountLevel();
        ShowWinPanel();
        Run(GiftGems());
    }

    /// <summary>The loss, for a level to run.</summary>
    /// <param name="waitFor">Seconds before the panel shows.</param>
    public IEnumerator<Wait> gameOver(float waitFor)
    {
        Decide(Outcome.Lose);
        yield return Wait.Seconds(waitFor);

        SoundManager.instance.StopSoundLoop();
        analytics.instance.levelFailed(level);
        if (!gameStarted || Outcome != Outcome.Lose)
            yield break;
        gameStarted = false;
        var (titlePlace, retryScale) = (titleFail.Position, btnRetry.LocalScale);
        titleFail.Position += Vector3.Left * Screen.Width;
        btnRetry.Scaled(0);
        gameOverPanel.Show();
        titleFail.MoveTo(titlePlace, 1.4f).Ease(Ease.OutElastic);
        yield return Wait.Seconds(0.5f);

        btnRetry.ScaleTo(retryScale, 1).Ease(Ease.OutElastic);
    }

    public void PlayNextLevel()
    {
        if (!isLeaving)
            MoveOn();
    }

    public void restartGame()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        AfterInterstitial(() =>
        {
            gameOverPanel.Hide();
            analytics.instance.AdDetails("RESTART INTERSTIAL..");
            DataManager.isLevelRestarting = true;
            Scene.Load(Scene.Index);
        });
    }

    /// <summary>The back key: counted and paid like a win, without the panels.</summary>
    public void skipLevel()
    {
        // Mended: the skip stopped nothing, and a level's loop (an engine, a herd) went on through the next level. It
        // leaves the level as a win does by the time its panel shows, with only the music still playing.
        SoundManager.instance.StopSound();
        CountLevel();
        MoveOn();
    }

    /// <summary>Shows an interstitial if one may be shown now, and then goes on.</summary>
    public static void AfterInterstitial(Action then) => QFManager.instance.adsManager.ShowInterstitial(then, -1, false);

    void Decide(Outcome outcome)
    {
        if (Outcome == Outcome.Undecided)
            Outcome = outcome;
        isGameOver = true;
        HideHand();
        DisableHintButton();
    }

    void CountLevel()
    {
        gameStarted = false;
        level++;
        unpaidLevels++;
        if (++DataManager.progressCount == DataManager.GroupSize)
        {
            DataManager.hintsInHand += 2;
            SaveHintsInHand();
        }
        else
        {
            txtHints.Node.Hide();
            btnHint.Hide();
        }
        Saved.Level.Write(level);
        Saved.Progress.Write(DataManager.progressCount);
    }

    void ShowWinPanel()
    {
        btnNext.Scaled(0);
        winBanner.Scaled(0);
        levelCompletePanel.Show();
        levelLabel.Node.Hide();
        Scene.Spawn(levelCompleteFx, Camera.Main.Node);
        winBanner.ScaleTo(new Vector3(0.6052337f, 0.6052337f, 1), 1).Ease(Ease.OutElastic);
        if (DataManager.progressCount == DataManager.GroupSize)
            AnnounceHints(info1.Node);
    }

    void AnnounceHints(Node notice)
    {
        notice.Scaled(0).Show();
        notice.ScaleTo(3, 0.2f).Ease(Ease.OutBounce).Then(() =>
        {
            notice.ScaleTo(1, 0.2f).Delay(0.2f).Linear();
            notice.MoveTo(txtHints.Node, 0.2f).Delay(0.2f).Linear().Then(UpdateHint).Then(notice.Hide);
        });
    }

    void MoveOn()
    {
        isLeaving = true;
        if (!Samples.IsUpdate)
        {
            PayAndReload();
            return;
        }
        AfterInterstitial(() =>
        {
            analytics.instance.AdDetails("PLAY INTERSTIAL..");
            PayAndReload();
        });
    }

    void PayAndReload()
    {
        DataManager.isLevelRestarting = false;
        DataManager.isBonusGameLoading = DataManager.progressCount == DataManager.GroupSize;
        Scene.LoadInBackground(Scene.Index);
        // Each level counted is paid. The back key on the win panel counts a second level before the first has been
        // paid, and its one payment used to cover only that second one.
        DataManager.coinsInHand += coinsToAward * unpaidLevels;
        unpaidLevels = 0;
        UpdateCoin();
        SaveCoinsInHand();
    }
}
