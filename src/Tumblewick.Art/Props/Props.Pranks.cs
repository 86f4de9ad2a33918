/*
 * Models an air horn, a barbecue, an oil can and a lighter, each returned as a Node from one
 * Model.Build call. Pieces that may move or be looked up are named parts with their own origins;
 * the rest is fixed shape. On the barbecue, the bowl's rim, bars and food are all placed from
 * GrillHeight, so they shift together, but the legs and handle have heights of their own.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Things that go off, and what they are set off with.
public static partial class Props
{
    /// <summary>
    /// Height for things laid on the grill, just above the bars, whose tops are at 0.87.
    /// </summary>
    public const float GrillHeight = 0.88f;

    /// <summary>0.62 high, with its trumpet toward +x. Children: "Can", and in it "Trumpet" and "Button".</summary>
    public static Node AirHorn() => Model.Build("AirHorn", m =>
    {
        var can = m.Part("Can").Glossy();
        can.Lathe([(0, 0), (0.14f, 0), (0.14f, 0.36f), (0.06f, 0.43f), (0, 0.43f)], White, round: 0.04f);
        can.Cylinder(0.143f, 0.2f, Blue, 0).At(0, 0.19f);
        can.Extrude(Profile.Star(0.08f, 0.035f), 0.02f, White, 0).At(0, 0.19f, -0.14f).Around(4);
        can.Box(0.16f, 0.14f, 0.14f, Charcoal).At(0, 0.49f);
        // The part's origin is on the cap's top at 0.56, so the button can be pressed by moving it
        // down. Its own top is at 0.62, the horn's full height.
        can.Part("Button").At(0, 0.56f).Cylinder(0.06f, 0.07f, Red).At(0, 0.025f);
        // The outline returns inside to (0, 0.2), which hollows the bell. AlongX turns only the
        // shape, so the part keeps its upright axes within "Can".
        can.Part("Trumpet").At(0.06f, 0.49f).Lathe(
            [(0, 0), (0.045f, 0), (0.06f, 0.17f), (0.11f, 0.29f), (0.19f, 0.35f), (0.17f, 0.36f), (0.08f, 0.29f), (0, 0.2f)], Red)
            .AlongX();
    });

    /// <summary>A kettle barbecue, 1.1 across, with supper on it.</summary>
    public static Node Barbecue(Color? color = null) => Model.Build("Barbecue", m =>
    {
        m.Dome(0.55f, 0.42f, 0.55f, color ?? Red).Turned(180, 0, 0).At(0, GrillHeight - 0.06f).Glossy();
        m.Disc(0.53f, Ink).At(0, GrillHeight - 0.05f);
        m.Torus(0.54f, 0.035f, Steel).At(0, GrillHeight - 0.03f).Glossy();
        m.Rod(new(0, 0.55f, 0.3f), new(0, 0.03f, 0.52f), 0.035f, DarkSteel).Around(3);
        m.Torus(0.42f, 0.02f, DarkSteel).At(0, 0.25f);
        // Three legs 120 degrees apart put two feet near x = 0.45 and -0.45, z = -0.26; the wheels
        // go there.
        m.Cylinder(0.12f, 0.07f, Charcoal).AlongX().At(0.47f, 0.12f, -0.26f).MirrorX();
        m.Tube([new(-0.15f, 0.72f, -0.5f), new(-0.12f, 0.72f, -0.63f), new(0.12f, 0.72f, -0.63f), new(0.15f, 0.72f, -0.5f)],
            0.028f, Wood);
        for (var bar = -4; bar <= 4; bar++)
        {
            // Half a chord of the round grill: 0.0121 is the spacing 0.11 squared, and 0.28 the
            // radius squared. The middle bar gets 0.529, the outermost 0.294. A fifth bar each
            // side would make the root's argument negative and give NaN.
            var (x, half) = (bar * 0.11f, MathF.Sqrt(0.28f - bar * bar * 0.0121f));
            m.Box(0.02f, 0.02f, half * 2, Steel, 0).At(x, GrillHeight - 0.02f);
        }
        m.Capsule(0.05f, 0.36f, Brick).AlongX().At(-0.18f, GrillHeight + 0.04f, -0.26f).Repeat(3, z: 0.15f).Glossy();
        m.Cylinder(0.12f, 0.06f, DarkWood, 0.025f).At(0.25f, GrillHeight + 0.02f, -0.16f).Repeat(2, z: 0.3f);
        m.Capsule(0.06f, 0.34f, Yellow).AlongX().At(-0.12f, GrillHeight + 0.05f, 0.28f);
    });

    /// <summary>A tin with its spout straight up, 0.8 high, and labelled on both faces.</summary>
    public static Node OilCan() => Model.Build("OilCan", m =>
    {
        m.Glossy();
        m.Box(0.44f, 0.55f, 0.26f, Blue, 0.06f).On(0, 0);
        m.Box(0.34f, 0.3f, 0.275f, White).At(0, 0.28f);
        // Around(2) gives the back a copy turned by half a circle, so it reads properly; a
        // mirrored one would be reversed.
        m.Lettering("OIL", 0.2f, Red, maxWidth: 0.3f).At(0, 0.28f, -0.142f).Around(2);
        m.Cone(0.07f, 0.03f, 0.26f, Red).On(-0.1f, 0.54f);
        m.Arc(0.09f, 0.025f, 0, 180, Steel).At(0.1f, 0.55f);
    });

    /// <summary>A long-nosed one, which lies along +z from its grip. Child: "Tip".</summary>
    public static Node Lighter() => Model.Build("Lighter", m =>
    {
        m.Glossy();
        m.Box(0.1f, 0.11f, 0.28f, Purple, 0.04f).At(0, 0, 0.04f);
        m.Box(0.05f, 0.05f, 0.07f, Red).At(0, 0.06f, 0.12f);
        m.Rod(new(0, 0, 0.15f), new(0, 0, 0.46f), 0.025f, Steel);
        // Holds no shape: it marks a point 0.02 beyond the end of the nozzle.
        m.Part("Tip").At(0, 0, 0.48f);
    });
}
