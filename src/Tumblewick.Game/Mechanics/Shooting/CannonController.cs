namespace Tumblewick.Game;

/// <summary>On a body: the direction keys or a drag turn it, and Space fires it.</summary>
public sealed class CannonController : Component
{
    /// <summary>It is fired along this node's up direction.</summary>
    public required Node ShotPoint;

    /// <summary>Degrees a frame for each unit of input.</summary>
    public float rotationSpeed = 1;

    /// <summary>The speed it is fired at.</summary>
    public float BlastPower = 5;

    Vector3 dragStartPos;
    Vector3 dragEndPos;
    bool isMouseDown;

    // At the cannon's depth. With no depth, every point of the screen is the camera's own place.
    Vector3 PointerInWorld => Camera.Main.ScreenToWorld(Pointer.Position with { Z = Camera.Main.WorldToScreen(Node.Position).Z });

    protected override void OnFrame()
    {
        var turn = Keyboard.Direction;
        if (Pointer.WentDown)
            (isMouseDown, dragStartPos) = (true, PointerInWorld);
        if (isMouseDown)
        {
            dragEndPos = PointerInWorld;
            turn = (dragEndPos - dragStartPos).XY;
        }
        if (Pointer.WentUp)
            isMouseDown = false;
        if (turn != Vector2.Zero)
            Node.Euler += new Vector3(0, turn.X, turn.Y) * rotationSpeed;

        if (!Keyboard.WentDown(Key.Space))
            return;
        Node.Get<Body>().Velocity = ShotPoint.Up * BlastPower;
        Screenshake.ShakeAmount = 5;
    }
}
