/*
 * Times the game's step and drawing together on the largest run, and divides by the time of a bare
 * window of the same size. The ratio depends less on the machine than the milliseconds do.
 * BareMilliseconds also serves the benchmark of a match.
 */
using MapsSystem;
using Velk.Content.MapKit;
using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>A whole frame, step and drawing, at the start of the run with the most pieces, against a bare window.</summary>
internal sealed class FrameBenchmark() : Benchmark("solo")
{
    private const int Frames = 90;

    public override void Run()
    {
        // Measured first, so that the bare window and its context are gone before the game opens
        // its own.
        var bare = BareMilliseconds();
        using var stage = new Stage("frame", new Viewing(ShotsFolder: Path.GetTempPath()));
        var player = stage.PlayHere("Ada");
        player.LaunchToMenu();
        // Picks the run with the most pieces and launches it directly, without the menu's map
        // screens.
        MapsManager.LaunchGame(MapFiles.All.Where(map => map.IsRun).MaxBy(map => map.Pieces.Count)!.Id, MapBlock.Type.singleplayer);
        player.WaitForSpawn();

        WarmUp(Frame);
        var frame = Median(Time(Frames, Frame));
        player.Quit();
        Report("frame.bare_ms", bare);
        Report("frame.solo_ms", frame);
        Report("frame.solo_vs_bare", frame / bare);

        void Frame()
        {
            player.Step();
            player.Draw();
        }
    }

    public static double BareMilliseconds()
    {
        using var window = new BareWindow(Display.Width, Display.Height);
        WarmUp(window.Draw);
        return Median(Time(Frames, window.Draw));
    }
}
