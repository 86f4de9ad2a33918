using System.Reflection;
using System.Runtime.InteropServices;
using Tumblewick.Vacuum;

namespace ComputeShaderUtility;

/// <summary>Everyday work with compute shaders. This file has running them, their buffers and their values.</summary>
public static partial class ComputeHelper
{
    /// <summary>There is no edit mode to leave, so nothing raises it.</summary>
    public static event Action? shouldReleaseEditModeBuffers { add { } remove { } }

    public static bool CanRunEditModeCompute => CheckIfCanRunInEditMode();

    public static bool CheckIfCanRunInEditMode() => true;

    /// <summary>Runs enough thread groups to cover that many iterations along each axis.</summary>
    public static void Dispatch(
        ComputeProgram shader, int iterationsX, int iterationsY = 1, int iterationsZ = 1, int kernelIndex = 0)
    {
        var (x, y, z) = GetThreadGroupSizes(shader, kernelIndex);
        shader.Run(kernelIndex, Groups(iterationsX, x), Groups(iterationsY, y), Groups(iterationsZ, z));

        static int Groups(int iterations, int size) => (int)Math.Ceiling((double)iterations / size);
    }

    public static (int X, int Y, int Z) GetThreadGroupSizes(ComputeProgram shader, int kernelIndex = 0) =>
        shader.GroupSize(kernelIndex);

    /// <summary>Fills an empty variable. It stays empty if there is no shader of that name.</summary>
    public static void LoadComputeShader(ref ComputeProgram? shader, string name) =>
        shader ??= ShaderLibrary.Find(name) is { } code ? new(code) : null;

    public static int GetStride<T>() where T : unmanaged => Marshal.SizeOf<T>();

    /// <summary>Keeps a buffer that already has this count and stride, and replaces any other.</summary>
    public static void CreateStructuredBuffer<T>([NotNull] ref GpuBuffer? buffer, int count) where T : unmanaged
    {
        var stride = GetStride<T>();
        if (buffer is { IsValid: true } && buffer.Count == count && buffer.Stride == stride)
            return;
        Release(buffer);
        buffer = GraphicsCard.Current.NewBuffer(count, stride);
    }

    public static void CreateStructuredBuffer<T>([NotNull] ref GpuBuffer? buffer, T[] data) where T : unmanaged
    {
        CreateStructuredBuffer<T>(ref buffer, data.Length);
        buffer.Write<T>(data);
    }

    public static GpuBuffer CreateAndSetBuffer<T>(T[] data, ComputeProgram shader, string name, int kernelIndex = 0)
        where T : unmanaged
    {
        GpuBuffer? buffer = null;
        CreateAndSetBuffer(ref buffer, data, shader, name, kernelIndex);
        return buffer;
    }

    public static void CreateAndSetBuffer<T>(
        [NotNull] ref GpuBuffer? buffer, T[] data, ComputeProgram shader, string name, int kernelIndex = 0) where T : unmanaged
    {
        CreateStructuredBuffer(ref buffer, data);
        shader.Bind(kernelIndex, name, buffer);
    }

    public static GpuBuffer CreateAndSetBuffer<T>(int length, ComputeProgram shader, string name, int kernelIndex = 0)
        where T : unmanaged
    {
        GpuBuffer? buffer = null;
        CreateAndSetBuffer<T>(ref buffer, length, shader, name, kernelIndex);
        return buffer;
    }

    public static void CreateAndSetBuffer<T>(
        [NotNull] ref GpuBuffer? buffer, int length, ComputeProgram shader, string name, int kernelIndex = 0) where T : unmanaged
    {
        CreateStructuredBuffer<T>(ref buffer, length);
        shader.Bind(kernelIndex, name, buffer);
    }

    public static void Release(params ReadOnlySpan<GpuBuffer?> buffers)
    {
        foreach (var buffer in buffers)
            buffer?.Dispose();
    }

    /// <summary>Spreads the values out, one to each slot of 16 bytes.</summary>
    public static float[] PackFloats(params float[] values)
    {
        var packed = new float[values.Length * 4];
        for (var i = 0; i < values.Length; i++)
            packed[i * 4] = values[i];
        return packed;
    }

    /// <summary>
    /// Hands each public field of an object to the shader, under the field's own name between prefix and suffix.
    /// </summary>
    public static void SetParams(object settings, ComputeProgram shader, string prefix = "", string suffix = "")
    {
        const BindingFlags everyPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;
        foreach (var field in settings.GetType().GetFields(everyPublic))
        {
            var name = prefix + field.Name + suffix;
            switch (field.GetValue(settings))
            {
                case Vector2 vector: shader.Set(name, new Vector3(vector, 0)); break;
                case Vector3 vector: shader.Set(name, vector); break;
                case Vector4 vector: shader.Set(name, vector); break;
                case int number: shader.Set(name, number); break;
                case float number: shader.Set(name, number); break;
                case bool flag: shader.Set(name, flag); break;
                default: Log.Debug($"Type {field.FieldType.Name} not implemented"); break;
            }
        }
    }

    internal static ComputeProgram Loaded(ref ComputeProgram? shader, string name)
    {
        LoadComputeShader(ref shader, name);
        return shader ?? throw new InvalidOperationException($"The shader {name} is missing.");
    }
}
