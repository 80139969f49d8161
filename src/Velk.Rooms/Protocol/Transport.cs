using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Velk.Rooms.Protocol;

/// <summary>The UDP settings that both ends of a connection use.</summary>
public static class Transport
{
    /// <summary>Small enough for any route, and large enough that a message of the largest size has few fragments.</summary>
    private const int MtuBytes = 1200;

    private const int FragmentHeaderBytes = NetConstants.FragmentedHeaderTotalSize;

    /// <summary>A lost packet holds up all that follow it, so it is sent again sooner than the library would.</summary>
    private const float ResendAfterRoundTrips = 1.25f;

    /// <summary>Bounds one round of receiving in manual mode, so that a flood cannot keep the thread from sending.</summary>
    private const int MaxPacketsPerRound = 2048;

    public static NetManager CreateManager(INetEventListener listener) => new(listener)
    {
        AutoRecycle = true,
        DisconnectTimeout = RoomsProtocol.SilenceTimeoutMs,
        MaxPacketPerManualReceive = MaxPacketsPerRound,
        MtuOverride = MtuBytes,
        MaxFragmentsCount = RoomsProtocol.MaxMessageBytes / (MtuBytes - FragmentHeaderBytes) + 1,
    };

    /// <summary>Opens the socket on one address. In manual mode the caller's thread does all the work.</summary>
    public static bool Bind(NetManager manager, IPAddress address, int port, bool manual)
    {
        manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        if (!manager.IPv6Enabled)
            return manager.Start(address, IPAddress.IPv6Loopback, port, manual);

        // The library always opens an IPv4 socket too: it must be no more open than the address asked for.
        var companion = address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        return manager.Start(companion, address, port, manual);
    }

    public static void Tune(NetPeer peer) => peer.ResendRttMultiplier = ResendAfterRoundTrips;

    /// <summary>Sends a message. One that is too large for a single packet goes reliably, whatever was asked.</summary>
    public static void Send(NetPeer peer, ReadOnlySpan<byte> message, bool reliable)
    {
        var unreliable = !reliable && message.Length <= peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);
        peer.Send(message, unreliable ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
    }
}
