/*
 * Builds the parlour under the given root: light, walls, plank floor, fixed furniture and loose
 * clutter. Furniture hangs on the room's node, while the clutter gets a node of its own and a body
 * for each thing. Size sets the walls, the planks, the railing and the plug, but the furniture
 * stands at literal coordinates measured from the room's middle, so a new Size calls for moving it
 * by hand. Build returns the plug's cord, which VacuumScene hands to the vacuum.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Vacuum;

/// <summary>An old parlour by night, with heavy furniture along its walls and light things in the way.</summary>
static class HauntedRoom
{
    /// <summary>
    /// X runs along x and Y along z, so the room reaches from -5 to 5 and from -6.5 to 6.5.
    /// VacuumScene takes one off each to get the ghosts' perimeter, 9 by 12.
    /// </summary>
    public static Vector2 Size => new(10, 13);

    /// <returns>Where the cable leaves the wall.</returns>
    public static Node Build(Node root)
    {
        root.Add(new Lighting { SunTint = Color.Hex(0xD4CCEC), AmbientTint = Color.Hex(0xA09CC8) });
        var room = Sets.Room(root, new()
        {
            Width = Size.X,
            Depth = Size.Y,
            Walls = Side.Back | Side.Left | Side.Right | Side.Front,
            Wall = Purple.Lighter(0.2f),
            Walling = Walling.Stripes,
            Flooring = Flooring.Carpet,
            Floor = Navy.Darker(0.25f),
        });
        // Setting the values marks the floor as changed, and autoUpdate lets the spawner lay it in
        // its first frame; without that flag there would be no planks, as Generate is not called
        // here. The width goes into the room a whole number of times, 10 / 0.625 = 16 rows, so no
        // row sticks out at the right.
        root.Add("Planks").Add(new FloorSpawner
        {
            size = Size,
            plankWidth = 0.625f,
            plankLengthMinMax = new(2, 4),
            seed = 7,
            cols = [Color.Hex(0xB9784A), Color.Hex(0xAE6C42), Color.Hex(0xC4854F)],
            noise = 0.06f,
            autoUpdate = true,
        });
        Furnish(room);
        Clutter(root.Add("Clutter"));
        room.Add(Props.Socket()).OnWall(Side.Left, -3.4f, 0.45f);
        // This is the socket's place written out: the left wall is at x = -5, and OnWall's numbers
        // become z and y. Move both together.
        return room.Add(Props.Plug()).At(-Size.X / 2, 0.45f, -3.4f).Turned(-90).Child("Cord");
    }

    static void Furnish(Node room)
    {
        room.Add(Sets.SofaCorner(Teal)).OnWall(Side.Back, -0.4f);
        room.Add(Sets.PictureWall()).OnWall(Side.Back, -0.4f, 2.2f);
        room.Add(Props.Bookcase().Solid()).OnWall(Side.Back, 2.5f);
        room.Add(Props.Door(DarkWood)).OnWall(Side.Back, 4.1f);
        room.Add(Props.WallClock(Gold)).OnWall(Side.Back, 2.5f, 3);
        room.Add(NightWindow()).OnWall(Side.Back, -3.7f, 2.1f);
        room.Add(Props.Radiator()).OnWall(Side.Back, -3.7f);

        room.Add(Props.Wardrobe().Solid()).OnWall(Side.Left, 4.4f);
        room.Add(Props.Sideboard().Solid()).OnWall(Side.Left, 1.2f);
        // It stands on the sideboard, whose place along the wall is 1.2, so it has to move along
        // with it.
        room.Add(Props.TableLamp()).At(-4.7f, Props.TableHeight, 1.7f);
        room.Add(Props.Mirror(frame: Gold)).OnWall(Side.Left, 0.9f, 2.1f);
        room.Add(NightWindow()).OnWall(Side.Left, -1.8f, 2.1f);
        room.Add(Props.CoatStand().Solid()).At(-4.4f, 0, -5.7f);

        room.Add(Props.Dresser().Solid()).OnWall(Side.Right, 3.8f);
        room.Add(Props.Painting(1, size: 1.3f, Gold)).OnWall(Side.Right, 3.8f, 2.2f);
        room.Add(Props.Armchair(Red).Solid()).OnWall(Side.Right, 0.8f);
        room.Add(Props.FloorLamp().Solid()).At(4.5f, 0, 2);
        room.Add(NightWindow()).OnWall(Side.Right, -2, 2.1f);
        room.Add(Props.TallPlant().Solid()).At(4.3f, 0, -5.6f);

        foreach (var side in (Side[])[Side.Left, Side.Right])
            room.Add(Props.WallLamp()).OnWall(side, -4.2f, 2.3f);

        // The front wall is not drawn from behind, so a railing shows where the room ends and the hall begins.
        room.Add(Props.Fence(Size.X, height: 0.8f, DarkWood)).At(0, 0, -Size.Y / 2);
        // From here on things stand in the hall, beyond the railing at z = -6.5.
        room.Add(Props.Rug(4.6f, 3.4f, Purple.Darker(0.3f), Navy)).At(0, 0, -9.2f);
        room.Add(Props.TallPlant()).At(-3.4f, 0, -7.6f);
        room.Add(Sets.TelephoneTable()).At(3.4f, 0, -7.3f);
    }

    static Node NightWindow() => Props.Window(curtains: Red, night: true);

    static void Clutter(Node clutter)
    {
        Loose(Props.RoundTable(0.6f), -2.2f, 3, mass: 2.5f);
        Loose(Props.Chair(), -2.5f, 4.1f, yaw: -10);
        Loose(Props.Chair(), -1.2f, 2.5f, yaw: 110);
        Loose(Props.CardboardBox(), 2.3f, 3.2f, yaw: 20);
        Loose(Props.CardboardBox(0.5f), 3, 2.5f, yaw: -15);
        Loose(Props.Stool(Yellow), 2.6f, 0.2f);
        Loose(Props.Pouf(Pink), -3, 1);
        Loose(Props.TeddyBear(), 1.2f, 4.4f, yaw: 20, mass: 0.7f);
        Loose(Props.Books(), 2.6f, -3.8f, yaw: 35);
        Loose(Props.WasteBasket(Green), -1.9f, -5.2f, mass: 0.8f);
        // Its height equals the size it is built with, so it starts on the floor instead of in it.
        // It goes without Loose because it needs a sphere to roll on and some bounce.
        clutter.Add(Props.Ball(0.25f)).At(1.5f, 0.25f, 1.6f).WithSphereCollider().WithBody(mass: 0.8f, bounce: 0.5f);

        void Loose(Node thing, float x, float z, float yaw = 0, float mass = 1.2f) =>
            clutter.Add(thing).At(x, 0, z).Turned(yaw).WithBoxCollider().WithBody(mass);
    }
}
