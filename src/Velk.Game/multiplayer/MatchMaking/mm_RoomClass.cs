using Velk.Rooms.Protocol;

namespace MatchMaking.Classes;

/// <summary>The result of a search.</summary>
public sealed class mm_RoomClass
{
    /// <summary>The room to join; none means that a new one is to be created.</summary>
    public RoomEntry? Room;

    public string Map = "";
}
