/*
 * Moves the coin and hint counts between DataManager, the saved preferences and the labels, and
 * plays the shower after a win. GiftGems runs over many frames and starts the roll by setting
 * value and isRollCoin; RollCoinCounter then advances it one step a call. Neither changes
 * coinsInHand.
 */
namespace Tumblewick.Game;

// The coin and hint counters, and the shower of coins after a win.
public sealed partial class gameManager
{
    public required Label txtCoins;
    public required Label txtHints;
    public required Func<Node> coinPrefab;
    public required Node coinUI;
    public required Func<Node> sparkleParticle;
    public int coinsToAward = 100;

    // What the coin counter shows while it rolls.
    int value;
    bool isRollCoin;

    /// <summary>
    /// Right only while the award has not yet been added to coinsInHand; adding it mid-roll would
    /// move the target.
    /// </summary>
    int BalanceAfterAward => DataManager.coinsInHand + coinsToAward;

    public void LoadCoinsInHand() => DataManager.coinsInHand = Saved.Coins.ReadOrCreate(DataManager.coinsInHand);

    public void LoadHintsInHand() => DataManager.hintsInHand = Saved.Hints.ReadOrCreate(DataManager.hintsInHand);

    public void SaveCoinsInHand() => Saved.Coins.Write(DataManager.coinsInHand);

    public void SaveHintsInHand() => Saved.Hints.Write(DataManager.hintsInHand);

    public void UpdateCoin() => txtCoins.Text = $"{DataManager.coinsInHand}";

    public void UpdateHint() => txtHints.Text = $"{DataManager.hintsInHand}";

    IEnumerator<Wait> GiftGems()
    {
        var sparkle = CoinShower.Sparkle(sparkleParticle);
        yield return Wait.Seconds(0.2f);

        var shower = new CoinShower(coinPrefab, canvas, coinUI);
        // Fifteen steps of 2 make 30 coins, hence 15 pairs below: coins 0 and 29 first, 14 and 15
        // last.
        for (var step = 0; step < 15; step++)
        {
            shower.Scatter(2, spread: 0.3f, seconds: 0.5f);
            yield return Wait.Frame;
        }
        (value, isRollCoin) = (DataManager.coinsInHand, true);
        for (var pair = 0; pair < shower.Pairs; pair++)
        {
            shower.FlyPair(pair, coinUI);
            yield return Wait.Frame;
        }
        sparkle.Hide();
        // The last pair needs its half second of flight before Clear destroys the coins.
        yield return Wait.Seconds(0.5f);

        shower.Clear();
        txtCoins.Text = $"{BalanceAfterAward}";
        if (Samples.IsUpdate)
            btnNext.ScaleTo(1.4f, 0.2f);
        else
            PlayNextLevel();
    }

    void RollCoinCounter()
    {
        // The step below is per call, not per second, so a stopped clock has to be caught here.
        if (Clock.DeltaTime == 0)
            return;
        // An award of 100 takes 25 calls; one of 50 reaches 48 after 12, and the cap makes the
        // thirteenth land on 50.
        value = Math.Min(value + 4, BalanceAfterAward);
        isRollCoin = value < BalanceAfterAward;
        txtCoins.Text = $"{value}";
    }
}
