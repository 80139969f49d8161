/*
 * Encodes a five-second tone into voice pieces once, then uses those same pieces for every figure:
 * decoding time, bytes per second, and the delay through a relay on the loopback address. Run must
 * therefore encode first. For the relay, two clients in this process share a room, and one loop
 * both sends the pieces on schedule and dispatches both clients. Since sender and receiver read
 * the same clock, a piece's delay is simply the time since its stamp, looked up by sequence
 * number.
 */
using System.Diagnostics;
using System.Net;
using MultiplierSystem.Voice;
using Velk.Playthroughs.Rooms;
using Velk.Rooms;
using Velk.Rooms.Protocol;
using Velk.Server.Rooms;

namespace Velk.Benchmarks.Rooms;

/// <summary>
/// What a voice costs: encoding and decoding a piece on the main thread, the bytes that a talker sends each second, and
/// how long a piece takes from one player through the relay to another on this machine.
/// </summary>
internal sealed class VoiceBenchmark() : Benchmark("voice")
{
    private const int TalkSeconds = 5;
    private const float ToneHertz = 440f;

    /// <summary>What UDP over IPv4 and the transport's own header add to each message.</summary>
    private const int PacketOverheadBytes = 20 + 8 + 1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public override void Run()
    {
        var pieces = Encode(out var encodeUs);
        MeasureDecoding(pieces);
        Report("voice.encode_us", encodeUs);

        var opusBytes = pieces.Sum(piece => (double)piece.Length) / pieces.Count * VoiceCodec.PiecesPerSecond;
        // Each piece is wrapped as a whole protocol message to count its framing too; a message of
        // 100 bytes counts as 129 with the packet overhead.
        var messageBytes = pieces.Average(piece => RoomsProtocol.Encode(new Speak(1, piece)).Length + PacketOverheadBytes);
        Report("voice.opus_bytes_per_second", opusBytes);
        Report("voice.sent_bytes_per_second", messageBytes * VoiceCodec.PiecesPerSecond);

        var (delays, lost) = Relay(pieces);
        Report("voice.relay_p50_ms", Median(delays));
        Report("voice.relay_p99_ms", Percentile(delays, 99));
        Report("voice.pieces_lost", lost);
    }

    private static List<byte[]> Encode(out double microsecondsEach)
    {
        var tone = ToneMeter.Make(ToneHertz, VoiceCodec.RecordingRate, TalkSeconds);
        var encoder = VoiceCodec.CreateEncoder();
        var packed = new byte[RoomsProtocol.MaxVoiceFrameBytes];
        // Whole pieces only: a remainder shorter than one piece is dropped.
        var count = tone.Length / VoiceCodec.RecordedPerPiece;
        var pieces = new List<byte[]>(count);
        WarmUp(() => encoder.Encode(tone.AsSpan(0, VoiceCodec.RecordedPerPiece), VoiceCodec.RecordedPerPiece, packed, packed.Length));

        // The encoder carries state from piece to piece, so what the warm-up left behind must not
        // colour the measured run.
        encoder.ResetState();
        var times = Time(count, () =>
        {
            var piece = tone.AsSpan(pieces.Count * VoiceCodec.RecordedPerPiece, VoiceCodec.RecordedPerPiece);
            // The range copies the bytes out of the shared buffer, which the next piece
            // overwrites. The number of pieces stored so far also picks the next stretch of the
            // tone, so each call must add exactly one.
            pieces.Add(packed[..encoder.Encode(piece, VoiceCodec.RecordedPerPiece, packed, packed.Length)]);
        });
        microsecondsEach = Median(times) * 1000;
        return pieces;
    }

    private static void MeasureDecoding(List<byte[]> pieces)
    {
        var decoder = VoiceCodec.CreateDecoder();
        var sound = new float[VoiceCodec.PlayedPerPiece];
        WarmUp(() => decoder.Decode(pieces[0], sound, VoiceCodec.PlayedPerPiece));

        decoder.ResetState();
        var next = 0;
        // The pieces are decoded in the order they were encoded, because the decoder too builds on
        // what came before.
        var times = Time(pieces.Count, () => decoder.Decode(pieces[next++], sound, VoiceCodec.PlayedPerPiece));
        Report("voice.decode_us", Median(times) * 1000);
    }

    /// <summary>One player talks in real time; the other takes each piece as it comes.</summary>
    private static (List<double> DelaysMs, int Lost) Relay(List<byte[]> pieces)
    {
        using var relay = RoomsServer.Start(IPAddress.Loopback, port: 0, log: _ => { });
        using var talker = Enter(relay.Port, create: true);
        using var listener = Enter(relay.Port, create: false);
        // Sequence numbers start at 1, so the first slot stays unused and the last piece still
        // fits.
        var sentAt = new long[pieces.Count + 1];
        var delays = new List<double>();
        listener.VoiceReceived += (_, sequence, _) => delays.Add(Stopwatch.GetElapsedTime(sentAt[sequence]).TotalMilliseconds);

        var clock = Stopwatch.StartNew();
        // Runs until every piece is sent and six seconds have passed, which leaves the last pieces
        // about a second to arrive; any later one counts as lost.
        for (var sent = 0; sent < pieces.Count || clock.Elapsed.TotalSeconds < TalkSeconds + 1;)
        {
            if (sent < pieces.Count && clock.Elapsed.TotalMilliseconds >= sent * VoiceCodec.PieceMilliseconds)
            {
                // The stamp is stored before the piece leaves, so the listener's handler finds it.
                // The raised count is the sequence number, and the piece itself sits one index
                // lower.
                sentAt[++sent] = Stopwatch.GetTimestamp();
                talker.Speak(sent, pieces[sent - 1]);
            }

            talker.Dispatch();
            listener.Dispatch();
            // A sleep of a whole millisecond would add to the measured delays, so this only
            // yields.
            Thread.Sleep(0);
        }

        return (delays, pieces.Count - delays.Count);
    }

    /// <summary>
    /// The creator must have entered before the other player joins, so this returns only once the
    /// client is in the room.
    /// </summary>
    private static RoomsClient Enter(int port, bool create)
    {
        var client = new RoomsClient { Server = new DnsEndPoint("127.0.0.1", port) };
        client.Connect();
        PumpUntil(client, () => client.IsConnected);
        if (create)
            client.CreateRoom("voice", new RoomOptions());
        else
            client.JoinRoom("voice");
        PumpUntil(client, () => client.IsInRoom);
        return client;
    }

    private static void PumpUntil(RoomsClient client, Func<bool> condition)
    {
        // The condition is tested before the patience, so a client that is already there returns
        // without dispatching.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("The voice benchmark's players could not meet.");
            client.Dispatch();
        }
    }
}
