namespace Velk.Rooms;

/// <summary>Why the relay would not create a room, or let a player into one.</summary>
public enum Refusal : byte
{
    None,
    NameTaken,
    RoomMissing,
    RoomFull,
    RoomClosed,
    WrongPassword,
    TooManyGuesses,
    AlreadyInRoom,
    ServerFull,
    NotConnected,
}
