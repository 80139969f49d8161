using Velk.Playthroughs.Faults;

namespace Velk.Playthroughs.Plays;

/// <summary>Kills, full and read-only disks, and hostile peers and requests, seeded so that a failure comes again.</summary>
internal sealed class FaultsPlay() : Playthrough("faults", "Kills while saving, a disk that refuses, and hostile peers and requests.")
{
    private const int Seed = 15;
    private const int KillsOfEach = 50;
    private const int MutatedRequests = 10_000;
    private const int MutatedMessages = 10_000;

    public override void Direct(Stage stage)
    {
        // The server that is killed runs beside the rest, on data of its own.
        var random = new Random(Seed);
        var killing = Task.Run(() => ServerKills.Run(Path.Combine(stage.Folder, "killed-server"), KillsOfEach, new Random(random.Next())));
        try
        {
            DiskFaults.Run(stage);
            RoomsMutations.Run(stage, MutatedMessages, new Random(random.Next()));
            BackendMutations.Run(stage.ServerAddress, MutatedRequests, new Random(random.Next()));
            GameKills.Run(stage, KillsOfEach, new Random(random.Next()));
        }
        finally
        {
            killing.Wait();
        }

        var failures = stage.ServerLog.Where(line => line.Contains("failed", StringComparison.Ordinal)).ToList();
        Check.That(failures.Count == 0, $"the server fails on nothing that it was sent: {string.Join("\n", failures.Take(3))}");
    }
}
