namespace Tumblewick.Game;

/// <summary>On a body that may fall into the bath: it splashes in and stays afloat.</summary>
/// <param name="surface">The water's height in the world.</param>
/// <param name="draught">How far below that its node comes to rest.</param>
sealed class Floater(float surface, float draught, float splashSize, AudioClip sound) : Component
{
    protected override void OnPhysicsStep()
    {
        if (Node.Position.Y > surface - draught)
            return;
        var body = Node.Get<Body>();
        body.Stop();
        body.Frozen = Axes.All;
        Effects.Splash(splashSize, floor: surface).PlayAt(Node.Position with { Y = surface });
        SoundManager.instance.PlaySound2(sound);
        Enabled = false;
    }
}
