/*
 * Builds the level's models, each call making a fresh node with no shared state. The part names
 * "Orbit", "Insect" and "Wings" must match those that the bee's clips in Level15Clips animate.
 * Colliders, bodies and behaviour are added by Level15Scene.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level15Props
{
    public const float HiveHeight = 1;

    /// <summary>Faces +z, inside a part "Orbit" that can swing it about the node.</summary>
    public static Node Bee() => Model.Build("Bee", m =>
    {
        // The parts are nested so that the whirl can push "Insect" 0.55 off centre and turn
        // "Orbit", which carries it round in a circle.
        var bee = m.Part("Orbit").Part("Insect").Detail(0.5f);
        bee.Ellipsoid(0.1f, 0.1f, 0.15f, Yellow).Glowing(0.3f);
        bee.Cylinder(0.106f, 0.04f, Ink, round: 0).AlongZ().At(0, 0, -0.05f).Repeat(2, z: 0.085f);
        bee.Cone(0.03f, 0, 0.1f, Ink, round: 0).AlongZ().At(0, 0, -0.18f);
        bee.Ball(0.04f, White).At(0.045f, 0.035f, 0.12f).MirrorX();
        bee.Ball(0.022f, Ink).At(0.05f, 0.04f, 0.15f).MirrorX();
        // The wings have an origin of their own at 0.07, so the flapping scale squashes them about
        // their roots and not about the bee's middle.
        bee.Part("Wings").At(0, 0.07f).Ellipsoid(0.1f, 0.015f, 0.06f, White)
            .At(0.08f, 0.08f).Turned(0, 0, 45).MirrorX().Glowing(0.5f);
    });

    /// <summary>About its middle, with its door toward -z.</summary>
    public static Node Hive() => Model.Build("Hive", m =>
    {
        var wax = Color.Hex(0xDE9138);
        float[] rings = [0.38f, 0.47f, 0.46f, 0.37f, 0.24f];
        // Rings 0.23 tall stand 0.192 apart and so overlap. From the lowest edge to the highest
        // they measure 4 / 5.2 + 0.23, or very nearly HiveHeight. A greater HiveHeight spreads the
        // rings without thickening them.
        for (var i = 0; i < rings.Length; i++)
            m.Cylinder(rings[i], 0.23f, wax.Darker(i % 2 * 0.1f), round: 0.1f).At(0, (i - 2) * HiveHeight / 5.2f);
        m.Ellipsoid(0.12f, 0.13f, 0.05f, Soil.Darker(0.4f)).At(0, -0.13f, -0.44f);
        m.Capsule(0.045f, 0.26f, Yellow).At(0.03f, -0.33f, -0.43f).Glossy();
    });

    /// <summary>A stout old tree whose bough passes <paramref name="reach"/> toward +x at that height.</summary>
    public static Node Oak(float reach, float height) => Model.Build("Oak", m =>
    {
        var bark = DarkWood.Lighter(0.08f);
        m.Lathe([(0.8f, -0.05f), (0.52f, 0.35f), (0.42f, 1.3f), (0.38f, height + 1)], bark);
        m.Rod(new(0.3f, 0.25f, 0), new(0.95f, -0.05f, 0), 0.2f, bark, endRadius: 0.08f).Around(5);
        m.Ellipsoid(0.17f, 0.26f, 0.08f, Soil.Darker(0.3f)).At(0.05f, 2.2f, -0.37f);
        m.Tube([new(0, height - 1, 0), new(reach * 0.45f, height - 0.1f, -0.3f), new(reach, height + 0.12f, -0.6f),
            new(reach + 1.5f, height + 0.5f, -0.4f)], 0.24f, bark, endRadius: 0.08f);
        // The twig hangs from the bough's third point down to height - 0.25; whatever hangs there
        // must reach up to that.
        m.Rod(new(reach, height, -0.6f), new(reach, height - 0.25f, -0.6f), 0.05f, bark);
        (float X, float Y, float Radius)[] clumps =
            [(-0.9f, 0.9f, 1.2f), (0.3f, 1.7f, 1.4f), (1.7f, 1.5f, 1.1f), (3, 1.1f, 0.85f)];
        // The clumps rise with height, but their x does not follow reach.
        foreach (var (x, y, radius) in clumps)
            m.Foliage(radius, Leaf).At(x, height + y, 0.1f);
    });

    /// <summary>A row of bushes along z.</summary>
    public static Node Lavender(int bushes) => Model.Build("Lavender", m =>
    {
        var bush = m.Group().Repeat(bushes, z: 0.95f);
        bush.Foliage(0.5f, Purple.Lighter(0.1f)).Detail(0.15f).At(0, 0.15f);
        bush.Lathe([(0, 0), (0.075f, 0.12f), (0.06f, 0.27f), (0, 0.32f)], Purple.Lighter(0.3f), sides: 4)
            .At(0.26f, 0.48f).Turned(0, 0, -25).Around(4);
    });

    /// <summary>A beekeeper's white box on legs.</summary>
    public static Node BeeBox(Color roof) => Model.Build("BeeBox", m =>
    {
        m.Box(0.08f, 0.35f, 0.08f, DarkWood, round: 0).On(0.28f, 0, 0.28f).MirrorX().MirrorZ();
        // Boxes 0.24 tall at steps of 0.25 leave thin seams. Their centres are at 0.45, 0.7 and
        // 0.95, so the top is at 1.07, where the roof begins.
        m.Box(0.75f, 0.24f, 0.75f, White).At(0, 0.45f).Repeat(3, y: 0.25f);
        m.Extrude([(-0.5f, 0), (0.5f, 0), (0, 0.3f)], 0.9f, roof).At(0, 1.07f);
        m.Box(0.3f, 0.06f, 0.04f, Ink, round: 0).At(0, 0.42f, -0.37f);
    });
}
