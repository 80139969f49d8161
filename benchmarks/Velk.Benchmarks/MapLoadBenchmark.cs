using System.Diagnostics;
using Customization;
using MapsSystem;
using Utility;
using Velk.Content.MapKit;
using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>
/// The seconds from the click on PLAY until the player steers, offline and in real time, on the run with the most pieces.
/// The room search's wait is part of them.
/// </summary>
internal sealed class MapLoadBenchmark() : Benchmark("solo")
{
    public override void Run()
    {
        using var stage = new Stage("load", new Viewing());
        stage.StopServer();
        var player = stage.PlayHere("Ada");
        player.ExpectErrors("Connection refused", "Request Type ", "Response is null", "Result is null", "[OnDisconnected]",
            "The reply is not a time", "The version list cannot be read", "not a bundle", "Can't load some resource");
        player.LaunchToMenu();
        var largest = MapsList.Storage.GetMap(MapFiles.All.Where(map => map.IsRun).MaxBy(map => map.Pieces.Count)!.Id)!;
        CustomizationMain.AddItem(largest.id, 1, null, SavePriority.NoSync);

        player.OpenMaps();
        player.SelectMap(largest);
        var play = player.PlayButton();
        using (Pace.HoldToRealTime())
        {
            var watch = Stopwatch.StartNew();
            player.Click(play);
            player.WaitForSpawn();
            Report("load.map_s", watch.Elapsed.TotalSeconds);
        }

        player.Quit();
    }
}
