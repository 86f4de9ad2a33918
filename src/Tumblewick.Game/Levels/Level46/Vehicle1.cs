namespace Tumblewick.Game;

/// <summary>Drives or sails from one point to the next, and stops short of the last. Destroy it to stop for good.</summary>
public sealed class Vehicle1 : Component
{
    public required Node[] movePoints;

    /// <summary>Units a second.</summary>
    public float speed = 4;
    public int moveIndex;
    public bool isMoving = true;

    Node target = null!;

    protected override void OnStart() => target = movePoints[moveIndex];

    protected override void OnFrame()
    {
        if (!isMoving)
            return;
        Node.MoveForward(speed);
        Node.TurnToward(target.Position, turnRate: speed * 0.5f);
        if (Node.Position.DistanceTo(target.Position) >= 3)
            return;
        if (++moveIndex < movePoints.Length)
            target = movePoints[moveIndex];
        else
            isMoving = false;
    }
}
