namespace Tumblewick.Art;

/// <summary>
/// A stretch of sound and the time at which it begins. Every operation returns a new one: <c>a + b</c> mixes, <c>a * 0.5f</c>
/// makes quieter. Times are in seconds and frequencies in hertz.
/// </summary>
public sealed partial class Signal
{
    internal const int Rate = AudioClip.SampleRate;

    // Every piece of a mix is eased in and out this quickly, so that none can begin or end on a click.
    const float ShortestFadeIn = 0.001f;
    const float ShortestFadeOut = 0.008f;

    readonly int start;

    internal Signal(float[] samples, int start = 0) => (Samples, this.start) = (samples, start);

    internal float[] Samples { get; }

    float Seconds => (float)Samples.Length / Rate;

    public static Signal operator +(Signal a, Signal b) => Mix([a, b]);

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>All of them together, beginning at time 0.</summary>
    public static Signal Mix(IEnumerable<Signal> signals)
    {
        var pieces = signals.ToList();
        var sum = new float[pieces.Max(piece => piece.start + piece.Samples.Length)];
        foreach (var piece in pieces)
        {
            for (var i = 0; i < piece.Samples.Length; i++)
                sum[piece.start + i] += piece.Samples[i] * Edge(i, piece.Samples.Length, ShortestFadeIn, ShortestFadeOut);
        }
        return new(sum);
    }

    /// <summary>The same, this much later.</summary>
    public Signal At(float seconds) => new(Samples, start + Count(seconds));

    /// <summary>Again and again, each time <paramref name="fading"/> times as loud as the last.</summary>
    public Signal Repeat(int times, float every, float fading = 1) =>
        Mix(Enumerable.Range(0, times).Select(i => (this * MathF.Pow(fading, i)).At(i * every)));

    /// <summary>Dies away over its length, as something struck does.</summary>
    public Signal Decay() => Map((sample, time) => sample * MathF.Exp(-5 * time / Seconds) * (1 - MathF.Pow(time / Seconds, 4)));

    /// <summary>Its loudness over its length, such as <c>[0, 1, 0.3f, 0]</c>.</summary>
    public Signal Swell(Curve gain) => Map((sample, time) => sample * gain.At(time / Seconds));

    /// <summary>Eases it in and out over these times.</summary>
    public Signal Fade(float rise, float fall) =>
        Map((sample, time) => sample * Edge(time * Rate, Samples.Length, rise, fall));

    /// <summary>Pulses its loudness; at a depth of 1 it falls silent between pulses.</summary>
    public Signal Tremolo(Curve perSecond, float depth = 1)
    {
        var wave = Synth.Sine(Seconds, perSecond).Samples;
        return Swell([.. wave.Select(swing => 1 - depth * (1 + swing) / 2)]);
    }

    /// <summary>Wavers its loudness by chance, about this often a second: gusts when slow, gravel when fast.</summary>
    public Signal Rough(float perSecond, float depth = 1)
    {
        var count = (int)(perSecond * Seconds) + 2;
        Curve gusts = [.. Enumerable.Range(0, count).Select(_ => 1 - depth * MathF.Sqrt(Synth.Any(0, 1)))];
        return Swell(gusts * (1 / (1 - depth * 0.6f)));
    }

    /// <summary>Overdrives it: 2 is warm, 8 is harsh.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>The echoes of a small hard room: many and uneven, or they would be heard one by one.</summary>
    public Signal Room(float amount = 0.25f)
    {
        var echo = LowPass(3500) * (amount / 2);
        var delays = Enumerable.Range(1, 14).Select(i => (i + Synth.Any(0, 0.9f)) * 0.01f);
        return Mix([this, .. delays.Select((delay, i) => (echo * MathF.Pow(-0.87f, i)).At(delay))]);
    }

    internal static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    static float Edge(float index, int length, float rise, float fall) =>
        Maths.Clamp01(MathF.Min(index / (rise * Rate + 1), (length - 1 - index) / (fall * Rate + 1)));

    Signal Map(Func<float, float, float> ofSampleAndTime)
    {
        var mapped = new float[Samples.Length];
        for (var i = 0; i < mapped.Length; i++)
            mapped[i] = ofSampleAndTime(Samples[i], (float)i / Rate);
        return new(mapped, start);
    }
}
