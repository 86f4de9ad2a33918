namespace Tumblewick.Engine;

/// <summary>One piece of the interface, ready to draw. The renderer draws them in order, over the world.</summary>
/// <param name="Texture">None for a plain fill.</param>
/// <param name="Origin">The bottom left corner in screen pixels, from which the two edges run.</param>
/// <param name="Uv">The part of the texture shown: left, top, right, bottom, each from 0 to 1.</param>
/// <param name="Clip">Nothing is drawn outside it: left, bottom, right, top, in screen pixels.</param>
public readonly record struct ScreenQuad(
    Texture? Texture, Vector2 Origin, Vector2 Across, Vector2 Up, Vector4 Uv, Color Color, Vector4 Clip);
