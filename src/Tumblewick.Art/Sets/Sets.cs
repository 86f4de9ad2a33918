namespace Tumblewick.Art;

/// <summary>
/// Places. A set is added to the node it is given and returns its own node, which is <see cref="Scenery"/>: add a level's things
/// to that, and whatever stays still is merged. A group (a kitchen run, a sofa corner) is returned loose, to be placed like a
/// prop. Everything in a dressed set or a group is a child named after its prop or group, to be moved or taken out with
/// <c>Without</c>.
/// </summary>
public static partial class Sets
{
    public const string FloorTag = "floor";

    /// <summary>
    /// A bare room. Children, all with colliders: "Floor", whose top is at y = 0, and "BackWall", "LeftWall" and so on.
    /// </summary>
    public static Node Room(Node parent, RoomPlan plan, string name = "Room")
    {
        var room = new Node(name).With(new RoomShell(plan)).With(new Scenery());
        room.Add(RoomFloor(plan.Width + 2 * plan.Overhang, plan.Depth + 2 * plan.Overhang, plan.Flooring, plan.Floor));
        foreach (var side in (Side[])[Side.Back, Side.Left, Side.Right, Side.Front])
        {
            if (plan.Walls.HasFlag(side))
                room.Add(RoomWall(plan, side));
        }
        return parent.Add(room);
    }

    /// <summary>A patterned floor of at least that size, with its collider and its tag.</summary>
    public static Node RoomFloor(float width, float depth, Flooring flooring, Color color)
    {
        var floor = Model.Build("Floor", m => FloorModel.Describe(m, width, depth, flooring, color));
        floor.Get<MeshRenderer>().CastsShadow = false;
        return floor.Tagged(FloorTag).WithBoxCollider(new(width, 1, depth), center: Vector3.Down / 2);
    }

    static Node RoomWall(RoomPlan plan, Side side)
    {
        var (foot, yaw, _) = plan.PlaceOf(side);
        var wall = Model.Build($"{side}Wall", m => new WallModel(m, plan, side).Describe());

        // With no ceiling the sun comes in from above, and a wall this tall would shade the whole room.
        wall.Get<MeshRenderer>().CastsShadow = false;
        return wall.At(foot).Turned(yaw).Solid();
    }
}
