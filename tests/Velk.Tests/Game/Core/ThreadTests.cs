/*
 * Checks the timers, the worker threads and the queue that brings work back to the main thread.
 * The constructor supplies the threading asset before calling Init, and starts the threads before
 * the timers. Stepping the game loop then moves timer time and drains the main-thread queue.
 */
using OrrelModules.UniversalModule.Threads;
using OrrelModules.UniversalModule.Timer;

namespace Velk.Tests.Game.Core;

public sealed class ThreadTests : GameTest
{
    public ThreadTests()
    {
        UseAsset(UM_ThreadingClass.Path, new UM_ThreadingClass { minLPCount = 1, lPCountDiv = 1 });
        ThreadsBehavior.Init();
        TimerBehavior.Init();
    }

    [Fact]
    public void TimersFollowTheClockAndRepeatsRestWithoutFocus()
    {
        var (once, repeats) = (0, 0);
        TimerBehavior.After(3000, () => once++, sync: true);
        var id = TimerBehavior.Repeat(1000, () => repeats++, sync: true);

        StepSeconds(2.5f);
        Assert.Equal((0, 2), (once, repeats));
        GameLoop.SetFocused(false);
        StepSeconds(10f);
        GameLoop.SetFocused(true);
        // The one-off timer ran out at 3 seconds without focus, but the repeat did not count. Its
        // half second from before is dropped too: it fires a full second after focus returns, at
        // 0.9 + 0.1.
        StepSeconds(0.9f);
        Assert.Equal((1, 2), (once, repeats));
        StepSeconds(0.1f);
        TimerBehavior.Stop(id);
        TimerBehavior.Stop(id);
        StepSeconds(2f);

        Assert.Equal((1, 3), (once, repeats));
        Assert.Equal([$"Repeat timer with id {id} not found."], ErrorLines);
    }

    [Fact]
    public void WorkersLoseNothingAndHandResultsToTheMainThread()
    {
        const int Tasks = 500;
        List<(int Worker, int Receiver)> results = [];
        using var realTime = Pace.HoldToRealTime();
        // Queued first, so a worker that died of this exception could not go on to serve the 500
        // tasks behind it.
        ThreadsBehavior.AsyncTask(() => throw new InvalidOperationException("broken task"));
        for (var i = 0; i < Tasks; i++)
        {
            ThreadsBehavior.AsyncTask(() =>
            {
                var worker = Environment.CurrentManagedThreadId;
                // The list is touched on the main thread only, so it needs no lock.
                ThreadsBehavior.SyncTask(() => results.Add((worker, Environment.CurrentManagedThreadId)));
            });
        }

        StepUntil(() => results.Count == Tasks && ErrorLines.Any(line => line.StartsWith("broken task:")));

        var main = Environment.CurrentManagedThreadId;
        Assert.All(results, result => Assert.True(result.Worker != main && result.Receiver == main));
    }

    [Fact]
    public void ThePumpSurvivesAFailureAndRunsWhatIsQueuedMeanwhile()
    {
        var ran = false;
        ThreadsBehavior.SyncTask(() => throw new InvalidOperationException("broken"));
        // The inner action is queued while the queue is being drained and must still run within
        // the same step.
        ThreadsBehavior.SyncTask(() => ThreadsBehavior.SyncTask(() => ran = true));
        Step();

        Assert.True(ran);
        Assert.Equal(["<ThreadsActivity> [Update] Operation Exception: broken"], ErrorLines);
    }
}
