namespace Tumblewick.Game;

/// <summary>
/// Slides a pressed prop sideways with the finger, and shakes it when it reaches its target. It needs a collider.
/// </summary>
public sealed class DragObject : Component, IGrabListener
{
    const float ShakeWithin = 0.2f;
    const float DropWithin = 0.3f;

    /// <summary>What the prop is to be brought to, if anything.</summary>
    public Node? fire;

    Vector3 mOffset;
    float mZCoord;
    bool isShaking;

    // The prop's own height stands in for the pointer's, so moving the finger up or down does nothing.
    Vector3 PointerInWorld => Camera.Main.ScreenToWorld(new(Pointer.Position.X, Node.Position.Y, mZCoord));

    public void OnGrab()
    {
        DataManager.isItemInHand = true;
        mZCoord = Camera.Main.WorldToScreen(Node.Position).Z;
        mOffset = Node.Position - PointerInWorld;
    }

    public void OnHold()
    {
        Node.Position = PointerInWorld + mOffset;
        if (fire is null)
            return;
        var isThere = Node.Position.DistanceTo(fire.Position) < ShakeWithin;
        if (!isThere)
            Node.ShowOutline();
        else if (!isShaking)
            Node.Shake(seconds: 1, strength: 0.1f);
        isShaking = isThere;
    }

    public void OnLetGo()
    {
        if (fire is not null && Node.Position.DistanceTo(fire.Position) < DropWithin)
            Node.HideOutline();
    }
}
