using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>One OpenGL context, its shaders, and the count of what was asked of it.</summary>
sealed class Gpu(GL gl)
{
    readonly Dictionary<(string, string, ShaderFeatures), ShaderProgram> programs = [];

    public GL Gl => gl;
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>The meshes, textures and frame buffers that hold memory now.</summary>
    public int LiveObjects { get; set; }

    /// <summary>Makes a program the current one. It is compiled when first asked for, which keeps the start short.</summary>
    public ShaderProgram Use(string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((vertex, fragment, features), out var program))
            programs[(vertex, fragment, features)] = program = new(gl, vertex, fragment, features);
        program.Use();
        return program;
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Tells the bound vertex array where in the bound buffer an input of the shaders lies.</summary>
    public unsafe void Describe(uint input, int size, int stride, int offset, GLEnum type = GLEnum.Float)
    {
        gl.EnableVertexAttribArray(input);
        gl.VertexAttribPointer(input, size, type, normalized: false, (uint)stride, (void*)offset);
    }

    /// <summary>Makes and binds a texture that is smoothed and does not tile.</summary>
    public uint NewTexture()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
        SetSampling(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        SetSampling(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetSampling(GLEnum setting, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, setting, (int)value);

    public void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);
}
