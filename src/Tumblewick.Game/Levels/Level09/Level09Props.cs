/*
 * Builds the models for the birthday level from simple shapes, each in a separate call. Two of the
 * names matter to play: LevelCtrl9 matches taps against "baloonBox" and finds the bunch to release
 * by "baloons".
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level09Props
{
    /// <summary>
    /// Level09Scene also sizes the box collider and sets the balloons on the lid by this, so both
    /// follow the model.
    /// </summary>
    public static readonly Vector3 PresentSize = new(1.8f, 1.1f, 1.3f);

    /// <summary>A very heavy present, about its middle.</summary>
    public static Node Present() => Model.Build("baloonBox", m =>
    {
        var (width, height, depth) = (PresentSize.X, PresentSize.Y, PresentSize.Z);
        m.Box(width - 0.08f, height, depth - 0.08f, Red, round: 0.06f);
        m.Box(width, 0.26f, depth, Red.Lighter(0.15f), round: 0.05f).At(0, height / 2 - 0.12f);
        m.Box(0.22f, height + 0.04f, depth + 0.03f, White).At(0.5f, 0);
        m.Box(width + 0.03f, height + 0.04f, 0.22f, White);
        m.Group().At(0.5f, height / 2 + 0.12f).Ellipsoid(0.24f, 0.11f, 0.14f, White).At(0.2f, 0).Turned(0, 0, 25).MirrorX();
        // The group is turned to put the words on the +z side, where the camera is. At 0.62 from
        // the middle they stand 0.01 proud of the box.
        m.Group().Turned(180).Lettering("1 TON", 0.32f, White, maxWidth: 1.05f).At(0.25f, -0.12f, 0.03f - depth / 2);
    });

    /// <summary>A bunch whose strings meet at the origin.</summary>
    public static Node Balloons(int count, int firstColor = 0) => Model.Build("baloons", m =>
    {
        for (var i = 0; i < count; i++)
        {
            // 2.4 radians is close to the golden angle, and the square root keeps the spacing even
            // as the spiral widens. The eighth balloon is 0.36 * sqrt(7) = 0.95 out, and so 0.77
            // lower than the first.
            var (turn, reach) = (i * 2.4f, 0.36f * MathF.Sqrt(i));
            var middle = new Vector3(MathF.Cos(turn) * reach, 1.9f - reach * reach * 0.85f, MathF.Sin(turn) * reach);
            var neck = middle - Vector3.Up * 0.42f;
            m.Ellipsoid(0.34f, 0.41f, 0.34f, Bright(firstColor + i)).At(middle).Glossy();
            m.Cone(0.06f, 0.02f, 0.08f, Bright(firstColor + i), round: 0).At(neck);
            m.Rod(Vector3.Zero, neck, 0.012f, White);
        }
    });

    public static Node Target() => Model.Build("danger", m =>
    {
        m.Disc(0.9f, Red.WithAlpha(0.3f));
        m.Torus(0.9f, 0.06f, Red).Scaled(1, 0.2f, 1);
        m.Tile(0.4f, 0.1f, Red).At(0.8f, 0.01f).Around(4);
    }).Shadowless();

    public static Node Cake() => Model.Build("Cake", m =>
    {
        m.Cylinder(0.42f, 0.26f, Pink, round: 0.05f).On(0, 0);
        m.Cylinder(0.28f, 0.24f, White, round: 0.05f).On(0, 0.26f);
        m.Ball(0.045f, Red).At(0.35f, 0.28f).Around(8);
        // The tiers add up to 0.26 + 0.24 = 0.5, where the candles stand; their tops at 0.66 meet
        // the flames.
        m.Cylinder(0.02f, 0.16f, Blue, round: 0).On(0.16f, 0.5f).Around(5);
        m.Ellipsoid(0.03f, 0.05f, 0.03f, Yellow).At(0.16f, 0.71f).Glowing().Around(5);
    });

    public static Node Parcel(Color paper) => Model.Build("Parcel", m =>
    {
        m.Box(0.6f, 0.5f, 0.6f, paper).On(0, 0);
        m.Box(0.1f, 0.52f, 0.62f, White, round: 0).On(0, 0).Around(4);
        m.Ellipsoid(0.12f, 0.06f, 0.07f, White).At(0.1f, 0.57f).Turned(0, 0, 25).MirrorX();
    });
}
