namespace Tumblewick.Engine;

public enum Key { Escape, Space, Left, Right, Up, Down, W, A, S, D }

public static class Keyboard
{
    public static bool IsHeld(Key key) => Stage.Current.Input.HeldKeys.Contains(key);

    public static bool WentDown(Key key) => IsHeld(key) && Stage.Current.Input.ChangedKeys.Contains(key);

    public static bool WentUp(Key key) => !IsHeld(key) && Stage.Current.Input.ChangedKeys.Contains(key);
}
