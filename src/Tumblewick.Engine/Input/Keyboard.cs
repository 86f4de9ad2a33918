namespace Tumblewick.Engine;

public enum Key { Escape, Space, Left, Right, Up, Down, W, A, S, D }

public static class Keyboard
{
    /// <summary>The arrow keys or WASD, each way from -1 to 1: x to the right, y up.</summary>
    public static Vector2 Direction =>
        new(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    public static bool IsHeld(Key key) => Stage.Current.Input.HeldKeys.Contains(key);

    public static bool WentDown(Key key) => IsHeld(key) && Stage.Current.Input.ChangedKeys.Contains(key);

    public static bool WentUp(Key key) => !IsHeld(key) && Stage.Current.Input.ChangedKeys.Contains(key);

    static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
