/*
 * Builds yard and garden props from simple shapes, each in one Model.Build call with no shared
 * state. Sizes that a caller may choose are turned into whole counts of rungs, plants or garments,
 * which are then spaced along the prop. Symmetrical pieces are described once and then mirrored,
 * turned or repeated, so moving one shape moves its copies too. Fixed roof angles follow from the
 * gable outlines and have to be changed with them.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>Upright in the xy plane; turn it about x to lean it.</summary>
    public static Node Ladder(float height = 3.5f, Color? color = null) => Model.Build("Ladder", m =>
    {
        // Since rungs * 0.42 doesn't exceed the height, the top rung stays at least 0.12 below the
        // top: a height of 3.5 gives 8 rungs, the last at 3.24. A very short ladder still gets
        // one.
        var rungs = Math.Max(1, (int)(height / 0.42f));
        m.Box(0.09f, height, 0.13f, color ?? Wood).On(0.36f, 0).MirrorX();
        m.Box(0.72f, 0.07f, 0.09f, (color ?? Wood).Lighter(0.2f)).At(0, 0.3f).Repeat(rungs, y: 0.42f);
        m.Box(0.13f, 0.14f, 0.17f, Red).On(0.36f, 0).MirrorX();
    });

    /// <summary>A wooden cask, 1.2 high, with a part "Lid".</summary>
    public static Node Barrel() => Model.Build("Barrel", m =>
    {
        const int staves = 14;
        // The outline climbs the outside, crosses the rim at 1.2 and goes down the inside to 0.1,
        // so the barrel is hollow when its lid is moved. Two sides to a stave give the shading
        // below room to alternate.
        m.Lathe([(0, 0), (0.4f, 0), (0.49f, 0.3f), (0.52f, 0.6f), (0.49f, 0.9f), (0.4f, 1.2f), (0.35f, 1.2f), (0.35f, 0.1f),
            (0, 0.1f)], Wood, sides: staves * 2)
            .Painted(p => Wood.Darker(0.13f + 0.1f * MathF.Cos(MathF.Atan2(p.X, p.Z) * staves)));
        // The group is at half height, so mirroring in y puts a second hoop as far below the
        // middle as the first is above it.
        m.Group().At(0, 0.6f).Lathe([(0.48f, 0.22f), (0.52f, 0.22f), (0.495f, 0.34f), (0.45f, 0.34f)], Charcoal).MirrorY()
            .Glossy();
        var lid = m.Part("Lid").At(0, 1.13f);
        lid.Cylinder(0.37f, 0.05f, Wood);
        lid.Tile(0.015f, 0.68f, DarkWood).At(0.12f, 0.028f).MirrorX();
    });

    public static Node OilDrum(Color? color = null) => Model.Build("OilDrum", m =>
    {
        var paint = color ?? Red;
        m.Cylinder(0.42f, 1.15f, paint).On(0, 0).Glossy();
        m.Torus(0.42f, 0.025f, paint.Darker(0.15f)).At(0, 0.025f).Repeat(4, y: 0.37f).Detail(0.7f);
        // Lies 0.005 outside the drum and between the middle two ridges, which are at 0.395 and
        // 0.765.
        m.Lathe([(0.425f, 0.45f), (0.425f, 0.72f)], White);
        m.Cylinder(0.07f, 0.05f, Steel).At(0.2f, 1.16f, -0.1f);
    });

    public static Node Crate(float size = 1) => Model.Build("Crate", m =>
    {
        // The crate is drawn about its centre at a size of 1 and then scaled; raising it by half
        // its size rests it on the ground.
        var crate = m.Group().At(0, size / 2).Scaled(size);
        crate.Box(0.9f, 0.215f, 0.9f, Wood.Darker(0.12f), round: 0.015f).At(0, -0.33f).Repeat(4, y: 0.22f);
        crate.Box(0.14f, 1, 0.14f, Wood, round: 0.02f).At(0.43f, 0, 0.43f).Around(4);
        crate.Box(0.74f, 0.14f, 0.13f, Wood, round: 0.02f).At(0, 0.43f, 0.43f).MirrorY().Around(4);
        crate.Box(1.05f, 0.13f, 0.06f, Wood.Lighter(0.12f), round: 0.02f).At(0, 0, 0.46f).Turned(0, 0, 45).Around(4);
        crate.Box(0.24f, 0.04f, 0.76f, Wood.Lighter(0.08f), round: 0.015f).At(-0.25f, 0.46f).Repeat(3, x: 0.25f);
    });

    /// <summary>3 wide, 2.5 deep and 3.3 high.</summary>
    public static Node Shed(Color? color = null) => Model.Build("Shed", m =>
    {
        var paint = color ?? Color.Hex(0x5FB4B0);
        // Boards are 0.33 high but 0.31 apart, so they overlap by 0.02 and leave no gap. The top
        // one reaches 2.455, past the gable's base at 2.4.
        m.Box(3, 0.33f, 2.5f, paint).At(0, 0.12f).Repeat(8, y: 0.31f);
        m.Extrude([(-1.5f, 2.4f), (1.5f, 2.4f), (0, 3.2f)], 2.5f, paint.Lighter(0.15f));
        // The gable rises 0.8 over 1.5, a slope of about 28 degrees, which this turn matches.
        m.Box(2.05f, 0.14f, 2.9f, Brick, round: 0.05f).At(0.87f, 2.8f).Turned(0, 0, -28).MirrorX();
        m.Box(0.14f, 2.45f, 0.14f, White).On(1.46f, 0, 1.21f).MirrorX().MirrorZ();
        m.Box(1.1f, 2.15f, 0.1f, Wood).On(-0.55f, 0, -1.25f);
        m.Box(1.04f, 0.13f, 0.06f, White).At(-0.55f, 0.35f, -1.31f).Repeat(2, y: 1.45f);
        m.Box(1.65f, 0.13f, 0.05f, White).At(-0.55f, 1.08f, -1.31f).Turned(0, 0, 58);
        m.Window(flowers: true).At(0.72f, 1.55f, -1.25f).Scaled(0.7f);
    });

    /// <summary>A raised bed along x, in flower or with cabbages.</summary>
    public static Node FlowerBed(float length = 3, bool cabbages = false) => Model.Build("FlowerBed", m =>
    {
        m.Box(length, 0.24f, 1.1f, Wood).At(0, 0.08f);
        m.Box(length - 0.2f, 0.1f, 0.9f, Soil).At(0, 0.17f);
        // Rounded down, so a bed shorter than one step is left as bare soil. A length of 3 holds 4
        // cabbages.
        var count = (int)(length / (cabbages ? 0.7f : 0.3f));
        for (var i = 0; i < count; i++)
        {
            // Each plant is in the middle of an equal share of the length less 0.3: four cabbages
            // are at about -1.01, -0.34, 0.34 and 1.01. Flowers alternate between z = -0.22 and
            // 0.22, while cabbages keep to the middle.
            var spot = m.Group().At(((i + 0.5f) / count - 0.5f) * (length - 0.3f), 0.2f, cabbages ? 0 : i % 2 * 0.44f - 0.22f);
            if (cabbages)
            {
                spot.Foliage(0.2f, Green.Lighter(0.3f)).At(0, 0.15f);
                spot.Ellipsoid(0.16f, 0.05f, 0.16f, Leaf).At(0.18f, 0.1f).Turned(0, 0, 40).Detail(0.3f).Around(5);
            }
            else
            {
                // The remainders vary the colour, size and turn by index, so a bed looks mixed yet
                // comes out the same each time.
                spot.Flower(((Color[])[Red, Yellow, Pink, White, Purple])[i % 5]).Scaled(1 + i % 2 * 0.3f)
                    .Turned(i * 37 % 50 - 25);
            }
        }
    });

    /// <summary>1.5 wide and 1.7 high, with its doorway toward -z.</summary>
    public static Node Kennel() => Model.Build("Kennel", m =>
    {
        m.Extrude([(-0.75f, 0), (0.75f, 0), (0.75f, 1.1f), (0, 1.65f), (-0.75f, 1.1f)], 1.6f, Wood, bevel: 0.04f);
        m.Box(1.2f, 0.12f, 1.9f, Red, round: 0.05f).At(0.45f, 1.37f).Turned(0, 0, -36).MirrorX();
        // The arc joins the two lower corners into an arch from the ground to 1.05. It is a dark
        // shape standing 0.02 proud of the front, not an opening.
        m.Extrude([(0.4f, -0.65f), .. Profile.Arc(0.4f, 0, 180), (-0.4f, -0.65f)], 0.04f, Ink, bevel: 0).At(0, 0.65f, -0.8f);
        m.Box(0.34f, 0.08f, 0.04f, White).At(0, 1.25f, -0.81f);
        // The group is at the middle of the bar, so the two mirrors put a ball at each of its four
        // corners and make a bone.
        m.Group().At(0, 1.25f, -0.81f).Ball(0.055f, White).At(0.18f, 0.04f).MirrorX().MirrorY();
    });

    /// <summary>Two posts along x, with washing between them.</summary>
    public static Node WashingLine(float length = 4) => Model.Build("WashingLine", m =>
    {
        m.Box(0.12f, 2.3f, 0.12f, Wood).On(length / 2, 0).MirrorX();
        m.Tube([new(-length / 2, 2.2f, 0), new(0, 2.08f, 0), new(length / 2, 2.2f, 0)], 0.015f, White);
        (float, float)[] shirt = [(-0.5f, -0.1f), (-0.2f, 0), (0.2f, 0), (0.5f, -0.1f), (0.43f, -0.33f), (0.26f, -0.27f),
            (0.26f, -0.75f), (-0.26f, -0.75f), (-0.26f, -0.27f), (-0.43f, -0.33f)];
        (float, float)[] trousers =
            [(-0.25f, 0), (0.25f, 0), (0.33f, -0.9f), (0.08f, -0.9f), (0, -0.3f), (-0.08f, -0.9f), (-0.33f, -0.9f)];
        // One garment for each full 1.1 of line, centred between the posts: a length of 4 gives 3,
        // at -1.1, 0 and 1.1. A shorter line than 1.1 stays empty.
        var count = (int)(length / 1.1f);
        for (var i = 0; i < count; i++)
        {
            var peg = m.Group().At((i - (count - 1) / 2f) * 1.1f, 2.11f).Turned(8 + i % 2 * 6, 0, 0);
            // Both outlines have their top at 0 and hang down from there, so the group's height is
            // that of the line. Shirts take the even places and trousers the odd ones.
            peg.Extrude(i % 2 == 0 ? shirt : trousers, 0.04f, Bright(i * 2 + i / 2), round: 0.03f);
            peg.Box(0.04f, 0.14f, 0.07f, Yellow, round: 0).At(0.17f, 0.01f).MirrorX();
        }
    });
}
