using static Tumblewick.Art.Synth;

namespace Tumblewick.Art;

// Blows, falls and breakages.
public static partial class Sounds
{
    /// <summary>A body meets the floor.</summary>
    public static AudioClip Thud { get; } = Once(0.55f, () =>
        Thump(0.35f, 85) + Burst(0.09f, 650) * 0.8f
        + (Thump(0.22f, 105) + Burst(0.06f, 800) * 0.6f).At(0.17f) * 0.4f);

    /// <summary>A punch, a bat, a bumper.</summary>
    public static AudioClip Whack { get; } = Once(0.4f, () =>
        (Burst(0.1f, 1700) * 1.5f + Thump(0.22f, 135) + Burst(0.02f, 4500)).Drive(1.5f).Room(0.2f));

    /// <summary>A hollow knock on the head.</summary>
    public static AudioClip Bonk { get; } = Once(0.5f, () =>
        Sine(0.4f, [640, 400, 350, 330, 320, 310], new(22, 0.03f)).Decay()
        + Wood(520) * 0.7f
        + Thump(0.12f, 130) * 0.4f);

    /// <summary>A pan, a pipe, a weight.</summary>
    public static AudioClip Clang { get; } = Once(1.4f, () =>
        Metal(1.4f, 392).Tremolo(7, 0.3f) + Metal(0.6f, 611) * 0.5f + Thump(0.1f, 150) * 0.5f);

    /// <summary>A bin, a ladder or a tray falls over.</summary>
    public static AudioClip Clatter { get; } = Once(1.2f, () =>
        Bounce(7, 0.24f, () => Metal(0.45f, Any(260, 420)) + Burst(0.08f, 1800) * 0.6f) + Thump(0.2f, 100) * 0.6f);

    /// <summary>Something small is put down or lands.</summary>
    public static AudioClip Knock { get; } = Once(0.4f, loudness: 0.8f, make: () =>
        Bounce(3, 0.12f, () => Wood(Any(290, 330)) + Thump(0.07f, 150) * 0.5f));

    /// <summary>Logs, planks or furniture fall about.</summary>
    public static AudioClip Tumble { get; } = Once(1.3f, () =>
        Thump(0.3f, 80) + Scatter(14, 1.05f, () => Wood(Any(150, 420)) + Thump(0.12f, Any(80, 130)) * 0.5f, thinning: true));

    /// <summary>A car, a piano, a ceiling.</summary>
    public static AudioClip Crash { get; } = Once(1.7f, loudness: 1.15f, make: () =>
        Thump(0.5f, 70) * 0.7f
        + Noise(1.6f).LowPass([6000, 2600, 1200]).Rough(60).Decay() * 2.5f
        + Scatter(11, 1.1f, () => Metal(0.5f, Any(170, 620)), thinning: true) * 1.3f
        + Scatter(14, 1.2f, () => Tinkle(Any(2200, 5200)), thinning: true).At(0.15f) * 0.35f);

    /// <summary>Stones or rubble come down.</summary>
    public static AudioClip Rumble { get; } = Once(1.9f, () =>
        Noise(1.9f).LowPass(260).Rough(14).Swell([0.6f, 1, 0.7f, 0.3f, 0]) * 7
        + Scatter(26, 1.6f, () => Thump(0.12f, Any(70, 160)) * 0.6f + Burst(0.05f, Any(600, 2200)), thinning: true));

    /// <summary>A pane or a bottle breaks.</summary>
    public static AudioClip Glass { get; } = Once(1.3f, () =>
        Noise(0.4f).HighPass(2800).Rough(120).Decay() * 1.6f
        + Thump(0.08f, 220) * 0.5f
        + Scatter(38, 1, () => Tinkle(Any(2300, 6800)), thinning: true) * 0.7f);

    /// <summary>A plate or a cup breaks.</summary>
    public static AudioClip Crockery { get; } = Once(0.9f, () =>
        Burst(0.16f, 2300) * 1.5f
        + Thump(0.09f, 190) * 0.6f
        + Scatter(16, 0.7f, () => Struck(0.09f, Any(1100, 3000), 1, 1.6f, 2.7f) + Burst(0.015f, 3000), thinning: true));

    /// <summary>Wood, a rope or a bone gives way.</summary>
    public static AudioClip Crack { get; } = Once(0.55f, () =>
        Crackle(0.12f, 50) * 0.5f
        + (Burst(0.07f, 2400) * 2 + Wood(340) + Thump(0.12f, 140) * 0.6f).Drive(1.5f).Room().At(0.13f)
        + Crackle(0.25f, 45).Decay().At(0.17f));

    /// <summary>A blade goes in, or jaws close.</summary>
    public static AudioClip Chop { get; } = Once(0.4f, () =>
        Noise(0.09f).BandPass([2500, 6500], sharpness: 3).Swell([0, 1]) * 0.6f
        + (Thump(0.15f, 150) + Noise(0.2f).BandPass([1800, 500], sharpness: 3).Rough(90).Decay() * 2).At(0.08f));

    /// <summary>Something soft and wet is squashed.</summary>
    public static AudioClip Splat { get; } = Once(0.5f, () =>
        Noise(0.3f).BandPass([2600, 900, 450], sharpness: 2.5f).Rough(80).Decay() * 3
        + Thump(0.13f, 120) * 0.7f
        + Scatter(6, 0.3f, () => Blip(Any(350, 900)), thinning: true).At(0.05f) * 0.4f);

    /// <summary>A squeak of the sole and a slide whistle.</summary>
    public static AudioClip Slip { get; } = Once(0.65f, loudness: 0.9f, make: () =>
        Saw(0.13f, [900, 1500, 1250], new(60, 0.05f)).BandPass(2200).Fade(0.01f, 0.04f) * 0.7f
        + (Sine(0.48f, [480, 640, 1100, 1900], new(11, 0.02f)) + Noise(0.48f).BandPass([800, 2500]) * 0.2f)
            .Fade(0.04f, 0.1f).At(0.1f));

    /// <summary>The long whistle of something that drops.</summary>
    public static AudioClip Plummet { get; } = Once(1.1f, loudness: 0.7f, make: () =>
        (Sine(1.1f, [1900, 1500, 1000, 480]) + Noise(1.1f).BandPass([2000, 600], sharpness: 4) * 0.3f).Fade(0.1f, 0.1f));

    /// <summary>A spring, or a big ball.</summary>
    public static AudioClip Boing { get; } = Once(0.8f, () =>
        Saw(0.8f, [110, 190, 230, 250], new(15, 0.14f)).LowPass([500, 1800, 900, 500], sharpness: 5).Decay()
        + Thump(0.08f, 120) * 0.5f);

    /// <summary>A throw or a swing.</summary>
    public static AudioClip Whoosh { get; } = Once(0.45f, loudness: 0.8f, make: () =>
        Noise(0.45f).BandPass([300, 700, 1900, 900, 400], sharpness: 3).LowPass(4000).Swell([0, 0.3f, 1, 0.3f, 0]));

    /// <summary>A cork or a cap.</summary>
    public static AudioClip Pop { get; } = Once(0.25f, () =>
        Sine(0.16f, [260, 620, 820, 860]).Decay() + Burst(0.015f, 1600));

    /// <summary>Something heavy is dragged over the ground.</summary>
    public static AudioClip Scrape { get; } = Once(0.8f, loudness: 0.8f, make: () =>
        (Noise(0.65f).BandPass([500, 850, 650], sharpness: 2).Rough(70) * 2 + Saw(0.65f, [62, 85, 70]).BandPass(450).Rough(40))
            .LowPass(3500).Fade(0.06f, 0.12f)
        + Wood(190).At(0.6f) * 0.6f);

    /// <summary>Leaves or cloth.</summary>
    public static AudioClip Rustle { get; } = Once(0.9f, loudness: 0.6f, make: () =>
        (Noise(0.9f).BandPass(3800, sharpness: 0.8f).Rough(70) + Crackle(0.85f, 50) * 0.3f)
            .Swell([0, 1, 0.3f, 0.9f, 0.2f, 0.6f, 0]));
}
