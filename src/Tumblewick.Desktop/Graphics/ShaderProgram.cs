/*
 * Builds an OpenGL program from embedded shader sources and sets its uniforms by name. The
 * constructor turns the features into defines, attaches both stages, links them and points the
 * shadow sampler at its unit. Read pastes included files into the source before it is compiled.
 * Every Set writes to whichever program is current, so Use must come first.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

[Flags]
enum ShaderFeatures { None = 0, Skinned = 1, Textured = 2, TwoSided = 4 }

/// <summary>A vertex and a fragment shader from the Shaders folder. Pictures are on texture unit 0, shadows on 1.</summary>
sealed partial class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Locations by name, including the -1 of names the linked program does not have.
    /// </summary>
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment, ShaderFeatures features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version must stand before all other code, so the shader files cannot carry it
        // themselves; the defines follow it.
        var header = "#version 330 core\n"
            + (features.HasFlag(ShaderFeatures.Skinned) ? "#define SKINNED\n" : "")
            + (features.HasFlag(ShaderFeatures.Textured) ? "#define TEXTURED\n" : "")
            + (features.HasFlag(ShaderFeatures.TwoSided) ? "#define TWO_SIDED\n" : "");
        Attach(ShaderType.VertexShader, header, $"{vertex}.vert.glsl");
        Attach(ShaderType.FragmentShader, header, $"{fragment}.frag.glsl");
        Link(gl, handle, fragment);
        // Uniforms go to the current program, so this must precede the sampler's setting.
        Use();
        gl.Uniform1(Find("shadowMap"), 1);
    }

    public static void Attach(GL gl, uint program, ShaderType type, string source, string name)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // The shader is only marked here; OpenGL keeps it while it is attached to the program.
        gl.DeleteShader(shader);
    }

    public static void Link(GL gl, uint program, string name)
    {
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Find(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Handed over as it lies in memory, so rows become columns: the translation in M41 to M43
    /// lands in the fourth column, ready for a matrix times a column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, transpose: false, &value.M11);

    int Find(string name)
    {
        // A uniform that the compiler dropped as unused has location -1, and OpenGL ignores writes
        // to it. Callers can therefore set a name that only some variants use.
        if (!uniforms.TryGetValue(name, out var location))
            uniforms[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string header, string file) => Attach(gl, handle, type, header + Read(file), file);

    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Each include line is replaced by that file's text, read the same way, so includes may
        // nest.
        return Include().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
