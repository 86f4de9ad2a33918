namespace Tumblewick.Art;

/// <summary>A small drawing on a square of 100 units, which is sharp at any size.</summary>
public sealed class Icon(Action<Pen> draw)
{
    const float Units = 100;

    readonly Dictionary<float, Texture> textures = [];

    /// <summary>As a texture of that many screen pixels a side.</summary>
    public Texture Sized(float size) => textures.TryGetValue(size, out var texture)
        ? texture
        : textures[size] = Pen.Picture(size, size, pen => Draw(pen, 0, 0, size));

    /// <summary>Draws it into another picture, from its top left corner.</summary>
    public void Draw(Pen pen, float left, float top, float size, float degrees = 0) =>
        pen.Placed(left, top, degrees, size / Units, () => draw(pen));
}
