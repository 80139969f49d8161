using Velk.Rooms;

namespace MultiplierSystem;

// The room's voices: the local player's goes out, the others' come in.
public sealed partial class MultiplierMainManager
{
    /// <summary>A piece of another player's voice: the sender's actor number, the piece's number and the encoded sound.</summary>
    public static event Action<int, int, byte[]>? VoiceReceived;

    /// <summary>Sends a piece of the local player's voice to the others in the room. A probe's visit stays silent.</summary>
    public static bool SendVoice(int sequence, byte[] frame) => IsInRoom && !LocalIsTester && Client.Speak(sequence, frame);

    private static void OnVoice(RoomPlayer sender, int sequence, byte[] frame)
    {
        if (!LocalIsTester && !PlayerIsTester(sender))
            VoiceReceived?.Invoke(sender.ActorNumber, sequence, frame);
    }
}
