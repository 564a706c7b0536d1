/*
 * Opens the default playback device and joins it to Mixer, which makes the samples. SDL calls Feed
 * on its own audio thread whenever the stream needs more data, so Mixer.Read runs beside the app's
 * other threads. Mixer.HasDevice records whether a device is playing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>
/// Plays what the mixer makes. Where no device opens the app runs silently: its timing doesn't depend on sound.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesAtATime = 2048;

    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        // Without a sound card, ALSA fills the console with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // SDL reads this hint as the audio subsystem starts, so it must be set before
            // SDL_InitSubSystem.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        // A stream opened this way starts paused, and Feed supplies no sound until it is resumed.
        Mixer.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.HasDevice)
        {
            Log.Info($"No sound device opens, so the app runs silently: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        // Whole blocks of 8192 bytes are sent, so a request for 10000 bytes gets two, or 16384;
        // the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtATime * sizeof(float))
        {
            Mixer.Read(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
