/*
 * Runs a launch from the first wait to a joined or created room, or to the base scene on failure.
 * TryFindAndConnectToRoom starts the wait, TryToFindRoom branches on CurrentMode, and a search
 * goes through mm_Main, which first enters a candidate as a tester. ReportProbe or
 * OnJoinRoomFailed gives the probe's outcome to mm_Main.RoomTested, and MatchMakingResponse then
 * joins for real or creates a room. LocalIsTester tells the two kinds of join apart, so it has to
 * be set before each attempt.
 */
using System.Globalization;
using AnalyticsStratum;
using CustomDebugger;
using MapsSystem;
using MatchMaking;
using MatchMaking.Classes;
using RankAndExperience;
using SocialSystem;
using Velk.Game;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace MultiplierSystem;

// The way from a loaded map into a room: an offline one, a new one, or one that match-making has found.
public sealed partial class MultiplierMainManager
{
    private const int RoomNumbers = 100_000;

    /// <summary>
    /// The pending WaitThenFindRoom, kept so that a new start or EndRoomSearch can stop it; two
    /// waits would launch two searches.
    /// </summary>
    private static Routine? lobbyWait;

    /// <summary>Starts the search after a delay, once the scene's room state is listening.</summary>
    public static void TryFindAndConnectToRoom(float waitDelay)
    {
        Debugger.Log("<MultiplierMainManager> [TryFindAndConnectToRoom] Count of Player On Server: "
            + $"{TotalPlayers}; Timescale: {GameTime.Scale}");
        lobbyWait?.Stop();
        lobbyWait = Routine.Start(WaitThenFindRoom(waitDelay));
    }

    /// <summary>
    /// Ends the search wherever it stands, and leaves any room that it has led to. The map scene's end calls this.
    /// </summary>
    public static void EndRoomSearch()
    {
        lobbyWait?.Stop();
        // Clears the ping's callback as well as its timeout, so a late answer from the master
        // reports no probe.
        StopMasterPing();
        StopReconnecting();
        // With the callback and the candidate gone, a RoomTested that still arrives returns at
        // once instead of reconnecting.
        mm_Main.CancelSearch();
        if (IsInRoom)
            LeaveRoom();
        else
            Client.LeaveRoom();

        LocalIsTester = false;
    }

    public static void TryToFindRoom()
    {
        var map = MapsManager.LastMapName;
        Debugger.Log($"<MultiplierMainManager> [TryToFindRoom] Try To Find Room With Map: {map}, Room Mode: {CurrentMode}");
        TakeLocalUserName();
        switch (CurrentMode)
        {
            case RoomType.ofline:
                GenerateOflineRoom();
                Debugger.Log("[MultiplierMainManager] <TryToFindRoom> offline");
                break;
            // The chosen room's id limits the search to that one name and also lifts the ban on
            // visited rooms, so a player can go back to it. If it cannot be joined, GetRoom
            // answers with an empty result and a new room is created for the map.
            case RoomType.race when RaceRoomsManager.targetRoomInfo is { } chosen:
                mm_Main.GetRoom(map, MatchMakingResponse, chosen.id, (int)RoomType.race);
                break;
            case RoomType.race:
                // With no room chosen there is nothing to probe: the result has a null Room, which
                // leads straight to CreateRoom.
                MatchMakingResponse(mm_Main.GenerateNewRoom(map));
                break;
            default:
                mm_Main.GetRoom(map, MatchMakingResponse, "", (int)RoomType.standardMP);
                break;
        }
    }

    /// <summary>Joins the room that the search has found, or creates one for its map.</summary>
    public static void MatchMakingResponse(mm_RoomClass room)
    {
        // The probe is over. CreateRoom does not touch this flag, and a creator still marked as a
        // tester would send no voice and never take over from a silent master.
        LocalIsTester = false;
        // A client left in offline mode counts as unready here, since it cannot serve an online
        // launch. The found room is then dropped and the map is loaded again after reconnecting.
        if (CurrentMode != RoomType.ofline && (!Client.IsReady || Client.IsOffline))
        {
            ReconnectAndReloadMap();
            return;
        }

        Debugger.Log("[MultiplierMainManager] <MatchMakingResponse> Responsed");
        if (CurrentMode == RoomType.ofline)
        {
            Debugger.Log("[MultiplierMainManager] <MatchMakingResponse> Something was wrong and launched offline");
            GenerateOflineRoom();
        }
        else if (room.Room is { } found)
        {
            Debugger.Log($"[MultiplierMainManager] <MatchMakingResponse> Try To Join Room With Name [{found.Name}]");
            JoinToRoom(found.Name, isTester: false);
        }
        else
        {
            Debugger.Log("[MultiplierMainManager] <MatchMakingResponse> MatchMaking Can't Find Room");
            CreateRoom(room.Map);
        }
    }

    public static void GenerateOflineRoom()
    {
        Debugger.Log("[MultiplierMainManager] <GenerateOflineRoom> Start");
        Client.SetOffline(true);
        if (CurrentMode == RoomType.ofline)
            Client.CreateRoom(GenerateRoomId("ofline_"), new RoomOptions { IsVisible = false, IsOpen = false });
    }

    /// <summary>A room name that the lobby does not list.</summary>
    public static string GenerateRoomId(string baseName)
    {
        while (true)
        {
            // For example, "room_" with a draw of 4217 gives "room_4217"; if RoomsArray already
            // has that name, another number is drawn.
            var name = baseName + Rng.Range(0, RoomNumbers);
            if (!RoomsArray.ContainsKey(name))
                return name;
        }
    }

    /// <summary>Joins with the password that the player has entered, which a room without one ignores.</summary>
    public static void JoinToRoom(string name, bool isTester)
    {
        Debugger.Log($"[MultiplierMainManager] <JoinToRoom> Try To Join Room With Name [{name}], isTester [{isTester}]");
        // Set before the join is tried, because OnJoinRoomFailed reads it and may run from the
        // next statement.
        LocalIsTester = isTester;
        // A false return goes through the same handler as a refusal by event, so a probe that
        // could not start still reports to mm_Main and the search goes on.
        if (!Client.JoinRoom(name, RaceRoomsManager.enteredRoomPassword))
            OnJoinRoomFailed(Refusal.NotConnected, "The client is not ready to join a room.");
    }

    private static IEnumerable<Wait> WaitThenFindRoom(float waitDelay)
    {
        yield return Wait.Seconds(waitDelay);
        // Checks once a frame, until the controller exists and is registered in listeners or
        // lobbyWait is stopped. Entering a room earlier would leave its updates without that
        // listener.
        while (RoomUpdatesController.Instance is not { } roomState || !listeners.Contains(roomState))
            yield return Wait.Frame;

        if (CurrentMode == RoomType.ofline)
            GenerateOflineRoom();
        else
            TryToFindRoom();
    }

    private static void ReconnectAndReloadMap()
    {
        // Leaves the client's state out, so that analytics gets the same title each time and the
        // state as a separate detail.
        const string Problem = "<MultiplierMainManager> [MatchMakingResponse] The launch found the rooms client not ready";
        Debugger.Error($"{Problem}: {Client.State}");
        am_Stratum.Error(Problem, $"State: {Client.State}");
        ReconectToLobby(() => MapsManager.TryLoadMap(MapsManager.LastMapName));
    }

    private static void CreateRoom(string map)
    {
        var name = GenerateRoomId("room_");
        Debugger.Log($"[MultiplierMainManager] <MatchMakingResponse> Try To Create New Room For Map [{map}] With Name [{name}]");
        // False means that the request was not made; a refusal reported by the client's event
        // comes to OnCreateRoomFailed instead.
        if (Client.CreateRoom(name, OptionsOfNewRoom(map)))
            return;

        ConnecetionErrorMessage("Create Room Error");
        Debugger.Error("[MultiplierMainManager] <MatchMakingResponse> Create Room Error");
    }

    /// <summary>
    /// Writes what CheckRoomForConnect demands of a room: a type, this client's version, and text
    /// for the map and display name. Only a race takes the entered name and password; other modes
    /// store empty text. The time is formatted with the invariant culture, so 12.5 is "12.5" on
    /// every system.
    /// </summary>
    private static RoomOptions OptionsOfNewRoom(string map) => new()
    {
        MaxPlayers = MaxRoomPlayers,
        LobbyKeys = RoomKeys.InLobby,
        Password = CurrentMode == RoomType.race ? RaceRoomsManager.enteredRoomPassword : "",
        Properties = new PropertyTable
        {
            [RoomKeys.Map] = map,
            [RoomKeys.C0] = 0,
            [RoomKeys.GenerateTime] = NetworkTime.ToString(CultureInfo.InvariantCulture),
            [RoomKeys.Version] = mm_Main.LocalVersion,
            [RoomKeys.SocialAuthorized] = SocialApiMain.Authenticated,
            [RoomKeys.Level] = RankSystemMain.CurrentExperience,
            [RoomKeys.Type] = CurrentMode,
            [RoomKeys.DisplayName] = CurrentMode == RoomType.race ? RaceRoomsManager.enteredRoomName : "",
            [RoomKeys.Available] = true,
        },
    };

    private static void OnCreateRoomFailed(Refusal code, string message) => ConnecetionErrorMessage(message);

    private static void OnJoinRoomFailed(Refusal code, string message)
    {
        Debugger.Log($"<MultiplierMainManager> [OnJoinRoomFailed]{message} returnCode: {(int)code}");
        // A failed probe only rules out its room and lets the search continue; a failed real join
        // sends the player back to the base scene.
        if (LocalIsTester)
        {
            mm_Main.RoomTested(false);
            return;
        }

        UIMain.OpenSectionWithNextStart("LaunchRandomRoom");
        LoadBaseScene();
    }

    private static void ReportProbe(bool masterAnswered)
    {
        Debugger.Log("<MultiplierMainManager> [OnJoinedRoom] Room Tested, CurrentRoomIsAvailable: "
            + $"{CurrentRoomIsAvailable}, Room master tested: {masterAnswered}");
        // Both must hold: a master that answers in a room no longer available still fails the
        // probe, and mm_Main excludes that room from the next pick.
        mm_Main.RoomTested(CurrentRoomIsAvailable && masterAnswered);
    }
}
