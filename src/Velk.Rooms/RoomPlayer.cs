using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>A player of a room, or the local player outside one.</summary>
public sealed class RoomPlayer
{
    /// <summary>The local player's number while it is online and in no room.</summary>
    public const int NoActor = -1;

    internal RoomPlayer(int actorNumber, PlayerProfile profile, bool isLocal)
    {
        ActorNumber = actorNumber;
        Profile = profile;
        IsLocal = isLocal;
    }

    /// <summary>Counts from 1 in the order of arrival, and is never given out twice in a room.</summary>
    public int ActorNumber { get; internal set; }

    public bool IsLocal { get; }
    public string NickName => Profile.NickName;
    public PropertyTable Properties => Profile.Properties;

    internal PlayerProfile Profile { get; set; }

    public override string ToString() => $"{NickName} [{ActorNumber}]";
}
