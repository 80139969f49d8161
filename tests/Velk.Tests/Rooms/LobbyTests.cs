/*
 * Tests the room list and the rules for joining, with a TestRelay that hosts rooms and connects
 * clients. Requests are answered later, so a test sends them and then waits with relay.Until for
 * the state it expects. Watch puts a client into the lobby and copies its updates into a shared
 * list, from which Entry reads the relay's default room. Try sends one request and returns the
 * code of its refusal.
 */
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Tests.Rooms;

public sealed class LobbyTests : IDisposable
{
    private readonly TestRelay relay = new();
    /// <summary>
    /// Holds the latest entry by room name. A vanished room stays in it with IsRemoved set, which
    /// the tests rely on.
    /// </summary>
    private readonly Dictionary<string, RoomEntry> list = [];

    public void Dispose() => relay.Dispose();

    [Fact]
    public void TheListFollowsARoomAndShowsOnlyItsLobbyProperties()
    {
        var watcher = Watch();
        var host = relay.Host(new RoomOptions
        {
            MaxPlayers = 4,
            Properties = new PropertyTable { ["map"] = "meadow", ["Level"] = 2f, ["secret"] = 1 },
            LobbyKeys = ["map", "Level", RoomsProtocol.PasswordKey],
        });
        relay.Join();
        host.ChangeRoom(new ChangeRoom(new PropertyTable { ["map"] = "canyon" }, IsOpen: false));

        relay.Until(() => Entry is { PlayerCount: 2, MaxPlayers: 4, IsOpen: false });
        // The "secret" property is missing because LobbyKeys does not name it, and the password
        // entry is empty because the room has no password.
        Assert.Equal(["canyon", 2f, ""], Entry!.Properties.Select(property => property.Value));
        // Online are the watcher, the host and the joined player; the last two are in the room.
        Assert.Equal(new Census(Online: 3, InRooms: 2), watcher.Census);

        // To the lobby, a room that turns invisible counts as removed.
        host.ChangeRoom(new ChangeRoom(new PropertyTable(), IsVisible: false));
        relay.Until(() => Entry.IsRemoved);
    }

    [Fact]
    public void ARoomThatVanishedMeanwhileArrivesMarkedRemoved()
    {
        var host = relay.Host();
        var watcher = Watch();
        // Brings the watcher back into the lobby by itself, as leaving a room returns it to the
        // master.
        watcher.ConnectedToMaster += () => watcher.JoinLobby();
        watcher.CreateRoom("elsewhere", new RoomOptions());
        host.LeaveRoom();
        relay.Until(() => watcher.IsInRoom && host.IsReady);
        // The watcher was in a room of its own when the host left, so its list still shows the old
        // state. The news comes only when it enters the lobby again.
        Assert.False(Entry!.IsRemoved);

        watcher.LeaveRoom();

        relay.Until(() => watcher.IsInLobby);
        Assert.True(Entry.IsRemoved);
    }

    [Fact]
    public void EachRefusalHasItsCode()
    {
        relay.Host(new RoomOptions { MaxPlayers = 1 }, "full");
        relay.Host(new RoomOptions { IsOpen = false }, "closed");
        relay.Host(new RoomOptions { Password = "sesame" }, "locked");
        var client = relay.Connect();

        Assert.Equal(Refusal.NameTaken, Try(client, () => client.CreateRoom("full", new RoomOptions())));
        Assert.Equal(Refusal.RoomMissing, Try(client, () => client.JoinRoom("nowhere")));
        Assert.Equal(Refusal.RoomFull, Try(client, () => client.JoinRoom("full")));
        Assert.Equal(Refusal.RoomClosed, Try(client, () => client.JoinRoom("closed")));
        // Differs from the password only in the capital letter, so the comparison must respect
        // case.
        Assert.Equal(Refusal.WrongPassword, Try(client, () => client.JoinRoom("locked", "Sesame")));
        Assert.Equal(Refusal.None, Try(client, () => client.JoinRoom("locked", "sesame")));
    }

    [Fact]
    public void APasswordIsMaskedCanBeTestedAndCannotBeGuessedFast()
    {
        var host = relay.Host(new RoomOptions { Password = "sesame", LobbyKeys = [RoomsProtocol.PasswordKey] });
        relay.Host(room: "open");
        var watcher = Watch();
        var answers = new List<Refusal>();

        // A room without a password accepts whatever is given.
        watcher.CheckPassword("open", "anything", answers.Add);
        // After five wrong guesses even the right password is refused, while the same word passed
        // as the first guess. With the check of the open room that makes 8 answers.
        foreach (var guess in (string[])["sesame", "a", "b", "c", "d", "e", "sesame"])
            watcher.CheckPassword(TestRelay.RoomName, guess, answers.Add);

        relay.Until(() => answers.Count == 8);
        var wrong = Enumerable.Repeat(Refusal.WrongPassword, 5);
        Assert.Equal([Refusal.None, Refusal.None, .. wrong, Refusal.TooManyGuesses], answers);
        // Watcher and host alike see only the mask, never the password itself.
        Assert.Equal("*", Entry!.Properties[RoomsProtocol.PasswordKey]);
        Assert.Equal("*", host.CurrentRoom!.Properties[RoomsProtocol.PasswordKey]);
    }

    [Fact]
    public void AJoinThatIsGivenUpNeverLands()
    {
        var host = relay.Host();
        var client = relay.Connect();
        var joined = false;
        client.JoinedRoom += () => joined = true;
        var departures = 0;
        host.PlayerLeft += _ => departures++;

        // Leaves before the join has been answered. The host still sees one departure, so the
        // relay had let the client in, but the client must not raise JoinedRoom.
        client.JoinRoom(TestRelay.RoomName);
        client.LeaveRoom();

        relay.Until(() => client.IsReady && departures == 1);
        Assert.False(joined);
    }

    private RoomEntry? Entry => list.GetValueOrDefault(TestRelay.RoomName);

    private RoomsClient Watch()
    {
        var watcher = relay.Connect();
        watcher.RoomListUpdated += rooms => rooms.ToList().ForEach(room => list[room.Name] = room);
        watcher.JoinLobby();
        relay.Until(() => watcher.IsInLobby);
        return watcher;
    }

    /// <summary>
    /// Returns Refusal.None if no failure was raised by the time the client is ready again.
    /// Handlers of earlier calls stay subscribed, but each writes to the variable of its own call,
    /// so one client can serve a whole series.
    /// </summary>
    private Refusal Try(RoomsClient client, Func<bool> request)
    {
        var refusal = Refusal.None;
        client.CreateRoomFailed += (code, _) => refusal = code;
        client.JoinRoomFailed += (code, _) => refusal = code;
        Assert.True(request());
        relay.Until(() => client.IsReady);
        return refusal;
    }
}
