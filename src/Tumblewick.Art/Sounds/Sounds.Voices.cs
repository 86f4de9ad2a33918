/*
 * Builds the cries of people and animals as clips that are assigned once, when Sounds is
 * initialised, so later reads share one instance. Most shape Voice with two independent glides,
 * pitch and vowels; each spreads over the whole length, so the lists may differ in size. Hooves,
 * bees, wings and the gulp are layered from plain tones, noise and small knocks instead. Within a
 * mix, At places a piece, and a sum starts again from time 0 with those offsets baked in.
 */
using static Tumblewick.Art.Synth;

namespace Tumblewick.Art;

// People and animals.
public static partial class Sounds
{
    /// <summary>
    /// Eight pitches make seven even steps of about 0.18 s, so the peak of 560 comes near 0.36 s.
    /// The latest echo from Room starts under 0.15 s late, which just fits between 1.25 and 1.4 s.
    /// </summary>
    public static AudioClip Scream { get; } = Once(1.4f, () =>
        Voice(1.25f, [260, 500, 560, 550, 530, 490, 420, 290], [Vowel.Oh, Vowel.Ah, Vowel.Ah, Vowel.Ah, Vowel.Uh],
            rasp: 0.35f, new(7, 0.035f)).Drive(1.2f).Room(0.15f));

    /// <summary>A woman's or a child's.</summary>
    public static AudioClip Shriek { get; } = Once(1.2f, () =>
        Voice(1.05f, [520, 900, 980, 960, 900, 640], [Vowel.Ee, Vowel.Eh, Vowel.Ah, Vowel.Ah], rasp: 0.25f, new(8, 0.03f))
            .Room(0.15f));

    /// <summary>A scream that drops away down a hole.</summary>
    public static AudioClip FallingScream { get; } = Once(1.9f, () =>
        Voice(1.7f, [380, 600, 540, 450, 370, 300, 240], [Vowel.Ah, Vowel.Ah, Vowel.Oh, Vowel.Oo], rasp: 0.3f, new(6.5f, 0.04f))
            .Swell([1, 0.8f, 0.4f, 0.15f]).Room(0.5f));

    /// <summary>"Yow!"</summary>
    public static AudioClip Yelp { get; } = Once(0.4f, () =>
        Voice(0.36f, [300, 560, 600, 430, 280], [Vowel.Ee, Vowel.Ah, Vowel.Ah, Vowel.Oo]));

    /// <summary>"Oof."</summary>
    public static AudioClip Grunt { get; } = Once(0.38f, () =>
        Voice(0.22f, [190, 150, 95], [Vowel.Uh, Vowel.Oo], rasp: 0.6f)
        + Noise(0.2f).BandPass(1500, sharpness: 0.7f).Swell([0, 1, 0.4f, 0]).At(0.15f) * 0.25f);

    /// <summary>"Huh?"</summary>
    public static AudioClip Huh { get; } = Once(0.42f, loudness: 0.7f, make: () =>
        Noise(0.1f).BandPass(1200).Swell([0, 1, 0]) * 0.3f
        + Voice(0.32f, [150, 150, 190, 290], [Vowel.Uh, Vowel.Ah]).At(0.06f));

    /// <summary>
    /// Each Swell stretches over its own piece: the voice crests a third into 0.8 s and the breath
    /// a quarter into 1.1 s, both near 0.27 s. Breath alone fills the last 0.3 s.
    /// </summary>
    public static AudioClip Sigh { get; } = Once(1.1f, loudness: 0.6f, make: () =>
        Voice(0.8f, [240, 200, 150, 115], [Vowel.Ah, Vowel.Uh, Vowel.Oo], rasp: 0.3f).Swell([0, 1, 0.4f, 0]) * 0.5f
        + Noise(1.1f).BandPass([1400, 1100, 700], sharpness: 2).Swell([0, 1, 0.7f, 0.3f, 0]));

    /// <summary>
    /// Each "ha" is a puff with a voice 0.03 s behind it, falling to 82% of its pitch, as from 300
    /// to 246. The fifth starts at 0.76 s and ends at 0.92 s, inside the clip.
    /// </summary>
    public static AudioClip Laugh { get; } = Once(1.05f, () =>
        Signal.Mix(new float[] { 300, 320, 285, 255, 225 }.Select((pitch, i) =>
            (Burst(0.06f, 1400) * 0.3f + Voice(0.13f, [pitch, pitch * 0.82f], [Vowel.Ah]).At(0.03f)).At(i * 0.19f))));

    /// <summary>Two gagging coughs and a retch.</summary>
    public static AudioClip Choke { get; } = Once(1.4f, () =>
        (Burst(0.08f, 1100) + Voice(0.14f, [220, 130], [Vowel.Uh], rasp: 0.9f)).Repeat(2, every: 0.25f)
        + Voice(0.7f, [120, 190, 150, 80], [Vowel.Oo, Vowel.Eh, Vowel.Ah, Vowel.Uh], rasp: 1).Tremolo(28, 0.6f).At(0.6f)
        + Scatter(12, 0.5f, () => Blip(Any(180, 450))).At(0.75f) * 0.6f);

    /// <summary>
    /// A falling tone, then a blip rising from 210 to 420. One swallow lasts about 0.26 s, so
    /// repeating every 0.38 s leaves a gap.
    /// </summary>
    public static AudioClip Gulp { get; } = Once(0.75f, loudness: 0.7f, make: () =>
        (Sine(0.09f, [320, 130]).Fade(0.01f, 0.03f) + Blip(210).At(0.1f) + Burst(0.02f, 900) * 0.3f).Repeat(2, every: 0.38f));

    /// <summary>A dog's two barks.</summary>
    public static AudioClip Bark { get; } = Once(0.7f, () =>
        (Voice(0.18f, [240, 430, 340, 190], [Vowel.Oo, Vowel.Ah, Vowel.Oh], rasp: 0.7f).Drive(2) + Thump(0.1f, 140) * 0.4f)
            .Repeat(2, every: 0.3f).Room());

    /// <summary>
    /// Tremolo swings the gain between 0.3 and 1. Drive must follow it: it flattens the peaks more
    /// than the dips, so the pulsing turns denser and harsher.
    /// </summary>
    public static AudioClip Growl { get; } = Once(1.2f, () =>
        Voice(1.15f, [75, 100, 90, 125, 80], [Vowel.Oo, Vowel.Uh, Vowel.Eh, Vowel.Uh], rasp: 0.9f).Tremolo(27, 0.7f).Drive(2));

    /// <summary>A bull or a cow.</summary>
    public static AudioClip Bellow { get; } = Once(1.5f, () =>
        Voice(1.35f, [95, 125, 155, 160, 150, 100], [Vowel.Oo, Vowel.Oo, Vowel.Oh, Vowel.Uh, Vowel.Oo], rasp: 0.4f)
            .LowPass([400, 1500, 2500, 900]).Fade(0.15f, 0.1f).Room());

    /// <summary>Galloping. Loops.</summary>
    public static AudioClip Hooves { get; } = Loop(1.6f, () =>
        Signal.Mix(Enumerable.Range(0, 12).Select(i =>
            (Thump(0.12f, Any(80, 110)) + Wood(Any(380, 560)) * (0.4f + i % 3 * 0.2f)).At(i / 3 * 0.4f + i % 3 * 0.09f))));

    /// <summary>A swarm. Loops.</summary>
    public static AudioClip Bees { get; } = Drone(2.5f, seconds =>
        Signal.Mix(Enumerable.Range(0, 5).Select(_ =>
            Saw(seconds, Any(190, 270), new(Any(0.8f, 4), 0.06f)).Rough(5, 0.7f))).BandPass(1100, sharpness: 0.6f));

    /// <summary>Birds take off.</summary>
    public static AudioClip Wings { get; } = Once(1.2f, loudness: 0.8f, make: () =>
        Noise(0.08f).BandPass([500, 1200]).Swell([0, 1, 0]).Repeat(11, every: 0.095f, fading: 0.87f) * 2
        + Scatter(4, 0.9f, () => Sine(0.09f, [2600, Any(3400, 4200), 2900]).Fade(0.01f, 0.04f)) * 0.2f);
}
