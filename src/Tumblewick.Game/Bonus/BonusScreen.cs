/*
 * Builds the bonus game's interface in the constructor and exposes the pieces that BonusScene
 * passes to BonusGameManager. The manager then writes the texts and shows, hides and moves the
 * nodes, so what is set here is only the starting state.
 */
namespace Tumblewick.Game;

/// <summary>The bonus game's interface. It lies under the game scene's own, so the rating prompt covers it.</summary>
sealed class BonusScreen
{
    /// <summary>
    /// EndGame grows the banner from 0 to this same value, so the resting size and the end of the
    /// animation agree.
    /// </summary>
    public const float BannerScale = 0.8169579f;

    static readonly Icon KnifeIcon = new(pen => pen.Placed(50, 50, 40, 1, () =>
    {
        // Shapes drawn later cover earlier ones: the steel shades the right half of the white
        // blade, and the yellow guard comes last to hide where blade and handle end.
        pen.Inked("M0 -56Q20 -26 11 12H-11Q-20 -26 0 -56Z", Color.White);
        pen.Fill("M0 -52Q18 -26 10 12H0Z", Palette.Steel);
        pen.Inked(Pen.Box(-7, 18, 14, 32, 6), Palette.DarkSteel);
        pen.Inked(Pen.Box(-20, 11, 40, 8, 4), Palette.Yellow);
    }));

    public BonusScreen(Node parent)
    {
        Canvas = parent.Add("BonusCanvas").With(new Canvas { SortOrder = -1 });
        var top = Canvas.TopEdge();
        SkipButton = top.Add(Skin.Button("btnClose", "Skip", Palette.Blue, width: 184, height: 92, icon: Icons.Next))
            .At(-252, -62);
        // BonusScene looks up the children "Count" and "Coin" of this node by name.
        Balance = top.Add(Skin.CoinCounter("balance")).At(249, -58);

        var knives = top.Add(Skin.Picture(Skin.Plate(140, 56, Palette.Ink), "knives")).At(12, -58);
        knives.Add(Skin.Picture(KnifeIcon, 92)).At(-52, 0);
        KnifeCount = knives.Add("txtKnifeCount").At(18, 0).Add(new Label(Skin.Font) { Size = 38, Color = Palette.White });

        // The winnings travel from under the top strip to the middle once the banner pops, and pass behind it.
        Winnings = Canvas.TopEdge().Add("coinToAwardContainer").At(0, -146).Hidden();
        // Hidden separately from its container, so the manager must show both at the first throw
        // and can later hide the number alone. The coin hangs under the label and vanishes with
        // it. Left alignment makes a longer number grow away from the coin.
        WinningsCount = Winnings.Add("txtCoinToAward").At(-14, 0).Hidden().Add(Skin.Lettering("0", 72));
        (WinningsCount.Color, WinningsCount.Alignment) = (Palette.Yellow, Alignment.Left);
        WinningsCount.Node.Add(Skin.Picture(Icons.Coin, 84)).At(-48, 0).With(new Sway { Rock = 8, Period = 2 });

        // Shares its place with the other hint and the winnings. The manager swaps them, so that
        // they take turns there.
        GetReady = top.Add("txtInfo").At(0, -146).Add(Skin.Lettering("Get ready!", 56));
        TapToThrow = top.Add("txtInfo2").At(0, -146).Hidden().With(new Sway { Swell = 0.05f })
            .Add(Skin.Lettering("Tap to throw!", 56));

        EndPanel = Canvas.Add("panelGemeOver").Hidden();
        Banner = EndPanel.TopEdge().Add(Skin.Banner("Bonus Complete!", Palette.Purple), "win").At(0, -250).RestingAt(BannerScale);
        NextButton = EndPanel.BottomEdge().Add(Skin.Button("btnNext", "Next", Palette.Green, null, 360, 132, Icons.Next))
            .At(0, PreLevelScreen.ButtonRow);
        // Must come after the other pieces are added, to lift the top strip over the winnings and
        // the end panel.
        top.BringToFront();
    }

    public Node Canvas { get; }
    public Node SkipButton { get; }
    public Node Balance { get; }
    public Label KnifeCount { get; }
    public Node Winnings { get; }
    public Label WinningsCount { get; }
    public Label GetReady { get; }
    public Label TapToThrow { get; }
    public Node EndPanel { get; }
    public Node Banner { get; }
    public Node NextButton { get; }

    /// <summary>
    /// Used as a prefab, so each hit gets a label of its own. The text starts empty because
    /// ShowScore fills in the points.
    /// </summary>
    public static Node ScoreLabel()
    {
        var score = new Node("Score").With(new CanvasGroup());
        var label = score.Add("txtCoin").Add(Skin.Lettering("", 64));
        label.Color = Palette.Yellow;
        return score.With(new Score { txtCoin = label });
    }
}
