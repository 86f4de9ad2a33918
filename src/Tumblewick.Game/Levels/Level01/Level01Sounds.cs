using static Tumblewick.Art.Synth;

namespace Tumblewick.Game;

public static class Level01Sounds
{
    /// <summary>A squeak, a slide whistle up and down, and his back meeting the floor 0.7 s later.</summary>
    public static AudioClip SlipAndThud { get; } = Once(1.3f, () =>
        Sine(0.12f, [900, 2200]).Decay() * 0.5f
        + Sine(0.6f, [500, 1500, 450]).Swell([0, 1, 1, 0]).At(0.08f) * 0.35f
        + (Sine(0.45f, [150, 45]).Decay() + Wood(180) * 0.6f).At(0.7f));
}
