using QuillfenCorp.Trellkit;
using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>An ad for something that the game's unlucky hero could do with.</summary>
/// <param name="Product">The thing itself.</param>
/// <param name="Trinket">A small picture that drifts up the background.</param>
/// <param name="Act">Puts the product on the poster's stage and sets it moving.</param>
sealed partial record HouseAd(
    string Name, string Slogan, Color Backdrop, Color Ribbon, Icon Product, Icon Trinket, Action<Node> Act)
{
    const int Trinkets = 12;
    const float PosterTitleWidth = 620;

    public static HouseAd Numbered(int number) => (number % 3) switch
    {
        0 => Boots,
        1 => Pianos,
        _ => Fizz,
    };

    /// <summary>The ad at the size of the screen.</summary>
    public Node Poster()
    {
        var poster = new Node("Poster").With(new Image { FillsScreen = true, Color = Backdrop });
        var rays = poster.Add("Rays").With(new Image(Skin.Rays) { Alpha = 0.6f }).At(0, 20).Scaled(2.4f);
        Animate(rays, seconds => rays.Turned(0, 0, -14 * seconds));
        for (var i = 0; i < Trinkets; i++)
            Drift(poster.Add(Skin.Picture(Trinket, 90, "Trinket")), i);

        Act(poster.Add("Stage").At(0, 30));
        // Narrower than the screen by a good margin, since it sways and would otherwise touch a side as it tilts.
        var title = poster.Add(Skin.Banner(Name, Ribbon, width: PosterTitleWidth)).At(0, 410);
        Animate(title, seconds => title.Scaled(Ease.OutBack.At(0.3f + seconds * 2)).Turned(0, 0, 2 * MathF.Sin(seconds * 2.5f)));
        poster.Add(Skin.Text(Slogan, 56, "Slogan")).At(0, -325).Get<Label>().MaxWidth = 660;
        return poster;
    }

    /// <summary>The ad as a banner.</summary>
    public Node Strip(float width, float height)
    {
        var strip = Skin.Picture(Skin.Plate(width, height - 6, Backdrop, corner: 20), "Strip");
        strip.Add(Skin.Text(Name, 38)).At(10, 17);
        strip.Add("Slogan").At(10, -25).Add(Skin.Writing(Slogan, 24));
        var product = strip.Add(Skin.Picture(Product, 84)).At(width / 2 - 66, 0);
        Animate(product, seconds => product.Turned(0, 0, 9 * MathF.Sin(seconds * 4)));
        return strip;
    }

    static void Animate(Node node, Action<float> pose) => node.Add(new RealTimeMotion(pose));

    // Spread by index and not by dice, so that watching an ad draws from no random stream.
    static void Drift(Node trinket, int index)
    {
        var x = (index * 5 % Trinkets + 0.5f) / Trinkets * Screen.Width - Screen.Width / 2f;
        trinket.Scaled(0.55f + index % 3 * 0.22f);
        Animate(trinket, seconds =>
        {
            var climb = (seconds * (0.07f + index % 4 * 0.015f) + (float)index / Trinkets) % 1;
            var sway = MathF.Sin(seconds * 2 + index);
            trinket.At(x + 16 * sway, (climb - 0.5f) * (Screen.Height + 120)).Turned(0, 0, 20 * sway);
        });
    }
}
