namespace Tumblewick.Vacuum;

/// <summary>
/// On a child of the camera's boom: hangs back toward the middle of the room, so that a player who stands by a wall does not
/// fill half the picture with it.
/// </summary>
sealed class RoomFraming : Component
{
    // The share of the boom's way from the middle that the camera does not go.
    static readonly Vector3 HeldBack = new(0.35f, 0, 0.55f);

    protected override void OnLateFrame() => Node.LocalPosition = -Node.Parent!.Position * HeldBack;
}
