namespace Tumblewick.Game;

/// <summary>On a body that may fall into the bath: it splashes in and stays afloat.</summary>
/// <param name="surface">The water's height in the world.</param>
/// <param name="freeboard">How far above that its middle comes to rest.</param>
sealed class Floater(float surface, float freeboard, float splashSize, AudioClip sound) : Component
{
    protected override void OnPhysicsStep()
    {
        var middle = Node.Get<BoxCollider>().Bounds.Center;
        if (middle.Y > surface + freeboard)
            return;
        var body = Node.Get<Body>();
        body.Stop();
        body.Frozen = Axes.All;
        Effects.Splash(splashSize, floor: surface).PlayAt(middle with { Y = surface });
        SoundManager.instance.PlaySound2(sound);
        Enabled = false;
    }
}
