namespace Tumblewick.Art;

/// <summary>
/// Turns the children whose names begin with "Wheel" as far as its node has travelled along its own z, whoever moves it.
/// </summary>
public sealed class RollingWheels(float radius) : Component
{
    // Degrees a frame. Any faster and the spokes would seem to turn backward.
    const float FastestTurn = 50;

    Vector3 lastPosition;

    protected override void OnActivate() => lastPosition = Node.Position;

    protected override void OnLateFrame()
    {
        var travelled = Vector3.Dot(Node.Position - lastPosition, Node.Forward);
        lastPosition = Node.Position;
        if (MathF.Abs(travelled) < 1e-5f || Node.WorldScale.Y == 0)
            return;
        var degrees = Math.Clamp(travelled / (radius * Node.WorldScale.Y) / Maths.Radians, -FastestTurn, FastestTurn);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // A wheel that was given a body of its own has come off.
            var child = Node.Children[i];
            if (child.Name.StartsWith("Wheel", StringComparison.Ordinal) && child.Find<Body>() is null)
                child.LocalRotation = Quaternion.Normalize(child.LocalRotation * Quaternion.FromEuler(degrees, 0, 0));
        }
    }
}
