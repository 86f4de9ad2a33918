/*
 * Plays clips through an AudioSource on a node, pulls raw samples out of the mixer and asserts on
 * their level and on the steps between neighbours. Playing puts the mixer on the Stage before it
 * starts the source, and Hear then moves the sound on by as many samples as it asks for. Watched
 * clips set the made event when their maker runs, which tells whether a clip was made at all.
 */
namespace Tumblewick.Tests;

public class MixerTests : StageTest
{
    const int Second = AudioClip.SampleRate;

    readonly Mixer mixer = new();
    readonly ManualResetEventSlim made = new();

    [Fact]
    public void StartingReplacingAndStoppingNeverClick()
    {
        var source = Playing(Steady(0.6f), loops: true);
        // One and a half lengths of the clip, so that its loop seam falls inside what is heard.
        var first = Hear(Second * 3 / 2);
        source.Clip = Steady(-0.6f);
        source.Volume = 0.5f;
        source.Play();
        var second = Hear(Second / 4);
        source.Node.Destroy();
        Step();
        // The leading 0 is the silence beforehand, so the very first sample is held to the step
        // limit too.
        float[] heard = [0, .. first, .. second, .. Hear(Second / 4)];

        // With steps of at most 0.01, the climb from 0 to 0.6 takes 60 samples or more, so the
        // first 200 are left out.
        Assert.All(first[200..], sample => Assert.Equal(0.6f, sample, 0.001f));
        Assert.Equal(-0.3f, second[^1], 0.001f);
        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void LoudSourcesAddUpWithoutClippingAndEndInSilence()
    {
        for (var i = 0; i < 5; i++)
            Playing(Steady(0.8f));
        var heard = Hear(Second + 100);

        // Five times 0.8 adds up to 4, yet the peak has to stay below 1.
        Assert.InRange(heard.Max(), 0.9f, 0.995f);
        Assert.InRange(heard[Second - 1], 0, 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public async Task AClipThatIsStillBeingMadeHoldsNobodyUpAndIsHeardLater()
    {
        using var gate = new ManualResetEventSlim();
        // If the gate stays shut for ten seconds the clip comes out empty, so the test ends
        // instead of hanging.
        var clip = new AudioClip("Slow", () => gate.Wait(10_000) ? [.. Enumerable.Repeat(0.5f, Second)] : [], seconds: 1);
        Playing(clip);
        Assert.All(Hear(500), sample => Assert.Equal(0, sample));

        gate.Set();
        await clip.Prepare();
        Assert.Equal(0.5f, Hear(500)[^1], 0.001f);
    }

    [Fact]
    public void WithNoDeviceNothingIsMadeYetASourceKnowsWhenItEnds()
    {
        var source = AddNode().Add(new AudioSource { Clip = Watched(), Loops = true });
        AudioClip.PrepareHeldBy(source);
        Clock.TimeScale = 0;
        source.Play();
        Pass(2.5f);
        // After 2.5 seconds the one-second clip is halfway through its third round. It should
        // finish that round: 0.4 more leaves it at 0.9, still playing, and 0.2 more takes it past
        // the end.
        source.Loops = false;
        Pass(0.4f);
        Assert.True(source.IsPlaying);

        Pass(0.2f);
        // Looping again must not revive a source that has already ended.
        source.Loops = true;
        Assert.False(source.IsPlaying);
        Assert.False(made.Wait(100));
    }

    [Fact]
    public void TheClipsThatAnObjectHoldsAreMadeAhead()
    {
        Stage.Mixer = mixer;
        AudioClip.PrepareHeldBy(new AudioSource { Clip = Watched() });
        Assert.True(made.Wait(10_000));
    }

    static AudioClip Steady(float level)
    {
        var clip = new AudioClip("Steady", () => [.. Enumerable.Repeat(level, Second)], seconds: 1);
        clip.Prepare().Wait();
        return clip;
    }

    AudioClip Watched() => new("Watched", seconds: 1, make: () =>
    {
        made.Set();
        return [];
    });

    AudioSource Playing(AudioClip clip, bool loops = false)
    {
        Stage.Mixer = mixer;
        var source = AddNode().Add(new AudioSource { Clip = clip, Loops = loops });
        source.Play();
        return source;
    }

    float[] Hear(int count)
    {
        var samples = new float[count];
        mixer.Fill(samples);
        return samples;
    }
}
