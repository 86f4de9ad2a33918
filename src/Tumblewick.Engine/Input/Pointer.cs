namespace Tumblewick.Engine;

/// <summary>The mouse or the finger. A press that the interface took does not show here.</summary>
public static class Pointer
{
    /// <summary>In screen pixels, with z 0.</summary>
    public static Vector3 Position => Input.Position;

    public static bool WentDown => Input is { WentDown: true, IsClaimed: false };

    /// <summary>A press began in this frame, whether or not the interface took it.</summary>
    public static bool WentDownAnywhere => Input.WentDown;
    public static bool IsHeld => Input is { IsHeld: true, IsClaimed: false };
    public static bool WentUp => Input is { WentUp: true, IsClaimed: false };

    static InputQueue Input => Stage.Current.Input;
}
