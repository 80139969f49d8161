/*
 * Checks the game's clock, which takes its time from a server reply, and the gates and texts built
 * on time. SetServerTime feeds a reply straight into the pinger, and stepping moves the time on
 * from there. The gates remember their last opening under a name, so a new gate object, even after
 * a restart, goes on from it.
 */
using CommonClasses.Time;
using Helpers;

namespace Velk.Tests.Game.Backend;

public sealed class ClockTests : GameTest
{
    private static readonly DateTime ServerTime = new(2040, 1, 2, 9, 0, 0); // a Monday

    private readonly ServerTimePinger pinger;

    public ClockTests() => pinger = Place(new ServerTimePinger());

    [Theory]
    [InlineData(null)]
    [InlineData("error code 1")]
    [InlineData("soon")]
    public void WithoutAUsableReplyItIsTheDevicesClock(string? reply)
    {
        pinger.GetTimeResponse(reply);
        Step(10);

        Assert.Equal(WallClock.UtcNow, ServerTimePinger.GetDateTime());
    }

    [Fact]
    public void ItRunsOnFromEachFetchWhateverTheDevicesClockDoes()
    {
        SetServerTime(ServerTime.AddDays(-1));
        StepSeconds(30);
        SetServerTime(ServerTime);
        StepSeconds(90);
        // Counts from the latest fetch: 09:00:00 plus 90 seconds. The 30 seconds after the first
        // fetch play no part.
        Assert.Equal(ServerTime.AddSeconds(90), ServerTimePinger.GetDateTime(), TimeSpan.FromMilliseconds(1));

        ServerTimePinger.UpdateLastDate();
        GameLoop.SetPaused(true);
        WallClock.FollowSteps(ServerTime.AddYears(1));
        GameLoop.SetPaused(false);
        Assert.Equal(ServerTime.AddSeconds(90), ServerTimePinger.GetDateTime(), TimeSpan.FromHours(1));
    }

    [Fact]
    public void APeriodGateOpensOncePerPeriodAcrossRestarts()
    {
        // A new timer for each check, so what it knows of earlier openings can come just from what
        // was stored under the name.
        static bool Check() => new RefreshTimer { Value = 3600 }.Check("gift");

        Assert.True(Check());
        Restart(TimeSpan.FromMinutes(10));
        Assert.False(Check());
        Restart(TimeSpan.FromMinutes(51));
        // 10 + 51 = 61 minutes have passed since the opening, more than the 3600 seconds, so the
        // gate opens once and closes again.
        Assert.Equal([true, false], [Check(), Check()]);
    }

    [Fact]
    public void ACalendarGateOpensOnALaterDayOnly()
    {
        var gate = new RefreshDateTime { months = [Month.All], daysOfWeek = [DayOfWeek.Monday], time = 36000 };
        bool CheckAfter(double hours)
        {
            SetServerTime(ServerTime.AddHours(hours));
            return gate.Check("weekly");
        }

        const double week = 7 * 24;
        // The time 36000 is 10:00. On the first Monday 09:00 and 11:00 both stay closed; a week
        // later 09:00 is too early, 10:00 opens, and 11:00 is closed as the day is used up.
        Assert.Equal([false, false, false, true, false], new[] { 0, 2, week, week + 1, week + 2 }.Select(CheckAfter));
    }

    [Fact]
    public void DurationsAreWrittenWithLeadingZeros()
    {
        Assert.Equal("26:03:04", ServerTimePinger.GenerateDisplayTime(new TimeSpan(1, 2, 3, 4)));
        // The two decimals are written as they stand and not turned into sixtieths: 5.25 gives
        // 05:25, and 5.996 rounds to 6.00.
        Assert.Equal(["05:25", "06:00", "123:07"], new[] { 5.25, 5.996, 123.07 }.Select(ServerTimePinger.GenerateDisplayTime));
        Assert.Equal("02:05", ServerTimePinger.FormatTime(125.5f, ms: false));
        Assert.Equal("02:05:500", ServerTimePinger.FormatTime(125.5f, ms: true));
    }

    private void SetServerTime(DateTime time) => pinger.GetTimeResponse(time.ToString("yyyy-MM-dd HH:mm:ss"));
}
