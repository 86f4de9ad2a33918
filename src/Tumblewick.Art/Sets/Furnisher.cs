namespace Tumblewick.Art;

/// <summary>
/// Furnishes a room of any size. Places are given as in a room 7 by 7, and keep their distance from the back left corner; what is
/// meant for a wall that the room lacks, or lies outside it, is left out.
/// </summary>
sealed class Furnisher
{
    const float UsualHalf = 3.5f;

    readonly RoomPlan plan;

    public Furnisher(Node parent, string name, RoomPlan usual, float width, float depth, Color? wall, Color? floor, Side? walls)
    {
        plan = usual with
        {
            Width = width,
            Depth = depth,
            Wall = wall ?? usual.Wall,
            Floor = floor ?? usual.Floor,
            Walls = walls ?? usual.Walls,
        };
        Room = Sets.Room(parent, plan, name);
    }

    public Node Room { get; }

    public void Back(Node thing, float x, float height = 0) => Hang(thing, Side.Back, X(x), height);

    public void Left(Node thing, float z, float height = 0) => Hang(thing, Side.Left, Z(z), height);

    public void Right(Node thing, float z, float height = 0) => Hang(thing, Side.Right, Z(z), height);

    public void Stand(Node thing, float x, float z, float yaw = 0, float height = 0)
    {
        if (X(x) < plan.Width / 2 && Z(z) > -plan.Depth / 2)
            Room.Add(thing.At(X(x), height, Z(z)).Turned(yaw));
    }

    /// <summary>Pictures and plants for the stretches of wall that a larger room has over.</summary>
    public Node Finish()
    {
        const float spacing = 2.4f;
        for (var i = 0; i * spacing < MathF.Max(plan.Width, plan.Depth) - 2 * UsualHalf - 1; i++)
        {
            var spare = UsualHalf + 1 + i * spacing;
            Back(i % 2 == 0 ? Props.Window(curtains: Palette.Yellow) : Props.Painting(i, size: 1.3f), spare, height: 2.3f);
            Back(i % 2 == 0 ? Props.Radiator() : Props.TallPlant(), spare);
            Left(Props.Painting(i + 1, size: 1.3f), -spare, height: 2.3f);
            Left(Props.PottedPlant(), -spare);
        }
        return Room;
    }

    float X(float usual) => usual + UsualHalf - plan.Width / 2;

    float Z(float usual) => usual - UsualHalf + plan.Depth / 2;

    void Hang(Node thing, Side side, float along, float height)
    {
        if (plan.Walls.HasFlag(side) && MathF.Abs(along) < plan.PlaceOf(side).Length / 2 - 0.2f)
            Room.Add(thing).OnWall(side, along, height);
    }
}
