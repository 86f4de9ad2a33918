namespace Tumblewick.Art;

// Small noises that many sounds are put together from.
public static partial class Synth
{
    /// <summary>The low body of a blow.</summary>
    public static Signal Thump(float seconds, float pitch) =>
        Sine(seconds, Curve.Through(2.2f, 1.2f, 1, 0.8f, 0.7f, 0.6f) * pitch).Decay().Drive(2)
        + Noise(seconds / 2).LowPass(pitch * 7).Decay() * 2;

    /// <summary>A short puff of noise around a pitch: a tick when tiny, a slap when longer.</summary>
    public static Signal Burst(float seconds, float pitch) => Noise(seconds).BandPass(pitch).Decay() * 2;

    public static Signal Wood(float pitch) => Struck(0.16f, pitch, 1, 1.58f, 2.57f, 4.1f) + Burst(0.03f, pitch * 4);

    public static Signal Metal(float seconds, float pitch) =>
        Struck(seconds, pitch, 1, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f, 6.79f) * 0.5f + Burst(0.03f, 3500) * 0.5f;

    /// <summary>One splinter of glass or china.</summary>
    public static Signal Tinkle(float pitch) => Struck(Any(0.08f, 0.3f), pitch, 1, 1.73f, 2.41f);

    /// <summary>One bubble or drop. Its pitch rises as it closes.</summary>
    public static Signal Blip(float pitch) => Sine(0.025f + 28 / pitch, [pitch, pitch * 1.25f, pitch * 2]).Decay();

    /// <summary>A hammer that rattles on a small bell.</summary>
    public static Signal Trill(float seconds, float pitch, float perSecond) =>
        Signal.Mix(Enumerable.Range(0, (int)(seconds * perSecond)).Select(i =>
            (Struck(0.35f, pitch * (i % 2 == 0 ? 1 : 1.19f), 1, 2.32f, 3.9f) + Burst(0.01f, 4000) * 0.4f).At(i / perSecond)));

    /// <summary>A piston engine that fires this often a second.</summary>
    public static Signal Pistons(float seconds, Curve perSecond) =>
        (Saw(seconds, perSecond) + Square(seconds, perSecond * 0.5f) * 0.4f).Drive(2)
            .HighPass(110).LowPass(perSecond * 14, sharpness: 2)
        + Noise(seconds).BandPass(900).Tremolo(perSecond) * 0.6f;

    /// <summary>The snaps and pops of fire or sparks.</summary>
    public static Signal Crackle(float seconds, float perSecond) =>
        Scatter((int)(seconds * perSecond), seconds, () => Burst(Any(0.006f, 0.025f), Any(1200, 5000)).At(Any(0, 0.04f)));
}
