namespace Tumblewick.Engine;

/// <summary>The screen as game code sees it, whatever the window's real size. Its origin is at the bottom left.</summary>
public sealed class Screen
{
    public const int Width = 720;
    public const int MinimumHeight = 1280;

    int height = MinimumHeight;

    /// <summary>More than the minimum when the window is taller than 9:16.</summary>
    public static int Height => Stage.Current.Screen.height;

    public static Vector3 Center => new(Width / 2f, Height / 2f, 0);

    /// <summary>Follows a window of that many pixels. One that is wider than 9:16 gets side bars.</summary>
    public void Fit(int windowWidth, int windowHeight) =>
        height = Math.Max(MinimumHeight, (int)Math.Round((double)Width * windowHeight / Math.Max(1, windowWidth)));
}
