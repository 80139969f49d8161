namespace Velk.Rooms;

/// <summary>Whom in the room a message is for.</summary>
public enum Receivers : byte
{
    Others,
    All,
    Master,
}
