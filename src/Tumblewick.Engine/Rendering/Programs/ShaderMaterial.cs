namespace Tumblewick.Engine;

/// <summary>
/// A look that has code of its own: for an <see cref="InstanceRenderer"/>, or for drawing one image into another.
/// </summary>
public sealed class ShaderMaterial(ShaderCode code) : ShaderInputs(code)
{
    /// <summary>The uniform <c>tint</c>.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            Set("tint", new Vector4(value.R, value.G, value.B, value.A));
        }
    }

    /// <summary>Blends, with alpha multiplied in, and leaves the depth as it is.</summary>
    public bool IsTransparent { get; init; }

    public void Bind(string name, GpuBuffer buffer) => Keep(EveryPass, name, buffer);

    /// <summary>One with values of its own. Nothing is compiled again.</summary>
    public ShaderMaterial Copy() => CopyInto(new ShaderMaterial(Code) { Color = Color, IsTransparent = IsTransparent });
}
