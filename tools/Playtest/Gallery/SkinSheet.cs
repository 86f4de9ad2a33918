/*
 * Lays out the interface's building blocks on two canvases side by side: text, buttons and a
 * window on one, the logo, icons and click frames on the other. Show clears the studio, makes a
 * canvas, lets AddPieces or AddPictures fill it and captures it, so the first picture is finished
 * before the second clears the scene. Positions are set by hand, and new pieces need free room.
 */
using System.Reflection;
using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>The pieces that screens are made of.</summary>
sealed class SkinSheet : IGallerySheet
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        new("skin", studio => ContactSheet.Of(
            [("pieces", Show(studio, AddPieces)), ("pictures", Show(studio, AddPictures))], columns: 2)),
    ];

    static SKBitmap Show(Studio studio, Action<Node> fill)
    {
        studio.Clear();
        studio.Look(Vector3.Back, Vector3.Zero).Background = Palette.Teal;
        fill(Scene.Add(new Node("Canvas").With(new Canvas())));
        studio.Pass();
        return studio.Capture(720, 1280);
    }

    static void AddPieces(Node canvas)
    {
        canvas.Add(Skin.IconButton("Settings", Icons.Gear, Palette.Blue)).At(-290, 570);
        canvas.Add(Skin.Text("Level 128", 54)).At(0, 570);
        canvas.Add(Skin.CoinCounter("Coins")).At(245, 570);
        canvas.Add(Skin.Banner("Level Complete!", Palette.Red)).At(0, 410);
        canvas.Add(Skin.Button("Next", "Next", Palette.Green, icon: Icons.Next)).At(-170, 240);
        canvas.Add(Skin.Button("Retry", "Retry", Palette.Orange, icon: Icons.Retry)).At(170, 240);
        var window = canvas.Add(Skin.Window("Window", "Réglages", Palette.Blue, 620, 640)).At(0, -240);
        // Accented French, Spanish and German letters with digits, long enough to wrap within 520,
        // so that a missing glyph or a bad line break shows.
        const string pangram = "Voix ambiguë d'un cœur qui, au zéphyr, préfère les jattes de kiwis. ¿Señor? Größe 1234567890";
        window.Add("Text").At(0, 110).Add(Skin.Writing(pangram, 32, width: 520));
        window.Add(Skin.Button("Long", "A word too long for its button", Palette.Purple, width: 480, height: 90)).At(0, -60);
        window.Add(Skin.Button("Off", "Not now", Palette.Yellow, height: 90)).At(0, -180).Get<Button>().Interactable = false;
    }

    static void AddPictures(Node canvas)
    {
        canvas.Add(Logo.Build()).At(0, 420);
        // The cast expects each public static property of Icons to be an Icon.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(each => (Icon)each.GetValue(null)!);
        // Six to a row, 116 apart: index 7 lands at -174, -6. Four rows fit, as a fifth, from the
        // 25th icon on, would be at -354 and meet the click frames at -360.
        foreach (var (index, icon) in icons.Index())
            canvas.Add(Skin.Picture(icon, 100)).At(-290 + index % 6 * 116, 110 - index / 6 * 116);
        foreach (var (index, frame) in Skin.ClickRing.Index())
            canvas.Add(Skin.Picture(frame)).At(-270 + index % 4 * 180, -360 - index / 4 * 180);
        // Same spot as the first click frame, to show the two together.
        canvas.Add(Skin.Hand()).At(-270, -360);
    }
}
