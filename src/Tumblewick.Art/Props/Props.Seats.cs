/*
 * Models seats and a bed, each returned as a Node from one Model.Build call. Seat and mattress
 * tops are set from SeatHeight and MattressHeight by subtracting half a thickness, so a figure
 * placed at those heights rests on the surface. Shapes marked Solid block movement, and a clear
 * box that is solid but not shown stands in where the visible shapes are thin or gappy. Sofa also
 * makes the armchair, and widths given by the caller carry through to legs, arms and covers.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Things to sit and lie on. Whoever sits faces -z.
public static partial class Props
{
    public static Node Chair(Color? color = null, Color? cushion = null) => Model.Build("Chair", m =>
    {
        var wood = color ?? Wood;
        Legs(m, 0.23f, 0.22f, 0.36f, 0.042f, wood.Darker(0.1f));
        m.Box(0.6f, 0.07f, 0.58f, wood).At(0, 0.375f).Solid();
        m.Box(0.5f, 0.07f, 0.48f, cushion ?? Red, 0.035f).At(0, SeatHeight - 0.035f, -0.02f);
        // Uprights, slats, rail and hidden board share this group, so all lean back 7 degrees
        // about the rear edge of the seat.
        var back = m.Group().At(0, 0.38f, 0.26f).Turned(7, 0, 0);
        back.Cylinder(0.035f, 0.6f, wood).On(0.24f, 0).MirrorX();
        back.Box(0.06f, 0.5f, 0.03f, wood, 0).On(0.08f, 0).MirrorX();
        back.Box(0.62f, 0.2f, 0.08f, wood, 0.04f).At(0, 0.58f).Solid();
        // The uprights and slats are solid as one board, so that nothing passes between them and the rail.
        back.Box(0.54f, 0.5f, 0.06f, Color.Clear, 0).On(0, 0).Solid(shown: false);
    });

    public static Node Stool(Color? color = null, float height = SeatHeight) => Model.Build("Stool", m =>
    {
        // Half the thickness is taken off, so the top is exactly at height; the legs start at its
        // underside.
        m.Cylinder(0.26f, 0.1f, color ?? Red, 0.04f).At(0, height - 0.05f).Glossy(0.4f);
        m.Rod(new(0.1f, height - 0.1f, 0.1f), new(0.18f, 0.03f, 0.18f), 0.032f, Wood).Around(4);
        m.Torus(0.21f, 0.018f, DarkWood).At(0, height * 0.35f);
    });

    /// <summary>
    /// One seat is below the three that get loose cushions, so the armchair has none. Named
    /// replaces the name that Sofa gave.
    /// </summary>
    public static Node Armchair(Color? color = null) => Sofa(color ?? Orange, seats: 1).Named("Armchair");

    /// <summary>0.75 wide for each seat, and 0.5 more for its arms.</summary>
    public static Node Sofa(Color? color = null, int seats = 3) => Model.Build("Sofa", m =>
    {
        const float seat = 0.75f;
        var (cloth, width) = (color ?? Blue, seats * seat);
        // Centre of the leftmost seat, from which Repeat steps to the right. Three seats give a
        // width of 2.25 and centres at -0.75, 0 and 0.75; one seat gives 0.
        var first = (seat - width) / 2;
        Legs(m, width / 2 + 0.1f, 0.32f, 0.12f, 0.06f, DarkWood);
        m.Box(width + 0.3f, 0.22f, 0.88f, cloth.Darker(0.12f), 0.05f).On(0, 0.1f).Solid();
        m.Box(width + 0.3f, 0.85f, 0.22f, cloth.Darker(0.08f), 0.1f).On(0, 0.15f, 0.38f).Solid();
        // Each arm reaches from width / 2 - 0.01 to width / 2 + 0.25. It overlaps the seats
        // slightly, and the pair adds 0.5 to the width.
        m.Box(0.26f, 0.58f, 0.92f, cloth, 0.12f).On(width / 2 + 0.12f, 0.1f).MirrorX().Solid();
        m.Box(seat, 0.17f, 0.72f, cloth.Lighter(0.14f), 0.07f).At(first, SeatHeight - 0.085f, -0.1f).Repeat(seats, seat).Solid();
        m.Box(seat, 0.62f, 0.2f, cloth.Lighter(0.08f), 0.1f).At(first, 0.76f, 0.26f).Turned(10, 0, 0).Repeat(seats, seat);
        m.Ball(0.028f, cloth.Darker(0.2f)).At(first, 0.82f, 0.17f).Repeat(seats, seat);
        // Ends the lambda early; what has been added so far is the complete smaller sofa.
        if (seats < 3)
            return;
        m.Box(0.42f, 0.42f, 0.16f, Yellow, 0.08f).At(first - 0.1f, 0.65f, 0.05f).Turned(18, -25, 8);
        // Mirrors the yellow cushion by hand, with x, yaw and roll negated, because the colour
        // differs.
        m.Box(0.42f, 0.42f, 0.16f, White, 0.08f).At(0.1f - first, 0.65f, 0.05f).Turned(18, 25, -8);
    });

    /// <summary>Child: "Seat", which swivels.</summary>
    public static Node OfficeChair(Color? color = null) => Model.Build("OfficeChair", m =>
    {
        m.Rod(new(0, 0.14f, 0), new(0, 0.1f, 0.32f), 0.032f, Charcoal).Around(5);
        m.Ball(0.05f, Ink).At(0, 0.05f, 0.32f).Around(5);
        m.Cylinder(0.045f, 0.26f, Steel).On(0, 0.1f).Glossy();
        // One hidden block stands for the five spokes and castors, so nothing catches between
        // them.
        m.Box(0.5f, 0.3f, 0.5f, Color.Clear).On(0, 0).Solid(shown: false);
        // The origin is on the seat's top surface. Back and armrests belong to this part, so they
        // swivel while the base stays put.
        var seat = m.Part("Seat").At(0, SeatHeight);
        seat.Box(0.62f, 0.13f, 0.6f, color ?? Red, 0.06f).At(0, -0.065f).Solid();
        seat.Box(0.58f, 0.6f, 0.13f, color ?? Red, 0.065f).At(0, 0.42f, 0.33f).Turned(7, 0, 0).Solid();
        seat.Box(0.12f, 0.5f, 0.05f, Charcoal).At(0, 0.13f, 0.38f).Turned(10, 0, 0);
        seat.Rod(new(0.31f, -0.08f, 0.05f), new(0.36f, 0.2f, 0.05f), 0.025f, Charcoal).MirrorX();
        seat.Box(0.08f, 0.05f, 0.36f, Ink).At(0.36f, 0.22f).MirrorX();
    });

    public static Node Pouf(Color? color = null) => Model.Build("Pouf", m =>
    {
        m.Cylinder(0.36f, 0.4f, color ?? Yellow, 0.14f).On(0, 0);
        m.Torus(0.355f, 0.02f, White).At(0, 0.2f);
        m.Ellipsoid(0.05f, 0.02f, 0.05f, White).At(0, 0.4f);
    });

    /// <summary>2.5 long, with its head at +z. Children: "Blanket" and "Pillow".</summary>
    /// <param name="headroom">How much longer it is at its head, beyond the pillow, for a sleeper in a tall hat.</param>
    public static Node Bed(Color? color = null, float width = 1.5f, float headroom = 0) => Model.Build("Bed", m =>
    {
        var cloth = color ?? Blue;
        // Adding headroom to the length and half of it to z keeps the foot at -1.25 and moves only
        // the head. With 0.4 the frame runs from -1.25 to 1.65.
        m.Box(width + 0.08f, 0.2f, 2.5f + headroom, Wood).On(0, 0.14f, headroom / 2).Solid();
        m.Box(width, 0.26f, 2.42f + headroom, White, 0.1f).At(0, MattressHeight - 0.13f, headroom / 2).Solid();
        // Headboard, then footboard. Only the first moves with headroom; pillow and blanket stay
        // where they are.
        foreach (var (z, height) in new[] { (1.27f + headroom, 1.15f), (-1.27f, 0.52f) })
        {
            var half = width / 2;
            m.Extrude([(-half, 0.2f), (half, 0.2f), (half, height - 0.1f), (0, height + 0.16f), (-half, height - 0.1f)], 0.09f,
                Wood, round: 0.35f).At(0, 0, z).Solid();
            m.Cylinder(0.065f, height, DarkWood).On(half + 0.03f, 0, z).MirrorX();
            m.Ball(0.09f, DarkWood).At(half + 0.03f, height + 0.05f, z).MirrorX().Glossy(0.4f);
        }
        // The pillow is 1.1 wide on beds of 1.5 or more, and below that leaves 0.2 free on each
        // side.
        m.Part("Pillow").At(0, MattressHeight, 0.92f).Box(MathF.Min(1.1f, width - 0.4f), 0.18f, 0.5f, Sky.Lighter(0.5f), 0.09f)
            .At(0, 0.05f);
        var blanket = m.Part("Blanket").At(0, MattressHeight, -0.35f);
        // Wider than the mattress by 0.06 a side and reaching 0.25 below its top, so it hangs over
        // the edges.
        blanket.Box(width + 0.12f, 0.28f, 1.76f, cloth, 0.06f).At(0, -0.11f, -0.02f);
        blanket.Box(width + 0.15f, 0.3f, 0.28f, cloth.Lighter(0.6f), 0.08f).At(0, -0.1f, 0.74f);
        // Turned flat first, then copied along x and z into a grid of nine. At 0.032 the stars
        // just break through the blanket's top, which is at 0.03.
        blanket.Extrude(Profile.Star(0.13f, 0.06f), 0.01f, Yellow, bevel: 0).Turned(90, 0, 0).At(-width * 0.28f, 0.032f, -0.55f)
            .Repeat(3, width * 0.28f).Repeat(3, z: 0.43f);
    });
}
