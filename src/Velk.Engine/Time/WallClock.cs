namespace Velk.Engine;

/// <summary>The device's date and time. A headless game's follows the engine's clock, so that it runs as fast as the game.</summary>
public static class WallClock
{
    private static Func<DateTime> source = () => DateTime.UtcNow;

    public static DateTime UtcNow => source();

    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Sets the clock, and from now on moves it only with the steps.</summary>
    public static void FollowSteps(DateTime utcNow)
    {
        var firstFrame = GameTime.Frame;
        source = () => utcNow.AddTicks((GameTime.Frame - firstFrame) * TimeSpan.TicksPerSecond / GameTime.StepsPerSecond);
    }
}
