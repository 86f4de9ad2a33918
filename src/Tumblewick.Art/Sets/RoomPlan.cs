namespace Tumblewick.Art;

/// <summary>The walls of a room, as seen by a camera that looks toward +z: Back is at +z and Left at -x.</summary>
[Flags]
public enum Side { None = 0, Back = 1, Left = 2, Right = 4, Front = 8 }

public enum Flooring { Checks, Planks, Tiles, Carpet }

/// <summary>The pattern of a wall: stripes go all the way up, and the others cover its lower part.</summary>
public enum Walling { Plain, Stripes, Panels, Tiles, Band }

/// <summary>A hole in a wall, by default one for a door. <paramref name="Along"/> is its x or, in a side wall, its z.</summary>
public readonly record struct Opening(
    Side Side, float Along, float Width = Props.DoorWidth, float Height = Props.DoorHeight, float Bottom = 0);

/// <summary>A bare room, centred on its node. Start from one of the named plans and change it with <c>with</c>.</summary>
public readonly record struct RoomPlan()
{
    public static RoomPlan Kitchen => new();

    public static RoomPlan LivingRoom => new()
    {
        Wall = Palette.Rose,
        Walling = Walling.Stripes,
        Flooring = Flooring.Planks,
        Floor = Oak,
    };

    public static RoomPlan Bedroom => new()
    {
        Wall = Palette.Lilac,
        Walling = Walling.Panels,
        Flooring = Flooring.Planks,
        Floor = Oak.Lighter(0.3f),
    };

    public static RoomPlan Bathroom => new()
    {
        Wall = Palette.Powder,
        Dado = Palette.Teal.Lighter(0.25f),
        Walling = Walling.Tiles,
        Flooring = Flooring.Tiles,
        Floor = Palette.Sky.Lighter(0.35f),
    };

    public static RoomPlan Hall =>
        new() { Wall = Palette.Mint, Walling = Walling.Stripes, Floor = Palette.Peach, RailHeight = 5 };

    public static RoomPlan Office => new()
    {
        Wall = Palette.Cream,
        Dado = Palette.Teal,
        Walling = Walling.Band,
        Flooring = Flooring.Carpet,
        Floor = Palette.Powder,
    };

    public static RoomPlan Gym => new()
    {
        Wall = Palette.Powder,
        Dado = Palette.Orange.Lighter(0.2f),
        Walling = Walling.Band,
        Flooring = Flooring.Planks,
        Floor = Palette.Sand.Darker(0.04f),
    };

    public float Width { get; init; } = 7;
    public float Depth { get; init; } = 7;

    /// <summary>
    /// Leave out any wall that the camera looks through: it would not show from behind, but it would stop taps.
    /// </summary>
    public Side Walls { get; init; } = Side.Back | Side.Left | Side.Right;

    public Opening[] Openings { get; init; } = [];
    public Color Wall { get; init; } = Palette.Teal;
    public Walling Walling { get; init; }

    /// <summary>The colour of the wall's panels, tiles or band.</summary>
    public Color Dado { get; init; } = Palette.White;

    public Flooring Flooring { get; init; }
    public Color Floor { get; init; } = Palette.DarkFloor;

    /// <summary>The height of the picture rail. The walls go on far above it, and there is no ceiling.</summary>
    public float RailHeight { get; init; } = 4.3f;

    /// <summary>It is one room of a house: it ends at its corners, and its openings show the next room.</summary>
    public bool HasNeighbours { get; init; }

    /// <summary>How far its floor and walls go on past its corners.</summary>
    internal float Overhang => HasNeighbours ? 0 : 13;

    static Color Oak => Color.Hex(0xE3B57C);

    /// <summary>Where the foot of a wall's middle is, the yaw of what hangs on it, and how long it is.</summary>
    internal (Vector3 Foot, float Yaw, float Length) PlaceOf(Side side) => side switch
    {
        Side.Back => (new(0, 0, Depth / 2), 0, Width),
        Side.Left => (new(-Width / 2, 0, 0), -90, Depth),
        Side.Right => (new(Width / 2, 0, 0), 90, Depth),
        Side.Front => (new(0, 0, -Depth / 2), 180, Width),
        _ => throw new ArgumentException($"{side} is not one wall.", nameof(side)),
    };
}
