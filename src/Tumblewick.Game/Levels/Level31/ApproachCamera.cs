namespace Tumblewick.Game;

/// <summary>
/// On a camera beyond the manhole, looking back at him. A long lens holds them both in one picture from the start; it opens out
/// as he comes near, and if he gets past, the camera backs away before him. Once he has gone down, it closes in on the hole.
/// </summary>
public sealed class ApproachCamera(Level level, Vector3 hole, float startZ) : Component
{
    static readonly Vector3 FarPlace = new(-0.5f, 3.6f, 10.5f);
    static readonly Vector3 NearPlace = new(-3.2f, 4.8f, 7.6f);
    static readonly Vector3 DownPlace = new(-1.6f, 3.4f, 4.4f);
    const float FarLens = 21;
    const float NearLens = 46;
    const float DownLens = 40;

    Vector3 aim;

    protected override void OnLateFrame()
    {
        var feet = level.player.Position;
        var camera = Node.Get<Camera>();
        if (feet.Y < -0.5f)
        {
            // Down a hole: the camera closes in on it.
            var share = 1 - MathF.Exp(-Clock.DeltaTime / 0.3f);
            var hole = feet with { Y = 0 };
            aim = Vector3.Lerp(aim, hole + new Vector3(0, 0.5f, 0), share);
            Node.Looking(Vector3.Lerp(Node.Position, hole + DownPlace, share), aim);
            camera.FieldOfView = float.Lerp(camera.FieldOfView, DownLens, share);
            return;
        }
        var him = feet with { Y = 1.6f };
        var nearness = Maths.Clamp01((him.Z - startZ) / (hole.Z - startZ));
        var anchor = new Vector3(him.X * 0.7f * nearness, 0, MathF.Max(hole.Z, him.Z));
        var place = anchor + Vector3.Lerp(FarPlace, NearPlace, nearness * nearness);
        var between = Vector3.Normalize(him - place) * 1.4f + Vector3.Normalize(anchor - place);
        aim = place + between * Vector3.Distance(place, him) / between.Length();
        Node.Looking(place, aim);
        camera.FieldOfView = float.Lerp(FarLens, NearLens, nearness * nearness);
    }
}
