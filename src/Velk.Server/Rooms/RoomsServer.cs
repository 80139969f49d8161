/*
 * Runs the UDP relay for rooms on one background thread, from Start until Dispose. Each round
 * polls the network, which calls Admit, Open, Receive and Close, then ticks the switchboard and
 * lets the manager do its timed work. A client must pass Admit, gets a Connection in Open that is
 * kept in the peer's Tag, and has its messages decoded in Receive and handed to the switchboard.
 * Nothing outside that thread may call the switchboard.
 */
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

    /// <summary>Where the clock starts, because clients take a time of 0 or less for "never".</summary>
    private const double FirstSecond = 1000;

    private readonly NetManager manager;
    private readonly Switchboard switchboard;
    private readonly Action<string> log;
    private readonly Thread thread;
    private readonly Stopwatch uptime = Stopwatch.StartNew();
    /// <summary>
    /// Written by the disposing thread and read by the relay thread, so it is volatile to let the
    /// loop see the change.
    /// </summary>
    private volatile bool stopping;

    private RoomsServer(Action<string> log)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += Open;
        listener.PeerDisconnectedEvent += Close;
        listener.NetworkReceiveEvent += Receive;

        this.log = log;
        manager = Transport.CreateManager(listener);
        switchboard = new Switchboard(() => Now);
        thread = new Thread(Run) { Name = "Rooms relay", IsBackground = true };
    }

    public int Port => manager.LocalPort;

    /// <summary>
    /// Comes from a stopwatch, so setting the system clock cannot move it back; 2.5 seconds after
    /// the start it reads 1002.5.
    /// </summary>
    private double Now => FirstSecond + uptime.Elapsed.TotalSeconds;

    /// <summary>Starts a relay. Port 0 takes any free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static RoomsServer Start(IPAddress address, int port, Action<string>? log = null)
    {
        var server = new RoomsServer(log ?? Console.Error.WriteLine);
        // Binding before the thread starts lets a taken port reach the caller as an exception.
        if (!Transport.Bind(server.manager, address, port, manual: true))
            throw new IOException($"The rooms relay cannot listen on UDP {new IPEndPoint(address, port)}.");

        server.thread.Start();
        return server;
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Run()
    {
        var previous = Now;
        while (!stopping)
        {
            var now = Now;
            // In manual mode the manager has no clock of its own, so it must be told the time that
            // really passed, sleep and work included.
            Serve(elapsedSeconds: now - previous);
            previous = now;
            Thread.Sleep(manager.ConnectedPeersCount > 0 ? BusyPauseMs : IdlePauseMs);
        }
        manager.Stop(sendDisconnectMessages: true);
    }

    private void Serve(double elapsedSeconds)
    {
        try
        {
            manager.PollEvents();
            switchboard.Tick();
            manager.ManualUpdate((float)TimeSpan.FromSeconds(elapsedSeconds).TotalMilliseconds);
        }
        catch (Exception exception)
        {
            // An exception that left this thread would end the process. The steps after the failed
            // one wait for the next round.
            log($"The rooms relay failed in one round and carries on: {exception}");
        }
    }

    private void Admit(ConnectionRequest request)
    {
        if (!request.Data.TryGetString(out var key) || key != RoomsProtocol.ConnectionKey)
            request.Reject([(byte)DisconnectCause.VersionMismatch]);
        else if (manager.ConnectedPeersCount >= MaxConnections)
            request.Reject([(byte)DisconnectCause.ServerFull]);
        else
            request.Accept();
    }

    private void Open(NetPeer peer)
    {
        Transport.Tune(peer);
        var connection = new Connection(peer, Now);
        peer.Tag = connection;
        switchboard.Add(connection);
    }

    private void Close(NetPeer peer, DisconnectInfo info)
    {
        // A peer that was never opened has no connection to remove.
        if (peer.Tag is Connection connection)
            switchboard.Remove(connection);
    }

    private void Receive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        var reliable = method != DeliveryMethod.Unreliable;
        if (peer.Tag is not Connection connection || !connection.Admit(reader.AvailableBytes, reliable, Now))
            return;

        // Caught per message, so that one failure does not cut short the polling of the others.
        try
        {
            var request = RoomsProtocol.Decode<IRequest>(reader.GetRemainingBytesMemory());
            // A message that decodes to null counts as malformed too. Only the first on a
            // connection is logged, so a flood of them cannot fill the log.
            if (request?.IsWellFormed() == true)
                switchboard.Handle(connection, request, reliable);
            else if (++connection.MalformedMessages == 1)
                log($"The rooms relay drops malformed messages from {peer.Address}.");
        }
        catch (Exception exception)
        {
            log($"The rooms relay failed on a message from {peer.Address}: {exception}");
        }
    }
}
