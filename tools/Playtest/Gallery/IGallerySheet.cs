using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>One PNG of the gallery. It is drawn only when asked for.</summary>
public sealed record GalleryPage(string Name, Func<Studio, SKBitmap> Draw);

/// <summary>A group of pages. The gallery finds every class that has this interface.</summary>
public interface IGallerySheet
{
    IEnumerable<GalleryPage> Pages();
}
