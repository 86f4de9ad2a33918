/*
 * Builds the raw meshes behind the shapes, each method returning its result without keeping
 * anything between calls. The round ones lay down vertices row by row and then call Stitch with
 * the number of rows and of vertices in a row, so both counts must match what was added. Ellipsoid
 * spins a unit arc through Lathe and stretches it, Extrusion leans on Profile for normals and
 * triangles, and Quad and SharpBox share AddFace.
 */
namespace Tumblewick.Art;

/// <summary>
/// The triangles of each kind of shape. "Zoom" is how much larger it will be shown, which decides how finely it is cut.
/// </summary>
static class Solids
{
    public static Geometry Box(Vector3 size, float round, float zoom)
    {
        var half = Vector3.Abs(size) / 2;
        // More rounding than the smallest half side would turn inner negative: a 2 x 1 x 0.2 box
        // asked for 0.3 gets 0.1.
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (round <= 0)
            return SharpBox(half);

        // The eight corners of a ball, pulled apart.
        var steps = (round * zoom) switch { < 0.036f => 1, < 0.09f => 2, < 0.25f => 3, _ => 5 };
        var inner = half - new Vector3(round);
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        var box = new Geometry();
        // The middle row and the quarter columns are laid twice with one normal but different
        // corner signs, and the strips between the twins become the flat sides. With steps = 1 the
        // rows lie at -90, 0, 0 and 90 degrees, and the columns at 0, 90, 90, 180 and so on.
        for (var row = 0; row < rows; row++)
        {
            var upper = row / (steps + 1);
            var (y, ring) = MathF.SinCos(((float)(row - upper) / steps - 1) * MathF.PI / 2);
            for (var column = 0; column < columns; column++)
            {
                var quarter = column / (steps + 1);
                var (z, x) = MathF.SinCos((float)(column - quarter) / steps * MathF.PI / 2);
                var normal = new Vector3(x * ring, y, z * ring);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
                box.Add(inner * corner + normal * round, normal);
            }
        }
        box.Stitch(rows, columns, closed: true);
        // The first and last rows have shrunk to one point per quarter, so a vertex from each
        // quarter spans the flat bottom or top.
        foreach (var first in (ReadOnlySpan<int>)[0, (rows - 1) * columns])
            box.Quad(first, first + columns / 4, first + columns / 2, first + columns * 3 / 4);
        return box;
    }

    /// <summary>Spins (radius, height) points about the y axis.</summary>
    public static Geometry Lathe(List<Vector2> profile, int sides, bool allSmooth = false)
    {
        var lathe = new Geometry();
        var rows = Profile.Normals(profile, closed: false, allSmooth);
        foreach (var (index, slope) in rows)
        {
            var point = profile[index];
            // On the axis all sides share one point, so a nearly upright normal is made exactly
            // upright; otherwise each side would tilt it its own way and the pole would shade
            // unevenly.
            var normal = allSmooth && point.X < 1e-5f && MathF.Abs(slope.Y) > 0.9f ? new(0, MathF.Sign(slope.Y)) : slope;
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                lathe.Add(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
            }
        }
        // Counts rows, not profile points, because a row was added for each entry of rows.
        lathe.Stitch(rows.Count, sides, closed: true);
        return lathe;
    }

    /// <summary>The top <paramref name="degrees"/> of an ellipsoid, closed underneath.</summary>
    public static Geometry Ellipsoid(Vector3 radii, float degrees, float zoom)
    {
        var sides = Geometry.SidesFor((radii.X + radii.Y + radii.Z) / 3 * zoom);
        // Gives the arc about the same angular step as the sides: 16 sides over 90 degrees make 4
        // rings.
        var rings = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 360));
        var profile = Profile.Points(Profile.Arc(1, 90 - degrees, 90, rings), closed: false);
        // A partial arc starts out at the rim, so a point on the axis at the same height adds the
        // flat underside.
        if (degrees < 180)
            profile.Insert(0, new(0, profile[0].Y));
        var ball = Lathe(profile, sides, allSmooth: degrees >= 180);
        // Lathe only makes circular rings, so unequal radii have to come from stretching the unit
        // ball afterwards.
        var stretched = new Geometry();
        stretched.Append(ball.VertexSpan, ball.IndexSpan, Matrix4x4.CreateScale(radii));
        return stretched;
    }

    public static Geometry Extrusion(List<Vector2> outline, float depth, float bevel)
    {
        // Must come before rim, inset and triangles, which all index into the outline. The
        // caller's own list is reversed.
        if (Profile.Area(outline) < 0)
            outline.Reverse();
        bevel = MathF.Min(bevel, depth / 2);
        var solid = new Geometry();
        var rim = Profile.Normals(outline, closed: true);
        var inset = outline.Select((point, i) => point - Profile.Outward(outline, i) * bevel).ToList();
        // Four rows run from back to front. Depth 1 with bevel 0.1 puts them at z = -0.5, -0.4,
        // 0.4 and 0.5. Face normals on the inset rows and side normals on the outer ones make the
        // flat bevel shade as if round.
        for (var row = 0; row < 4; row++)
        {
            var (side, isFace) = (row < 2 ? -1 : 1, row is 0 or 3);
            foreach (var (index, normal) in rim)
            {
                if (isFace)
                    solid.Add(new(inset[index], side * depth / 2), new(0, 0, side));
                else
                    solid.Add(new(outline[index], side * (depth / 2 - bevel)), new(normal, 0));
            }
        }
        solid.Stitch(4, rim.Count, closed: true);

        // Cut from the outline but used on the inset points, which keep the same order and count.
        var triangles = Profile.Triangles(outline);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = solid.Vertices.Count;
            foreach (var point in inset)
                solid.Add(new(point, side * depth / 2), new(0, 0, side));
            foreach (var (a, b, c) in triangles)
                solid.Triangle(first + a, first + b, first + c);
        }
        return solid;
    }

    /// <summary>A round tube along a path. Unless it is a loop its ends are domed.</summary>
    public static Geometry Tube(IReadOnlyList<Vector3> path, float radius, float endRadius, bool loop, float zoom)
    {
        var tube = new Geometry();
        var sides = Geometry.SidesFor(MathF.Max(radius, endRadius) * zoom * 0.8f);
        // A dome covers a quarter turn, so a quarter of the sides keeps its steps like those
        // around the tube: 12 sides give 3 rings.
        var domeRings = loop ? 0 : Math.Max(MathF.Max(radius, endRadius) * zoom < 0.02f ? 1 : 2, sides / 4);
        var last = path.Count - 1;
        var facing = Quaternion.Looking(Way(0));
        for (var ring = domeRings; ring > 0; ring--)
            Ring(path[0], radius, -ring * MathF.PI / 2 / domeRings);
        for (var i = 0; i <= last; i++)
        {
            // Turns the frame only as far as the path bends, instead of aiming it afresh, so the
            // rings don't twist against each other. The far dome reuses the last frame.
            facing = Quaternion.Between(facing.Rotate(Vector3.UnitZ), Way(i)) * facing;
            Ring(path[i], float.Lerp(radius, endRadius, (float)i / last), 0);
        }
        for (var ring = 1; ring <= domeRings; ring++)
            Ring(path[last], endRadius, ring * MathF.PI / 2 / domeRings);
        tube.Stitch(path.Count + 2 * domeRings, sides, closed: true);
        return tube;

        // Sums the unit directions in and out, so a ring at a right-angled bend stands at 45
        // degrees. A loop must repeat its first point as its last; both then get the same
        // direction.
        Vector3 Way(int i) => loop && (i == 0 || i == last)
            ? path[1] - path[last - 1]
            : (path[Math.Min(i + 1, last)] - path[i]).Normalized() + (path[i] - path[Math.Max(i - 1, 0)]).Normalized();

        // Reads the current facing, so that must be set first. Latitude -90 degrees is the tip of
        // the near dome, 0 the tube's wall and 90 the far tip.
        void Ring(Vector3 center, float size, float latitude)
        {
            var (along, across) = MathF.SinCos(latitude);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = facing.Rotate(new(cos * across, sin * across, along));
                tube.Add(center + normal * size, normal);
            }
        }
    }

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static List<Vector3> Curve(Vector3[] points, int stepsBetween)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            // The end points stand in for the neighbours they lack.
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var step = 0; step < stepsBetween; step++)
            {
                var t = (float)step / stepsBetween;
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        // Each stretch stops short of its end so that joints aren't doubled; 3 points with 4 steps
        // give 2 * 4 + 1 = 9. An empty array fails here.
        curve.Add(points[^1]);
        return curve;
    }

    /// <summary>
    /// Both vectors reach from the middle to an edge, so the face is twice as large as they are.
    /// Right +x and up +y make it face -z.
    /// </summary>
    public static Geometry Quad(Vector3 right, Vector3 up)
    {
        var quad = new Geometry();
        AddFace(quad, Vector3.Zero, right, up);
        return quad;
    }

    /// <summary>
    /// Each face has its own four vertices, since a shared corner could hold only one normal.
    /// </summary>
    static Geometry SharpBox(Vector3 half)
    {
        var box = new Geometry();
        var (x, y, z) = (Vector3.UnitX * half, Vector3.UnitY * half, Vector3.UnitZ * half);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            AddFace(box, -z * side, x * side, y);
            AddFace(box, x * side, z * side, y);
            AddFace(box, y * side, x * side, z);
        }
        return box;
    }

    /// <summary>
    /// The normal is up cross right, so swapping or negating one of them flips the face. Texture v
    /// runs downward, from 0 at the up edge to 1.
    /// </summary>
    static void AddFace(Geometry geometry, Vector3 center, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Cross(up.Normalized(), right.Normalized());
        geometry.Quad(
            geometry.Add(center - right + up, normal, new(0, 0)),
            geometry.Add(center + right + up, normal, new(1, 0)),
            geometry.Add(center + right - up, normal, new(1, 1)),
            geometry.Add(center - right - up, normal, new(0, 1)));
    }
}
