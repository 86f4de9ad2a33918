/*
 * Turns screen quads into batched triangles in list order, so later quads cover earlier ones. Draw
 * flushes the batch whenever texture or clip changes, and Prepare then sets the program, texture
 * and scissor for what follows.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>Draws the interface over the world. Neighbours with the same texture and clip go in one call.</summary>
sealed class InterfacePass(Gpu gpu, TextureCache textures, QuadBatch batch)
{
    public void Draw(List<ScreenQuad> quads, FrameBuffer into)
    {
        var gl = gpu.Gl;
        var screen = new Vector2(Screen.Width, Screen.Height);
        into.Bind();
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        (Texture?, Vector4)? inUse = null;
        foreach (var quad in quads)
        {
            if (quad.Color.A <= 0)
                continue;
            if (inUse != (quad.Texture, quad.Clip))
            {
                // What is batched so far belongs to the old texture and clip, so it must go out
                // before Prepare replaces them.
                batch.Flush();
                Prepare(quad, screen, new(into.Width, into.Height));
                inUse = (quad.Texture, quad.Clip);
            }

            // Blending expects colour already multiplied by alpha: white at alpha 0.5 becomes 0.5
            // in all four channels.
            var color = new Vector4(quad.Color.R, quad.Color.G, quad.Color.B, 1) * MathF.Min(1, quad.Color.A);
            var uv = quad.Uv;
            batch.Add(
                new(Place(quad.Origin), new(uv.X, uv.W), color),
                new(Place(quad.Origin + quad.Across), new(uv.Z, uv.W), color),
                new(Place(quad.Origin + quad.Across + quad.Up), new(uv.Z, uv.Y), color),
                new(Place(quad.Origin + quad.Up), new(uv.X, uv.Y), color));
        }
        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);

        Vector3 Place(Vector2 point) => new(point.X / screen.X * 2 - 1, 1 - point.Y / screen.Y * 2, 0);
    }

    void Prepare(in ScreenQuad quad, Vector2 screen, Vector2 pixels)
    {
        gpu.Use("flat", "interface", quad.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
        if (quad.Texture is { } texture)
            textures.ForInterface(texture).Bind();

        var low = Vector2.Round(Vector2.Clamp(new(quad.Clip.X, quad.Clip.Y), Vector2.Zero, screen) / screen * pixels);
        var high = Vector2.Round(Vector2.Clamp(new(quad.Clip.Z, quad.Clip.W), Vector2.Zero, screen) / screen * pixels);
        // A clip turned inside out becomes empty here; a negative size would not survive the cast
        // to uint.
        var size = Vector2.Max(high - low, Vector2.Zero);
        // OpenGL counts rows from the bottom: in a buffer 600 high, a clip from 100 to 250 starts
        // at row 350.
        gpu.Gl.Scissor((int)low.X, (int)(pixels.Y - high.Y), (uint)size.X, (uint)size.Y);
    }
}
