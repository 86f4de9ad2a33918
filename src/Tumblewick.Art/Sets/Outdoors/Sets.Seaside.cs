using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Open water, and what stands by it.
public static partial class Sets
{
    static Clip Swell => field ??= new KeyPoses().At(1.3f).Move("Waves", x: 0.25f, z: 0.15f).Loop(2.6f);

    /// <summary>Water at y = 0, centred on its node, that hides all below it. It has no collider.</summary>
    /// <param name="waves">The middle of the part that has wavelets on it, as (x, z).</param>
    public static Node Sea(float width = 500, float depth = 500, Vector2 waves = default) => Shadowless(Model.Build("Sea", m =>
    {
        m.Tile(width, depth, Water).Glossy(0.3f);
        var wavelets = m.Part("Waves").At(waves.X, 0, waves.Y);
        for (var i = 0; i < 90; i++)
        {
            // The golden angle spreads them evenly with no rows.
            var place = Quaternion.FromEuler(0, i * 137.5f, 0).Rotate(new(0, 0, MathF.Sqrt(i) * 1.5f));
            wavelets.Ellipsoid(0.4f + i % 3 * 0.16f, 0.006f, 0.2f, Water.Lighter(i % 2 == 0 ? 0.55f : 0.25f))
                .At(place).Detail(0.5f).Glowing(0.6f);
        }
    })).With(new Animator(Swell));

    /// <summary>A mound of sand with two palms, about 9 across.</summary>
    public static Node Islet() => Group("Islet",
        Model.Build("Sand", m => m.Ellipsoid(4.5f, 1, 3, Sand).Detail(0.4f)),
        Props.Tree(TreeKind.Palm).At(-1, 0.8f, 0),
        Props.Tree(TreeKind.Palm).At(1.4f, 0.7f, 0.6f).Turned(140).Scaled(0.8f));

    /// <summary>Floats on its origin.</summary>
    public static Node Buoy() => Model.Build("Buoy", m =>
    {
        m.Lathe([(0, -0.1f), (0.42f, 0), (0.4f, 0.2f), (0.16f, 0.35f), (0.1f, 0.95f), (0, 0.95f)], Red, round: 0.06f).Glossy();
        m.Cone(0.155f, 0.13f, 0.22f, White).On(0, 0.5f);
        m.Ball(0.13f, Yellow).At(0, 1.05f);
    }).With(new Animator(new KeyPoses().At(0.9f).Turn(KeyPoses.Self, z: 9).At(1.8f).Turn(KeyPoses.Self, x: -7).Loop(2.7f)));

    public static Node Parasol(Color? color = null) => Model.Build("Parasol", m =>
    {
        m.Cylinder(0.035f, 2.5f, White).On(0, 0);
        m.Lathe([(1.2f, 2.1f), (0.8f, 2.45f), (0, 2.62f)], color ?? Red, sides: 8);
        m.Lathe([(0.62f, 2.51f), (0, 2.66f)], White, sides: 8);
        m.Ball(0.06f, Yellow).At(0, 2.7f);
    });
}
