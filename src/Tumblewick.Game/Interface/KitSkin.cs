/*
 * Supplies the kit with windows, buttons, labels and ad pictures in the game's style, by passing
 * each request on to Skin or HouseAd with the game's colours filled in. It holds no state, so each
 * call builds a fresh node.
 */
using QuillfenCorp.Trellkit;
using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>Dresses the kit's panels and ads like the rest of the game.</summary>
public sealed class KitSkin : IKitSkin
{
    public Color Dimming => Palette.Ink.WithAlpha(0.6f);
    public Color Highlight => Palette.Yellow;

    public Label Lettering(string text, float size) => Skin.Lettering(text, size);

    public Label Writing(string text, float size, float width) => Skin.Writing(text, size, width);

    public Node Window(string name, string title, float width, float height, bool closable = false, float? ribbon = null) =>
        Skin.Window(name, title, Palette.Blue, width, height, closable, ribbon);

    public Node Row(string name, float width, float height) =>
        Skin.Picture(Skin.Plate(width, height, Palette.Floor, corner: 28), name);

    public Node Badge(string name, float width, float height) => Skin.Picture(Skin.Plate(width, height, Palette.Ink), name);

    /// <summary>
    /// No click action is passed on, so the button does nothing until one is attached.
    /// </summary>
    public Node Button(string name, string text, Tone tone, float width, float height) =>
        Skin.Button(name, text, ColorOf(tone), width: width, height: height);

    public Node CloseButton(string name) => Skin.IconButton(name, Icons.Close, Palette.Red);

    public Node Toggle(string name)
    {
        var box = Skin.Picture(Skin.Slab(88, 92, Palette.Steel), name);
        // The green slab is as large as the steel one beneath and hides it when shown. The tick is
        // its child, so the two come and go together.
        var mark = box.Add(Skin.Picture(Skin.Slab(88, 92, Palette.Green), "On"));
        mark.Add(Skin.Picture(Icons.Tick, 60)).At(0, 5);
        return box.With(new Toggle { Mark = mark });
    }

    /// <summary>
    /// Numbers wrap round after three ads, so 3 gives the same ad as 0.
    /// </summary>
    public Node AdPicture(int number) => HouseAd.Numbered(number).Poster();

    public Node BannerPicture(int number, float width, float height) => HouseAd.Numbered(number).Strip(width, height);

    static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Accept => Palette.Green,
        Tone.Plain => Palette.Blue,
        _ => Palette.DarkSteel,
    };
}
