/*
 * Keeps the client's picture of its current room: the settings, the players and the master.
 * RoomsClient builds it on joining and edits it as notices arrive, and the settings are swapped
 * whole, so Name, Properties and the flags read whatever Settings holds at that moment.
 */
using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>The room that the client is in.</summary>
public sealed class Room
{
    private readonly List<RoomPlayer> players;

    internal Room(RoomSettings settings, IEnumerable<RoomPlayer> players, int masterActor)
    {
        Settings = settings;
        this.players = [.. players];
        // Single throws unless exactly one player has the master's number. IsMaster compares
        // references, so Master has to be the very object from the list.
        Master = this.players.Single(player => player.ActorNumber == masterActor);
    }

    public string Name => Settings.Name;
    public bool IsOpen => Settings.IsOpen;
    public bool IsVisible => Settings.IsVisible;

    /// <summary>0 for no limit.</summary>
    public int MaxPlayers => Settings.MaxPlayers;

    public PropertyTable Properties => Settings.Properties;

    /// <summary>Everyone, testers and the local player included, in the order of their actor numbers.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public int PlayerCount => players.Count;

    public RoomPlayer Master { get; internal set; }

    internal RoomSettings Settings { get; set; }

    public RoomPlayer? FindPlayer(int actorNumber)
    {
        foreach (var player in players)
        {
            if (player.ActorNumber == actorNumber)
                return player;
        }
        return null;
    }

    /// <summary>
    /// Appending keeps the order, since actor numbers rise with arrival.
    /// </summary>
    internal void Add(RoomPlayer player) => players.Add(player);

    internal void Remove(RoomPlayer player) => players.Remove(player);
}
