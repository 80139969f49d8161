using CustomDebugger;
using MatchMaking;
using SocialSystem;
using Velk.Rooms.Protocol;

namespace MultiplierSystem;

// The lobby, its room list and the statistics drawn from it.
public sealed partial class MultiplierMainManager
{
    private const float RaceRoomsWaitSeconds = 1f;

    private static readonly List<ILobyListener> loby_listeners = [];

    /// <summary>The open, visible rooms of the lobby by name.</summary>
    public static Dictionary<string, RoomEntry> RoomsArray { get; } = [];

    /// <summary>By map id. A map stays listed, with no players, after its last room has gone.</summary>
    public static Dictionary<string, MapInfo> MapsDictionary { get; } = [];

    /// <summary>The joinable race rooms.</summary>
    public static List<RaceRoomInfo> RaceRoomsList { get; private set; } = [];

    /// <summary>The players in joinable free-play rooms.</summary>
    public static int FilteredPlayersCount => MapsDictionary.Values.Sum(map => map.players);

    public static void RegisterLobyListener(ILobyListener listener)
    {
        loby_listeners.Remove(listener);
        loby_listeners.Add(listener);
        loby_listeners.RemoveAll(each => each.CheckNull());
    }

    /// <summary>The players in race rooms: with type 1 those without a password, with 2 those with one, else all.</summary>
    public static int RacePlayersCount(int type) => RaceRoomsList
        .Where(room => type switch { 1 => room.password.Length == 0, 2 => room.password.Length > 0, _ => true })
        .Sum(room => room.players);

    /// <summary>Hands over the race rooms as soon as there is one, or whatever there is after a second.</summary>
    public static void TryFindAvailableRaceRooms(Action<List<RaceRoomInfo>> result) => Routine.Start(WaitForRaceRooms(result));

    /// <summary>Asks the server whether a password opens a room, without joining it.</summary>
    public static void CheckRoomPassword(string roomName, string password, Action<Velk.Rooms.Refusal> answer) =>
        Client.CheckPassword(roomName, password, answer);

    private static IEnumerable<Wait> WaitForRaceRooms(Action<List<RaceRoomInfo>> result)
    {
        var giveUpAt = GameTime.Now + RaceRoomsWaitSeconds;
        yield return Wait.Until(() => RaceRoomsList.Count > 0 || GameTime.Now > giveUpAt);
        result(RaceRoomsList);
    }

    private static void JoinLobby()
    {
        if (Client.IsOffline)
            OnJoinedLobby();
        else
            Client.JoinLobby();
    }

    private static void OnJoinedLobby()
    {
        ReportConnected();
        TakeLocalUserName();
        TellLobbyListeners(static listener => listener.OnJoinedLobby());
        Debugger.Log(Client.IsInLobby
            ? $"[MultiplierMainManager] <OnJoinedLobby>: {RoomsProtocol.LobbyName}, Region: {Client.Region}"
                + $", Players: Total {TotalPlayers}, In rooms: {Client.Census.InRooms}, Offline mode: {Client.IsOffline}"
            : "[MultiplierMainManager] <OnJoinedLobby> : OFFLINE");
    }

    /// <summary>Names the local player in rooms as the player is named now, after a sign-in or a rename too.</summary>
    private static void TakeLocalUserName() => Client.SetNickName(SocialApiMain.GetLocalUserName());

    private static void OnLeftLobby()
    {
        RestartMasterCheckerWait();
        TellLobbyListeners(static listener => listener.OnLeftLobby());
    }

    private static void OnRoomListUpdate(IReadOnlyList<RoomEntry> rooms)
    {
        Debugger.Log($"<MultiplierMainManager> [OnRoomListUpdate] Room List Updated. Get {rooms.Count} rooms.");
        foreach (var room in rooms)
        {
            if (room is { IsOpen: true, IsVisible: true, IsRemoved: false })
                RoomsArray[room.Name] = room;
            else
                RoomsArray.Remove(room.Name);
        }

        foreach (var map in MapsDictionary.Values)
            map.players = 0;
        RaceRoomsList = [];
        foreach (var room in RoomsArray.Values.Where(room => mm_Main.CheckRoomForConnect(room) == mm_Main.Joinable))
            CountRoom(room);

        TellLobbyListeners(static listener => listener.OnReceivedRoomListUpdate());
    }

    private static void CountRoom(RoomEntry room)
    {
        var mapId = room.Properties.Get(RoomKeys.Map, "");
        switch (room.Properties.Get(RoomKeys.Type, RoomType.ofline))
        {
            case RoomType.standardMP:
                MapsDictionary.TryAdd(mapId, new MapInfo { id = mapId });
                MapsDictionary[mapId].players += room.PlayerCount;
                break;
            case RoomType.race:
                RaceRoomsList.Add(new RaceRoomInfo
                {
                    id = room.Name,
                    displayName = room.Properties.Get(RoomKeys.DisplayName, ""),
                    mapId = mapId,
                    password = room.Properties.Get(RoomKeys.Password, ""),
                    players = room.PlayerCount,
                });
                break;
        }
    }

    private static void TellLobbyListeners(Action<ILobyListener> tell)
    {
        loby_listeners.RemoveAll(listener => listener.CheckNull());
        foreach (var listener in loby_listeners.ToArray())
            Guard.Run(listener, tell);
    }
}
