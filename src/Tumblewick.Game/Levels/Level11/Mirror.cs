namespace Tumblewick.Game;

/// <summary>On a looking glass: turns the camera that films its picture against the angle it is seen from.</summary>
public sealed class Mirror : Component
{
    const float LeastDistance = 0.00001f;

    public required Node mirrorCam, playerCam;

    protected override void OnFrame()
    {
        var way = playerCam.Position - Node.Position;
        var towardPlayer = Quaternion.Looking(way.Length() > LeastDistance ? way.Normalized() : Vector3.Zero);
        mirrorCam.LocalEuler = Node.Euler - towardPlayer.ToEuler();
    }
}
