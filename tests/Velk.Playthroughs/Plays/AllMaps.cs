/*
 * Starts one player for each running map before it awaits any result, then checks that each run
 * took 15 to 120 seconds. The map's id is also the player's name, the scene and the cue, so Run
 * needs no other input.
 */
using MapsSystem;
using Velk.Content.MapKit;

namespace Velk.Playthroughs.Plays;

internal sealed class AllMaps() : Playthrough("all-maps", "A runner finishes every running map with keys and the mouse alone.")
{
    private const float ShortestSeconds = 15f;
    private const float LongestSeconds = 120f;

    public override void Direct(Stage stage)
    {
        var maps = MapFiles.All.Where(map => map.IsRun).ToList();
        foreach (var map in maps)
            stage.Start(map.Id, Run);

        // Awaited in the order of maps, so Zip pairs each time with its map.
        var times = maps.Select(map => float.Parse(stage.AwaitCue(map.Id))).ToList();
        foreach (var (map, seconds) in maps.Zip(times))
        {
            Check.That(
                seconds is >= ShortestSeconds and <= LongestSeconds,
                $"{map.Id} takes {ShortestSeconds} s to {LongestSeconds} s, not {seconds:F1} s");
        }
    }

    /// <summary>Each player is named for the map that it runs.</summary>
    private static void Run(Player player)
    {
        player.LaunchToMenu();
        MapsManager.LaunchGame(player.Name, MapBlock.Type.singleplayer);
        player.WaitForScene(player.Name);
        player.WaitForSpawn();
        // "R" keeps the float exact as text.
        player.Cue(player.Name, new RouteRunner(player).RunToFinish().ToString("R"));
    }
}
