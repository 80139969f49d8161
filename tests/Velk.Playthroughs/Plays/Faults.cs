using Velk.Playthroughs.Faults;

namespace Velk.Playthroughs.Plays;

/// <summary>Kills, full and read-only disks, and hostile peers and requests, seeded so that a failure comes again.</summary>
internal sealed class FaultsPlay() : Playthrough("faults", "Kills while saving, a disk that refuses, and hostile peers and requests.")
{
    private const int Seed = 15;
    private const int ServerKills = 25;
    private const int GameKills = 25;
    private const int MutatedRequests = 10_000;

    public override void Direct(Stage stage)
    {
        var random = new Random(Seed);
        var killing = Task.Run(() => Faults.ServerKills.Run(Path.Combine(stage.Folder, "killed-server"), ServerKills, new Random(random.Next())));
        try
        {
            BackendMutations.Run(stage.ServerAddress, MutatedRequests, new Random(random.Next()));
            Faults.GameKills.Run(stage, GameKills, new Random(random.Next()));
        }
        finally
        {
            killing.Wait();
        }
    }
}
