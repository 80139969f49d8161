namespace Velk.Rooms;

/// <summary>Why a connection ended. Players see these names.</summary>
public enum DisconnectCause : byte
{
    ClosedByClient,
    ServerUnreachable,
    ConnectionTimeout,
    ServerShutDown,
    ServerFull,
    VersionMismatch,
    TooManyMessages,
    ConnectionTooSlow,
}
