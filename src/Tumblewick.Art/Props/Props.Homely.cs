/*
 * Adds homely and seaside touches: a fireplace, wall ornaments from a ship, a paint tin and a
 * parasol. The methods are independent, and each fills one model through Model.Build. Wall pieces
 * reach from z = 0 towards -z, while the tin and the parasol stand on y = 0. Round ornaments are
 * made by drawing one spoke, band or bolt and copying it around z.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Things that say who lives in a place.
public static partial class Props
{
    /// <summary>Stands against a wall, 1.7 wide, with its mantelpiece at 1.4. A fire goes 0.25 out from the wall.</summary>
    public static Node Fireplace() => Model.Build("Fireplace", m =>
    {
        m.Box(0.34f, 1.3f, 0.4f, Brick).On(0.6f, 0, -0.2f).MirrorX();
        m.Box(0.9f, 0.36f, 0.38f, Brick).On(0, 0.94f, -0.19f);
        // Centred on the front of the pillar at z -0.4, so these bricks stand out by half their
        // depth, 0.01.
        m.Box(0.2f, 0.09f, 0.02f, Brick.Lighter(0.3f), 0).At(0.56f, 0.25f, -0.4f).Repeat(4, y: 0.28f).MirrorX();
        // A dark back for the opening, set before the wall so that the wall does not show between
        // the pillars.
        m.Quad(0.9f, 1, Ink).On(0, 0, -0.08f);
        m.Box(1.75f, 0.1f, 0.52f, White).On(0, 1.3f, -0.26f);
        m.Box(1.75f, 0.08f, 0.75f, Stone).On(0, 0, -0.37f);
        m.Cylinder(0.07f, 0.65f, DarkWood).AlongX().At(0, 0.15f, -0.38f).Repeat(2, z: 0.16f);
    });

    /// <summary>Hangs on a wall.</summary>
    public static Node Lifebuoy() => Model.Build("Lifebuoy", m =>
    {
        m.Torus(0.33f, 0.11f, White).AlongZ().At(0, 0, -0.11f);
        // Bands of 40 degrees, one per quarter turn. Their tube is 0.118 thick against the ring's
        // 0.11, so they lie over the white.
        m.Arc(0.33f, 0.118f, 25, 65, Red).At(0, 0, -0.11f).Around(4, Vector3.UnitZ);
    });

    /// <summary>Hangs on a wall, and shows the sea.</summary>
    public static Node Porthole() => Model.Build("Porthole", m =>
    {
        // The upper half of a disc, and the next line the lower half, so the horizon is at y = 0.
        // The boat goes 0.01 in front, and the gold ring hides the discs' edges.
        m.Cutout(Profile.Arc(0.42f, 0, 180), Sky).At(0, 0, -0.04f).Glowing();
        m.Cutout(Profile.Arc(0.42f, 180, 360), Water).At(0, 0, -0.04f).Glowing();
        m.Cutout([(0, 0.03f), (0.2f, 0.03f), (0, 0.28f)], White).At(0, 0, -0.05f).Glowing();
        m.Cutout([(-0.04f, -0.06f), (0.18f, -0.06f), (0.25f, 0.02f), (-0.1f, 0.02f)], Red).At(0, 0, -0.05f);
        m.Torus(0.45f, 0.07f, Gold).AlongZ().At(0, 0, -0.05f).Glossy();
        m.Ball(0.03f, DarkWood).At(0.45f, 0, -0.115f).Around(8, Vector3.UnitZ);
    });

    /// <summary>Hangs on a wall.</summary>
    public static Node ShipsWheel() => Model.Build("ShipsWheel", m =>
    {
        m.Torus(0.36f, 0.05f, DarkWood).AlongZ().At(0, 0, -0.08f);
        // Spokes run to 0.54, past the rim at 0.36, and thicken towards the end, so the parts
        // outside the rim serve as handles.
        m.Rod(new(0, 0, -0.08f), new(0.54f, 0, -0.08f), 0.024f, Wood, endRadius: 0.042f).Around(8, Vector3.UnitZ);
        m.Cylinder(0.1f, 0.16f, Gold).AlongZ().At(0, 0, -0.08f).Glossy();
    });

    /// <summary>An open tin, with a puddle beside it.</summary>
    public static Node PaintTin(Color? color = null) => Model.Build("PaintTin", m =>
    {
        m.Cylinder(0.18f, 0.34f, Steel).On(0, 0).Glossy();
        m.Cylinder(0.183f, 0.16f, color ?? Teal, 0).At(0, 0.17f);
        m.Disc(0.155f, color ?? Teal).At(0, 0.343f).Glossy();
        m.Disc(0.17f, color ?? Teal).At(0.17f, 0.025f, -0.13f).Glossy();
        m.Rod(new(0, 0.3f, 0), new(0.12f, 0.58f, 0.05f), 0.025f, Wood);
    });

    /// <summary>2.7 high and 2.6 across.</summary>
    public static Node Parasol(Color? color = null) => Model.Build("GardenParasol", m =>
    {
        m.Cylinder(0.035f, 2.7f, White).On(0, 0);
        // Three cones make one slope: each starts 0.18 higher, its own height, with the radius at
        // which the last one ended. Change these numbers together.
        m.Cone(1.3f, 0.87f, 0.18f, color ?? Orange).On(0, 2.15f);
        m.Cone(0.87f, 0.44f, 0.18f, White).On(0, 2.33f);
        m.Cone(0.44f, 0.02f, 0.18f, color ?? Orange).On(0, 2.51f);
        m.Ball(0.07f, White).At(1.27f, 2.11f).Around(16).Detail(0.5f);
    });
}
