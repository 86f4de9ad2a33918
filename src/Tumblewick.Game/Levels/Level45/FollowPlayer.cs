namespace Tumblewick.Game;

/// <summary>Faces one thing and trails after another, with a line between two points: a vacuum cleaner on its hose.</summary>
public sealed class FollowPlayer : Component
{
    public required Node player, target;
    public required Node lineFromPoint, lineToPoint;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>It only follows, and has no line.</summary>
    public bool cubeFollower;

    LineRenderer? line;

    protected override void OnStart() => line = Node.Find<LineRenderer>();

    protected override void OnLateFrame()
    {
        Node.LookAt(player);
        Node.Position = Node.Position.MovedToward(target.Position, speed * Clock.DeltaTime);
        if (!cubeFollower)
            line?.SetPoints(lineFromPoint.Position, lineToPoint.Position);
    }
}
