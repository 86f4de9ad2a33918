/*
 * Builds garden objects as nodes, each method passing Model.Build a name and a function that fills
 * the model. The methods don't depend on each other. Within one, a group gives a head, hamper or
 * stool its own frame, so its details are laid out level and then tilted, turned or scaled
 * together. Hidden ends are pushed into neighbouring shapes so that no gaps show.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>Lies along z about the root of its tines, which curve up 0.55 toward -z. The grip is at z = 2.</summary>
    public static Node GardenFork(Color? color = null) => Model.Build("GardenFork", m =>
    {
        var paint = color ?? Red;
        // Starts at 0.1, inside the painted socket, which is thicker and covers the joint.
        m.Rod(new(0, 0, 0.1f), new(0, 0, 1.75f), 0.055f, Wood.Darker(0.12f));
        m.Rod(new(0, 0, 0), new(0, 0, 0.4f), 0.08f, paint, endRadius: 0.066f).Glossy();
        m.Rod(new(-0.27f, 0, 0), new(0.27f, 0, 0), 0.055f, paint).Glossy();
        // Four tines at x = -0.255, -0.085, 0.085 and 0.255, just within the crossbar's 0.27. Each
        // reaches 0.55 forward while rising 0.16.
        m.Tube([new(0, 0, 0), new(0, 0.02f, -0.3f), new(0, 0.16f, -0.55f)], 0.042f, DarkSteel, endRadius: 0.012f)
            .At(-0.255f, 0).Repeat(4, x: 0.17f).Glossy();
        // Starts within the shaft, which ends at 1.75, and its mirrored pair spreads to the ends
        // of the grip.
        m.Tube([new(0, 0, 1.65f), new(0.13f, 0, 1.82f), new(0.15f, 0, 2)], 0.045f, paint).MirrorX().Glossy();
        m.Rod(new(-0.15f, 0, 2), new(0.15f, 0, 2), 0.055f, paint).Glossy();
    });

    /// <summary>2.3 high.</summary>
    public static Node Sunflower() => Model.Build("Sunflower", m =>
    {
        m.Detail(0.4f);
        m.Cylinder(0.035f, 1.9f, Leaf, round: 0).On(0, 0);
        // Mirrored first and then repeated, which gives a pair of leaves at 0.8 and another at
        // 1.3.
        m.Ellipsoid(0.24f, 0.03f, 0.13f, Leaf).At(0.22f, 0.8f).Turned(-30, 0, 25).MirrorX().Repeat(2, y: 0.5f);
        var head = m.Group().At(0, 1.92f, -0.07f).Turned(-68, 0, 0);
        // Stretched to 0.152 either way along z, a petal runs from 0.138 to 0.442, so its inner
        // end is hidden in the seed disc of radius 0.2.
        head.Lathe([(0, -0.02f), (0.08f, 0), (0, 0.02f)], Yellow, sides: 6).Scaled(1, 1, 1.9f).At(0, 0, 0.29f).Around(11);
        head.Ellipsoid(0.2f, 0.07f, 0.2f, DarkWood);
    });

    public static Node Pumpkin() => Model.Build("Pumpkin", m =>
    {
        m.Detail(0.35f);
        // Each rib reaches 0.05 past the axis, so the middle is filled, and the creases between
        // the ribs make the grooves.
        m.Ellipsoid(0.17f, 0.25f, 0.21f, Orange).At(0, 0.24f, 0.16f).Around(7);
        m.Cone(0.06f, 0.035f, 0.18f, Leaf.Darker(0.2f), round: 0).At(0.02f, 0.52f).Turned(0, 0, -15);
        m.Ellipsoid(0.22f, 0.03f, 0.16f, Leaf).At(0.42f, 0.08f, -0.15f).Turned(0, 20, 15);
    });

    /// <summary>1.2 long and 0.6 high.</summary>
    public static Node StrawBale() => Model.Build("StrawBale", m =>
    {
        m.Box(1.2f, 0.6f, 0.7f, Color.Hex(0xF2CE6B), round: 0.1f).On(0, 0);
        // A strap is a box through the whole bale, 0.72 deep against 0.7, so it stands 0.01 out at
        // front and back.
        m.Box(0.05f, 0.62f, 0.72f, DarkWood, round: 0.02f).At(0.28f, 0.29f).MirrorX();
    });

    /// <summary>0.9 high, to the tip of his hat.</summary>
    public static Node Gnome() => Model.Build("Gnome", m =>
    {
        m.Detail(0.6f);
        m.Ellipsoid(0.08f, 0.05f, 0.12f, DarkWood).At(0.09f, 0.04f, -0.06f).MirrorX();
        m.Ellipsoid(0.2f, 0.22f, 0.18f, Blue).At(0, 0.24f);
        m.Ball(0.15f, Palette.Skin).At(0, 0.5f);
        m.Cone(0.02f, 0.14f, 0.26f, White).At(0, 0.35f, -0.12f).Turned(15, 0, 0);
        m.Ball(0.045f, Pink).At(0, 0.5f, -0.16f);
        // The eyes are centred almost on the surface of the head, 0.149 from its middle against a
        // radius of 0.15, so about half of each shows.
        m.Ball(0.02f, Ink).At(0.06f, 0.54f, -0.13f).MirrorX();
        m.Cone(0.17f, 0.01f, 0.38f, Red).At(0, 0.75f, 0.02f).Turned(8, 0, 0);
    });

    /// <summary>Its spout points to +x.</summary>
    public static Node WateringCan(Color? color = null) => Model.Build("WateringCan", m =>
    {
        var paint = color ?? Teal;
        m.Cone(0.23f, 0.2f, 0.42f, paint, round: 0.04f).On(0, 0);
        // The can is not hollow: a dark disc 0.005 above its top passes for the opening.
        m.Disc(0.13f, paint.Darker(0.45f)).At(0, 0.425f);
        m.Rod(new(0.18f, 0.1f, 0), new(0.55f, 0.48f, 0), 0.045f, paint, endRadius: 0.03f);
        m.Cone(0.03f, 0.1f, 0.1f, Steel).At(0.58f, 0.51f).Turned(0, 0, -45);
        // The arc's gap, from 260 round to 50 degrees, faces the can.
        m.Arc(0.19f, 0.025f, 50, 260, paint).At(-0.19f, 0.3f);
    });

    /// <summary>A checked cloth, 2 across, with a hamper on it.</summary>
    public static Node Picnic() => Model.Build("Picnic", m =>
    {
        // Each tile's colour counts its odd column and odd row, giving 0, 0.42 or 0.84 of red, the
        // three tones of a checked cloth. Subtracting 3 centres the 7 x 7 tiles, 1.96 across.
        for (var i = 0; i < 49; i++)
        {
            var (column, row) = (i % 7, i / 7);
            m.Tile(0.28f, 0.28f, Color.Lerp(White, Red, (column % 2 + row % 2) * 0.42f))
                .At((column - 3) * 0.28f, 0.015f, (row - 3) * 0.28f);
        }
        var hamper = m.Group().At(-0.35f, 0, 0.4f).Turned(15);
        hamper.Box(0.7f, 0.36f, 0.46f, Wood, round: 0.06f).On(0, 0);
        hamper.Box(0.76f, 0.07f, 0.52f, Wood.Darker(0.2f)).At(0, 0.38f);
        hamper.Arc(0.28f, 0.03f, 0, 180, DarkWood).At(0, 0.38f);
    });

    public static Node Toadstools() => Model.Build("Toadstools", m =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Sizes are 1, 0.75 and 0.5. The whole-number division i / 2 moves only the third to
            // the left, so x is 0, 0.33 and -0.25.
            var stool = m.Group().Scaled(1 - i * 0.25f).At(i % 2 * 0.33f - i / 2 * 0.25f, 0, i * -0.13f).Detail(0.5f);
            stool.Cone(0.08f, 0.06f, 0.28f, White).On(0, -0.03f);
            stool.Dome(0.23f, 0.18f, 0.23f, Red).At(0, 0.23f);
            // The tilt of 38 degrees lays each flat spot against the slope of the cap at that
            // height.
            stool.Ellipsoid(0.04f, 0.015f, 0.04f, White).At(0, 0.36f, 0.155f).Turned(38, 0, 0).Around(5);
        }
    });
}
