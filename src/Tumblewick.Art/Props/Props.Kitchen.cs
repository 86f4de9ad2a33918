/*
 * Makes fitted kitchen units, appliances and cookware. The methods fill models through Model.Build
 * and derive repeated fronts and tiles from a width or a count. Doors, lids and levers are named
 * parts placed at their hinge or seat, with their shapes offset from there, so a caller has only
 * to turn or move the part. Empty parts mark where steam, flames or pots go. Toaster and Toast
 * draw their bread with the same BreadSlice, which keeps the sizes matched.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Kitchen units and the machines on them.
public static partial class Props
{
    /// <summary>
    /// Depth of the worktop in Counter. The cupboard body beneath has a fixed depth of its own and
    /// does not follow this value.
    /// </summary>
    public const float CounterDepth = 0.8f;

    /// <summary>Cupboards under a worktop. <paramref name="sinkAt"/> is the x of a sink, if it has one.</summary>
    public static Node Counter(float width = 2.4f, Color? color = null, float? sinkAt = null) => Model.Build("Counter", m =>
    {
        var paint = color ?? Orange.Lighter(0.22f);
        // Doors are about 0.7 wide: 2.4 / 0.7 rounds to 3, for a step of 2.34 / 3 = 0.78 and a
        // first door at -0.78. Max keeps one door on a narrow unit, where rounding to zero would
        // spoil the division below.
        var doors = Math.Max(1, (int)MathF.Round(width / 0.7f));
        var step = (width - 0.06f) / doors;
        var first = (1 - doors) * step / 2;
        // The plinth's front is at z -0.25 and the body's at -0.31, which leaves room for toes.
        m.Box(width - 0.04f, 0.1f, 0.6f, paint.Darker(0.45f), 0).On(0, 0, 0.05f);
        m.Box(width - 0.02f, 0.74f, 0.7f, paint.Darker(0.15f), 0.02f).On(0, 0.09f, 0.04f).Solid();
        m.Box(width, 0.08f, CounterDepth, White).At(0, CounterHeight - 0.04f).Glossy(0.3f).Solid();
        Front(m, step - 0.04f, 0.5f, paint, White, step / 2 - 0.12f, 0.14f).At(first, 0.37f, -0.32f).Repeat(doors, step);
        m.Box(step - 0.04f, 0.15f, 0.05f, paint, 0.02f).At(first, 0.725f, -0.32f).Repeat(doors, step);
        m.Capsule(0.02f, 0.26f, White).AlongX().At(first, 0.725f, -0.36f).Repeat(doors, step);
        // Without a sink the model is complete here. The test is for null, so a sink at x = 0 is
        // still built.
        if (sinkAt is not { } x)
            return;
        var sink = m.Group().At(x, CounterHeight, -0.04f);
        Frame(sink, 0.62f, 0.4f, 0.05f, 0.05f, Steel).Turned(90, 0, 0).Glossy();
        // The basin is not cut out of the worktop: it is a flat tile 0.003 above it, painted dark
        // in its rear half to suggest depth.
        sink.Tile(0.64f, 0.42f, Steel).At(0, 0.003f).Painted(p => p.Z > 0 ? Road : Steel);
        sink.Disc(0.05f, Charcoal).At(0, 0.006f);
        Tap(sink).At(0, 0, 0.31f);
    });

    /// <summary>Hangs on a wall, with its origin at the middle of its lower edge.</summary>
    public static Node WallCupboard(int doors = 2, Color? color = null) => Model.Build("WallCupboard", m =>
    {
        var paint = color ?? Orange.Lighter(0.22f);
        m.Box(doors * 0.6f + 0.04f, 0.85f, 0.38f, paint.Darker(0.15f)).On(0, 0, -0.19f);
        m.Box(doors * 0.6f + 0.12f, 0.07f, 0.46f, White).On(0, 0.84f, -0.23f);
        // The divisor 2f keeps the halves: two doors go to -0.3 and 0.3, where whole numbers would
        // give 0 and 0.6. The offset passed to Front changes sign from door to door, so neighbours
        // mirror each other.
        for (var i = 0; i < doors; i++)
            Front(m, 0.56f, 0.76f, paint, White, i % 2 == 0 ? 0.2f : -0.2f, -0.26f)
                .At((i - (doors - 1) / 2f) * 0.6f, 0.42f, -0.39f);
    });

    /// <summary>Wall tiles, with the origin at the middle of the lower edge.</summary>
    public static Node Splashback(float width = 2.4f, int rows = 3) => Model.Build("Splashback", m =>
    {
        // Fits a whole number of square tiles: 2.4 / 0.22 rounds to 11, so a tile is about 0.218
        // and three rows about 0.65 high. The width must exceed 0.11 to give at least one column.
        var columns = (int)MathF.Round(width / 0.22f);
        var size = width / columns;
        // The backing shows through the 0.02 gaps between the tiles as grout.
        m.Box(width, rows * size, 0.02f, Steel, 0).On(0, 0, -0.01f);
        m.Quad(size - 0.02f, size - 0.02f, White).At((size - width) / 2, size / 2, -0.024f).Repeat(columns, size)
            .Repeat(rows, y: size);
    });

    /// <summary>
    /// 0.9 wide and counter high. Children: "Door", which tips forward about x, and "Burner", where a pot or flame goes.
    /// </summary>
    public static Node Stove(Color? color = null) => Model.Build("Stove", m =>
    {
        var enamel = color ?? White;
        m.Box(0.9f, 0.85f, 0.76f, enamel, 0.04f).On(0, 0, 0.02f).Glossy(0.5f).Solid();
        m.Box(0.88f, 0.04f, 0.74f, Steel).At(0, 0.855f, 0.02f).Glossy().Solid();
        m.Box(0.9f, 0.2f, 0.08f, enamel).On(0, 0.84f, 0.36f);
        // One burner is drawn and mirrored twice to make four, so a change to it alters them all.
        var burner = m.Group().At(0.21f, 0.875f, 0.16f).MirrorX().MirrorZ();
        burner.Disc(0.14f, Charcoal).At(0, 0.003f);
        burner.Cylinder(0.06f, 0.025f, Red, 0).On(0, 0);
        burner.Box(0.025f, 0.025f, 0.1f, Ink, 0).On(0, 0, 0.11f).Around(4);
        m.Cylinder(0.045f, 0.06f, Red).AlongZ().At(-0.3f, 0.75f, -0.38f).Repeat(4, 0.2f).Glossy();
        // The dark inside of the oven, on the front of the body. The door covers it until it is
        // tipped open.
        m.Quad(0.7f, 0.48f, Ink).At(0, 0.38f, -0.362f);
        // Empty, and placed above the mirrored burner at negative x and z. It has to move with the
        // group above.
        m.Part("Burner").At(-0.21f, CounterHeight, -0.16f);
        // The origin is on the door's lower edge and its shapes are built upwards from there, so
        // turning about x tips it like an oven door.
        var door = m.Part("Door").At(0, 0.1f, -0.38f);
        door.Box(0.8f, 0.56f, 0.05f, Steel).On(0, 0).Glossy();
        door.Box(0.6f, 0.32f, 0.04f, Ink).At(0, 0.24f, -0.015f).Glossy();
        door.Capsule(0.026f, 0.66f, Charcoal).AlongX().At(0, 0.49f, -0.06f);
    });

    /// <summary>Hangs on a wall, with its origin at the middle of its lower edge.</summary>
    public static Node CookerHood() => Model.Build("CookerHood", m =>
    {
        m.Box(1, 0.1f, 0.6f, DarkSteel).On(0, 0, -0.3f).Glossy();
        // The warp runs while the box is still centred, with y from -0.18 to 0.18. The width
        // factor falls from about 1 to 0.4, giving 0.39 at the top to meet the 0.38 flue. Depth
        // shrinks about z 0.28, the back, which therefore stays flat against the wall. A new
        // height needs new factors.
        m.Box(0.96f, 0.36f, 0.56f, Steel, 0.02f)
            .Warped(p => new(p.X * (0.7f - p.Y * 1.65f), p.Y, 0.28f + (p.Z - 0.28f) * (0.76f - p.Y * 1.3f)))
            .On(0, 0.08f, -0.28f).Glossy();
        m.Box(0.38f, 1.1f, 0.3f, Steel).On(0, 0.42f, -0.15f).Glossy();
        m.Ball(0.02f, Red).At(0.25f, 0.05f, -0.6f).Repeat(2, 0.09f).Glowing();
    });

    /// <summary>0.95 wide and 2.05 high. Child: "Door", hinged on the left; a positive yaw opens it.</summary>
    public static Node Fridge(Color? color = null) => Model.Build("Fridge", m =>
    {
        var enamel = color ?? White;
        m.Box(0.95f, 2.02f, 0.72f, enamel.Darker(0.04f), 0.1f).On(0, 0.03f, 0.04f).Glossy(0.5f).Solid();
        m.Box(0.8f, 0.06f, 0.6f, Charcoal, 0).On(0, 0);
        m.Box(0.93f, 0.66f, 0.16f, enamel, 0.08f).On(0, 1.37f, -0.34f).Glossy(0.5f);
        m.Capsule(0.028f, 0.3f, DarkSteel).At(0.33f, 1.6f, -0.45f).Glossy();
        m.Quad(0.24f, 0.3f, Yellow).At(-0.14f, 1.69f, -0.424f).Turned(0, 0, 7);
        m.Ball(0.035f, Red).At(-0.155f, 1.8f, -0.425f);
        // Lit shelves on the front of the body, buried in the closed door and seen once it swings
        // away.
        m.Quad(0.72f, 0.34f, Sky).At(0, 0.35f, -0.323f).Repeat(3, y: 0.38f).Glowing(0.5f);
        // The hinge is half a door's width to the left, and the box is moved back by the same
        // 0.465, so its left edge stays put while it turns.
        var door = m.Part("Door").At(-0.465f, 0.08f, -0.34f);
        door.Box(0.93f, 1.27f, 0.16f, enamel, 0.08f).On(0.465f, 0).Glossy(0.5f);
        door.Capsule(0.028f, 0.42f, DarkSteel).At(0.795f, 0.95f, -0.11f).Glossy();
        door.Extrude(Profile.Star(0.08f, 0.04f), 0.02f, Blue, 0).At(0.26f, 1.02f, -0.085f);
        door.Ball(0.04f, Green).At(0.45f, 0.86f, -0.08f);
    });

    /// <summary>Children: "Door", hinged on the left (a positive yaw opens it), and "Light", its display.</summary>
    public static Node Microwave(Color? color = null) => Model.Build("Microwave", m =>
    {
        var paint = color ?? Red;
        m.Box(0.88f, 0.52f, 0.52f, paint, 0.06f).On(0, 0.03f).Glossy(0.6f);
        m.Cylinder(0.04f, 0.04f, Ink).On(0.33f, 0, 0.17f).MirrorX().MirrorZ();
        // The lit inside, centred behind the door: the hinge at -0.41 plus half the door's width,
        // 0.3, gives -0.11.
        m.Quad(0.52f, 0.36f, Lamplight).At(-0.11f, 0.29f, -0.262f).Glowing(0.5f);
        m.Ellipsoid(0.2f, 0.03f, 0.004f, Steel).At(-0.11f, 0.16f, -0.263f);
        m.Cylinder(0.06f, 0.05f, White).AlongZ().At(0.3f, 0.19f, -0.275f).Glossy();
        m.Part("Light").At(0.3f, 0.4f, -0.26f).Box(0.15f, 0.09f, 0.02f, Mint, 0).Glowing(0.7f);
        var door = m.Part("Door").At(-0.41f, 0.29f, -0.28f);
        door.Box(0.6f, 0.44f, 0.04f, paint.Lighter(0.12f)).At(0.3f, 0).Glossy();
        door.Box(0.42f, 0.31f, 0.03f, Ink).At(0.27f, 0, -0.012f).Glossy();
        door.Capsule(0.02f, 0.3f, White).At(0.545f, 0, -0.04f);
    });

    /// <summary>Children: "Bread" and "Lever", which slide up and down.</summary>
    public static Node Toaster(Color? color = null) => Model.Build("Toaster", m =>
    {
        m.Box(0.52f, 0.32f, 0.32f, color ?? Red, 0.09f).On(0, 0.02f).Glossy();
        m.Box(0.53f, 0.05f, 0.33f, Charcoal).On(0, 0);
        m.Box(0.38f, 0.02f, 0.2f, Steel).At(0, 0.338f).Glossy();
        m.Cylinder(0.045f, 0.03f, White).AlongZ().At(0, 0.16f, -0.165f);
        m.Part("Lever").At(0.28f, 0.23f).Box(0.08f, 0.04f, 0.1f, Ink);
        // The inner group holds the offset and the mirror, which makes two slices at z 0.052 and
        // -0.052, while "Bread" keeps a single origin for sliding. The slices reach down to y
        // 0.26, inside the body.
        BreadSlice(m.Part("Bread").At(0, 0.36f).Group().At(0, 0, 0.052f).MirrorZ());
    });

    /// <summary>One slice, upright about its middle, of the size that fits a <see cref="Toaster"/>.</summary>
    public static Node Toast() => Model.Build("Toast", BreadSlice);

    /// <summary>
    /// Draws into whichever model it is given, a whole prop for Toast or a mirrored group for
    /// Toaster.
    /// </summary>
    static void BreadSlice(Model slice)
    {
        (float, float)[] loaf = [(-0.12f, -0.1f), (0.12f, -0.1f), (0.12f, 0.05f), (0.17f, 0.11f), (0, 0.18f), (-0.17f, 0.11f),
            (-0.12f, 0.05f)];
        slice.Extrude(loaf, 0.04f, Wood.Darker(0.15f), 0.008f, round: 0.04f);
        // The same outline at 0.82 leaves a rim of crust. Scaling also thins it, to 0.056 * 0.82 =
        // 0.046, which is still more than the crust's 0.04, so the crumb shows on both faces.
        slice.Extrude(loaf, 0.056f, Sand, 0, round: 0.04f).Scaled(0.82f);
    }

    /// <summary>Its spout points to +x. Children: "Lid" and "Spout", where steam comes out.</summary>
    public static Node TeaPot(Color? color = null) => Model.Build("TeaPot", m =>
    {
        var enamel = color ?? Blue;
        m.Glossy();
        m.Lathe([(0, 0), (0.19f, 0), (0.26f, 0.1f), (0.21f, 0.27f), (0.11f, 0.33f), (0, 0.33f)], enamel, round: 0.08f);
        m.Tube([new(0.18f, 0.1f, 0), new(0.31f, 0.17f, 0), new(0.37f, 0.31f, 0)], 0.06f, enamel, endRadius: 0.032f);
        m.Arc(0.19f, 0.026f, -5, 185, Ink).At(0, 0.32f);
        m.Ellipsoid(0.04f, 0.04f, 0.012f, White).At(0, 0.17f, 0.228f).Turned(-15, 0, 0).Around(7);
        // Empty, just beyond the end of the spout's tube at (0.37, 0.31). Move it if the tube
        // changes.
        m.Part("Spout").At(0.38f, 0.34f);
        var lid = m.Part("Lid").At(0, 0.32f);
        lid.Dome(0.125f, 0.055f, 0.125f, White);
        lid.Ball(0.035f, Red).At(0, 0.075f);
    });

    /// <summary>Child: "Lid".</summary>
    public static Node CookingPot(Color? color = null) => Model.Build("CookingPot", m =>
    {
        m.Glossy();
        // The profile turns over the rim and ends 0.06 down the inside. The disc of soup below is
        // wider than that opening, so it closes the pot and hides the missing floor.
        m.Lathe([(0, 0), (0.19f, 0), (0.21f, 0.26f), (0.18f, 0.26f), (0.18f, 0.2f)], color ?? Yellow, round: 0.02f);
        m.Disc(0.185f, Orange).At(0, 0.21f);
        m.Torus(0.06f, 0.018f, Ink).At(0.23f, 0.2f).MirrorX();
        var lid = m.Part("Lid").At(0, 0.26f);
        lid.Dome(0.215f, 0.07f, 0.215f, Steel);
        lid.Ball(0.038f, Ink).At(0, 0.09f);
    });

    public static Node FryingPan() => Model.Build("FryingPan", m =>
    {
        m.Lathe([(0, 0), (0.18f, 0), (0.24f, 0.08f), (0.22f, 0.08f), (0.17f, 0.025f), (0, 0.025f)], Charcoal).Glossy();
        m.Rod(new(0.23f, 0.06f, 0), new(0.55f, 0.1f, 0), 0.024f, Red, endRadius: 0.034f);
        m.Ellipsoid(0.13f, 0.012f, 0.11f, White).At(0, 0.03f);
        m.Dome(0.05f, 0.035f, 0.05f, Yellow).At(0.02f, 0.036f).Glossy();
    });

    /// <summary>An open bin 0.8 high. Child: "Rubbish".</summary>
    public static Node DustBin(Color? color = null) => Model.Build("DustBin", m =>
    {
        var paint = color ?? Blue;
        // Runs up the outside, over the rim and down to an inner floor at 0.05, so the bin looks
        // right when "Rubbish" is hidden.
        m.Lathe([(0, 0), (0.27f, 0), (0.35f, 0.76f), (0.31f, 0.76f), (0.24f, 0.05f), (0, 0.05f)], paint, round: 0.02f)
            .Glossy(0.5f);
        m.Torus(0.345f, 0.04f, paint.Lighter(0.2f)).At(0, 0.76f).Glossy(0.5f);
        // The ribs lean outwards with the wall, from 0.275 to 0.325, and are partly sunk in it. A
        // new bin profile needs new end points.
        m.Rod(new(0, 0.12f, 0.275f), new(0, 0.6f, 0.325f), 0.022f, paint.Darker(0.15f)).Around(12);
        var rubbish = m.Part("Rubbish").At(0, 0.7f);
        // A dark disc that fills the opening, so the few things on top pass for a full bin.
        rubbish.Disc(0.305f, Charcoal);
        rubbish.Ball(0.13f, White).At(-0.12f, 0.07f, 0.04f).Detail(0.3f);
        rubbish.Cylinder(0.07f, 0.22f, Red).At(0.08f, 0.08f, 0.15f).Turned(20, 0, -30);
        rubbish.Add(PeelModel).At(0.08f, 0.04f, -0.08f).Scaled(0.75f);
    });

    /// <summary>Hangs on a wall: a ladle, a spatula, a pan and a cloth.</summary>
    public static Node UtensilRail() => Model.Build("UtensilRail", m =>
    {
        var rail = m.Group().At(0, 0, -0.06f);
        rail.Capsule(0.022f, 1.1f, DarkSteel).AlongX().Glossy();
        // Three handles at x -0.42, -0.18 and 0.06. The ladle, spatula and pan heads below use the
        // same x values.
        rail.Capsule(0.017f, 0.34f, DarkWood).At(-0.42f, -0.16f).Repeat(3, 0.24f);
        rail.Ellipsoid(0.07f, 0.08f, 0.03f, Steel).At(-0.42f, -0.38f).Glossy();
        rail.Box(0.12f, 0.16f, 0.02f, Red).At(-0.18f, -0.38f);
        rail.Cylinder(0.14f, 0.05f, Charcoal).AlongZ().At(0.06f, -0.42f).Glossy();
        rail.Box(0.22f, 0.42f, 0.06f, Yellow).At(0.38f, -0.18f);
        rail.Quad(0.2f, 0.04f, White).At(0.38f, -0.3f, -0.032f);
    });

    public static Node ChoppingBoard() => Model.Build("ChoppingBoard", m =>
    {
        m.Box(0.62f, 0.04f, 0.4f, Wood).On(0, 0);
        m.Box(0.2f, 0.04f, 0.11f, Wood).On(-0.37f, 0);
        // A carrot lying on the board: its centre drops from 0.085 to 0.06 as its radius shrinks,
        // to keep the underside near the surface at 0.04.
        m.Rod(new(0.02f, 0.085f, 0), new(-0.22f, 0.06f, -0.05f), 0.048f, Orange, endRadius: 0.016f);
        m.Cylinder(0.047f, 0.02f, Orange.Lighter(0.2f)).On(0.13f, 0.04f, -0.08f).Repeat(2, 0.09f, z: 0.04f);
        m.Ball(0.07f, Red).On(0.16f, 0.04f, 0.1f).Glossy();
        m.Extrude(Profile.Star(0.04f, 0.015f), 0.015f, Leaf, 0).Turned(90, 0, 0).At(0.16f, 0.18f, 0.1f);
    });
}
