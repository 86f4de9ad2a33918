/*
 * Builds small table props from lathed, extruded and basic shapes. Most methods hand a recipe to
 * Model.Build, while the apple and the banana peel come from Model.Cached and become nodes through
 * ToNode. What a scene may move, such as Soup, Cup or Water, is made with Part, and whatever
 * belongs to it is added to that part instead of to m. BowlShape and AppleModel are shared, so a
 * change to their measures also affects the places that SoupBowl and FruitBowl set by hand.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// What stands on a table. Cutlery lies flat, with its handle toward -x.
public static partial class Props
{
    public static Node Plate(Color? rim = null) => Model.Build("Plate", m =>
    {
        // Lathe points are (radius, height). The profile runs outward along the underside, turns
        // at the rim and comes back along the upper face, which gives the plate its thickness.
        m.Lathe([(0, 0), (0.16f, 0), (0.27f, 0.04f), (0.26f, 0.055f), (0.16f, 0.022f), (0, 0.022f)], White).Glossy();
        m.Torus(0.262f, 0.015f, rim ?? Blue).At(0, 0.047f).Glossy();
    });

    /// <summary>Child: "Soup".</summary>
    public static Node SoupBowl(Color? color = null, Color? soup = null) => Model.Build("SoupBowl", m =>
    {
        BowlShape(m, color ?? Blue);
        // At height 0.15 the wall of BowlShape reaches from radius 0.22 inside to about 0.245
        // outside. The disc of 0.228 therefore ends within the wall, with no gap around the soup
        // and no edge showing outside.
        var top = m.Part("Soup").At(0, 0.15f);
        top.Disc(0.228f, soup ?? Orange).Glossy();
        top.Ellipsoid(0.025f, 0.012f, 0.018f, Leaf).At(0.13f, 0, 0.02f).Around(5);
        top.Ellipsoid(0.03f, 0.012f, 0.025f, Sand).At(0.04f, 0, 0.04f).Around(3);
    });

    public static Node FruitBowl(Color? color = null) => Model.Build("FruitBowl", m =>
    {
        BowlShape(m, color ?? Blue);
        m.Add(AppleModel(Red)).At(-0.1f, 0.09f, -0.05f).Scaled(0.85f);
        m.Add(AppleModel(Green)).At(0.1f, 0.09f, -0.05f).Scaled(0.85f);
        m.Ball(0.095f, Orange).At(0, 0.21f, 0.1f);
    });

    public static Node Mug(Color? color = null) => Model.Build("Mug", m =>
    {
        m.Glossy();
        // The profile stops inside the mug at 0.16 instead of returning to the axis. The disc of
        // 0.082 at 0.17 covers that opening of 0.08, so it must stay above 0.16 and wider than the
        // hole.
        m.Lathe([(0, 0), (0.095f, 0), (0.1f, 0.21f), (0.08f, 0.21f), (0.08f, 0.16f)], color ?? Red, round: 0.012f);
        m.Disc(0.082f, Soil).At(0, 0.17f);
        // The arc goes 10 degrees past a half circle at each end, to x = 0.105 - 0.01, so that
        // both ends sink into the wall of the mug.
        m.Arc(0.06f, 0.019f, -100, 100, color ?? Red).At(0.105f, 0.11f);
    });

    /// <summary>Children: "Cup" and, in it, "Tea". The saucer stays behind.</summary>
    public static Node TeaCup(Color? color = null) => Model.Build("TeaCup", m =>
    {
        m.Glossy();
        m.Lathe([(0, 0), (0.1f, 0), (0.19f, 0.035f), (0.1f, 0.02f), (0, 0.02f)], White);
        // The cup's origin is at 0.02, the top of the saucer's middle. Tea is a part of Cup, not
        // of m, so it follows when the cup is lifted.
        var cup = m.Part("Cup").At(0, 0.02f);
        cup.Lathe([(0, 0), (0.06f, 0), (0.115f, 0.06f), (0.13f, 0.16f), (0.112f, 0.16f), (0.09f, 0.06f), (0, 0.03f)],
            color ?? Pink);
        cup.Arc(0.045f, 0.016f, -110, 110, color ?? Pink).At(0.135f, 0.095f);
        cup.Part("Tea").At(0, 0.13f).Disc(0.108f, DarkWood);
    });

    /// <summary>Child: "Water".</summary>
    public static Node DrinkingGlass(Color? drink = null) => Model.Build("DrinkingGlass", m =>
    {
        m.Lathe([(0, 0), (0.085f, 0), (0.115f, 0.3f)], Glass).Glossy();
        m.Torus(0.113f, 0.009f, White).At(0, 0.3f);
        // The glass is 0.087 in radius at height 0.02 and 0.107 at 0.22, so the drink keeps 0.011
        // clear of it at both ends. Change the two shapes together.
        m.Part("Water").At(0, 0.02f).Cone(0.076f, 0.096f, 0.2f, drink ?? Water).On(0, 0).Glossy();
    });

    public static Node Knife() => Model.Build("Knife", m =>
    {
        m.Box(0.2f, 0.045f, 0.065f, DarkWood).On(-0.17f, 0, 0.025f);
        m.Ball(0.011f, Steel).At(-0.21f, 0.042f, 0.025f).Repeat(2, 0.08f);
        // The outline is drawn upright and turned 90 degrees to lie flat, so its y becomes z. The
        // back of the blade at 0.055 lines up with the handle, which is why the handle sits at z =
        // 0.025 and ends at x = -0.07, where the blade begins.
        m.Extrude([(-0.07f, 0.055f), (-0.07f, -0.06f), (0.1f, -0.055f), (0.21f, -0.015f), (0.29f, 0.055f)], 0.016f,
            Steel.Lighter(0.35f), 0.006f).Turned(90, 0, 0).At(0, 0.022f).Glossy();
    });

    public static Node Fork() => Model.Build("Fork", m =>
    {
        m.Glossy();
        m.Rod(new(-0.18f, 0.02f, 0), new(0.06f, 0.02f, 0), 0.02f, Steel, endRadius: 0.012f);
        m.Box(0.06f, 0.02f, 0.1f, Steel).At(0.08f, 0.02f);
        m.Rod(new(0.09f, 0.02f, -0.038f), new(0.2f, 0.03f, -0.038f), 0.011f, Steel, endRadius: 0.006f).Repeat(3, z: 0.038f);
    });

    public static Node Spoon() => Model.Build("Spoon", m =>
    {
        m.Rod(new(-0.18f, 0.02f, 0), new(0.07f, 0.025f, 0), 0.02f, Steel, endRadius: 0.012f).Glossy();
        // Stretching the round bowl by 1.4 makes it an oval that begins near x = 0.05, so the
        // handle, ending at 0.07, runs into it.
        m.Lathe([(0, 0), (0.04f, 0.008f), (0.056f, 0.034f), (0.035f, 0.018f), (0, 0.012f)], Steel).Scaled(1.4f, 1, 1)
            .At(0.13f, 0).Glossy();
    });

    public static Node Tray(Color? color = null) => Model.Build("Tray", m =>
    {
        m.Box(0.7f, 0.025f, 0.46f, color ?? Steel, 0).On(0, 0).Glossy();
        // Frame builds upright, so the turn lays it down and its depth of 0.06 becomes the height
        // of the rim. Its opening is 0.02 smaller than the base each way, which hides the base's
        // edges.
        Frame(m, 0.68f, 0.44f, 0.035f, 0.06f, (color ?? Steel).Darker(0.12f)).Turned(90, 0, 0).At(0, 0.03f);
    });

    public static Node Jar(Color? color = null, float height = 0.26f) => Model.Build("Jar", m =>
    {
        m.Cylinder(0.1f, height, color ?? Red, 0.03f).On(0, 0).Glossy();
        // Label height and place follow the jar's height, but the lid is always 0.05 thick: a jar
        // of 0.26 stands 0.31 tall in all.
        m.Cylinder(0.106f, height * 0.35f, White, 0).At(0, height * 0.45f);
        m.Cylinder(0.09f, 0.05f, DarkWood).On(0, height);
    });

    public static Node Apple(Color? color = null) => AppleModel(color ?? Red).ToNode("Apple");

    public static Node BananaPeel() => PeelModel.ToNode("BananaPeel");

    public static Node Cookie() => Model.Build("Cookie", m =>
    {
        m.Cylinder(0.13f, 0.045f, Wood, 0.02f).On(0, 0);
        m.Ball(0.02f, Soil).At(0.08f, 0.04f).Around(5);
        m.Ball(0.022f, Soil).At(0.01f, 0.04f, 0.01f);
    });

    public static Node Loaf() => Model.Build("Loaf", m =>
    {
        m.Box(0.46f, 0.18f, 0.22f, Wood, 0.089f).On(0, 0);
        m.Ellipsoid(0.022f, 0.025f, 0.075f, Sand).Turned(20).At(-0.11f, 0.165f).Repeat(3, 0.11f);
    });

    static Model PeelModel => Model.Cached(m =>
    {
        m.Rod(new(0, 0.1f, 0), new(0.02f, 0.24f, 0), 0.06f, Yellow, endRadius: 0.035f);
        m.Rod(new(0.02f, 0.25f, 0), new(0.035f, 0.31f, 0), 0.018f, Soil);
        // Painted and Warped see each flap about its own middle, before At moves it out. The lift
        // is 2.3 * (z - 0.07) squared: 0.155 at the inner end, where z is -0.19, which carries the
        // flap up to the stump; nothing at 0.07; and 0.033 at the tip.
        m.Ellipsoid(0.065f, 0.02f, 0.19f, Yellow).Detail(2).Painted(p => p.Z > 0.175f ? DarkWood : Yellow)
            .Warped(p => p + Vector3.UnitY * 2.3f * (p.Z - 0.07f) * (p.Z - 0.07f)).At(0, 0.02f, 0.19f).Around(4);
    });

    static Model AppleModel(Color color) => Model.Cached(m =>
    {
        // The profile starts and ends on the axis, a little inside its lowest and highest points,
        // for the hollows below and above. The stem starts at 0.18, under the upper hollow's
        // 0.185, so it looks rooted.
        m.Lathe([(0, 0.015f), (0.05f, 0), (0.1f, 0.05f), (0.12f, 0.125f), (0.1f, 0.19f), (0.05f, 0.21f), (0, 0.185f)], color,
            0.02f).Glossy();
        m.Rod(new(0, 0.18f, 0), new(0.01f, 0.26f, 0), 0.01f, DarkWood);
        m.Ellipsoid(0.045f, 0.01f, 0.025f, Leaf).At(0.05f, 0.245f).Turned(0, 0, 25);
    });

    static void BowlShape(Model m, Color color)
    {
        m.Lathe([(0, 0), (0.11f, 0), (0.11f, 0.025f), (0.21f, 0.08f), (0.265f, 0.19f), (0.24f, 0.19f), (0.19f, 0.09f),
            (0, 0.05f)], color).Glossy();
        // The ring covers the lip, whose edges are at radius 0.24 and 0.265.
        m.Torus(0.253f, 0.016f, White).At(0, 0.19f);
    }
}
