namespace Tumblewick.Game;

/// <summary>All the game's audio: music, three channels for effects and one for a loop. It outlives scene loads.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager instance = null!;

    public required AudioSource audioSourceMusic1;
    public required AudioSource audioSourceSound1;
    public required AudioSource audioSourceSound2;

    /// <summary>The loop's.</summary>
    public required AudioSource audioSourceSound3;
    public required AudioSource audioSourceSound4;
    public required AudioClip gameMusic;

    public static Node Template()
    {
        var node = new Node("SoundManager");
        return node.With(new SoundManager
        {
            audioSourceMusic1 = node.Add(new AudioSource()),
            audioSourceSound1 = node.Add(new AudioSource()),
            audioSourceSound2 = node.Add(new AudioSource()),
            audioSourceSound3 = node.Add(new AudioSource()),
            audioSourceSound4 = node.Add(new AudioSource()),
            gameMusic = Sounds.Music,
        });
    }

    public void PlaySound(AudioClip clip) => PlayEffect(audioSourceSound1, clip);

    public void PlaySound2(AudioClip clip) => PlayEffect(audioSourceSound2, clip);

    public void PlaySound3(AudioClip clip) => PlayEffect(audioSourceSound4, clip);

    /// <summary>Unlike the other sounds, a loop is heard in every sample.</summary>
    public void PlaySoundLoop(AudioClip clip)
    {
        if (DataManager.isMuteSound != 1)
            Play(audioSourceSound3, clip, loops: true);
    }

    public void StopSoundLoop() => audioSourceSound3.Stop();

    /// <summary>Stops all but the music.</summary>
    public void StopSound()
    {
        Log.Debug("STOPING SOUND..");
        audioSourceSound1.Stop();
        audioSourceSound2.Stop();
        audioSourceSound3.Stop();
        audioSourceSound4.Stop();
    }

    public void PlayMusic()
    {
        if (DataManager.isMuteMusic == 1 || !Samples.HasSounds || IsMusicPlaying())
            return;
        audioSourceMusic1.Volume = 0.7f;
        Play(audioSourceMusic1, gameMusic, loops: true);
    }

    public void StopMusic() => audioSourceMusic1.Stop();

    public bool IsMusicPlaying() => audioSourceMusic1.IsPlaying;

    // The music takes about a second to make, and is wanted as soon as the loading screen has gone.
    protected override void OnCreate()
    {
        Singleton.Claim(ref instance, this);
        AudioClip.PrepareHeldBy(this);
    }

    static void PlayEffect(AudioSource source, AudioClip clip)
    {
        if (DataManager.isMuteSound != 1 && Samples.HasSounds)
            Play(source, clip, loops: false);
    }

    static void Play(AudioSource source, AudioClip clip, bool loops)
    {
        (source.Clip, source.Loops) = (clip, loops);
        source.Play();
    }
}
