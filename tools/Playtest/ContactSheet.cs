/*
 * Draws captioned pictures into equal cells, row by row, and writes finished sheets to disk. Of
 * takes over its pictures and disposes each once it is drawn, while the returned sheet belongs to
 * the caller, who may pass it to Save.
 */
using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>Lays pictures out in a grid, each with a caption.</summary>
public static class ContactSheet
{
    const int Gap = 4;
    const int CaptionHeight = 22;

    /// <summary>The pictures are used up.</summary>
    public static SKBitmap Of(IEnumerable<(string Caption, SKBitmap Picture)> pictures, int columns)
    {
        // The pictures may come from a lazy sequence that renders as it goes, so it is run just
        // once. It must hold at least one, or Max throws.
        var cells = pictures.ToList();
        var width = cells.Max(cell => cell.Picture.Width) + Gap;
        var height = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // Rows are rounded up: 7 pictures in 6 columns give (7 + 5) / 6 = 2 rows.
        var sheet = new SKBitmap(Math.Min(columns, cells.Count) * width + Gap, (cells.Count + columns - 1) / columns * height);

        using var canvas = new SKCanvas(sheet);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x2B, 0x31, 0x48));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (x, y) = (Gap + index % columns * width, index / columns * height);
            Art.Skin.Font.Paint(canvas, caption, x + 2, baseline: y + 16, size: 15, white);
            canvas.DrawBitmap(picture, x, y + CaptionHeight, SKSamplingOptions.Default);
            picture.Dispose();
        }
        return sheet;
    }

    /// <summary>Writes a PNG, and returns its path.</summary>
    public static string Save(SKBitmap picture, string folder, string name)
    {
        // Anything but ASCII letters and digits parts the words, so "cast close-up" becomes
        // cast-close-up.png. Names that differ only in such signs share a file.
        var words = string.Concat(name.Select(c => char.IsAsciiLetterOrDigit(c) ? c : ' '));
        var path = Path.Combine(folder, string.Join('-', words.Split(' ', StringSplitOptions.RemoveEmptyEntries)) + ".png");
        Directory.CreateDirectory(folder);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
