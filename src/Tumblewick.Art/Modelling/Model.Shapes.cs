namespace Tumblewick.Art;

// The shapes. Those given by a size are centred on the origin and stand upright; those given by points lie where the points are.
public sealed partial class Model
{
    /// <summary>
    /// A box whose edges are rounded by that radius. With 0 it is sharp and costs 12 triangles instead of 44 or more.
    /// </summary>
    public Shape Box(float width, float height, float depth, Color color, float round = 0.03f) =>
        Solid(color, zoom => Solids.Box(new(width, height, depth), round, zoom));

    public Shape Ball(float radius, Color color) => Ellipsoid(radius, radius, radius, color);

    public Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, Color color) =>
        Dome(radiusX, radiusY, radiusZ, color, 180);

    /// <summary>The top of an ellipsoid, down to that angle from its pole (90 is half of it), closed underneath.</summary>
    public Shape Dome(float radiusX, float radiusY, float radiusZ, Color color, float degrees = 90) =>
        Solid(color, zoom => Solids.Ellipsoid(new(radiusX, radiusY, radiusZ), degrees, zoom));

    public Shape Cylinder(float radius, float height, Color color, float round = 0.015f) =>
        Cone(radius, radius, height, color, round);

    public Shape Cone(float bottomRadius, float topRadius, float height, Color color, float round = 0.015f) =>
        Lathe([(0, -height / 2), (bottomRadius, -height / 2), (topRadius, height / 2), (0, height / 2)], color,
            MathF.Max(bottomRadius, topRadius) < 0.05f ? 0 : round);

    /// <summary>The height includes its round ends.</summary>
    public Shape Capsule(float radius, float height, Color color)
    {
        var end = Vector3.UnitY * MathF.Max(0.001f, height / 2 - radius);
        return Rod(-end, end, radius, color);
    }

    /// <summary>A ring lying flat. <paramref name="thickness"/> is the radius of its tube.</summary>
    public Shape Torus(float radius, float thickness, Color color) =>
        Arc(radius, thickness, 0, 360, color).Warped(p => new(p.X, -p.Z, p.Y));

    /// <summary>Part of a ring standing in the xy plane: 0 degrees is at +x and 90 at the top. Handles, hooks, smiles.</summary>
    public Shape Arc(float radius, float thickness, float fromDegrees, float toDegrees, Color color) => Solid(color, zoom =>
    {
        var turns = MathF.Abs(toDegrees - fromDegrees) / 360;
        var steps = Math.Max(3, (int)MathF.Ceiling(Geometry.SidesFor((radius + thickness) * zoom) * turns));
        var path = Array.ConvertAll(Profile.Arc(radius, fromDegrees, toDegrees, steps), p => new Vector3(p.X, p.Y, 0));
        return Solids.Tube(path, thickness, thickness, loop: turns >= 1, zoom);
    });

    /// <summary>
    /// Spins a profile about the y axis. List it from the middle of the bottom, up the outside and, for a vessel, down the
    /// inside. Corners are rounded by <paramref name="round"/>; <paramref name="sides"/> overrides the count that follows from
    /// its size.
    /// </summary>
    public Shape Lathe((float Radius, float Y)[] profile, Color color, float round = 0, int? sides = null) => Solid(color, zoom =>
    {
        var points = Profile.Points(profile, closed: false);
        if (Profile.Area([new(0, points[0].Y), .. points, new(0, points[^1].Y)]) < 0)
            points.Reverse();
        var count = sides ?? Geometry.SidesFor(points.Max(point => point.X) * zoom);
        return Solids.Lathe(Profile.Rounded(points, round, closed: false), count);
    });

    /// <summary>
    /// Gives a depth along z to an outline in the xy plane, which may be concave. <paramref name="bevel"/> softens the edges of
    /// its two faces and <paramref name="round"/> the outline's corners.
    /// </summary>
    public Shape Extrude((float X, float Y)[] outline, float depth, Color color, float bevel = 0.015f, float round = 0) =>
        Solid(color, _ =>
            Solids.Extrusion(Profile.Rounded(Profile.Points(outline, closed: true), round, closed: true), depth, bevel));

    /// <summary>A straight bar with round ends, which tapers if <paramref name="endRadius"/> is given.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null) =>
        Tube([from, to], radius, color, endRadius, smooth: false);

    /// <summary>A hose, cable or bent pipe through the points: in a curve, or else straight from each to the next.</summary>
    public Shape Tube(Vector3[] path, float radius, Color color, float? endRadius = null, bool smooth = true) =>
        Solid(color, zoom => Solids.Tube(smooth ? Solids.Curve(path, 4) : path, radius, endRadius ?? radius, loop: false, zoom));

    /// <summary>A flat circle that faces up.</summary>
    public Shape Disc(float radius, Color color) =>
        Solid(color, zoom => Solids.Lathe([new(radius, 0), Vector2.Zero], Geometry.SidesFor(radius * zoom)));

    /// <summary>A flat rectangle that faces up.</summary>
    public Shape Tile(float width, float depth, Color color) =>
        Solid(color, _ => Solids.Quad(new(width / 2, 0, 0), new(0, 0, depth / 2)));

    /// <summary>A flat band that faces up and follows the points.</summary>
    public Shape Ribbon(IReadOnlyList<Vector3> path, float width, Color color) => Solid(color, _ =>
    {
        var band = new Geometry();
        for (var i = 0; i < path.Count; i++)
        {
            var way = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var aside = Vector3.Cross(Vector3.UnitY, way).Normalized() * width / 2;
            band.Add(path[i] - aside, Vector3.UnitY);
            band.Add(path[i] + aside, Vector3.UnitY);
        }
        band.Stitch(path.Count, columns: 2, closed: false);
        return band;
    });

    /// <summary>A flat rectangle that faces the front (-z).</summary>
    public Shape Quad(float width, float height, Color color) =>
        Solid(color, _ => Solids.Quad(new(width / 2, 0, 0), new(0, height / 2, 0)));

    /// <summary>A flat outline that faces the front (-z), with no back and no sides.</summary>
    public Shape Cutout((float X, float Y)[] outline, Color color) => Solid(color, _ =>
    {
        var points = Profile.Points(outline, closed: true);
        if (Profile.Area(points) < 0)
            points.Reverse();
        var flat = new Geometry();
        foreach (var point in points)
            flat.Add(new(point, 0), Vector3.Back);
        foreach (var (a, b, c) in Profile.Triangles(points))
            flat.Triangle(a, b, c);
        return flat;
    });

    /// <summary>A <see cref="Quad"/> that shows a texture. Say so if the texture has clear areas.</summary>
    public Shape Picture(float width, float height, Texture texture, bool transparent = false) =>
        Quad(width, height, Color.White).Made(new() { Name = "Picture", Texture = texture, IsTransparent = transparent });

    /// <summary>
    /// A flat, centred line of text that faces the front. It shrinks to stay within <paramref name="maxWidth"/>.
    /// </summary>
    public Shape Lettering(string text, float height, Color color, float maxWidth = float.MaxValue) =>
        Solid(color, _ => Letters.Line(text, height, maxWidth));

    Shape Solid(Color color, Func<float, Geometry> cut) => Keep(new Shape(color, cut));
}
