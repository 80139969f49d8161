/*
 * Passes each message on to the other peers of the sender's room, unread, as a baseline for the
 * real relay. The constructor binds the socket and starts one thread, which polls the network,
 * runs the callbacks and finally stops the manager. The rooms are touched only in those callbacks,
 * so they need no lock.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Velk.Rooms.Protocol;

namespace Velk.Benchmarks.Rooms;

/// <summary>The yardstick: the same library and loop as the real relay, copying bytes to a room and checking nothing.</summary>
internal sealed class BareRelay : IDisposable
{
    private readonly Dictionary<int, List<NetPeer>> rooms = [];
    private readonly NetManager manager;
    private readonly Thread thread;
    /// <summary>
    /// Written by the disposing thread and read by the relay's, so it must be volatile for the loop
    /// to see the change.
    /// </summary>
    private volatile bool stopping;

    public BareRelay()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Seat;
        listener.NetworkReceiveEvent += (peer, reader, _, method) => Pass(peer, reader.GetRemainingBytesSpan(), method);
        manager = Transport.CreateManager(listener);
        // Port 0 lets the system choose a free one. Binding happens before the thread starts, so
        // Port can be read as soon as the constructor returns.
        Transport.Bind(manager, IPAddress.Loopback, port: 0, manual: true);
        thread = new Thread(Run) { IsBackground = true };
        thread.Start();
    }

    public int Port => manager.LocalPort;

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Seat(ConnectionRequest request)
    {
        // The connection data is just the room's number as text, which is what a LoadPlayer sends
        // to a bare relay. The first to name a room creates it.
        var number = int.Parse(request.Data.GetString());
        if (!rooms.TryGetValue(number, out var room))
            rooms[number] = room = [];

        var peer = request.Accept();
        Transport.Tune(peer);
        // Keeping the list on the peer spares Pass a lookup for each message.
        peer.Tag = room;
        room.Add(peer);
    }

    private static void Pass(NetPeer from, ReadOnlySpan<byte> message, DeliveryMethod method)
    {
        foreach (var peer in (List<NetPeer>)from.Tag)
        {
            if (peer != from)
                peer.Send(message, method);
        }
    }

    private void Run()
    {
        var round = Stopwatch.StartNew();
        while (!stopping)
        {
            var elapsed = round.Elapsed;
            round.Restart();
            manager.PollEvents();
            // In manual mode the library has no timer of its own, so it must be told how long the
            // last round took, sleep included.
            manager.ManualUpdate((float)elapsed.TotalMilliseconds);
            Thread.Sleep(1);
        }
        manager.Stop();
    }
}
