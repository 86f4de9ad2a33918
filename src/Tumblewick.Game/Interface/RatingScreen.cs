/*
 * Builds the hidden rating prompt, with five stars and the buttons Never and Later. Each press
 * goes straight to the game manager, which is looked up at that moment. The properties give other
 * code the nodes to show and to colour.
 */
using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>The layout of the prompt that asks for stars.</summary>
sealed class RatingScreen
{
    public RatingScreen(Node canvas)
    {
        Panel = canvas.Add(Skin.Veil("panelRating").Hidden());
        Popup = Panel.Add(Skin.Window("popupRating", "Having fun?", Palette.Pink, width: 620, height: 520));
        Popup.Add("Text").At(0, 116).Add(Skin.Writing("How many stars would you give Tumblewick?", 38, width: 480));
        // AddStar hangs each star on Popup, so Popup must be assigned first.
        Stars = [.. Enumerable.Range(1, 5).Select(AddStar)];
        Popup.Add(Skin.Button("btnNever", "Never", Palette.Steel, () => Manager.NeverClicked(), 250, 96)).At(-138, -158);
        Popup.Add(Skin.Button("btnLater", "Later", Palette.Blue, () => Manager.LaterClicked(), 250, 96)).At(138, -158);
    }

    public Node Panel { get; }
    public Node Popup { get; }
    public Node[] Stars { get; }

    static gameManager Manager => DataManager.manager;

    Node AddStar(int rank)
    {
        // Rank 3 lands in the middle, and ranks 1 and 5 at -216 and 216.
        var star = Popup.Add(Skin.Picture(Icons.Star, 104, $"star{rank}")).At((rank - 3) * 108, -18);
        star.Get<Image>().Color = Palette.Steel.Lighter(0.4f);
        return star.With(new Star { index = rank }).With(new Button(() => Manager.StarClicked(star)));
    }
}
