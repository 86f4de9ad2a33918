namespace Tumblewick.Art;

/// <summary>What particles look like, each about a unit across. What is white takes the particle's colour.</summary>
public static class ParticleShapes
{
    static readonly Color Tinted = Color.White;

    public static Mesh Puff => field ??= Modelled(m => m.Ball(0.5f, Tinted).Detail(0.27f));

    public static Mesh Drop => field ??= Modelled(m => m.Ball(0.5f, Tinted).Detail(0.09f).Glossy());

    /// <summary>Pointed at top and bottom.</summary>
    public static Mesh Spike => field ??= Modelled(m => m.Lathe([(0, -0.5f), (0.5f, 0.2f), (0, 0.5f)], Tinted, sides: 4));

    public static Mesh Paper => field ??= Modelled(m => m.Box(1, 0.6f, 0.06f, Tinted, round: 0));

    public static Mesh Shard => field ??= Modelled(m =>
        m.Extrude([(-0.4f, -0.35f), (0.45f, -0.2f), (0.2f, 0.15f), (-0.15f, 0.65f)], 0.14f, Tinted, bevel: 0).Glossy());

    /// <summary>A lump of earth or rubble.</summary>
    public static Mesh Chunk => field ??= Modelled(m =>
        m.Lathe([(0, -0.4f), (0.42f, -0.3f), (0.5f, 0.15f), (0, 0.45f)], Tinted, sides: 5));

    /// <summary>Lies flat.</summary>
    public static Mesh Ring => field ??= Modelled(m => m.Torus(0.5f, 0.035f, Tinted).Detail(0.7f));

    /// <summary>A patch of froth, of ten triangles, so that a wake can leave many. Lies flat.</summary>
    public static Mesh Foam => field ??= Modelled(m => m.Disc(0.5f, Tinted).Detail(0.15f));

    /// <summary>Lies on the ground, with a few spots around it.</summary>
    public static Mesh Puddle => field ??= Modelled(m =>
    {
        var rim = Enumerable.Range(0, 48).Select(i => MathF.Tau * i / 48).Select(angle =>
        {
            var radius = 0.44f + 0.05f * MathF.Sin(3 * angle) + 0.04f * MathF.Sin(5 * angle + 1);
            return (radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        });
        m.Extrude([.. rim], 0.03f, Tinted).Turned(90, 0, 0).Glossy();
        m.Ellipsoid(0.06f, 0.015f, 0.05f, Tinted).At(0.56f, 0, -0.2f).Around(2).Glossy();
        m.Ellipsoid(0.035f, 0.015f, 0.035f, Tinted).At(0.2f, 0, 0.55f).Around(3).Glossy();
    });

    // The rest are flat, and meant to face the camera.

    public static Mesh Star => field ??= Inked(Profile.Star(0.48f, 0.24f), edge: 0.055f);

    public static Mesh Glint => field ??= Modelled(m => Flat(m, Profile.Star(0.5f, 0.16f, points: 4), Tinted, layer: 0));

    /// <summary>The jagged flash of a blow or a blast, in its own colours.</summary>
    public static Mesh Flash => field ??= Modelled(m =>
    {
        (float X, float Y)[] jags = [.. Profile.Star(0.5f, 0.28f, points: 9).Select((p, i) => Times(p, i % 6 == 0 ? 1.25f : 1))];
        Flat(m, jags, Palette.Orange, layer: 0);
        Flat(m, jags, Palette.Yellow, layer: 1).Scaled(0.84f);
        Flat(m, jags, Palette.White, layer: 2).Scaled(0.52f);
    });

    /// <summary>A tongue of fire, in its own colours, standing on its origin.</summary>
    public static Mesh Flame => field ??= Modelled(m =>
    {
        (float X, float Y)[] tongue =
        [
            .. Profile.Arc(0.34f, 170, 375), (0.26f, 0.3f), (0.15f, 0.5f), (0.1f, 0.68f), (0.12f, 0.9f), (-0.06f, 0.72f),
            (-0.15f, 0.52f), (-0.17f, 0.34f), (-0.28f, 0.46f),
        ];
        Flat(m, tongue, Color.Hex(0xFF5A2E), layer: 0).At(0, 0.3f);
        Flat(m, tongue, Color.Hex(0xFF9A2E), layer: 1).Scaled(0.76f).At(0, 0.26f, -0.02f);
        Flat(m, tongue, Color.Hex(0xFFE45C), layer: 2).Scaled(0.48f).At(0, 0.2f, -0.04f);
    });

    public static Mesh Bolt => field ??= Inked(
        [(0.02f, 0.5f), (-0.2f, -0.04f), (-0.02f, -0.04f), (-0.12f, -0.5f), (0.2f, 0.1f), (0.04f, 0.1f), (0.2f, 0.5f)],
        edge: 0.03f);

    /// <summary>A long bolt with its point at the origin.</summary>
    public static Mesh Strike => field ??= Inked(
        [
            (0, 0), (0.07f, 0.27f), (0.02f, 0.26f), (0.1f, 0.57f), (0.04f, 0.56f), (0.13f, 1), (0.02f, 1), (-0.04f, 0.5f),
            (0.02f, 0.51f), (-0.04f, 0.21f), (0.015f, 0.22f),
        ],
        edge: 0.008f);

    /// <summary>
    /// The curved stroke of a whack, with a thinner one outside it: crescents about the origin, bulging up and to the
    /// right, so that a particle put on what is hit draws them beside it.
    /// </summary>
    public static Mesh Whack => field ??= Modelled(m =>
    {
        InkedInto(m, Crescent(0.34f, 0.5f, 56), edge: 0.045f);
        InkedInto(m, Crescent(0.58f, 0.66f, 34), edge: 0.04f);
    });

    public static Mesh Bubble => field ??= Modelled(m =>
    {
        var circle = Profile.Arc(0.5f, 0, 360, steps: 16);
        Flat(m, circle, new(0.45f, 0.65f, 0.85f), layer: 0);
        Flat(m, circle, new(0.76f, 0.9f, 0.97f), layer: 1).Scaled(0.82f);
        Flat(m, circle, Tinted, layer: 2).Scaled(0.26f).At(-0.16f, 0.16f, -0.04f);
    });

    /// <summary>A pair of brackets, one step of a spreading sound.</summary>
    public static Mesh Waves => field ??= Modelled(m =>
    {
        m.Arc(0.5f, 0.045f, -32, 38, Palette.Ink).MirrorX().Detail(0.6f);
        m.Arc(0.5f, 0.028f, -32, 38, Tinted).At(0, 0, -0.04f).MirrorX().Detail(0.6f);
    });

    public static Mesh Zed => field ??= Inked(
        [
            (-0.36f, 0.42f), (-0.36f, 0.2f), (0.02f, 0.2f), (-0.38f, -0.22f), (-0.38f, -0.42f), (0.38f, -0.42f), (0.38f, -0.2f),
            (-0.04f, -0.2f), (0.36f, 0.22f), (0.36f, 0.42f),
        ],
        edge: 0.06f);

    public static Mesh Question => field ??= Mark(
        [new(-0.2f, 0.72f, 0), new(-0.12f, 0.88f, 0), new(0.08f, 0.91f, 0), new(0.21f, 0.76f, 0), new(0.12f, 0.6f, 0),
            new(0, 0.5f, 0), new(0, 0.38f, 0)],
        topRadius: 0.08f);

    public static Mesh Exclamation => field ??= Mark([new(0, 0.88f, 0), new(0, 0.38f, 0)], topRadius: 0.125f);

    static Mesh Modelled(Action<Model> describe)
    {
        var model = new Model();
        describe(model);
        return model.ToMesh();
    }

    static Shape Flat(Model m, (float X, float Y)[] outline, Color color, int layer) =>
        m.Cutout(outline, color).At(0, 0, -0.02f * layer);

    static Mesh Inked((float X, float Y)[] outline, float edge) => Modelled(m => InkedInto(m, outline, edge));

    // Thickest in its middle, which points up and to the right, and coming to points at its ends.
    static (float X, float Y)[] Crescent(float inner, float outer, float halfSpan)
    {
        const int Steps = 9;
        const float Middle = 40;
        var along = Enumerable.Range(0, Steps + 1).Select(i => -halfSpan + 2 * halfSpan * i / Steps).ToArray();
        (float X, float Y) At(float degrees, float radius) =>
            (radius * MathF.Cos((Middle + degrees) * Maths.Radians), radius * MathF.Sin((Middle + degrees) * Maths.Radians));
        var thickness = (float degrees) => 0.12f + 0.88f * MathF.Cos(degrees / halfSpan * MathF.PI / 2);
        return [.. along.Select(a => At(a, outer)), .. along.Reverse().Select(a => At(a, outer - (outer - inner) * thickness(a)))];
    }

    static void InkedInto(Model m, (float X, float Y)[] outline, float edge)
    {
        var corners = outline.Select(point => new Vector2(point.X, point.Y)).ToList();
        if (Profile.Area(corners) < 0)
            corners.Reverse();
        var grown = corners.Select((corner, i) => corner + Profile.Outward(corners, i) * edge);
        Flat(m, [.. grown.Select(corner => (corner.X, corner.Y))], Palette.Ink, layer: 0);
        Flat(m, outline, Tinted, layer: 1);
    }

    // A stroke over a dot, with a fatter copy in ink behind it.
    static Mesh Mark(Vector3[] stroke, float topRadius) => Modelled(m =>
    {
        foreach (var (color, edge, depth) in new[] { (Palette.Ink, 0.04f, 0f), (Tinted, 0f, -0.05f) })
        {
            var layer = m.Group().Scaled(1, 1, 0.2f).At(0, 0, depth);
            layer.Tube(stroke, topRadius + edge, color, endRadius: 0.07f + edge);
            layer.Ball(0.1f + edge, color).At(0, 0.12f);
        }
    });

    static (float X, float Y) Times((float X, float Y) point, float factor) => (point.X * factor, point.Y * factor);
}
