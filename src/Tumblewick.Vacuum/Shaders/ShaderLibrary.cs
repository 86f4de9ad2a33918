/*
 * Reads shaders from the assembly's embedded resources and keeps each by name, so a text is read
 * and its passes are counted just once.
 */
namespace Tumblewick.Vacuum;

/// <summary>The sample's shaders, by the names of the files in this folder.</summary>
public static class ShaderLibrary
{
    /// <summary>
    /// A null records a name that was looked for and not found.
    /// </summary>
    static readonly Dictionary<string, ShaderCode?> Loaded = [];

    public static ShaderCode Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no shader \"{name}\".");

    public static ShaderCode? Find(string name) => Loaded.TryGetValue(name, out var code) ? code : Loaded[name] = Read(name);

    static ShaderCode? Read(string name)
    {
        if (typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl") is not { } file)
            return null;
        using var reader = new StreamReader(file);
        var text = reader.ReadToEnd();
        // Counts up to the first number that is not mentioned: "PASS == 1" and "PASS == 2" give 3
        // passes, and neither gives 1.
        var passCount = 1;
        while (text.Contains($"PASS == {passCount}"))
            passCount++;
        return new(name, text, passCount);
    }
}
