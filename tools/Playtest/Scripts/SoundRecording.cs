using System.Diagnostics;

namespace Tumblewick.Playtest;

/// <summary>
/// What a playthrough sounds like, in game time: after each frame the mixer is asked for the samples that the frame lasts.
/// Each clip is made before its first sample is wanted, so it starts on its frame however busy the machine is.
/// </summary>
sealed class SoundRecording
{
    public const int FrameSamples = AudioClip.SampleRate / Clock.FramesPerSecond;

    // A longer wait is told, since the game itself does not wait: there a clip that is not made yet starts late.
    const double SlowToWait = 0.1;

    readonly List<float> samples = [];

    public SoundRecording() => Mixer.Started += (clip, volume, loops) =>
    {
        var clock = Stopwatch.StartNew();
        clip.Prepare().Wait();
        if (clock.Elapsed.TotalSeconds > SlowToWait && !SlowClips.Any(slow => slow.Clip == clip))
            SlowClips.Add((clip, clock.Elapsed.TotalSeconds));
        Starts.Add(new(samples.Count, clip, volume, loops));
    };

    public Mixer Mixer { get; } = new();
    public IReadOnlyList<float> Samples => samples;

    public List<Start> Starts { get; } = [];

    public List<(AudioClip Clip, double Seconds)> SlowClips { get; } = [];

    public void TakeFrame()
    {
        Span<float> frame = stackalloc float[FrameSamples];
        Mixer.Fill(frame);
        samples.AddRange(frame);
    }

    /// <summary>Writes a mono, 16-bit WAV file.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Count * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}

/// <summary>A clip that began on a sample, as the mixer was asked to play it.</summary>
sealed record Start(int At, AudioClip Clip, float Volume, bool Loops)
{
    public float[] Samples => Clip.Prepare().Result;

    /// <summary>What it adds to the mix on a sample, if it is still playing there.</summary>
    public float Heard(int sample)
    {
        var position = sample - At;
        var samples = Samples;
        if (position < 0 || samples.Length == 0 || (!Loops && position >= samples.Length))
            return 0;
        return Volume * samples[position % samples.Length];
    }
}
