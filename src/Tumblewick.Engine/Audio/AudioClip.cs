namespace Tumblewick.Engine;

/// <summary>A mono sound, given as the way to make it. It is made off the frame, once, when it is first wanted.</summary>
public sealed class AudioClip(string name, Func<float[]> make)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(make));

    public string Name => name;

    /// <summary>Starts making it, if that has not begun.</summary>
    public Task<float[]> Prepare() => samples.Value;

    public override string ToString() => name;
}
