using System.Diagnostics;
using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>Measures some figures of a group. Each subclass is found by itself, and runs in a process of its own.</summary>
internal abstract class Benchmark(string group)
{
    // After one second the runtime may still run some of a frame's code as first compiled, several times slower than once
    // it is optimised, as it is within a few seconds of play.
    private const double WarmUpSeconds = 3;

    public static IReadOnlyList<Benchmark> All { get; } =
    [
        .. typeof(Benchmark).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Group, StringComparer.Ordinal),
    ];

    public string Group => group;

    public abstract void Run();

    protected static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>Repeats the work until the compiler has had time to optimise it.</summary>
    protected static void WarmUp(Action work)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < WarmUpSeconds;)
            work();
    }

    /// <summary>The milliseconds that each of some runs took.</summary>
    protected static double[] Time(int runs, Action work)
    {
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
        }

        return times;
    }

    /// <summary>Steps a player's game some times: the milliseconds that each step took, and the bytes that it allocated.</summary>
    protected static (List<double> Milliseconds, List<double> Bytes) StepCosts(Player player, int steps)
    {
        List<double> milliseconds = [];
        List<double> bytes = [];
        for (var i = 0; i < steps; i++)
        {
            player.Step();
            milliseconds.Add(player.LastStep.Milliseconds);
            bytes.Add(player.LastStep.Bytes);
        }

        return (milliseconds, bytes);
    }

    /// <summary>The bytes that one run allocates on this thread, on average.</summary>
    protected static double Allocation(int runs, Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            work();

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    protected static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }
}
