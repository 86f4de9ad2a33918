namespace Tumblewick.Game;

/// <summary>Coins that burst out on the screen and then fly off in pairs. Whoever runs it sets the pace.</summary>
/// <param name="icon">The counter's coin, whose size the flying ones follow.</param>
public sealed class CoinShower(Func<Node> coinPrefab, Node parent, Node icon)
{
    readonly List<Node> coins = [];

    public IReadOnlyList<Node> Coins => coins;
    public int Pairs => coins.Count / 2;

    /// <summary>The glitter that goes with a shower, just in front of the camera.</summary>
    public static Node Sparkle(Func<Node> template)
    {
        var sparkle = Scene.Spawn(template, Camera.Main.Node).At(0, -0.4f, 2);
        sparkle.LocalScale *= 2;
        return sparkle;
    }

    /// <param name="spread">How far a coin may go each way, as a share of half the screen's width.</param>
    /// <param name="from">Where they start; without it, where the template has them.</param>
    public void Scatter(int count, float spread, float seconds, Node? from = null)
    {
        var reach = Screen.Width / 2 * spread;
        for (var i = 0; i < count; i++)
        {
            var coin = Scene.Spawn(coinPrefab, parent);
            coin.LocalScale = icon.LocalScale * 0.6f;
            coin.Position = (from ?? coin).Position;
            var offset = new Vector2(Dice.Effects.Range(-reach, reach), Dice.Effects.Range(-reach, reach));
            coin.MoveTo(new Vector3(coin.Position.XY + offset, 1), seconds).Linear();
            coins.Add(coin);
        }
    }

    /// <summary>Sends off the coin that is that far from the first, and the one that is as far from the last.</summary>
    public void FlyPair(int index, Node to)
    {
        coins[index].MoveTo(to, 0.5f);
        coins[^(index + 1)].MoveTo(to, 0.5f);
    }

    public void Clear()
    {
        coins.ForEach(coin => coin.Destroy());
        coins.Clear();
    }
}
