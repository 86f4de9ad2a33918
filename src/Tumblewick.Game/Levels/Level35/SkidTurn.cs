namespace Tumblewick.Game;

/// <summary>On a child of something that turns round all at once: it swings after it instead.</summary>
public sealed class SkidTurn : Component
{
    const float Seconds = 0.35f;

    Vector3 heading;

    protected override void OnStart() => heading = Node.Parent!.Forward;

    protected override void OnLateFrame()
    {
        var now = Node.Parent!.Forward;
        if (Vector3.Dot(now, heading) < 0)
        {
            Node.Turned(180);
            Tween.Value(Node, 180, 0, Seconds, yaw => Node.Turned(yaw));
            Effects.Dust(0.8f).PlayAt(Node.Position);
            SoundManager.instance.PlaySound(Sounds.Skid);
        }
        heading = now;
    }
}
