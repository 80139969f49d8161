/*
 * Runs room clients against a real relay on loopback and checks what they hear, from whom and in
 * what order. A typical test takes clients from the shared TestRelay, attaches Record or
 * RecordObjects before anything of interest is sent, acts through one client, then pumps them all
 * with Flush or Until before it asserts. Actor numbers follow the order of joining, so the host is
 * 1 and the first guest 2. That nothing arrived can be asserted only after a Flush from the
 * sender, whose marker comes behind its earlier reliable messages.
 */
using System.Net;
using Velk.Playthroughs.Rooms;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Tests.Rooms;

public sealed class RelayTests : IDisposable
{
    private const byte Code = 7;

    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAndTheSenderIsStamped()
    {
        var host = relay.Host();
        var guest = relay.Join();
        var heard = Record(host);
        object?[] values = [1, 1f, 1.0, true, "é", null, new[] { 1, -2 }, new byte[] { 3 }, Vector3.UnitY, Quaternion.Identity];

        // The enum goes last and is expected back as the plain number 2, while the ten values
        // before it must return with their own types.
        guest.RaiseEvent(Code, ValueList.Of([.. values, Receivers.Master]));

        relay.Flush(guest, host);
        Assert.Equal([.. values, 2], heard.Single().Values);
        Assert.Equal(2, heard.Single().Sender);
    }

    /// <summary>
    /// Client 2 sends in each case. Others leaves out the sender, All includes it, and Master gives
    /// the host alone. A list of actors narrows All: 3, 3, 9 reaches actor 3 once, so the repeat is
    /// dropped and the absent 9 is ignored.
    /// </summary>
    [Theory]
    [InlineData(Receivers.Others, null, new[] { 1, 3 })]
    [InlineData(Receivers.All, null, new[] { 1, 2, 3 })]
    [InlineData(Receivers.Master, null, new[] { 1 })]
    [InlineData(Receivers.All, new[] { 3, 3, 9 }, new[] { 3 })]
    public void AMessageReachesWhomItIsFor(Receivers to, int[]? actors, int[] expected)
    {
        RoomsClient[] clients = [relay.Host(), relay.Join(), relay.Join()];
        var heard = clients.Select(Record).ToList();

        clients[1].Relay(new RawEvent(Code, ValueList.Empty), to, actors);

        // Flushes to the sender as well, so that a copy delivered to the wrong client is already
        // in its list.
        Array.ForEach(clients, client => relay.Flush(clients[1], client));
        // Writes one actor number per message heard, index 0 being actor 1. A double delivery to
        // actor 3 would show as 3, 3.
        Assert.Equal(expected, heard.SelectMany((messages, index) => messages.Select(_ => index + 1)));
    }

    [Fact]
    public void ReliableMessagesReachEveryoneInOneOrderOverABadNetwork()
    {
        const int Each = 200;
        using var proxy = new LossyProxy(relay.Server.Port);
        RoomsClient[] clients = [relay.Host(port: proxy.Port), relay.Join(port: proxy.Port), relay.Join(port: proxy.Port)];
        var heard = clients.Select(Record).ToList();

        for (var i = 0; i < Each; i++)
            Array.ForEach(clients, client => client.RaiseEvent(Code, ValueList.Of(i), Receivers.All));

        // Receivers.All includes the sender, so each client must hear 200 x 3 = 600 messages.
        relay.Until(() => heard.All(messages => messages.Count == Each * clients.Length));
        var orders = heard.Select(messages => messages.Select(message => (message.Sender, message.Values[0])).ToList()).ToList();
        // Matching counts are not enough: messages of different senders must also be interleaved
        // alike for all clients.
        Assert.All(orders, order => Assert.Equal(orders[0], order));
        Assert.InRange(clients[0].Time - clients[1].Time, -0.25, 0.25);
    }

    [Fact]
    public void TheLargestMessageArrivesWhole()
    {
        var host = relay.Host();
        var guest = relay.Join();
        var heard = Record(guest);
        // Each x takes one byte in UTF-8, and the 16 bytes left below the limit make room for what
        // is encoded around the text.
        var text = new string('x', RoomsProtocol.MaxPayloadBytes - 16);

        host.RaiseEvent(Code, ValueList.Of(text));

        relay.Flush(host, guest);
        Assert.Equal(text, heard.Single().Values[0]);
    }

    [Fact]
    public void WhenTheMasterLeavesATesterIsPassedOverAndTheSwitchComesFirst()
    {
        var host = relay.Host();
        // The tester becomes actor 2, next in line after the host, so a switch to 3 proves that it
        // was passed over.
        relay.Join(asTester: true);
        var third = relay.Join();
        var story = new List<string>();
        third.MasterSwitched += master => story.Add($"master {master.ActorNumber}");
        third.PlayerLeft += player => story.Add($"left {player.ActorNumber}");

        host.Disconnect();

        relay.Until(() => story.Count == 2);
        // The switch must be raised first, so that a PlayerLeft handler already finds the new
        // master in place.
        Assert.Equal(["master 3", "left 1"], story);
        // The newcomer gets 4, which shows that the departed host's number 1 is not handed out
        // again.
        Assert.Equal(4, relay.Join().LocalPlayer.ActorNumber);
    }

    [Fact]
    public void OnlyTheNextInLineTakesOverAndOnlyFromASilentMaster()
    {
        RoomsClient[] clients = [relay.Host(), relay.Join(), relay.Join()];
        var switches = new List<int>();
        clients[2].MasterSwitched += master => switches.Add(master.ActorNumber);
        // Makes the host heard from just before actor 2 claims, so this claim meets a master that
        // is not silent.
        relay.Flush(clients[0], clients[1]);
        clients[1].ClaimMaster();
        relay.Flush(clients[1], clients[2]);
        Assert.Empty(switches);

        var lastWord = clients[2].Time;
        // Lets the room clock advance by more than 2.5 while the test raises no event from the
        // host, so that it counts as silent.
        relay.Until(() => clients[2].Time > lastWord + 2.5);
        clients[2].ClaimMaster();
        // Actor 3 claims out of turn, and the Flush makes sure the relay has handled that before
        // actor 2 claims. A single switch to 2 then proves the first claim was refused.
        relay.Flush(clients[2], clients[1]);
        clients[1].ClaimMaster();

        relay.Until(() => switches.Count > 0 && !clients[0].IsMaster);
        Assert.Equal([2], switches);
    }

    [Fact]
    public void WhatAGuestHasNoRightToIsUndoneAndReachesNobody()
    {
        var host = relay.Host();
        var hostsObject = Object(actor: 1, index: 0);
        host.SendInRoom(new CreateObject(hostsObject));
        var guest = relay.Join();
        // Delivers the host's object before the recorders are attached, so both lists start empty.
        relay.Flush(host, guest);
        var (hostSaw, guestSaw) = (RecordObjects(host), RecordObjects(guest));
        var roomObject = Object(actor: 2, index: 0) with { IsRoomObject = true };

        guest.SendInRoom(new CreateObject(roomObject));
        guest.SendInRoom(new CreateObject(Object(actor: 1, index: 5)));
        guest.SendInRoom(new DestroyObject(hostsObject.Id));
        guest.SendInRoom(new TransferObject(hostsObject.Id, Owner: 2));
        guest.SendInRoom(new ChangeRoom(new PropertyTable { ["Available"] = false }, IsOpen: false));

        // The first Flush shows that the relay has dealt with the guest's requests, and the second
        // that its corrections have reached the guest. The order matters.
        relay.Flush(guest, host);
        relay.Flush(host, guest);
        Assert.Empty(hostSaw);
        // The guest's room object is taken away again, the host's object comes back after the
        // refused destroy, and its owner is set back to 1. The object with an id from actor 1's
        // range and the room change add no entry.
        Assert.Equal([$"-{roomObject.Id}", $"+{hostsObject.Id}", $"{hostsObject.Id}>1"], guestSaw);
        Assert.True(host.CurrentRoom!.IsOpen);
        Assert.False(host.CurrentRoom.Properties.Contains("Available"));
    }

    [Fact]
    public void ALateJoinerGetsTheObjectsThatOutlivedTheirCreator()
    {
        var host = relay.Host();
        var guest = relay.Join();
        var (own, ofRoom) = (Object(actor: 1, index: 0), Object(actor: 1, index: 1) with { IsRoomObject = true });
        var guestSaw = RecordObjects(guest);
        host.SendInRoom(new CreateObject(own));
        host.SendInRoom(new CreateObject(ofRoom));
        host.SendInRoom(new TransferObject(ofRoom.Id, Owner: 1));
        host.LeaveRoom();
        // The host's departure must be settled before the late client joins, or it could still be
        // sent the host's own object.
        relay.Until(() => guest.CurrentRoom!.PlayerCount == 1);

        // Connects by hand instead of through Join, because the recorder must be attached before
        // joining brings in the objects.
        var late = relay.Connect();
        var lateSaw = RecordObjects(late);
        late.JoinRoom(TestRelay.RoomName);
        relay.Until(() => late.IsInRoom);
        relay.Flush(guest, late);

        // When the creator leaves, the room object passes to owner 0 and the creator's own object
        // is destroyed. The late joiner sees one creation and no replay of the transfers.
        Assert.Equal([$"+{own.Id}", $"+{ofRoom.Id}", $"{ofRoom.Id}>1", $"{ofRoom.Id}>0", $"-{own.Id}"], guestSaw);
        Assert.Equal([$"+{ofRoom.Id}"], lateSaw);
    }

    [Fact]
    public void MalformedMessagesHarmNobody()
    {
        var host = relay.Host();
        var guest = relay.Join();
        var heard = Record(host);
        IRequest[] malformed =
        [
            new Relay(Receivers.Others, null, null!),
            new Relay((Receivers)9, null, RoomsProtocol.Encode(new RawEvent(Code, ValueList.Empty))),
            new Relay(Receivers.Others, null, [0x92, 0x02, 0xdd, 0x7f, 0xff, 0xff, 0xff]),
            new Relay(Receivers.Others, null, RoomsProtocol.Encode(new StreamBatch(1, [null!]))),
            new ChangePlayer(new PlayerProfile(null!, new PropertyTable())),
            new ChangePlayer(new PlayerProfile("Big", new PropertyTable { ["ballast"] = new byte[5000] })),
            new CreateObject(null!),
            new CreateRoom(null!, null!, null!, null!),
        ];

        Array.ForEach(malformed, request => guest.SendInRoom(request));

        // The marker can get through only if the guest is still in the room, so this also proves
        // that the malformed requests did not cost it its place.
        relay.Flush(guest, host);
        Assert.Empty(heard);
        // The oversized profile carried a valid name, so the old name shows that the profile was
        // refused as a whole.
        Assert.Equal("Guest", host.CurrentRoom!.FindPlayer(2)!.NickName);
    }

    [Fact]
    public void DamagedBytesDecodeToNothingOrToAMessageButNeverThrow()
    {
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(1);
        var valid = RoomsProtocol.Encode(new CreateRoom(
            new RoomSettings("room", true, true, 10, new PropertyTable { ["at"] = Vector3.One, ["ids"] = new[] { 1, 2 } }),
            ["at"], "", new PlayerProfile("Name", new PropertyTable { ["Team"] = 1 })));

        var wellFormed = Enumerable.Range(0, 3000).Count(_ =>
        {
            var damaged = valid.ToArray();
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            return RoomsProtocol.Decode<IRequest>(damaged)?.IsWellFormed() == true;
        });

        // An exception from Decode or IsWellFormed would already have failed the test. The lower
        // bound shows that some damage, such as a changed letter, still gives a usable message;
        // the upper one that at least 500 of the 3000 were rejected.
        Assert.InRange(wellFormed, 1, 2500);
    }

    [Fact]
    public void AFloodCostsOnlyTheFlooderItsConnection()
    {
        var host = relay.Host();
        var flooder = relay.Join();
        DisconnectCause? cause = null;
        flooder.Disconnected += why => cause = why;

        // The condition itself does the flooding, 100 events per check, and Until dispatches in
        // between so that the disconnect can be noticed. RaiseEvent is still called after that, so
        // it must not throw on a closed client.
        relay.Until(() =>
        {
            for (var i = 0; i < 100; i++)
                flooder.RaiseEvent(Code, ValueList.Empty);
            return cause is not null;
        });

        Assert.Equal(DisconnectCause.TooManyMessages, cause);
        relay.Until(() => host.CurrentRoom!.PlayerCount == 1);
    }

    [Fact]
    public void ConnectingToASilentAddressGivesUpWithACause()
    {
        using var proxy = new LossyProxy(relay.Server.Port) { IsCut = true };
        var client = relay.Connect();
        // Connect registers the client for dispatching and disposal but also connects it to the
        // real server. It is closed before the handler is attached, which keeps that first cause
        // out of the list.
        client.Disconnect();
        var causes = new List<DisconnectCause>();
        client.Disconnected += causes.Add;
        client.Server = new DnsEndPoint(relay.Address.Host, proxy.Port);

        client.Connect();

        relay.Until(() => client.State == ClientState.Disconnected);
        Assert.Equal([DisconnectCause.ServerUnreachable], causes);
    }

    [Fact]
    public void OfflineModeDropsTheConnectionQuietlyAndHasAWorkingRoom()
    {
        var host = relay.Host();
        var client = relay.Join("Ada");
        var story = new List<string>();
        client.Disconnected += cause => story.Add(cause.ToString());
        client.ConnectedToMaster += () => story.Add("connected");
        var heard = Record(client);

        client.SetOffline(true);
        client.CreateRoom("alone", new RoomOptions());
        // Waits for the relay too: the host must see the client gone although the client itself
        // reports no disconnect.
        relay.Until(() => client.IsInRoom && host.CurrentRoom!.PlayerCount == 1);
        client.RaiseEvent(Code, ValueList.Of("others"));
        client.RaiseEvent(Code, ValueList.Of("all"), Receivers.All);
        client.Dispatch();

        // Alone in the offline room, the client has no others to reach, so only the event for all
        // comes back to it.
        Assert.Equal("all", heard.Single().Values[0]);
        Assert.Equal((true, 1, "Ada"), (client.IsMaster, client.LocalPlayer.ActorNumber, client.LocalPlayer.NickName));
        client.Disconnect();
        client.Dispatch();
        Assert.False(client.IsOffline);
        // Going offline reports a connection but no cause. ClosedByClient comes from the explicit
        // Disconnect, which also ends offline mode.
        Assert.Equal(["connected", "ClosedByClient"], story);
    }

    private static ObjectRecord Object(int actor, int index) =>
        new(ViewIds.FirstOf(actor) + index, 1, "Crate", Vector3.Zero, Quaternion.Identity, actor, IsRoomObject: false);

    private static List<(int Sender, IReadOnlyList<object?> Values)> Record(RoomsClient client)
    {
        var heard = new List<(int, IReadOnlyList<object?>)>();
        client.EventReceived += (raw, sender) =>
        {
            // Skips the marker events of Flush, which would otherwise be counted as messages.
            if (raw.Code == Code)
                heard.Add((sender.ActorNumber, raw.Content.Items));
        };
        return heard;
    }

    /// <summary>
    /// Writes object events as short text in order of arrival: +id for created, -id for destroyed,
    /// id&gt;owner for transferred.
    /// </summary>
    private static List<string> RecordObjects(RoomsClient client)
    {
        var seen = new List<string>();
        client.ObjectCreated += record => seen.Add($"+{record.Id}");
        client.ObjectDestroyed += id => seen.Add($"-{id}");
        client.ObjectTransferred += (id, owner) => seen.Add($"{id}>{owner}");
        return seen;
    }
}
