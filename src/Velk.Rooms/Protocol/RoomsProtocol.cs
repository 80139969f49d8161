using System.Buffers;
using MessagePack;

namespace Velk.Rooms.Protocol;

/// <summary>What the client and the relay agree on: the bounds, the keys that both read and the encoding.</summary>
public static class RoomsProtocol
{
    /// <summary>Sent when connecting. It changes whenever a message changes its shape.</summary>
    public const string ConnectionKey = "velk-rooms/1";

    /// <summary>The port of a server that is told no other: UDP for the rooms, and TCP for the backend beside them.</summary>
    public const int DefaultPort = 7460;

    public const string LobbyName = "MainLobby";

    /// <summary>Player property: true for a client that has only come in to see whether the room works.</summary>
    public const string TesterKey = "IsTester";

    /// <summary>Room property kept by the relay: <see cref="PasswordMask"/> when the room has a password, else empty.</summary>
    public const string PasswordKey = "Password";

    public const string PasswordMask = "*";

    /// <summary>Large, because the whole state of a room travels in one message.</summary>
    public const int MaxPayloadBytes = 1 << 20;

    /// <summary>The largest payload with the fields around it.</summary>
    public const int MaxMessageBytes = MaxPayloadBytes + 2048;

    /// <summary>Far more than a voice codec makes of a short piece, and still one packet.</summary>
    public const int MaxVoiceFrameBytes = 512;

    public const int MaxNameLength = 128;
    public const int MaxPropertyBytes = 1536;
    public const int MaxPlayers = 255;
    public const int SilenceTimeoutMs = 10_000;

    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Encode(IRequest request) => MessagePackSerializer.Serialize(request, Options);

    public static byte[] Encode(INotice notice) => MessagePackSerializer.Serialize(notice, Options);

    public static byte[] Encode(IGameMessage message) => MessagePackSerializer.Serialize(message, Options);

    /// <summary>The message in <paramref name="bytes"/>, or null when they hold none of that kind.</summary>
    public static T? Decode<T>(ReadOnlyMemory<byte> bytes) where T : class
    {
        try
        {
            return MessagePackSerializer.Deserialize<T>(bytes, Options);
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }

    internal static int SizeOf(PropertyTable properties)
    {
        var buffer = new ArrayBufferWriter<byte>();
        MessagePackSerializer.Serialize(buffer, properties, Options);
        return buffer.WrittenCount;
    }

    internal static bool IsName(string? text) => text is { Length: <= MaxNameLength };
}
