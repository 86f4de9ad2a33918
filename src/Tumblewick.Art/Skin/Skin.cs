namespace Tumblewick.Art;

/// <summary>
/// The look of the interface, as loose nodes to put under a canvas. Sizes are in screen pixels:
/// <c>panel.Add(Skin.Button("btnOk", "OK", Palette.Green, Close)).At(0, -200)</c>.
/// </summary>
public static partial class Skin
{
    public static Node Picture(Texture texture, string name = "Picture") => new Node(name).With(new Image(texture));

    public static Node Picture(Icon icon, float size, string name = "Icon") => Picture(icon.Sized(size), name);

    /// <summary>A node with <see cref="Lettering"/> on it.</summary>
    public static Node Text(string text, float size, string name = "Text") => new Node(name).With(Lettering(text, size));

    /// <summary>A button with a word on it, and perhaps an icon before the word.</summary>
    public static Node Button(
        string name, string text, Color color, Action? clicked = null, float width = 320, float height = 116, Icon? icon = null)
    {
        var button = BlankButton(name, color, clicked, width, height);
        var iconSize = icon is null ? 0 : MathF.Round(height * 0.54f);
        var iconRoom = iconSize * 1.15f;
        var label = Lettering(text, MathF.Round(height * 0.46f));
        label.MaxWidth = width - iconRoom - 48;
        button.Add("Text").At(iconRoom / 2, FaceRise(height) + 1).Add(label);
        if (icon is not null)
            button.Add(Picture(icon, iconSize)).At((iconSize - iconRoom - label.Extent.X) / 2, FaceRise(height));
        return button;
    }

    /// <summary>A square button with an icon on it.</summary>
    public static Node IconButton(string name, Icon icon, Color color, Action? clicked = null, float size = 92)
    {
        var button = BlankButton(name, color, clicked, size, size + ShadowDrop);
        button.Add(Picture(icon, MathF.Round(size * 0.64f))).At(0, FaceRise(size));
        return button;
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Node BlankButton(string name, Color color, Action? clicked, float width, float height) =>
        Picture(Slab(width, height, color), name).With(new Button(clicked));

    /// <summary>A title on a ribbon.</summary>
    public static Node Banner(string text, Color color, float width = 680, float height = 160)
    {
        var banner = Picture(Ribbon(width, height, color), "Banner");
        var label = Lettering(text, MathF.Round(height * 0.42f));
        label.MaxWidth = width - height * 0.68f - 60;
        banner.Add("Text").At(0, height * 0.1f).Add(label);
        return banner;
    }

    /// <summary>
    /// A cream window with a ribbon across its top. One that will have a close button on its top right corner gets a
    /// shorter ribbon, so that the button does not hide a tail and leave the title looking pushed to the left.
    /// </summary>
    /// <param name="ribbon">The ribbon's length, for a window whose longest title wants more or less than its width gives.</param>
    public static Node Window(
        string name, string title, Color color, float width, float height, bool closable = false, float? ribbon = null)
    {
        var window = Picture(Panel(width, height), name);
        window.Add(Banner(title, color, ribbon ?? width - (closable ? 160 : 110), height: 128)).At(0, height / 2 - 18);
        return window;
    }

    /// <summary>Dims the whole screen and takes every press that its children do not.</summary>
    public static Node Veil(string name) =>
        new Node(name).With(new Image { FillsScreen = true, Color = Palette.Ink.WithAlpha(0.6f) }).With(new Blocker());

    /// <summary>A dark plate, 190 wide, with the children "Coin" and "Count" (a label).</summary>
    public static Node CoinCounter(string name)
    {
        var counter = new Node(name);
        counter.Add(Picture(Plate(160, 56, Palette.Ink))).At(15, 0);
        counter.Add(Picture(Icons.Coin, 74, "Coin")).At(-58, 0);
        counter.Add("Count").At(32, 0).Add(new Label(Font, "0") { Size = 38, MaxWidth = 98, Color = Palette.White });
        return counter;
    }

    /// <summary>
    /// Gives a finished piece that scale without changing how large it looks, for code that tweens to a fixed scale.
    /// </summary>
    public static Node RestingAt(this Node piece, float scale)
    {
        piece.Find<Image>()?.Size /= scale;
        foreach (var child in piece.Children)
            child.At(child.LocalPosition / scale).LocalScale /= scale;
        return piece.Scaled(scale);
    }

    // The middle of a button's face lies above the middle of its texture, which also holds the lip and the shadow.
    static float FaceRise(float height) => (LipOf(height) + ShadowDrop) / 2 - 1;
}
