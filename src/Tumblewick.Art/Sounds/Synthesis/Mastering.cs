namespace Tumblewick.Art;

/// <summary>The last steps of every clip: its length, its ends and its loudness.</summary>
static class Mastering
{
    // The root mean square of a clip's loudest stretch, of about the time over which the ear sums up.
    const float EvenLoudness = 0.17f;
    const float Stretch = 0.15f;

    public static float[] Trim(float[] samples, float seconds)
    {
        Array.Resize(ref samples, Signal.Count(seconds));
        return new Signal(samples).Fade(0, seconds / 10).Samples;
    }

    public static float[] Wrap(float[] samples, float seconds)
    {
        var loop = new float[Signal.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }

    /// <summary>Blends what follows the loop's end into its start.</summary>
    public static float[] CrossFade(float[] samples, float seconds, float overlapSeconds)
    {
        var (length, overlap) = (Signal.Count(seconds), Signal.Count(overlapSeconds));
        Array.Resize(ref samples, length + overlap);
        var likeness = MathF.Max(-0.5f, Likeness(samples.AsSpan(0, overlap), samples.AsSpan(length)));
        for (var i = 0; i < overlap; i++)
        {
            var head = (float)i / overlap;
            var tail = 1 - head;
            // Two like tones add up fully and two noises do not; this keeps the loudness steady for either.
            var power = head * head + tail * tail + 2 * head * tail * likeness;
            samples[i] = (samples[i] * head + samples[length + i] * tail) / MathF.Sqrt(power);
        }
        return samples[..length];
    }

    public static float[] Level(float[] samples, float loudness)
    {
        // Deep bass counts for little, as it does to the ear and on a small speaker.
        var heard = new Signal(samples).HighPass(110).Samples;
        var window = Signal.Count(Stretch);
        double energy = 0, most = 1e-9;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        var even = EvenLoudness * loudness / (float)Math.Sqrt(most / window);
        // A lone tick is left quieter, since reaching the common loudness would crush it.
        var gain = MathF.Min(even, 1.1f / MathF.Max(1e-6f, samples.Max(MathF.Abs)));
        foreach (ref var sample in samples.AsSpan())
            sample = Mixer.Limit(sample * gain, knee: 0.55f, ceiling: 0.9f);
        return samples;
    }

    static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float shared = 0, ofA = 1e-9f, ofB = 1e-9f;
        for (var i = 0; i < a.Length; i++)
        {
            shared += a[i] * b[i];
            ofA += a[i] * a[i];
            ofB += b[i] * b[i];
        }
        return shared / MathF.Sqrt(ofA * ofB);
    }
}
