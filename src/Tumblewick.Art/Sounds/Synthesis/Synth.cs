using System.Runtime.CompilerServices;

namespace Tumblewick.Art;

/// <summary>
/// The words that sounds are written in; bring them in with <c>using static Tumblewick.Art.Synth;</c>. A clip is a static
/// property, from which it takes its name, and its loudness is evened out, so only the balance of its layers matters:
/// <code>
/// public static AudioClip Plonk { get; } = Once(0.5f, () =>
///     Sine(0.3f, [600, 200]).Decay()
///     + Noise(0.05f).BandPass(2000).Decay().At(0.1f) * 0.5f);
/// </code>
/// </summary>
public static partial class Synth
{
    // Seconds at the start of a steady loop's signal that are dropped, while its filters and fades settle.
    const float Settling = 0.05f;
    const float Overlap = 0.2f;

    // Clips are made side by side on many threads, and each must come out the same every time.
    [ThreadStatic]
    static Dice? dice;

    /// <summary>A sound that is played once. What is longer than <paramref name="seconds"/> is faded out there.</summary>
    /// <param name="loudness">1 is as loud as the other sounds.</param>
    public static AudioClip Once(float seconds, Func<Signal> make, float loudness = 1, [CallerMemberName] string name = "") =>
        new(name, () => Mastering.Level(Mastering.Trim(Make(name, make), seconds), loudness), seconds);

    /// <summary>A loop of events, such as rings or hoofbeats. What sounds on past its end is heard over its start.</summary>
    public static AudioClip Loop(float seconds, Func<Signal> make, float loudness = 0.7f, [CallerMemberName] string name = "") =>
        new(name, () => Mastering.Level(Mastering.Wrap(Make(name, make), seconds), loudness), seconds) { IsLoop = true };

    /// <summary>
    /// A loop of steady sound, such as water or a motor. <paramref name="make"/> is told the length that it must fill.
    /// </summary>
    public static AudioClip Drone(
        float seconds, Func<float, Signal> make, float loudness = 0.6f, [CallerMemberName] string name = "")
    {
        return new(name, Joined, seconds) { IsLoop = true };

        float[] Joined()
        {
            var samples = Make(name, () => make(seconds + Overlap + 2 * Settling));
            return Mastering.Level(Mastering.CrossFade(samples[Signal.Count(Settling)..], seconds, Overlap), loudness);
        }
    }

    /// <summary>A number between the two, by a chance that is the same at every run.</summary>
    public static float Any(float min, float max) => (dice ??= new(0)).Range(min, max);

    /// <summary>Pieces at chance times within a span, at chance loudness: drops, tinkles, crackle.</summary>
    /// <param name="thinning">Bunches them at the start and lets the late ones be quieter, as debris falls.</param>
    public static Signal Scatter(int count, float seconds, Func<Signal> piece, bool thinning = false) =>
        Signal.Mix(Enumerable.Range(0, count).Select(i =>
        {
            var progress = (i + Any(0, 1)) / count;
            var gain = Any(0.4f, 1) * (thinning ? 1 - 0.8f * progress : 1);
            return (piece() * gain).At(seconds * (thinning ? progress * progress : progress));
        }));

    /// <summary>A thing that is dropped and bounces, each time sooner and quieter.</summary>
    public static Signal Bounce(int times, float firstGap, Func<Signal> hit)
    {
        const float keeps = 0.68f;
        return Signal.Mix(Enumerable.Range(0, times).Select(i =>
            (hit() * MathF.Pow(keeps, i)).At(firstGap * (1 - MathF.Pow(keeps, i)) / (1 - keeps))));
    }

    static float[] Make(string name, Func<Signal> make)
    {
        dice = new(name.Aggregate(17L, (seed, letter) => seed * 31 + letter));
        // Nothing below 30 Hz is heard, and an offset from zero would waste room.
        return Signal.Mix([make().HighPass(30)]).Samples;
    }
}
