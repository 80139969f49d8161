/*
 * Runs a connection from name lookup to disconnect, driven by repeated calls to Poll. The
 * constructor starts the lookup, Poll dials once it completes, and later polls pump the library's
 * events into a queue and empty that into the inbox. The queue has no lock, so the handlers must
 * run inside PollEvents, on the polling thread. The first cause stored in EndedBy stays.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Velk.Rooms.Protocol;

namespace Velk.Rooms.Client;

/// <summary>
/// A connection to the relay. The library's threads keep it alive through a long scene load, but nothing reaches the
/// game except through <see cref="Poll"/>.
/// </summary>
internal sealed class UdpLink : ILink
{
    private const int ConnectTimeoutMs = 5000;
    private const int ConnectRetryMs = 250;

    /// <summary>Closing waits for the receiving thread, so that one must look up often.</summary>
    private const int ReceiveWaitMicroseconds = 10_000;

    private readonly NetManager manager;
    private readonly Task<IPAddress[]> lookup;
    private readonly int serverPort;
    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Queue<INotice> received = [];
    private NetPeer? peer;
    private bool hasConnected;

    public UdpLink(DnsEndPoint server)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += _ => hasConnected = true;
        listener.PeerDisconnectedEvent += (_, info) => EndedBy ??= CauseOf(info);
        listener.NetworkReceiveEvent += (_, reader, _, _) => Receive(reader);

        manager = Transport.CreateManager(listener);
        manager.ReconnectDelay = ConnectRetryMs;
        // 5000 / 250 gives 20 attempts, which matches the library's patience to the timeout in
        // Poll.
        manager.MaxConnectAttempts = ConnectTimeoutMs / ConnectRetryMs;
        manager.ReceivePollingTime = ReceiveWaitMicroseconds;
        lookup = Dns.GetHostAddressesAsync(server.Host);
        serverPort = server.Port;
    }

    public DisconnectCause? EndedBy { get; private set; }

    public void Send(IRequest request, bool reliable)
    {
        // Until Dial has made a peer, requests are dropped and not kept for later.
        if (peer is null)
            return;

        Transport.Send(peer, RoomsProtocol.Encode(request), reliable);
        manager.TriggerUpdate();
    }

    public void Poll(Queue<INotice> inbox)
    {
        // Dial runs once at most, because it leaves either a peer or a cause behind.
        if (peer is null && EndedBy is null && lookup.IsCompleted)
            Dial();
        if (peer is not null)
            manager.PollEvents();
        // Checked after PollEvents, so a connection reported in this very call still counts. Dial
        // restarts the clock, so the lookup and the connecting get 5 seconds each.
        if (!hasConnected && age.ElapsedMilliseconds > ConnectTimeoutMs)
            EndedBy ??= DisconnectCause.ServerUnreachable;

        // Runs even when the link has ended, so messages that came before the disconnect are still
        // delivered.
        while (received.TryDequeue(out var notice))
            inbox.Enqueue(notice);
    }

    public void Dispose() => manager.Stop(sendDisconnectMessages: true);

    private void Dial()
    {
        // A failed lookup counts as no addresses, since reading its Result would throw.
        var found = lookup.IsCompletedSuccessfully ? lookup.Result : [];
        // False sorts before true, so the first IPv4 address wins and IPv6 serves only when there
        // is none. An empty list gives null.
        var server = found.MinBy(address => address.AddressFamily != AddressFamily.InterNetwork);
        if (server is null || !Transport.Bind(manager, LocalAddressFor(server), port: 0, manual: false))
        {
            EndedBy = DisconnectCause.ServerUnreachable;
            return;
        }

        age.Restart();
        peer = manager.Connect(new IPEndPoint(server, serverPort), RoomsProtocol.ConnectionKey);
        Transport.Tune(peer);
    }

    /// <summary>
    /// The socket must be bound in the server's address family, and a loopback server gets a
    /// loopback socket.
    /// </summary>
    private static IPAddress LocalAddressFor(IPAddress server) => (server.AddressFamily, IPAddress.IsLoopback(server)) switch
    {
        (AddressFamily.InterNetwork, true) => IPAddress.Loopback,
        (AddressFamily.InterNetwork, false) => IPAddress.Any,
        (_, true) => IPAddress.IPv6Loopback,
        (_, false) => IPAddress.IPv6Any,
    };

    private void Receive(NetPacketReader reader)
    {
        if (RoomsProtocol.Decode<INotice>(reader.GetRemainingBytesMemory()) is { } notice)
            received.Enqueue(notice);
        else
            DeviceLog.Warning("<UdpLink> [Receive] Dropped a malformed message from the server");
    }

    private static DisconnectCause CauseOf(DisconnectInfo info)
    {
        // A single byte sent along with the disconnect states the cause and outranks the library's
        // own reason. Any other length falls through to the mapping below.
        if (info.AdditionalData is { IsNull: false, AvailableBytes: 1 } stated)
            return (DisconnectCause)stated.GetByte();

        return info.Reason switch
        {
            DisconnectReason.Timeout or DisconnectReason.PeerNotFound => DisconnectCause.ConnectionTimeout,
            DisconnectReason.RemoteConnectionClose => DisconnectCause.ServerShutDown,
            _ => DisconnectCause.ServerUnreachable,
        };
    }
}
