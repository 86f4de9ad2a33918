namespace Tumblewick.Game;

/// <summary>Fades its node's canvas group out, so many seconds after the node is shown.</summary>
sealed class FadeAway(float afterSeconds) : Component
{
    const float FadeSeconds = 0.5f;

    float seconds;

    protected override void OnActivate() => seconds = 0;

    protected override void OnFrame()
    {
        seconds += Clock.DeltaTime;
        Node.Get<CanvasGroup>().Alpha = 1 - Maths.Progress(afterSeconds, afterSeconds + FadeSeconds, seconds);
    }
}
