namespace Tumblewick.Game;

/// <summary>
/// On a body with a collider: a drag from it shoots it, up and forward alike. Another press makes it ready again.
/// </summary>
public sealed class DragAndShoot : Component, IGrabListener
{
    /// <summary>What the preview aims by until the first press.</summary>
    public required Node targetPos;

    public float forceMultiplier = 2;

    Vector3 mousePressDownPos;
    Vector3 mouseReleasePos;
    Body rb = null!;
    bool isShoot;

    public void OnGrab() => (mousePressDownPos, isShoot) = (Pointer.Position, false);

    // This keeps the preview of each frame on the finger.
    public void OnHold() => mouseReleasePos = Pointer.Position;

    public void OnLetGo()
    {
        if (isShoot)
            return;
        DrawTrajectory.Instance?.HideLine();
        mouseReleasePos = Pointer.Position;
        Shoot(mouseReleasePos - mousePressDownPos);
    }

    protected override void OnStart() =>
        (rb, mousePressDownPos, mouseReleasePos) = (Node.Get<Body>(), Node.Position, targetPos.Position);

    protected override void OnFrame()
    {
        if (!isShoot)
            DrawTrajectory.Instance?.UpdateTrajectory(ForceOf(mouseReleasePos - mousePressDownPos), rb, Node.Position);
    }

    void Shoot(Vector3 force)
    {
        rb.AddForce(ForceOf(Vector3.Abs(force)));
        isShoot = true;
    }

    Vector3 ForceOf(Vector3 drag) => new Vector3(drag.X, drag.Y, drag.Y) * forceMultiplier;
}
