using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>What shows while a level runs. Its buttons all lie in the strip along the top, where presses do not aim.</summary>
sealed class Hud
{
    const float StripHeight = 204.7f;
    const float FirstRow = -58;
    const float SecondRow = -150;

    public Hud(Node canvas)
    {
        var top = canvas.TopEdge();
        StripEdge = top.Add("mouseRestrictArea").At(0, -StripHeight);
        SettingsButton = top.Add(Skin.IconButton("btnSettings", Icons.Gear, Palette.Blue, () => Manager.SettingsClicked()))
            .At(-296, FirstRow - 6).Hidden();
        LevelLabel = top.Add("levelLabel").At(0, FirstRow).Hidden().Add(Skin.Lettering("", 58));
        LevelLabel.MaxWidth = 270;
        Coins = top.Add(Skin.CoinCounter("coinContainer")).At(249, FirstRow).Hidden();

        HintButton = top.Add(BuildHintButton()).At(256, SecondRow).Hidden();
        var hintCount = top.Add(Skin.Picture(Skin.Bead(50, Palette.Red), "txtHints")).At(170, SecondRow - 24);
        HintCount = hintCount.With(new CanvasGroup()).Add(new Label(Skin.Font) { Size = 28, MaxWidth = 34 });

        Goal = top.Add(Skin.Text("Cause an accident!", 34, "panelInfo")).At(0, -126).Hidden();
        Goal.With(new CanvasGroup());
        StartMenu = canvas.BottomEdge().Add(BuildStartMenu()).At(0, 180).Hidden();
    }

    public Node StripEdge { get; }
    public Node SettingsButton { get; }
    public Label LevelLabel { get; }
    public Node Coins { get; }
    public Node HintButton { get; }
    public Label HintCount { get; }

    /// <summary>A line under the level's number, until the first step is taken.</summary>
    public Node Goal { get; }

    /// <summary>Tells a new player what to do. It takes no press: the one that closes it also plays.</summary>
    public Node StartMenu { get; }

    static gameManager Manager => DataManager.manager;

    /// <summary>One of the coins of a shower, in the middle of the screen.</summary>
    public static Node FlyingCoin() => Skin.Picture(Icons.Coin, 100, "Coin");

    static Node BuildHintButton()
    {
        var button = Skin.Button("btnHint", "HINT", Palette.Yellow, () => Manager.HintClick(), 180, 96, Icons.Bulb);
        button.Add(Skin.Picture(Icons.Video, 44)).At(74, 36).Turned(0, 0, -10);
        return button;
    }

    static Node BuildStartMenu()
    {
        var menu = new Node("menuPanel");
        var card = menu.Add(Skin.Picture(Skin.Panel(620, 124), "Card")).With(new Sway { Swell = 0.015f, Period = 1.6f });
        card.Add(Skin.Hand()).At(-268, 44).Scaled(0.52f);
        card.Add("Text").At(40, 8).Add(Skin.Writing("Tap the outlined things\nto set your trap!", 34));
        return menu;
    }
}
