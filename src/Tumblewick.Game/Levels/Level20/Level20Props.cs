/*
 * Builds the rock and the wheelbarrow from simple solids; Level20Scene places them and adds the
 * colliders, which do not follow from these shapes.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level20Props
{
    public static Node Boulder() => Model.Build("Boulder", m =>
    {
        m.Box(0.55f, 0.48f, 0.52f, DarkSteel, round: 0.19f).Turned(12, 20, 8);
        m.Box(0.4f, 0.34f, 0.4f, Steel.Darker(0.1f), round: 0.13f).At(0.13f, 0.1f, -0.08f).Turned(40, 0, 25);
    });

    public static Node Barrow() => Model.Build("Barrow", m =>
    {
        m.Lathe([(0, 0.42f), (0.38f, 0.42f), (0.56f, 0.85f), (0.5f, 0.85f), (0.34f, 0.62f), (0, 0.62f)], Red, round: 0.04f)
            .Scaled(0.9f, 1, 1.25f).Glossy(0.6f);
        m.Rod(new(0.1f, 0.25f, 0.62f), new(0.36f, 0.76f, -0.78f), 0.04f, Wood).MirrorX();
        m.Rod(new(0.28f, 0.5f, -0.3f), new(0.3f, 0.16f, -0.36f), 0.03f, Charcoal).MirrorX();
        // Radius and height are both 0.25, so the wheel just touches y = 0. The BarrowWheel
        // collider in Level20Scene repeats these numbers.
        m.Cylinder(0.25f, 0.13f, Ink, round: 0.05f).AlongX().At(0, 0.25f, 0.62f);
        m.Cylinder(0.13f, 0.16f, Yellow).AlongX().At(0, 0.25f, 0.62f);
    });
}
