/*
 * Checks how the clients of a room keep one shared state of users and packages, with the master as
 * its source. A test has the client enter as master or as a guest of a bare peer, lets peers send
 * raw RPCs to the room's view, and compares the resulting Data or the calls a peer recorded. Relay
 * ids follow the order of joining, starting at 1, and the expected texts rely on that.
 */
using MultiplierSystem;
using Velk.Rooms.Protocol;
using static MultiplierSystem.RoomUpdatesController;

namespace Velk.Tests.Game.Multiplayer;

public sealed class RoomStateTests : RoomTest
{
    /// <summary>
    /// Spelled exactly as Json.Write spells it, because one test compares the two as text.
    /// </summary>
    private const string MastersState = """{"users":[{"id":1,"name":"Host"}],"packages":[{"id":"a","value":"old"}]}""";

    private static readonly int RoomView = ViewIds.OfSceneKey("Room");

    /// <summary>
    /// Keeps the list order, so the comparisons check the order of the packages as well as their
    /// values.
    /// </summary>
    private static string Packages => string.Join(" ", Data!.packages.Select(package => $"{package.id}={package.value}"));

    [Fact]
    public void TheMasterSendsTheWholeStateToAJoinerAndIgnoresTesters()
    {
        Client.SetNickName("Ada");
        EnterRoom();
        UpdatePackages([new("a", "1"), new("b", null)], null);
        // Updating a must replace its value in place: the state sent later has a=2 still ahead of
        // b.
        UpdatePackage(new("a", "2"), null);
        // The tester takes id 2, which is why Bob is number 3. It appears neither in the users
        // sent nor among the current players.
        var tester = Relay.Join(asTester: true);
        var calls = RecordRpcs(tester);

        var guest = Relay.Join("Bob");
        // Bob leaves at once, yet the state that admits him is still sent first and his deletion
        // follows it.
        guest.LeaveRoom();

        Until(() => calls.Count >= 2);
        const string State = """
            {"users":[{"id":1,"name":"Ada"},{"id":3,"name":"Bob"}],"packages":[{"id":"a","value":"2"},{"id":"b","value":null}]}
            """;
        Assert.Equal(
            [("RoomInfoChanged", State), ("RoomUserDeleted", 3)], calls.Select(call => (call.Name, call.Arguments.Items[0])));
        Assert.Equal([1], MultiplierMainManager.CurrentRoomPlayers.Keys);
    }

    [Fact]
    public void PackagesFromBeforeTheStateAreMergedAfterIt()
    {
        var master = Relay.Host();
        var other = Relay.Join();
        EnterRoom();
        var calls = RecordRpcs(master);
        var listener = new Listener(RoomType.standardMP);
        var racer = new Listener(RoomType.race);
        RegisterListener(racer);
        // No state has arrived yet, so this package must wait. Handing over the listener here is
        // enough for it to get updates later.
        UpdatePackage(new("mine", "queued"), listener);
        SendRpc(other, RoomView, "RoomPackagesUpdated", """{"packages":[{"id":"a","value":"new"}]}""");
        Settle(other);
        Assert.Null(Data);

        SendRpc(master, RoomView, "RoomInfoChanged", MastersState);

        Settle(master);
        // The state says a=old, but the newer value that came before it wins; the client's own
        // package goes to the end.
        Assert.Equal("a=new mine=queued", Packages);
        // The master is 1, the other peer 2 and this client 3, so merging keeps track of who sent
        // each package.
        Assert.Equal((2, 3), (SenderOf("a"), SenderOf("mine")));
        Assert.Equal("""{"packages":[{"id":"mine","value":"queued"}]}""", calls[^1].Arguments.Items[0]);
        // The first delivery brings the initial state and the later one a mere update. The race
        // listener hears nothing because its room type does not match.
        Assert.Equal([true, false], listener.Deliveries);
        Assert.Empty(racer.Deliveries);
    }

    [Fact]
    public void ForgedAndMalformedMessagesLeaveTheStateAsItWas()
    {
        var master = Relay.Host();
        var other = Relay.Join();
        EnterRoom();
        SendRpc(master, RoomView, "RoomInfoChanged", MastersState);
        Settle(master);

        // Only the master may replace the state or delete a user, so these two, well formed but
        // sent by an ordinary peer, must have no effect.
        SendRpc(other, RoomView, "RoomInfoChanged", """{"users":[],"packages":[]}""");
        SendRpc(other, RoomView, "RoomUserDeleted", 1);
        // Goes from no text and broken JSON over the wrong kind of value to null entries and a
        // package without an id.
        string?[] malformed = [null, "{", "{}", "[]", """{"users":[null],"packages":[null]}""", """{"packages":[{}]}"""];
        foreach (var json in malformed)
        {
            SendRpc(master, RoomView, "RoomInfoChanged", json);
            SendRpc(master, RoomView, "RoomPackagesUpdated", json);
        }
        // A float where the user id should be an int.
        SendRpc(master, RoomView, "RoomUserDeleted", 1f);

        // Both senders have to be settled before the comparison, or it could pass simply because
        // the messages had not arrived.
        Settle(other);
        Settle(master);
        Assert.Equal(MastersState, Json.Write(Data));
    }

    [Fact]
    public void AJoinerThatBecomesMasterBeforeTheStateCreatesIt()
    {
        var master = Relay.Host();
        EnterRoom();
        Relay.Join(asTester: true);
        var other = Relay.Join();
        var calls = RecordRpcs(other);
        UpdatePackage(new("mine", "queued"), null);

        master.Disconnect();

        Until(() => calls.Exists(call => call.Name == "RoomUserDeleted"));
        // The new master is 2 and the other peer 4; the tester, 3, is left out. The state is built
        // from the players present, since the old master never sent one.
        Assert.Equal([2, 4], Data!.users.Select(user => user.id));
        Assert.Contains("queued", (string)calls.Single(call => call.Name == "RoomInfoChanged").Arguments.Items[0]!);
    }

    [Fact]
    public void ANewMasterAdmitsAJoinerThatTheOldOneNeverGreeted()
    {
        var master = Relay.Host();
        EnterRoom();
        SendRpc(master, RoomView, "RoomInfoChanged", MastersState);
        Settle(master);
        // The host is a bare peer and sends no state by itself, so Late is in the room but missing
        // from the users until the role changes hands.
        var calls = RecordRpcs(Relay.Join("Late"));

        master.Disconnect();

        Until(() => calls.Exists(call => call.Name == "RoomInfoChanged"));
        Assert.Contains(Data!.users, user => user is { id: 3, name: "Late" });
    }

    private sealed class Listener(RoomType type) : IRoomUpdateListener
    {
        public List<bool> Deliveries { get; } = [];

        /// <summary>
        /// Decides which rooms' updates reach this listener.
        /// </summary>
        public IReadOnlyList<RoomType> ControlledTypes() => [type];

        public bool CheckNull() => false;

        public void RoomInfoUpdated(Info info, bool firstInitialization) => Deliveries.Add(firstInitialization);
    }
}
