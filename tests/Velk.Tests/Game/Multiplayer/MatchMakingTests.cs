/*
 * Tests how a player finds a room for a map, through a real client and a relay on which peers host
 * rooms. A launch first enters a candidate room as a tester and waits for its master to answer; on
 * an answer it comes back as a player, and on silence it creates a room of its own. A peer
 * therefore sees a probe as a tester's arrival and a real join as a second arrival that is not a
 * tester. Other tests cover the lobby's counts, the choice of a race, reconnecting and offline
 * play. Until steps the game until the awaited state is reached, because the relay's answers take
 * time.
 */
using MatchMaking;
using MultiplierSystem;
using SocialSystem;
using Velk.Rooms;
using Velk.Rooms.Protocol;
using Velk.Tests.Rooms;

namespace Velk.Tests.Game.Multiplayer;

public sealed class MatchMakingTests : RoomTest
{
    /// <summary>
    /// Some cases break two rules at once to fix the order of the checks. A room with no players
    /// and a text type gives 7 rather than 1, so the type is checked before emptiness; a room with
    /// 10 of 10 players and another version gives 2 rather than 3, so fullness comes before
    /// version. A version of the wrong type gives 4, while a text that differs gives 3.
    /// </summary>
    [Fact]
    public void TheJoinCheckNamesTheFirstFault()
    {
        var sound = GameRoom().Properties;
        (int Code, int Players, PropertyTable Properties)[] cases =
        [
            (0, 1, sound),
            (6, 1, new()),
            (7, 0, sound.With(new() { [RoomKeys.Type] = "0" })),
            (1, 0, sound),
            (2, 10, sound.With(new() { [RoomKeys.Version] = "2" })),
            (4, 1, sound.With(new() { [RoomKeys.Version] = 1 })),
            (3, 1, sound.With(new() { [RoomKeys.Version] = "2" })),
            (5, 1, sound.With(new() { [RoomKeys.Available] = false })),
            (5, 1, sound.With(new() { [RoomKeys.Available] = "yes" })),
            (5, 1, sound.With(new() { [RoomKeys.Map] = 4 })),
        ];

        var rooms = cases.Select(each => new RoomEntry("room", true, true, each.Players, 10, each.Properties));

        Assert.Equal(cases.Select(each => each.Code), rooms.Select(mm_Main.CheckRoomForConnect));
    }

    [Fact]
    public void TheLobbyCountsJoinableRoomsByMapAndByPassword()
    {
        var free = Relay.Host(GameRoom());
        Relay.Host(GameRoom(new() { [RoomKeys.Version] = "0" }), "old");
        Relay.Host(GameRoom(new() { [RoomKeys.Type] = 1 }), "open race");
        Relay.Host(GameRoom(new() { [RoomKeys.Type] = 1 }, password: "sesame"), "private race");
        Relay.Join(room: "open race");

        // The open race has its host and one joiner and the private race has its host, which makes
        // 3. Index 0 counts both kinds, 1 the open ones and 2 those with a password.
        Until(() => MultiplierMainManager.RoomsArray.Count == 4 && MultiplierMainManager.RacePlayersCount(0) == 3);
        // Just the host of the free room counts here: the room of the other version and the races
        // are left out, although all four rooms are in the array.
        Assert.Equal(1, MultiplierMainManager.FilteredPlayersCount);
        Assert.Equal((2, 1), (MultiplierMainManager.RacePlayersCount(1), MultiplierMainManager.RacePlayersCount(2)));

        free.LeaveRoom();
        Until(() => MultiplierMainManager.RoomsArray.Count == 3);
        // The old-version room and both races are still listed, yet the map shows nobody, so none
        // of them counts towards a map's players.
        Assert.Equal(0, MultiplierMainManager.MapsDictionary[MapId].players);
    }

    [Fact]
    public void AChosenRaceThatHasGoneIsNotSwappedForANewRoom()
    {
        var host = Relay.Host(GameRoom(new() { [RoomKeys.Type] = 1 }), "race");
        Until(() => MultiplierMainManager.RaceRoomsList.Count == 1);
        RaceRoomsManager.targetRoomInfo = MultiplierMainManager.RaceRoomsList[0];
        var launches = 0;
        RaceRoomsManager.TryLaunch(MapId, () => launches++);
        Assert.Equal(1, launches);

        host.LeaveRoom();
        Until(() => MultiplierMainManager.RaceRoomsList.Count == 0);
        // The second launch must not run its callback, and the chosen race stays selected instead
        // of being cleared.
        RaceRoomsManager.TryLaunch(MapId, () => launches++);

        Assert.Equal((1, "race"), (launches, RaceRoomsManager.targetRoomInfo?.id));
    }

    /// <summary>Once the rooms server is gone, the screens that list races and maps are told of a list with nobody in it.</summary>
    [Fact]
    public void TheListsAreToldThatTheRoomsAreGoneWhenTheServerStops()
    {
        var screen = new CountingScreen();
        MultiplierMainManager.RegisterLobyListener(screen);
        Relay.Host(GameRoom(new() { [RoomKeys.Type] = 1 }), "race");
        Until(() => screen.RacePlayers == 1);

        // Nobody leaves the race before the server stops, so the count can drop from 1 to 0 just
        // through the update that follows the lost connection.
        Relay.Server.Dispose();
        Until(() => !Client.IsConnected);
        Step();

        Assert.Equal(0, screen.RacePlayers);
    }

    /// <summary>What a list screen would show of the race players at each update of the room list.</summary>
    private sealed class CountingScreen : ILobyListener
    {
        /// <summary>
        /// Starts at -1 so that a screen that has not been told anything differs from one told of
        /// zero players.
        /// </summary>
        public int RacePlayers { get; private set; } = -1;

        public void OnJoinedLobby() => OnReceivedRoomListUpdate();

        public void OnLeftLobby() { }

        public void OnReceivedRoomListUpdate() => RacePlayers = MultiplierMainManager.RacePlayersCount(0);

        public bool CheckNull() => false;
    }

    [Fact]
    public void ARoomWhoseMasterIsSilentIsLeftOutAndANewOneIsCreatedUntilTheNextLaunch()
    {
        // Nothing answers the probe yet, so the search has to give this room up.
        var host = Relay.Host(GameRoom());
        var arrivals = RecordArrivals(host);

        LoadMap();

        Until(() => Client.IsInRoom && Client.IsMaster);
        // The host saw one tester and no player, so the silent room was probed but not joined.
        Assert.Equal([true], arrivals);
        Assert.Matches(@"^room_\d{1,5}$", Client.CurrentRoom!.Name);
        Assert.True(MultiplierMainManager.CurrentRoomIsAvailable);
        // The new room must publish exactly the keys that the lobby reads, or other players could
        // not judge it from the list.
        Assert.Equal(RoomKeys.InLobby.Order(), Client.CurrentRoom.Properties.Select(property => property.Key).Order());

        // From here the host answers whichever event it receives, addressing the sender alone,
        // which is what a live master does for a probe.
        host.EventReceived += (_, sender) =>
            host.RaiseEvent((byte)MPEvents.MasterAvailable, ValueList.Empty, [sender.ActorNumber]);
        Scenes.Load("Menu");
        Until(() => Client.IsInLobby);
        LoadMap();

        Until(() => Client.CurrentRoom?.Name == TestRelay.RoomName && !MultiplierMainManager.LocalIsTester);
        // The first entry is the earlier failed probe; the second launch adds a probe and a join.
        // The room that was given up is thus tried again on the next launch.
        Assert.Equal([true, true, false], arrivals);
    }

    [Fact]
    public void AChosenRaceRoomIsProbedAndJoinedWithItsPasswordEvenIfVisitedBefore()
    {
        var host = Relay.Host(GameRoom(new() { [RoomKeys.Type] = 1 }, password: "sesame"));
        host.EventReceived += (_, sender) =>
            host.RaiseEvent((byte)MPEvents.MasterAvailable, ValueList.Empty, [sender.ActorNumber]);
        var arrivals = RecordArrivals(host);
        // The visit would rule the room out in an ordinary search, but a race that the player
        // chose must still be entered.
        mm_Main.VisitedRooms.Add(TestRelay.RoomName);
        MultiplierMainManager.CurrentMode = RoomType.race;
        RaceRoomsManager.targetRoomInfo = new RaceRoomInfo { id = TestRelay.RoomName };
        RaceRoomsManager.enteredRoomPassword = "sesame";

        LoadMap();

        Until(() => arrivals.Count == 2 && Client.IsInRoom);
        // The password has to be given twice, once for the probe and once for the join, and it
        // must not reach the log.
        Assert.Equal([true, false], arrivals);
        Assert.DoesNotContain(LogLines, line => line.Contains("sesame"));
    }

    /// <summary>
    /// Each row leaves one reason to refuse the listed room: in the first it was visited, in the
    /// second SoloPlayMaxLvl is 3.
    /// </summary>
    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 3)]
    public void AVisitedRoomOrALowRankMeansANewRoomWithoutAProbe(bool visited, int soloRank)
    {
        Relay.Host(GameRoom());
        // Without this wait the list could still be empty, and a null room would prove nothing.
        Until(() => MultiplierMainManager.RoomsArray.Count == 1);
        mm_Main.Parameters.SoloPlayMaxLvl = soloRank;
        if (visited)
            mm_Main.VisitedRooms.Add(TestRelay.RoomName);
        var results = new List<(RoomEntry?, string)>();

        mm_Main.GetRoom(MapId, result => results.Add((result.Room, result.Map)), "", 0);

        // Nothing steps the game after the call, so the answer has to come within GetRoom itself,
        // before a probe could run. A null room means that a new one is to be created.
        Assert.Equal([(null, MapId)], results);
    }

    [Fact]
    public void APlayerRenamedInTheLobbyJoinsOrCreatesTheNextRoomUnderTheNewName()
    {
        var host = Relay.Host(GameRoom());
        host.EventReceived += (_, sender) =>
            host.RaiseEvent((byte)MPEvents.MasterAvailable, ValueList.Empty, [sender.ActorNumber]);
        var names = new List<string>();
        host.PlayerEntered += player => names.Add(player.NickName);
        SocialApiMain.EditLocalUserName("Annie");

        LoadMap();

        Until(() => names.Count == 2 && Client.IsInRoom);
        // The probe and the join both carry the new name, hence two entries.
        Assert.Equal(["Annie", "Annie"], names);

        Scenes.Load("Menu");
        host.LeaveRoom();
        // Waits for the list to empty so that the next launch finds no room and has to create one.
        Until(() => Client.IsInLobby && MultiplierMainManager.RoomsArray.Count == 0);
        SocialApiMain.EditLocalUserName("Bea");
        LoadMap();

        Until(() => Client.IsInRoom && Client.IsMaster);
        Assert.Equal("Bea", Client.CurrentRoom!.Players.Single().NickName);
    }

    [Fact]
    public void LeavingTheMapDuringAProbeEndsTheSearch()
    {
        var host = Relay.Host(GameRoom());
        LoadMap();
        // The host does not answer, so the probe is still open when the map is left.
        Until(() => Client.IsInRoom && MultiplierMainManager.LocalIsTester);

        Scenes.Load("Menu");

        var leftAt = GameTime.Now;
        // Waits more than 3 seconds so that a search still running in the background would have
        // time to enter or create a room.
        Until(() => GameTime.Now > leftAt + 3 && Client.IsInLobby);
        Assert.False(MultiplierMainManager.LocalIsTester);
        Assert.Equal(1, host.CurrentRoom!.PlayerCount);
    }

    [Fact]
    public void AReconnectThatKeepsFailingFallsBackToOfflineUntilOnlineIsChosenAgain()
    {
        UseScene("Menu", _ => { });
        Scenes.Load("Menu");
        // With no server to reach, every attempt to connect fails.
        Client.Server = null;
        MultiplierMainManager.Disconnect();
        Step();
        var (startedAt, ranAt) = (GameTime.Now, new List<double>());

        MultiplierMainManager.ReconectToLobby(() => ranAt.Add(GameTime.Now));

        StepSeconds(12);
        // Single also proves that the callback ran once, although the wait of 12 seconds goes well
        // past the 7.5 at which the game gives up.
        Assert.Equal(7.5, ranAt.Single() - startedAt, tolerance: 0.3);
        Assert.Equal(RoomType.ofline, MultiplierMainManager.CurrentMode);
        // Setting this flag is enough to bring the mode back from offline to standard multiplayer.
        MultiplierMainManager.onlineAvailable = true;
        Assert.Equal(RoomType.standardMP, MultiplierMainManager.CurrentMode);
    }

    [Fact]
    public void AReconnectCallbackMayStartAnotherReconnect()
    {
        MultiplierMainManager.onlineAvailable = false;
        MultiplierMainManager.ConnectToLobby(null, null);
        var ranSecond = false;

        // The second request is made while the first one's callback is still running, so clearing
        // the pending callback after the call would lose it.
        MultiplierMainManager.ReconectToLobby(() => MultiplierMainManager.ReconectToLobby(() => ranSecond = true));

        StepSeconds(4);
        Assert.True(ranSecond);
    }

    [Fact]
    public void AnOfflineLaunchGetsARoomOfItsOwnWithoutADisconnect()
    {
        MultiplierMainManager.onlineAvailable = false;
        LoadMap();

        StepUntil(() => RoomUpdatesController.Data is not null);

        // Offline play still goes through a room, with the local player as user 1, so the code
        // that reads room data works unchanged.
        Assert.StartsWith("ofline_", Client.CurrentRoom!.Name);
        Assert.Equal(1, RoomUpdatesController.Data!.users.Single().id);
        Assert.Equal(MapId, Scenes.Active.Name);
    }

    /// <summary>For each player that enters the peer's room, whether it is a tester.</summary>
    private static List<bool> RecordArrivals(RoomsClient peer)
    {
        var arrivals = new List<bool>();
        peer.PlayerEntered += player => arrivals.Add(MultiplierMainManager.PlayerIsTester(player));
        return arrivals;
    }
}
