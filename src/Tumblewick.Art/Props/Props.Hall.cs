using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// A hall with a staircase and a front door.
public static partial class Props
{
    /// <summary>The upper floor, over a panelled wall that faces +x.</summary>
    public static Node Gallery(float length = 3.7f, float depth = 6, float height = 2.4f) => Model.Build("Landing", m =>
    {
        m.Box(length, height - 0.05f, depth, Cream, 0).On(0, 0).Solid();
        m.Box(length + 0.08f, 0.12f, depth, Wood).At(0, height - 0.06f).Solid();
        m.Box(length + 0.05f, 0.2f, depth, White).On(0, 0);
        m.Box(0.04f, height - 0.7f, 0.7f, Peach, 0.015f).On(length / 2, 0.38f, 0.5f - depth / 2).Repeat(5, z: 0.9f);
        m.Box(length + 0.1f, 0.04f, 0.93f, Navy, 0.015f).At(0, height - 0.01f, depth / 2 - 0.8f);
        m.Box(0.04f, 0.3f, 0.93f, Navy.Darker(0.1f), 0.015f).On(length / 2 + 0.04f, height - 0.3f, depth / 2 - 0.8f);
    });

    /// <summary>What shows through an open front door: a lawn, a hedge and the sky, and nobody.</summary>
    public static Node GardenView() => Model.Build("Garden", m =>
    {
        m.Glowing(0.5f);
        m.Tile(12, 2.6f, Grass).At(0, 0.01f, 1.25f);
        m.Tile(1.2f, 2.6f, Sand).At(0, 0.02f, 1.25f);
        m.Quad(12, 4, Sky).On(0, 0, 2.6f).Glowing();
        m.Ellipsoid(0.55f, 0.7f, 0.3f, Leaf).At(-4.4f, 0.3f, 2.4f).Repeat(7, 0.8f).Detail(0.6f);
    });
}
