using SkiaSharp;

namespace Tumblewick.Art;

public static partial class Skin
{
    /// <summary>Lilita One, the game's only typeface.</summary>
    public static Font Font { get; } = new(Typeface("LilitaOne-Latin.ttf"), Typeface("LilitaOne-LatinExtended.ttf"));

    /// <summary>White lettering with an ink edge, which reads on anything.</summary>
    public static Label Lettering(string text, float size) =>
        new(Font, text) { Size = size, Edge = MathF.Round(size * 0.085f + 1) };

    /// <summary>Plain ink writing for a pale panel, wrapped at that width.</summary>
    public static Label Writing(string text, float size, float width = float.PositiveInfinity) =>
        new(Font, text) { Size = size, Color = Palette.Ink, MaxWidth = width, Wraps = true };

    static SKTypeface Typeface(string file)
    {
        using var stream = typeof(Skin).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidOperationException($"The font {file} cannot be read.");
    }
}
