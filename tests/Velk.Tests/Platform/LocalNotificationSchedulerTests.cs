/*
 * Checks that local notifications are kept in a file in the data folder and raised through Due
 * once their time has come. Restart moves the clock on by the given span, and a new scheduler over
 * the same folder plays the next launch, reading back what the last one saved.
 */
using Velk.Platform;

namespace Velk.Tests.Platform;

public sealed class LocalNotificationSchedulerTests : GameTest
{
    [Fact]
    public void ANotificationOutlivesARestartAndIsRaisedWhenDue()
    {
        var scheduler = new LocalNotificationScheduler(DataFolder);
        scheduler.Schedule(new ScheduledNotification(1868, "Daily reward", "Come back", WallClock.UtcNow.AddHours(1)));

        // The notification is due after 60 minutes: 30 are too few, and the 31 added by the second
        // restart make 61.
        Restart(TimeSpan.FromMinutes(30));
        var restarted = new LocalNotificationScheduler(DataFolder);
        var shown = new List<ScheduledNotification>();
        // Due is raised in a step and not in the constructor, so a handler added afterwards misses
        // nothing.
        restarted.Due += shown.Add;
        Step(2);
        Assert.Empty(shown);
        Assert.Single(restarted.Pending);

        Restart(TimeSpan.FromMinutes(31));
        var later = new LocalNotificationScheduler(DataFolder);
        later.Due += shown.Add;
        Step(2);
        Assert.Equal("Daily reward", Assert.Single(shown).Title);
        Assert.Empty(later.Pending);
        // A further scheduler reads the file again, which proves that the raised notification was
        // removed there too.
        Assert.Empty(new LocalNotificationScheduler(DataFolder).Pending);
    }

    [Fact]
    public void SchedulingAnIdAgainReplacesThePendingOneAndCancellingRemovesIt()
    {
        var scheduler = new LocalNotificationScheduler(DataFolder);
        var now = WallClock.UtcNow;
        scheduler.Schedule(new ScheduledNotification(1, "A", "first", now.AddMinutes(5)));
        scheduler.Schedule(new ScheduledNotification(1, "A", "second", now.AddMinutes(9)));
        scheduler.Schedule(new ScheduledNotification(2, "B", "other", now.AddMinutes(1)));

        // Sorted by id so that the test does not depend on the order of Pending.
        Assert.Equal(["second", "other"], scheduler.Pending.OrderBy(entry => entry.Id).Select(entry => entry.Text));

        scheduler.Cancel(1);
        // Read through a new scheduler, so the cancelling must already have been saved.
        Assert.Equal([2], new LocalNotificationScheduler(DataFolder).Pending.Select(entry => entry.Id));

        scheduler.CancelAll();
        Assert.Empty(new LocalNotificationScheduler(DataFolder).Pending);
    }

    [Fact]
    public void ABrokenFileCountsAsNonePending()
    {
        // Unreadable JSON must not make the constructor throw, or one damaged file would stop
        // every later launch.
        File.WriteAllText(Path.Combine(DataFolder, LocalNotificationScheduler.FileName), "{ not json");

        Assert.Empty(new LocalNotificationScheduler(DataFolder).Pending);
    }
}
