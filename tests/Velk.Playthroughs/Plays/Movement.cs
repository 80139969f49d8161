/*
 * Runs the first map in two ways: MovementTour tries each move for Tourist, and two runners race
 * to the finish on the same input. Each runner cues its time under its own name, and Direct
 * compares them.
 */
using Gameplay;

namespace Velk.Playthroughs.Plays;

internal sealed class Movement() : Playthrough("movement", "Run, hop and surf through the first map, in both views.")
{
    private const int SameInputRuns = 2;

    public override void Direct(Stage stage)
    {
        stage.Start("Tourist", static player => new MovementTour(player).Play());

        var names = Enumerable.Range(1, SameInputRuns).Select(run => $"Runner{run}").ToList();
        names.ForEach(name => stage.Start(name, RunAgainstTheClock));
        var times = names.ConvertAll(stage.AwaitCue);
        Check.That(times.Distinct().Count() == 1, $"the same input gives the same time, not {string.Join(" and ", times)}");
    }

    private static void RunAgainstTheClock(Player player)
    {
        player.LaunchToMenu();
        player.EnterFirstMap();
        player.WaitUntil(() => GameplayManager.GameProgressTime >= 1f);
        // "R" keeps every digit, so even the smallest difference in time gives unequal texts.
        player.Cue(player.Name, new RouteRunner(player).RunToFinish().ToString("R"));
    }
}
