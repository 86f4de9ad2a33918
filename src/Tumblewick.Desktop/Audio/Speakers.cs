using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>The default audio device. SDL draws on the mixer from a thread of its own, so a slow frame leaves no gap.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int ChunkSamples = 512;

    SDL_AudioStream* stream;
    GCHandle mixerHandle;

    Speakers() => mixerHandle = GCHandle.Alloc(Mixer);

    /// <summary>Hand this to <see cref="Stage.Mixer"/>.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>None if the machine has no audio device; the game then runs silent.</summary>
    public static Speakers? Open()
    {
        // With no sound card only a sound server can play, and trying the card would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silence();

        var speakers = new Speakers();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        speakers.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(speakers.mixerHandle));
        if (speakers.stream is null)
        {
            using (speakers)
                return Silence();
        }
        speakers.SetPaused(false);
        return speakers;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;
        // This waits for the audio thread, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static Speakers? Silence()
    {
        Log.Info($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Fill(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
