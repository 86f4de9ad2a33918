using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Whatever is walked on counts as lying at y = 0, so one flat collider serves for all. To the eye the layers are a hair apart:
// ground, then paths, roads and pavements. Strips run along x, about the origin, and have no collider of their own.
public static partial class Sets
{
    const float GroundLevel = -0.04f;
    const float PathLevel = -0.026f;
    const float RoadLevel = -0.014f;

    static Color Paving => Color.Hex(0xF3E7DA);

    /// <summary>Land that reaches the horizon, grass unless given another colour, with a collider tagged "floor".</summary>
    /// <param name="solid">Off where the level makes its own collider, such as one with a hole.</param>
    public static Node Ground(Color? color = null, float width = 700, float depth = 700, bool solid = true)
    {
        var ground = Shadowless(Model.Build("Ground", m => m.Tile(width, depth, color ?? Grass).At(0, GroundLevel)))
            .Tagged(FloorTag);
        return solid ? ground.WithBoxCollider(new(width, 2, depth), center: new(0, -1, 0)) : ground;
    }

    /// <summary>Tarmac with a dashed middle line and, if its x is given, a zebra crossing 3 wide.</summary>
    public static Node RoadStrip(float length = 300, float width = 7, float? crossingAt = null, Color? color = null) =>
        Shadowless(Model.Build("RoadStrip", m =>
        {
            var tarmac = color ?? Road;
            m.Tile(length, width, tarmac).At(0, RoadLevel);
            var paint = m.Group().At(0, RoadLevel + 0.01f);
            paint.Tile(length, 0.1f, tarmac.Lighter(0.55f)).At(0, 0, width / 2 - 0.45f).MirrorZ();
            for (var x = 1.5f - length / 2; x < length / 2 - 0.8f; x += 3)
            {
                if (crossingAt is null || MathF.Abs(x - crossingAt.Value) > 3)
                    paint.Tile(1.5f, 0.18f, Lamplight).At(x, 0);
            }
            if (crossingAt is not { } crossing)
                return;
            var bars = (int)(width - 0.7f);
            paint.Tile(3, 0.55f, White).At(crossing, 0, (1 - bars) / 2f).Repeat(bars, z: 1);
        }));

    /// <summary>Flagstones, with a kerb along the -z edge that is dropped at a crossing. Make it wide for a square.</summary>
    public static Node Pavement(
        float length = 35, float width = 4.5f, bool kerb = true, float? crossingAt = null, Color? color = null) =>
        Shadowless(Model.Build("Pavement", m =>
        {
            const float joint = 0.035f;
            var stone = color ?? Paving;
            var (columns, rows) = ((int)MathF.Ceiling(length / 1.15f), (int)MathF.Ceiling(width / 1.15f));
            var (along, across) = (length / columns, width / rows);
            var dice = new Dice(7);
            m.Tile(length, width, Color.Lerp(stone, DarkSteel, 0.3f)).At(0, -0.008f);
            for (var column = 0; column < columns; column++)
            {
                var x = (column + 0.5f) * along - length / 2;
                for (var row = 0; row < rows; row++)
                {
                    var shade = Color.Lerp(stone, Terracotta, dice.Value < 0.2f ? 0.1f : dice.Range(0, 0.035f));
                    m.Tile(along - joint, across - joint, shade).At(x, 0, (row + 0.5f) * across - width / 2);
                }
                var top = MathF.Abs(x - crossingAt ?? float.MaxValue) < 1.6f ? 0.015f : 0.08f;
                if (kerb)
                    m.Box(along - 0.02f, 0.2f, 0.28f, Stone).At(x, top - 0.1f, 0.1f - width / 2);
            }
        }));

    /// <summary>A gravel path that curves through the points, given as (x, z).</summary>
    public static Node Footpath(
        Vector2[] points, float width = 2.6f, Color? color = null) => Shadowless(Model.Build("Footpath", m =>
    {
        var gravel = color ?? Sand;
        var line = Solids.Curve(Array.ConvertAll(points, point => new Vector3(point.X, 0, point.Y)), 6);
        var dice = new Dice(3);
        m.Ribbon(line, width + 0.3f, gravel.Darker(0.1f)).At(0, PathLevel - 0.006f);
        m.Ribbon(line, width, gravel).At(0, PathLevel);
        foreach (var point in line)
        {
            m.Disc(dice.Range(0.05f, 0.11f), gravel.Darker(0.12f)).Detail(0.5f)
                .At(point + new Vector3(dice.Range(-0.4f, 0.4f) * width, PathLevel + 0.005f, dice.Range(-0.4f, 0.4f) * width));
        }
    }));

    /// <summary>
    /// Lighter patches, tufts and daisies to lay over grass. Paths, roads and pavements hide the patches but not the tufts.
    /// </summary>
    /// <param name="bareWidth">A band along x in which no tufts grow.</param>
    public static Node Meadow(float width = 30, float depth = 30, float bareWidth = 0, int seed = 0, Color? color = null) =>
        Shadowless(Model.Build("Meadow", m =>
        {
            var grass = color ?? Grass;
            var dice = new Dice(seed);
            for (var i = 0; i < width * depth / 22; i++)
            {
                m.Disc(1, Color.Lerp(grass, Yellow, 0.1f).Lighter(0.06f))
                    .Scaled(dice.Range(0.9f, 2.2f), 1, dice.Range(0.7f, 1.4f))
                    .At(Anywhere() with { Y = GroundLevel + 0.004f }).Detail(0.15f);
            }
            for (var i = 0; i < width * depth / 3; i++)
            {
                var spot = Anywhere();
                if (MathF.Abs(spot.Z) < bareWidth / 2)
                    continue;
                if (i % 3 == 0)
                    m.Daisy(i % 9 == 0 ? Pink.Lighter(0.3f) : White).At(spot).Scaled(1.2f);
                else
                    m.Tuft(Color.Lerp(grass, Leaf, 0.55f)).Glowing(0.5f).At(spot).Turned(dice.Range(0f, 360));
            }

            Vector3 Anywhere() => new(dice.Range(-0.5f, 0.5f) * width, GroundLevel, dice.Range(-0.5f, 0.5f) * depth);
        }));

    /// <summary>An oval pond with a stony bank, lily pads and reeds.</summary>
    public static Node Pond(float width = 7, float depth = 4.5f) => Model.Build("Pond", m =>
    {
        var (x, z) = (width / 2, depth / 2);
        m.Disc(1, Sand).Scaled(x + 0.4f, 1, z + 0.4f).At(0, PathLevel);
        m.Disc(1, Water).Scaled(x, 1, z).At(0, -0.01f).Glossy()
            .Painted(p => Color.Lerp(Blue, Water.Lighter(0.2f), 0.3f + p.Length() * 0.7f));
        var dice = new Dice(5);
        for (var angle = 0f; angle < MathF.Tau; angle += dice.Range(1f, 2.6f) / (x + z))
        {
            m.Boulder(Stone.Darker(dice.Range(0, 0.12f))).Scaled(dice.Range(0.2f, 0.36f)).Turned(dice.Range(0f, 360))
                .At(MathF.Cos(angle) * (x + 0.12f), -0.03f, MathF.Sin(angle) * (z + 0.12f));
        }
        for (var i = 0; i < 5; i++)
        {
            var pad = m.Group().At(MathF.Cos(i * 2.4f) * x * 0.55f, 0, MathF.Sin(i * 2.4f) * z * 0.55f);
            pad.Extrude([(0, 0), .. Profile.Arc(0.3f, 20, 340, 10)], 0.03f, Leaf, bevel: 0).Turned(90, i * 80, 0);
            if (i % 2 == 0)
                pad.Daisy(Pink).Scaled(1.5f);
            var reed = m.Group().At(x * 0.8f + i * 0.09f, 0, z * (0.45f - i * 0.07f)).Turned(i * 5 - 8, 0, i % 3 * 8 - 8)
                .Detail(0.3f);
            reed.Cylinder(0.02f, 1.1f, Leaf).On(0, 0);
            reed.Capsule(0.06f, 0.32f, DarkWood).At(0, 0.85f + i % 2 * 0.2f);
        }
    });

    /// <summary>For flat and far things, which throw no shadow worth drawing.</summary>
    public static Node Shadowless(this Node node)
    {
        foreach (var renderer in node.FindAll<MeshRenderer>())
            renderer.CastsShadow = false;
        return node;
    }
}
