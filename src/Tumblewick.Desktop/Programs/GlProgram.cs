/*
 * Compiles one variant of a scene's shader and feeds it its inputs. The constructor assembles and
 * links the source, then asks the driver which uniforms and storage blocks are in use and keeps
 * both lists. Use walks those lists, finds each entry by name in the ShaderInputs, and binds
 * buffers, textures, images and plain values. The Set overloads write to whichever program is
 * current, so they must follow Use, which would also overwrite vectors set before it.
 */
using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

enum ProgramKind { Compute, Picture, Instances }

/// <summary>
/// One kernel or pass of a scene's shader, compiled. It asks the driver what the code needs, and fetches that by name.
/// </summary>
sealed unsafe class GlProgram
{
    public const int PictureUnit = 0;
    const int ShadowUnit = 1;

    // One triangle that covers the target.
    const string PictureVertices = """
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
        }
        """;

    readonly GL gl;
    readonly Variant variant;
    readonly uint handle;
    readonly List<(string Name, int Location, GLEnum Type)> uniforms = [];
    /// <summary>
    /// A block's place in this list is also its binding point.
    /// </summary>
    readonly List<string> buffers = [];

    public GlProgram(GL gl, Variant variant)
    {
        if (variant.Pass < 0 || variant.Pass >= variant.Code.PassCount)
            throw new ArgumentException($"The shader {variant.Code.Name} has no kernel or pass {variant.Pass}.");
        (this.gl, this.variant, handle) = (gl, variant, gl.CreateProgram());
        try
        {
            Build();
        }
        catch
        {
            // It is asked for again in every frame, and each attempt would leave a program behind.
            gl.DeleteProgram(handle);
            throw;
        }
        // Locations and active inputs can be asked for only once Build has linked the program.
        FindInputs();
    }

    public (int X, int Y, int Z) GroupSize { get; private set; }

    /// <summary>Makes it the current program, with every value set anew, since many owners share it.</summary>
    public void Use(ShaderInputs inputs)
    {
        gl.UseProgram(handle);
        for (var i = 0; i < buffers.Count; i++)
            gl.BindBufferBase(
                BufferTargetARB.ShaderStorageBuffer, (uint)i, inputs.Bound<GlBuffer>(variant.Pass, buffers[i]).Handle);

        // Textures and images count their units apart. The picture and the shadow map hold texture
        // units 0 and 1, so a shader with two more textures and one image gets texture units 2 and
        // 3 and image unit 0.
        var (samplerUnit, imageUnit) = (ShadowUnit + 1, 0);
        foreach (var (name, location, type) in uniforms)
        {
            switch (type)
            {
                case GLEnum.Sampler2DShadow:
                    gl.Uniform1(location, ShadowUnit);
                    break;
                // Must stand before the general Sampler2D case, which would look the picture up
                // among the inputs. Only the unit number is set here; no texture is bound.
                case GLEnum.Sampler2D when name == "picture":
                    gl.Uniform1(location, PictureUnit);
                    break;
                case GLEnum.Sampler2D or GLEnum.Sampler3D:
                    inputs.Bound<GlImage>(variant.Pass, name).BindForSampling(samplerUnit);
                    gl.Uniform1(location, samplerUnit++);
                    break;
                case GLEnum.Image2D or GLEnum.Image3D:
                    inputs.Bound<GlImage>(variant.Pass, name).BindForWriting(imageUnit);
                    gl.Uniform1(location, imageUnit++);
                    break;
                default:
                    Send(location, type, inputs.ValueOf(name));
                    break;
            }
        }
    }

    /// <summary>For what the renderer supplies, after <see cref="Use"/>. The code may declare it a vec3 or a vec4.</summary>
    public void Set(string name, Vector3 value)
    {
        var (location, type) = Find(name);
        Send(location, type, new(value.X, value.Y, value.Z));
    }

    /// <summary>
    /// The floats go as they lie in memory, and OpenGL reads each row as a column. A matrix made
    /// for row vectors thus works in the shader as matrix times column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name).Location, 1, transpose: false, &value.M11);

    (int Location, GLEnum Type) Find(string name)
    {
        foreach (var uniform in uniforms)
        {
            if (uniform.Name == name)
                return (uniform.Location, uniform.Type);
        }
        // OpenGL ignores a value sent to location -1, so setting a name that the shader does not
        // use has no effect.
        return (-1, GLEnum.FloatVec4);
    }

    void Send(int location, GLEnum type, ShaderValue value)
    {
        var (x, y, z, w) = value;
        // Types without a case, such as matrices, are passed over, so Use leaves them as they were
        // until Set supplies them.
        switch (type)
        {
            case GLEnum.Float: gl.Uniform1(location, (float)x); break;
            case GLEnum.FloatVec2: gl.Uniform2(location, (float)x, (float)y); break;
            case GLEnum.FloatVec3: gl.Uniform3(location, (float)x, (float)y, (float)z); break;
            case GLEnum.FloatVec4: gl.Uniform4(location, (float)x, (float)y, (float)z, (float)w); break;
            case GLEnum.Int or GLEnum.Bool: gl.Uniform1(location, (int)x); break;
            case GLEnum.UnsignedInt: gl.Uniform1(location, (uint)x); break;
            case GLEnum.IntVec2: gl.Uniform2(location, (int)x, (int)y); break;
            case GLEnum.IntVec3: gl.Uniform3(location, (int)x, (int)y, (int)z); break;
        }
    }

    void Build()
    {
        var (code, kind, pass, defines, format) = variant;
        var (_, layout, channels) = GlImage.Describe(format);
        // The version must come first in the source. The next text is joined straight onto the
        // defines, so these must be empty or end in a newline.
        var header = $"#version 430 core\n#define PASS {pass}\n{defines}";
        if (kind == ProgramKind.Compute)
        {
            Attach(
                ShaderType.ComputeShader,
                    $"{header}#define IMAGE_FORMAT {layout}\n#define IMAGE_CHANNELS {channels}\n", code.Text);
        }
        else
        {
            // The triangle needs no vertex data: vertex numbers 0, 1 and 2 give the corners (-1,
            // -1), (3, -1) and (-1, 3), which enclose the whole target.
            if (kind == ProgramKind.Picture)
                Attach(ShaderType.VertexShader, header, PictureVertices);
            else
                Attach(ShaderType.VertexShader, $"{header}#define VERTEX\n{ShaderProgram.Read("copies.vert.glsl")}", code.Text);
            Attach(ShaderType.FragmentShader, header, code.Text);
        }
        ShaderProgram.Link(gl, handle, code.Name);
    }

    /// <summary>
    /// Restarts the line count after the header, so that the driver's messages give line numbers
    /// within the text itself.
    /// </summary>
    void Attach(ShaderType type, string header, string text) =>
        ShaderProgram.Attach(gl, handle, type, $"{header}#line 1\n{text}", variant.Code.Name);

    void FindInputs()
    {
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            uniforms.Add((name, gl.GetUniformLocation(handle, name), (GLEnum)type));
        }

        const int longestName = 128;
        var letters = stackalloc byte[longestName];
        gl.GetProgramInterface(handle, GLEnum.ShaderStorageBlock, GLEnum.ActiveResources, out var blocks);
        for (var i = 0u; i < blocks; i++)
        {
            gl.GetProgramResourceName(handle, GLEnum.ShaderStorageBlock, i, longestName, null, letters);
            // Gives block i binding point i, which Use relies on when it binds the buffers by
            // their place in the list.
            gl.ShaderStorageBlockBinding(handle, i, i);
            buffers.Add(new((sbyte*)letters));
        }

        // OpenGL reports an error when a program without a compute stage is asked for its group
        // size, so GroupSize stays at zeros for the other kinds.
        if (variant.Kind != ProgramKind.Compute)
            return;
        var size = stackalloc int[3];
        gl.GetProgram(handle, GLEnum.ComputeWorkGroupSize, size);
        GroupSize = (size[0], size[1], size[2]);
    }

    public readonly record struct Variant(ShaderCode Code, ProgramKind Kind, int Pass, string Defines, ImageFormat Format);
}
