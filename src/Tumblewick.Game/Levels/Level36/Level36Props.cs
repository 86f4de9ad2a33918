/*
 * Builds the ranch's scenery out of simple shapes, each piece about its own origin so that
 * Level36Scene can place, turn and scale it. WingWidth ties the pieces at the gate together: the
 * wings, the arch's posts and the scene's hinges and tap areas are measured from it. Two names are
 * looked up elsewhere: Level36 acts only on a tapped "Gate", and the scene finds "Vanes" to spin
 * them.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>A ranch in the desert.</summary>
static class Level36Props
{
    public const float WingWidth = 1.8f;
    public static readonly Color Desert = Color.Hex(0xF0B27E);

    /// <summary>Hinged at its origin, and reaching toward +x or, with a side of -1, toward -x.</summary>
    public static Node GateWing(int side) => Model.Build("Gate", m =>
    {
        // The group's middle is half a width from the hinge: for side 1 it is at x = 0.9, so the
        // bars run from 0.03 to 1.77.
        var wing = m.Group().At(side * WingWidth / 2, 0);
        wing.Box(WingWidth - 0.06f, 0.2f, 0.1f, Red).At(0, 0.3f).Repeat(3, y: 0.45f);
        wing.Box(0.16f, 1.35f, 0.14f, Red).On(WingWidth / 2 - 0.12f, 0.1f).MirrorX();
        wing.Box(1.75f, 0.14f, 0.08f, White).At(0, 0.75f, -0.07f).Turned(0, 0, 30).MirrorX();
    });

    public static Node GateArch() => Model.Build("GateArch", m =>
    {
        m.Cylinder(0.16f, 4.3f, DarkWood).On(WingWidth + 0.14f, 0).MirrorX();
        // The board's front face is at z = -0.18 - 0.08 = -0.26, so the letters at -0.27 just
        // clear it. Move one and the other must follow.
        m.Box(4.6f, 0.65f, 0.16f, Wood).At(0, 3.9f, -0.18f);
        m.Lettering("KEEP GATE SHUT", 0.36f, DarkWood.Darker(0.3f), maxWidth: 4).At(0, 3.9f, -0.27f);
        m.Ellipsoid(0.22f, 0.3f, 0.15f, White).At(0, 4.45f, -0.25f);
        m.Ball(0.06f, Ink).At(0.1f, 4.5f, -0.36f).MirrorX();
        m.Tube([new(0.15f, 4.6f, -0.25f), new(0.6f, 4.6f, -0.25f), new(0.85f, 4.95f, -0.25f)], 0.08f, White, 0.02f).MirrorX();
    });

    /// <summary>Posts and rails along x, about the origin.</summary>
    public static Node Rails(float length) => Model.Build("Rails", m =>
    {
        // Rounding up keeps a bay to 2 at most: a length of 9.5 gives 5 bays of 1.9, and so 6
        // posts. The length must be above 0, as it is divided by the bays.
        var bays = (int)MathF.Ceiling(length / 2);
        m.Box(0.2f, 1.4f, 0.2f, DarkWood).On(-length / 2, 0).Repeat(bays + 1, x: length / bays);
        m.Box(length, 0.16f, 0.08f, Wood, 0).At(0, 0.35f).Repeat(3, y: 0.4f);
    });

    public static Node Saguaro() => Model.Build("Saguaro", m =>
    {
        m.Detail(0.5f);
        m.Capsule(0.26f, 2.8f, Leaf).At(0, 1.2f);
        m.Tube([new(0, 1, 0), new(0.55f, 1.1f, 0), new(0.65f, 1.9f, 0)], 0.16f, Leaf);
        m.Tube([new(0, 1.4f, 0), new(-0.5f, 1.5f, 0), new(-0.58f, 2.15f, 0)], 0.15f, Leaf);
        m.Ball(0.11f, Pink).At(0.05f, 2.62f);
    });

    public static Node Mesa() => Model.Build("Mesa", m =>
    {
        m.Lathe([(0, 0), (5, 0), (3.2f, 1.6f), (0, 1.6f)], Terracotta.Lighter(0.15f), sides: 9);
        for (var i = 0; i < 4; i++)
            m.Lathe([(0, 0), (3 - i * 0.12f, 0), (2.9f - i * 0.12f, 0.9f), (0, 0.9f)], Brick.Lighter(i % 2 * 0.16f), sides: 7)
                .At(0, 1.5f + i * 0.9f);
    }).Shadowless();

    /// <summary>Child: "Vanes", which turns about z.</summary>
    public static Node WindPump() => Model.Build("WindPump", m =>
    {
        m.Rod(new(0.7f, 0, 0.7f), new(0.1f, 4.6f, 0.1f), 0.06f, DarkWood).Around(4);
        // The legs lean in from 0.7 to 0.1 over a height of 4.6, so they are about 0.5 out at 1.5
        // and 0.3 out at 3. The bars' offsets and lengths follow from that.
        m.Box(1.05f, 0.08f, 0.08f, DarkWood, 0).At(0, 1.5f, 0.5f).Around(4);
        m.Box(0.65f, 0.08f, 0.08f, DarkWood, 0).At(0, 3, 0.3f).Around(4);
        var vanes = m.Part("Vanes").At(0, 4.7f, -0.3f);
        vanes.Ball(0.17f, Red);
        vanes.Extrude([(-0.04f, 0.1f), (0.04f, 0.1f), (0.2f, 1.1f), (-0.2f, 1.1f)], 0.03f, White, 0).Around(10, Vector3.UnitZ);
    });

    /// <summary>Drifts of sand, stones and dry tufts, which keep clear of the track down the middle.</summary>
    public static Node Scrub() => Model.Build("Scrub", m =>
    {
        var dice = new Dice(6);
        for (var i = 0; i < 260; i++)
        {
            // Each pass draws x and z, and a drift its radius too, so one draw more or less moves
            // everything after it. Only the tufts are tested against the track; drifts and stones
            // may lie on it.
            var spot = new Vector3(dice.Range(-11f, 9), -0.015f, dice.Range(-28f, 20));
            if (i % 4 == 0)
                m.Disc(dice.Range(0.6f, 1.5f), Desert.Lighter(0.14f)).At(spot with { Y = -0.035f })
                    .Scaled(1.5f, 1, 1).Detail(0.2f);
            else if (i % 4 == 1)
                m.Dome(0.16f, 0.12f, 0.12f, Terracotta).At(spot).Turned(i * 40).Detail(0.3f);
            else if (MathF.Abs(spot.X) > 1.4f)
                m.Tuft(Color.Hex(0xB5B65A)).At(spot).Turned(i * 40).Scaled(1.5f);
        }
    }).Shadowless();

    /// <summary>Hoof marks, which lie flat and run along z.</summary>
    public static Node HoofMarks() => Model.Build("HoofMarks", m =>
    {
        // The remainder runs 0, 2, 4, 1, 3, so x goes -0.6, 0, 0.6, -0.3, 0.3 and repeats, while z
        // climbs evenly from -4.5 to 4.25.
        for (var i = 0; i < 26; i++)
            m.Group().At(i * 7 % 5 * 0.3f - 0.6f, 0.02f, i * 0.35f - 4.5f)
                .Disc(0.06f, Soil).Scaled(1, 1, 2).At(0.07f, 0).MirrorX();
    }).Shadowless();
}
