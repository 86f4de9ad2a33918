using static Tumblewick.Art.Synth;

namespace Tumblewick.Art;

/// <summary>
/// The sounds that many levels share, in files by subject. Those whose summary says "loops" suit a looping source; any can be
/// played once. A level writes its own in the same way: see <see cref="Synth"/>.
/// </summary>
public static partial class Sounds
{
    /// <summary>Loops.</summary>
    public static AudioClip Music { get; } = Loop(Tune.Seconds, Tune.Play);

    public static AudioClip Button { get; } = Once(0.16f, loudness: 0.6f, make: () =>
        Sine(0.08f, [380, 760]).Decay()
        + Burst(0.012f, 2500) * 0.4f
        + Sine(0.1f, [900, 1150]).Decay().At(0.05f) * 0.5f);

    public static AudioClip AirHorn { get; } = Once(1.4f, loudness: 1.2f, make: () =>
    {
        Curve breath = [0.9f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0.99f, 0.93f];
        var reeds = Saw(1.25f, breath * 415) + Saw(1.25f, breath * 419) * 0.6f + Saw(1.25f, breath * 523) * 0.8f;
        return (reeds.Drive(2).LowPass(3200, sharpness: 1.5f) + Noise(1.25f).HighPass(4000) * 0.1f).Fade(0.02f, 0.12f).Room();
    });

    /// <summary>A door bell's ding-dong. Loops.</summary>
    public static AudioClip DoorBell { get; } = Loop(2.2f, () =>
        Struck(1.3f, 659, 1, 2.76f, 5.4f) + Burst(0.015f, 2000) * 0.3f
        + (Struck(1.7f, 523, 1, 2.76f, 5.4f) + Burst(0.015f, 1700) * 0.3f).At(0.45f));

    /// <summary>A telephone's double ring. Loops.</summary>
    public static AudioClip Phone { get; } = Loop(2.2f, () => Trill(0.42f, 1080, perSecond: 20).Repeat(2, every: 0.62f));

    /// <summary>A message arrives.</summary>
    public static AudioClip Notification { get; } = Once(0.8f, loudness: 0.8f, make: () =>
        Struck(0.3f, 1175, 1, 2, 3) + Struck(0.65f, 1760, 1, 2, 3).At(0.11f));

    /// <summary>A wind-up alarm clock. Loops.</summary>
    public static AudioClip Alarm { get; } = Loop(1.5f, () =>
        Trill(1.2f, 1900, perSecond: 26) + Wood(420).Repeat(15, every: 0.08f) * 0.25f);

    /// <summary>A building's whooping alarm. Loops.</summary>
    public static AudioClip FireAlarm { get; } = Loop(1.3f, () =>
        Square(0.52f, [520, 900, 1150, 1200]).LowPass(3000).Fade(0.02f, 0.05f).Room(0.4f).Repeat(2, every: 0.65f));

    /// <summary>A police car. Loops.</summary>
    public static AudioClip Siren { get; } = Drone(2.4f, seconds =>
        Square(seconds, 950, new(PerSecond: 1.25f, Depth: 0.3f)).LowPass(2400).Room());

    /// <summary>A timer or a counter bell.</summary>
    public static AudioClip Ding { get; } = Once(1.3f, loudness: 0.8f, make: () =>
        Struck(1.3f, 2093, 1, 1.004f, 2.7f, 4.9f) + Burst(0.01f, 5000));

    /// <summary>A switch, a latch, a plug.</summary>
    public static AudioClip Click { get; } = Once(0.14f, loudness: 0.5f, make: () =>
        Burst(0.012f, 3200) + Struck(0.04f, 1400, 1, 2.3f) * 0.4f
        + (Burst(0.02f, 1900) + Struck(0.06f, 620, 1, 2.3f) * 0.6f).At(0.05f));
}
