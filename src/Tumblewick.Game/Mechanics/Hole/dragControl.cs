namespace Tumblewick.Game;

/// <summary>
/// Moves a hole over the ground while the player drags it. The camera is taken to look along -z. A level enables it once the
/// hole is open.
/// </summary>
public sealed partial class dragControl : Component
{
    const float HandBelow = 50;

    public required Node holeT;

    /// <summary>World units for each pixel that the finger moves.</summary>
    public float dragMagnitude = 0.02f;

    /// <summary>How much of that the hole takes up in a second.</summary>
    public float dragSpeed = 10;

    /// <summary>Keeps the hole on the stretch of street around the chair.</summary>
    public bool isConfined = true;

    gameManager manager = null!;
    Vector3 startPos;
    Vector3 curPos;
    bool draggingHole;

    protected override void OnStart() => manager = Scene.Find("gameManager")!.Get<gameManager>();

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
        {
            draggingHole |= Physics.UnderPointer()?.Node.Tag is "hole" or "collider";
            startPos = Pointer.Position;
        }
        if (draggingHole && Pointer.IsHeld)
            FollowFinger();
        if (Pointer.WentUp)
            draggingHole = false;
    }

    void FollowFinger()
    {
        curPos = Pointer.Position;
        var moved = curPos - startPos;
        var target = holeT.Position - new Vector3(moved.X, 0, moved.Y) * dragMagnitude;
        var next = Vector3.Lerp(holeT.Position, target, Maths.Clamp01(dragSpeed * Clock.DeltaTime));
        manager.hand.Position = new(Camera.Main.WorldToScreen(next).XY - new Vector2(0, HandBelow), 0);

        // A refused move is not forgotten: the finger has to come back that far before the hole follows again.
        if (isConfined && next is not { X: >= -122 and <= -115, Z: >= 30 and <= 35 })
            return;
        holeT.Position = next;
        startPos = curPos;
    }
}
