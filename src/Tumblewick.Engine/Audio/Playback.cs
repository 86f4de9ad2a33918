namespace Tumblewick.Engine;

/// <summary>
/// One playing of a clip. The game steers it while the audio thread reads it; every change is eased, or it would click.
/// </summary>
sealed class Playback(Task<float[]> making)
{
    // The most that the gain may change in one sample: a rise takes 2 ms, to keep a hit sharp, and a fall 20 ms.
    const float Rise = 1 / (0.002f * AudioClip.SampleRate);
    const float Fall = 1 / (0.02f * AudioClip.SampleRate);

    // A clip that was made to loop ends at full voice, so played once it is faded over this many samples.
    const int Ending = AudioClip.SampleRate / 20;

    volatile bool isStopped;
    int position;
    float gain;

    public float Volume { get; set; }
    public bool Loops { get; set; }

    public void Stop() => isStopped = true;

    /// <summary>Adds its next samples, and says whether there are more. A clip that is still being made starts late.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!making.IsCompleted)
            return !isStopped;
        var samples = making.Result;
        var (loops, stopped) = (Loops, isStopped);
        var volume = stopped ? 0 : Volume;
        foreach (ref var sum in output)
        {
            if (loops && position == samples.Length)
                position = 0;
            if (position == samples.Length || (stopped && gain <= 0))
                return false;
            var wanted = loops ? volume : volume * Math.Min(1, (float)(samples.Length - position) / Ending);
            gain += Math.Clamp(wanted - gain, -Fall, Rise);
            sum += samples[position++] * gain;
        }
        return true;
    }
}
