/*
 * Builds the nodes around the progress panel and exposes them as properties for other code to
 * show, hide and fill. The shop's button, badge, coin counter and window all start hidden.
 * ProgressPlace and PlayButtonPlace are empty nodes that only mark positions. ButtonRow is shared
 * with ProgressTemplate, so changing it moves the play button and the tap area there as well.
 */
using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>What stands around the progress panel before a level: the shop button, the shop and the level's reward.</summary>
sealed class PreLevelScreen
{
    /// <summary>The height of the row of buttons along the bottom, which is clear of the ad banner.</summary>
    public const float ButtonRow = 210;

    public PreLevelScreen(Node canvas, int reward)
    {
        Panel = canvas.Add("panelPreLevel");
        var (top, bottom) = (Panel.TopEdge(), Panel.BottomEdge());
        ProgressPlace = top.Add("progressPanelPos").At(0, -175);
        PlayButtonPlace = bottom.Add("playButtonPos").At(0, ButtonRow);
        Reward = bottom.Add(BuildReward(reward)).At(268, ButtonRow);

        // The manager is looked up when the button is pressed, not while the screen is being
        // built.
        ShopButton = bottom.Add(Skin.BlankButton("btnSkin", Palette.Purple, () => DataManager.manager.ChangeSkin(), 132, 132));
        ShopButton.At(-268, ButtonRow).Hidden();
        ShopButton.Add(Skin.Picture(Icons.Shirt, 72)).At(0, 20);
        ShopButton.Add(Skin.Text("SHOP", 28)).At(0, -28);
        ShopBadge = ShopButton.Add(Skin.Picture(Icons.Alert, 52, "exclamationMark")).At(52, 56).RestingAt(Blink.BadgeScale);
        ShopBadge.With(new Blink()).Hidden();

        ShopCoins = top.Add(Skin.CoinCounter("coinUIContainer")).At(240, -58).RestingAt(Blink.CounterScale);
        ShopCoins.With(new Blink()).Hidden();
        // The shop is built around the coin counter, so ShopCoins must be made before this line.
        ShopWindow = bottom.Add(ShopScreen.Build(ShopCoins)).At(0, ButtonRow).Hidden();
    }

    public Node Panel { get; }
    public Node ProgressPlace { get; }
    public Node PlayButtonPlace { get; }
    public Node Reward { get; }
    public Node ShopButton { get; }
    public Node ShopBadge { get; }
    public Node ShopWindow { get; }
    public Node ShopCoins { get; }

    static Node BuildReward(int coins)
    {
        var reward = new Node("coinCointainerToAward");
        reward.Add(Skin.Picture(Icons.Coin, 62)).At(-20, 18).Turned(0, 0, 15);
        reward.Add(Skin.Picture(Icons.Coin, 74)).At(14, 22).With(new Sway { Rock = 8, Period = 2 });
        reward.Add(Skin.Text($"+{coins}", 42)).At(0, -32);
        return reward;
    }
}
