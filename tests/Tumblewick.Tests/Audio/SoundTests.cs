/*
 * Makes every clip in the catalogue and measures its samples, gathering the faults so that one run
 * names each bad sound by its key. FaultOf gives the first fault it meets, or null for a good
 * clip.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class SoundTests : StageTest
{
    [Fact]
    public async Task EverySoundIsAudibleAndClean()
    {
        var clips = SoundCatalogue.Find();
        var made = await Task.WhenAll(clips.Values.Select(clip => clip.Prepare()));
        var faults = clips.Zip(made, (clip, samples) => (clip.Key, Fault: FaultOf(clip.Value, samples)))
            .Where(found => found.Fault is not null)
            .ToList();

        // An empty catalogue would have no faults either, so one known key must be there.
        Assert.Contains("Sounds.Music", clips.Keys);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static string? FaultOf(AudioClip clip, float[] samples)
    {
        // Comes first because comparisons with NaN are false, which would let it slip through the
        // limits below.
        if (!samples.All(float.IsFinite))
            return "holds something that is not a number";
        if (MathF.Abs(samples.Length - clip.Seconds * AudioClip.SampleRate) > 1)
            return "is not as long as it says";
        // Takes the loudest block of 2048 samples by root mean square, so quiet stretches
        // elsewhere do not count against a clip.
        if (samples.Chunk(2048).Max(chunk => MathF.Sqrt(chunk.Average(sample => sample * sample))) < 0.05f)
            return "can hardly be heard";
        if (samples.Max(MathF.Abs) > 0.95f || samples.Count(sample => MathF.Abs(sample) > 0.87f) > samples.Length / 100)
            return "clips";
        if (!clip.IsLoop)
            return MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.005f ? "clicks at an end" : null;
        // The seam may jump little more than the wave does near its ends: a usual step of 0.01
        // allows 0.013.
        var usualStep = MathF.Max(LargestStep(samples[..200]), LargestStep(samples[^200..]));
        return MathF.Abs(samples[0] - samples[^1]) > usualStep * 1.2f + 0.001f ? "clicks at its loop point" : null;
    }

    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
