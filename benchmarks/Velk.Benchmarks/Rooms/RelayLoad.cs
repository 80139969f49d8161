/*
 * Loads a relay with full rooms and gathers how long each update took to reach the sender's room
 * mates. Measure splits the rooms between two threads; each runs Play, which seats its players,
 * waits at a shared barrier, sends for three seconds and then drains what is still on its way.
 * Each thread works only on its own players, and Measure merges their delays once both have
 * finished.
 */
using System.Diagnostics;

namespace Velk.Benchmarks.Rooms;

/// <summary>What one run of full rooms against a relay has shown.</summary>
internal sealed record RelayLoad(long Delivered, long Lost, double P99Ms)
{
    public const int Rooms = 50;
    public const int PlayersPerRoom = 10;
    private const int UpdatesPerSecond = 20;
    private const int Threads = 2;
    private const int SendSeconds = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <param name="rooms">Full rooms of ten, each sending twenty updates a second from every player.</param>
    public static RelayLoad Measure(int port, bool bare, int rooms = Rooms)
    {
        using var start = new Barrier(Threads);
        var crowds = Enumerable.Range(0, Threads)
            .Select(thread => Enumerable.Range(0, rooms).Where(room => room % Threads == thread).ToArray())
            .Select(rooms => Task.Factory.StartNew(() => Play(port, bare, rooms, start), TaskCreationOptions.LongRunning))
            .ToList();

        var players = crowds.SelectMany(crowd => crowd.Result).ToList();
        players.ForEach(player => player.Dispose());
        var delays = players.SelectMany(player => player.DelaysMs).Order().ToList();
        // With nothing lost, 50 rooms of 10 send 30,000 updates, each due at nine others: 270,000
        // delays, of which the sorted entry at index 267,300 is the 99th percentile.
        return new RelayLoad(delays.Count, Missing(players), delays[(int)(delays.Count * 0.99)]);
    }

    private static List<LoadPlayer> Play(int port, bool bare, int[] rooms, Barrier start)
    {
        var players = new List<LoadPlayer>();
        // A room's creator must be seated before the others join, so seats fill one round at a
        // time.
        for (var seat = 0; seat < PlayersPerRoom; seat++)
        {
            players.AddRange(rooms.Select(room => new LoadPlayer(port, bare, room, createsRoom: seat == 0)));
            if (!PumpUntil(players, () => players.TrueForAll(player => player.IsSeated)))
                throw new TimeoutException("The players could not all enter their rooms.");
        }

        start.SignalAndWait(Patience);
        SendUpdates(players);
        // What is still missing when the patience runs out counts as lost, so the outcome is not
        // checked here.
        PumpUntil(players, () => Missing(players) == 0);
        return players;
    }

    /// <summary>The players take turns, so that their updates spread evenly over each interval.</summary>
    private static void SendUpdates(List<LoadPlayer> players)
    {
        var total = players.Count * UpdatesPerSecond * SendSeconds;
        var sent = 0;
        var clock = Stopwatch.StartNew();
        while (sent < total)
        {
            // Half way through, 250 players owe 7,500 of their 15,000 updates. A late turn catches
            // up at once, and the cap stops the count at the total.
            var due = Math.Min(total, clock.Elapsed.TotalSeconds / SendSeconds * total);
            for (; sent < due; sent++)
                players[sent % players.Count].SendUpdate();
            Pump(players);
        }
    }

    private static long Missing(List<LoadPlayer> players) =>
        players.Sum(player => (long)player.Sent * (PlayersPerRoom - 1) - player.DelaysMs.Count);

    private static bool PumpUntil(List<LoadPlayer> players, Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done() && waited.Elapsed < Patience)
            Pump(players);
        return done();
    }

    private static void Pump(List<LoadPlayer> players)
    {
        players.ForEach(player => player.Pump());
        Thread.Sleep(1);
    }
}
