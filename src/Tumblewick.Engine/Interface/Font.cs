using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>A typeface for labels and painted pictures. It remembers the textures made of it, so share one instance.</summary>
/// <param name="faces">Each letter comes from the first that has it.</param>
public sealed class Font(params SKTypeface[] faces)
{
    /// <summary>The height of a capital, as a share of the size. Lines are centred on half of it.</summary>
    public const float CapitalHeight = 0.7f;

    // Letters are measured and outlined once at this size, and scaled from there.
    const float MasterSize = 256;

    readonly SKFont[] masters = [.. faces.Select(face => new SKFont(face, MasterSize) { Hinting = SKFontHinting.None })];
    readonly Dictionary<char, (SKFont Source, ushort Glyph, float Advance)> letters = [];
    readonly Dictionary<(float Size, float Edge), Dictionary<string, Stamp>> stamps = [];

    public bool Has(char letter) => LetterOf(letter).Glyph != 0;

    /// <summary>The width of one line of text.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var letter in text)
            width += LetterOf(letter).Advance;
        return width * size;
    }

    /// <summary>Paints one line from the left end of its baseline, y pointing down.</summary>
    public void Paint(SKCanvas canvas, string text, float x, float baseline, float size, SKPaint paint)
    {
        foreach (var letter in text)
        {
            var (source, glyph, advance) = LetterOf(letter);
            using var outline = source.GetGlyphPath(glyph);
            if (outline is not null)
            {
                outline.Transform(SKMatrix.CreateScaleTranslation(size / MasterSize, size / MasterSize, x, baseline));
                canvas.DrawPath(outline, paint);
            }
            x += advance * size;
        }
    }

    /// <summary>A new path of one letter at a size of 1, from the left end of its baseline, y pointing down.</summary>
    public SKPath OutlineOf(char letter)
    {
        var (source, glyph, _) = LetterOf(letter);
        var outline = source.GetGlyphPath(glyph) ?? new();
        outline.Transform(SKMatrix.CreateScale(1 / MasterSize, 1 / MasterSize));
        return outline;
    }

    internal Stamp StampOf(ReadOnlySpan<char> text, float size, float edge)
    {
        if (!stamps.TryGetValue((size, edge), out var known))
            stamps[(size, edge)] = known = [];
        var lookup = known.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!lookup.TryGetValue(text, out var stamp))
            lookup[text] = stamp = new(this, text.ToString(), size, edge);
        return stamp;
    }

    (SKFont Source, ushort Glyph, float Advance) LetterOf(char letter) =>
        letters.TryGetValue(letter, out var known) ? known : letters[letter] = Learn(letter);

    (SKFont Source, ushort Glyph, float Advance) Learn(char letter)
    {
        var source = Array.Find(masters, master => master.GetGlyph(letter) != 0) ?? masters[0];
        var glyph = source.GetGlyph(letter);
        var advance = source.GetGlyphWidths(new[] { glyph }.AsSpan())[0] / MasterSize;

        // Ink edges eat into the gaps between words.
        return (source, glyph, letter == ' ' ? advance * 1.35f : advance);
    }
}
