using static Tumblewick.Art.Synth;

namespace Tumblewick.Art;

// Vehicles, appliances and doors.
public static partial class Sounds
{
    /// <summary>A car. Loops.</summary>
    public static AudioClip Engine { get; } = Drone(2, seconds => Pistons(seconds, [56, 58, 55, 57, 56]));

    /// <summary>A lorry, a digger or a mower. Loops.</summary>
    public static AudioClip HeavyEngine { get; } = Drone(2, seconds =>
        Pistons(seconds, 36).Tremolo(9, 0.55f) + Noise(seconds).BandPass(2100, sharpness: 4).Tremolo(18) * 0.25f);

    /// <summary>The starter turns, and the engine catches and revs.</summary>
    public static AudioClip EngineStart { get; } = Once(2, () =>
        (Saw(0.7f, [170, 230], new(8, 0.2f)).BandPass(900) + Pistons(0.7f, 24) * 0.5f).Tremolo(8, 0.8f).Fade(0.02f, 0.05f)
        + Pistons(1.4f, [35, 110, 125, 80, 58, 55]).Fade(0.04f, 0.5f).At(0.6f));

    /// <summary>Tyres under hard braking.</summary>
    public static AudioClip Skid { get; } = Once(1, loudness: 0.9f, make: () =>
        (Saw(1, [1050, 1150, 1080, 850], new(31, 0.025f)).Rough(50, 0.6f).LowPass(3800)
            + Sine(1, [1400, 1490, 1200], new(23, 0.03f)) * 0.4f
            + Noise(1).BandPass(1300) * 0.6f).Fade(0.05f, 0.25f));

    public static AudioClip CarHorn { get; } = Once(0.85f, () =>
    {
        return (Honk(0.15f) + Honk(0.45f).At(0.23f)).Room();

        static Signal Honk(float seconds) =>
            (Square(seconds, 349) + Saw(seconds, 440)).BandPass(1300, sharpness: 0.8f).Fade(0.01f, 0.03f);
    });

    /// <summary>A train gathers speed and passes.</summary>
    public static AudioClip Train { get; } = Once(3, () =>
        (Noise(3).LowPass([250, 800, 500]) * 2.5f
            + Saw(3, [120, 300, 430]).LowPass(1100) * 0.2f
            + (Metal(0.1f, 230) + Thump(0.1f, 90)).Repeat(2, every: 0.11f).Repeat(7, every: 0.42f) * 0.7f)
            .Swell([0, 0.7f, 1, 0.7f, 0]));

    /// <summary>A vacuum cleaner, a fan or a drill. Loops.</summary>
    public static AudioClip Motor { get; } = Drone(2, seconds =>
        Saw(seconds, 310, new(2, 0.01f)).LowPass(2200) * 0.4f
        + Sine(seconds, 1860, new(2, 0.01f)) * 0.1f
        + Noise(seconds).BandPass(1300, sharpness: 0.7f));

    /// <summary>Small wheels or a ball roll along.</summary>
    public static AudioClip Roll { get; } = Once(1.2f, loudness: 0.7f, make: () =>
        (Noise(1.2f).BandPass([280, 420, 300], sharpness: 2).LowPass(1500).Rough(45, 0.7f) * 3
            + Wood(260).Repeat(6, every: 0.19f) * 0.25f).Fade(0.1f, 0.4f));

    /// <summary>A latch and a creaking hinge.</summary>
    public static AudioClip Door { get; } = Once(0.95f, loudness: 0.8f, make: () =>
        Burst(0.02f, 2600) + Wood(480).At(0.06f) * 0.7f
        + Creaking(0.7f, [70, 150, 260, 210, 330]).At(0.18f));

    public static AudioClip DoorSlam { get; } = Once(0.55f, () =>
        (Thump(0.28f, 90) + Wood(170) + Metal(0.08f, 900).At(0.035f) * 0.6f).Room(0.3f));

    /// <summary>Wood or rope under strain.</summary>
    public static AudioClip Creak { get; } = Once(1, loudness: 0.7f, make: () => Creaking(0.95f, [28, 55, 42, 95, 60]));

    // A hinge sticks and slips many times a second, and each slip rings the wood around it.
    static Signal Creaking(float seconds, Curve slipsPerSecond)
    {
        var slips = Saw(seconds, slipsPerSecond, new(13, 0.06f)).HighPass(500).Rough(25, 0.5f);
        return (slips.BandPass(820, sharpness: 9) + slips.BandPass(1730, sharpness: 9)).Fade(0.06f, 0.15f);
    }
}
