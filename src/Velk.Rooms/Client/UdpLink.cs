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

    private readonly NetManager _manager;
    private readonly Task<IPAddress[]> _lookup;
    private readonly int _port;
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly Queue<INotice> _received = [];
    private NetPeer? _peer;
    private bool _hasConnected;

    public UdpLink(DnsEndPoint server)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += _ => _hasConnected = true;
        listener.PeerDisconnectedEvent += (_, info) => EndedBy ??= CauseOf(info);
        listener.NetworkReceiveEvent += (_, reader, _, _) => Receive(reader);

        _manager = Transport.CreateManager(listener);
        _manager.ReconnectDelay = ConnectRetryMs;
        _manager.MaxConnectAttempts = ConnectTimeoutMs / ConnectRetryMs;
        _manager.ReceivePollingTime = ReceiveWaitMicroseconds;
        _lookup = Dns.GetHostAddressesAsync(server.Host);
        _port = server.Port;
    }

    public DisconnectCause? EndedBy { get; private set; }

    public void Send(IRequest request, bool reliable)
    {
        if (_peer is null)
            return;

        Transport.Send(_peer, RoomsProtocol.Encode(request), reliable);
        _manager.TriggerUpdate();
    }

    public void Poll(Queue<INotice> inbox)
    {
        if (_peer is null && EndedBy is null && _lookup.IsCompleted)
            Dial();
        if (_peer is not null)
            _manager.PollEvents();
        if (!_hasConnected && _age.ElapsedMilliseconds > ConnectTimeoutMs)
            EndedBy ??= DisconnectCause.ServerUnreachable;

        while (_received.TryDequeue(out var notice))
            inbox.Enqueue(notice);
    }

    public void Dispose() => _manager.Stop(sendDisconnectMessages: true);

    private void Dial()
    {
        var found = _lookup.IsCompletedSuccessfully ? _lookup.Result : [];
        var server = found.MinBy(address => address.AddressFamily != AddressFamily.InterNetwork);
        if (server is null || !Transport.Bind(_manager, LocalAddressFor(server), port: 0, manual: false))
        {
            EndedBy = DisconnectCause.ServerUnreachable;
            return;
        }

        _age.Restart();
        _peer = _manager.Connect(new IPEndPoint(server, _port), RoomsProtocol.ConnectionKey);
        Transport.Tune(_peer);
    }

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
            _received.Enqueue(notice);
        else
            Log.Warning("<UdpLink> [Receive] Dropped a malformed message from the server");
    }

    private static DisconnectCause CauseOf(DisconnectInfo info)
    {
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
