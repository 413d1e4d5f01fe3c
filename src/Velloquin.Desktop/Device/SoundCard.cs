using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velloquin.Desktop;

/// <summary>Feeds the mixer's samples to the default sound device; without one the game runs silent.</summary>
sealed unsafe class SoundCard : IDisposable
{
    const int Channels = 2;
    const int SamplesPerChunk = 512 * Channels;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code holds only this handle's number, so the handle is what lets Feed find the mixer
    /// and keeps it from being collected.
    /// </summary>
    GCHandle<Mixer> mixerHandle = new(new Mixer());

    public SoundCard()
    {
        // ALSA prints a page of complaints where there is no card; a sound server may still be listening.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        }
        Speakers = stream is null ? new SilentSpeakers() : mixerHandle.Target;
        // SDL opens the device paused, so nothing would be heard without this.
        Resume();
    }

    public ISpeakers Speakers { get; }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, because Feed looks up the mixer through the handle for as long as
        // the stream lives.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    // Runs on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* chunk = stackalloc float[SamplesPerChunk];
        // Counts samples in whole stereo frames: 10000 bytes are 1250 frames, so 2500 samples,
        // mixed as 1024, 1024 and 452.
        for (int needed = neededBytes / (Channels * sizeof(float)) * Channels; needed > 0; needed -= SamplesPerChunk)
        {
            int count = Math.Min(needed, SamplesPerChunk);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
