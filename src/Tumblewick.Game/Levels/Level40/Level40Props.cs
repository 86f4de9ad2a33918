/*
 * Builds the beach ball, the shore and the sandcastle of the beach level, and holds the shoreline
 * and sea level that Level40Scene also uses to place its water and splashes and to tell when the
 * ball is over the sea.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

static class Level40Props
{
    public const float ShoreX = -0.6f;
    public const float SeaLevel = -0.03f;

    /// <summary>Its panels meet on the y axis, along which it is thrown.</summary>
    public static Node BeachBall() => Model.Build("ball", m =>
    {
        Color[] panels = [Red, White, Blue, White, Green, White];
        // The angle over Tau runs from -0.5 to 0.5, so adding 1 keeps the index positive: angle 0
        // gives 6, which wraps to 0, and both ends of the half turn, 3 and 9, give panel 3.
        m.Ball(0.3f, White).Detail(2).Glossy()
            .Painted(p => panels[(int)((MathF.Atan2(p.Z, p.X) / MathF.Tau + 1) * panels.Length) % panels.Length]);
    });

    public static Node Shore() => Model.Build("Shore", m =>
    {
        m.Tile(60, 200, Sand).At(ShoreX + 30, 0);
        m.Tile(1.6f, 200, Color.Lerp(Water, Mint, 0.55f)).At(ShoreX - 0.8f, SeaLevel + 0.015f);
        m.Disc(0.62f, White).At(ShoreX + 0.3f, -0.008f, -20).Repeat(44, z: 0.95f).Detail(0.5f);
    });

    public static Node Sandcastle() => Model.Build("Sandcastle", m =>
    {
        m.Box(0.7f, 0.35f, 0.7f, DarkFloor.Darker(0.08f), 0.05f).On(0, 0);
        m.Cone(0.17f, 0.13f, 0.55f, DarkFloor).On(0.36f, 0, 0.36f).MirrorX().MirrorZ();
        m.Rod(new(0, 0.3f, 0), new(0, 0.95f, 0), 0.015f, DarkWood);
        m.Extrude([(0, 0.7f), (0.3f, 0.82f), (0, 0.95f)], 0.02f, Blue).Turned(90);
        m.Extrude(Profile.Star(0.2f, 0.09f), 0.06f, Orange).Turned(90, 0, 0).At(0.3f, 0.03f, 1.1f);
    });
}
