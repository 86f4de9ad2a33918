namespace Tumblewick.Engine;

/// <summary>Plays one clip at a time, whatever the time scale. It stops when it is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    Playback? playback;
    AudioClip? playing;
    double startTime;

    public AudioClip? Clip { get; set; }

    /// <summary>Switched off during play, the clip runs to its end once more.</summary>
    public bool Loops
    {
        get;
        set
        {
            if (!IsPlaying)
                playing = null;
            else if (field)
                startTime = Clock.RealTime - (Clock.RealTime - startTime) % playing!.Seconds;
            field = value;
            playback?.Loops = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            playback?.Volume = field;
        }
    } = 1;

    /// <summary>Goes by the game's clock, so it is the same with and without an audio device.</summary>
    public bool IsPlaying => playing is not null && (Loops || Clock.RealTime - startTime < playing.Seconds);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        playing = Clip;
        startTime = Clock.RealTime;
        playback = Stage.Current.Mixer?.Play(Clip, Volume, Loops);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
        playing = null;
    }

    protected override void OnDeactivate() => Stop();
}
