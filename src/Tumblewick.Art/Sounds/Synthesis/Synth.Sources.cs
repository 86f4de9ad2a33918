namespace Tumblewick.Art;

/// <summary>A waver of pitch: how often a second, and by what share of the pitch.</summary>
public readonly record struct Vibrato(float PerSecond, float Depth);

/// <summary>The three resonances of the mouth, in hertz.</summary>
public readonly record struct Vowel(float Low, float Middle, float High)
{
    public static Vowel Ah => new(850, 1300, 2800);
    public static Vowel Eh => new(600, 1850, 2650);
    public static Vowel Ee => new(330, 2300, 3000);
    public static Vowel Oh => new(520, 880, 2500);
    public static Vowel Oo => new(340, 720, 2400);
    public static Vowel Uh => new(620, 1150, 2450);
}

// What sound starts from. Each takes its length in seconds first, and swings between about -1 and 1.
public static partial class Synth
{
    /// <summary>A pure tone: whistles, thumps, bubbles.</summary>
    public static Signal Sine(float seconds, Curve pitch, Vibrato vibrato = default) =>
        Oscillate(seconds, pitch, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A bright, brassy tone: horns, motors, buzzing.</summary>
    public static Signal Saw(float seconds, Curve pitch, Vibrato vibrato = default) => Oscillate(seconds, pitch, vibrato, SawAt);

    /// <summary>A hollow, electronic tone: beeps and sirens.</summary>
    public static Signal Square(float seconds, Curve pitch, Vibrato vibrato = default) =>
        Oscillate(seconds, pitch, vibrato, (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    /// <summary>Hiss, to be filtered into air, water, fire or grit.</summary>
    public static Signal Noise(float seconds)
    {
        var samples = new float[Signal.Count(seconds)];
        foreach (ref var sample in samples.AsSpan())
            sample = Any(-1, 1);
        return new(samples);
    }

    /// <summary>Something struck: partials at these multiples of the pitch, the higher ones quieter and shorter.</summary>
    public static Signal Struck(float seconds, float pitch, params float[] partials) =>
        Signal.Mix(partials.Where(partial => pitch * partial < 16000).Select((partial, i) =>
            Sine(seconds / (1 + 0.35f * i), pitch * partial).Decay() * (1 / (1 + 0.5f * i))));

    /// <summary>A throat and a mouth, which moves through the vowels in turn.</summary>
    /// <param name="rasp">From 0 (sung) to 1 (hoarse, growled).</param>
    public static Signal Voice(float seconds, Curve pitch, Vowel[] vowels, float rasp = 0.2f, Vibrato vibrato = default)
    {
        var throat = Saw(seconds, pitch, vibrato).Rough(90, rasp) + Noise(seconds) * (0.04f + rasp * 0.25f);
        var mouth = throat.BandPass([.. vowels.Select(vowel => vowel.Low)], sharpness: 4)
            + throat.BandPass([.. vowels.Select(vowel => vowel.Middle)], sharpness: 6) * 0.7f
            + throat.BandPass([.. vowels.Select(vowel => vowel.High)], sharpness: 8) * 0.4f;
        return mouth.LowPass(5000).Fade(0.02f, seconds * 0.3f);
    }

    static Signal Oscillate(float seconds, Curve pitch, Vibrato vibrato, Func<float, float, float> ofPhaseAndStep)
    {
        var samples = new float[Signal.Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitch.At((float)i / samples.Length) / Signal.Rate;
            if (vibrato.Depth != 0)
                step *= 1 + vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.PerSecond * i / Signal.Rate);
            samples[i] = ofPhaseAndStep((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return new(samples);
    }

    // The jump is rounded over a sample on either side; a bare one would fold back as false, unrelated tones.
    static float SawAt(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
