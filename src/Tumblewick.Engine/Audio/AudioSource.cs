namespace Tumblewick.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => IsPlaying = Clip is not null;

    public void Stop() => IsPlaying = false;
}
