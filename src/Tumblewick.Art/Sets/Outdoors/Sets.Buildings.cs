/*
 * Assembles whole buildings from the pieces in Masonry and sets them in rows. ShopFront and
 * HouseFront describe a front on top of Shell and go through Building, which adds the collider.
 * Facade picks one of them by number, and BuildingRow puts such facades side by side, FacadeWidth
 * apart. FarBuildingRow takes another path: it draws simple blocks into a single model and gives
 * them no collider.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

// Buildings stand with the middle of their front wall on the origin, face -z, are whole on every side, and are solid.
public static partial class Sets
{
    /// <summary>
    /// Both the width of a building and the step between neighbours in a row, so that their walls
    /// meet.
    /// </summary>
    public const float FacadeWidth = 5;
    public const float FacadeDepth = 6;

    static Color Ochre => Color.Hex(0xF7CF7C);
    static Color Coral => Color.Hex(0xEE9088);
    static Color SeaGreen => Color.Hex(0x2F9E94);

    /// <summary>Its door is at x = 1.55.</summary>
    public static Node ShopFront(string sign, Color? wall = null, Color? trim = null, int storeys = 2, Roof roof = Roof.Flat) =>
        Building("ShopFront", FacadeWidth, storeys, m =>
        {
            var paint = trim ?? Red;
            m.Shell(FacadeWidth, FacadeDepth, storeys, wall ?? Ochre, roof, Terracotta);
            // Without a trim the door is sea green beside red paint; a trim given by the caller
            // colours the door as well.
            m.Doorway(trim is null ? SeaGreen : paint, glazed: true).At(1.55f, 0);
            m.Box(2.8f, 1.9f, 0.16f, White).At(-0.8f, 1.55f);
            m.Glazing(2.6f, 1.7f).At(-0.8f, 1.55f, -0.085f);
            m.Box(2.96f, 0.1f, 0.4f, White).At(-0.8f, 0.62f, -0.12f);
            // The glass is opaque, so the wares stand in front of it, on the sill, whose top is at
            // 0.67. They are 0.61 apart, from x = -1.72 to 0.11, so a ware has to be narrower than
            // that.
            for (var i = 0; i < 4; i++)
                AddWare(m.Group().At(-1.72f + i * 0.61f, 0.67f, -0.16f).Detail(0.3f), sign, i);
            m.Awning(3.1f, paint).At(-0.8f, 2.85f);
            m.Box(3.7f, 0.62f, 0.16f, paint.Darker(0.12f)).At(0, 3.23f, -0.06f);
            m.Lettering(sign, 0.38f, White, maxWidth: 3.3f).At(0, 3.23f, -0.15f).Glowing(0.4f);
            // Starts at the second storey, as the shop fills the first; with one storey nothing is
            // added. HeightOf(2) - 1.1 puts the first row at 5.1.
            for (var storey = 2; storey <= storeys; storey++)
                m.Window(flowers: storey == 2).At(-1.55f, Masonry.HeightOf(storey) - 1.1f).Repeat(3, x: 1.55f);
        });

    /// <summary>Its door is at x = -1.2.</summary>
    public static Node HouseFront(Color? wall = null, Color? trim = null, int storeys = 2, Roof roof = Roof.Gable) =>
        Building("HouseFront", FacadeWidth, storeys, m =>
        {
            var paint = trim ?? Navy;
            m.Shell(FacadeWidth, FacadeDepth, storeys, wall ?? Powder, roof, roof == Roof.Gable ? Brick : Color.Hex(0x6F7FB3));
            m.Doorway(paint, glazed: false).At(-1.2f, 0);
            m.Extrude([(-0.95f, 0), (0.95f, 0), (0, 0.55f)], 0.5f, White, bevel: 0.03f).At(-1.2f, 2.55f, -0.2f);
            // Only one window here, since the door takes the other side; the storeys above mirror
            // theirs.
            m.Window(paint, flowers: true).At(1.15f, 1.85f);
            m.Box(0.18f, 0.26f, 0.18f, Lamplight).At(-0.22f, 2.1f, -0.12f).Glowing();
            m.Cone(0.17f, 0.02f, 0.12f, Charcoal, round: 0).At(-0.22f, 2.28f, -0.12f).Detail(0.3f);
            m.Cylinder(0.06f, Masonry.HeightOf(storeys), White, round: 0).On(-2.36f, 0, -0.1f).Detail(0.5f);
            for (var storey = 2; storey <= storeys; storey++)
                m.Window(paint, flowers: storey == 2).At(1.15f, Masonry.HeightOf(storey) - 1.1f).MirrorX();
        });

    /// <summary>One of ten shops and houses by number, going round.</summary>
    public static Node Facade(int index, Color? wall = null) => ((index % 10 + 10) % 10) switch
    {
        0 => ShopFront("BAKERY", wall),
        1 => HouseFront(wall ?? Coral, SeaGreen, storeys: 3, Roof.Flat),
        2 => ShopFront("FRUIT", wall ?? Mint, Orange, roof: Roof.Gable),
        3 => ShopFront("TOYS", wall ?? Lilac, Pink, storeys: 3),
        4 => HouseFront(wall ?? Cream, Red, roof: Roof.Pitched),
        5 => ShopFront("CAFE", wall ?? Teal, Navy),
        6 => HouseFront(wall ?? Peach, Blue, storeys: 3),
        7 => ShopFront("BOOKS", wall ?? Coral, Purple, roof: Roof.Pitched),
        8 => ShopFront("FLOWERS", wall ?? Cream, Leaf, storeys: 3),
        _ => HouseFront(wall),
    };

    /// <summary>
    /// A terrace along x, at least that long, with <see cref="Facade"/> number <paramref name="middle"/> at x = 0.
    /// </summary>
    /// <param name="walls">Colours to go round, in place of each building's own.</param>
    public static Node BuildingRow(float length = 35, int middle = 0, Color[]? walls = null)
    {
        var row = new Node("BuildingRow");
        // The row has 2 * eachWay + 1 buildings, so that one stands in the middle.
        var eachWay = BuildingsEachWay(length);
        for (var i = -eachWay; i <= eachWay; i++)
            row.Add(Facade(middle + i, walls?[(i + eachWay) % walls.Length])).At(i * FacadeWidth, 0);
        return row;
    }

    /// <summary>A terrace of plain, cheap buildings, for the distance. It begins at x = 0 and runs toward +x.</summary>
    public static Node FarBuildingRow(int count = 8) => Model.Build("FarBuildingRow", m =>
    {
        Color[] walls = [Rose, Ochre, Powder, Peach, Mint, Coral, Lilac];
        for (var i = 0; i < count; i++)
        {
            // Goes 2, 4, 3 and round again, so neighbours differ in height. With seven wall
            // colours the same pair of height and colour returns only after 21 buildings.
            var storeys = 2 + i * 5 % 3;
            var height = Masonry.HeightOf(storeys);
            var block = m.Group().At((i + 0.5f) * FacadeWidth, 0, FacadeDepth / 2);
            block.Box(FacadeWidth, height, FacadeDepth, walls[i % walls.Length], round: 0).On(0, 0);
            block.Box(FacadeWidth + 0.2f, 0.35f, FacadeDepth + 0.5f, White, round: 0).At(0, height);
            block.Tile(FacadeWidth - 0.4f, FacadeDepth - 0.3f, i % 2 == 0 ? Terracotta : Steel).At(0, height + 0.19f);
            // Holds all that is drawn on the front, and MirrorZ repeats it on the back. The origin
            // is 0.03 in front of the wall, so the flat pieces do not flicker against it.
            var faces = block.Group().At(0, 0, -FacadeDepth / 2 - 0.03f).MirrorZ();
            // One row for each storey above the ground, from y = 5 upward. The ground floor has
            // just two windows, as the door takes the third place.
            faces.FlatWindow().At(-1.5f, 5).Repeat(3, x: 1.5f).Repeat(storeys - 1, y: Masonry.UpperStorey);
            faces.FlatWindow().At(-1.5f, 1.8f).Repeat(2, x: 1.5f);
            faces.Quad(FacadeWidth, 0.14f, White).At(0, Masonry.GroundStorey);
            faces.Quad(1.36f, 2.5f, White).At(1.5f, 1.25f);
            faces.Quad(1.1f, 2.36f, Bright(i * 3 + 2)).At(1.5f, 1.18f, -0.015f);
            faces.Quad(0.7f, 0.8f, Masonry.Pane).At(1.5f, 1.7f, -0.03f);
        }
    });

    static Node Building(string name, float width, int storeys, Action<Model> describe)
    {
        var size = new Vector3(width, Masonry.HeightOf(storeys), FacadeDepth);
        // The product with (0, 1, 1) keeps the box centred in x and moves it up and back, so that
        // it starts at the floor and the front wall. Two storeys give a centre of (0, 3.1, 3). The
        // roof, sills and awning lie outside it.
        return Model.Build(name, describe).WithBoxCollider(size, center: size / 2 * new Vector3(0, 1, 1));
    }

    /// <summary>
    /// 35 gives (7 - 1) / 2 = 3, so seven buildings; 36 gives 3.1, which rounds up to 4 and makes
    /// nine. From 0 to 5 it gives 0, a single building.
    /// </summary>
    static int BuildingsEachWay(float length) => (int)MathF.Ceiling((length / FacadeWidth - 1) / 2);

    static void AddWare(Model m, string sign, int index)
    {
        switch (sign)
        {
            // The condition holds for both signs, so even places get a cake and odd ones, through
            // the next case, a loaf.
            case "BAKERY" or "CAFE" when index % 2 == 0:
                m.Cylinder(0.2f, 0.24f, Pink.Lighter(0.3f), round: 0).On(0, 0);
                m.Dome(0.21f, 0.09f, 0.21f, White).At(0, 0.24f);
                m.Ball(0.06f, Red).At(0, 0.37f);
                break;
            case "BAKERY" or "CAFE":
                m.Dome(0.26f, 0.24f, 0.13f, Wood);
                break;
            case "FRUIT" or "FLOWERS":
                m.Box(0.5f, 0.18f, 0.24f, Wood, round: 0).On(0, 0);
                m.Ball(0.11f, Bright(index * 4 + index / 2)).At(0.11f, 0.24f).MirrorX();
                m.Ball(0.11f, Bright(index * 4 + index / 2)).At(0, 0.4f);
                break;
            // TOYS, BOOKS and any sign not named above get two upright blocks, the second 0.28 or
            // 0.52 high by turns. Signs are compared exactly, capitals included.
            default:
                m.Box(0.17f, 0.42f, 0.2f, Bright(index), round: 0).On(-0.1f, 0);
                m.Box(0.22f, 0.28f + index % 2 * 0.24f, 0.2f, Bright(index + 5), round: 0).On(0.11f, 0);
                break;
        }
    }
}
