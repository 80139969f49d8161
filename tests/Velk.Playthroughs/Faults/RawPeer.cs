using System.Collections.Concurrent;
using LiteNetLib;
using Velk.Rooms.Protocol;

namespace Velk.Playthroughs.Faults;

/// <summary>A connection to the relay that sends whatever bytes it is given, as a hostile client could.</summary>
internal sealed class RawPeer : IDisposable
{
    private const int PatienceMs = 10_000;

    private readonly NetManager manager;
    private readonly ConcurrentQueue<INotice> notices = [];
    private NetPeer? server;

    public RawPeer(int port)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            if (RoomsProtocol.Decode<INotice>(reader.GetRemainingBytes()) is { } notice)
                notices.Enqueue(notice);
        };
        manager = Transport.CreateManager(listener);
        manager.UnsyncedEvents = true;
        manager.Start();
        server = manager.Connect("127.0.0.1", port, RoomsProtocol.ConnectionKey);
    }

    /// <summary>Whether the relay still keeps this connection; it drops those that break its limits.</summary>
    public bool IsConnected => server?.ConnectionState == ConnectionState.Connected;

    /// <summary>Joins a room by name, and answers whether the relay let it in.</summary>
    public bool Join(string room)
    {
        var waited = 0;
        for (; !IsConnected && waited < PatienceMs; waited += 10)
            Thread.Sleep(10);
        Send(RoomsProtocol.Encode(new JoinRoom(room, "", new PlayerProfile("Fuzzer", new PropertyTable()))));
        for (; waited < PatienceMs; waited += 10)
        {
            while (notices.TryDequeue(out var notice))
            {
                if (notice is RoomJoined or RoomRefused)
                    return notice is RoomJoined;
            }
            Thread.Sleep(10);
        }

        return false;
    }

    /// <summary>Hands the bytes to the connection, and answers false when it has none to hand them to.</summary>
    public bool Send(byte[] bytes, bool reliable = true)
    {
        if (server is null || !IsConnected)
            return false;

        Transport.Send(server, bytes, reliable);
        return true;
    }

    /// <summary>Waits until the relay has taken all that was sent reliably.</summary>
    public void Flush()
    {
        for (var waited = 0; IsConnected && server!.GetPacketsCountInReliableQueue(0, ordered: true) > 0 && waited < PatienceMs; waited += 10)
            Thread.Sleep(10);
    }

    public void Dispose()
    {
        manager.Stop(sendDisconnectMessages: true);
        server = null;
    }
}
