using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level19Props
{
    /// <summary>2.3 long, along z, about its middle.</summary>
    public static Node Bar() => Model.Build("Bar", m =>
    {
        m.Capsule(0.038f, 2.3f, Steel).AlongZ().Glossy();
        m.Cylinder(0.075f, 0.06f, DarkSteel).AlongZ().At(0, 0, 0.62f).MirrorZ();
    });

    /// <summary>A weight plate on edge, about its middle, with its axle along x.</summary>
    public static Node Disc(string name, Color color, float scale = 1) =>
        Sets.Group(name, Props.WeightPlate(color).Turned(0, 0, -90).At(-0.06f * scale, 0).Scaled(scale));

    /// <summary>Holds a plate on edge, with its axle along x.</summary>
    public static Node Cradle() => Model.Build("Cradle", m =>
    {
        m.Box(0.5f, 0.05f, 0.7f, Charcoal).On(0, 0);
        m.Arc(0.17f, 0.025f, 0, 180, Steel).Turned(90).At(0.12f, 0.04f).MirrorX().Glossy();
    });

    /// <summary>Boards between two rubber strips, flush with the floor.</summary>
    public static Node Platform() => Model.Build("Platform", m =>
    {
        m.Tile(3.2f, 3, Yellow).At(0, 0.004f);
        m.Tile(3, 2.8f, Navy).At(0, 0.008f);
        for (var i = 0; i < 5; i++)
            m.Tile(0.27f, 2.8f, Wood.Lighter(0.2f + i % 2 * 0.12f)).At((i - 2) * 0.27f, 0.012f);
    });
}
