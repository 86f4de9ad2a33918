/*
 * Turns three text scores and a drum pattern into one Signal. Play mixes four parts, each yielding
 * short sounds already placed in time. Words cuts a score at white space, Notes takes a word's
 * index as its step, and Time turns a step, counted in eighths, into swung seconds. BassLine and
 * Strums first scale their coarser steps to eighths, which keeps the parts together.
 */
using static Tumblewick.Art.Synth;

namespace Tumblewick.Art;

/// <summary>The game's music: a swung rag of sixteen bars, the first half on a marimba and the second whistled.</summary>
static class Tune
{
    public const float Seconds = Bars * 8 * Eighth;

    /// <summary>
    /// Drums and the change to whistling go by this, but the other parts run as long as their
    /// scores. Each bar needs 8 words of Melody, 4 of Bass and 2 of Harmony.
    /// </summary>
    const int Bars = 16;
    /// <summary>
    /// Two eighths to a beat at 116 beats a minute: 60 / 116 / 2, about 0.259 s.
    /// </summary>
    const float Eighth = 30f / 116;

    // How much of an eighth the off-beats come late.
    const float Swing = 0.24f;

    // Eight eighths a bar: a note, "-" to hold it, "." for a rest.
    const string Melody = """
        E5 .  G5 E5 .  C5 D5 D#5    E5  . C#5 A4 . .   .   A4    F5 .  A5 F5 .  D5 E5 F5     G5 .   D5 B4 .  G4 A4 B4
        E5 .  G5 E5 .  C5 D5 D#5    E5  . A5  G5 . E5  C#5 E5    F5 A5 F5 D5 G5 .  B4 D5     C5 .   G4 .  C5 .  .  .
        A5 -  -  C6 -  A5 G5 F5     G#5 - -   C6 - G#5 G5  F5    E5 -  G5 -  C6 -  B5 A#5    A5 -   -  -  .  E5 F5 G5
        F#5 - A5 F#5 - D5 E5 F#5    G5  - B5  G5 - F5  E5  D5    E5 G5 C6 G5 A5 .  E5 .      D5 F#5 A5 .  G5 .  G4 .
        """;

    // Four beats a bar.
    const string Bass = """
        C3 . G2 .      A2 . E2 C#3    D3 . A2 .      G2 . A2 B2
        C3 . G2 .      A2 . E3 C#3    D3 . G2 .      C3 G2 C3 E2
        F2 A2 C3 A2    F2 G#2 C3 D3   E3 C3 G2 G#2   A2 C#3 E3 C#3
        D3 A2 F#2 A2   G2 B2 D3 B2    C3 . A2 .      D3 . G2 B2
        """;

    // Two chords a bar.
    const string Harmony = """
        C C   A7 A7   Dm Dm   G7 G7   C C     A7 A7   Dm G7   C C
        F F   Fm Fm   C C     A7 A7   D7 D7   G7 G7   C A7    D7 G7
        """;

    static readonly Dictionary<string, string> Chords = new()
    {
        ["C"] = "G3 C4 E4 G4",
        ["A7"] = "A3 C#4 E4 G4",
        ["Dm"] = "A3 D4 F4 A4",
        ["G7"] = "G3 B3 D4 F4",
        ["F"] = "A3 C4 F4 A4",
        ["Fm"] = "G#3 C4 F4 G#4",
        ["D7"] = "A3 C4 D4 F#4",
    };

    public static Signal Play() => Signal.Mix([.. Lead(), .. BassLine(), .. Strums(), .. Drums()]);

    static IEnumerable<Signal> Lead()
    {
        foreach (var (step, length, pitch) in Notes(Melody))
        {
            var isWhistled = step >= Bars * 4;
            var marimba = Struck(0.55f, pitch, 1, 4) + Burst(0.012f, pitch * 2) * 0.3f;
            yield return (marimba * (isWhistled ? 0.25f : 0.7f)).Room().At(Time(step));
            if (!isWhistled)
                continue;
            // Measured between two swung times, so the note ends just where the next step begins:
            // a single eighth lasts 1.24 eighths on the beat and 0.76 off it.
            var seconds = Time(step + length) - Time(step);
            yield return (Sine(seconds, pitch, new(5.5f, 0.008f)).Fade(0.025f, 0.08f) * 0.26f).At(Time(step));
        }
    }

    static IEnumerable<Signal> BassLine() => Notes(Bass).Select(note =>
    {
        var tuba = Saw(0.34f, note.Pitch).LowPass([900, 450, 300, 250]) + Sine(0.34f, note.Pitch) * -0.5f;
        return (tuba.Swell([1, 0.7f, 0.5f, 0]).Fade(0.008f, 0) * 0.42f).At(Time(note.Step * 2));
    });

    static IEnumerable<Signal> Strums()
    {
        // Each chord is made once and placed wherever Harmony names it. Step is here a note's
        // place in its chord, so the four notes start at 0, 9, 18 and 27 ms.
        var strums = Chords.ToDictionary(chord => chord.Key, chord => Signal.Mix(Notes(chord.Value).Select(note =>
            (Saw(0.32f, note.Pitch).LowPass([3000, 1200, 700]).Decay() * 0.26f).At(note.Step * 0.009f))));
        foreach (var (half, chord) in Words(Harmony).Index())
        {
            // Half 1 covers steps 4 to 7, so it is strummed at 6 and, more softly, at 7.
            yield return strums[chord].At(Time(half * 4 + 2));
            if (half % 2 == 1)
                yield return (strums[chord] * 0.5f).At(Time(half * 4 + 3));
        }
    }

    static IEnumerable<Signal> Drums()
    {
        for (var step = 0; step < Bars * 8; step++)
        {
            yield return (Noise(0.06f).HighPass(7000).Decay() * (step % 2 == 0 ? 0.12f : 0.07f)).At(Time(step));
            if (step % 4 == 0)
                yield return (Thump(0.14f, 65) * 0.25f).At(Time(step));
            if (step % 4 == 2)
                yield return (Burst(0.11f, 2400) * 0.16f).At(Time(step));
            // Wood blocks close every fourth bar.
            if (step % 32 >= 29)
                yield return (Wood(step % 2 == 0 ? 780 : 1040) * 0.16f).At(Time(step));
        }
    }

    static float Time(int step) => (step + step % 2 * Swing) * Eighth;

    static string[] Words(string score) => score.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<(int Step, int Length, float Pitch)> Notes(string score)
    {
        var words = Words(score);
        foreach (var (step, word) in words.Index())
        {
            // Rests and holds yield nothing but still use up a step: "A5 - - C6" gives A5 at step
            // 0 with length 3, then C6 at step 3.
            if (char.IsLetter(word[0]))
                yield return (step, 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count(), Pitch(word));
        }
    }

    static float Pitch(string note)
    {
        // The index counts semitones above C, with dots for the sharps. C#5 gives 1 in octave 5,
        // so 440 * 2^(1 - 8/12), about 554 Hz.
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }
}
