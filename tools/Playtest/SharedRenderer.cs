using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>
/// The tool's one OpenGL context, opened when first needed. A scene's shaders must run where the scene is drawn.
/// </summary>
static class SharedRenderer
{
    static OffscreenRenderer? renderer;

    public static OffscreenRenderer Instance => renderer ??= new();

    public static void Close()
    {
        renderer?.Dispose();
        renderer = null;
    }
}
