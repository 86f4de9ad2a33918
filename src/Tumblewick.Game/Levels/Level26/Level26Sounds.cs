using static Tumblewick.Art.Synth;

namespace Tumblewick.Game;

public static class Level26Sounds
{
    /// <summary>Several parrots screeching across each other, with a beak landing now and then.</summary>
    public static AudioClip Squawks { get; } = Loop(1.4f, () =>
        Squawk(950) + Squawk(1250).At(0.3f) + Squawk(800).At(0.62f) + Squawk(1400).At(0.85f) + Squawk(1050).At(1.12f)
        + Wood(900).At(0.24f) + Wood(1100).At(0.72f) + Wood(850).At(1.05f));

    static Signal Squawk(float pitch) =>
        Saw(0.22f, [pitch, pitch * 1.5f, pitch * 0.85f]).LowPass(4000).Swell([0, 1, 0.7f, 0]) * 0.5f;
}
