namespace Tumblewick.Engine;

/// <summary>
/// Sums what the sources play. The host hands one to the stage and calls <see cref="Fill"/> from its audio thread.
/// </summary>
public sealed class Mixer
{
    /// <summary>Below this the sum passes untouched; above it, it is bent so that it never reaches 1.</summary>
    public const float Knee = 0.7f;
    const float Ceiling = 0.99f;

    readonly List<Playback> playbacks = [];
    readonly Lock turn = new();

    /// <summary>A clip that a source has begun, at its volume and whether it loops, told before any of it is heard.</summary>
    public event Action<AudioClip, float, bool>? Started;

    /// <summary>Writes the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (turn)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(output))
                    playbacks.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample, Knee, Ceiling);
    }

    /// <summary>Leaves a sample below the knee alone, and bends a louder one smoothly toward the ceiling.</summary>
    public static float Limit(float sample, float knee, float ceiling)
    {
        var excess = MathF.Abs(sample) - knee;
        var room = ceiling - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
    }

    internal Playback Play(AudioClip clip, float volume, bool loops)
    {
        var playback = new Playback(clip.Prepare()) { Volume = volume, Loops = loops };
        lock (turn)
            playbacks.Add(playback);
        Started?.Invoke(clip, volume, loops);
        return playback;
    }
}
