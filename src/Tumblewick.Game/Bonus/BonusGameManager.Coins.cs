namespace Tumblewick.Game;

// Scoring, paying out, and the ways on to the next level.
public sealed partial class BonusGameManager
{
    /// <summary>The parent of the score labels and of the flying coins.</summary>
    public required Node canvas;
    public required Func<Node> scorePrefab;
    public required Label txtCoinsInHand;
    public required Node coinUI;
    public required Func<Node> coinPrefab;
    public required Func<Node> sparkleParticle;

    /// <summary>What has been won so far.</summary>
    public required Label txtCoinToAward;
    public required Node coinToAwardContainer;

    public required Node panelGemeOver;
    public required Node win;
    public required Node btnNext;

    /// <summary>The skip button.</summary>
    public required Node btnClose;

    // The balance when the game began.
    int coinsInHand;
    int totalCoinsCollected;

    // How much of that has gone into the balance.
    int coinsCredited;

    // One counter rolls at a time, the winnings or the balance, and shows this value.
    bool isRollScore;
    bool isFinalScroll;
    int value;
    bool isNextClicked;

    /// <param name="hitArea">One of the <see cref="HitAreas"/>, hit at that point of the screen.</param>
    public void ShowScore(string hitArea, float x, float y)
    {
        var points = HitAreas.PointsFor(hitArea);
        var score = Scene.Spawn(scorePrefab, canvas).Get<Score>();
        score.Node.Position = new(x, y, 0);
        score.txtCoin.Text = $"{points}";
        score.AnimateScore();
        face?.Get<MeshRenderer>().Material = faceMaterials[0];

        (value, isRollScore) = (totalCoinsCollected, true);
        totalCoinsCollected += points;

        // The last knives land after the winnings have been paid.
        if (isGameOver || isNextClicked)
            Credit();
    }

    public void Skip()
    {
        Credit();
        PlayNext();
    }

    public void PlayNext()
    {
        if (isNextClicked)
            return;
        isNextClicked = true;
        isFinalScroll = false;
        txtCoinsInHand.Text = $"{DataManager.coinsInHand}";
        btnNext.Get<Button>().Interactable = false;
        DataManager.isBonusGameLoading = false;
        Scene.LoadInBackground(Scene.Index);
    }

    /// <summary>Pays what has not been paid yet, so it may be called any number of times.</summary>
    void Credit()
    {
        DataManager.coinsInHand += totalCoinsCollected - coinsCredited;
        coinsCredited = totalCoinsCollected;
        Saved.Coins.Write(DataManager.coinsInHand);
    }

    void EndGame()
    {
        isGameOver = true;
        btnClose.Hide();
        win.Scaled(0);
        panelGemeOver.Show();
        win.ScaleTo(new Vector3(BonusScreen.BannerScale, BonusScreen.BannerScale, 1), 1).Ease(Ease.OutElastic);

        // Not before the last knife has landed, or a quick tap would leave its score behind.
        btnNext.GrowIn(0.3f).Ease(Ease.OutBack).Delay(0.6f);
        target.Get<Target>().Stop();
        Credit();
        Run(ShowerCoins());
    }

    IEnumerator<Wait> ShowerCoins()
    {
        var sparkle = CoinShower.Sparkle(sparkleParticle);
        coinToAwardContainer.MoveYTo(Screen.Height / 2 - 100, 1);
        yield return Wait.Seconds(1);

        txtCoinToAward.Node.Hide();
        var shower = new CoinShower(coinPrefab, canvas, coinUI);
        var count = totalCoinsCollected <= 100 ? totalCoinsCollected : 30;
        for (var i = 0; i < count; i++)
        {
            shower.Scatter(1, spread: 0.3f, seconds: 0.5f);
            yield return Wait.Frame;
        }
        (value, isRollScore, isFinalScroll) = (coinsInHand, false, true);
        for (var pair = 0; pair < shower.Pairs; pair++)
        {
            shower.Coins[pair].RotateTo(new Vector3(30, 0, 0), 0.5f);
            shower.FlyPair(pair, coinUI);
            yield return Wait.Frame;
        }
        sparkle.Hide();
        yield return Wait.Seconds(0.5f);

        shower.Clear();
        PlayNext();
    }

    void RollCounters()
    {
        if (Clock.DeltaTime == 0)
            return;
        if (isRollScore)
            isRollScore = Roll(txtCoinToAward, step: 2, upTo: totalCoinsCollected);
        if (isFinalScroll)
            isFinalScroll = Roll(txtCoinsInHand, step: 10, upTo: DataManager.coinsInHand);
    }

    /// <returns>Whether it has further to go.</returns>
    bool Roll(Label counter, int step, int upTo)
    {
        value = Math.Min(value + step, upTo);
        counter.Text = $"{value}";
        return value < upTo;
    }
}
