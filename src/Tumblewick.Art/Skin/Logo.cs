namespace Tumblewick.Art;

/// <summary>
/// The game's name in letters that are losing their footing. The "i" is a lit wick; the "k" has met a banana skin.
/// </summary>
public static class Logo
{
    const float LetterSize = 190;
    const float Cell = 230;

    static readonly (char Letter, float X, float Y, float Tilt, Color Color)[] Letters =
    [
        ('T', -252, 84, 8, Palette.Yellow), ('u', -166, 80, -4, Palette.Yellow), ('m', -38, 92, 3, Palette.Yellow),
        ('b', 94, 86, -5, Palette.Yellow), ('l', 174, 92, 5, Palette.Yellow), ('e', 250, 80, -12, Palette.Yellow),
        ('w', -150, -82, 5, Palette.White), ('ı', -48, -98, -3, Palette.White), ('c', 26, -84, 4, Palette.White),
        ('k', 150, -84, -20, Palette.White),
    ];

    static readonly Texture[] Textures = [.. Letters.Select(each => Paint($"{each.Letter}", each.Color))];

    /// <summary>The game's small square mark, for the window and the task bar.</summary>
    public static Texture Badge { get; } = Pen.Picture(128, 128, pen =>
    {
        pen.Inked(Pen.Box(8, 8, 112, 112, 26), Palette.Blue, border: 6);
        Icons.Banana.Draw(pen, 14, 12, 100);
    });

    /// <summary>
    /// About 640 by 400 pixels. The children of "Letters" are in reading order; "Flame" and "Banana" lie beside it.
    /// </summary>
    public static Node Build()
    {
        var logo = new Node("Logo");
        logo.Add(Skin.Picture(Icons.Banana, 130, "Banana")).At(236, -150).Turned(0, 0, 12);
        var letters = logo.Add("Letters");
        foreach (var (index, (letter, x, y, tilt, _)) in Letters.Index())
            letters.Add(Skin.Picture(Textures[index], $"{letter}")).At(x, y).Turned(0, 0, tilt);
        logo.Add("Flame").At(-45, -62).Add(new Image(Icons.Flame.Sized(76)) { Pivot = new(0.5f, 0) });
        return logo;
    }

    static Texture Paint(string letter, Color color) => Pen.Picture(Cell, Cell, pen =>
    {
        const float middle = Cell / 2;
        for (var drop = 0; drop <= 14; drop += 7)
            pen.Write(letter, middle, middle + drop, LetterSize, Palette.Ink, grow: 11);
        for (var drop = 2; drop <= 10; drop += 4)
            pen.Write(letter, middle, middle + drop, LetterSize, color == Palette.White ? Palette.Pink : Palette.Orange);
        pen.Write(letter, middle, middle, LetterSize, color);
    });
}
