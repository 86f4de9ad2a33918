/*
 * Builds the small shark that fills the barrel and pours out of it, and the jetty behind the
 * lagoon with its crane and sign. Level41Scene stands the barrel, spout and crate by DeckHeight,
 * so deck and props move together.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level41Props
{
    public const float DeckHeight = 0.7f;

    /// <summary>There are thirty of them, so it is one small mesh that casts no shadow.</summary>
    public static Node Fish()
    {
        // Level41Scene's key poses move and turn a node called "Fish", so the two names must stay
        // the same.
        var fish = Model.Build("Fish", m =>
        {
            m.Detail(0.5f);
            m.Ellipsoid(0.17f, 0.18f, 0.48f, DarkSteel).Painted(p => p.Y < -0.03f ? White : DarkSteel);
            m.Extrude([(-0.15f, 0.12f), (0.15f, 0.12f), (-0.14f, 0.42f)], 0.04f, Road, bevel: 0).Turned(-90);
            m.Extrude([(-0.4f, 0), (-0.7f, 0.28f), (-0.6f, 0), (-0.68f, -0.2f)], 0.04f, Road, bevel: 0).Turned(-90);
            m.Ellipsoid(0.13f, 0.075f, 0.12f, Pink.Darker(0.3f)).At(0, -0.01f, 0.37f);
            m.Lathe([(0.03f, 0), (0, 0.08f)], White, sides: 3).Turned(180, 0, 0).At(-0.07f, 0.06f, 0.46f).Repeat(3, 0.07f);
            m.Ball(0.05f, White).At(0.1f, 0.11f, 0.28f).MirrorX();
            m.Ball(0.028f, Ink).At(0.115f, 0.125f, 0.31f).MirrorX();
        });
        fish.Get<MeshRenderer>().CastsShadow = false;
        return fish;
    }

    public static Node Jetty() => Model.Build("Jetty", m =>
    {
        // Each plank's centre is half its thickness below DeckHeight, which puts its top exactly
        // there. Planks 0.46 wide, 0.5 apart, leave gaps of 0.04.
        m.Box(0.46f, 0.12f, 2.6f, Wood).At(-7, DeckHeight - 0.06f, 8.1f).Repeat(22, 0.5f);
        m.Cylinder(0.13f, 1.3f, DarkWood).On(-6.4f, -0.2f, 6.75f).Repeat(6, 1.9f);
        m.Box(0.24f, 4.7f, 0.24f, DarkWood).On(2.1f, DeckHeight, 8.6f);
        // The arm ends just by the scene's "Pulley" node, from which the rope runs to the barrel.
        m.Rod(new(2.1f, 5.2f, 8.6f), new(0.2f, 5.25f, 6.9f), 0.11f, DarkWood);
        m.Rod(new(2.1f, 3.9f, 8.6f), new(1.2f, 5.2f, 7.8f), 0.07f, DarkWood);
        m.Box(1.9f, 0.6f, 0.08f, Yellow).At(-1.9f, 2.2f, 8.6f);
        m.Lettering("SHARKS!", 0.4f, Ink, 1.7f).At(-1.9f, 2.2f, 8.55f);
        m.Box(0.12f, 1.4f, 0.1f, DarkWood).On(-1.9f, DeckHeight, 8.68f);
        m.Torus(0.33f, 0.1f, Red).At(2.6f, DeckHeight + 0.1f, 7.5f);
    });
}
