/*
 * Models tables and storage furniture, each returned as a Node from one Model.Build call. Sizes
 * passed in are outer sizes, with height meaning the upper surface, and the inner pieces are
 * worked out from them. The coffee table, side table and nightstand are Table, RoundTable and
 * Dresser with other sizes and a new name, so a change to those three reaches them too. Doors and
 * drawers come from Front, set on the -z face and then repeated or mirrored.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Tables, desks and things to keep things in.
public static partial class Props
{
    /// <summary>
    /// The nightstand's upper surface, for standing things on it; Nightstand passes it to Dresser
    /// as the height.
    /// </summary>
    public const float NightstandHeight = 0.65f;

    public static Node Table(float width = 1.6f, float depth = 1, Color? color = null, float height = TableHeight) =>
        Model.Build("Table", m =>
        {
            var wood = color ?? Wood;
            m.Box(width, 0.09f, depth, wood, 0.04f).At(0, height - 0.045f).Glossy(0.2f).Solid();
            m.Box(width - 0.2f, 0.1f, depth - 0.2f, wood.Darker(0.18f), 0).At(0, height - 0.13f);
            // Legs end at height - 0.08, which is 0.01 inside the top, whose underside is at
            // height - 0.09.
            Legs(m, width / 2 - 0.13f, depth / 2 - 0.13f, height - 0.08f, 0.062f, wood.Darker(0.12f));
        });

    public static Node RoundTable(float radius = 0.75f, Color? color = null, float height = TableHeight) =>
        Model.Build("RoundTable", m =>
        {
            m.Cylinder(radius, 0.08f, color ?? Wood, 0.03f).At(0, height - 0.04f).Glossy(0.2f).Solid();
            // The foot widens with the radius but the stem does not. The height must be over 0.36,
            // or the stem's upper point falls below the 0.16 where it starts and the outline folds
            // back.
            m.Lathe([(0, 0), (radius * 0.55f, 0), (radius * 0.55f, 0.05f), (0.07f, 0.16f), (0.06f, height - 0.2f),
                (0.16f, height - 0.07f)], DarkWood, round: 0.05f);
            // A hidden column makes the stem solid. The wider foot is not marked solid, so a
            // figure can stand close.
            m.Box(0.25f, height, 0.25f, Color.Clear).On(0, 0).Solid(shown: false);
        });

    /// <summary>0.45 high.</summary>
    public static Node CoffeeTable(Color? color = null) => Table(1.4f, 0.75f, color, height: 0.45f).Named("CoffeeTable");

    public static Node SideTable(Color? color = null) => RoundTable(0.38f, color).Named("SideTable");

    /// <summary>0.9 deep, with drawers on the right.</summary>
    public static Node Desk(float width = 2, Color? color = null) => Model.Build("Desk", m =>
    {
        // Centre of the drawer block, whose outer side stays 0.06 inside the edge of the top. For
        // a width of 2 it is 0.68.
        var x = width / 2 - 0.32f;
        m.Box(width, 0.08f, 0.9f, color ?? Wood).At(0, TableHeight - 0.04f).Solid();
        m.Box(0.52f, 0.73f, 0.78f, White).On(x, 0).Solid();
        m.Box(0.07f, 0.73f, 0.78f, White).On(0.1f - width / 2, 0).Solid();
        m.Box(width - 0.3f, 0.36f, 0.04f, White.Darker(0.1f), 0).On(0, 0.36f, 0.33f);
        // Centres at 0.15, 0.37 and 0.59, with fronts 0.2 high, leave 0.02 between drawers.
        Front(m, 0.45f, 0.2f, Teal, White).At(x, 0.15f, -0.39f).Repeat(3, y: 0.22f);
    });

    public static Node Nightstand(Color? color = null) => Dresser(0.62f, color, NightstandHeight, drawers: 2).Named("Nightstand");

    /// <summary>A chest of drawers, 0.55 deep.</summary>
    public static Node Dresser(float width = 1.3f, Color? color = null, float height = 1.05f, int drawers = 3) =>
        Model.Build("Dresser", m =>
        {
            // Height for each drawer, once 0.14 below and 0.08 above are set aside. The defaults
            // give 0.83 / 3 = 0.277, the nightstand 0.43 / 2 = 0.215. Drawers must be at least 1,
            // since zero makes this infinite.
            var step = (height - 0.22f) / drawers;
            Legs(m, width / 2 - 0.1f, 0.18f, 0.12f, 0.05f, DarkWood);
            m.Box(width - 0.06f, height - 0.14f, 0.5f, Wood.Darker(0.08f)).On(0, 0.1f).Solid();
            m.Box(width, 0.07f, 0.56f, Wood).At(0, height - 0.035f).Solid();
            // Each front is 0.03 less than its step, which leaves the gap between drawers. The
            // first centre is half a step above 0.14.
            Front(m, width - 0.16f, step - 0.03f, color ?? Cream, DarkWood).At(0, 0.14f + step / 2, -0.25f)
                .Repeat(drawers, y: step);
        });

    /// <summary>A low cupboard 0.6 high, for a television.</summary>
    public static Node Sideboard(float width = 1.9f, Color? color = null) => Model.Build("Sideboard", m =>
    {
        Legs(m, width / 2 - 0.14f, 0.18f, 0.14f, 0.05f, DarkWood);
        m.Box(width, 0.48f, 0.55f, Wood, 0.04f).On(0, 0.12f).Solid();
        // Across, everything is a share of the width, so doors and middle bay never meet: a door
        // covers 0.18 to 0.46 of it from the centre, the bay ends at 0.16. The knob is on the
        // inner side, and MirrorX keeps it so on the left door.
        Front(m, width * 0.28f, 0.36f, color ?? Teal, White, knobX: -width * 0.09f).At(width * 0.32f, 0.36f, -0.27f).MirrorX();
        m.Quad(width * 0.32f, 0.34f, DarkWood).At(0, 0.36f, -0.277f);
        m.Box(width * 0.26f, 0.1f, 0.1f, Charcoal).At(0, 0.25f, -0.25f);
        m.Ball(0.016f, Green).At(width * 0.09f, 0.25f, -0.3f).Glowing();
    });

    /// <summary>1.4 wide and 2.4 high.</summary>
    public static Node Wardrobe(Color? color = null) => Model.Build("Wardrobe", m =>
    {
        Legs(m, 0.56f, 0.22f, 0.14f, 0.07f, DarkWood);
        m.Box(1.36f, 2.2f, 0.64f, Wood).On(0, 0.12f).Solid();
        m.Box(1.5f, 0.12f, 0.74f, DarkWood, 0.05f).On(0, 2.28f);
        // The doors cover 0.015 to 0.615 on either side, leaving a 0.03 slit in the middle. The
        // drawer below is 1.23 wide to line up with their outer edges.
        Front(m, 0.6f, 1.62f, color ?? Cream, Gold, knobX: -0.23f, knobY: -0.1f).At(0.315f, 1.4f, -0.32f).MirrorX();
        Front(m, 1.23f, 0.32f, color ?? Cream, Gold).At(0, 0.38f, -0.32f);
    });

    /// <summary>1.2 wide and 2.1 high, with its books.</summary>
    public static Node Bookcase(Color? color = null) => Model.Build("Bookcase", m =>
    {
        var wood = color ?? Wood;
        m.Box(0.07f, 2.1f, 0.42f, wood).On(0.565f, 0).MirrorX().Solid();
        m.Box(1.12f, 2.06f, 0.04f, wood.Darker(0.3f), 0).On(0, 0, 0.18f).Solid();
        // Tops of the boards are at 0.1, 0.6, 1.1, 1.6 and 2.1; the loop below fills the first
        // four, and its y must match them.
        m.Box(1.12f, 0.06f, 0.4f, wood).On(0, 0.04f).Repeat(5, y: 0.5f).Solid();
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // The side is 1 on odd shelves and -1 on even ones, and moves the books right or left.
            var (y, side) = (0.1f + shelf * 0.5f, shelf % 2 * 2 - 1);
            // The bottom shelf has ten books in the centre. The others have seven, moved 0.16
            // aside to make room for an ornament.
            BookRow(m, count: shelf == 0 ? 10 : 7, firstColor: shelf * 3).At(shelf == 0 ? 0 : side * 0.16f, y);
            // The ornament goes opposite the books: shelf 2 has them on the left and the globe on
            // the right, shelves 1 and 3 the reverse.
            if (shelf == 2)
                m.Ball(0.13f, Water).On(0.36f, y).Glossy();
            else if (shelf > 0)
                m.Lathe([(0, 0), (0.07f, 0), (0.13f, 0.12f), (0.04f, 0.24f), (0.07f, 0.3f), (0, 0.28f)], Bright(shelf + 3),
                    0.05f).At(-0.36f, y);
        }
    });

    /// <summary>
    /// Hangs on a wall. Its top is level with its origin and it stands out 0.36, so things on it go at z = -0.18.
    /// </summary>
    public static Node Shelf(float width = 1.4f, Color? color = null) => Model.Build("Shelf", m =>
    {
        m.Box(width, 0.07f, 0.36f, color ?? Wood).At(0, -0.035f, -0.18f).Solid();
        // The triangle is drawn along +x, and a quarter turn about y points it to -z, out from the
        // wall. It starts 0.01 inside the plank.
        m.Extrude([(0, 0), (0.26f, 0), (0, -0.22f)], 0.05f, DarkWood).Turned(90).At(width / 2 - 0.2f, -0.06f).MirrorX();
    });

    /// <summary>1.35 high.</summary>
    public static Node FilingCabinet(Color? color = null) => Model.Build("FilingCabinet", m =>
    {
        var metal = color ?? DarkSteel;
        m.Box(0.62f, 1.35f, 0.62f, metal, 0.04f).On(0, 0).Glossy(0.3f).Solid();
        // Repeat is set on the group, so the front, label and handle added to it below appear on
        // all three drawers.
        var drawer = m.Group().At(0, 0.25f, -0.31f).Repeat(3, y: 0.42f);
        drawer.Box(0.52f, 0.38f, 0.05f, metal.Lighter(0.3f));
        drawer.Quad(0.2f, 0.09f, White).At(0, 0.08f, -0.028f);
        drawer.Capsule(0.022f, 0.24f, Ink).AlongX().At(0, -0.05f, -0.045f);
    });

    public static Node CoatStand() => Model.Build("CoatStand", m =>
    {
        m.Lathe([(0, 0), (0.3f, 0), (0.28f, 0.05f), (0.04f, 0.14f), (0.035f, 2.05f), (0, 2.1f)], DarkWood);
        m.Tube([new(0, 1.75f, 0), new(0.2f, 1.78f, 0), new(0.27f, 1.95f, 0)], 0.024f, DarkWood).Around(4);
        // Placed at the end of the hook toward +x, and tilted as one group so that brim, crown and
        // band stay together.
        var hat = m.Group().At(0.27f, 1.9f).Turned(0, 0, -25);
        hat.Cylinder(0.25f, 0.03f, Navy);
        hat.Dome(0.16f, 0.2f, 0.16f, Navy);
        hat.Cylinder(0.163f, 0.05f, Yellow, 0).At(0, 0.04f);
        var coat = m.Group().At(-0.08f, 1.28f, -0.16f);
        coat.Box(0.44f, 0.95f, 0.18f, Red, 0.09f).Flared(-0.4f);
        coat.Rod(new(0.16f, 0.36f, -0.03f), new(0.27f, -0.22f, -0.05f), 0.07f, Red.Darker(0.1f)).MirrorX();
        // Each lower button stands 0.006 further forward, to stay on the front as the coat flares.
        coat.Ball(0.025f, Yellow).At(0, 0.2f, -0.09f).Repeat(3, y: -0.2f, z: -0.006f);
    });

    public static Node CardboardBox(float size = 0.7f) => Model.Build("CardboardBox", m =>
    {
        // The box is built for a size of 1 and scaled as a whole, so tape, label and arrow keep
        // their places. At 0.7 it measures 0.7 by 0.56 by 0.63.
        var box = m.Group().Scaled(size);
        box.Box(1, 0.8f, 0.9f, Cardboard).On(0, 0);
        // One block makes the tape over the top and down both ends: it stands 0.005 outside the
        // cardboard there and is hidden within it elsewhere.
        box.Box(0.2f, 0.28f, 0.91f, Cream).At(0, 0.665f);
        box.Quad(0.26f, 0.18f, White).At(0.26f, 0.22f, -0.455f);
        box.Extrude([(-0.03f, 0), (0.03f, 0), (0.03f, 0.12f), (0.08f, 0.12f), (0, 0.24f), (-0.08f, 0.12f), (-0.03f, 0.12f)],
            0.01f, Red, 0).At(-0.3f, 0.12f, -0.45f);
    });
}
