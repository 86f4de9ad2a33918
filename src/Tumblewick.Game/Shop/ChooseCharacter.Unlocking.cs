namespace Tumblewick.Game;

// Unlocking the next character, for coins or for a video.
public sealed partial class ChooseCharacter
{
    const int MostCoinsInFlight = 30;

    public required Node btnUnlock;
    public required Node rewardButton;

    /// <summary>Shows the price.</summary>
    public required Label txtCoins;

    /// <summary>The coin counter, with its number and its coin.</summary>
    public required Node coinUIContainer;
    public required Label txtCoinsInHand;
    public required Node coinUI;
    public required Func<Node> coinPrefab;

    /// <summary>The parent of the flying coins.</summary>
    public required Node coinContainer;

    /// <summary>Put on the cell that is being unlocked, for the coins to fly to.</summary>
    public required Node mover;
    public Node? unlockParticle;

    bool isUnlockAnimPlaying;
    int unlockIndex;
    bool isRollScore;

    // What the counter shows.
    int value;

    static bool CanPay => DataManager.coinsInHand >= DataManager.characterPrice;

    /// <summary>-1 when all are unlocked.</summary>
    static int FirstLocked => Array.IndexOf(DataManager.unlockedCharacters, 0);

    bool CanUnlock => !isUnlockAnimPlaying && FirstLocked >= 0;
    Node ButtonUsed => DataManager.isUnlockingWithRewardVideo ? rewardButton : btnUnlock;

    public void UnlocakCharacter(bool isRewardForVideo)
    {
        if (!CanUnlock || !(isRewardForVideo || CanPay))
            return;
        isUnlockAnimPlaying = true;
        DataManager.isUnlockingWithRewardVideo = isRewardForVideo;
        unlockIndex = FirstLocked;
        PlaceOnCell(mover, unlockIndex);
        DataManager.unlockedCharacters[unlockIndex] = 1;
        Saved.Unlocked.Write(DataManager.unlockedCharacters);

        // Paid here and not when the coins fly, since starting the level cuts that show short.
        if (!isRewardForVideo)
        {
            DataManager.coinsInHand -= DataManager.characterPrice;
            Saved.Coins.Write(DataManager.coinsInHand);
        }
        SetUsable(ButtonUsed, false, alpha: 0.5f);
        JumpToPageOf(unlockIndex);
        Run(ShowPayment());
    }

    /// <summary>No video is shown while its reward could not be given.</summary>
    public void WatchVideoUnlock()
    {
        var ads = QFManager.instance.adsManager;
        if (!CanUnlock || !ads.IsRewardBasedVideo())
            return;
        ads.ShowRewarded(isGranted =>
        {
            if (isGranted)
                UnlocakCharacter(isRewardForVideo: true);
        });
    }

    public void StopRollingScore()
    {
        isRollScore = false;
        ShowBalance(DataManager.coinsInHand);
    }

    protected override void OnFrame()
    {
        if (!isRollScore || Clock.DeltaTime == 0)
            return;
        ShowBalance(value - 10);
        if (value > DataManager.coinsInHand)
            return;
        StopRollingScore();
        coinUIContainer.Get<Blink>().StopBlink();
    }

    static void SetUsable(Node button, bool isUsable, float alpha = 1)
    {
        button.Get<Button>().Interactable = isUsable;
        button.Get<CanvasGroup>().Alpha = alpha;
    }

    void OpenForBusiness()
    {
        txtCoins.Text = $"{DataManager.characterPrice}";
        ShowBalance(DataManager.coinsInHand);
        OfferUnlock(btnUnlock);
    }

    /// <param name="button">The one that was used. The video's is offered again whatever the balance.</param>
    void OfferUnlock(Node button)
    {
        if (button == rewardButton)
            SetUsable(rewardButton, true);
        if (CanPay)
            SetUsable(btnUnlock, true);
        else
            SetUsable(btnUnlock, false, alpha: 0.7f);
        btnUnlock.Active = rewardButton.Active = FirstLocked >= 0;
    }

    void ShowBalance(int coins) => txtCoinsInHand.Text = $"{value = coins}";

    IEnumerator<Wait> ShowPayment()
    {
        yield return Wait.Seconds(0.5f);

        var isByVideo = DataManager.isUnlockingWithRewardVideo;
        var shower = new CoinShower(coinPrefab, coinContainer, coinUI);
        var count = Math.Clamp(DataManager.characterPrice, 1, MostCoinsInFlight);
        shower.Scatter(count, spread: 0.15f, seconds: 0.1f, from: isByVideo ? rewardButton : coinUI);
        if (!isByVideo)
            RollCounterDown();
        for (var pair = 0; pair < shower.Pairs; pair++)
        {
            yield return Wait.Frame;
            shower.FlyPair(pair, mover);
        }
        yield return Wait.Seconds(0.5f);

        unlockParticle?.Show();
        SoundManager.instance.PlaySound2(Sounds.Ding);
        ShowLock(unlockIndex, isLocked: false);
        shower.Clear();
        OfferUnlock(ButtonUsed);
        isUnlockAnimPlaying = false;
    }

    void RollCounterDown()
    {
        isRollScore = true;
        coinUIContainer.Shake(2, strength: 1);

        // A quick buyer is here before the counter has appeared.
        if (coinUIContainer.Active)
            coinUIContainer.Get<Blink>().StartBlink();
    }
}
