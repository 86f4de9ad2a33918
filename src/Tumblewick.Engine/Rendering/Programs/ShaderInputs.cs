namespace Tumblewick.Engine;

/// <summary>Up to four numbers for a uniform of any type. Doubles hold both floats and ints exactly.</summary>
public readonly record struct ShaderValue(double X, double Y = 0, double Z = 0, double W = 0);

/// <summary>
/// A shader's code with what it is to be given, by the names of its uniforms and buffer blocks. A name that the code does not
/// use is ignored, a value that was never set is zero, and a missing buffer or image is an error when the shader runs.
/// </summary>
public abstract class ShaderInputs(ShaderCode code)
{
    protected const int EveryPass = -1;

    readonly Dictionary<string, ShaderValue> values = [];
    readonly Dictionary<(int Pass, string Name), object> resources = [];
    readonly SortedSet<string> keywords = new(StringComparer.Ordinal);

    public ShaderCode Code => code;

    /// <summary>The keywords that are on, as lines of GLSL.</summary>
    public string Defines { get; private set; } = "";

    public void Set(string name, float value) => values[name] = new(value);

    public void Set(string name, int x, int y = 0, int z = 0) => values[name] = new(x, y, z);

    public void Set(string name, bool value) => values[name] = new(value ? 1 : 0);

    public void Set(string name, Vector3 value) => values[name] = new(value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => values[name] = new(value.X, value.Y, value.Z, value.W);

    public void SetKeyword(string keyword, bool on)
    {
        if (on ? keywords.Add(keyword) : keywords.Remove(keyword))
            Defines = string.Concat(keywords.Select(word => $"#define {word}\n"));
    }

    public ShaderValue ValueOf(string name) => values.GetValueOrDefault(name);

    /// <summary>The buffer or image of that name.</summary>
    public T Bound<T>(int pass, string name) where T : class =>
        (resources.GetValueOrDefault((pass, name)) ?? resources.GetValueOrDefault((EveryPass, name))) as T
        ?? throw new InvalidOperationException($"The shader {code.Name} was given no \"{name}\".");

    /// <summary>The format of the first image bound to that pass, if any is.</summary>
    public ImageFormat? FormatOfImages(int pass)
    {
        foreach (var (key, resource) in resources)
        {
            if (key.Pass == pass && resource is GpuImage image)
                return image.Shape.Format;
        }
        return null;
    }

    protected void Keep(int pass, string name, object resource) => resources[(pass, name)] = resource;

    protected T CopyInto<T>(T copy) where T : ShaderInputs
    {
        foreach (var (name, value) in values)
            copy.values[name] = value;
        foreach (var (key, resource) in resources)
            copy.resources[key] = resource;
        foreach (var keyword in keywords)
            copy.SetKeyword(keyword, on: true);
        return copy;
    }
}
