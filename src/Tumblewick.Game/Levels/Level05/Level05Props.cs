/*
 * Builds the models that are the level's own, from parts in their own units; Level05Scene places
 * them and gives them colliders and bodies. The mower carries its animator switched off, and the
 * scene turns it on when the drive starts.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level05Props
{
    /// <summary>
    /// Runs from the origin to the front: the jaw ends at 1.69 + 0.04 = 1.73. The scene lays the
    /// front of the mower's collider by it.
    /// </summary>
    public const float MowerLength = 1.75f;

    /// <summary>
    /// Made at first use and then shared. It moves only the part named Shell, so the wheels, parts
    /// of their own, stay down while the body shakes.
    /// </summary>
    public static Clip Chugging => field ??= new KeyPoses()
        .At(0.05f).Move("Shell", y: 0.05f).Turn("Shell", z: 3)
        .At(0.1f).Move("Shell").Turn("Shell", z: -3)
        .Loop(0.15f);

    /// <summary>Faces +z, scowling, with its origin under the end of its handle.</summary>
    public static Node Mower() => Model.Build("GrassCutter", m =>
    {
        var shell = m.Part("Shell");
        shell.Box(0.92f, 0.3f, 1.15f, Blue, round: 0.13f).At(0, 0.3f, 1.15f).Glossy();
        shell.Box(0.66f, 0.4f, 0.66f, Blue.Lighter(0.12f), round: 0.15f).At(0, 0.6f, 1.22f).Glossy();
        shell.Cylinder(0.22f, 0.12f, Charcoal, round: 0.04f).At(0, 0.84f, 1.2f);
        shell.Cylinder(0.07f, 0.08f, Yellow).At(0, 0.93f, 1.2f);
        shell.Tube([new(0.3f, 0.55f, 1), new(0.42f, 0.65f, 0.95f), new(0.42f, 1, 0.9f)], 0.045f, Steel);
        shell.Box(0.64f, 0.46f, 0.5f, Charcoal, round: 0.12f).At(0, 0.48f, 0.5f).Turned(12, 0, 0);
        shell.Tube([new(0.38f, 0.4f, 0.8f), new(0.36f, 1.2f, 0.05f), new(0, 1.25f, 0)], 0.04f, Steel, smooth: false).MirrorX();
        shell.Rod(new(-0.26f, 1.25f, 0), new(0.26f, 1.25f, 0), 0.06f, Red);

        // Lamps for eyes, and blades for teeth.
        shell.Ellipsoid(0.11f, 0.11f, 0.05f, White).At(0.16f, 0.62f, 1.55f).MirrorX().Glowing(0.4f);
        shell.Ball(0.045f, Ink).At(0.14f, 0.61f, 1.59f).MirrorX();
        shell.Box(0.26f, 0.06f, 0.08f, Ink).At(0.16f, 0.72f, 1.57f).Turned(0, 0, 22).MirrorX();
        shell.Box(0.7f, 0.19f, 0.08f, Ink).At(0, 0.26f, 1.69f);
        shell.Cone(0, 0.065f, 0.18f, White, round: 0).At(-0.26f, 0.26f, 1.72f).Repeat(5, x: 0.13f);

        for (var axle = 0; axle < 2; axle++)
        {
            var wheels = m.Part($"Wheels{axle}").At(0, 0.2f, 0.75f + axle * 0.72f);
            // RollingWheels below is given the same radius; change the two together.
            wheels.Cylinder(0.21f, 0.14f, Ink, round: 0.05f).AlongX().At(0.5f, 0).MirrorX();
            wheels.Box(0.16f, 0.18f, 0.18f, Yellow, round: 0.05f).At(0.5f, 0).MirrorX();
        }
    }).With(new RollingWheels(radius: 0.21f)).With(new Animator(Chugging) { Enabled = false });

    /// <summary>Three courses of bricks under a coping, along x.</summary>
    public static Node GardenWall(int bricks) => Model.Build("GardenWall", m =>
    {
        const float brick = 0.4f;
        var length = bricks * brick;
        m.Box(length - 0.03f, 0.5f, 0.2f, Cream, round: 0).On(0, 0);
        for (var course = 0; course < 3; course++)
        {
            // The middle course has one brick fewer and starts half a brick further in, to stagger
            // the joints. With 4 bricks the outer courses start at (0.4 - 1.6) / 2 = -0.6 and the
            // middle one at -0.4.
            var inset = course % 2;
            m.Box(brick - 0.03f, 0.14f, 0.24f, Brick.Lighter(inset * 0.1f), round: 0)
                .At((brick * (1 + inset) - length) / 2, 0.08f + course * 0.165f).Repeat(bricks - inset, x: brick);
        }
        // Each coping stone spans two bricks, so the count must be even: 5 bricks would get 2
        // stones.
        m.Box(brick * 2 - 0.02f, 0.08f, 0.3f, Terracotta).At(brick - length / 2, 0.52f).Repeat(bricks / 2, x: brick * 2);
    });

    /// <summary>The pale stripe that the mower leaves: a unit long toward +z.</summary>
    public static Node Swath() => Model.Build("Swath", m => m.Tile(0.9f, 1, Grass.Lighter(0.35f)).At(0, -0.02f, 0.5f));
}
