namespace Tumblewick.Engine;

/// <summary>
/// A row of equal elements on the graphics card, for shaders to read and write, or to hold the arguments of a draw.
/// </summary>
public abstract class GpuBuffer(int count, int stride) : IDisposable
{
    public int Count => count;

    /// <summary>The bytes in one element.</summary>
    public int Stride => stride;

    /// <summary>False once it has been disposed of.</summary>
    public abstract bool IsValid { get; }

    /// <summary>Overwrites it from its start.</summary>
    public abstract void Write<T>(ReadOnlySpan<T> values) where T : unmanaged;

    /// <summary>
    /// All that it holds. This waits for the card, so a running scene uses <see cref="BeginReadBack"/> instead.
    /// </summary>
    public abstract T[] Read<T>() where T : unmanaged;

    /// <summary>Asks for what it holds once the work queued so far is done.</summary>
    public abstract ReadBack BeginReadBack();

    /// <summary>Harmless twice.</summary>
    public abstract void Dispose();
}

/// <summary>A copy of a buffer on its way back from the graphics card.</summary>
public abstract class ReadBack : IDisposable
{
    /// <summary>Never waits.</summary>
    public abstract bool IsDone { get; }

    /// <summary>The copy, once it is done.</summary>
    public abstract T[] Read<T>() where T : unmanaged;

    public abstract void Dispose();
}
