using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Velk.Rooms.Protocol;

namespace Velk.Benchmarks.Rooms;

/// <summary>The yardstick: the same library and loop as the real relay, copying bytes to a room and checking nothing.</summary>
internal sealed class BareRelay : IDisposable
{
    private readonly Dictionary<int, List<NetPeer>> _rooms = [];
    private readonly NetManager _manager;
    private readonly Thread _thread;
    private volatile bool _stopping;

    public BareRelay()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Seat;
        listener.NetworkReceiveEvent += (peer, reader, _, method) => Pass(peer, reader.GetRemainingBytesSpan(), method);
        _manager = Transport.CreateManager(listener);
        Transport.Bind(_manager, IPAddress.Loopback, port: 0, manual: true);
        _thread = new Thread(Run) { IsBackground = true };
        _thread.Start();
    }

    public int Port => _manager.LocalPort;

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
    }

    private void Seat(ConnectionRequest request)
    {
        var number = int.Parse(request.Data.GetString());
        if (!_rooms.TryGetValue(number, out var room))
            _rooms[number] = room = [];

        var peer = request.Accept();
        Transport.Tune(peer);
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
        while (!_stopping)
        {
            var elapsed = round.Elapsed;
            round.Restart();
            _manager.PollEvents();
            _manager.ManualUpdate((float)elapsed.TotalMilliseconds);
            Thread.Sleep(1);
        }
        _manager.Stop();
    }
}
