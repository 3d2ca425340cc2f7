using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PetShop.Desktop;

/// <summary>The sound device, which pulls the engine's mix on a thread of its own.</summary>
sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    const int SamplesAtATime = 1024;

    bool isPaused = true;

    /// <summary>Null when there is no device to play on, and the game stays silent.</summary>
    public static Speaker? Open()
    {
        // Without a sound card ALSA has nothing to offer but a screenful of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = SoundOutput.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null)
            return null;
        SoundOutput.Open();
        return new(stream);
    }

    public void SetPaused(bool paused)
    {
        if (paused != isPaused)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        isPaused = paused;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtATime];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtATime)
        {
            int count = Math.Min(left, SamplesAtATime);
            SoundOutput.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
