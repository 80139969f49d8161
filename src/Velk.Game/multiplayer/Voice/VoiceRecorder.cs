using Concentus;
using CustomDebugger;
using Velk.Rooms.Protocol;

namespace MultiplierSystem.Voice;

/// <summary>
/// The room voice recorder: while it records it takes the microphone's sound in pieces, and while it also transmits, and
/// the player is in a room, it encodes each piece and sends it to the others there.
/// </summary>
public sealed class VoiceRecorder : Component
{
    private const string Tag = "<VoiceRecorder>";

    private readonly float[] piece = new float[VoiceCodec.RecordedPerPiece];
    private readonly byte[] packed = new byte[RoomsProtocol.MaxVoiceFrameBytes];
    private IMicrophone? microphone;
    private IOpusEncoder? encoder;
    private int gathered;
    private int sequence;

    public bool RecordingEnabled { get; set; }

    public bool TransmitEnabled { get; set; }

    /// <summary>Whether a microphone is open.</summary>
    public bool IsRecording => microphone is not null;

    /// <summary>Pieces sent since the scene began.</summary>
    public int PiecesSent { get; private set; }

    /// <summary>Encoded bytes sent since the scene began, without what the network adds.</summary>
    public long BytesSent { get; private set; }

    /// <summary>Opens the microphone, unless it is open. Without one, the game says so and plays on.</summary>
    public void StartRecording()
    {
        if (microphone is not null)
            return;

        microphone = Microphone.TryOpen(VoiceCodec.RecordingRate);
        gathered = 0;
        if (microphone is not null)
            return;

        Debugger.Log($"{Tag} [StartRecording] No microphone");
    }

    public void StopRecording()
    {
        microphone?.Dispose();
        microphone = null;
        gathered = 0;
    }

    protected override void OnUpdate()
    {
        if (microphone is null)
            return;

        // The microphone runs on whether or not anyone listens, so everything that came in is taken, sent or not.
        while (true)
        {
            gathered += microphone.Read(piece.AsSpan(gathered));
            if (gathered < piece.Length)
                return;

            gathered = 0;
            if (RecordingEnabled && TransmitEnabled && MultiplierMainManager.IsInRoom)
                Send();
        }
    }

    protected override void OnDisabled() => StopRecording();

    private void Send()
    {
        encoder ??= VoiceCodec.CreateEncoder();
        var length = encoder.Encode(piece, VoiceCodec.RecordedPerPiece, packed, packed.Length);
        if (length <= 0 || !MultiplierMainManager.SendVoice(++sequence, packed[..length]))
            return;

        PiecesSent++;
        BytesSent += length;
    }
}
