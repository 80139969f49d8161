/*
 * Plays one member of a room over a real loopback connection, to either the bare relay or the real
 * one. It has no thread, so its owner must call Pump often: connecting, being seated and receiving
 * all happen in there. Each update carries its time of sending, and each one received adds a delay
 * to DelaysMs. Comparing those with the Sent counts of the others shows what was lost.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Benchmarks.Rooms;

/// <summary>A player without a game or threads: it sends time-stamped updates, and notes how late the others' arrive.</summary>
internal sealed class LoadPlayer : IDisposable
{
    /// <summary>
    /// The first 8 bytes hold the timestamp, and the other 112 stay zero and only give the update
    /// its size.
    /// </summary>
    private const int UpdateBytes = 120;

    private readonly NetManager manager;
    private readonly NetPeer peer;
    private readonly bool bare;
    private long pumpedAt = Stopwatch.GetTimestamp();

    /// <param name="bare">Whether the relay is the <see cref="BareRelay"/>, which speaks no protocol.</param>
    public LoadPlayer(int port, bool bare, int room, bool createsRoom)
    {
        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += _ => Enter($"room_{room}", createsRoom);
        listener.NetworkReceiveEvent += (_, reader, _, _) => Receive(reader.GetRemainingBytesMemory());
        this.bare = bare;
        manager = Transport.CreateManager(listener);
        Transport.Bind(manager, IPAddress.Loopback, port: 0, manual: true);
        // The bare relay reads the room's number from the connection data, while the real one gets
        // its key here and the room in a later request.
        peer = manager.Connect(new IPEndPoint(IPAddress.Loopback, port), bare ? $"{room}" : RoomsProtocol.ConnectionKey);
        Transport.Tune(peer);
    }

    /// <summary>
    /// Stays false until the relay has answered, so updates should wait for it.
    /// </summary>
    public bool IsSeated { get; private set; }
    public int Sent { get; private set; }
    public List<double> DelaysMs { get; } = [];

    public void SendUpdate()
    {
        var update = new byte[UpdateBytes];
        // Stopwatch ticks can be compared here because sender and receiver run on the same
        // machine.
        BinaryPrimitives.WriteInt64LittleEndian(update, Stopwatch.GetTimestamp());
        Transport.Send(peer, bare ? update : RoomsProtocol.Encode(new Relay(Receivers.Others, null, update)), reliable: true);
        Sent++;
    }

    public void Pump()
    {
        // Taken before polling, so the time spent in the callbacks counts towards the next call
        // and none is lost.
        var now = Stopwatch.GetTimestamp();
        manager.PollEvents();
        manager.ManualUpdate((float)Stopwatch.GetElapsedTime(pumpedAt, now).TotalMilliseconds);
        pumpedAt = now;
    }

    public void Dispose() => manager.Stop();

    private void Enter(string room, bool create)
    {
        // For the bare relay the connection itself is the seat. With the real one the player is
        // seated only once RoomJoined arrives.
        IsSeated = bare;
        if (bare)
            return;

        var profile = new PlayerProfile("Load", new PropertyTable());
        IRequest request = create
            ? new CreateRoom(new RoomSettings(room, true, true, 0, new PropertyTable()), [], "", profile)
            : new JoinRoom(room, "", profile);
        Transport.Send(peer, RoomsProtocol.Encode(request), reliable: true);
    }

    private void Receive(ReadOnlyMemory<byte> message)
    {
        var notice = bare ? null : RoomsProtocol.Decode<INotice>(message);
        // Once set it stays set, whatever notices follow.
        IsSeated |= notice is RoomJoined;
        if (bare)
            Note(message.Span);
        else if (notice is Relayed relayed)
            Note(relayed.Payload);
    }

    /// <summary>
    /// The delay runs until the message is handled, so it includes any wait for the next Pump as
    /// well as the relay's own time.
    /// </summary>
    private void Note(ReadOnlySpan<byte> update) =>
        DelaysMs.Add(Stopwatch.GetElapsedTime(BinaryPrimitives.ReadInt64LittleEndian(update)).TotalMilliseconds);
}
