/*
 * Times the engine's step with a small and a large number of components that each turn their own
 * object. Both measurements share one scene, and the objects of the first stay for the second.
 */
namespace Velk.Benchmarks;

/// <summary>How the cost of a step grows with the number of components that update.</summary>
internal sealed class EngineStepBenchmark() : Benchmark("engine")
{
    private const int Steps = 2000;

    public override void Run()
    {
        var few = StepMillisecondsAfterAdding(1_000);
        // These join the 1,000 already there, which makes 10,000, so the growth is for ten times
        // the components.
        var many = StepMillisecondsAfterAdding(9_000);
        Report("engine.step_1k_ms", few);
        Report("engine.step_growth", many / few);
    }

    private static double StepMillisecondsAfterAdding(int count)
    {
        for (var i = 0; i < count; i++)
            Scenes.Active.Add("Spinner").Add<Spinner>();

        // Clears what building the objects left behind, so that it is less likely to be collected
        // during the timed steps.
        GC.Collect();
        WarmUp(GameLoop.Step);
        return Median(Time(Steps, GameLoop.Step));
    }

    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Transform.Rotate(Vector3.UnitY);
    }
}
