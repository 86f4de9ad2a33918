namespace Tumblewick.Engine;

/// <summary>
/// What the player does, in order. A frame takes at most one press or release from the queue, so a click that is
/// quicker than a frame is still seen as a press and then a release.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<(Vector2 Position, bool? Down)> pointerEvents = [];
    readonly Queue<(Key Key, bool Down)> keyEvents = [];

    internal Vector3 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }

    /// <summary>Set when the interface takes a press, which hides it from the game until the next one.</summary>
    internal bool IsClaimed { get; set; }

    internal HashSet<Key> HeldKeys { get; } = [];
    internal HashSet<Key> ChangedKeys { get; } = [];

    public void Move(Vector2 screenPoint) => pointerEvents.Enqueue((screenPoint, null));

    public void Press(Vector2 screenPoint) => pointerEvents.Enqueue((screenPoint, true));

    public void Release(Vector2 screenPoint) => pointerEvents.Enqueue((screenPoint, false));

    public void Press(Key key) => keyEvents.Enqueue((key, true));

    public void Release(Key key) => keyEvents.Enqueue((key, false));

    internal void BeginFrame()
    {
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && pointerEvents.TryDequeue(out var next))
        {
            Position = new(next.Position, 0);
            if (next.Down is { } down && down != IsHeld)
                (IsHeld, WentDown, WentUp) = (down, down, !down);
        }
        if (WentDown)
            IsClaimed = false;

        ChangedKeys.Clear();
        while (keyEvents.TryPeek(out var next) && !ChangedKeys.Contains(next.Key))
        {
            keyEvents.Dequeue();
            if (next.Down ? HeldKeys.Add(next.Key) : HeldKeys.Remove(next.Key))
                ChangedKeys.Add(next.Key);
        }
    }
}
