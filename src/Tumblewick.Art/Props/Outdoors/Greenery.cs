/*
 * Assembles plants and stones from lathed, round and warped shapes. Most methods open a group in
 * the given model, fill it and return it, so the caller can move, turn or scale the whole plant;
 * Foliage returns a single shape and supplies the shaded leaf balls for trees and bushes. Tree
 * hands palms to AddPalm and builds the other kinds on a common trunk. Low Detail factors keep the
 * triangle count down.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

/// <summary>
/// Round, Blossom and Autumn are one tree with different leaf colours. A kind that Tree has no case
/// for becomes the green round one.
/// </summary>
public enum TreeKind { Round, Tall, Pine, Blossom, Autumn, Palm }

/// <summary>
/// Plants and stones to put into a model, each standing on its origin. Props show one; sets show them by the dozen.
/// </summary>
public static class Greenery
{
    static Color Bark => Color.Hex(0x9A5B3C);
    static Color Needles => Color.Hex(0x349A68);

    extension(Model m)
    {
        public Model Tree(TreeKind kind)
        {
            var tree = m.Group();
            // Leaves before the straight trunk is made, because a palm brings its own bent one.
            if (kind == TreeKind.Palm)
                return AddPalm(tree);
            tree.Lathe([(0.42f, -0.05f), (0.27f, 0.2f), (0.21f, 0.7f), (0.17f, 2.5f)], Bark).Detail(0.3f).Solid();
            switch (kind)
            {
                case TreeKind.Pine:
                    // Skirts shrink from radius 1.5 to 0.63 and rise by 0.85. Each is 1.5 tall, so
                    // its tip is hidden inside the next.
                    for (var tier = 0; tier < 4; tier++)
                    {
                        var radius = 1.5f - tier * 0.29f;
                        tree.Lathe([(0, 0.1f), (radius, 0), (radius * 0.45f, 0.8f), (0, 1.5f)], Needles.Lighter(tier * 0.05f),
                            0.12f).At(0, 1 + tier * 0.85f).Detail(0.12f);
                    }
                    break;
                case TreeKind.Tall:
                    // Scaling comes before moving, so the ball stretches about its own middle and
                    // reaches from 1.2 to 5.
                    tree.Foliage(0.95f, Leaf).At(0, 3.1f).Scaled(1, 2, 1).Solid();
                    tree.Foliage(0.6f, Green).At(0.5f, 2.3f, -0.25f).Scaled(1, 1.5f, 1).Around(2);
                    break;
                default:
                    var leaves = kind switch { TreeKind.Blossom => Color.Hex(0xF9A3BC), TreeKind.Autumn => Gold, _ => Green };
                    tree.Cone(0.12f, 0.07f, 1, Bark, round: 0).At(0.35f, 1.85f).Turned(0, 0, -42).Detail(0.4f).Around(2);
                    tree.Foliage(1.25f, leaves).At(0, 3.2f).Solid();
                    tree.Foliage(0.85f, leaves.Darker(0.05f)).At(1, 2.85f, -0.25f);
                    tree.Foliage(0.7f, leaves.Darker(0.03f)).At(-0.75f, 2.6f, -0.7f);
                    tree.Foliage(0.9f, leaves).At(-0.75f, 3.15f, 0.65f);
                    tree.Foliage(0.75f, leaves.Lighter(0.08f)).At(0.3f, 3.9f, -0.5f);
                    break;
            }
            return tree;
        }

        /// <summary>A ball of leaves, sunnier on top.</summary>
        public Shape Foliage(float radius, Color color) => m.Ball(radius, color).Detail(0.25f)
            .Painted(p => Color.Lerp(color * Color.Hex(0xC8DCE0), Color.Lerp(color, Lamplight, 0.2f), 0.5f + p.Y / radius / 2));

        public Model Bush(Color leaves, Color? blossom = null)
        {
            var bush = m.Group();
            bush.Foliage(0.58f, leaves).At(0, 0.42f);
            bush.Foliage(0.42f, leaves).At(0.55f, 0.28f, -0.08f).Around(2);
            // Blossoms sit on the surface of the main ball, hence the same 0.58 and 0.42. Steps of
            // 137 degrees, close to the golden angle, scatter them: the ninth comes within 16
            // degrees of the first, but at a much steeper pitch.
            for (var i = 0; blossom is not null && i < 9; i++)
            {
                var outward = Quaternion.FromEuler(-12 - i * 7, i * 137, 0).Rotate(Vector3.UnitZ);
                bush.Ball(0.075f, blossom.Value).At(outward * 0.58f + new Vector3(0, 0.42f, 0)).Detail(0.3f);
            }
            return bush;
        }

        /// <summary>Knee high, with its face tipped toward the front.</summary>
        public Model Flower(Color petals)
        {
            var flower = m.Group().Detail(0.3f);
            flower.Lathe([(0.018f, 0), (0.018f, 0.42f)], Leaf, sides: 4);
            flower.Ellipsoid(0.11f, 0.02f, 0.05f, Leaf).At(0.09f, 0.15f).Turned(0, 0, 35).MirrorX();
            // The head has a group of its own so that the petals ring its axis first and the whole
            // is tipped afterwards.
            var head = flower.Group().At(0, 0.44f).Turned(-40, 0, 0);
            head.Lathe([(0, -0.015f), (0.072f, 0), (0, 0.015f)], petals, sides: 8).At(0, 0.01f, 0.095f).Turned(-12, 0, 0)
                .Around(5);
            // Yellow petals get an orange heart, which would otherwise vanish among them.
            head.Dome(0.055f, 0.05f, 0.055f, petals == Yellow ? Orange : Yellow).At(0, 0.01f);
            return flower;
        }

        /// <summary>A flat flower in the grass.</summary>
        public Model Daisy(Color petals)
        {
            var daisy = m.Group().Detail(0.3f);
            // Petals reach in to 0.015 from the middle and the heart out to 0.04, so the heart
            // lies 0.01 higher to cover their ends.
            daisy.Disc(0.05f, petals).At(0, 0.04f, 0.065f).Around(5);
            daisy.Disc(0.04f, Yellow).At(0, 0.05f);
            return daisy;
        }

        public Model Tuft(Color color)
        {
            var tuft = m.Group();
            // Blades are moved off the axis and leaned the same way, so after copying all three
            // spread outward.
            tuft.Lathe([(0.045f, 0), (0, 0.24f)], color, sides: 3).At(0.04f, 0).Turned(0, 0, -20).Around(3);
            return tuft;
        }

        /// <summary>A lumpy stone about 2 across, a little sunk into the ground.</summary>
        public Model Boulder(Color color)
        {
            var boulder = m.Group();
            // The warp scales each point by 0.74 to 1.26 along its own line from the centre, which
            // makes lumps without folding the surface.
            boulder.Ellipsoid(1, 0.72f, 0.85f, color).At(0, 0.4f).Detail(0.14f)
                .Warped(p =>
                p * (1 + 0.16f * MathF.Sin(p.X * 3.5f + 1) * MathF.Cos(p.Z * 4) + 0.1f * MathF.Sin(p.Y * 5 + p.X * 3)))
                .Painted(p => Color.Lerp(color.Darker(0.15f), color.Lighter(0.15f), 0.5f + p.Y * 0.6f));
            return boulder;
        }
    }

    static Model AddPalm(Model palm)
    {
        // Pieces 0.64 long rise by 0.58, so they overlap. The offset grows with the square of i
        // and the tilt evenly, which bends the trunk; the last piece ends near (0.59, 4.07), where
        // the crown is set. Changing the count or the bend means moving the crown.
        for (var i = 0; i < 7; i++)
        {
            palm.Cone(0.19f - i * 0.008f, 0.26f - i * 0.01f, 0.64f, Wood.Darker(i % 2 * 0.1f), round: 0)
                .At(i * i * 0.014f, 0.28f + i * 0.58f).Turned(0, 0, i * -2.6f).Detail(0.4f);
        }
        var crown = palm.Group().At(0.58f, 4.05f);
        crown.Ball(0.17f, DarkWood).At(0.2f, -0.15f).Detail(0.4f).Around(3);
        // The warp lays the upright ellipsoid along z with its root at the crown, arches it to
        // 0.26 at z = 0.8 and drops the tip to -0.3 at z = 2.05. The second layer is yawed 36
        // degrees, half the spacing of 5 leaves, to fill the gaps.
        for (var layer = 0; layer < 2; layer++)
        {
            crown.Ellipsoid(0.32f, 1.05f, 0.06f, layer == 0 ? Leaf : Green).Detail(0.3f)
                .Warped(p => new(p.X, -p.Z - 0.36f * (p.Y + 0.2f) * (p.Y + 0.2f) + 0.26f - p.X * p.X, p.Y + 1))
                .Turned(layer * -28, layer * 36, 0).Around(5);
        }
        return palm;
    }
}
