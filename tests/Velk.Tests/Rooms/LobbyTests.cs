using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Tests.Rooms;

public sealed class LobbyTests : IDisposable
{
    private readonly TestRelay _relay = new();
    private readonly Dictionary<string, RoomEntry> _list = [];

    public void Dispose() => _relay.Dispose();

    [Fact]
    public void TheListFollowsARoomAndShowsOnlyItsLobbyProperties()
    {
        var watcher = Watch();
        var host = _relay.Host(new RoomOptions
        {
            MaxPlayers = 4,
            Properties = new PropertyTable { ["map"] = "meadow", ["Level"] = 2f, ["secret"] = 1 },
            LobbyKeys = ["map", "Level", RoomsProtocol.PasswordKey],
        });
        _relay.Join();
        host.ChangeRoom(new ChangeRoom(new PropertyTable { ["map"] = "canyon" }, IsOpen: false));

        _relay.Until(() => Entry is { PlayerCount: 2, MaxPlayers: 4, IsOpen: false });
        Assert.Equal(["canyon", 2f, ""], Entry!.Properties.Select(property => property.Value));
        Assert.Equal(new Census(Online: 3, InRooms: 2), watcher.Census);

        host.ChangeRoom(new ChangeRoom(new PropertyTable(), IsVisible: false));
        _relay.Until(() => Entry.IsRemoved);
    }

    [Fact]
    public void ARoomThatVanishedMeanwhileArrivesMarkedRemoved()
    {
        var host = _relay.Host();
        var watcher = Watch();
        watcher.ConnectedToMaster += () => watcher.JoinLobby();
        watcher.CreateRoom("elsewhere", new RoomOptions());
        host.LeaveRoom();
        _relay.Until(() => watcher.IsInRoom && host.IsReady);
        Assert.False(Entry!.IsRemoved);

        watcher.LeaveRoom();

        _relay.Until(() => watcher.IsInLobby);
        Assert.True(Entry.IsRemoved);
    }

    [Fact]
    public void EachRefusalHasItsCode()
    {
        _relay.Host(new RoomOptions { MaxPlayers = 1 }, "full");
        _relay.Host(new RoomOptions { IsOpen = false }, "closed");
        _relay.Host(new RoomOptions { Password = "sesame" }, "locked");
        var client = _relay.Connect();

        Assert.Equal(Refusal.NameTaken, Try(client, () => client.CreateRoom("full", new RoomOptions())));
        Assert.Equal(Refusal.RoomMissing, Try(client, () => client.JoinRoom("nowhere")));
        Assert.Equal(Refusal.RoomFull, Try(client, () => client.JoinRoom("full")));
        Assert.Equal(Refusal.RoomClosed, Try(client, () => client.JoinRoom("closed")));
        Assert.Equal(Refusal.WrongPassword, Try(client, () => client.JoinRoom("locked", "Sesame")));
        Assert.Equal(Refusal.None, Try(client, () => client.JoinRoom("locked", "sesame")));
    }

    [Fact]
    public void APasswordIsMaskedCanBeTestedAndCannotBeGuessedFast()
    {
        var host = _relay.Host(new RoomOptions { Password = "sesame", LobbyKeys = [RoomsProtocol.PasswordKey] });
        _relay.Host(room: "open");
        var watcher = Watch();
        var answers = new List<Refusal>();

        watcher.CheckPassword("open", "anything", answers.Add);
        foreach (var guess in (string[])["sesame", "a", "b", "c", "d", "e", "sesame"])
            watcher.CheckPassword(TestRelay.RoomName, guess, answers.Add);

        _relay.Until(() => answers.Count == 8);
        Assert.Equal([Refusal.None, Refusal.None, .. Enumerable.Repeat(Refusal.WrongPassword, 5), Refusal.TooManyGuesses], answers);
        Assert.Equal("*", Entry!.Properties[RoomsProtocol.PasswordKey]);
        Assert.Equal("*", host.CurrentRoom!.Properties[RoomsProtocol.PasswordKey]);
    }

    [Fact]
    public void AJoinThatIsGivenUpNeverLands()
    {
        var host = _relay.Host();
        var client = _relay.Connect();
        var joined = false;
        client.JoinedRoom += () => joined = true;
        var departures = 0;
        host.PlayerLeft += _ => departures++;

        client.JoinRoom(TestRelay.RoomName);
        client.LeaveRoom();

        _relay.Until(() => client.IsReady && departures == 1);
        Assert.False(joined);
    }

    private RoomEntry? Entry => _list.GetValueOrDefault(TestRelay.RoomName);

    private RoomsClient Watch()
    {
        var watcher = _relay.Connect();
        watcher.RoomListUpdated += rooms => rooms.ToList().ForEach(room => _list[room.Name] = room);
        watcher.JoinLobby();
        _relay.Until(() => watcher.IsInLobby);
        return watcher;
    }

    private Refusal Try(RoomsClient client, Func<bool> request)
    {
        var refusal = Refusal.None;
        client.CreateRoomFailed += (code, _) => refusal = code;
        client.JoinRoomFailed += (code, _) => refusal = code;
        Assert.True(request());
        _relay.Until(() => client.IsReady);
        return refusal;
    }
}
