/*
 * Builds the shop's node tree and hands its pieces to one ChooseCharacter, which runs it from then
 * on. Build makes the strip, cells and offer buttons first, because the shop takes them as
 * required members; the click handlers and the page detector come after, because they need the
 * shop. Cells, markers, scrolling and the shop's gap all derive from PageWidth, so they stay in
 * step if it changes. The coin counter belongs to the caller and is only referred to, not added to
 * the window.
 */
namespace Tumblewick.Game;

/// <summary>
/// The layout of the shop: a low tray that leaves the level in view. Its node is on the row of buttons, and the play button
/// shows between its own two.
/// </summary>
static class ShopScreen
{
    /// <summary>
    /// Whole-number division: characters beyond the last full page would get cells but no page to
    /// scroll to, so their count must be a multiple of PageSize.
    /// </summary>
    const int Pages = DataManager.CharacterCount / ChooseCharacter.PageSize;
    const float PageWidth = 546;
    const float CellPitch = PageWidth / ChooseCharacter.PageSize;
    const float CellWidth = 130, CellHeight = 146;

    // Just the width of a page: a cell cut in half at the edge reads as a fault, and the page dots tell that there is more.
    const float StripWidth = PageWidth + 6;

    static readonly Color[] CellColors = [Palette.Sky, Palette.Rose, Palette.Mint, Palette.Cream, Palette.Lilac, Palette.Peach];

    static readonly Texture TickFrame = Pen.Picture(CellWidth + 16, CellHeight + 16, pen =>
        pen.InkedLine(Pen.Box(11, 11, CellWidth - 6, CellHeight - 6, 24), 7, Palette.Green, border: 3.5f));

    public static Node Build(Node coinCounter)
    {
        var window = new Node("chooseCharacterWindow");
        window.Add(Skin.Picture(Skin.Panel(704, 372), "Tray")).At(0, 85);
        var strip = window.Add("Strip").At(0, 176);
        var content = strip.Add("content");
        strip.Add(new ScrollStrip
        {
            Content = content,
            Travel = (Pages - 1) * PageWidth,
            Page = PageWidth,
            Area = new(StripWidth, 170),
        });

        var everyone = Enumerable.Range(0, DataManager.CharacterCount);
        var pages = Enumerable.Range(0, Pages);
        // Made into an array at once, since a lazy query would add new cells whenever it was read.
        // A cell's place in it is the character's index throughout the shop.
        Node[] cells = [.. everyone.Select(index => content.Add(Cell(index)))];
        // At 164 wide, the two buttons have their inner edges at -170 and 170, which leaves 340
        // between them.
        var coinButton = window.Add(Offer("btnUnlock", Palette.Yellow, Icons.Coin, "")).At(-252, 0);
        var videoButton = window.Add(Offer("rewardButton", Palette.Blue, Icons.Video, "FREE")).At(252, 0);
        var mover = content.Add("mover");
        var shop = window.Add(new ChooseCharacter
        {
            bgImages = cells,
            characters = [.. cells.Select(cell => cell.Child("Portrait"))],
            frontImages = [.. cells.Select(cell => cell.Children[^1])],
            charImages = [.. Cast.Players.Select(player => player.Portrait)],
            lockImage = Icons.Lock.Sized(54),
            blurColor = Color.Hex(0x8D91B3),
            tick = content.Add(Tick()),
            content = content,
            gap = PageWidth,
            activeWindowIndicator = [.. pages.Select(page => window.Add(PageDot(page)))],
            normalColor = Palette.DarkFloor,
            activeColor = Palette.Purple,

            btnUnlock = coinButton,
            rewardButton = videoButton,
            txtCoins = coinButton.Child("Price").Get<Label>(),
            coinUIContainer = coinCounter,
            txtCoinsInHand = coinCounter.Child("Count").Get<Label>(),
            coinUI = coinCounter.Child("Coin"),
            coinPrefab = () => Skin.Picture(Icons.Coin, 62, "Coin"),
            coinContainer = window.Add("FlyingCoins"),
            mover = mover,
            unlockParticle = mover.Add(StarBurst.Build("unlockParticle")),
        });
        // The tick joined the content after the mover, so without this it would cover the burst on
        // a cell that has both.
        mover.BringToFront();

        // The markers stay put while the detector rides on the content: scrolled to the second
        // page, it stands at -546, on marker "2". Names start at 1 because the shop subtracts 1 to
        // find the dot.
        Node[] markers = [.. pages.Select(page => strip.Add($"{page + 1}").At(-page * PageWidth, 0))];
        content.Add("PageDetector").Add(new CollisionCheck { chooseCharacter = shop, markers = markers });
        foreach (var index in everyone)
            cells[index].Add(new Button(() => shop.SelectCharacter(index)));
        coinButton.Get<Button>().Clicked = () => shop.UnlocakCharacter(isRewardForVideo: false);
        videoButton.Get<Button>().Clicked = shop.WatchVideoUnlock;
        return window;
    }

    static Node Cell(int index)
    {
        var color = CellColors[index % CellColors.Length];
        var cell = Skin.Picture(Skin.Card(CellWidth, CellHeight, color), $"character{index}");
        cell.Add("Portrait").At(0, 7).Add(new Image { Size = new(124, 124) });
        cell.Add(Skin.Picture(Skin.Plate(CellWidth - 6, 30, Palette.Ink), "NamePlate")).At(0, -56);
        cell.Add("Name").At(0, -56).Add(new Label(Skin.Font, Cast.Players[index].Name) { Size = 21, MaxWidth = CellWidth - 24 });
        // Keep the lock as the last child: Build picks it out by that position, not by its name.
        cell.Add($"lock{index}").At(38, 46).Turned(0, 0, -10).Add(new Image());
        // Centres each group of four on its page: cells 0 to 3 run from -204.75 to 204.75, and
        // cell 4 lies at 341.25, which is 546 - 204.75.
        return cell.At((index - 1.5f) * CellPitch, 0);
    }

    static Node Tick()
    {
        var tick = Skin.Picture(TickFrame, "tick");
        tick.Add(Skin.Picture(Skin.Bead(52, Palette.Green))).At(42, 56).Add(Skin.Picture(Icons.Tick, 32)).At(0, 2);
        return tick;
    }

    static Node PageDot(int page) =>
        Skin.Picture(Skin.Plate(34, 14, Color.White), $"PageDot{page + 1}").At((page - 1.5f) * 44, 82);

    static Node Offer(string name, Color color, Icon icon, string price)
    {
        var button = Skin.BlankButton(name, color, null, width: 164, height: 132).With(new CanvasGroup());
        button.Add(Skin.Text("UNLOCK", 28)).At(0, 32);
        button.Add(Skin.Picture(icon, 46)).At(-43, -12);
        button.Add(Skin.Text(price, 36, "Price")).At(25, -12).Get<Label>().MaxWidth = 76;
        return button;
    }
}
