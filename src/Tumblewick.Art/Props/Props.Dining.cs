/*
 * Builds a table under a checked cloth and a filled pet bowl. Both methods give Model.Build a
 * lambda that adds shapes to a model. The table's measures follow from its arguments, the bowl's
 * are fixed.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Props
{
    /// <summary>A table under a checked cloth.</summary>
    public static Node DiningTable(float width = 2, float depth = 1.2f, Color? cloth = null) => Model.Build("DiningTable", m =>
    {
        var color = cloth ?? Red;
        Legs(m, width / 2 - 0.15f, depth / 2 - 0.15f, TableHeight - 0.1f, 0.065f, DarkWood);
        m.Box(width, 0.1f, depth, White, 0.02f).At(0, TableHeight - 0.055f).Solid();
        m.Box(width + 0.02f, 0.08f, depth + 0.02f, color, 0.02f).At(0, TableHeight - 0.12f);

        // Both counts are odd, so one cell lies at the centre and opposite edges match: 2 by 1.2
        // gives 5 * 2 + 1 = 11 columns and 3 * 2 + 1 = 7 rows.
        var (columns, rows) = ((int)(width / 0.4f) * 2 + 1, (int)(depth / 0.4f) * 2 + 1);
        var (across, along) = ((width - 0.04f) / columns, (depth - 0.04f) / rows);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (column, row) = (cell % columns, cell / columns);
            // Counts the coloured stripes that cross in this cell: none leaves it white, one gives
            // a pale tint, two a deeper one.
            var stripes = column % 2 + row % 2;
            m.Tile(across, along, stripes == 0 ? White : color.Lighter(stripes == 1 ? 0.7f : 0.4f))
                .At((column - columns / 2) * across, TableHeight, (row - rows / 2) * along);
        }
    });

    public static Node PetBowl(Color? color = null) => Model.Build("PetBowl", m =>
    {
        m.Lathe([(0, 0), (0.27f, 0), (0.22f, 0.14f), (0.18f, 0.14f), (0.16f, 0.07f), (0, 0.07f)], color ?? Red, 0.02f).Glossy();
        m.Ball(0.05f, DarkWood).At(0.1f, 0.1f).Around(6);
        m.Ball(0.05f, Wood).At(0.03f, 0.14f).Around(3);
    });
}
