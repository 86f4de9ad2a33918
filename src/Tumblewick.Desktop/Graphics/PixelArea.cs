namespace Tumblewick.Desktop;

/// <summary>A rectangle of whole pixels. The right and bottom edges are outside it.</summary>
readonly record struct PixelArea(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelArea Including(PixelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>Where the game's screen lies in a window of that size: all of it, or between two side bars.</summary>
    public static PixelArea OfScreenIn(int width, int height)
    {
        var used = Math.Clamp((int)Math.Round((double)height * Screen.Width / Screen.MinimumHeight), 1, width);
        var left = (width - used) / 2;
        return new(left, 0, left + used, height);
    }
}
