namespace Tumblewick.Playtest;

/// <summary>
/// The figures of a recording, and what a case that listens requires of them: the music from the start of play, every
/// other sound above it, no gap, and nothing clipped or clicking.
/// </summary>
sealed class SoundAccount
{
    const int Rate = AudioClip.SampleRate;
    const float Silent = 0.001f;

    // What a case that listens allows, from what the levels measure.
    const double MostBentShare = 0.005;
    const double MusicHeardDb = -35;
    const double SoundRisesDb = 2;
    const double LongestGap = 0.5;

    // A jump that the clips under it cannot make is a click. Each playing clip's gain may move by this much in a sample.
    const float ClickMargin = 0.02f;
    const float GainStep = 1 / (0.002f * Rate);

    readonly float[] samples;
    readonly List<Start> starts;
    readonly int playAt;
    readonly double[] energy;

    public SoundAccount(SoundRecording recording, Playthrough game)
    {
        samples = [.. recording.Samples];
        starts = recording.Starts;
        // The bonus game has no play button: it is under way once the loading screen has gone.
        playAt = Math.Max(0, game.PlayFrames.DefaultIfEmpty(game.LaunchFrame).First() - 1) * SoundRecording.FrameSamples;
        energy = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
            energy[i + 1] = energy[i] + samples[i] * samples[i];

        Peak = samples.Select(MathF.Abs).DefaultIfEmpty().Max();
        Bent = samples.Count(sample => MathF.Abs(sample) > Mixer.Knee);
        (GapAt, Gap) = LongestSilence(playAt);
        (Biggest, Worst) = Jumps();
        MusicAt = starts.Find(start => start.Clip == Sounds.Music)?.At ?? -1;
        Rises = [.. starts.Where(start => start.Clip != Sounds.Music).Select(start => (start, Rise(start)))];
        SlowClips = recording.SlowClips;
    }

    public float Peak { get; }
    public int Bent { get; }
    public int MusicAt { get; }

    /// <summary>For each sound but the music, how far its loudest moment stands above the music, in decibels.</summary>
    public List<(Start Start, double Decibels)> Rises { get; }

    public List<(AudioClip Clip, double Seconds)> SlowClips { get; }

    int GapAt { get; }
    int Gap { get; }
    (int At, float Size, float Allowed) Biggest { get; }
    (int At, float Size, float Allowed) Worst { get; }

    public IEnumerable<string> Lines()
    {
        yield return $"  sound {Seconds(samples.Length):0.0} s, peak {Decibels(Peak):0.0} dBFS, bent {Bent} ({Share(Bent):0.00%}), "
            + $"longest silence in play {Seconds(Gap):0.00} s at {Seconds(GapAt):0.0} s, "
            + $"biggest jump {Biggest.Size:0.000} at {Seconds(Biggest.At):0.00} s where the clips allow {Biggest.Allowed:0.000}";
        yield return "  loudness " + string.Join(' ', Enumerable.Range(0, samples.Length / Rate).Select(second =>
            $"{Decibels(Rms(second * Rate, Rate)):0}"));
        yield return $"  music from {(MusicAt < 0 ? "nowhere" : $"{Seconds(MusicAt):0.00} s")}, play at {Seconds(playAt):0.00} s; "
            + "over the music " + string.Join(", ", Rises.Select(rise =>
                $"{rise.Start.Clip} {Seconds(rise.Start.At):0.00} s {rise.Decibels:+0.0;-0.0} dB"));
        foreach (var (clip, seconds) in SlowClips)
            yield return $"  {clip} was waited for {seconds:0.00} s while it was made";
    }

    /// <summary>What is wrong with the sound of a winning case, if anything is.</summary>
    public string? Fault()
    {
        if (Peak >= 1)
            return $"a sample reaches full scale ({Peak:0.000})";
        if (Share(Bent) > MostBentShare)
            return $"the ceiling bent {Share(Bent):0.0%} of the samples";
        if (MusicAt < 0 || MusicAt > playAt || Decibels(Rms(playAt, Rate)) < MusicHeardDb)
            return "the music is not heard from the start of play";
        if (Rises.Find(rise => rise.Decibels < SoundRisesDb) is ({ } lost, var decibels))
            return $"{lost.Clip} at {Seconds(lost.At):0.00} s rises only {decibels:0.0} dB over the music";
        if (Seconds(Gap) > LongestGap)
            return $"it is silent for {Seconds(Gap):0.00} s from {Seconds(GapAt):0.00} s";
        if (Worst.Size > Worst.Allowed + ClickMargin)
            return $"it clicks at {Seconds(Worst.At):0.00} s: a jump of {Worst.Size:0.000} where the clips allow {Worst.Allowed:0.000}";
        return null;
    }

    static double Seconds(int samples) => (double)samples / Rate;

    static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-6));

    double Share(int count) => count / (double)Math.Max(1, samples.Length);

    double Rms(int from, int length)
    {
        var to = Math.Min(samples.Length, from + length);
        return to <= from ? 0 : Math.Sqrt((energy[to] - energy[from]) / (to - from));
    }

    // The mix's loudest twentieth of a second in the sound's first half second, over the music's own loudest there.
    double Rise(Start sound)
    {
        const int Stretch = Rate / 20;
        var music = starts.FindLast(start => start.Clip == Sounds.Music && start.At <= sound.At);
        var span = (int)(Math.Min(sound.Clip.Seconds, 0.5) * Rate);
        var windows = Enumerable.Range(0, Math.Max(1, span / (Stretch / 4))).Select(i => sound.At + i * Stretch / 4).ToList();
        var loudest = windows.Max(from => Rms(from, Stretch));
        var bed = music is null ? 0 : windows.Max(from => Math.Sqrt(Enumerable.Range(from, Stretch).Average(i => Math.Pow(music.Heard(i), 2))));
        return Decibels(loudest) - Decibels(bed);
    }

    (int At, int Length) LongestSilence(int from)
    {
        (int At, int Length) longest = (from, 0);
        for (int i = from, run = 0; i < samples.Length; i++)
        {
            run = MathF.Abs(samples[i]) < Silent ? run + 1 : 0;
            if (run > longest.Length)
                longest = (i - run + 1, run);
        }
        return longest;
    }

    // The mix is a sum of clips at their gains, bent under the ceiling, which only ever softens a jump. So from one sample
    // to the next it moves at most as far as the clips that play there move, and a little for their easing gains.
    ((int At, float Size, float Allowed) Biggest, (int At, float Size, float Allowed) Worst) Jumps()
    {
        var allowed = new float[samples.Length];
        foreach (var start in starts)
        {
            var end = start.Loops ? samples.Length : Math.Min(samples.Length, start.At + start.Samples.Length + 1);
            for (var i = Math.Max(1, start.At); i < end; i++)
                allowed[i] += MathF.Abs(start.Heard(i) - start.Heard(i - 1)) + GainStep;
        }
        (int At, float Size, float Allowed) biggest = (0, 0, 0), worst = (0, 0, float.PositiveInfinity);
        for (var i = 1; i < samples.Length; i++)
        {
            var jump = MathF.Abs(samples[i] - samples[i - 1]);
            if (jump > biggest.Size)
                biggest = (i, jump, allowed[i]);
            if (jump - allowed[i] > worst.Size - worst.Allowed)
                worst = (i, jump, allowed[i]);
        }
        return (biggest, worst);
    }
}
