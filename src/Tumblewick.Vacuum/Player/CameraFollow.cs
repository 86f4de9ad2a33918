/*
 * Springs toward a point at a fixed height over the player, whose own height is ignored; smoothV
 * carries the spring's velocity between frames.
 */
namespace Tumblewick.Vacuum;

/// <summary>Keeps its node above the player.</summary>
public sealed class CameraFollow : Component
{
    public required PlayerController player;
    public float height = 11;
    public float smoothTime;

    Vector3 smoothV;

    protected override void OnLateFrame() =>
        Node.Position =
            Node.Position.SprungToward(player.Node.Position with { Y = height }, ref smoothV, smoothTime, Clock.DeltaTime);
}
