/*
 * Builds the gear of the stall out of simple shapes. Each public method passes a drawing callback
 * to Model.Build and returns the node, and BonusScene places nodes and gives them bodies and
 * colliders. The methods share no state, only the constants, some of which BonusScene also reads
 * to line up colliders and neighbouring pieces. In the wheel, the stand and the marquee the viewer
 * is toward -z, so a slightly smaller z puts one flat layer in front of another.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>The knife thrower's gear and stall.</summary>
static class BonusProps
{
    /// <summary>
    /// Also sets the size of the still disc on the stand and of the wheel's collider in BonusScene,
    /// so the three change together.
    /// </summary>
    public const float WheelRadius = 1.45f;
    /// <summary>
    /// The stand's legs, the marquee's poles and BonusScene's hub are measured from this, so a new
    /// height moves them all.
    /// </summary>
    public const float HubHeight = 1.95f;
    public const float CounterHeight = 0.62f;

    /// <summary>Above the chest's joint.</summary>
    public const float BeltHeight = 0.04f;

    /// <summary>From the middle of whoever wears the belt back to the wheel.</summary>
    public const float BeltDepth = 0.35f;

    const float WallWidth = 3.1f, WallHeight = 2.1f;

    /// <summary>The part that turns, about the middle of its face. Its shadow is left to the still disc of the stand.</summary>
    public static Node Wheel() => Model.Build("Wheel", m =>
    {
        Bulb(m).At(0, WheelRadius - 0.02f, -0.05f).Around(16, Vector3.UnitZ);
        m.Torus(WheelRadius - 0.02f, 0.09f, Navy).AlongZ().At(0, 0, 0.04f).Glossy();
        m.Torus(0.95f, 0.025f, Gold).AlongZ().Glossy();
        // The flat layers are stepped toward the viewer, sectors at 0, disc at -0.004, small stars
        // at -0.006 and this star at -0.008, because faces in one plane would flicker.
        m.Cutout(Profile.Star(0.88f, 0.5f, points: 8), Teal.Lighter(0.3f)).At(0, 0, -0.008f);
        // The point (0.23, 1.16) is about 11.2 degrees off the vertical and 1.18 from the hub,
        // which is the middle of a 22.5 degree sector. The yellow stars mirror it into the
        // neighbouring sectors.
        m.Cutout(Profile.Star(0.12f, 0.055f), Blue).At(0.23f, 1.16f, -0.006f).Around(8, Vector3.UnitZ);
        m.Cutout(Profile.Star(0.12f, 0.055f), Yellow).At(-0.23f, 1.16f, -0.006f).Around(8, Vector3.UnitZ);
        m.Disc(0.95f, Teal).AlongZ().At(0, 0, -0.004f).Detail(1.5f);
        // Eight white sectors 45 degrees apart leave gaps of 22.5 degrees, which the eight red
        // ones fill.
        m.Cutout(Sector(0), White).Around(8, Vector3.UnitZ);
        m.Cutout(Sector(22.5f), Red).Around(8, Vector3.UnitZ);

        // Goes out along the rim and back along the inner arc, so the outline closes without
        // crossing itself. The inner edge is a single straight step at 0.93, hidden under the disc
        // of radius 0.95.
        static (float, float)[] Sector(float from) =>
            [.. Profile.Arc(WheelRadius, from, from + 22.5f, steps: 3), .. Profile.Arc(0.93f, from + 22.5f, from, steps: 1)];
    }).Shadowless();

    /// <summary>Points along +z, with its origin just behind the point. Child: "Blade", all of it, which can quiver.</summary>
    public static Node Knife() => Model.Build("Knife", m =>
    {
        // The knife is drawn upright with its point at +y, and this inner group lays it along +z.
        // The part itself is not turned, so a collider added to "Blade" is measured along z.
        var knife = m.Part("Blade").Group().Turned(90, 0, 0).Detail(2);
        knife.Extrude([(0, 0.035f), (-0.026f, -0.025f), (-0.03f, -0.07f), (-0.02f, -0.145f), (0, -0.145f)], 0.012f, Steel, 0.004f)
            .Glossy().Glowing(0.25f);
        // The other half of the blade, meeting the first at x = 0. Its points are listed so that
        // both outlines run the same way round.
        knife.Extrude([(0, 0.035f), (0, -0.145f), (0.02f, -0.145f), (0.03f, -0.07f), (0.026f, -0.025f)], 0.012f, White, 0.004f)
            .Glossy().Glowing(0.25f);
        knife.Capsule(0.011f, 0.09f, Yellow).AlongX().At(0, -0.148f).Glossy();
        knife.Capsule(0.018f, 0.1f, Charcoal).At(0, -0.195f).Glossy();
        knife.Ball(0.02f, Yellow).At(0, -0.245f).Glossy();
    });

    /// <summary>Straps the chest bone to the wheel, round a trunk that reaches that far to the side and the front.</summary>
    public static Node Belt(Vector2 girth)
    {
        // The small margin keeps the belt just outside the trunk it goes round.
        var (side, front) = (girth.X + 0.012f, girth.Y + 0.012f);
        return Model.Build("Belt", m =>
        {
            var belt = m.Group().At(0, BeltHeight);
            // A cylinder of radius 1, so the scale factors are themselves the half-width and
            // half-depth of the oval.
            belt.Cylinder(1, 0.11f, DarkWood, round: 0.02f).Scaled(side, 1, front);
            belt.Box(0.03f, 0.11f, BeltDepth, DarkWood, round: 0.01f).At(side - 0.015f, 0, -BeltDepth / 2).MirrorX();
            // The plate is 0.04 thick and centred 0.02 in front of -BeltDepth, so its back lies
            // exactly on the wheel. Its inner edge, at side - 0.03, lines up with that of the
            // strap.
            belt.Box(0.26f, 0.15f, 0.04f, DarkWood).At(side + 0.1f, 0, 0.02f - BeltDepth).MirrorX();
            belt.Ball(0.04f, Gold).At(side + 0.15f, 0, 0.04f - BeltDepth).Glossy().MirrorX();
            belt.Box(0.15f, 0.15f, 0.03f, Gold, round: 0.014f).At(0, 0, front).Glossy();
            // Slightly thicker than the gold plate, 0.036 against 0.03, so it shows through as the
            // opening of the buckle.
            belt.Box(0.08f, 0.08f, 0.036f, DarkWood, round: 0.01f).At(0, 0, front);
        });
    }

    /// <summary>A round stage, and the trestle and the disc that hold the wheel.</summary>
    public static Node Stand() => Model.Build("Stand", m =>
    {
        m.Cylinder(1.6f, 0.26f, Blue, round: 0.04f).On(0, 0, 0.1f);
        m.Cylinder(1.56f, 0.02f, Navy).On(0, 0.25f, 0.1f);
        m.Cutout(Profile.Star(1.45f, 0.85f, points: 12), Blue).Turned(90, 0, 0).At(0, 0.275f, 0.1f);
        m.Disc(0.7f, Yellow).At(0, 0.28f, 0.1f);
        m.Torus(1.58f, 0.045f, Yellow).At(0, 0.26f, 0.1f).Glossy();
        // A group at the middle of the stage, so that the stars go round the stage's own axis at z
        // = 0.1. They sit at 1.605, just proud of its side at 1.6.
        var front = m.Group().At(0, 0.12f, 0.1f);
        front.Cutout(Profile.Star(0.085f, 0.04f), White).At(0, 0, -1.605f).Around(24);
        m.Cylinder(WheelRadius, 0.16f, DarkWood).AlongZ().At(0, HubHeight, 0.16f);
        m.Rod(new(0.95f, 0.25f, 0.35f), new(0, HubHeight, 0.35f), 0.1f, Orange).MirrorX();
        m.Rod(new(-0.85f, 0.42f, 0.35f), new(0.85f, 0.42f, 0.35f), 0.06f, Orange);
    });

    /// <summary>A sign that arches over the wheel, on two poles. Its origin is level with the hub.</summary>
    public static Node Marquee() => Model.Build("Marquee", m =>
    {
        const string word = "BONUS";
        m.Extrude(Arch(1.52f, 2.2f, degrees: 38), 0.1f, Yellow, bevel: 0.03f, round: 0.04f);
        // Smaller than the yellow arch by 0.11 at both curves and by 3.5 degrees at each end,
        // again about 0.11, which leaves an even border. It is thicker, so it stands out in front.
        m.Extrude(Arch(1.63f, 2.09f, degrees: 34.5f), 0.14f, Red);
        // Each letter is turned about the hub and then raised to 1.86, midway across the red band.
        // The angles run from 24.6 on the left to -24.6 on the right, and the 2 is the middle
        // index of a five-letter word, so another length needs another number.
        for (var i = 0; i < word.Length; i++)
            m.Group().Turned(0, 0, (2 - i) * 12.3f).Lettering(word[i..(i + 1)], 0.35f, White).At(0, 1.86f, -0.08f).Glowing(0.7f);
        for (var degrees = -35; degrees <= 35; degrees += 7)
            Bulb(m.Group().Turned(0, 0, degrees)).At(0, 2.16f, -0.07f);
        m.Rod(new(1.08f, -HubHeight, 0.06f), new(1.08f, 1.5f, 0.06f), 0.05f, White).MirrorX();

        static (float, float)[] Arch(float inner, float outer, float degrees) =>
        [
            .. Profile.Arc(outer, 90 - degrees, 90 + degrees, steps: 14),
            .. Profile.Arc(inner, 90 + degrees, 90 - degrees, steps: 14),
        ];
    });

    /// <summary>Striped canvas, in greys, to be tinted.</summary>
    public static Node Wall() => Model.Build("Wall", m =>
    {
        const float stripe = WallWidth / 10;
        // The middle of the first stripe: (0.31 - 3.1) / 2 = -1.395, which puts its outer edge at
        // -1.55, the edge of the wall. Five white and five grey stripes then fill the width.
        var left = (stripe - WallWidth) / 2;
        m.Box(stripe, WallHeight, 0.1f, Color.White).On(left, 0).Repeat(5, x: 2 * stripe);
        m.Box(stripe, WallHeight, 0.1f, Color.White.Darker(0.14f)).On(left + stripe, 0).Repeat(5, x: 2 * stripe);
    });

    public static Node WallTrim() => Model.Build("Trim", m =>
    {
        const float scallop = WallWidth / 10;
        var left = (scallop - WallWidth) / 2;
        m.Rod(new(-WallWidth / 2, WallHeight, -0.03f), new(WallWidth / 2, WallHeight, -0.03f), 0.07f, Yellow).Glossy();
        m.Ellipsoid(scallop / 2, 0.24f, 0.03f, Red).At(left, WallHeight - 0.1f, -0.06f).Warped(Flat).Repeat(5, x: 2 * scallop);
        m.Ellipsoid(scallop / 2, 0.24f, 0.03f, White).At(left + scallop, WallHeight - 0.1f, -0.06f).Warped(Flat)
            .Repeat(5, x: 2 * scallop);
        m.Box(WallWidth, 0.22f, 0.16f, White).On(0, 0);

        // Cuts off the top of each scallop 0.08 above its own middle, at a height of 2.08, where
        // the rod along the top edge covers the cut.
        static Vector3 Flat(Vector3 point) => point with { Y = MathF.Min(point.Y, 0.08f) };
    });

    public static Node Counter() => Model.Build("Counter", m =>
    {
        // Centred half its thickness down, so the upper face is exactly at CounterHeight, where
        // BonusScene stands things.
        m.Box(3.4f, 0.09f, 0.8f, Wood).At(0, CounterHeight - 0.045f);
        m.Tile(3.3f, 0.012f, Wood.Darker(0.15f)).At(0, CounterHeight + 0.002f, -0.2f).Repeat(3, z: 0.2f);
        m.Box(0.27f, 0.54f, 0.7f, Red).On(-1.485f, 0).Repeat(6, x: 0.54f);
        m.Box(0.27f, 0.54f, 0.7f, White).On(-1.215f, 0).Repeat(6, x: 0.54f);
    });

    /// <summary>A little drum, for the next knife to stand on.</summary>
    public static Node KnifeRest() => Model.Build("KnifeRest", m =>
    {
        m.Cone(0.19f, 0.15f, 0.15f, Red).On(0, 0);
        m.Torus(0.19f, 0.02f, Yellow).At(0, 0.02f).Glossy();
        m.Torus(0.15f, 0.02f, Yellow).At(0, 0.15f).Glossy();
        m.Dome(0.14f, 0.05f, 0.14f, White).At(0, 0.15f);
    });

    public static Node Popcorn() => Model.Build("Popcorn", m =>
    {
        m.Cone(0.08f, 0.11f, 0.22f, White).On(0, 0);
        // Leans outward with the side of the cup, which widens from 0.08 to 0.11.
        m.Rod(new(0.074f, 0.015f, 0), new(0.102f, 0.21f, 0), 0.014f, Red).Around(8);
        m.Ball(0.038f, Cream).At(0.07f, 0.235f).Around(7);
        m.Ball(0.038f, Lamplight).At(0.03f, 0.28f, 0.02f).Around(3);
    });

    static Shape Bulb(Model m) => m.Ball(0.055f, Lamplight).Glowing().Detail(1.2f);
}
