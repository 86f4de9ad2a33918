namespace Tumblewick.Engine;

/// <summary>
/// A window, the size of its <see cref="Pressable.Area"/>, on a wider child that is dragged sideways and glides on when let
/// go. Nothing below it shows outside the window. Buttons in it click unless the press turns into a drag.
/// </summary>
public sealed class ScrollStrip : Pressable
{
    const float SpeedKeptAfterASecond = 0.03f;
    const float RestingSpeed = 8;
    const float GapLeftAfterASecond = 1e-4f;

    bool isHeld;
    float draggedThisFrame;
    float speed;
    float? settlingOn;

    /// <summary>
    /// The child that scrolls. Its local x runs from 0 down to minus <see cref="Travel"/>; code may set or tween it.
    /// </summary>
    public required Node Content { get; init; }

    /// <summary>How much wider the content is than the window.</summary>
    public required float Travel { get; set; }

    /// <summary>
    /// When above zero, the strip comes to rest on a whole number of these, so that it stops on a page and not between two:
    /// the one nearest to where its glide would have ended when it is let go, and the nearest one when it is stopped.
    /// </summary>
    public float Page { get; init; }

    /// <summary>How far it has scrolled, from 0 to <see cref="Travel"/>.</summary>
    public float Offset
    {
        get => -Content.LocalPosition.X;
        set => Content.LocalPosition = Content.LocalPosition with { X = -Math.Clamp(value, 0, Travel) };
    }

    /// <summary>Whether it is held or still gliding.</summary>
    public bool IsMoving => isHeld || speed != 0 || settlingOn is not null;

    public void StopGliding() => (speed, settlingOn) = (0, null);

    protected override void OnFrame()
    {
        if (isHeld)
        {
            speed = float.Lerp(speed, draggedThisFrame / Clock.FrameTime, 0.4f);
            draggedThisFrame = 0;
        }
        else if (speed != 0)
        {
            Offset += speed * Clock.FrameTime;
            speed *= MathF.Pow(SpeedKeptAfterASecond, Clock.FrameTime);
            if (MathF.Abs(speed) < RestingSpeed || Offset <= 0 || Offset >= Travel)
                StopGliding();
        }
        else if (Page > 0 && (settlingOn ?? PageNearest(Offset)) is var page && page != Offset)
            Settle(page);
    }

    float PageNearest(float offset) => Math.Clamp(MathF.Round(offset / Page) * Page, 0, Travel);

    void Settle(float page)
    {
        Offset = float.Lerp(Offset, page, 1 - MathF.Pow(GapLeftAfterASecond, Clock.FrameTime));
        if (MathF.Abs(Offset - page) < 0.5f)
            (Offset, settlingOn) = (page, null);
        else
            settlingOn = page;
    }

    internal override void OnPress(Vector2 screenPoint) => (isHeld, speed, draggedThisFrame) = (true, 0, 0);

    internal override void OnDrag(Vector2 screenPoint, Vector2 movement)
    {
        var distance = ToLocal(screenPoint - movement).X - ToLocal(screenPoint).X;
        if (!float.IsFinite(distance))
            return;
        Offset += distance;
        draggedThisFrame += distance;
    }

    internal override void OnRelease(Vector2 screenPoint, bool isClick)
    {
        isHeld = false;
        if (Page <= 0)
            return;

        // A glide that slows by a constant fraction goes on for its speed divided by the log of that fraction.
        (speed, settlingOn) = (0, PageNearest(Offset + speed / -MathF.Log(SpeedKeptAfterASecond)));
    }
}
