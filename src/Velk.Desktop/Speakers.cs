using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velk.Desktop;

/// <summary>Feeds the sound device from the mixer, on the device's own thread, so that a long frame leaves no gap.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerPiece = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    private Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without a sound device, where the game plays on in silence.</summary>
    public static Speakers? TryOpen()
    {
        // Without a sound card only a sound server can play, and asking for the card would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, IntPtr.Zero);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        AudioMixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        AudioMixer.Close();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerPiece = SamplesPerPiece * sizeof(float);
        var samples = stackalloc float[SamplesPerPiece];
        for (var fed = 0; fed < bytesWanted; fed += BytesPerPiece)
        {
            AudioMixer.Mix(new Span<float>(samples, SamplesPerPiece));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, BytesPerPiece);
        }
    }
}
