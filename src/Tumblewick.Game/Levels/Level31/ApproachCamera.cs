namespace Tumblewick.Game;

/// <summary>
/// On a camera beyond the manhole, looking back at him. A long lens holds them both in one picture from the start; it opens out
/// as he comes near, and if he gets past, the camera backs away before him.
/// </summary>
public sealed class ApproachCamera(Level level, Vector3 hole, float startZ) : Component
{
    static readonly Vector3 FarPlace = new(-1.6f, 5.2f, 12);
    static readonly Vector3 NearPlace = new(-3.2f, 4.8f, 7.6f);
    const float FarLens = 27;
    const float NearLens = 46;

    protected override void OnLateFrame()
    {
        var him = level.player.Position with { Y = 1.6f };
        var nearness = Maths.Clamp01((him.Z - startZ) / (hole.Z - startZ));
        var anchor = new Vector3(him.X * 0.7f * nearness, 0, MathF.Max(hole.Z, him.Z));
        var place = anchor + Vector3.Lerp(FarPlace, NearPlace, nearness * nearness);
        var between = Vector3.Normalize(him - place) * 1.6f + Vector3.Normalize(anchor - place);
        Node.Looking(place, place + between);
        Node.Get<Camera>().FieldOfView = float.Lerp(FarLens, NearLens, nearness * nearness);
    }
}
