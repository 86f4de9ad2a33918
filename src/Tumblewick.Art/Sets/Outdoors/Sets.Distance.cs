using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public enum Horizon { Hills, Town, Open }

public static partial class Sets
{
    /// <summary>
    /// Clouds and hills, with a skyline for a town, all the way round. Put it at the middle of the action and keep the camera
    /// well within <paramref name="radius"/>, which may be up to about 170.
    /// </summary>
    public static Node Backdrop(Horizon horizon = Horizon.Hills, float radius = 110)
    {
        const int sectors = 8;
        var backdrop = new Node("Backdrop");
        for (var i = 0; i < sectors; i++)
            backdrop.Add(BackdropSector(horizon, seed: i % 3)).Turned(i * 360f / sectors).Scaled(radius / 100);
        return backdrop;
    }

    /// <summary>
    /// A few trees and bushes within that radius, cut coarsely for the middle distance. Another seed, another clump.
    /// </summary>
    public static Node TreeClump(
        int count = 5, float radius = 4, int seed = 0, TreeKind? kind = null) => Model.Build("TreeClump", m =>
    {
        TreeKind[] mix =
            [TreeKind.Round, TreeKind.Pine, TreeKind.Round, TreeKind.Tall, TreeKind.Round, TreeKind.Autumn, TreeKind.Tall];
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f + seed);
            var spot = new Vector3(sin, 0, cos) * radius * MathF.Sqrt((i + 0.3f) / count);
            m.Tree(kind ?? dice.Pick(mix)).At(spot).Turned(dice.Range(0f, 360)).Scaled(dice.Range(0.85f, 1.3f)).Detail(0.22f);
            if (i % 3 == 1)
                m.Bush(Leaf).At(spot + new Vector3(cos, 0, -sin) * 1.4f).Scaled(1.3f).Detail(0.4f);
        }
    });

    /// <summary>About 5 across.</summary>
    public static Node Cloud() => Shadowless(Model.Build("Cloud", m => AddCloud(m).Detail(4)));

    // An eighth of the horizon about +z, 100 away.
    static Node BackdropSector(Horizon horizon, int seed) => Shadowless(Model.Build("Distance", m =>
    {
        var dice = new Dice(seed + 11);
        for (var i = 0; i < 3; i++)
        {
            var slice = m.Group().Turned(i * 15 - 15 + dice.Range(-3f, 3));
            if (i != seed)
                AddCloud(slice).At(0, 19 + (i + seed) % 3 * 10, 125).Scaled(dice.Range(2.6f, 4.2f)).Detail(0.22f);
            if (horizon == Horizon.Open)
                continue;
            if (i != 1)
                AddHill(slice, width: 90, dice.Range(12f, 21), Color.Lerp(Teal, Sky, 0.35f)).At(8, 0, 135);
            AddHill(slice, width: 62, dice.Range(6f, 11), Color.Lerp(Grass, Teal, 0.3f + i * 0.12f)).At(0, 0, 106 + i * 3);
            for (var j = -1; j <= 1; j++)
            {
                var spot = slice.Group().At(j * 8 + dice.Range(-1.5f, 1.5f), 0, 96 + dice.Range(-4f, 4)).Glowing(0.45f);
                if (horizon == Horizon.Town)
                    AddTower(spot, dice);
                else if (j != 0)
                    spot.Dome(3, dice.Range(3f, 5), 3, Color.Lerp(Leaf, Teal, 0.4f)).Detail(0.02f).Repeat(2, x: 3.4f, y: -1);
            }
        }
    }));

    // A cut-out, since only its outline shows from so far, which pales toward its foot like a misty valley.
    static Shape AddHill(Model m, float width, float height, Color color)
    {
        var outline = new (float X, float Y)[21];
        for (var i = 0; i < outline.Length; i++)
        {
            var along = i / (outline.Length - 1f);
            outline[i] = ((along - 0.5f) * width, MathF.Pow(MathF.Abs(MathF.Sin(along * MathF.PI)), 1.4f) * height - 0.5f);
        }
        return m.Extrude(outline, 0.1f, color, bevel: 0).Painted(p => color.Lighter(0.2f * (1 - p.Y / height))).Glowing(0.85f);
    }

    static void AddTower(Model m, Dice dice)
    {
        var floors = dice.Range(3, 8);
        var wall = Color.Lerp(dice.Pick([Lilac, Powder, Rose, Blue.Lighter(0.4f)]), Sky, 0.25f);
        m.Box(7, floors * 3 + 1, 7, wall, round: 0).On(0, 0);
        m.Box(4, 1.5f, 4, wall.Darker(0.06f), round: 0).On(0, floors * 3 + 1);
        m.Quad(1.1f, 1.5f, wall.Lighter(0.55f)).At(-2, 2.4f, -3.6f).Repeat(3, x: 2).Repeat(floors, y: 3);
    }

    static Model AddCloud(Model m)
    {
        var cloud = m.Group().Glowing(0.8f);
        foreach (var (x, radius) in new[] { (-1.6f, 0.85f), (-0.4f, 1.35f), (0.9f, 1.05f), (1.9f, 0.65f) })
            cloud.Dome(radius * 1.1f, radius, radius, Color.White, degrees: 110).On(x, 0).Detail(0.12f);
        return cloud;
    }
}
