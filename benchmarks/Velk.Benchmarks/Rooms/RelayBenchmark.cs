using System.Net;
using Velk.Server.Rooms;

namespace Velk.Benchmarks.Rooms;

/// <summary>Whether the relay loses anything under 50 full rooms, and what its rules cost beside a relay that has none.</summary>
internal sealed class RelayBenchmark() : Benchmark("rooms")
{
    private const int Rounds = 3;

    public override void Run()
    {
        // The two take turns, so that a busy moment of the machine cannot fall on only one of them.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: MeasureBare(), Real: MeasureReal())).ToList();
        var bareMs = Median(rounds.Select(round => round.Bare.P99Ms));
        var realMs = Median(rounds.Select(round => round.Real.P99Ms));

        Report("rooms.reliable_delivered", rounds.Sum(round => round.Real.Delivered));
        Report("rooms.reliable_lost", rounds.Sum(round => round.Real.Lost));
        Report("rooms.p99_ms", realMs);
        Report("rooms.bare_p99_ms", bareMs);
        Report("rooms.p99_vs_bare", realMs / bareMs);
    }

    private static RelayLoad MeasureBare()
    {
        using var relay = new BareRelay();
        return RelayLoad.Measure(relay.Port, bare: true);
    }

    private static RelayLoad MeasureReal()
    {
        using var relay = RoomsServer.Start(IPAddress.Loopback, port: 0);
        return RelayLoad.Measure(relay.Port, bare: false);
    }
}
