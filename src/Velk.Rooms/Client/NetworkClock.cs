using System.Diagnostics;
using Velk.Rooms.Protocol;

namespace Velk.Rooms.Client;

/// <summary>The relay's clock as this client estimates it, from the quickest of its recent round trips.</summary>
internal sealed class NetworkClock
{
    private const double EagerIntervalSeconds = 0.1;
    private const double IntervalSeconds = 2;
    private const int EagerSamples = 5;

    /// <summary>Lets the best round trip age, so that newer samples follow a drift between the two machines.</summary>
    private const double AgeingSeconds = 0.002;

    private const double OfflineStartSeconds = 1;

    private double offset;
    private double bestRoundTrip;
    private double nextQuestionAt;
    private int samples;

    /// <summary>Positive seconds. The value holds for a whole step.</summary>
    public double Now { get; private set; } = OfflineStartSeconds;

    private static double LocalNow => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public void Start(double serverTime)
    {
        offset = serverTime - LocalNow;
        bestRoundTrip = double.MaxValue;
        nextQuestionAt = 0;
        samples = 0;
        Now = serverTime;
    }

    public void FollowGameTime() => Now = OfflineStartSeconds + GameTime.Now;

    /// <summary>Moves on. After a correction backwards it stands still until the relay's clock has caught up.</summary>
    public void FollowServer() => Now = Math.Max(Now, LocalNow + offset);

    /// <summary>The next question for the relay, when one is due.</summary>
    public AskTime? NextQuestion()
    {
        var now = LocalNow;
        if (now < nextQuestionAt)
            return null;

        nextQuestionAt = now + (samples < EagerSamples ? EagerIntervalSeconds : IntervalSeconds);
        return new AskTime(now);
    }

    public void Learn(TimeTold answer)
    {
        var now = LocalNow;
        var roundTrip = now - answer.AskedAt;
        samples++;
        bestRoundTrip += AgeingSeconds;
        if (roundTrip > bestRoundTrip)
            return;

        bestRoundTrip = roundTrip;
        offset = answer.Time + roundTrip / 2 - now;
    }
}
