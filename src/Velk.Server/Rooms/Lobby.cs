using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>The rooms by name, and the clients that watch their list.</summary>
internal sealed class Lobby
{
    /// <summary>As many as fit into one message when each has the longest name and the most properties.</summary>
    private const int MaxRooms = 500;

    private readonly Dictionary<string, HostedRoom> _rooms = [];
    private readonly HashSet<Connection> _watchers = [];
    private readonly HashSet<string> _listed = [];
    private readonly HashSet<string> _changed = [];
    private Census _published;

    public bool IsFull => _rooms.Count >= MaxRooms;

    public int PlayersInRooms => _rooms.Values.Sum(room => room.PlayerCount);

    public HostedRoom? Find(string name) => _rooms.GetValueOrDefault(name);

    public void Add(HostedRoom room)
    {
        _rooms.Add(room.Name, room);
        room.ListingChanged += () => Relist(room);
    }

    public void Watch(Connection connection, Census census)
    {
        // Whatever is listed to the newcomer must count as listed, or it would never hear of its removal.
        Publish(census);
        _watchers.Add(connection);
        connection.Send(new LobbyJoined([.. _listed.Select(name => _rooms[name].ToEntry())], census));
    }

    public void Unwatch(Connection connection) => _watchers.Remove(connection);

    /// <summary>Tells the watchers what has changed since the last time, if anything has.</summary>
    public void Publish(Census census)
    {
        RoomEntry[] entries = [.. _changed.Select(UpdateListing).OfType<RoomEntry>()];
        _changed.Clear();
        if (entries.Length == 0 && census == _published)
            return;

        _published = census;
        foreach (var chunk in entries.Chunk(MaxRooms).DefaultIfEmpty([]))
        {
            var notice = RoomsProtocol.Encode(new LobbyChanged(chunk, census));
            foreach (var watcher in _watchers)
                watcher.Send(notice);
        }
    }

    private void Relist(HostedRoom room)
    {
        if (room.PlayerCount == 0)
            _rooms.Remove(room.Name);
        _changed.Add(room.Name);
    }

    /// <summary>Null for a hidden room that was never listed, whose name is nobody's business.</summary>
    private RoomEntry? UpdateListing(string name)
    {
        if (Find(name) is not { Settings.IsVisible: true } room)
            return _listed.Remove(name) ? RoomEntry.Removed(name) : null;

        _listed.Add(name);
        return room.ToEntry();
    }
}
