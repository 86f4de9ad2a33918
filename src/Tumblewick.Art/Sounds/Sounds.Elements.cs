/*
 * Synthesises the clips by adding up layers of tones, noise and scattered grains from Synth. Once
 * is given a fixed length, and its layers carry their own lengths and offsets, which have to be
 * kept in step with it by hand. Drone instead passes its length to the delegate, so the layers of
 * a loop follow it. Calls chained to a layer bind before the sums, so an effect shapes just that
 * layer unless brackets gather several. The clips are made when the class is initialised, and
 * callers share them.
 */
using static Tumblewick.Art.Synth;

namespace Tumblewick.Art;

// Water, fire and electricity.
public static partial class Sounds
{
    /// <summary>A bottle glugs out.</summary>
    public static AudioClip Pour { get; } = Once(1.5f, loudness: 0.8f, make: () =>
        Signal.Mix(Enumerable.Range(0, 9).Select(i => Blip(210 + i * 22 + Any(-12, 12)).At(i * 0.14f)))
        + Scatter(60, 1.3f, () => Blip(Any(700, 2200))) * 0.18f
        + Noise(1.45f).BandPass([1100, 2000]).Rough(30, 0.7f).Fade(0.15f, 0.4f) * 0.16f);

    /// <summary>A tap or a hose. Loops.</summary>
    public static AudioClip RunningWater { get; } = Drone(3, seconds =>
        Noise(seconds).BandPass(2600, sharpness: 0.8f).LowPass(7000).Rough(45, 0.5f) * 0.5f
        + Scatter(260, seconds, () => Blip(Any(550, 2400))) * 0.4f);

    /// <summary>A pot on the boil, or a drain. Loops.</summary>
    public static AudioClip Bubbling { get; } = Drone(3, seconds =>
        Scatter(70, seconds, () => Blip(Any(170, 650)).At(Any(0, 0.04f)))
        + Noise(seconds).LowPass(450).Rough(12) * 0.8f);

    /// <summary>
    /// The blip and burst strike at once, the noise runs from 0.04 to 1.04 seconds, and the
    /// droplets are spread over 0.95 seconds from 0.2. That ends at 1.15, inside the clip's 1.3;
    /// lengthen the clip too if a layer is moved later.
    /// </summary>
    public static AudioClip Splash { get; } = Once(1.3f, () =>
        Blip(130) * 0.6f + Burst(0.08f, 1500)
        + Noise(1).BandPass([900, 2800, 3200, 2400], sharpness: 0.8f).Rough(45, 0.7f).Decay().Fade(0.05f, 0).At(0.04f) * 2.5f
        + Scatter(34, 0.95f, () => Blip(Any(450, 1900)), thinning: true).At(0.2f) * 0.5f);

    /// <summary>Something small drops into liquid.</summary>
    public static AudioClip Plop { get; } = Once(0.35f, loudness: 0.8f, make: () =>
        Blip(280) + Burst(0.04f, 1800) * 0.2f + Blip(850).At(0.13f) * 0.35f + Blip(1200).At(0.22f) * 0.15f);

    /// <summary>Gas, steam, a spray or a fizzy drink escapes.</summary>
    public static AudioClip Hiss { get; } = Once(1.2f, loudness: 0.7f, make: () =>
        Burst(0.04f, 1500) + Noise(1.2f).BandPass([3500, 5500, 5000, 4200]).Rough(25, 0.3f).Swell([1, 0.8f, 0.6f, 0.3f, 0]));

    /// <summary>A lighter's wheel, and the flame catching.</summary>
    public static AudioClip Ignite { get; } = Once(1.1f, () =>
        Burst(0.015f, 3800).Repeat(4, every: 0.022f)
        + Noise(0.9f).LowPass([200, 1300, 700, 400, 250], sharpness: 1.5f).Rough(25, 0.5f).Swell([0, 1, 0.6f, 0.3f, 0.1f, 0])
            .At(0.14f) * 3
        + Crackle(0.6f, 14).At(0.35f) * 0.3f);

    /// <summary>Loops.</summary>
    public static AudioClip Fire { get; } = Drone(3, seconds =>
        Noise(seconds).LowPass(420).Rough(9, 0.6f) * 3
        + Noise(seconds).BandPass(2200, sharpness: 0.6f).Rough(20) * 0.1f
        + Crackle(seconds, 17));

    /// <summary>A blowtorch or a gas ring. Loops.</summary>
    public static AudioClip Torch { get; } = Drone(2, seconds =>
        Noise(seconds).BandPass(650, sharpness: 1.2f).Rough(35, 0.35f) * 2 + Noise(seconds).BandPass(4200, sharpness: 3) * 0.3f);

    /// <summary>
    /// Noise, thump and burst are summed before Drive, so they are shaped as one blast. The debris
    /// is added outside the brackets and stays undriven; it starts at 0.45 and is spread over 1.4
    /// seconds, up to 1.85 of the 2.2.
    /// </summary>
    public static AudioClip Explosion { get; } = Once(2.2f, loudness: 1.35f, make: () =>
        (Noise(2.2f).LowPass([3800, 1100, 600, 380, 250, 160]).Rough(28, 0.6f).Swell([5, 3, 1.8f, 1, 0.5f, 0])
            + Thump(1, 52)
            + Burst(0.08f, 2500)).Drive(1.4f)
        + Scatter(18, 1.4f, () => Burst(0.04f, Any(700, 3000)), thinning: true).At(0.45f) * 0.5f);

    /// <summary>
    /// The shot goes through Drive and then Room, while the 0.85-second noise tail bypasses both.
    /// The factor of 3 is inside the brackets, so it changes what Drive receives, not just the
    /// balance of the mix.
    /// </summary>
    public static AudioClip Gunshot { get; } = Once(0.9f, loudness: 1.2f, make: () =>
        (Noise(0.16f).LowPass([9000, 1500]).Decay() * 3 + Thump(0.2f, 120)).Drive(2).Room(0.35f)
        + Noise(0.85f).LowPass([1500, 400]).Decay() * 0.8f);

    /// <summary>A shock: mains buzz, arcs and crackle.</summary>
    public static AudioClip Electricity { get; } = Once(1.6f, () =>
        ((Saw(1.6f, 100) + Square(1.6f, 151) * 0.5f).Drive(4).HighPass(250).LowPass(6000).Rough(22, 0.85f) * 0.6f
            + Scatter(9, 1.4f, () => Saw(0.09f, [Any(2000, 4200), 500]).Decay()) * 0.8f
            + Crackle(1.5f, 55) * 0.7f).Fade(0.005f, 0.3f));
}
