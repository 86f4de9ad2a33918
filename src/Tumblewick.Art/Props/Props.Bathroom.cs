/*
 * Builds bathroom fittings from simple shapes. Each method hands Model.Build a name and a callback
 * that adds shapes to the model it receives, and returns the resulting node; the methods share no
 * state. The front is toward -z, so what hangs on a wall reaches from z = 0 into negative z, and
 * the toilet's tank stands at +z. Parts such as "Water" and "Lid" are named children that callers
 * can look up, so their names and origins matter as much as their looks.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// The bathroom.
public static partial class Props
{
    /// <summary>
    /// Counter high. Children: "Spout", where water leaves the tap, and "Water" (hidden), which fills the bowl.
    /// </summary>
    public static Node WashBasin(Color? color = null) => Model.Build("WashBasin", m =>
    {
        var china = color ?? White;
        m.Glossy();
        m.Lathe([(0, 0), (0.22f, 0), (0.13f, 0.15f), (0.13f, 0.66f), (0, 0.66f)], china, round: 0.06f).At(0, 0, 0.08f).Solid();
        // The profile runs up the outside, over the rim and down into the bowl. The paint test
        // picks out the inside by radius: 0.07 is about 0.26 squared, while the outer wall is
        // already 0.3 from the axis at a height of 0.7. Widen the bowl and the limit must grow
        // with it.
        m.Lathe([(0, 0.6f), (0.27f, 0.64f), (0.39f, 0.9f), (0.31f, 0.9f), (0.22f, 0.74f), (0, 0.72f)], china, round: 0.04f)
            .Painted(p => p.Y is > 0.7f and < 0.8f && p.X * p.X + p.Z * p.Z < 0.07f ? Powder : china).Scaled(1.25f, 1, 0.95f)
                .Solid();
        m.Box(0.8f, 0.14f, 0.2f, china, 0.05f).At(0, 0.85f, 0.32f);
        // The bowl's floor rises from 0.72 at the centre to 0.74, so 0.73 keeps this small drain
        // just clear of it.
        m.Disc(0.04f, DarkSteel).At(0, 0.73f);
        Tap(m).At(0, 0.92f, 0.32f);
        // An empty part that only marks a place. It does not follow the tap, so move both
        // together.
        m.Part("Spout").At(0, 1.13f, 0.11f);
        // Takes the bowl's own scale to keep the same oval. The inner wall is about 0.293 from the
        // axis at this height, so a radius of 0.3 tucks the water's edge into the china and leaves
        // no gap.
        m.Part("Water", hidden: true).At(0, 0.87f).Disc(0.3f, Water).Scaled(1.25f, 1, 0.95f);
    });

    /// <summary>
    /// 2.4 long, 1.15 wide and 0.75 high, with its tap at +x and its bottom at 0.22. Child: "Water", level at 0.56.
    /// </summary>
    public static Node Bathtub(Color? color = null) => Model.Build("Bathtub", m =>
    {
        m.Glossy();
        // Lengthen shifts x by up to 0.62 either way, in full once |x| passes 1/14. A rim point at
        // 0.59 lands on 1.21 and one at 0 stays put, so the round ends keep their shape and only
        // the narrow middle is stretched.
        m.Lathe([(0, 0.12f), (0.46f, 0.12f), (0.55f, 0.68f)], color ?? Pink, round: 0.16f).Warped(Lengthen);
        m.Lathe([(0.52f, 0.66f), (0.59f, 0.67f), (0.58f, 0.75f), (0.48f, 0.75f), (0.4f, 0.22f), (0, 0.22f)], White, 0.05f)
            .Warped(Lengthen);
        m.Rod(new(0.72f, 0.2f, 0.3f), new(0.8f, 0.06f, 0.38f), 0.09f, Gold, endRadius: 0.06f).MirrorX().MirrorZ();
        Tap(m).At(1.15f, 0.75f).Turned(90);
        // The collision shape is built from unseen boxes, so that the tub stays hollow: a floor
        // 0.22 high, then the long sides, then the ends. They follow the warped shell by hand: the
        // ends' inner faces are at 1.1, which is the rim's 0.48 plus 0.62.
        m.Box(2.2f, 0.22f, 1, Color.Clear).On(0, 0).Solid(shown: false);
        m.Box(2.3f, 0.75f, 0.1f, Color.Clear).On(0, 0, 0.53f).MirrorZ().Solid(shown: false);
        m.Box(0.1f, 0.75f, 1, Color.Clear).On(1.15f, 0).MirrorX().Solid(shown: false);
        var water = m.Part("Water").At(0, 0.56f);
        water.Disc(0.47f, Water).Warped(Lengthen);
        // Foam, heaped toward the tap. The remainders vary size (0.7, 1, 1.3) and x (0.45 to 0.87)
        // out of step, which hides the regular spacing in z. It belongs to "Water" and so moves
        // with it.
        for (var i = 0; i < 7; i++)
            water.Dome(0.1f, 0.1f, 0.1f, White).Scaled(0.7f + i % 3 * 0.3f).At(0.45f + i % 4 * 0.14f, 0, i * 0.08f - 0.2f);

        // Pulls the two halves of a round tub apart.
        static Vector3 Lengthen(Vector3 p) => p with { X = p.X + 0.62f * Math.Clamp(p.X * 14, -1, 1) };
    });

    /// <summary>Child: "Lid", which stands open; a pitch of -90 shuts it.</summary>
    public static Node Toilet(Color? seat = null) => Model.Build("Toilet", m =>
    {
        m.Glossy();
        // The bowl, its water and the seat share this group, so one scale makes them the same
        // oval.
        var bowl = m.Group().At(0, 0, -0.14f).Scaled(1, 1, 1.2f);
        bowl.Lathe([(0, 0), (0.22f, 0), (0.16f, 0.16f), (0.28f, 0.3f), (0.28f, 0.41f), (0.2f, 0.41f), (0.15f, 0.3f)], White,
            0.05f).Solid();
        bowl.Disc(0.18f, Water).At(0, 0.33f);
        bowl.Torus(0.24f, 0.055f, seat ?? Blue).Scaled(1, 0.55f, 1).At(0, 0.425f);
        m.Box(0.3f, 0.45f, 0.36f, White, 0.06f).On(0, 0, 0.24f);
        m.Box(0.6f, 0.56f, 0.26f, White, 0.06f).On(0, 0.43f, 0.35f).Solid();
        m.Box(0.66f, 0.07f, 0.3f, White).On(0, 0.97f, 0.34f);
        m.Cylinder(0.05f, 0.04f, Steel).On(0, 1.03f, 0.34f);
        // The part's origin is the hinge. The disc's centre lies 0.26 above it, so a pitch of -90
        // brings the centre forward to z = 0.18 - 0.26 = -0.08, over the seat. The stretch comes
        // before AlongZ, which turns it from depth into height.
        m.Part("Lid").At(0, 0.46f, 0.18f).Cylinder(0.26f, 0.04f, seat ?? Blue).Scaled(1, 1, 1.1f).AlongZ().At(0, 0.26f);
    });

    /// <summary>Hangs on a wall, with its origin at its taps.</summary>
    public static Node Shower() => Model.Build("Shower", m =>
    {
        m.Glossy();
        m.Tube([new(0, 0, -0.06f), new(0, 1, -0.06f), new(0, 1.25f, -0.12f), new(0, 1.3f, -0.35f), new(0, 1.2f, -0.48f)], 0.028f,
            Steel);
        m.Dome(0.19f, 0.11f, 0.19f, Steel).At(0, 1.1f, -0.52f).Turned(22, 0, 0);
        m.Capsule(0.045f, 0.34f, Steel).AlongX().At(0, 0, -0.06f);
        m.Ball(0.06f, Red).At(-0.18f, 0, -0.07f);
        m.Ball(0.06f, Blue).At(0.18f, 0, -0.07f);
    });

    public static Node TowelRail(Color? color = null) => Model.Build("TowelRail", m =>
    {
        m.Capsule(0.024f, 1, Steel).AlongX().At(0, 0, -0.1f).Glossy();
        // Brackets from the wall at z = 0 out to -0.12, just past the rail's axis at -0.1.
        m.Cylinder(0.04f, 0.12f, Steel).AlongZ().At(0.47f, 0, -0.06f).MirrorX().Glossy();
        foreach (var (x, length, cloth) in new[] { (-0.19f, 0.75f, color ?? Orange), (0.22f, 0.55f, Yellow) })
        {
            // Subtracting half the length puts the top edge at 0.045 whatever the length, so both
            // towels hang from the rail, and a longer one only reaches lower.
            m.Box(0.37f, length, 0.09f, cloth, 0.04f).At(x, 0.045f - length / 2, -0.1f);
            // Two stripes near the hem, measured from the bottom edge: a towel of 0.75 ends at
            // -0.705 and has them at -0.61 and -0.54. They are slightly wider and thicker than the
            // cloth, or they would be lost in its surface.
            m.Box(0.375f, 0.035f, 0.095f, White, 0).At(x, 0.14f - length, -0.1f).Repeat(2, y: 0.07f);
        }
    });

    public static Node ToiletRoll() => Model.Build("ToiletRoll", m =>
    {
        m.Box(0.3f, 0.07f, 0.05f, Steel).At(0, 0, -0.025f);
        m.Capsule(0.025f, 0.3f, Steel).AlongX().At(0, 0, -0.12f);
        m.Cylinder(0.1f, 0.2f, White).AlongX().At(0, 0, -0.12f);
        // The loose sheet. Its top is buried in the roll, whose front is at -0.22, so it seems to
        // unwind from there.
        m.Box(0.18f, 0.22f, 0.01f, White, 0).At(0, -0.11f, -0.213f);
    });

    public static Node RubberDuck() => Model.Build("RubberDuck", m =>
    {
        m.Glossy();
        m.Ellipsoid(0.12f, 0.09f, 0.15f, Yellow).At(0, 0.085f);
        m.Rod(new(0, 0.1f, 0.08f), new(0, 0.18f, 0.17f), 0.06f, Yellow, endRadius: 0.015f);
        m.Ball(0.085f, Yellow).At(0, 0.22f, -0.07f);
        m.Ellipsoid(0.048f, 0.02f, 0.05f, Orange).At(0, 0.2f, -0.16f);
        // Sunk into the head, with about 0.012 standing out.
        m.Ball(0.015f, Ink).At(0.045f, 0.25f, -0.132f).MirrorX();
    });

    /// <summary>A beaker with toothbrushes, and two bottles.</summary>
    public static Node Toiletries() => Model.Build("Toiletries", m =>
    {
        m.Cone(0.06f, 0.075f, 0.16f, Teal).On(-0.22f, 0).Glossy();
        var brush = m.Group().At(-0.22f, 0.1f).Turned(0, 0, 14);
        brush.Capsule(0.014f, 0.28f, Red).On(0, -0.02f);
        brush.Box(0.04f, 0.07f, 0.025f, White, 0).At(0.025f, 0.22f);
        m.Box(0.14f, 0.28f, 0.09f, Pink, 0.035f).On(0, 0).Glossy();
        m.Cylinder(0.035f, 0.06f, White).On(0, 0.27f);
        m.Cylinder(0.07f, 0.18f, Green, 0.03f).On(0.2f, 0).Glossy();
        m.Tube([new(0.2f, 0.17f, 0), new(0.2f, 0.25f, 0), new(0.14f, 0.26f, -0.03f)], 0.016f, White);
    });

    public static Node LaundryBasket() => Model.Build("LaundryBasket", m =>
    {
        m.Cone(0.27f, 0.33f, 0.64f, Cardboard).On(0, 0);
        // Hoops that follow the basket's taper: 0.017 more radius for 0.185 more height is nearly
        // the wall's own slope, 0.06 in 0.64. Reshape the cone and these numbers must change too.
        for (var i = 0; i < 4; i++)
            m.Torus(0.28f + i * 0.017f, 0.025f, Wood.Darker(0.1f)).At(0, 0.08f + i * 0.185f).Detail(0.6f);
        m.Ellipsoid(0.22f, 0.11f, 0.2f, Blue).At(-0.06f, 0.66f, 0.05f);
        m.Ellipsoid(0.16f, 0.1f, 0.15f, White).At(0.12f, 0.68f, -0.06f);
        // Hangs over the front edge: the path passes the rim's radius of 0.33 before it drops.
        m.Tube([new(0, 0.72f, -0.15f), new(-0.03f, 0.68f, -0.35f), new(-0.04f, 0.45f, -0.36f), new(-0.13f, 0.4f, -0.34f)], 0.045f,
            Red);
    });

    /// <summary>0.85 wide and 1 high.</summary>
    public static Node WashingMachine() => Model.Build("WashingMachine", m =>
    {
        m.Glossy(0.6f);
        m.Box(0.85f, 1, 0.75f, White, 0.06f).On(0, 0).Solid();
        m.Box(0.75f, 0.14f, 0.02f, Powder).At(0, 0.86f, -0.375f);
        m.Cylinder(0.05f, 0.05f, Red).AlongZ().At(0.26f, 0.86f, -0.39f);
        m.Ball(0.022f, Navy).At(-0.27f, 0.86f, -0.385f).Repeat(3, 0.09f);
        m.Torus(0.26f, 0.045f, Steel).AlongZ().At(0, 0.42f, -0.38f);
        // The paint test uses the dome's own coordinates, from before AlongZ stands it up. The
        // split along z therefore becomes a level waterline behind the glass.
        m.Dome(0.25f, 0.07f, 0.25f, Navy).Painted(p => p.Z < 0 ? Water : Navy).AlongZ().At(0, 0.42f, -0.375f);
    });
}
