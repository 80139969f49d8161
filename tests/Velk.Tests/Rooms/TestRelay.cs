/*
 * Starts a server on a port the system picks and keeps a list of the clients that tests connect to
 * it. Clients raise their events only when dispatched, so Until is the pump: it dispatches all of
 * them, runs the optional step and repeats until its condition holds. Connect, Host, Join and
 * Flush all wait through it, and a client made elsewhere would not be pumped or disposed.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.CompilerServices;
using Velk.Rooms;
using Velk.Rooms.Protocol;
using Velk.Server.Rooms;

namespace Velk.Tests.Rooms;

/// <summary>A real relay on loopback, with any number of clients that have no game behind them.</summary>
internal sealed class TestRelay(Action? step = null) : IDisposable
{
    public const string RoomName = "room_1";

    private const byte MarkerCode = 199;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<RoomsClient> clients = [];

    public RoomsServer Server { get; } = RoomsServer.Start(IPAddress.Loopback, port: 0);

    public DnsEndPoint Address => new("127.0.0.1", Server.Port);

    public bool HasPeerInRoom => clients.Exists(client => client.IsInRoom);

    public RoomsClient Connect(string name = "Peer", int? port = null)
    {
        var client = new RoomsClient { Server = new DnsEndPoint(Address.Host, port ?? Server.Port) };
        clients.Add(client);
        client.SetNickName(name);
        client.Connect();
        Until(() => client.IsConnected);
        return client;
    }

    public RoomsClient Host(RoomOptions? options = null, string room = RoomName, int? port = null)
    {
        var client = Connect("Host", port);
        client.CreateRoom(room, options ?? new RoomOptions());
        Until(() => client.IsInRoom);
        return client;
    }

    public RoomsClient Join(string name = "Guest", bool asTester = false, string room = RoomName, int? port = null)
    {
        var client = Connect(name, port);
        // Set before JoinRoom, so the room knows from the start whether the player is a tester.
        client.SetPlayerProperties(new PropertyTable { [RoomsProtocol.TesterKey] = asTester });
        client.JoinRoom(room);
        Until(() => client.IsInRoom);
        return client;
    }

    /// <summary>Waits until <paramref name="to"/> has all that <paramref name="from"/> has sent reliably so far.</summary>
    public void Flush(RoomsClient from, RoomsClient to)
    {
        var arrived = false;
        void Watch(RawEvent raw, RoomPlayer _) => arrived |= raw.Code == MarkerCode;

        to.EventReceived += Watch;
        // Addresses the marker to one actor, so other clients do not see it. Both clients must
        // share a room.
        from.RaiseEvent(MarkerCode, ValueList.Empty, [to.LocalPlayer.ActorNumber]);
        Until(() => arrived);
        to.EventReceived -= Watch;
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // The condition's source text is captured by the compiler, so a timeout after 30
            // seconds names what was awaited.
            Assert.True(waited.Elapsed < Patience, $"Never came true: {what}");
            foreach (var client in clients)
                client.Dispatch();
            step?.Invoke();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        // Clients go first, while the server they are connected to is still running.
        clients.ForEach(client => client.Dispose());
        Server.Dispose();
    }
}
