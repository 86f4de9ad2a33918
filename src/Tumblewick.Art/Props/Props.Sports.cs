/*
 * Models sports hall equipment, each piece returned as a Node from one Model.Build call. The hoop
 * and scoreboard hang with their backs near z = 0 and face -z, while the box, bag and bottle stand
 * on y = 0. The basketball is built at radius 1 and scaled, so its seams keep their proportions at
 * any size.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// A sports hall, and more for the gym.
public static partial class Props
{
    /// <summary>Like <see cref="Ball"/>, its origin is at its centre.</summary>
    public static Node Basketball(float radius = 0.22f) => Model.Build("Basketball", m =>
    {
        var ball = m.Group().Turned(20, 30, 15).Scaled(radius).Detail(1.6f);
        ball.Ball(1, Orange).Glossy(0.4f);
        // The seam's centre line is just under the surface and its tube 0.04 thick, so it stands
        // out by 0.02.
        ball.Torus(0.98f, 0.04f, Ink);
        ball.Torus(0.98f, 0.04f, Ink).AlongX();
        // A smaller circle off centre still follows the ball: 0.72 and 0.66 at right angles give
        // about 0.977, close to the 0.98 of the other seams.
        ball.Torus(0.72f, 0.04f, Ink).AlongX().At(0.66f, 0).MirrorX();
    });

    /// <summary>Hangs on a wall, with its origin at the height of the ring.</summary>
    public static Node BasketballHoop() => Model.Build("BasketballHoop", m =>
    {
        m.Box(1.7f, 1.15f, 0.08f, Red, 0.04f).At(0, 0.4f, -0.1f);
        m.Quad(1.54f, 0.99f, White).At(0, 0.4f, -0.143f).Glowing(0.3f);
        Frame(m, 0.55f, 0.38f, 0.05f, 0.02f, Red).At(0, 0.27f, -0.15f);
        // With a radius of 0.32, the ring's rear is at z = -0.16 and its thickness meets the
        // board.
        var ring = m.Group().At(0, 0, -0.48f);
        ring.Torus(0.32f, 0.03f, Orange).Glossy();
        // MirrorZ makes a pair of strands from one point on the ring, leaning opposite ways.
        // Around then makes seven pairs, which cross as a net and narrow to about 0.2 at the
        // bottom.
        ring.Rod(new(0.31f, 0, 0), new(0.14f, -0.5f, 0.14f), 0.012f, White).MirrorZ().Around(7);
    });

    /// <summary>Hangs on a wall, 1.6 by 0.9.</summary>
    public static Node Scoreboard() => Model.Build("Scoreboard", m =>
    {
        m.Box(1.6f, 0.9f, 0.12f, Ink, 0.05f).At(0, 0, -0.06f);
        m.Lettering("HOME   AWAY", 0.15f, White, maxWidth: 1.35f).At(0, 0.26f, -0.125f).Glowing();
        m.Lettering("12 : 09", 0.36f, Yellow, maxWidth: 1.35f).At(0, -0.13f, -0.125f).Glowing();
    });

    /// <summary>1.4 long, along x, and 1.1 high.</summary>
    public static Node VaultingBox(Color? color = null) => Model.Build("VaultingBox", m =>
    {
        for (var tier = 0; tier < 4; tier++)
        {
            // Each tier is 0.09 shallower: 0.85, 0.76, 0.67, 0.58. The hand holds use the same
            // depth to stay on the sloping front.
            var depth = 0.85f - tier * 0.09f;
            m.Box(1.4f, 0.22f, depth, Wood.Lighter(tier % 2 * 0.15f)).On(0, tier * 0.225f).Solid();
            m.Quad(0.22f, 0.06f, DarkWood).At(0.4f, tier * 0.225f + 0.12f, -depth / 2 - 0.003f).MirrorX();
        }
        // Starts at 0.88, inside the top tier, which ends at 0.895, and finishes at 1.1.
        m.Box(1.46f, 0.22f, 0.6f, color ?? Red, 0.1f).On(0, 0.88f).Glossy(0.4f).Solid();
    });

    /// <summary>Lies along x, 0.9 long.</summary>
    public static Node SportsBag(Color? color = null) => Model.Build("SportsBag", m =>
    {
        m.Cylinder(0.22f, 0.9f, color ?? Red, 0.1f).AlongX().At(0, 0.21f);
        m.Cylinder(0.226f, 0.07f, White, 0).AlongX().At(0.18f, 0.21f).MirrorX();
        m.Arc(0.18f, 0.022f, 0, 180, White).At(0, 0.39f, 0.07f).MirrorZ();
    });

    public static Node SportsBottle(Color? color = null) => Model.Build("SportsBottle", m =>
    {
        // Body, collar and spout each start 0.01 inside the one below, so no gaps show.
        m.Cylinder(0.08f, 0.3f, color ?? Green, 0.04f).On(0, 0).Glossy();
        m.Cylinder(0.06f, 0.06f, White).On(0, 0.29f);
        m.Cylinder(0.022f, 0.06f, Ink).On(0, 0.34f);
    });
}
