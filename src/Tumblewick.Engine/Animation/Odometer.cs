namespace Tumblewick.Engine;

/// <summary>Watches how fast a node travels, in lengths of its own scale.</summary>
sealed class Odometer
{
    public const float StillSpeed = 0.05f;

    // A longer move in one frame is a change of place, not a step.
    const float LongestStep = 0.45f;

    // Turning on the spot takes steps too: the feet go round a circle of about this radius.
    const float TurningRadius = 0.15f;

    // Seconds. One move often begins a frame or two after the last has ended.
    const float Patience = 0.1f;

    Vector3 position;
    Quaternion rotation;
    float stillFor;

    public float Speed { get; private set; }

    public bool IsStill => stillFor >= Patience;

    public void Reset(Node node) => (position, rotation, Speed, stillFor) = (node.Position, node.Rotation, 0, Patience);

    public void Read(Node node, float seconds)
    {
        if (seconds <= 0)
            return;
        var step = position.DistanceTo(node.Position) / MathF.Max(MathF.Abs(node.WorldScale.Y), 0.001f);
        var turn = rotation.AngleTo(node.Rotation) * Maths.Radians;
        (position, rotation) = (node.Position, node.Rotation);
        if (step > LongestStep || turn > 1)
            return;
        var speed = MathF.Max(step, turn * TurningRadius) / seconds;
        stillFor = speed < StillSpeed ? stillFor + seconds : 0;
        if (speed >= StillSpeed || IsStill)
            Speed = speed;
    }
}
