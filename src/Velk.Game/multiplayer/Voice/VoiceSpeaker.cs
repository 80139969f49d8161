using Concentus;

namespace MultiplierSystem.Voice;

/// <summary>
/// A remote player's voice source: it decodes the pieces of one player's voice and plays them through the game's sound.
/// While it is muted it neither decodes nor plays.
/// </summary>
public sealed class VoiceSpeaker : Component
{
    /// <summary>Pieces that went missing are guessed at, up to this many in a row; after a longer gap it starts afresh.</summary>
    private const int MostGuessedPieces = 3;

    /// <summary>A number this far behind the last one is a new count: the speaker started recording again.</summary>
    private const int RestartedCount = 50;

    public int actor;

    private readonly float[] decoded = new float[VoiceCodec.PlayedPerPiece];
    private readonly AudioStream stream = new();
    private AudioSource? source;
    private IOpusDecoder? decoder;
    private int lastSequence;
    private int brokenPieces;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            source?.Mute = value;
        }
    }

    /// <summary>Pieces that were played since it was made.</summary>
    public int PiecesHeard { get; private set; }

    /// <summary>Takes a piece of this player's voice, in whatever order pieces come.</summary>
    public void Hear(int sequence, byte[] frame)
    {
        if (Mute || !IsRunning)
        {
            lastSequence = 0;
            return;
        }

        var missed = sequence - lastSequence - 1;
        if (lastSequence != 0 && missed < 0 && missed > -RestartedCount)
            return;

        decoder ??= VoiceCodec.CreateDecoder();
        if (lastSequence == 0 || missed < 0 || missed > MostGuessedPieces)
            decoder.ResetState();
        else
            GuessMissing(missed);

        lastSequence = sequence;
        Play(frame);
    }

    protected override void OnStarted()
    {
        source = SceneObject.Get<AudioSource>() ?? SceneObject.Add<AudioSource>();
        source.Stream = stream;
        source.Mute = Mute;
        source.Play();
    }

    private void GuessMissing(int missed)
    {
        for (var i = 0; i < missed; i++)
            Play([]);
    }

    private void Play(ReadOnlySpan<byte> frame)
    {
        int samples;
        try
        {
            samples = decoder!.Decode(frame, decoded, VoiceCodec.PlayedPerPiece);
        }
        catch (Exception failure) when (failure is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            // Whatever a peer sends is decoded, so a broken piece costs only itself.
            if (++brokenPieces == 1)
                DeviceLog.Warning($"<VoiceSpeaker> [Hear] Dropped a piece of voice from player {actor} that does not decode: {failure.Message}");
            decoder!.ResetState();
            return;
        }

        if (samples <= 0)
            return;

        stream.Write(decoded.AsSpan(0, samples));
        PiecesHeard++;
    }
}
