namespace Tumblewick.Engine;

public enum Alignment { Left, Center, Right }

/// <summary>
/// Text, centred on its node from top to bottom. Every digit is a texture of its own, shared by all labels of that style,
/// so a counter may change on every frame at no cost.
/// </summary>
public sealed class Label(Font font, string text = "") : Graphic
{
    const float LineHeight = 1.18f;

    readonly List<Range> lines = [];
    readonly List<(Stamp Stamp, Vector2 Place)> pieces = [];
    (string, float, float, Alignment, float, float, bool) laidOutFor;
    float shrink = 1;
    Vector2 extent;

    public string Text { get; set; } = text;

    /// <summary>Of the letters, in pixels at scale 1. To animate it, scale the node.</summary>
    public float Size { get; set; } = 36;

    /// <summary>How far the ink edge reaches beyond the letters, in pixels; 0 for none.</summary>
    public float Edge { get; set; }

    public Color EdgeColor { get; set; } = Color.Hex(0x2B3148);

    /// <summary>Whether the lines begin at the node, are centred on it or end at it.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Wider text is wrapped if <see cref="Wraps"/> is set, and shrunk to fit otherwise.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Taller text is shrunk to fit.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    public bool Wraps { get; set; }

    /// <summary>The room that the text takes, at scale 1.</summary>
    public Vector2 Extent
    {
        get
        {
            LayOut();
            return extent * shrink;
        }
    }

    internal override void Draw(in Surroundings around, List<ScreenQuad> into)
    {
        LayOut();
        var toScreen = Matrix3x2.CreateScale(shrink) * around.ToScreen(Node);
        if (Edge > 0)
        {
            var ink = EdgeColor.WithAlpha(EdgeColor.A * Alpha);
            foreach (var (stamp, place) in pieces)
                around.Add(into, toScreen, stamp.Edge, place + stamp.Corner, stamp.Size, ink);
        }
        foreach (var (stamp, place) in pieces)
            around.Add(into, toScreen, stamp.Letters, place + stamp.Corner, stamp.Size, Color);
    }

    void LayOut()
    {
        var wanted = (Text, Size, Edge, Alignment, MaxWidth, MaxHeight, Wraps);
        if (wanted == laidOutFor)
            return;
        laidOutFor = wanted;

        // Smaller letters wrap differently, so the size that fits is found by trying.
        shrink = 1;
        BreakLines();
        while (Wraps && extent.Y * shrink > MaxHeight && shrink > 0.2f)
        {
            shrink *= 0.95f;
            BreakLines();
        }
        shrink = MathF.Min(shrink, MathF.Min(MaxWidth / extent.X, MaxHeight / extent.Y));

        pieces.Clear();
        var baseline = ((lines.Count - 1) * LineHeight - Font.CapitalHeight) * Size / 2;
        foreach (var line in lines)
        {
            PlaceLine(Text.AsSpan(line), baseline);
            baseline -= LineHeight * Size;
        }
    }

    void BreakLines()
    {
        lines.Clear();
        var room = Wraps ? MaxWidth / shrink : float.PositiveInfinity;
        var (start, lastFit, widest) = (0, -1, 0f);
        for (var i = 0; i <= Text.Length; i++)
        {
            var endsLine = i == Text.Length || Text[i] == '\n';
            if (!endsLine && Text[i] != ' ')
                continue;
            if (lastFit > start && font.Measure(Text.AsSpan(start..i), Size) > room)
                EndLineAt(lastFit);
            if (endsLine)
                EndLineAt(i);
            lastFit = i;
        }
        extent = new(widest, lines.Count * LineHeight * Size);

        void EndLineAt(int end)
        {
            lines.Add(start..end);
            widest = MathF.Max(widest, font.Measure(Text.AsSpan(start..end), Size));
            start = end + 1;
        }
    }

    void PlaceLine(ReadOnlySpan<char> line, float baseline)
    {
        var x = -font.Measure(line, Size) * (int)Alignment / 2;
        while (!line.IsEmpty)
        {
            var length = 1;
            while (length < line.Length && !char.IsAsciiDigit(line[0]) && !char.IsAsciiDigit(line[length]))
                length++;
            var stamp = font.StampOf(line[..length], Size, Edge);
            pieces.Add((stamp, new(x, baseline)));
            x += stamp.Advance;
            line = line[length..];
        }
    }
}
