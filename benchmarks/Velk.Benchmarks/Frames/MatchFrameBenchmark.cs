using System.Diagnostics;
using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>A whole frame of a deathmatch of ten, step and drawing, against a bare window; and the memory that it holds.</summary>
internal sealed class MatchFrameBenchmark() : Benchmark("match")
{
    private const int Frames = 90;
    private const double BytesPerMegabyte = 1024 * 1024;

    public override void Run()
    {
        var bare = FrameBenchmark.BareMilliseconds();
        using var stage = new Stage("match-frame", new Viewing(ShotsFolder: Path.GetTempPath()));
        var player = stage.PlayHere("Ada");
        MatchSetup.Enter(player);
        player.WaitUntil(() => MatchSetup.Characters == 10, seconds: 60, what: "the bots fill both teams");

        WarmUp(Frame);
        var frame = Median(Time(Frames, Frame));
        using var process = Process.GetCurrentProcess();
        var resident = process.WorkingSet64 / BytesPerMegabyte;
        player.Quit();
        Report("frame.match_vs_bare", frame / bare);
        Report("memory.match_mb", resident);

        void Frame()
        {
            player.Step();
            player.Draw();
        }
    }
}
