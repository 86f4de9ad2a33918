namespace Tumblewick.Engine;

/// <summary>Reports a press that begins on it, and follows that press wherever it goes. All is in screen pixels.</summary>
public sealed class PressListener : Pressable
{
    /// <summary>Gets the place of the press.</summary>
    public Action<Vector2>? Pressed { get; set; }

    /// <summary>Gets how far the pointer has moved since the last frame.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>Gets the place where the press ended.</summary>
    public Action<Vector2>? Released { get; set; }

    internal override void OnPress(Vector2 screenPoint) => Pressed?.Invoke(screenPoint);

    internal override void OnDrag(Vector2 screenPoint, Vector2 movement) => Dragged?.Invoke(movement);

    internal override void OnRelease(Vector2 screenPoint, bool isClick) => Released?.Invoke(screenPoint);
}
