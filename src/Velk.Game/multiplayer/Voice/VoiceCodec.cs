using Concentus;
using Concentus.Enums;

namespace MultiplierSystem.Voice;

/// <summary>How a voice is cut and packed for the room: 20 ms pieces of wide-band speech, in Opus.</summary>
public static class VoiceCodec
{
    /// <summary>Speech needs no more than this, and the encoder works a third as hard as it would at the mixer's rate.</summary>
    public const int RecordingRate = 16_000;

    public const int PieceMilliseconds = 20;
    public const int RecordedPerPiece = RecordingRate * PieceMilliseconds / 1000;

    /// <summary>The decoder makes its sound at the mixer's rate, so that it needs no resampling after.</summary>
    public const int PlayedPerPiece = AudioMixer.SampleRate * PieceMilliseconds / 1000;

    public const int PiecesPerSecond = 1000 / PieceMilliseconds;

    private const int BitsPerSecond = 24_000;

    /// <summary>Of 0 to 10. Above this the encoder costs the frame much more, for a voice that few could tell apart.</summary>
    private const int Complexity = 5;

    public static IOpusEncoder CreateEncoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var encoder = OpusCodecFactory.CreateEncoder(RecordingRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = BitsPerSecond;
        encoder.Complexity = Complexity;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_VOICE;
        return encoder;
    }

    public static IOpusDecoder CreateDecoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(AudioMixer.SampleRate, 1);
    }
}
