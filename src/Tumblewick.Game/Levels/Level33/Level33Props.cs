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
}
