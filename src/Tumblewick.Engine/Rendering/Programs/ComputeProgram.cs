namespace Tumblewick.Engine;

/// <summary>
/// A compute shader. Its values are shared by its kernels, while buffers and images are bound to each. An image that a kernel
/// loads from is declared <c>layout(IMAGE_FORMAT)</c>; that and <c>IMAGE_CHANNELS</c> are defined to suit the image bound.
/// </summary>
public sealed class ComputeProgram(ShaderCode code) : ShaderInputs(code)
{
    public void Bind(int kernel, string name, GpuBuffer buffer) => Keep(kernel, name, buffer);

    public void Bind(int kernel, string name, GpuImage image) => Keep(kernel, name, image);

    /// <summary>The threads in one group of a kernel, along each axis.</summary>
    public (int X, int Y, int Z) GroupSize(int kernel) => GraphicsCard.Current.GroupSize(this, kernel);

    public void Run(int kernel, int groupsX, int groupsY, int groupsZ) =>
        GraphicsCard.Current.Run(this, kernel, groupsX, groupsY, groupsZ);

    /// <summary>One with values of its own. Nothing is compiled again.</summary>
    public ComputeProgram Copy() => CopyInto(new ComputeProgram(Code));
}
