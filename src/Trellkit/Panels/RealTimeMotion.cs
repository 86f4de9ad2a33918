namespace QuillfenCorp.Trellkit;

/// <summary>Poses something on every frame, from the real seconds since it appeared. It moves while the game is paused.</summary>
public sealed class RealTimeMotion(Action<float> pose) : Component
{
    double began;

    protected override void OnActivate()
    {
        began = Clock.RealTime;
        pose(0);
    }

    protected override void OnFrame() => pose((float)(Clock.RealTime - began));
}
