using System.Net;
using LiteNetLib;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Server.Rooms;

/// <summary>One client of the relay, and the bounds on what it may send and leave unread.</summary>
internal sealed class Connection(NetPeer peer, double now)
{
    private const int MessagesPerSecond = 500;
    private const int BytesPerSecond = RoomsProtocol.MaxMessageBytes;

    /// <summary>Messages bunch up behind a lost packet or a hitch, and then come all at once.</summary>
    private const int BurstSeconds = 5;

    private const int MaxBacklogPackets = 16_384;

    private readonly TokenBucket messageRate = new(MessagesPerSecond, MessagesPerSecond * BurstSeconds, now);
    private readonly TokenBucket byteRate = new(BytesPerSecond, BytesPerSecond * BurstSeconds, now);

    public IPAddress Address => peer.Address;

    public int MalformedMessages { get; set; }

    /// <summary>Its place in a room, while it has one.</summary>
    public Member? Member { get; set; }

    /// <summary>Set once the connection is to be dropped. That happens between messages, never in the middle of one.</summary>
    public DisconnectCause? Verdict { get; private set; }

    /// <summary>Whether an incoming message is within the rates.</summary>
    public bool Admit(int bytes, bool reliable, double now)
    {
        if (Verdict is not null)
            return false;
        if (messageRate.TryTake(1, now) && byteRate.TryTake(bytes, now))
            return true;

        // Skipping a reliable message would leave the sender with a different room from everyone else's.
        if (reliable)
            Verdict = DisconnectCause.TooManyMessages;
        return false;
    }

    public void Send(INotice notice, bool reliable = true) => Send(RoomsProtocol.Encode(notice), reliable);

    public void Send(byte[] notice, bool reliable = true)
    {
        if (Verdict is not null)
            return;

        if (peer.GetPacketsCountInReliableQueue(0, ordered: true) > MaxBacklogPackets)
            Verdict = DisconnectCause.ConnectionTooSlow;
        else
            Transport.Send(peer, notice, reliable);
    }

    public void Drop(DisconnectCause cause) => peer.Disconnect([(byte)cause]);
}
