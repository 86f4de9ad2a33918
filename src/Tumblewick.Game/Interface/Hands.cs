using Tumblewick.Art;

namespace Tumblewick.Game;

/// <summary>The hand that acts hints out, the tutorial's tapping hand, and the ring that a tap leaves.</summary>
sealed class Hands(Node canvas)
{
    public Node Ring { get; } = canvas.Add(ClickRing("clickEffect"));

    /// <summary>Its home is the bottom right corner, from which it flies in.</summary>
    public Node Hint { get; } = canvas.BottomEdge().Add(Skin.Hand("hand")).At(330, 60).Hidden();

    public Node Tutorial { get; } = canvas.Add(TappingHand.Build("hand2")).Hidden();

    public static Node ClickRing(string name) =>
        Skin.Picture(Skin.ClickRing[0], name).With(new CircleEffect { sprites = Skin.ClickRing, delay = 0.045f }).Hidden();
}
