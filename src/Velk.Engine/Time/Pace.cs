using System.Diagnostics;

namespace Velk.Engine;

/// <summary>
/// A headless game runs flat out. Time-outs count game time, though, so whoever waits for the outside world holds the game to
/// real time meanwhile.
/// </summary>
public static class Pace
{
    // Lateness beyond this is forgiven, or a hitch would be followed by a burst of steps.
    private const double MaxLagSeconds = 0.1;

    private static int holds;
    private static double nextStepAt;

    public static bool IsHeld => Volatile.Read(ref holds) > 0;

    /// <summary>Keeps to real time until the answer is disposed, which any thread may do.</summary>
    public static IDisposable HoldToRealTime()
    {
        Interlocked.Increment(ref holds);
        return new Hold();
    }

    /// <summary>A headless host calls this between steps: it sleeps until the next is due, if the pace is held.</summary>
    public static void WaitForNextStep()
    {
        if (!IsHeld)
            return;

        var now = (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
        if (nextStepAt < now - MaxLagSeconds)
            nextStepAt = now;

        nextStepAt += GameTime.UnscaledDelta;
        if (nextStepAt > now)
            Thread.Sleep(TimeSpan.FromSeconds(nextStepAt - now));
    }

    private sealed class Hold : IDisposable
    {
        private int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                Interlocked.Decrement(ref holds);
        }
    }
}
