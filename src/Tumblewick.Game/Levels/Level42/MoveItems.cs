namespace Tumblewick.Game;

/// <summary>Slides its node along its own right axis, for ever, turning it to face each of some points on the way.</summary>
public sealed class MoveItems : Component
{
    public bool isMoveOnStart = true;

    /// <summary>Seconds before it sets off.</summary>
    public float delay;

    /// <summary>Units a second.</summary>
    public float speed = 3;
    public Node[] carMovePositions = [];

    int index;
    bool isMoveCar;

    public void Move() => Run(MoveCar());

    protected override void OnStart()
    {
        if (isMoveOnStart)
            Move();
    }

    protected override void OnFrame()
    {
        if (!isMoveCar)
            return;
        Node.Position += Node.Right * (speed * Clock.DeltaTime);
        if (index >= carMovePositions.Length)
            return;
        var point = carMovePositions[index].Position;
        Node.TurnToward(point, turnRate: 2);
        if (Node.Position.DistanceTo(point) < 1)
            index++;
    }

    IEnumerator<Wait> MoveCar()
    {
        yield return Wait.Seconds(delay);
        isMoveCar = true;
    }
}
