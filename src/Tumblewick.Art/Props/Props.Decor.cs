/*
 * Builds rugs, pictures, plants and small ornaments, each as a node made by a callback to
 * Model.Build. Flat things are stacked in thin layers, on the floor upward from RugHeight and on a
 * wall toward -z, because surfaces at the same depth would flicker. FlowerPot and BookRow add to a
 * model that the caller supplies, and PaintSubject draws a painting's picture on its canvas.
 * Variety comes from arithmetic on loop counters, not from chance, so the same arguments give the
 * same prop.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// What makes a room lived in. Things on a wall have their origin at their centre.
public static partial class Props
{
    public static Node RoundRug(float radius = 1.4f, Color? color = null, Color? border = null) => Model.Build("RoundRug", m =>
    {
        var (inner, edge) = (color ?? Orange.Lighter(0.35f), border ?? Red);
        // Flat rings from the rim inward, each starting where the last one ended. They never
        // overlap, so they can share one height. At a radius of 1.4 the border runs from 1.4 to
        // 1.26.
        foreach (var (from, to, shade) in new[] { (1f, 0.9f, edge), (0.9f, 0.68f, inner), (0.68f, 0.63f, White),
            (0.63f, 0, inner) }) m.Lathe([(radius * from, RugHeight), (radius * to, RugHeight)], shade, sides: 48);
    });

    public static Node Rug(float width = 2.8f, float depth = 1.9f, Color? color = null, Color? border = null) =>
        Model.Build("Rug", m =>
        {
            var (inner, edge) = (color ?? Teal, border ?? White);
            // Whole numbers that fit, rounded down: a width of 2.8 gives 2.3 / 0.6, so 3 diamonds,
            // and a depth of 1.9 gives 15 tassels. A narrow rug still gets one diamond.
            var (diamonds, tassels) = (Math.Max(1, (int)((width - 0.5f) / 0.6f)), (int)(depth / 0.12f));
            m.Tile(width - 0.4f, depth - 0.4f, inner).At(0, RugHeight);
            // The inset runs from the rug's edge to the middle of a band. The bands cover 0 to
            // 0.12 and 0.12 to 0.2, and the field, 0.4 smaller than the rug, starts at 0.2, so the
            // three meet without overlapping.
            foreach (var (inset, band, shade) in new[] { (0.06f, 0.12f, inner.Darker(0.12f)), (0.16f, 0.08f, edge) })
            {
                // The strips along x take the corners and those along z fit between them. For the
                // outer band of a 2.8 by 1.9 rug that is 2.8 long against 1.66, and no corner is
                // laid twice.
                m.Tile(width - inset * 2 + band, band, shade).At(0, RugHeight, depth / 2 - inset).MirrorZ();
                m.Tile(band, depth - inset * 2 - band, shade).At(width / 2 - inset, RugHeight).MirrorX();
            }
            // Starting at (1 - n) * 0.3 centres a row spaced 0.6 apart: three diamonds lie at
            // -0.6, 0 and 0.6. They overlap the field and so are raised by 0.003.
            m.Tile(0.28f, 0.28f, edge).Turned(45).At((1 - diamonds) * 0.3f, RugHeight + 0.003f).Repeat(diamonds, 0.6f);
            m.Tile(0.1f, 0.04f, edge).At(width / 2 + 0.05f, RugHeight, (1 - tassels) * 0.06f).Repeat(tassels, z: 0.12f).MirrorX();
        });

    /// <summary>Subjects, going round: 0 mountains, 1 a sailing boat, 2 a flower, 3 a cat, 4 coloured shapes.</summary>
    public static Node Painting(int subject = 0, float size = 1, Color? frame = null) => Model.Build("Painting", m =>
    {
        // The flower and the cat are upright, the rest lie wide. PaintSubject's coordinates are
        // written for these sizes, so change them together. A negative subject leaves a negative
        // remainder, or 0, and any but 0 gives the coloured shapes.
        var (width, height) = subject % 5 is 2 or 3 ? (0.6f, 0.76f) : (0.9f, 0.64f);
        // Depth is left unscaled, so that a small painting keeps the spacing between its layers of
        // paint.
        var canvas = m.Group().Scaled(size, size, 1).At(0, 0, -0.03f);
        Frame(canvas, width, height, 0.07f, 0.06f, frame ?? DarkWood);
        canvas.Quad(width, height, (subject % 5) switch { 0 => Peach, 1 => Sky, 2 => Navy, 3 => Mint, _ => White });
        PaintSubject(canvas, subject % 5);
    });

    public static Node Mirror(float width = 0.8f, float height = 1, Color? frame = null) => Model.Build("Mirror", m =>
    {
        Frame(m, width, height, 0.07f, 0.07f, frame ?? Gold).At(0, 0, -0.035f).Glossy();
        m.Quad(width, height, Sky).At(0, 0, -0.03f).Painted(p => p.Y > 0 ? Sky.Lighter(0.5f) : Powder).Glowing(0.5f);
        // The gleams are measured by the shorter side, so that they stay inside a very tall or
        // very wide mirror.
        var reach = MathF.Min(width, height);
        m.Quad(0.09f, reach * 0.6f, White).Turned(0, 0, -35).At(-width * 0.15f, height * 0.14f, -0.034f).Glowing(0.8f);
        m.Quad(0.04f, reach * 0.45f, White).Turned(0, 0, -35).At(-width * 0.15f + 0.14f, height * 0.08f, -0.034f).Glowing(0.8f);
    });

    /// <summary>A string of flags that sags between its ends, which are level with its origin.</summary>
    public static Node Bunting(float length = 3) => Model.Build("Bunting", m =>
    {
        var flags = (int)(length / 0.32f);
        m.Tube([Sag(-1), Sag(-0.5f), Sag(0), Sag(0.5f), Sag(1)], 0.012f, White);
        for (var i = 0; i < flags; i++)
        {
            // The middle of the flag's share of the string, from -1 to 1. Nine flags run from
            // -0.89 to 0.89, with the fifth at 0.
            var along = (i + 0.5f) / flags * 2 - 1;
            // The tilt follows the string: the parabola in Sag has a slope of 0.36 at its ends,
            // which is close to 20 degrees, and is level in the middle.
            m.Extrude([(-0.13f, 0), (0.13f, 0), (0, -0.3f)], 0.01f, Bright(i), 0).At(Sag(along)).Turned(0, 0, along * 20);
        }

        Vector3 Sag(float along) => new(along * length / 2, (along * along - 1) * length * 0.09f, -0.03f);
    });

    /// <summary>1.2 high.</summary>
    public static Node PottedPlant(Color? pot = null) => Model.Build("PottedPlant", m =>
    {
        FlowerPot(m, pot ?? Terracotta);
        for (var i = 0; i < 11; i++)
        {
            // The first three leaves stay nearly upright and fill the middle; the others alternate
            // between 0.9 and 0.55.
            var lean = i < 3 ? 0.25f : 0.55f + i % 2 * 0.35f;
            // The bend is 0 at the leaf's foot (y = -0.42) and grows toward the tip, about 0.51
            // outward for a lean of 0.9, while the first factor shortens leaves that lean more.
            // Steps of 137 degrees keep the eleven leaves from lining up, and the foot at 0.36 is
            // hidden under the soil.
            m.Ellipsoid(0.085f, 0.42f, 0.025f, i % 2 == 0 ? Leaf : Green).Detail(0.6f)
                .Warped(p => new(p.X, p.Y * (1.1f - lean * 0.4f), p.Z + (p.Y + 0.42f) * (p.Y + 0.7f) * lean * 0.6f))
                .Turned(i * 137).On(0, 0.36f);
        }
    });

    /// <summary>A little tree 2 high.</summary>
    public static Node TallPlant(Color? pot = null) => Model.Build("TallPlant", m =>
    {
        FlowerPot(m, pot ?? White);
        m.Tube([new(0, 0.35f, 0), new(0.04f, 1, 0), new(0, 1.7f, 0)], 0.035f, DarkWood, endRadius: 0.02f);
        for (var i = 0; i < 13; i++)
        {
            // Leaves climb the stem from 0.8 to its top at 1.7 and point more steeply upward as
            // they go, from 15 to 63 degrees. The group sits at the stem and the leaf is moved out
            // by half its length, so it turns about its stalk. The warp lowers both ends by about
            // 0.09, which makes it arch.
            m.Group().At(0.02f, 0.8f + i * 0.075f).Turned(-15 - i * 4, i * 137, 0)
                .Ellipsoid(0.15f, 0.02f, 0.27f, i % 3 == 0 ? Green : Leaf).Detail(0.6f)
                .Warped(p => p - Vector3.UnitY * p.Z * p.Z * 1.2f).At(0, 0.06f, 0.27f).Glossy(0.3f);
        }
    });

    /// <summary>Children: "Pot" and "Plant".</summary>
    public static Node Cactus() => Model.Build("Cactus", m =>
    {
        // The group carries the scale, so that the part "Pot" itself stays at 1.
        FlowerPot(m.Part("Pot").Group().Scaled(0.5f), Terracotta);
        // At half size the soil lies at about 0.21, so the plant's origin is just below it.
        var plant = m.Part("Plant").At(0, 0.18f);
        plant.Capsule(0.08f, 0.48f, Leaf).At(0, 0.2f);
        plant.Tube([new(0, 0.14f, 0), new(0.15f, 0.16f, 0), new(0.17f, 0.3f, 0)], 0.045f, Leaf);
        plant.Tube([new(0, 0.2f, 0), new(-0.14f, 0.22f, 0), new(-0.16f, 0.34f, 0)], 0.042f, Leaf);
        // Tiny three-sided spikes, four up the stem and five around it, with their bases inside
        // its radius of 0.08.
        plant.Lathe([(0.01f, 0), (0, 0.06f)], White, sides: 3).AlongZ().At(0, 0.09f, -0.07f).Repeat(4, y: 0.09f).Around(5);
        plant.Ball(0.04f, Pink).At(0, 0.45f);
    });

    public static Node Vase(Color? color = null) => Model.Build("Vase", m =>
    {
        m.Lathe([(0, 0), (0.08f, 0), (0.15f, 0.12f), (0.055f, 0.26f), (0.08f, 0.33f), (0, 0.3f)], color ?? Blue, round: 0.05f)
            .Glossy();
        for (var i = 0; i < 3; i++)
        {
            var head = new Vector3((i - 1) * 0.15f, i == 1 ? 0.68f : 0.56f, 0);
            m.Rod(new(0, 0.28f, 0), head, 0.012f, Leaf);
            // The pitch tips the flower's face toward the front, and the yaw fans the outer two
            // apart. Petals and centre are placed in the group's own axes, so they turn as one.
            var flower = m.Group().At(head).Turned(-50, (1 - i) * 25, 0);
            flower.Ellipsoid(0.035f, 0.015f, 0.045f, i == 1 ? White : Pink).At(0, 0.01f, 0.055f).Around(5);
            flower.Ball(0.032f, Yellow).At(0, 0.02f);
        }
    });

    /// <summary>A row of books, 0.1 for each.</summary>
    public static Node Books(int count = 5, int firstColor = 0) => Model.Build("Books", m => BookRow(m, count, firstColor));

    public static Node TeddyBear() => Model.Build("TeddyBear", m =>
    {
        m.Ellipsoid(0.16f, 0.18f, 0.14f, Wood).At(0, 0.18f);
        m.Ball(0.145f, Wood).At(0, 0.45f);
        m.Ball(0.055f, Wood).At(0.11f, 0.57f).MirrorX();
        m.Ellipsoid(0.065f, 0.05f, 0.05f, Cream).At(0, 0.42f, -0.12f);
        m.Ball(0.02f, Ink).At(0, 0.435f, -0.168f);
        m.Ball(0.018f, Ink).At(0.055f, 0.49f, -0.125f).MirrorX();
        m.Rod(new(0.08f, 0.065f, -0.04f), new(0.16f, 0.065f, -0.2f), 0.065f, Wood).MirrorX();
        m.Rod(new(0.12f, 0.28f, 0), new(0.21f, 0.19f, -0.07f), 0.05f, Wood).MirrorX();
        // A cone that narrows to a point near the middle; its mirror image completes the bow tie.
        m.Cone(0.04f, 0, 0.08f, Red).AlongX().At(-0.035f, 0.315f, -0.115f).MirrorX();
    });

    public static Node UmbrellaStand() => Model.Build("UmbrellaStand", m =>
    {
        m.Cylinder(0.19f, 0.55f, Navy, 0.03f).On(0, 0).Glossy();
        // The stand is a closed cylinder. A dark disc just above its top at 0.55 passes for the
        // opening.
        m.Disc(0.16f, Ink).At(0, 0.553f);
        foreach (var (side, color) in new[] { (-1, Yellow), (1, Pink) })
        {
            // Pivots inside the stand and leans outward, to the side it is on.
            var umbrella = m.Group().At(side * 0.04f, 0.3f).Turned(0, 0, side * -9);
            umbrella.Lathe([(0.02f, 0), (0.085f, 0.48f), (0.015f, 0.55f), (0.015f, 0.72f)], color, sides: 6);
            umbrella.Arc(0.06f, 0.019f, 0, 180, DarkWood).At(side * 0.06f, 0.72f);
        }
    });

    // Just clear of the floor, and too thin to bury a foot or a puddle.
    const float RugHeight = 0.004f;

    /// <summary>
    /// Leaves the soil at 0.423, just above the rim. The plants start their stems and leaves
    /// somewhat lower than that, so a change of height here must be carried over to them.
    /// </summary>
    static void FlowerPot(Model m, Color color)
    {
        m.Cone(0.18f, 0.26f, 0.36f, color).On(0, 0);
        m.Cylinder(0.29f, 0.1f, color.Lighter(0.1f), 0.03f).On(0, 0.32f);
        m.Disc(0.24f, Soil).At(0, 0.423f);
    }

    static Model BookRow(Model m, int count, int firstColor)
    {
        var row = m.Group();
        for (var i = 0; i < count; i++)
        {
            // The row is centred on x = 0: five books stand at -0.2 to 0.2. Stepping by 7 and
            // keeping the remainder by 4 shuffles the heights between 0.27 and 0.375; with a first
            // colour of 0 they go 0.27, 0.375, 0.34, 0.305, 0.27.
            var (x, height) = ((i - (count - 1) / 2f) * 0.1f, 0.27f + (i * 7 + firstColor) % 4 * 0.035f);
            row.Box(0.092f, height, 0.24f, Bright(i + firstColor), 0).On(x, 0);
            row.Quad(0.06f, 0.035f, White).At(x, height - 0.07f, -0.122f);
            // The pages, laid on top and set back so that a strip of the cover shows along the
            // spine.
            row.Tile(0.06f, 0.21f, White).At(x, height + 0.002f, 0.012f);
        }
        return row;
    }

    static void PaintSubject(Model canvas, int subject)
    {
        // Counts the shapes laid so far. Patch and Spot both raise it before use, so each call
        // lands 0.004 nearer the viewer than the last, and the order of calls decides what covers
        // what.
        var layer = 0;
        switch (subject)
        {
            case 0:
                Spot(0.24f, 0.15f, 0.1f, Yellow);
                Patch([(-0.05f, -0.32f), (0.45f, -0.32f), (0.45f, -0.2f), (0.22f, 0.06f)], Purple);
                Patch([(-0.45f, -0.32f), (0.25f, -0.32f), (-0.14f, 0.22f)], Navy);
                // Snow. It shares the peak's point, and its lower corners lie on the slopes of the
                // mountain just drawn, so move the two together.
                Patch([(-0.14f, 0.22f), (-0.23f, 0.065f), (-0.14f, 0.1f), (-0.03f, 0.065f)], White);
                break;
            case 1:
                Patch([(-0.45f, -0.32f), (0.45f, -0.32f), (0.45f, -0.14f), (-0.45f, -0.14f)], Blue);
                Patch([(-0.24f, -0.08f), (0.24f, -0.08f), (0.15f, -0.2f), (-0.17f, -0.2f)], Red);
                Patch([(0.01f, -0.05f), (0.22f, -0.05f), (0.01f, 0.27f)], White);
                Patch([(-0.02f, -0.05f), (-0.02f, 0.2f), (-0.18f, -0.05f)], Yellow);
                break;
            case 2:
                Patch([(-0.015f, 0), (-0.015f, -0.38f), (0.015f, -0.38f), (0.17f, -0.14f), (0.015f, -0.26f), (0.015f, 0)], Green);
                // This At gives the whole position again, so -0.008 has to repeat the depth of the
                // second layer, 2 * -0.004. A shape added before it would call for a new number.
                Patch(Profile.Star(0.23f, 0.13f, points: 10), Yellow).At(0, 0.1f, -0.008f);
                Spot(0, 0.1f, 0.095f, DarkWood);
                break;
            case 3:
                Patch([(-0.2f, -0.38f), (0.2f, -0.38f), (0.1f, 0), (0.17f, 0.28f), (0, 0.14f), (-0.17f, 0.28f), (-0.1f, 0)],
                    Orange);
                Spot(0, 0.04f, 0.175f, Orange);
                Spot(0.07f, 0.07f, 0.026f, Ink).MirrorX();
                Patch([(-0.03f, 0.01f), (0.03f, 0.01f), (0, -0.03f)], Ink);
                Patch([(0.06f, -0.02f), (0.25f, 0.02f), (0.25f, 0), (0.12f, -0.025f), (0.25f, -0.06f), (0.24f, -0.08f)], White)
                    .MirrorX();
                break;
            default:
                Spot(-0.18f, 0.05f, 0.19f, Red);
                Patch([(-0.12f, -0.24f), (0.3f, -0.24f), (0.09f, 0.16f)], Blue);
                Spot(0.28f, 0.14f, 0.09f, Yellow);
                break;
        }

        Shape Patch((float, float)[] outline, Color color) =>
            canvas.Extrude(outline, 0.002f, color, 0).At(0, 0, ++layer * -0.004f);

        // A disc lies flat like a floor, so AlongZ stands it up to face the viewer.
        Shape Spot(float x, float y, float radius, Color color) =>
            canvas.Disc(radius, color).AlongZ().At(x, y, ++layer * -0.004f);
    }
}
