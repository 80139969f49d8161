/*
 * Lists the reasons a connection can end and turns each into the text a player sees. The values
 * count up from 0 in the order written, so inserting a cause before others renumbers them.
 */
namespace Velk.Rooms;

/// <summary>Why a connection ended.</summary>
public enum DisconnectCause : byte
{
    ClosedByClient,
    ServerUnreachable,
    /// <summary>
    /// Has no arm of its own in Name: it takes the default text, as does a number outside the list.
    /// </summary>
    ConnectionTimeout,
    ServerShutDown,
    ServerFull,
    VersionMismatch,
    TooManyMessages,
    ConnectionTooSlow,
}

/// <summary>The causes in words.</summary>
public static class DisconnectCauseNames
{
    /// <summary>The name that a player is shown.</summary>
    public static string Name(this DisconnectCause cause) => cause switch
    {
        DisconnectCause.ClosedByClient => "Disconnected",
        DisconnectCause.ServerUnreachable => "Server unreachable",
        DisconnectCause.ServerShutDown => "Server shut down",
        DisconnectCause.ServerFull => "Server full",
        DisconnectCause.VersionMismatch => "Game version differs from the server's",
        DisconnectCause.TooManyMessages => "Too many messages",
        DisconnectCause.ConnectionTooSlow => "Connection too slow",
        _ => "Connection timed out",
    };
}
