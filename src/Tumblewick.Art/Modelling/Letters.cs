using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumblewick.Art;

/// <summary>The game's font as flat triangles, so that a sign needs no texture and merges with what it is written on.</summary>
static class Letters
{
    // Corners snap to this grid, in shares of the font size, which keeps the slices few.
    const float Grid = 0.012f;

    static readonly ConcurrentDictionary<char, Geometry> Known = [];

    /// <summary>One centred line that faces -z, with capitals of that height, or smaller if it would be too wide.</summary>
    public static Geometry Line(string text, float height, float maxWidth)
    {
        var width = Skin.Font.Measure(text, 1);
        var size = MathF.Min(height / Font.CapitalHeight, maxWidth / width);
        var line = new Geometry();
        var pen = new Vector3(-width / 2, -Font.CapitalHeight / 2, 0);
        foreach (var letter in text)
        {
            var shape = Known.GetOrAdd(letter, Fill);
            line.Append(shape.VertexSpan, shape.IndexSpan, Matrix4x4.CreateTranslation(pen) * Matrix4x4.CreateScale(size));
            pen.X += Skin.Font.Measure([letter], 1);
        }
        return line;
    }

    // Slices the letter at the height of every corner. Within a slice the edges pair up into the sides of solid strips.
    static Geometry Fill(char letter)
    {
        var edges = EdgesOf(letter);
        var heights = new SortedSet<float>(edges.ConvertAll(edge => edge.From.Y)).ToArray();
        var shape = new Geometry();
        for (var i = 1; i < heights.Length; i++)
        {
            var (low, high) = (heights[i - 1], heights[i]);
            var middle = (low + high) / 2;
            var sides = edges.FindAll(edge => edge.From.Y < middle != edge.To.Y < middle);
            sides.Sort((a, b) => a.At(middle).X.CompareTo(b.At(middle).X));
            for (var side = 1; side < sides.Count; side += 2)
            {
                var (left, right) = (sides[side - 1], sides[side]);
                shape.Quad(Corner(left, low), Corner(right, low), Corner(right, high), Corner(left, high));
            }
        }
        return shape;

        int Corner(Edge edge, float y) => shape.Add(edge.At(y), -Vector3.UnitZ);
    }

    static List<Edge> EdgesOf(char letter)
    {
        using var outline = Skin.Font.OutlineOf(letter);
        using var steps = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        List<Edge> edges = [];
        for (SKPathVerb step; (step = steps.Next(points)) != SKPathVerb.Done;)
        {
            if (step == SKPathVerb.Line)
            {
                edges.Add(new(Snap(points[0].X, points[0].Y), Snap(points[1].X, points[1].Y)));
            }
            else if (step == SKPathVerb.Quad)
            {
                var (from, pull, to) = (points[0], points[1], points[2]);
                var middle = Snap((from.X + 2 * pull.X + to.X) / 4, (from.Y + 2 * pull.Y + to.Y) / 4);
                edges.Add(new(Snap(from.X, from.Y), middle));
                edges.Add(new(middle, Snap(to.X, to.Y)));
            }
        }
        return edges;
    }

    static Vector3 Snap(float x, float downward) => new(x, MathF.Round(-downward / Grid) * Grid, 0);

    sealed record Edge(Vector3 From, Vector3 To)
    {
        public Vector3 At(float y) => Vector3.Lerp(From, To, (y - From.Y) / (To.Y - From.Y));
    }
}
