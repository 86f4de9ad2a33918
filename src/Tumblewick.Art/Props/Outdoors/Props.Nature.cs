/*
 * Builds garden and woodland scenery, each piece by handing Model.Build a name and a lambda that
 * adds coloured shapes to the model. The methods share no state and can be called in any order.
 * Where a length can vary, a whole number of pieces is worked out first and the pieces are then
 * spread to fit it.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>About 5 high. A round crown begins 2 above the ground and is 3.5 across.</summary>
    public static Node Tree(TreeKind kind = TreeKind.Round) => Model.Build("Tree", m => m.Tree(kind));

    public static Node Bush(Color? blossom = null) => Model.Build("Bush", m => m.Bush(Leaf, blossom));

    /// <summary>A clump of five.</summary>
    public static Node Flowers(Color? petals = null) => Model.Build("Flowers", m =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Each flower turns 2.4 radians (about 137 degrees) on from the last and moves out
            // with the square root of i, at 0, 0.2, 0.28, 0.35 and 0.4, so the clump fills evenly
            // without forming rows.
            m.Flower(petals ?? Bright(i * 4 + i / 2 % 2)).Scaled(1.2f - i * 0.09f).Turned(i * 25 - 50)
                .At(MathF.Sin(i * 2.4f) * 0.2f * MathF.Sqrt(i), -0.03f, MathF.Cos(i * 2.4f) * 0.2f * MathF.Sqrt(i));
        }
    });

    /// <summary>A boulder about that wide, with two pebbles at its foot.</summary>
    public static Node Rock(float width = 1.2f) => Model.Build("Rock", m =>
    {
        var stones = m.Group().Scaled(width / 2).Detail(2);
        stones.Boulder(Color.Hex(0xADA9BC));
        stones.Boulder(Stone).Scaled(0.34f).At(0.85f, 0, -0.6f).Turned(70);
        stones.Boulder(Stone.Darker(0.08f)).Scaled(0.2f).At(-0.7f, 0, -0.8f);
    });

    /// <summary>Lies along x on the ground.</summary>
    public static Node Log(float length = 2, float radius = 0.25f) => Model.Build("Log", m =>
    {
        var log = m.Group().AlongX().At(0, radius).Detail(0.6f);
        log.Cylinder(radius, length, DarkWood, round: 0.03f);
        log.Box(0.04f, length * 0.55f, 0.04f, DarkWood.Darker(0.2f), round: 0).At(radius - 0.012f, length * 0.1f).Around(5);
        log.Cone(radius * 0.4f, radius * 0.3f, radius, DarkWood).At(-radius, -length * 0.2f).Turned(0, 0, 65);
        // Each smaller ring lies 0.003 further out than the one before, so the discs never share a
        // plane and the small ones stay visible.
        for (var ring = 0; ring < 3; ring++)
            log.Disc(radius * (0.85f - ring * 0.24f), ring == 1 ? Wood : DarkFloor).At(0, length / 2 + 0.003f * (ring + 1))
                .MirrorY();
    });

    /// <summary>A picket fence along x, about the origin.</summary>
    public static Node Fence(float length = 4, float height = 1.1f, Color? color = null) => Model.Build("Fence", m =>
    {
        var paint = color ?? White;
        // Rounding to whole gaps lets the last picket land exactly on the end: a length of 4 gives
        // 11 gaps of about 0.364 and so 12 pickets.
        var gaps = Math.Max(1, (int)MathF.Round(length / 0.36f));
        var half = height > 1.4f ? 0.165f : 0.11f;
        m.Extrude([(-half, -0.05f), (half, -0.05f), (half, height - 0.14f), (0, height), (-half, height - 0.14f)], 0.06f, paint,
            bevel: 0).At(-length / 2, 0).Repeat(gaps + 1, x: length / gaps);
        m.Box(length, 0.12f, 0.06f, paint.Darker(0.1f), round: 0).At(0, height * 0.25f, 0.06f).Repeat(2, y: height * 0.42f);
    });

    /// <summary>A clipped hedge along x, about the origin.</summary>
    public static Node Hedge(float length = 4, float height = 1.1f) => Model.Build("Hedge", m =>
    {
        m.Box(length - 0.1f, height - 0.1f, 0.7f, Leaf, round: 0.2f).At(0, height / 2 - 0.3f)
            .Painted(p => p.Y < 0 ? Leaf.Darker(0.15f) : Leaf);
        // At least two lumps, because the spacing below divides by lumps - 1.
        var lumps = Math.Max(2, (int)(length / 0.6f));
        for (var i = 0; i < lumps; i++)
        {
            m.Foliage(0.48f + i * 7 % 3 * 0.025f, Leaf).Detail(0.18f).Scaled(1, height * 1.25f, 1)
                .At(float.Lerp(0.42f - length / 2, length / 2 - 0.42f, i / (lumps - 1f)), height * 0.4f);
        }
    });
}
