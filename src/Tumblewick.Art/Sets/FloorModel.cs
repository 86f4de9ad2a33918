/*
 * Lays a floor of flat tiles centred on the origin, in the pattern that Describe picks. Squares
 * and Planks both round up to whole pieces, so the floor covers the width and depth asked for and
 * may run past them. Joints are strips 0.001 below the tiles, seen only through the gaps.
 */
namespace Tumblewick.Art;

/// <summary>The patterns of floors. Nothing in them overlaps, since every pixel drawn twice costs time.</summary>
static class FloorModel
{
    public static void Describe(Model m, float width, float depth, Flooring flooring, Color color)
    {
        switch (flooring)
        {
            case Flooring.Planks:
                Planks(m, width, depth, color);
                break;
            case Flooring.Tiles:
                Squares(m, width, depth, size: 0.8f, gap: 0.035f, color, Palette.White, grout: color.Darker(0.1f));
                break;
            case Flooring.Carpet:
                Squares(m, width, depth, size: 1.1f, gap: 0, color, color.Darker(0.045f));
                break;
            default:
                Squares(m, width, depth, size: 0.8f, gap: 0, color, Color.Lerp(color, Palette.White, 0.68f));
                break;
        }
    }

    static void Squares(Model m, float width, float depth, float size, float gap, Color dark, Color light, Color grout = default)
    {
        // Counts pairs of squares, as the pattern repeats every two. For a width of 7 and a size
        // of 0.8, 4.375 rounds up to 5 pairs, so the floor is 8 wide and runs 0.5 past each side.
        var (across, deep) = ((int)MathF.Ceiling(width / size / 2), (int)MathF.Ceiling(depth / size / 2));
        var floor = m.Group().At(-across * size, 0, -deep * size);
        for (var i = 0; i < 4; i++)
        {
            // The four tiles form a block of two by two: i % 2 is the column and i / 2 the row, so
            // 0 and 3 share a diagonal and a colour.
            floor.Tile(size - gap, size - gap, i is 0 or 3 ? dark : light).At((i % 2 + 0.5f) * size, 0, (i / 2 + 0.5f) * size)
                .Repeat(across, 2 * size).Repeat(deep, z: 2 * size);
        }
        if (gap == 0)
            return;
        // A strip is 1.2 gaps wide, so it reaches a little under the tiles on both sides and
        // leaves no slit.
        floor.Tile(gap * 1.2f, deep * 2 * size, grout).At(0, -0.001f, deep * size).Repeat(across * 2, size);
        floor.Tile(across * 2 * size, gap * 1.2f, grout).At(across * size, -0.001f).Repeat(deep * 2, z: size);
    }

    static void Planks(Model m, float width, float depth, Color color)
    {
        const float breadth = 0.5f, length = 3, gap = 0.022f;
        // The extra plank makes up for the shift of a row, which is at most 2.4 and so less than
        // one plank.
        var (rows, count) = ((int)MathF.Ceiling(depth / breadth), (int)MathF.Ceiling(width / length) + 1);
        var seam = color.Darker(0.13f);
        for (var row = 0; row < rows; row++)
        {
            // Shifts go 0, 1.2, 2.4, 0.6, 1.8 and then start over, so the end joints of
            // neighbouring rows never line up.
            var line = m.Group().At(-width / 2 - row * 7 % 5 * length / 5, 0, (row + 0.5f) * breadth - depth / 2);
            for (var i = 0; i < count; i++)
                line.Tile(length - gap, breadth - gap, color.Lighter((row * 3 + i * 5) % 4 * 0.06f)).At((i + 0.5f) * length, 0);
            line.Tile(count * length, gap * 1.4f, seam).At(count * length / 2, -0.001f, breadth / 2);
            line.Tile(gap * 1.4f, breadth, seam).At(0, -0.001f).Repeat(count, length);
        }
    }
}
