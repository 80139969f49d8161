using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velk.Playthroughs;

/// <summary>Runs play-throughs side by side and reports how each went.</summary>
internal static class Runner
{
    // Online players must keep to real time, so each play-through is left two cores.
    private static readonly ParallelOptions SideBySide = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public static int Run(IReadOnlyList<Playthrough> playthroughs, Viewing viewing)
    {
        // The servers run in this process, and must not wait for the pool to grow.
        ThreadPool.SetMinThreads(64, 64);

        var failed = 0;
        Parallel.ForEach(Partitioner.Create(playthroughs, EnumerablePartitionerOptions.NoBuffering), SideBySide, playthrough =>
        {
            if (!Holds(playthrough, viewing))
                Interlocked.Increment(ref failed);
        });

        Console.WriteLine($"{playthroughs.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool Holds(Playthrough playthrough, Viewing viewing)
    {
        var watch = Stopwatch.StartNew();
        using var stage = new Stage(playthrough.Name, viewing);
        try
        {
            playthrough.Direct(stage);
            stage.WaitForEveryone();
            Console.WriteLine($"held    {playthrough.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception failure)
        {
            stage.KeepFiles = true;
            var reason = failure is PlayerFailedException ? failure.Message : failure.ToString();
            Console.WriteLine($"FAILED  {playthrough.Name} ({watch.Elapsed.TotalSeconds:0.0} s)\n{reason}\nLogs and saves: {stage.Folder}");
            return false;
        }
    }
}
