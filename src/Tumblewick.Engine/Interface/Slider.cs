namespace Tumblewick.Engine;

/// <summary>A value picked by pressing or dragging from left to right across its <see cref="Pressable.Area"/>.</summary>
public sealed class Slider : Pressable
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>, so set those first.</summary>
    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, Min, Max);
            if (field == clamped)
                return;
            field = clamped;
            if (IsRunning)
                ShowValue();
            Changed?.Invoke(clamped);
        }
    }

    /// <summary>A child that slides along it.</summary>
    public Node? Knob { get; set; }

    /// <summary>An image on a child, stretched from the left end to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Called at every change, by the player or by code.</summary>
    public Action<float>? Changed { get; set; }

    protected override void OnActivate() => ShowValue();

    internal override void OnPress(Vector2 screenPoint)
    {
        var share = ToLocal(screenPoint).X / Area.X + 0.5f;
        if (float.IsFinite(share))
            Value = float.Lerp(Min, Max, share);
    }

    internal override void OnDrag(Vector2 screenPoint, Vector2 movement) => OnPress(screenPoint);

    void ShowValue()
    {
        var filled = Maths.Progress(Min, Max, Value) * Area.X;
        Knob?.LocalPosition = Knob.LocalPosition with { X = filled - Area.X / 2 };
        if (Fill is null)
            return;
        Fill.Size = Fill.Size with { X = filled };
        Fill.Node.LocalPosition = Fill.Node.LocalPosition with { X = filled * Fill.Pivot.X - Area.X / 2 };
    }
}
