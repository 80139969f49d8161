/*
 * Times the steps of one match twice, first with ten characters and then with forty, without
 * drawing. The same match and player go through both, so the difference comes from the added bots
 * and what they do.
 */
using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>What a headless step costs while ten characters fight a deathmatch, and how it grows with forty.</summary>
internal sealed class MatchStepBenchmark() : Benchmark("match")
{
    private const int Steps = 1200;
    private const int Few = 10;
    private const int Many = 40;

    public override void Run()
    {
        using var stage = new Stage("match", new Viewing());
        // Must come before the match is entered, since the larger room size is what lets the bots
        // added later stay.
        MatchSetup.AllowRoomsOf(stage, Many);
        var player = stage.PlayHere("Fighter");
        MatchSetup.Enter(player);
        player.WaitUntil(() => MatchSetup.Characters == Few, seconds: 60, what: "the bots fill both teams");

        var few = Measure(player);
        MatchSetup.FillTo(player, Many);
        var many = Measure(player);
        player.Quit();

        Report("step.match_ms", Median(few));
        // Of 1200 sorted steps this takes index 1187, so twelve lie above it and a single hitch
        // does not set the figure.
        Report("step.match_p99_ms", Percentile(few, 99));
        Report("step.match_growth", Median(many) / Median(few));
    }

    private static List<double> Measure(Player player)
    {
        // Lets the match settle after bots have been added, before any step counts.
        player.Idle(2f);
        return StepCosts(player, Steps).Milliseconds;
    }
}
