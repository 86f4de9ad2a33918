namespace Tumblewick.Game;

/// <summary>
/// Keeps a pressed prop under the finger, at the prop's own depth. It needs a collider, and waits for play to start.
/// </summary>
public sealed class CustomDragObjectScript : Component, IGrabListener
{
    /// <summary>A frozen axis stays where the prop started.</summary>
    public bool freezX, freezY, freezZ;

    /// <summary>A clamped axis stays within its range.</summary>
    public bool isXClamp, isYClamp, isZClamp;

    /// <summary>The least and the greatest value, in the world.</summary>
    public Vector2 clampX, clampY, clampZ;

    Vector3 defaultPos;
    Vector3 mOffset;
    float mZCoord;
    bool isHeld;

    Vector3 PointerInWorld => Camera.Main.ScreenToWorld(Pointer.Position with { Z = mZCoord });

    public void OnGrab()
    {
        isHeld = DataManager.isLevelStarted;
        if (!isHeld)
            return;
        mZCoord = Camera.Main.WorldToScreen(Node.Position).Z;
        mOffset = Node.Position - PointerInWorld;
        DataManager.isItemInHand = true;
    }

    public void OnHold()
    {
        if (!isHeld || !DataManager.isLevelStarted)
            return;
        var wanted = PointerInWorld + mOffset;
        Node.Position = new(
            freezX ? defaultPos.X : Limit(wanted.X, isXClamp, clampX),
            freezY ? defaultPos.Y : Limit(wanted.Y, isYClamp, clampY),
            freezZ ? defaultPos.Z : Limit(wanted.Z, isZClamp, clampZ));
    }

    protected override void OnStart()
    {
        defaultPos = Node.Position;
        Log.Debug($"DefaultPosition:{defaultPos}");
    }

    static float Limit(float value, bool isClamped, Vector2 range) =>
        !isClamped ? value : value < range.X ? range.X : MathF.Min(value, range.Y);
}
