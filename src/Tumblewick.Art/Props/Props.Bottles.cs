/*
 * Builds bottles, mostly as a profile turned about the y axis, with a label wrapped round it and a
 * cap added last. The profiles close at the axis, so a bottle whose cap is taken away shows no
 * hole. BottleCap makes the "Cap" child for all of them and returns it, so that a caller can add
 * details that move with the cap. Labels are a few thousandths wider than the body beneath, which
 * keeps them from sinking into it.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Bottles. Each has a child "Cap", which sits at its mouth.
public static partial class Props
{
    public static Node ColaBottle() => Model.Build("ColaBottle", m =>
    {
        m.Lathe([(0, 0), (0.11f, 0), (0.115f, 0.08f), (0.095f, 0.14f), (0.115f, 0.2f), (0.115f, 0.37f), (0.045f, 0.52f),
            (0.04f, 0.58f), (0, 0.58f)], Soil.Darker(0.3f), round: 0.025f).Glossy();
        // Covers 0.2 to 0.36, within the stretch where the body is an even 0.115 wide, so the
        // label stands 0.004 clear all the way up.
        m.Cylinder(0.119f, 0.16f, Red, 0).At(0, 0.28f);
        m.Ball(0.03f, White).Scaled(1, 1, 0.25f).At(0, 0.265f, 0.118f).Around(4);
        // Turned to lie flat on the label: (0.05, 0.108) is about 25 degrees round from +z and
        // 0.119 from the axis, the label's radius.
        m.Ball(0.018f, White).Scaled(1, 1, 0.25f).Turned(25).At(0.05f, 0.315f, 0.108f).Around(4);
        BottleCap(m, 0.57f, 0.05f, Red);
    });

    public static Node PepperBottle() => Model.Build("PepperBottle", m =>
    {
        m.Lathe([(0, 0), (0.12f, 0), (0.12f, 0.26f), (0.06f, 0.36f), (0, 0.36f)], Red, round: 0.03f).Glossy();
        m.Cylinder(0.123f, 0.18f, White, 0).At(0, 0.14f);
        // Puts the chilli on the front and again on the back.
        var chilli = m.Group().At(0, 0.14f, -0.118f).Around(2);
        chilli.Tube([new(0.02f, 0.035f, 0), new(0.012f, -0.025f, 0), new(-0.04f, -0.06f, 0)], 0.028f, Red, endRadius: 0.008f);
        chilli.Rod(new(0.02f, 0.055f, -0.008f), new(0, 0.082f, -0.004f), 0.016f, Leaf, endRadius: 0.008f);
        // The holes are added to the returned cap, so they come off with it. At 0.058 they just
        // break through its top at 0.06.
        BottleCap(m, 0.35f, 0.072f, Leaf).Ball(0.01f, Ink).At(0.032f, 0.058f).Around(5);
    });

    public static Node MilkBottle() => Model.Build("MilkBottle", m =>
    {
        m.Lathe([(0, 0), (0.12f, 0), (0.12f, 0.3f), (0.065f, 0.42f), (0.065f, 0.48f), (0, 0.48f)], White, round: 0.04f).Glossy();
        m.Cylinder(0.123f, 0.15f, Blue, 0).At(0, 0.17f);
        m.Extrude([(0, 0.065f), (-0.045f, -0.02f), (0, -0.06f), (0.045f, -0.02f)], 0.02f, White, 0, 0.025f).At(0, 0.17f, -0.118f)
            .Around(2);
        BottleCap(m, 0.47f, 0.075f, Blue);
    });

    public static Node OilBottle() => Model.Build("OilBottle", m =>
    {
        m.Lathe([(0, 0), (0.13f, 0), (0.14f, 0.28f), (0.045f, 0.42f), (0.045f, 0.52f), (0, 0.52f)], Gold, round: 0.05f).Glossy();
        m.Arc(0.075f, 0.018f, -50, 120, Gold).At(0.085f, 0.38f).Glossy();
        // The body widens upward, to nearly 0.139 at this label's top edge, so 0.14 clears it
        // there too.
        m.Cylinder(0.14f, 0.16f, Leaf, 0).At(0, 0.16f);
        m.Extrude([(0, 0.07f), (-0.045f, -0.02f), (0, -0.06f), (0.045f, -0.02f)], 0.02f, Yellow, 0, 0.025f).At(0, 0.16f, -0.135f)
            .Around(2);
        BottleCap(m, 0.51f, 0.052f, Leaf);
    });

    public static Node LiquorBottle(Color? color = null) => Model.Build("LiquorBottle", m =>
    {
        m.Lathe([(0, 0), (0.11f, 0), (0.11f, 0.36f), (0.042f, 0.44f), (0.042f, 0.62f), (0, 0.62f)], color ?? Leaf.Darker(0.25f),
            0.04f).Glossy();
        m.Cylinder(0.113f, 0.18f, Cream, 0).At(0, 0.19f);
        m.Extrude(Profile.Star(0.06f, 0.028f), 0.02f, Red, 0).At(0, 0.19f, -0.108f).Around(2);
        m.Cylinder(0.047f, 0.08f, Gold).At(0, 0.57f).Glossy();
        // A cork, narrower than the neck (0.036 against 0.042), so it stands on the neck's top at
        // 0.62. The wider caps of the other bottles start 0.01 below the top and close over it.
        BottleCap(m, 0.62f, 0.036f, Wood);
    });

    /// <summary>Something that must not be drunk, with a skull on it.</summary>
    public static Node CleanerBottle(Color? color = null) => Model.Build("CleanerBottle", m =>
    {
        var plastic = color ?? Purple;
        m.Box(0.28f, 0.38f, 0.17f, plastic, 0.06f).On(0, 0).Glossy();
        m.Cone(0.08f, 0.045f, 0.13f, plastic).On(0, 0.35f).Glossy();
        m.Arc(0.065f, 0.02f, -50, 130, plastic).At(0.085f, 0.37f);
        // The label's origin is on the box's face, half of 0.17 from the centre. Pieces of the
        // skull reach out by small steps: the label to 0.005, the head to 0.017 and the eyes to
        // 0.023, so the eyes are not swallowed by the head.
        var label = m.Group().At(0, 0.19f, -0.085f).Around(2);
        label.Box(0.19f, 0.22f, 0.01f, Ink, 0);
        label.Ellipsoid(0.065f, 0.058f, 0.012f, White).At(0, 0.025f, -0.005f);
        label.Box(0.07f, 0.06f, 0.02f, White, 0).At(0, -0.04f, -0.002f);
        label.Ellipsoid(0.018f, 0.02f, 0.008f, Ink).At(0.027f, 0.02f, -0.015f).MirrorX();
        BottleCap(m, 0.47f, 0.055f, Yellow);
    });

    /// <summary>
    /// The height is that of the cap's underside, which is also the part's origin, so a cap that is
    /// moved or turned pivots at the mouth. Pass a little less than the neck's height to let the
    /// two overlap.
    /// </summary>
    static Model BottleCap(Model m, float height, float radius, Color color)
    {
        var cap = m.Part("Cap").At(0, height);
        cap.Cylinder(radius, 0.06f, color).On(0, 0).Glossy();
        return cap;
    }
}
