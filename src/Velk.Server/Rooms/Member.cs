using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>A player in a room.</summary>
internal sealed class Member(Connection connection, HostedRoom room, int actor, PlayerProfile profile)
{
    public Connection Connection { get; } = connection;
    public HostedRoom Room { get; } = room;
    public int Actor { get; } = actor;
    public PlayerProfile Profile { get; set; } = profile;

    /// <summary>The lowest view id that this player has not used yet.</summary>
    public int NextViewId { get; set; } = ViewIds.FirstOf(actor);

    public bool IsMaster => Room.Master == this;
}
