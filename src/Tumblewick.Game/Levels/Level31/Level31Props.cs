/*
 * Builds two pieces of street scenery from primitives: paving laid stone by stone, and a gate put
 * together from solids and flat details. The methods share nothing, and Level31Scene places what
 * they return.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

public static class Level31Props
{
    /// <summary>Warm setts, 13 wide, that run from the origin along +z, with a pale band down the middle.</summary>
    public static Node Setts(float length) => Model.Build("Setts", m =>
    {
        const float size = 0.8f;
        var dice = new Dice(31);
        m.Tile(13, length, Terracotta.Lighter(0.3f)).At(0, -0.01f, length / 2);
        // A length of 64 gives 64 / 0.8 = 80 rows, the last centred on z = 63.2.
        for (var row = 0; row < length / size; row++)
        {
            for (var column = -8; column <= 8; column++)
            {
                var stone = Math.Abs(column) switch
                {
                    < 2 => Cream,
                    2 => Terracotta.Lighter(0.35f),
                    _ => Peach,
                };
                // Each stone is 0.06 smaller than its cell, so the tile 0.01 below shows through
                // as joints.
                m.Tile(size - 0.06f, size - 0.06f, Color.Lerp(stone, Terracotta, dice.Range(0, 0.14f)))
                    .At(column * size, 0, row * size);
            }
        }
    });

    /// <summary>Closes the far end of the street.</summary>
    public static Node ClockGate() => Model.Build("ClockGate", m =>
    {
        m.Box(14, 5, 2, Rose).On(0, 0, 1.4f);
        m.Box(14, 0.4f, 2.4f, Brick).On(0, 5, 1.4f);
        m.Box(4.6f, 7.5f, 3, Cream).On(0, 0, 1.5f);
        m.Lathe([(3.7f, 7.5f), (0, 10.5f)], Brick, sides: 4).Turned(45).At(0, 0, 1.5f);
        // The middle block spans z = 0 to 3, so its flat details take a small negative z to stay
        // in front of its face.
        m.Cutout([(1.4f, -2), .. Profile.Arc(1.4f, 0, 180), (-1.4f, -2)], Navy).At(0, 2, -0.02f);
        m.Arc(1.5f, 0.16f, 0, 180, Brick).At(0, 2);
        m.Lettering("MARKET", 0.55f, Brick).At(0, 4.2f, -0.02f);
        m.Cylinder(1.1f, 0.1f, Navy).AlongZ().At(0, 6);
        m.Disc(0.95f, White).AlongZ().At(0, 6, -0.06f);
        m.Tube([new(-0.45f, 6.3f, -0.1f), new(0, 6, -0.1f), new(0.4f, 6.65f, -0.1f)], 0.06f, Ink, smooth: false);
        m.Window(Teal).At(3.6f, 3.4f, 0.4f).Repeat(2, x: 2).MirrorX();
    });
}
