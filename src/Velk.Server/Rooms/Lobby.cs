using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>The rooms by name, and the clients that watch their list.</summary>
internal sealed class Lobby
{
    /// <summary>As many as fit into one message when each has the longest name and the most properties.</summary>
    private const int MaxRooms = 500;

    private readonly Dictionary<string, HostedRoom> rooms = [];
    private readonly HashSet<Connection> watchers = [];
    private readonly HashSet<string> listed = [];
    private readonly HashSet<string> changed = [];
    private Census published;

    public bool IsFull => rooms.Count >= MaxRooms;

    public int PlayersInRooms => rooms.Values.Sum(room => room.PlayerCount);

    public HostedRoom? Find(string name) => rooms.GetValueOrDefault(name);

    public void Add(HostedRoom room)
    {
        rooms.Add(room.Name, room);
        room.ListingChanged += () => Relist(room);
    }

    public void Watch(Connection connection, Census census)
    {
        // Whatever is listed to the newcomer must count as listed, or it would never hear of its removal.
        Publish(census);
        watchers.Add(connection);
        connection.Send(new LobbyJoined([.. listed.Select(name => rooms[name].ToEntry())], census));
    }

    public void Unwatch(Connection connection) => watchers.Remove(connection);

    /// <summary>Tells the watchers what has changed since the last time, if anything has.</summary>
    public void Publish(Census census)
    {
        RoomEntry[] entries = [.. changed.Select(UpdateListing).OfType<RoomEntry>()];
        changed.Clear();
        if (entries.Length == 0 && census == published)
            return;

        published = census;
        foreach (var chunk in entries.Chunk(MaxRooms).DefaultIfEmpty([]))
        {
            var notice = RoomsProtocol.Encode(new LobbyChanged(chunk, census));
            foreach (var watcher in watchers)
                watcher.Send(notice);
        }
    }

    private void Relist(HostedRoom room)
    {
        if (room.PlayerCount == 0)
            rooms.Remove(room.Name);
        changed.Add(room.Name);
    }

    /// <summary>Null for a hidden room that was never listed, whose name is nobody's business.</summary>
    private RoomEntry? UpdateListing(string name)
    {
        if (Find(name) is not { Settings.IsVisible: true } room)
            return listed.Remove(name) ? RoomEntry.Removed(name) : null;

        listed.Add(name);
        return room.ToEntry();
    }
}
