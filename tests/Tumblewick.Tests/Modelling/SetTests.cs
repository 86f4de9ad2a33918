/*
 * Checks that the dressed sets stay cheap enough to draw, and that a door, its opening and the
 * wall round it line up on each side of a room. The budget test builds a set by its name in Rooms,
 * adds a character and counts what is drawn; the door test probes the colliders with rays through
 * Hit.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class SetTests : StageTest
{
    /// <summary>
    /// The indoor rooms use the size as both width and depth; the street, the park and the yard
    /// ignore it.
    /// </summary>
    static readonly Dictionary<string, Func<Node, float, Node>> Rooms = new()
    {
        ["kitchen"] = (root, size) => Sets.Kitchen(root, size, size),
        ["living room"] = (root, size) => Sets.LivingRoom(root, size, size),
        ["bedroom"] = (root, size) => Sets.Bedroom(root, size, size),
        ["bathroom"] = (root, size) => Sets.Bathroom(root, size, size),
        ["hall"] = (root, size) => Sets.Hall(root, size, size),
        ["office"] = (root, size) => Sets.Office(root, size, size),
        ["gym"] = (root, size) => Sets.Gym(root, size, size),
        ["street"] = (root, _) => Sets.Street(root),
        ["street built up on both sides"] = (root, _) => Sets.Street(root, crossingAt: 0, bothSides: true),
        ["park"] = (root, _) => Sets.Park(root),
        ["yard"] = (root, _) => Sets.Yard(root),
    };

    public static TheoryData<string> RoomNames => [.. Rooms.Keys];

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void ALargeDressedRoomWithACharacterKeepsToItsBudget(string name)
    {
        var room = Rooms[name](AddNode(), 14);
        room.Add(Cast.Player());
        Step(2);

        // Merged renderers are skipped because their triangles are already counted in the merged
        // mesh.
        var drawn = room.FindAll<MeshRenderer>().Where(renderer => renderer is { IsRunning: true, IsMerged: false }).ToList();
        // The lower bound catches a set that comes out nearly empty.
        Assert.InRange(drawn.Sum(renderer => renderer.Mesh?.TriangleCount ?? 0), 10_000, 80_000);
        Assert.InRange(drawn.Count, 1, 50);
    }

    [Theory]
    [InlineData(Side.Back, 1, 4)]
    [InlineData(Side.Front, 1, -4)]
    [InlineData(Side.Left, -3, 1)]
    [InlineData(Side.Right, 3, 1)]
    public void ADoorFitsItsOpeningAndTheRestOfTheWallIsSolid(Side side, float x, float z)
    {
        // The room reaches from -3 to 3 in x and from -4 to 4 in z, so a door 1 along the back
        // wall stands at (1, 0, 4).
        var room = Sets.Room(AddNode(), new() { Width = 6, Depth = 8, Walls = side, Openings = [new(side, Along: 1)] });
        var door = room.Add(Props.Door(passage: false)).OnWall(side, along: 1);
        Step();

        AssertNear(new(x, 0, z), door.Position);
        // A door faces out of the room, so this point is two units inside it and one above the
        // floor; for the back wall, (1, 1, 2).
        var inside = door.ToWorld(new(0, 1, -2));
        Assert.InRange(inside.X, -3, 3);
        Assert.InRange(inside.Z, -4, 4);
        Assert.Null(Hit(inside, door.Forward));
        // One unit to the side the ray misses the opening and must meet the wall.
        Assert.Equal($"{side}Wall", Hit(inside + door.Right, door.Forward)?.Name);
        Assert.Equal("floor", Hit(inside, Vector3.Down)?.Tag);
    }

    static Node? Hit(Vector3 from, Vector3 direction) => Physics.Raycast(new Ray(from, direction), out var hit) ? hit.Node : null;
}
