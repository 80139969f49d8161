using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>
/// The rooms relay over UDP. One thread of its own receives, decides and sends, so nothing behind it needs a lock and
/// every player sees a room's messages in the same order.
/// </summary>
public sealed class RoomsServer : IDisposable
{
    private const int MaxConnections = 4096;
    private const int BusyPauseMs = 1;
    private const int IdlePauseMs = 20;

    /// <summary>Bounds one round of receiving, so that a flood cannot keep the thread from sending.</summary>
    private const int MaxPacketsPerRound = 2048;

    /// <summary>Where the clock starts, because clients take a time of 0 or less for "never".</summary>
    private const double FirstSecond = 1000;

    private readonly NetManager _manager;
    private readonly Switchboard _switchboard;
    private readonly Action<string> _log;
    private readonly Thread _thread;
    private readonly Stopwatch _uptime = Stopwatch.StartNew();
    private volatile bool _stopping;

    private RoomsServer(Action<string> log)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += Open;
        listener.PeerDisconnectedEvent += Close;
        listener.NetworkReceiveEvent += Receive;

        _log = log;
        _manager = Transport.CreateManager(listener);
        _manager.MaxPacketPerManualReceive = MaxPacketsPerRound;
        _switchboard = new Switchboard(() => Now);
        _thread = new Thread(Run) { Name = "Rooms relay", IsBackground = true };
    }

    public int Port => _manager.LocalPort;

    private double Now => FirstSecond + _uptime.Elapsed.TotalSeconds;

    /// <summary>Starts a relay. Port 0 takes any free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static RoomsServer Start(IPAddress address, int port, Action<string>? log = null)
    {
        var server = new RoomsServer(log ?? Console.Error.WriteLine);
        if (!Transport.Bind(server._manager, address, port, manual: true))
            throw new IOException($"The rooms relay cannot listen on UDP {new IPEndPoint(address, port)}.");

        server._thread.Start();
        return server;
    }

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
    }

    private void Run()
    {
        var previous = Now;
        while (!_stopping)
        {
            var now = Now;
            Serve(elapsedSeconds: now - previous);
            previous = now;
            Thread.Sleep(_manager.ConnectedPeersCount > 0 ? BusyPauseMs : IdlePauseMs);
        }
        _manager.Stop(sendDisconnectMessages: true);
    }

    private void Serve(double elapsedSeconds)
    {
        try
        {
            _manager.PollEvents();
            _switchboard.Tick();
            _manager.ManualUpdate((float)TimeSpan.FromSeconds(elapsedSeconds).TotalMilliseconds);
        }
        catch (Exception exception)
        {
            _log($"The rooms relay failed in one round and carries on: {exception}");
        }
    }

    private void Admit(ConnectionRequest request)
    {
        if (!request.Data.TryGetString(out var key) || key != RoomsProtocol.ConnectionKey)
            request.Reject([(byte)DisconnectCause.VersionMismatch]);
        else if (_manager.ConnectedPeersCount >= MaxConnections)
            request.Reject([(byte)DisconnectCause.ServerFull]);
        else
            request.Accept();
    }

    private void Open(NetPeer peer)
    {
        Transport.Tune(peer);
        var connection = new Connection(peer, Now);
        peer.Tag = connection;
        _switchboard.Add(connection);
    }

    private void Close(NetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is Connection connection)
            _switchboard.Remove(connection);
    }

    private void Receive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        var reliable = method != DeliveryMethod.Unreliable;
        if (peer.Tag is not Connection connection || !connection.Admit(reader.AvailableBytes, reliable, Now))
            return;

        try
        {
            var request = RoomsProtocol.Decode<IRequest>(reader.GetRemainingBytesMemory());
            if (request?.IsWellFormed() == true)
                _switchboard.Handle(connection, request, reliable);
            else if (++connection.MalformedMessages == 1)
                _log($"The rooms relay drops malformed messages from {peer.Address}.");
        }
        catch (Exception exception)
        {
            _log($"The rooms relay failed on a message from {peer.Address}: {exception}");
        }
    }
}
