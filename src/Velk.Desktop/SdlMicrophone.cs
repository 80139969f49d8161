using SDL;
using static SDL.SDL3;

namespace Velk.Desktop;

/// <summary>
/// The system's default recording device. The device's own thread fills a queue; the game empties it when it reads.
/// With <c>SDL_AUDIO_DRIVER=disk</c> and <c>SDL_AUDIO_DISK_INPUT_FILE</c> it records from a file instead.
/// </summary>
public sealed unsafe class SdlMicrophone : IMicrophone
{
    private SDL_AudioStream* stream;

    private SdlMicrophone(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Lets the game open the microphone when the player turns voice on.</summary>
    public static void Install() => Microphone.Opener = TryOpen;

    /// <summary>Null on a machine without a recording device, where voice only listens.</summary>
    public static SdlMicrophone? TryOpen(int sampleRate)
    {
        // As for the speakers: without a sound card only a sound server can record, and asking for the card only complains.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            DeviceLog.Info($"There is no sound system for a microphone: {SDL_GetError()}");
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = sampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, IntPtr.Zero);
        if (stream is null)
        {
            DeviceLog.Info($"There is no microphone: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        SDL_AudioSpec heard;
        int framesPerPiece;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &heard, &framesPerPiece))
            DeviceLog.Info($"Recording with {SDL_GetCurrentAudioDriver()} at {heard.freq} Hz, {heard.channels} channel(s), {heard.format}");
        return new SdlMicrophone(stream);
    }

    public int Read(Span<float> samples)
    {
        if (stream is null || samples.IsEmpty)
            return 0;

        fixed (float* start = samples)
        {
            var bytes = SDL_GetAudioStreamData(stream, (IntPtr)start, samples.Length * sizeof(float));
            return Math.Max(0, bytes / sizeof(float));
        }
    }

    public void Dispose()
    {
        if (stream is null)
            return;

        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
