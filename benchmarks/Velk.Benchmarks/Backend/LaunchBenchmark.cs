/*
 * Starts the desktop game as a separate process and polls its log until the line about the menu
 * appears. A first launch on a stage prepares the data folder, which the timed starts then share,
 * so they measure a return to the game and not a first visit. The starts run one after another,
 * and the median is reported.
 */
using System.Diagnostics;
using Velk.Playthroughs;

namespace Velk.Benchmarks.Backend;

/// <summary>The time from starting the real game, with its window and the server inside it, until the menu has loaded.</summary>
internal sealed class LaunchBenchmark() : Benchmark("launch")
{
    private const int Starts = 3;
    private const int PollMilliseconds = 5;
    private const int PatienceSeconds = 60;
    private const string MenuLine = "The scene \"Menu\" has loaded.";

    public override void Run()
    {
        using var stage = new Stage("launch", new Viewing());
        var player = stage.PlayHere("Ada");
        player.LaunchToMenu();
        player.Quit();
        // The timed game brings its own server, so the stage's must be gone before the first
        // start.
        stage.StopServer();

        Report("start.menu_s", Median(Enumerable.Range(0, Starts).Select(_ => SecondsToMenu(player.DataFolder))));
    }

    private static double SecondsToMenu(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "device.log");
        // A line left by the previous start would end the wait at once. Deleting a log that does
        // not exist does no harm.
        File.Delete(log);

        var program = Path.Combine(AppContext.BaseDirectory, "Velk.Desktop.dll");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", dataFolder]);
        try
        {
            while (!Holds(log, MenuLine))
            {
                // A crash ends the wait at once, and a game that hangs ends it after a minute.
                if (game.HasExited || watch.Elapsed.TotalSeconds > PatienceSeconds)
                    throw new InvalidOperationException("The game did not reach the menu.");
                Thread.Sleep(PollMilliseconds);
            }
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            // The next start deletes the log and uses the same folder, so this process must be
            // fully gone first.
            game.WaitForExit();
        }
    }

    private static bool Holds(string log, string line)
    {
        if (!File.Exists(log))
            return false;

        // The game still has the log open for writing, so the reader must allow other writers.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line);
    }
}
