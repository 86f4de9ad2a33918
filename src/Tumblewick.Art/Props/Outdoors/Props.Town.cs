/*
 * Builds a few town props: a pigeon that moves, and a stall, a skip and a bat that do not. The
 * static ones come straight from Model.Build, while the pigeon also gets an Animator that plays a
 * shared clip. That clip finds what it moves by part name, so the name in the poses and the name
 * in the model must agree.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>
    /// Built on first use and then kept in the property's backing field, so pigeons share one clip.
    /// Its two second loop dips the bird to 50 degrees twice, at 0.7 and 1, with a half rise
    /// between.
    /// </summary>
    static Clip Pecking => field ??= new KeyPoses()
        .At(0.5f).Turn("Bird", y: 25)
        .At(0.7f).Turn("Bird", x: 50, y: 25)
        .At(0.85f).Turn("Bird", x: 15, y: 20)
        .At(1).Turn("Bird", x: 50, y: 10)
        .At(1.3f).Turn("Bird", y: -20)
        .Loop(2);

    /// <summary>Faces +z and pecks at the ground, once in that many seconds.</summary>
    public static Node Pigeon(float seconds = 2) => Model.Build("Pigeon", m =>
    {
        // The legs are outside the part "Bird", so they stay planted while the body tips.
        m.Cylinder(0.012f, 0.14f, Orange, round: 0).On(0.04f, 0).MirrorX().Detail(0.3f);
        var bird = m.Part("Bird").At(0, 0.16f).Detail(0.6f);
        bird.Ellipsoid(0.11f, 0.11f, 0.18f, Steel).At(0, 0.04f).Turned(-20, 0, 0);
        bird.Ellipsoid(0.04f, 0.07f, 0.17f, DarkSteel).At(0.09f, 0.04f, -0.07f).Turned(-15, 12, 0).MirrorX();
        bird.Ball(0.07f, Teal.Darker(0.2f)).At(0, 0.14f, 0.11f);
        bird.Ball(0.07f, DarkSteel).At(0, 0.22f, 0.14f);
        bird.Ball(0.018f, White).At(0.055f, 0.24f, 0.17f).MirrorX();
        bird.Rod(new(0, 0.21f, 0.19f), new(0, 0.2f, 0.27f), 0.022f, Orange, endRadius: 0.005f);
    }).With(new Animator(Pecking.Lasting(seconds)));

    /// <summary>A table of fruit under a striped roof: 2.8 wide, 1.6 deep and 2.9 high.</summary>
    public static Node MarketStall(Color? stripe = null, int goods = 0) => Model.Build("MarketStall", m =>
    {
        var paint = stripe ?? Red;
        Color[] fruit = [Red, Yellow, Green, Orange, Purple];
        m.Box(2.5f, 0.8f, 1.1f, paint.Lighter(0.45f)).On(0, 0);
        m.Box(0.08f, 2.4f, 0.08f, DarkWood, round: 0).On(1.25f, 0, 0.55f).MirrorX().MirrorZ();
        m.Awning(2.8f, paint).At(0, 2.9f).Around(2);
        for (var i = 0; i < 3; i++)
        {
            var tray = m.Group().At(i * 0.8f - 0.8f, 0.95f, -0.1f).Turned(-18, 0, 0);
            tray.Box(0.74f, 0.16f, 0.85f, Wood, round: 0);
            // The goods number picks where in the list the three trays start, and the remainder
            // wraps it: 4 gives purple, red and yellow. It must not be negative, as the remainder
            // would be too.
            tray.Dome(0.16f, 0.2f, 0.16f, fruit[(goods + i) % fruit.Length]).At(0.17f, 0.08f, 0.2f).MirrorX().MirrorZ()
                .Detail(0.3f);
        }
    });

    /// <summary>A wheeled rubbish skip, 2 wide, with sacks beside it.</summary>
    public static Node Dumpster(Color? color = null) => Model.Build("Dumpster", m =>
    {
        var paint = color ?? Leaf;
        m.Box(1.8f, 1.05f, 1, paint, round: 0.05f).On(0, 0.18f).Flared(0.12f);
        m.Box(2.05f, 0.1f, 1.2f, Charcoal).At(0, 1.38f).Turned(12, 0, 0);
        m.Box(0.1f, 0.8f, 0.1f, paint.Darker(0.15f), round: 0).At(-0.6f, 0.7f, -0.5f).Repeat(4, x: 0.4f);
        var small = m.Group().Detail(0.35f);
        small.Cylinder(0.1f, 0.08f, Ink).AlongX().At(0.7f, 0.1f, 0.35f).MirrorX().MirrorZ();
        // The sacks and the knots on the next line use the same repeat step, which keeps a knot
        // above each sack.
        small.Ellipsoid(0.36f, 0.34f, 0.34f, Charcoal).At(1.35f, 0.3f, -0.2f).Repeat(2, x: 0.5f, z: 0.3f).Glossy();
        small.Cone(0.03f, 0.11f, 0.16f, Charcoal).At(1.35f, 0.7f, -0.2f).Repeat(2, x: 0.5f, z: 0.3f);
    });

    /// <summary>Stands on its handle, where it is held.</summary>
    public static Node BaseballBat() => Model.Build("BaseballBat", m =>
    {
        // Height 0 lies within the handle, 0.14 above the knob's end, so placing the bat at a hand
        // puts the grip there.
        m.Lathe([(0, -0.14f), (0.06f, -0.12f), (0.035f, -0.08f), (0.04f, 0.2f), (0.09f, 0.6f), (0.09f, 0.82f), (0, 0.88f)], Wood,
            sides: 7);
    });
}
