/*
 * Checks that a voice frame reaches the other players of the room under the sender's own actor
 * number, and that unsuitable frames are refused. Voice may be lost, unlike the reliable events
 * that TestRelay.Flush relies on, so the test speaks repeatedly until something is heard.
 */
using Velk.Rooms;
using Velk.Rooms.Protocol;

namespace Velk.Tests.Rooms;

public sealed class VoiceRelayTests : IDisposable
{
    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void AVoiceReachesTheOthersInTheRoomOnlyUnderItsTrueSender()
    {
        var host = relay.Host();
        var guest = relay.Join("Guest");
        var probe = relay.Join("Probe", asTester: true);
        var elsewhere = relay.Host(room: "room_2");
        RoomsClient[] everyone = [host, guest, probe, elsewhere];
        var heard = everyone.Select(Record).ToList();

        // Frames from a tester and from another room, both holding 9, must turn up in no list.
        probe.Speak(1, [9]);
        elsewhere.Speak(1, [9]);
        // Tries again with the next sequence number until the host hears a piece, since one frame
        // may never arrive.
        for (var sequence = 1; heard[0].Count == 0; sequence++)
        {
            Assert.True(guest.Speak(sequence, [1, 2, 3]));
            relay.Flush(guest, host);
        }

        Array.ForEach(everyone[..3], client => relay.Flush(host, client));
        relay.Flush(elsewhere, elsewhere);
        // The host may have heard several pieces, and each must come from actor 2 with its bytes
        // intact.
        Assert.All(heard[0], piece => Assert.Equal((2, "1 2 3"), (piece.Sender, string.Join(' ', piece.Frame))));
        Assert.All(heard.Skip(1), Assert.Empty);
    }

    [Fact]
    public void AVoiceNeedsARoomAndAFrameOfBoundedSize()
    {
        var lonely = relay.Connect();
        var host = relay.Host();

        Assert.False(lonely.Speak(1, [1]));
        Assert.False(host.Speak(1, []));
        Assert.False(host.Speak(1, new byte[RoomsProtocol.MaxVoiceFrameBytes + 1]));
        // A null frame cannot come from Speak on the client, so the message's own check is asked
        // directly.
        Assert.False(new Speak(1, null!).IsWellFormed());
    }

    private static List<(int Sender, int Sequence, byte[] Frame)> Record(RoomsClient client)
    {
        var heard = new List<(int, int, byte[])>();
        client.VoiceReceived += (sender, sequence, frame) => heard.Add((sender.ActorNumber, sequence, frame));
        return heard;
    }
}
