using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>Stairs with nothing beneath them, so that there is somewhere to fall. They climb toward +z.</summary>
static class Level08Props
{
    public const float Rise = 0.3f;
    public const float Run = 0.5f;
    const float Width = 1.5f;

    /// <summary>A tread and the riser under its nose. The origin is the middle of the tread.</summary>
    public static Node Step(Color carpet, bool isLoose = false) => Model.Build("Step", m =>
    {
        var step = isLoose ? m.Group().At(0, 0.02f).Turned(0, 2, 3) : m;
        step.Box(Width, 0.08f, Run + 0.04f, Wood).At(0, -0.045f, -0.02f);

        // Solid to its full height: where one is missing his body goes through, and his head does not.
        step.Box(Width, Rise, Run, Wood).On(0, -Rise).Solid(shown: false);
        step.Box(Width - 0.06f, Rise - 0.06f, 0.05f, White, 0).On(0, -Rise, 0.025f - Run / 2);
        step.Box(Width * 0.62f, 0.04f, Run + 0.05f, carpet, 0.015f).At(0, -0.01f, -0.025f);
        step.Box(Width * 0.62f, Rise, 0.04f, carpet.Darker(0.1f), 0.015f).On(0, -Rise, -0.025f - Run / 2);
        step.Capsule(0.018f, Width * 0.7f, Gold).AlongX().At(0, 0.03f - Rise, -0.06f - Run / 2).Glossy();
        if (!isLoose)
            return;
        var nail = step.Group().At(Width * 0.4f, 0, -0.05f).Turned(0, 0, -18).MirrorX().Glossy();
        nail.Cylinder(0.016f, 0.16f, Steel).On(0, 0);
        nail.Cylinder(0.05f, 0.02f, Steel).On(0, 0.15f);
    });

    /// <summary>The beams under the steps, a rail on the wall, and a post. The origin is that of the lowest step.</summary>
    public static Node StairFrame(int steps) => Model.Build("StairFrame", m =>
    {
        var climb = new Vector3(0, steps * Rise, steps * Run);
        var slope = MathF.Atan2(Rise, Run) * Maths.Degrees;
        m.Box(0.08f, 0.16f, climb.Length() + 0.3f, DarkWood).At(climb / 2 + new Vector3(Width / 2 - 0.05f, -0.24f, 0))
            .Turned(-slope, 0, 0).MirrorX();

        // A dark lining on the wall and the floor beneath, against which a gap shows.
        m.Extrude([(0.1f, 0), (climb.Z - Run / 2, 0), (climb.Z - Run / 2, climb.Y - 0.2f)], 0.08f, Ink, bevel: 0)
            .Turned(-90).At(Width / 2 + 0.03f, -Rise);
        m.Tile(Width, climb.Z - Run / 2, Road).At(0.03f, 0.01f - Rise, (climb.Z - Run / 2) / 2);

        var rail = new Vector3(Width / 2 - 0.04f, 0.9f, 0);
        m.Rod(rail, rail + climb, 0.05f, DarkWood).Glossy(0.4f);
        m.Ball(0.085f, Gold).At(rail).Repeat(2, y: climb.Y, z: climb.Z).Glossy();
        m.Box(0.13f, 1.25f, 0.13f, DarkWood).On(0.02f - Width / 2, -Rise);
        m.Ball(0.1f, DarkWood).At(0.02f - Width / 2, 1.03f).Glossy(0.4f);
    });

    public static Node BrokenStep() => Model.Build("BrokenStep", m =>
    {
        (float, float)[] splintered =
            [(-0.4f, -0.25f), (0.4f, -0.25f), (0.25f, -0.1f), (0.45f, 0), (0.28f, 0.12f), (0.38f, 0.25f), (-0.4f, 0.25f)];
        foreach (var (x, z, yaw) in new[] { (0.15f, -0.85f, 60), (-0.3f, 0.2f, 105) })
        {
            var half = m.Group().At(x, 0.04f, z).Turned(yaw);
            half.Extrude(splintered, 0.08f, Wood).Turned(90, 0, 0);
            half.Box(0.38f, 0.03f, 0.52f, Red, 0.01f).At(0.04f, 0.05f);
        }
    });
}
