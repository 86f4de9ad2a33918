namespace Tumblewick.Engine;

/// <summary>Makes a panel modal: it swallows every press, anywhere on the screen, that nothing drawn after it takes.</summary>
public sealed class Blocker : Pressable
{
    internal override bool Covers(Vector2 screenPoint) => true;
}
