using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>The C library's heap, from which a software driver takes the memory for each frame's triangles.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>
    /// Stops it from handing that memory back to the system after every frame. Getting it again, page by page, can double the
    /// cost of a frame with many small triangles. Does nothing where the C library has no such setting.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, 64 << 20);
        set(MapThreshold, 4 << 20);
    }
}
