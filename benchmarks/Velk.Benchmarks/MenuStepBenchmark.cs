using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>What a step and a whole frame cost while the menu stands open, with its balances and energy growing.</summary>
internal sealed class MenuStepBenchmark() : Benchmark("menu")
{
    private const int Steps = 600;
    private const int Frames = 90;

    public override void Run()
    {
        using var stage = new Stage("menu", new Viewing(ShotsFolder: Path.GetTempPath()));
        var player = stage.PlayHere("Ada");
        player.LaunchToMenu();
        WarmUp(() => player.Step());

        var (milliseconds, bytes) = StepCosts(player, Steps);
        WarmUp(Frame);
        var frame = Median(Time(Frames, Frame));
        Report("step.menu_ms", Median(milliseconds));
        Report("step.menu_bytes", bytes.Average());
        Report("frame.menu_ms", frame);
        player.Quit();

        void Frame()
        {
            player.Step();
            player.Draw();
        }
    }
}
