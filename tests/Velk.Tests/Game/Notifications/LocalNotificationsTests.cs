/*
 * Checks that events on the global bus turn into scheduled notifications and that the player's
 * setting can stop them. Controller places a controller with the given rows and steps once, after
 * which a test calls an event or SetNotifi and looks at the scheduler's pending list.
 */
using CloudMessaging;
using CustomSettings;
using GlobalEventSystem;
using LocalNotifications;

namespace Velk.Tests.Game.Notifications;

public sealed class LocalNotificationsTests : GameTest
{
    /// <summary>
    /// The row counts in hours, so the double 1.5 becomes 1.5 * 3600 = 5400 seconds, while the int
    /// 2 is taken as 2 seconds whatever the row says.
    /// </summary>
    [Theory]
    [InlineData(1.5, 5400)]
    [InlineData(2, 2)]
    public void ABusEventSchedulesItsRowInTheRowsUnitForADoubleAndInSecondsForAnInt(object delay, int seconds)
    {
        Controller(new ln_Controller.NotifiClass { EventName = "DailyReady", Title = "Daily", Text = "Come", TimeFormat = ln_Controller.Times.Hours });

        ges_Main.Call("DailyReady", delay);

        var pending = Assert.Single(ln_Main.Scheduler.Pending);
        Assert.Equal((1, seconds), (pending.Id, (int)(pending.DueUtc - WallClock.UtcNow).TotalSeconds));
    }

    [Fact]
    public void AKeyAlreadyRegisteredKeepsItsFirstRowAndOtherArgumentsScheduleNothing()
    {
        Controller(
            new ln_Controller.NotifiClass { EventName = "A", Title = "first" },
            new ln_Controller.NotifiClass { EventName = "A", Title = "second" });

        // Neither a string nor a missing argument gives a delay, so nothing is scheduled.
        ges_Main.Call("A", "soon");
        ges_Main.Call("A");
        Assert.Empty(ln_Main.Scheduler.Pending);

        ges_Main.Call("A", 5);
        Assert.Equal("first", Assert.Single(ln_Main.Scheduler.Pending).Title);
    }

    [Fact]
    public void SwitchingNotificationsOffRefusesNewOnesAndCancelsThePending()
    {
        Controller();
        ln_Main.SetNotifi(1868, "Daily reward", "Ready", 60);
        Assert.Single(ln_Main.Scheduler.Pending);

        // The change of the setting itself cancels what is pending; the second call is then
        // refused and logged.
        Settings.SetSetting(cm_Main.NotificationsSetting, 0f);
        ln_Main.SetNotifi(1868, "Daily reward", "Ready", 60);

        Assert.Empty(ln_Main.Scheduler.Pending);
        Assert.Contains(LogLines, line => line.Contains("Notifications Disabled by User"));
    }

    private static void Controller(params ln_Controller.NotifiClass[] rows)
    {
        Place(new ln_Controller { NotificationsList = [.. rows] });
        // The rows must be registered before a test calls their events, and this step gives the
        // controller its chance to do so.
        Step();
    }
}
