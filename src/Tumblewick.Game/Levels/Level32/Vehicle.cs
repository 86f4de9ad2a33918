namespace Tumblewick.Game;

/// <summary>Once play has begun, drives straight ahead to the end of the road and starts again, for ever.</summary>
public sealed class Vehicle : Component
{
    public const string Tag = "Vehicle";

    public required Node startPos, endPos;

    /// <summary>Units a second.</summary>
    public float speed = 4;

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted)
            return;
        Node.MoveForward(speed);
        if (Node.Position.DistanceTo(endPos.Position) < 2)
            Node.Position = startPos.Position;
    }
}
