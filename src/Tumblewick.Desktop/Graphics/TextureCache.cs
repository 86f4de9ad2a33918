namespace Tumblewick.Desktop;

/// <summary>The textures in use, each painted as finely as the window needs.</summary>
sealed class TextureCache(Gpu gpu)
{
    const float LargeArea = 500 * 500;

    readonly GpuCache<(Texture Texture, float Density, bool IsForWorld), GpuTexture> cache =
        new(key => new(gpu, key.Texture, key.Density, key.IsForWorld));

    /// <summary>Real pixels to one of the game's. Rounded up, so that dragging the window's edge seldom repaints.</summary>
    public float Density { get; set => field = MathF.Ceiling(value * 4) / 4; } = 1;

    public GpuTexture ForWorld(Texture texture) => cache[(texture, Density > 1.25f ? 2 : 1, true)];

    public GpuTexture ForInterface(Texture texture)
    {
        // Quads seldom lie on whole pixels. On a coarse display that blurs lettering, unless it is painted finer.
        var isFiner = Density < 1.5f && texture.Width * texture.Height < LargeArea;
        return cache[(texture, isFiner ? Density * 1.5f : Density, false)];
    }

    public void EndFrame(int framesKept) => cache.EndFrame(framesKept);
}
