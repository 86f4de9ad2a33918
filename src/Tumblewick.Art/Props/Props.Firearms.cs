/*
 * Makes a toy revolver and an upright cartridge from rounded, glossy shapes. Both methods fill a
 * model through Model.Build. The revolver is laid out along +z and carries an empty part for
 * effects at the end of its barrel.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>A fat toy of a revolver, which points along +z from its grip. Child: "Muzzle".</summary>
    public static Node Revolver() => Model.Build("Revolver", m =>
    {
        m.Box(0.08f, 0.24f, 0.11f, Red, round: 0.035f).At(0, -0.01f, -0.02f).Turned(18, 0, 0).Glossy();
        m.Box(0.07f, 0.13f, 0.22f, Charcoal).At(0, 0.13f, 0.07f).Glossy();
        m.Cylinder(0.075f, 0.12f, Steel).At(0, 0.13f, 0.11f).AlongZ().Glossy().Detail(2);
        m.Cone(0.058f, 0.038f, 0.26f, Charcoal).At(0, 0.155f, 0.29f).AlongZ().Glossy().Detail(2);
        m.Torus(0.052f, 0.016f, Gold).At(0, 0.155f, 0.42f).AlongZ().Glossy();
        m.Torus(0.048f, 0.011f, Gold).At(0, 0.035f, 0.09f).AlongX();
        m.Rod(new(0, 0.17f, -0.02f), new(0, 0.23f, -0.07f), 0.018f, Gold);
        // Just clear of the gold ring, which reaches z 0.42 + 0.016 = 0.436.
        m.Part("Muzzle").At(0, 0.155f, 0.44f);
    });

    /// <summary>Stands upright, 0.24 high.</summary>
    public static Node Bullet() => Model.Build("Bullet", m =>
    {
        m.Cylinder(0.068f, 0.025f, Gold, round: 0.008f).On(0, 0).Glossy().Detail(2);
        m.Cylinder(0.056f, 0.14f, Gold).On(0, 0).Glossy().Detail(2);
        // Starts 0.01 inside the case, which ends at 0.14, to hide the joint. The tip is at 0.13 +
        // 0.11 = 0.24.
        m.Dome(0.054f, 0.11f, 0.054f, Red).On(0, 0.13f).Glossy().Detail(2);
    });
}
