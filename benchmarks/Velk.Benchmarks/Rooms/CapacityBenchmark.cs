using System.Net;
using Velk.Server.Rooms;

namespace Velk.Benchmarks.Rooms;

/// <summary>
/// How many players in full rooms one relay carries while every update still arrives, and within a delay that players do not
/// notice. The rooms are doubled until a step fails; the answer is the last step that held.
/// </summary>
internal sealed class CapacityBenchmark() : Benchmark("capacity")
{
    private const double NoticeableMs = 50;
    private const int MostRooms = 1600;

    public override void Run()
    {
        var held = 0;
        for (var rooms = RelayLoad.Rooms; rooms <= MostRooms; rooms *= 2)
        {
            var load = MeasureOnce(rooms);
            var players = rooms * RelayLoad.PlayersPerRoom;
            Report($"capacity.p99_ms_{players}", load?.P99Ms ?? double.NaN);
            if (load is not { Lost: 0, P99Ms: <= NoticeableMs })
                break;

            held = players;
        }

        Report("capacity.players", held);
    }

    /// <summary>Nothing when the players could not even all be seated.</summary>
    private static RelayLoad? MeasureOnce(int rooms)
    {
        using var relay = RoomsServer.Start(IPAddress.Loopback, port: 0);
        try
        {
            return RelayLoad.Measure(relay.Port, bare: false, rooms);
        }
        catch (TimeoutException)
        {
            return null;
        }
    }
}
