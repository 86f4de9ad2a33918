using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public static partial class Sets
{
    /// <summary>The z of a yard's house wall and back fence.</summary>
    public const float YardBack = 6;

    /// <summary>
    /// A lawn, flat at y = 0 and with its own floor, in a ring of trees and hills. A path runs along x through the origin, with
    /// benches, beds and a pond behind it from z = 2 on. The lawn toward -z is clear.
    /// </summary>
    /// <param name="length">How much of it is dressed along x.</param>
    /// <param name="furnished">Off leaves only the lawn, the path and the ring of trees.</param>
    public static Node Park(
        Node parent, float length = 36, bool path = true, bool pond = true, bool furnished = true, Color? grass = null)
    {
        var park = parent.Add("Park").With(new Scenery());
        AddCountryside(park, reach: length / 2 + 8, grass);
        park.Add(Meadow(length + 6, depth: 26, bareWidth: path ? 3.4f : 0, seed: 1, grass));
        if (path)
        {
            var end = length / 2;
            park.Add(Footpath([new(-end - 70, -9), new(-end - 25, 2), new(-end - 4, 0), new(-end, 0), new(0, 0), new(end, 0),
                new(end + 4, 0), new(end + 25, -2), new(end + 70, 9)]));
        }
        if (!furnished)
            return park;

        const float bay = 12;
        var eachWay = (int)MathF.Ceiling((length / bay - 1) / 2);
        for (var i = -eachWay; i <= eachWay; i++)
            AddParkBay(park.Add("Border").At(i * bay, 0), i, hasPond: pond && i == 0);
        return park;
    }

    /// <summary>
    /// A back garden, flat at y = 0 and with its own floor. The house is behind the origin to the left and the shed to the right,
    /// with fences at the back and at both sides. The lawn is clear from z = 3 toward -z, where it is open for the camera.
    /// </summary>
    public static Node Yard(Node parent, float width = 16, Color? wall = null, Color? fence = null, bool furnished = true)
    {
        const float depth = 40;
        var yard = parent.Add("Yard").With(new Scenery());
        AddCountryside(yard, reach: width / 2 + 14, grass: null);
        yard.Add(MownStripes(width, depth)).At(0, 0, YardBack - depth / 2);
        yard.Add(Meadow(width + 14, depth: 20, seed: 2)).At(0, 0, YardBack - 12);
        yard.Add(HouseBack(wall)).At(-3.6f, 0, YardBack);
        yard.Add(Pavement(7, 2.2f, kerb: false)).At(-3.6f, 0, YardBack - 1.1f);
        yard.Add(Props.Fence(width, 1.7f, fence ?? Wood)).At(0, 0, YardBack + 0.3f);
        foreach (var side in (int[])[-1, 1])
        {
            yard.Add(Props.Fence(14, 1.7f, fence ?? Wood)).At(side * width / 2, 0, YardBack - 6.7f).Turned(side * 90);
            yard.Add(Facade(side > 0 ? 4 : 9)).At(side * (width / 2 + 4), 0, YardBack + 3);
        }
        yard.Add(Props.Tree(TreeKind.Blossom)).At(2, 0, YardBack + 2.5f).Scaled(1.2f);
        if (!furnished)
            return yard;

        yard.Add(Props.Shed()).At(width / 2 - 2.6f, 0, YardBack - 1.4f).WithBoxCollider();
        yard.Add(Props.FlowerBed()).At(1.7f, 0, YardBack - 0.6f);
        yard.Add(Props.FlowerBed(2.4f, cabbages: true)).At(1.9f, 0, YardBack - 2.2f);
        yard.Add(Props.Barrel()).At(-0.7f, 0, YardBack - 0.7f).Scaled(0.85f);
        yard.Add(Props.ParkBench()).At(-5.4f, 0, YardBack - 0.7f);
        yard.Add(Props.WashingLine()).At(1 - width / 2, 0, 0.5f).Turned(-90);
        yard.Add(Props.Bush(Pink)).At(width / 2 - 0.9f, 0, 1.5f).Turned(90);
        yard.Add(Props.Bush(White)).At(width / 2 - 0.9f, 0, -2.5f).Turned(90);
        return yard;
    }

    /// <summary>The garden side of a house 7 wide, placed like a <see cref="Facade"/>. Its door is at x = 0.9.</summary>
    public static Node HouseBack(Color? wall = null) => Building("HouseBack", width: 7, storeys: 2, m =>
    {
        m.Shell(7, FacadeDepth, storeys: 2, wall ?? Cream, Roof.Pitched, Terracotta);
        m.Doorway(Red, glazed: true).At(0.9f, 0);
        m.Awning(1.8f, SeaGreen).At(0.9f, 3.2f);
        m.Window(SeaGreen, flowers: true).At(-1.7f, 1.95f);
        m.Window(flowers: true).At(2.6f, 1.95f);
        m.Window(SeaGreen).At(-2.2f, 5.05f).Repeat(3, x: 2.2f);
    });

    static void AddCountryside(Node set, float reach, Color? grass)
    {
        const int clumps = 12;
        set.Add(Ground(grass));
        set.Add(Backdrop(Horizon.Hills, Math.Clamp(reach + 70, 100, 170)));
        for (var i = 0; i < clumps; i++)
        {
            // Nearer behind the action than in front of it, where the camera stands.
            var (sin, cos) = MathF.SinCos((i + 0.3f) * MathF.Tau / clumps);
            var spot = cos > 0 ? new Vector3(sin * reach, 0, 3 + cos * 19) : new(sin * (reach + 12), 0, cos * 40);
            set.Add(TreeClump(count: 4, radius: 5.5f, seed: i % 3)).At(spot).Turned(i * 70);
        }
    }

    static void AddParkBay(Node bay, int index, bool hasPond)
    {
        bay.Add(Props.ParkBench()).At(-2.3f, 0, 2.3f);
        bay.Add(Props.StreetLamp()).At(-4, 0, 2.2f);
        bay.Add(Props.FlowerBed(2.4f)).At(2, 0, 2.4f);
        bay.Add(Props.Tree(index % 2 == 0 ? TreeKind.Round : TreeKind.Autumn)).At(-5.6f, 0, 5.5f);
        bay.Add(Props.Tree(index % 2 == 0 ? TreeKind.Blossom : TreeKind.Pine)).At(3.4f, 0, 10);
        bay.Add(Props.Bush(index % 2 == 0 ? White : Pink)).At(4.8f, 0, 3.2f);
        bay.Add(Props.Hedge(8)).At(-2, 0, 12);
        if (hasPond)
            bay.Add(Pond()).At(-0.8f, 0, 7);
        else
            bay.Add(Props.Rock()).At(0, 0, 6);
    }

    static Node MownStripes(float width, float depth) => Shadowless(Model.Build("Stripes", m =>
    {
        var count = (int)MathF.Round(width);
        for (var i = 0; i < count; i++)
            m.Tile(width / count, depth, Color.Lerp(Grass, Leaf, i % 2 * 0.2f))
                .At(((i + 0.5f) / count - 0.5f) * width, PathLevel - 0.006f);
    }));
}
