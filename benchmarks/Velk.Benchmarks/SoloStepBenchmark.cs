using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>What a headless step costs while a lone player runs the first map.</summary>
internal sealed class SoloStepBenchmark() : Benchmark("solo")
{
    public override void Run()
    {
        using var stage = new Stage("solo", new Viewing());
        var player = stage.PlayHere("Runner");
        player.LaunchToMenu();
        player.EnterFirstMap();

        List<double> milliseconds = [];
        List<double> bytes = [];
        var runner = new RouteRunner(player);
        while (runner.FinishSeconds is null)
        {
            runner.Step();
            milliseconds.Add(player.LastStep.Milliseconds);
            bytes.Add(player.LastStep.Bytes);
        }

        Report("step.solo_ms", Median(milliseconds));

        // The last step is the finish, which builds its own screens.
        Report("step.solo_bytes", bytes.SkipLast(1).Average());
        player.Quit();
    }
}
