/*
 * Keeps the map of the room's players in step with the client and tells registered listeners who
 * came and went. Joining a room, and a player's coming or going, first rebuilds CurrentRoomPlayers
 * and then calls the listeners whose types include the current mode, so a listener already sees
 * the new map. Testers are left out on both sides: their coming and going is not announced, and a
 * client that is itself one tells its listeners nothing.
 */
using CustomDebugger;
using GlobalEventSystem;
using Velk.Rooms;

namespace MultiplierSystem;

// The room's players, and the listeners that hear of them.
public sealed partial class MultiplierMainManager
{
    /// <summary>The event-bus key raised, with the <see cref="RoomPlayer"/>, when someone who is no tester comes in.</summary>
    public const string PlayerJoinedKey = "PlayerJoined";

    private static readonly List<IMultiplierListener> listeners = [];

    /// <summary>The room's players by actor number, without testers.</summary>
    public static Dictionary<int, RoomPlayer> CurrentRoomPlayers { get; set; } = [];

    /// <summary>Testers included; 0 outside a room.</summary>
    public static int CurrentRoomPlayersCount => Client.CurrentRoom?.PlayerCount ?? 0;

    public static void RegisterListener(IMultiplierListener listener)
    {
        // Removing first keeps a listener from being told twice, and moves one that registers
        // again to the end of the order.
        listeners.Remove(listener);
        listeners.Add(listener);
        listeners.RemoveAll(each => each.CheckNull());
    }

    public static void LeaveRoom()
    {
        Debugger.Log($"[MultiplierMainManager] <LeaveRoom> {RoomFlags()}");
        if (Client.CurrentRoom is not { } room)
            return;

        // Nobody else is here, so the room leaves the local list now instead of being offered
        // until the next list update.
        if (room.PlayerCount < 2)
            RoomsArray.Remove(room.Name);

        Debugger.Log("[MultiplierMainManager] <LeaveRoom> Force Leave");
        Client.LeaveRoom();
    }

    public static void ForceLeaveRoom()
    {
        LeaveRoom();
        LoadBaseScene();
    }

    /// <summary>Tells the listeners that a player has gone. A kick calls this for a player who is still connected.</summary>
    public static void OnPlayerLeftRoom(RoomPlayer player) => TryAnnounce(player, connected: false);

    private static void OnPlayerEnteredRoom(RoomPlayer player)
    {
        if (TryAnnounce(player, connected: true))
            ges_Main.Call(PlayerJoinedKey, [player]);
    }

    private static bool TryAnnounce(RoomPlayer player, bool connected)
    {
        if (PlayerIsTester(player) || LocalIsTester)
            return false;

        RebuildPlayers();
        TellListeners(listener =>
            listener.MSPlayerConnectionChanged(new UserInfo(player.ActorNumber, player.NickName), connected));
        return true;
    }

    private static void OnJoinedRoom()
    {
        Debugger.Log($"<MultiplierMainManager> [OnJoinedRoom] Room Name: {Client.CurrentRoom?.Name}"
            + $"; Player Count: {CurrentRoomPlayersCount}; TesterMode: {LocalIsTester}");
        localInstances.Clear();
        cashedViews.Clear();
        if (LocalIsTester)
        {
            PingMaster(ReportProbe);
            return;
        }

        RebuildPlayers();
        RestartMasterCheckerWait();
        TellListeners(static listener => listener.MSOnJoinedRoom());
    }

    private static void OnLeftRoom()
    {
        Debugger.Log($"[MultiplierMainManager] <OnLeftRoom> {RoomFlags()}");
        RestartMasterCheckerWait();
    }

    private static string RoomFlags() => $"In Room: {IsInRoom}, Current room is null: {Client.CurrentRoom is null}";

    /// <summary>
    /// Builds a new map each time, so a reference taken earlier keeps the old players; outside a
    /// room the map is empty.
    /// </summary>
    private static void RebuildPlayers() => CurrentRoomPlayers = (Client.CurrentRoom?.Players ?? [])
        .Where(player => !PlayerIsTester(player))
        .ToDictionary(player => player.ActorNumber);

    private static void TellListeners(Action<IMultiplierListener> tell)
    {
        listeners.RemoveAll(listener => listener.CheckNull());
        // Walks a copy, since a listener may register another during the call and changing the
        // list would break the loop. The mode is read anew for each, so a change made by one
        // listener counts for the next.
        foreach (var listener in listeners.ToArray())
        {
            if (listener.ControlledTypes().Contains(CurrentMode))
                Guard.Run(listener, tell);
        }
    }
}
