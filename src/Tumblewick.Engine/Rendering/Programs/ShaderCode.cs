namespace Tumblewick.Engine;

/// <summary>
/// GLSL 4.30 without its version line. It is compiled once for each of its kernels or passes that is used, with <c>PASS</c>
/// defined as that one's number, along with the keywords that are on.
/// </summary>
public sealed class ShaderCode(string name, string text, int passCount = 1)
{
    public string Name => name;
    public string Text => text;
    public int PassCount => passCount;
}
