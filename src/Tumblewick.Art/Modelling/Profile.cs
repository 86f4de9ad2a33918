namespace Tumblewick.Art;

/// <summary>Flat outlines, for <see cref="Model.Extrude"/> and <see cref="Model.Lathe"/>.</summary>
public static class Profile
{
    // Neighbouring edges whose normals agree at least this well are shaded as one curve.
    const float SmoothCosine = 0.72f;

    public static (float X, float Y)[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => OnCircle(i % 2 == 0 ? outer : inner, 90 + i * 180f / points))];

    /// <summary>Points on a circle, anticlockwise from +x, with both ends included.</summary>
    public static (float X, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => OnCircle(radius, float.Lerp(fromDegrees, toDegrees, (float)i / steps)))];

    static (float X, float Y) OnCircle(float radius, float degrees) =>
        (radius * MathF.Cos(degrees * Maths.Radians), radius * MathF.Sin(degrees * Maths.Radians));

    internal static List<Vector2> Points((float X, float Y)[] outline, bool closed)
    {
        var points = new List<Vector2>();
        foreach (var (x, y) in outline)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], new(x, y)) > 1e-5f)
                points.Add(new(x, y));
        }
        if (closed && Vector2.Distance(points[0], points[^1]) <= 1e-5f)
            points.RemoveAt(points.Count - 1);
        return points;
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    internal static float Area(List<Vector2> points)
    {
        var twice = 0f;
        for (var i = 0; i < points.Count; i++)
            twice += Cross(points[i], points[(i + 1) % points.Count]);
        return twice / 2;
    }

    /// <summary>Replaces each corner by a short curve that begins up to <paramref name="radius"/> before it.</summary>
    internal static List<Vector2> Rounded(List<Vector2> points, float radius, bool closed)
    {
        if (radius <= 0)
            return points;
        var rounded = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            var (back, ahead) = (points[(i + points.Count - 1) % points.Count] - corner, points[(i + 1) % points.Count] - corner);
            var bend = MathF.Acos(Math.Clamp(-Vector2.Dot(Vector2.Normalize(back), Vector2.Normalize(ahead)), -1, 1));
            if (bend < 0.3f || (!closed && (i == 0 || i == points.Count - 1)))
            {
                rounded.Add(corner);
                continue;
            }
            var from = corner + back * MathF.Min(0.48f, radius / back.Length());
            var to = corner + ahead * MathF.Min(0.48f, radius / ahead.Length());
            var steps = Math.Max(1, (int)(bend * (radius < 0.06f ? 1.4f : 2.6f)));
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return rounded;
    }

    /// <summary>
    /// Each point with its normal, which is on the right of the way. A sharp corner comes twice, once for each side.
    /// </summary>
    internal static List<(int Index, Vector2 Normal)> Normals(List<Vector2> points, bool closed, bool allSmooth = false)
    {
        var normals = new List<(int, Vector2)>();
        var count = points.Count;
        for (var i = 0; i < count; i++)
        {
            var before = closed || i > 0 ? points[i] - points[(i + count - 1) % count] : points[1] - points[0];
            var after = closed || i < count - 1 ? points[(i + 1) % count] - points[i] : before;
            var (first, second) = (RightOf(before), RightOf(after));
            if (allSmooth || Vector2.Dot(first, second) >= SmoothCosine)
            {
                // The longer edge has more say, so that a flat face beside a small curve stays flat.
                normals.Add((i, Vector2.Normalize(first * before.Length() + second * after.Length())));
            }
            else
            {
                normals.Add((i, first));
                normals.Add((i, second));
            }
        }
        return normals;
    }

    /// <summary>The way that a point of a closed outline moves when every edge moves outward by one.</summary>
    internal static Vector2 Outward(List<Vector2> points, int index)
    {
        var first = RightOf(points[index] - points[(index + points.Count - 1) % points.Count]);
        var second = RightOf(points[(index + 1) % points.Count] - points[index]);
        return (first + second) / MathF.Max(0.4f, 1 + Vector2.Dot(first, second));
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    internal static List<(int A, int B, int C)> Triangles(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count > 2)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.Add(Corner(tip));
            left.RemoveAt(tip);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear) =>
            Turn(ear.A, ear.B, ear.C) > 0 && !left.Exists(p => p != ear.A && p != ear.B && p != ear.C
                && Turn(ear.A, ear.B, p) >= 0 && Turn(ear.B, ear.C, p) >= 0 && Turn(ear.C, ear.A, p) >= 0);

        float Turn(int a, int b, int c) => Cross(points[b] - points[a], points[c] - points[a]);
    }

    static Vector2 RightOf(Vector2 way) => Vector2.Normalize(new(way.Y, -way.X));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
