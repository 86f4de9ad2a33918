namespace Tumblewick.Art;

public static partial class Sets
{
    /// <summary>The z of a street's shop fronts.</summary>
    public const float StreetFronts = 2.6f;

    /// <summary>The z of the kerb in front of them, where the road begins.</summary>
    public const float StreetKerb = -2;

    /// <summary>
    /// A street along x, flat at y = 0, with its own floor. The origin is on the pavement outside the bakery, which is clear from
    /// the kerb to z = 1. Beyond the road, toward -z, come a second pavement and a green. Move and turn it to suit the level.
    /// </summary>
    /// <param name="length">How much of it is made to be seen from near. It goes on more plainly at both ends.</param>
    /// <param name="crossingAt">The x of a zebra crossing.</param>
    /// <param name="bothSides">Puts buildings on the green too, for a camera that looks along the road.</param>
    /// <param name="furnished">Trees, lamps, benches and bins along the pavements.</param>
    /// <param name="middle">The number of the <see cref="Facade"/> at x = 0.</param>
    public static Node Street(
        Node parent, float length = 35, float roadWidth = 7, float? crossingAt = null, bool bothSides = false,
        bool furnished = true, int middle = 0, Color[]? walls = null, Color? paving = null, Color? road = null)
    {
        var street = parent.Add("Street").With(new Scenery());
        var built = (BuildingsEachWay(length) * 2 + 1) * FacadeWidth;
        var roadMiddle = StreetKerb - roadWidth / 2;
        street.Add(Ground());
        street.Add(Backdrop(Horizon.Town, Math.Clamp(built / 2 + 70, 110, 170)));
        street.Add(RoadStrip(built + 300, roadWidth, crossingAt, road)).At(0, 0, roadMiddle);

        var north = street.Add("Shop side");
        var south = street.Add("Far side").At(0, 0, roadMiddle * 2).Turned(180);
        AddStreetSide(north, built, crossingAt, paving);
        AddStreetSide(south, built, -crossingAt, paving);
        AddTerrace(north, built, middle, walls);
        north.Add(FarBuildingRow()).At(-4, 0, StreetFronts + FacadeDepth + 3);
        north.Add(FarBuildingRow()).At(-4, 0, StreetFronts + FacadeDepth * 2 + 3).Turned(180);
        if (bothSides)
            AddTerrace(south, built, middle + 5, walls);
        else
            AddGreen(south, built);
        if (furnished)
            FurnishPavement(north, built);
        return street;
    }

    static void AddStreetSide(Node side, float length, float? crossingAt, Color? paving)
    {
        const float width = StreetFronts - StreetKerb + 0.2f;
        side.Add(Pavement(length, width, kerb: true, crossingAt, paving)).At(0, 0, StreetKerb + width / 2);
        side.Add(PlainPavement(length, width, paving ?? Paving)).At(0, 0, StreetKerb + width / 2);
    }

    // Carries a pavement of that length on into the distance at both ends.
    static Node PlainPavement(float gap, float width, Color stone) => Shadowless(Model.Build("Far pavement", m =>
    {
        var ends = m.Group().At(gap / 2 + 75, 0).MirrorX();
        ends.Tile(150, width, stone.Darker(0.02f));
        ends.Box(150, 0.16f, 0.28f, Palette.Stone, round: 0).At(0, 0, 0.1f - width / 2);
    }));

    static void AddTerrace(Node side, float length, int middle, Color[]? walls)
    {
        side.Add(BuildingRow(length, middle, walls)).At(0, 0, StreetFronts);
        side.Add(FarBuildingRow()).At(length / 2, 0, StreetFronts);
        side.Add(FarBuildingRow()).At(-length / 2, 0, StreetFronts + FacadeDepth).Turned(180);
    }

    // The trees stand well back, to leave room for the camera.
    static void AddGreen(Node side, float length)
    {
        side.Add(Props.Fence(length, height: 0.7f)).At(0, 0, StreetFronts + 0.4f);
        side.Add(Meadow(length, depth: 14)).At(0, 0, StreetFronts + 7.6f);
        for (var i = -2; i <= 2; i++)
            side.Add(TreeClump(count: 3, radius: 5, seed: i & 1)).At(i * (length / 4 + 3), 0, 26 - i * i * 4);
    }

    // Things stand where two buildings meet, which keeps the doors free.
    static void FurnishPavement(Node side, float length)
    {
        var eachWay = BuildingsEachWay(length);
        for (var i = -eachWay; i < eachWay; i++)
        {
            var spot = side.Add("StreetFurniture").At((i + 0.5f) * FacadeWidth, 0, StreetFronts - 0.6f);
            switch ((i % 4 + 4) % 4)
            {
                case 0:
                    spot.Add(Props.Hydrant()).At(0.15f, 0, -0.3f);
                    break;
                case 1:
                    spot.Add(Props.StreetLamp());
                    spot.Add(Props.ParkBench(1.6f)).At(1.3f, 0, -0.1f);
                    break;
                case 2:
                    spot.Add(Props.StreetLamp());
                    spot.Add(Props.LitterBin()).At(0.65f, 0, -0.05f);
                    break;
                default:
                    spot.Add(StreetTree()).At(-0.5f, 0, -0.4f);
                    break;
            }
        }
    }

    static Node StreetTree() => Model.Build("StreetTree", m =>
    {
        m.Tree(TreeKind.Round).Scaled(0.78f);
        m.Box(1.1f, 0.1f, 1.1f, Palette.Stone);
        m.Tile(0.88f, 0.88f, Palette.Soil).At(0, 0.055f);
    });
}
