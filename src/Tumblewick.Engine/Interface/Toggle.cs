namespace Tumblewick.Engine;

/// <summary>A button that is on or off, and changes at each click.</summary>
public sealed class Toggle : Button
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown while it is on: a tick, say.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    /// <summary>Called at every change, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    private protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
