/*
 * Synthesises the herd's idle loop, which Level36 starts in Init and stops on the tap that opens
 * the gate.
 */
using static Tumblewick.Art.Synth;

namespace Tumblewick.Game;

static class Level36Sounds
{
    /// <summary>Cattle with nothing to do. Loops.</summary>
    public static AudioClip Lowing { get; } = Loop(4, () =>
        Moo(1.3f, 105) + Moo(1, 135).At(1.7f) * 0.6f + Metal(0.4f, 620).Repeat(2, every: 0.22f).At(3) * 0.25f, loudness: 0.5f);

    /// <summary>
    /// The pitch rises and then sinks below its start: 105 goes to 126 and ends near 89.
    /// </summary>
    static Signal Moo(float seconds, float pitch) =>
        Voice(seconds, [pitch, pitch * 1.2f, pitch * 0.85f], [Vowel.Oo, Vowel.Oh, Vowel.Oo], rasp: 0.4f).Fade(0.2f, 0.4f);
}
