using static Tumblewick.Art.Pen;

namespace Tumblewick.Art;

// The textures of buttons and panels. Each size and colour is painted for itself, so borders are even and corners round.
public static partial class Skin
{
    const float Border = 5;
    const float ShadowDrop = 5;

    static readonly Color Shadow = Palette.Ink.WithAlpha(0.25f);
    static readonly Dictionary<(string Kind, float Width, float Height, Color Color), Texture> Surfaces = [];

    /// <summary>A fat button's body: ink border, darker lip, a gleam along the top.</summary>
    public static Texture Slab(float width, float height, Color color) => Surface(nameof(Slab), width, height, color, pen =>
    {
        var (w, h) = (width - 2 * Border - 2, height - 2 * Border - ShadowDrop - 2);
        var (corner, lip) = (MathF.Min(MathF.Min(w, h) * 0.34f, 40), LipOf(height));
        Raised(pen, w, h, corner, lip, color, Deepened(color));
        pen.Fill(Box(Border + 9, Border + 6, w - 16, (h - lip) * 0.36f, corner - 6), color.Lighter(0.28f));
    });

    /// <summary>A window's body, cream unless a colour is given.</summary>
    public static Texture Panel(float width, float height, Color? color = null)
    {
        var face = color ?? Palette.White;
        return Surface(nameof(Panel), width, height, face, pen =>
        {
            var (w, h) = (width - 2 * Border - 2, height - 2 * Border - ShadowDrop - 2);
            Raised(pen, w, h, corner: 42, lip: 13, face, face * Palette.DarkFloor);
        });
    }

    /// <summary>A flat rounded patch: the back of a counter, a row in a list, a track.</summary>
    public static Texture Plate(float width, float height, Color color, float corner = float.MaxValue) => Surface(
        $"{nameof(Plate)} {corner}", width, height, color, pen => pen.Fill(Box(1, 1, width - 2, height - 2, corner), color));

    /// <summary>A flat card with an ink border and a pale halo, for a picture to stand on.</summary>
    public static Texture Card(float width, float height, Color color) => Surface(nameof(Card), width, height, color, pen =>
    {
        pen.Inked(Box(Border, Border, width - 2 * Border, height - 2 * Border, 22), color, border: Border - 1);
        pen.Fill(Circle(width / 2, height * 0.43f, width * 0.38f), color.Lighter(0.45f));
    });

    /// <summary>A round bead with an ink border. A white one can be tinted.</summary>
    public static Texture Bead(float size, Color color) => Surface(nameof(Bead), size, size, color, pen =>
    {
        var (middle, radius) = (size / 2, size / 2 - Border - 1);
        pen.Inked(Circle(middle, middle, radius), Deepened(color));
        pen.Within(Circle(middle, middle, radius), () => pen.Fill(Circle(middle, middle - radius * 0.2f, radius), color));
    });

    /// <summary>A ribbon with folded tails.</summary>
    public static Texture Ribbon(float width, float height, Color color) => Surface(nameof(Ribbon), width, height, color, pen =>
    {
        var (tail, top, bottom) = (height * 0.4f, height * 0.09f, height * 0.77f);
        var (low, notch) = (height - 12, height * 0.62f);
        foreach (var (edge, inward) in new[] { (10f, 1), (width - 10, -1) })
        {
            var (inner, fold) = (edge + inward * tail * 1.7f, edge + inward * tail * 0.85f);
            var shape = $"M{edge} {height * 0.32f}H{inner}V{low}H{edge}L{edge + inward * tail * 0.4f} {notch}Z";
            pen.Inked(shape, Deepened(color), grow: 2);
            pen.Fill($"M{fold} {bottom}H{inner + inward * 2}V{low + 2}Z", Palette.Ink);
        }

        var (left, span) = (tail * 0.85f + 6, width - tail * 1.7f - 12);
        pen.Inked(Box(left, top, span, bottom - top, 20), Deepened(color));
        pen.Fill(Box(left, top, span, bottom - top - 9, 20), color);
        pen.Fill(Box(left + 9, top + 7, span - 18, (bottom - top) * 0.3f, 14), color.Lighter(0.25f));
    });

    /// <summary>White rays that fade outward, to turn slowly behind something.</summary>
    public static Texture Rays { get; } = Pen.Picture(600, 600, pen =>
    {
        var rays = Enumerable.Range(0, 12)
            .Select(i => $"M300 300L{Polar(300, 300, i * 30, 310)}L{Polar(300, 300, i * 30 + 15, 310)}Z");
        pen.Glow(string.Concat(rays), 300, 300, 300, Color.White, Color.White.WithAlpha(0));
    });

    static float LipOf(float height) => Math.Clamp(height * 0.09f, 6, 12);

    // Shade that keeps a colour rich, where plain black would muddy it.
    static Color Deepened(Color color) => Color.Lerp(color, color * color, 0.6f).Darker(0.14f);

    static void Raised(Pen pen, float width, float height, float corner, float lip, Color face, Color side)
    {
        const float inset = Border + 1;
        pen.Fill(Box(inset, inset + ShadowDrop, width, height, corner), Shadow, grow: Border);
        pen.Inked(Box(inset, inset, width, height, corner), side, Border);
        pen.Fill(Box(inset, inset, width, height - lip, corner), face);
    }

    static Texture Surface(string kind, float width, float height, Color color, Action<Pen> draw) =>
        Surfaces.TryGetValue((kind, width, height, color), out var texture)
            ? texture
            : Surfaces[(kind, width, height, color)] = Pen.Picture(width, height, draw);
}
