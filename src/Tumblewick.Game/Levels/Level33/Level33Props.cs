using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level33Props
{
    /// <summary>A tiled ledge along x, with its origin on the floor under its middle.</summary>
    public static Node Ledge(float length, float height, float depth) => Model.Build("Ledge", m =>
    {
        m.Box(length, height - 0.08f, depth, Rose).On(0, 0);
        m.Box(length + 0.06f, 0.08f, depth + 0.06f, White).On(0, height - 0.08f).Glossy();
    });

    /// <summary>A heap of bubbles about a unit across.</summary>
    public static Node Foam() => Model.Build("Foam", m =>
    {
        m.Glowing(0.25f);
        for (var i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = 0.13f * MathF.Sqrt(i);
            m.Ball(0.17f - i * 0.007f, White).At(cos * reach, 0.02f, sin * reach * 0.9f);
        }
    });

    public static Node Candle(Color wax) => Model.Build("Candle", m =>
    {
        m.Cylinder(0.08f, 0.22f, wax).On(0, 0);
        m.Ellipsoid(0.035f, 0.07f, 0.035f, Yellow).At(0, 0.3f).Glowing();
    });

    /// <summary>What he took off for his bath, folded on a seat: trousers, a shirt with its collar up, and rolled socks.</summary>
    public static Node FoldedClothes() => Model.Build("FoldedClothes", m =>
    {
        m.Box(0.5f, 0.09f, 0.36f, Navy, 0.04f).On(0, 0);
        m.Box(0.46f, 0.08f, 0.34f, Orange, 0.035f).On(0.01f, 0.09f).Turned(6);
        m.Box(0.47f, 0.02f, 0.05f, White, 0.01f).On(0.01f, 0.12f, 0).Turned(6).Repeat(2, z: 0.12f);
        m.Torus(0.075f, 0.025f, Orange.Darker(0.15f)).At(0.02f, 0.175f, 0.1f).Scaled(1.4f, 1, 1).Detail(0.7f);
        m.Ball(0.055f, White).At(-0.12f, 0.215f, -0.06f).Repeat(2, 0.09f);
    });

    /// <summary>A pair of shoes, toes together, laces loose.</summary>
    public static Node KickedOffShoes() => Model.Build("KickedOffShoes", m =>
    {
        foreach (var (x, yaw) in new[] { (-0.1f, 12f), (0.12f, -25f) })
        {
            var shoe = m.Group().At(x, 0).Turned(yaw);
            shoe.Box(0.15f, 0.04f, 0.3f, White, 0.02f).On(0, 0);
            shoe.Box(0.14f, 0.11f, 0.27f, Red, 0.06f).On(0, 0.03f).Glossy(0.4f);
            shoe.Ellipsoid(0.05f, 0.02f, 0.06f, Ink).At(0, 0.14f, -0.05f);
        }
    });
}
