namespace Velk.Rooms;

/// <summary>Where a <see cref="RoomsClient"/> is on its way to a room and back.</summary>
public enum ClientState
{
    Disconnected,
    Connecting,
    Connected,
    JoiningLobby,
    InLobby,
    JoiningRoom,
    InRoom,
    LeavingRoom,
}
