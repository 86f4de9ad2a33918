namespace Tumblewick.Engine;

/// <summary>Clicks when a press on it is let go on it. It is drawn squashed while held; its node's scale is left alone.</summary>
public class Button(Action? clicked = null) : Pressable
{
    const float SinkSeconds = 0.05f;
    const float SpringSeconds = 0.3f;

    static readonly Vector2 Sunk = new(0.96f, 0.88f);

    bool isHeld;
    double changedAt = double.NegativeInfinity;

    public Action? Clicked { get; set; } = clicked;

    /// <summary>Turn it off for a button that is a whole panel or has no look of its own.</summary>
    public bool Squashes { get; set; } = true;

    internal Vector2 Squash
    {
        get
        {
            var seconds = (float)(Clock.RealTime - changedAt);
            if (!Squashes || (!isHeld && seconds >= SpringSeconds))
                return Vector2.One;
            var t = seconds / SpringSeconds;
            var depth = isHeld ? Maths.Clamp01(0.4f + seconds / SinkSeconds) : (1 - t) * (1 - t) * MathF.Cos(t * 3 * MathF.PI);
            return Vector2.Lerp(Vector2.One, Sunk, depth);
        }
    }

    internal override void OnPress(Vector2 screenPoint) => (isHeld, changedAt) = (true, Clock.RealTime);

    internal override void OnRelease(Vector2 screenPoint, bool isClick)
    {
        (isHeld, changedAt) = (false, Clock.RealTime);
        if (isClick)
            Click();
    }

    private protected virtual void Click() => Clicked?.Invoke();
}
