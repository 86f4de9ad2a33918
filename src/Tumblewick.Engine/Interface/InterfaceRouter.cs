namespace Tumblewick.Engine;

/// <summary>Knows the canvases that are showing, and hands each press to the part of them that it falls on.</summary>
sealed class InterfaceRouter
{
    // Pixels that a press on a button may stray sideways before the strip around it takes over.
    const float ScrollThreshold = 14;

    readonly List<Canvas> canvases = [];
    Pressable? held;
    Vector2 pressedAt;
    Vector2 lastPoint;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The canvases, fitted to the screen. Of two with the same order, the one shown later is in front.</summary>
    public List<Canvas> BackToFront()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitScreen();
            for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
        return canvases;
    }

    public void Route(InputQueue input)
    {
        BackToFront();
        var point = input.Position.XY;
        try
        {
            if (input.WentDown)
                Press(input, point);
            else if (held is not null)
                Follow(held, point, input.IsHeld);
        }
        catch (Exception exception)
        {
            Log.Error($"A press at {point} failed in the interface.", exception);
        }
        lastPoint = point;
    }

    void Press(InputQueue input, Vector2 point)
    {
        var target = Canvas.PressableAt(point);
        input.IsClaimed = target is not null;
        if (target is not { Interactable: true })
            return;
        (held, pressedAt) = (target, point);
        target.Node.FindAbove<ScrollStrip>()?.StopGliding();
        target.OnPress(point);
    }

    void Follow(Pressable target, Vector2 point, bool isStillDown)
    {
        if (target is not { IsRunning: true, Interactable: true })
        {
            held = null;
            if (!target.IsDestroyed)
                target.OnRelease(point, isClick: false);
            return;
        }

        if (target is Button && MathF.Abs(point.X - pressedAt.X) > ScrollThreshold
            && target.Node.FindAbove<ScrollStrip>() is { IsRunning: true, Interactable: true } strip)
        {
            target.OnRelease(point, isClick: false);
            (held, target, lastPoint) = (strip, strip, pressedAt);
            strip.OnPress(pressedAt);
        }

        if (!isStillDown)
            held = null;
        if (point != lastPoint)
            target.OnDrag(point, point - lastPoint);
        if (!isStillDown)
            target.OnRelease(point, isClick: Canvas.PressableAt(point) == target);
    }
}
