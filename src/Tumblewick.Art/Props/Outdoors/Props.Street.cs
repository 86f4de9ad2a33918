/*
 * Builds street furniture, signs and road-works pieces out of lathed, extruded and boxed shapes.
 * Fronts look toward -z, which is also the way lettering faces before it is turned. Flat details
 * such as text and dark openings sit a few thousandths in front of the surface behind them, so a
 * change to a body's depth must be carried over to them. The road signs share one helper and
 * differ in outline, text and colours. Pieces meant to change later, such as lamps, an arrow or a
 * cover, are named parts or children.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>4 high.</summary>
    public static Node StreetLamp() => Model.Build("StreetLamp", m =>
    {
        var lamp = m.Group().Detail(0.5f).Glossy(0.5f);
        // Each pair is a radius and a height, taken from the ground up. The glass and the cap
        // below continue from 3.3 and 3.76, so these heights must be kept in step.
        lamp.Lathe([(0.22f, 0), (0.22f, 0.12f), (0.13f, 0.22f), (0.11f, 0.8f), (0.065f, 0.9f), (0.05f, 3.15f), (0.17f, 3.3f)],
            Navy);
        lamp.Lathe([(0, 3.3f), (0.18f, 3.3f), (0.3f, 3.76f)], Lamplight, sides: 6).Glowing(0.85f);
        lamp.Lathe([(0, 3.76f), (0.39f, 3.76f), (0.1f, 3.98f), (0, 4.12f)], Navy, sides: 6);
        lamp.Cylinder(0.09f, 0.07f, Gold, round: 0).At(0, 0.9f).Repeat(2, y: 2.1f);
    });

    public static Node Hydrant() => Model.Build("Hydrant", m =>
    {
        var hydrant = m.Group().Detail(0.6f).Glossy();
        hydrant.Lathe([(0.24f, 0), (0.24f, 0.08f), (0.16f, 0.1f), (0.16f, 0.62f), (0.22f, 0.63f), (0.22f, 0.69f), (0, 0.69f)],
            Red);
        hydrant.Dome(0.17f, 0.17f, 0.17f, Red).At(0, 0.69f);
        hydrant.Cylinder(0.045f, 0.08f, Yellow).At(0, 0.88f);
        hydrant.Cylinder(0.075f, 0.5f, Red).AlongX().At(0, 0.48f);
        // Thinner but 0.08 longer than the red pipe around it, so 0.04 of yellow shows at each
        // end.
        hydrant.Cylinder(0.045f, 0.58f, Yellow).AlongX().At(0, 0.48f);
        hydrant.Cylinder(0.095f, 0.1f, Yellow).AlongZ().At(0, 0.4f, -0.18f);
    });

    /// <summary>A hooded bin, 1.2 high, with its mouth toward -z.</summary>
    public static Node LitterBin(Color? color = null) => Model.Build("LitterBin", m =>
    {
        var paint = color ?? Leaf;
        var bin = m.Group().Detail(0.5f).Glossy(0.6f);
        bin.Lathe([(0.36f, 0), (0.36f, 0.1f), (0.32f, 0.12f), (0.32f, 1), (0.37f, 1), (0.3f, 1.14f), (0, 1.22f)], paint);
        bin.Lathe([(0.33f, 0.6f), (0.33f, 0.66f)], Yellow);
        bin.Box(0.05f, 0.42f, 0.05f, paint.Darker(0.2f), round: 0).At(0.31f, 0.35f).Around(12);
        bin.Box(0.42f, 0.24f, 0.16f, paint.Lighter(0.2f)).At(0, 0.83f, -0.27f);
        // The hood's front is at z = -0.27 - 0.08 = -0.35, and the dark mouth lies 0.005 before
        // it. The lettering below stands off its white plate by the same amount.
        bin.Quad(0.32f, 0.14f, Ink).At(0, 0.83f, -0.355f);
        bin.Box(0.42f, 0.2f, 0.1f, White, round: 0.02f).At(0, 0.42f, -0.3f);
        bin.Lettering("LITTER", 0.09f, paint.Darker(0.3f), maxWidth: 0.35f).At(0, 0.42f, -0.355f);
    });

    /// <summary>Faces -z. The seat is 0.45 high.</summary>
    public static Node ParkBench(float length = 2) => Model.Build("ParkBench", m =>
    {
        m.Box(length, 0.06f, 0.16f, Wood).At(0, 0.42f, -0.19f).Repeat(3, z: 0.18f).Solid();
        // The upper slat is set back 0.045 for a rise of 0.22, which follows the 12 degree lean
        // and keeps the two in one plane.
        m.Box(length, 0.17f, 0.06f, Wood).At(0, 0.66f, 0.3f).Turned(12, 0, 0).Repeat(2, y: 0.22f, z: 0.045f).Solid();
        // Placed at the +x end and then mirrored, so the legs keep 0.15 from both ends whatever
        // the length.
        var end = m.Group().At(length / 2 - 0.15f, 0).Detail(0.4f).MirrorX();
        end.Tube([new(0, 0, 0.36f), new(0, 0.4f, 0.3f), new(0, 0.95f, 0.41f)], 0.04f, Charcoal, smooth: false);
        end.Tube([new(0, 0, -0.26f), new(0, 0.52f, -0.26f), new(0, 0.66f, -0.1f), new(0, 0.66f, 0.32f)], 0.04f, Charcoal).Solid();
        end.Box(0.07f, 0.06f, 0.56f, Charcoal, round: 0).At(0, 0.36f, 0.02f);
    });

    /// <summary>Faces -z. Its lit lamps are the parts "Red", "Amber" and "Green", of which red starts shown.</summary>
    public static Node TrafficLight() => Model.Build("TrafficLight", m =>
    {
        m.Lathe([(0.2f, 0), (0.2f, 0.1f), (0.11f, 0.2f), (0.11f, 0.6f), (0.07f, 0.65f), (0.07f, 2.3f)], Charcoal);
        m.Box(0.6f, 1.5f, 0.42f, Yellow, round: 0.1f).At(0, 2.9f).Glossy();
        m.Box(0.46f, 1.36f, 0.06f, Ink).At(0, 2.9f, -0.2f);
        (string, Color, float)[] lamps = [("Red", Blood, 3.33f), ("Amber", Yellow, 2.9f), ("Green", Color.Hex(0x3DF06E), 2.47f)];
        // Each lamp has a dark dome that stays in place and a lit part of the same centre that is
        // a little wider and deeper, so showing the part covers the dark one. To change the
        // signal, show one named part and hide the others.
        foreach (var (name, color, y) in lamps)
        {
            m.Dome(0.16f, 0.05f, 0.16f, Color.Lerp(color, Ink, 0.7f)).AlongZ().At(0, y, -0.23f);
            m.Arc(0.19f, 0.025f, 0, 180, Ink).At(0, y, -0.26f).Scaled(1, 1, 4).Detail(0.2f);
            m.Part(name, hidden: name != "Red").At(0, y, -0.235f).Dome(0.175f, 0.08f, 0.175f, color).AlongZ().Glowing();
        }
    });

    public static Node StopSign() => RoadSign("StopSign", "STOP", corners: 8, Red, White, White);

    /// <summary>A yellow diamond.</summary>
    public static Node WarningSign(string text = "!") => RoadSign("WarningSign", text, corners: 4, Yellow, Ink, Ink);

    /// <summary>A disc with a red rim, or a blue one.</summary>
    public static Node RoundSign(string text = "30", bool blue = false) => blue
        ? RoadSign("RoundSign", text, corners: 24, Blue, White, White)
        : RoadSign("RoundSign", text, corners: 24, White, Red, Ink);

    /// <summary>A wooden post whose part "Arrow" points along +x and can be turned about the post.</summary>
    public static Node Signpost(string text = "", Color? color = null) => Model.Build("Signpost", m =>
    {
        m.Box(0.15f, 2.1f, 0.15f, DarkWood).On(0, 0);
        // The part's origin is on the post's axis, so a yaw swings the arrow about the post. At
        // 0.19 thick it encloses the 0.15 post.
        var arrow = m.Part("Arrow").At(0, 1.7f);
        arrow.Extrude([(-0.6f, -0.22f), (0.45f, -0.22f), (0.45f, -0.36f), (0.9f, 0), (0.45f, 0.36f), (0.45f, 0.22f),
            (-0.6f, 0.22f)], 0.19f, color ?? Wood, bevel: 0.025f, round: 0.03f);
        arrow.Lettering(text, 0.26f, White, maxWidth: 1.05f).At(0, 0, -0.1f).Around(2);
    });

    public static Node TrafficCone() => Model.Build("TrafficCone", m =>
    {
        m.Box(0.62f, 0.07f, 0.62f, Orange).On(0, 0);
        m.Cone(0.24f, 0.05f, 0.76f, Orange, round: 0.03f).On(0, 0.06f).Glossy();
        // The band follows the cone's slope about 0.007 outside it: at height 0.36 the cone's
        // radius is about 0.165 and the band's 0.172.
        m.Lathe([(0.172f, 0.36f), (0.122f, 0.56f)], White).Detail(1.4f);
    });

    /// <summary>A striped road-works trestle along x.</summary>
    public static Node Barrier(float length = 2.2f) => Model.Build("Barrier", m =>
    {
        // Stripes are 0.52 apart and centred on the origin. A length of 2.2 gives 4, starting at
        // (1 - 4) * 0.26 = -0.78 and ending at 0.78.
        var stripes = (int)(length / 0.55f);
        m.Box(length, 0.3f, 0.08f, White).At(0, 0.5f).Repeat(2, y: 0.45f);
        // Slightly taller and thicker than the white plank, so the red shows on its faces and
        // edges. The warp shifts x by 0.6 of the height, which slants the stripe.
        m.Box(0.25f, 0.304f, 0.09f, Red, round: 0).Warped(p => p with { X = p.X + p.Y * 0.6f })
            .At((1 - stripes) * 0.26f, 0.5f).Repeat(stripes, x: 0.52f).Repeat(2, y: 0.45f);
        var end = m.Group().At(length / 2 - 0.2f, 0, 0.08f).MirrorX();
        end.Box(0.1f, 1.2f, 0.08f, Steel).On(0, 0);
        end.Box(0.2f, 0.1f, 0.7f, Charcoal).On(0, 0);
        end.Cylinder(0.13f, 0.1f, Yellow, round: 0.03f).AlongZ().At(0, 1.3f).Glowing(0.6f);
    });

    /// <summary>
    /// A rim about a dark hole that is only painted on, so the ground needs no gap. Its lid is the child "Cover".
    /// </summary>
    public static Node Manhole(float radius = 0.65f, bool covered = true)
    {
        var manhole = Model.Build("Manhole", m =>
        {
            m.Lathe([(radius + 0.15f, -0.04f), (radius + 0.12f, 0.04f), (radius + 0.03f, 0.04f), (radius, 0)], Steel);
            // The shade fakes depth: the disc darkens by 0.8 at the -z edge and by nothing at the
            // +z edge, with the very centre darkest.
            m.Disc(radius + 0.01f, Ink).At(0, 0.006f).Glowing()
                .Painted(p => p.Length() < 0.01f ? Ink.Darker(0.9f) : Ink.Darker(0.4f - p.Z / radius * 0.4f));
            // The rungs get narrower, darker and closer to the middle, like a ladder seen going
            // down. They lie at 0.01, above the painted hole at 0.006.
            for (var rung = 0; rung < 3; rung++)
                m.Tile(0.4f - rung * 0.05f, 0.045f, DarkSteel.Darker(rung * 0.3f)).At(0, 0.01f, radius * (0.8f - rung * 0.24f));
        });
        // The cover is a separate node added after the build, so it can be moved while the rim and
        // hole stay.
        if (covered)
            manhole.Add(ManholeCover(radius), "Cover").At(0, 0.01f);
        return manhole;
    }

    public static Node ManholeCover(float radius = 0.65f) => Model.Build("ManholeCover", m =>
    {
        m.Cylinder(radius + 0.02f, 0.07f, DarkSteel).On(0, 0).Glossy(0.4f);
        m.Torus(radius * 0.85f, 0.022f, Steel).At(0, 0.07f);
        m.Cylinder(radius * 0.2f, 0.03f, Steel).At(0, 0.075f);
        // Ten spokes, 36 degrees apart, run from 0.32 to 0.72 of the radius and so stay between
        // the hub at 0.2 and the ring at 0.85.
        m.Box(radius * 0.4f, 0.03f, 0.06f, Charcoal, round: 0).At(radius * 0.52f, 0.065f).Around(10);
    });

    // Readable from both sides.
    static Node RoadSign(string name, string text, int corners, Color face, Color rim, Color ink) => Model.Build(name, m =>
    {
        // Starting at angle 0 puts the corners of a square on the axes, which makes a diamond.
        // Other shapes start half a step round, 22.5 degrees for eight corners, so that a flat
        // edge is at the top. The diamond gets a larger radius.
        var (radius, first) = corners == 4 ? (0.66f, 0) : (0.55f, 180f / corners);
        m.Cylinder(0.045f, 1.9f, Steel).On(0, 0);
        m.Cone(0.26f, 0.18f, 0.12f, Charcoal).On(0, 0);
        var plate = m.Group().At(0, 2.15f);
        plate.Extrude(Profile.Arc(radius, first, first + 360, corners), 0.1f, rim, round: 0.05f);
        // The face is 0.01 thicker than the rim and so stands 0.005 proud on both sides; the text,
        // at 0.06 from the middle, clears it.
        plate.Extrude(Profile.Arc(radius * 0.86f, first, first + 360, corners), 0.11f, face, bevel: 0, round: 0.04f);
        plate.Lettering(text, 0.45f, ink, maxWidth: 0.74f).At(0, 0, -0.06f).Around(2);
    });
}
