using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>
/// A hand that taps its node's place over and over. The node itself stays still, so a level can put it anywhere.
/// </summary>
sealed class TappingHand(Node glove, Node ring) : Component
{
    // Seconds into one tap.
    const float Touches = 0.3f, LiftsOff = 0.5f, IsUp = 0.9f, Period = 1.15f;

    static readonly Vector3 Lifted = new(26, -34, 0);

    float seconds;

    public static Node Build(string name)
    {
        var node = new Node(name);
        var ring = node.Add(Hands.ClickRing("Ring"));
        return node.With(new TappingHand(node.Add(Skin.Hand("Glove")).At(Lifted), ring));
    }

    protected override void OnActivate() => seconds = 0;

    protected override void OnFrame()
    {
        var before = seconds;
        seconds = (seconds + Clock.DeltaTime) % Period;
        if (before < Touches && seconds >= Touches)
            ring.Show();
        var down = Maths.SmoothStep(0, Touches, seconds) - Maths.SmoothStep(LiftsOff, IsUp, seconds);
        glove.At(Lifted * (1 - down)).Scaled(1 - 0.18f * down).Turned(0, 0, 8 * down);
    }
}
