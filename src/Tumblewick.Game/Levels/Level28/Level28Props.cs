using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>The bullring, and his clothes, which are modelled about the bones that wear them.</summary>
static class Level28Props
{
    public const float RingRadius = 10;
    public const int Sectors = 18;
    public static readonly Color Arena = Color.Hex(0xF7D48A);

    /// <summary>Child: "Sleeves", which dangle once it is off.</summary>
    public static Node Jacket() => Model.Build("jacket", m =>
    {
        m.Lathe([(0, -0.27f), (0.41f, -0.27f), (0.4f, 0.1f), (0.35f, 0.34f), (0.17f, 0.43f), (0, 0.43f)], Navy, round: 0.06f);
        m.Torus(0.21f, 0.07f, White).At(0, 0.41f);
        m.Ball(0.04f, Gold).At(0, -0.15f, 0.4f).Repeat(3, y: 0.16f, z: -0.008f);
        m.Box(0.17f, 0.13f, 0.05f, Blue).At(0.2f, -0.12f, 0.35f).Turned(30).MirrorX();
        m.Part("Sleeves", hidden: true).Rod(new(0.3f, 0.28f, 0), new(0.72f, 0.05f, 0), 0.12f, Navy).MirrorX();
    });

    public static Node Sleeve(int side) => Model.Build("Sleeve", m =>
        m.Rod(Vector3.Zero, new(side * 0.04f, -0.3f, 0), 0.135f, Navy));

    /// <summary>Bright red, with a target front and back.</summary>
    public static Node Jersey() => Model.Build("Jersey", m =>
    {
        m.Lathe([(0, -0.17f), (0.34f, -0.17f), (0.33f, 0.12f), (0.27f, 0.33f), (0.1f, 0.39f), (0, 0.39f)], Red, round: 0.05f);
        var target = m.Group().At(0, 0.06f, -0.31f).Around(2);
        target.Cylinder(0.17f, 0.06f, White).AlongZ();
        target.Cylinder(0.11f, 0.07f, Red).AlongZ();
        target.Cylinder(0.05f, 0.08f, White).AlongZ();
    });

    /// <summary>The rings and rake marks on the sand, and the roses that have been thrown.</summary>
    public static Node Floor() => Model.Build("RingFloor", m =>
    {
        m.Disc(RingRadius, Arena).At(0, 0.004f);
        var rings = new[] { (8.4f, 0.16f, Red), (4.2f, 0.16f, White), (6.3f, 1.7f, Arena.Lighter(0.2f)) };
        foreach (var (radius, width, color) in rings)
            m.Ribbon([.. Profile.Arc(radius, 0, 360, 48).Select(point => new Vector3(point.X, 0.01f, point.Y))], width, color);
        m.Cutout(Profile.Star(3.4f, 1.9f, points: 12), Orange.Lighter(0.4f)).Turned(90, 0, 0).At(0, 0.01f);
        var dice = new Dice(4);
        for (var i = 0; i < 36; i++)
        {
            var rose = m.Group().Turned(i * 47).Group().At(0, 0.05f, dice.Range(3f, 9.5f)).Turned(i * 83).Detail(0.3f);
            Bloom(rose, i % 3 == 0 ? White : Pink);
            rose.Box(0.03f, 0.03f, 0.4f, Leaf, 0).At(0, -0.02f, 0.22f);
            rose.Ellipsoid(0.09f, 0.015f, 0.04f, Leaf).At(0.07f, 0, 0.22f);
        }
    }).Shadowless();

    // A rose's head, seen from above: five rounded petals round a smaller, paler ring of them, lying flat on the sand, so
    // that it reads as a flower and not as a red spot. Flat, it costs fewer triangles than a ball.
    static void Bloom(Model rose, Color petals)
    {
        rose.Cutout(Petals(0.14f), petals).Turned(90, 0, 0).At(0, -0.035f, -0.04f);
        rose.Cutout(Petals(0.075f), Rose).Turned(90, 36, 0).At(0, -0.03f, -0.04f);
    }

    static (float X, float Y)[] Petals(float radius) => [.. Enumerable.Range(0, 20).Select(i => MathF.Tau * i / 20).Select(angle =>
    {
        var reach = radius * (0.75f + 0.25f * MathF.Cos(5 * angle));
        return (reach * MathF.Cos(angle), reach * MathF.Sin(angle));
    })];

    /// <summary>One slice of the barrier and the stands, at +z of the ring's middle. Child: "Crowd".</summary>
    public static Node Stand(int seed) => Model.Build("Stand", m =>
    {
        var dice = new Dice(seed);
        m.Box(3.56f, 1.3f, 0.16f, Brick, 0).On(0, 0, RingRadius);
        m.Box(3.56f, 0.14f, 0.24f, White, 0).On(0, 0.3f, RingRadius).Repeat(2, y: 0.95f);
        m.Box(0.22f, 1.5f, 0.3f, White).On(1.76f, 0, RingRadius);
        m.Cutout([(-0.6f, 0), (0, -0.6f), (0.6f, 0)], Bright(seed + 1)).At(-0.8f, 1.24f, RingRadius - 0.13f).MirrorX();
        var crowd = m.Part("Crowd").Detail(0.3f).Glowing(0.3f);
        for (var tier = 0; tier < 3; tier++)
        {
            var (z, y) = (RingRadius + 0.8f + tier, 1 + tier * 0.75f);
            m.Box(z * 0.37f, y, 1, tier % 2 == 0 ? Cream : Peach, 0).On(0, 0, z);
            for (var i = 0; i < 3; i++)
            {
                var fan = crowd.Group().At((i - 1) * z * 0.115f + dice.Range(-0.2f, 0.2f), y, z);
                fan.Dome(0.33f, 0.65f, 0.28f, Bright(dice.Range(0, 8)));
                fan.Ball(0.26f, Palette.Skin.Darker(dice.Range(0f, 0.35f))).At(0, 0.82f);
                fan.Quad(0.06f, 0.09f, Ink).At(0.09f, 0.85f, -0.26f).MirrorX();
                fan.Lathe([(0, 0), (0.38f, 0), (0.21f, 0.04f), (0.19f, 0.22f), (0, 0.22f)], i == tier ? Ink : Sand).At(0, 0.96f);
            }
        }
    }).Shadowless();

    /// <summary>The arcade behind a <see cref="Stand"/>. It has no back, so a camera outside sees through it.</summary>
    public static Node Arcade() => Model.Build("Arcade", m =>
    {
        m.Quad(5.2f, 6, Cream).At(0, 3, 14.6f).Glowing(0.5f);
        m.Quad(5.2f, 0.5f, Terracotta).At(0, 6, 14.55f);
        m.Cutout([(-0.7f, -1.6f), .. Profile.Arc(0.7f, 0, 180).Reverse(), (0.7f, -1.6f)], Powder.Darker(0.15f))
            .At(1.25f, 4.6f, 14.55f).MirrorX();
    }).Shadowless();
}
