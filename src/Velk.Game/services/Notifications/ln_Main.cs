using CustomSettings;
using Velk.Platform;

namespace LocalNotifications;

/// <summary>Schedules the game's local notifications, unless the player has switched notifications off.</summary>
public static class ln_Main
{
    public const string SettingKey = "PushNotifications";

    private static INotificationScheduler? scheduler;

    public static INotificationScheduler Scheduler
    {
        get => scheduler ??= new LocalNotificationScheduler(Device.DataFolder);
        set => scheduler = value;
    }

    /// <summary>Shows a notification after so many seconds, in place of one of the same id.</summary>
    public static void SetNotifi(int id, string title, string text, int seconds)
    {
        if (Settings.GetSetting(SettingKey) is { value: <= 0f })
            return;

        Scheduler.Schedule(new ScheduledNotification(id, title, text, WallClock.UtcNow.AddSeconds(seconds)));
    }

    public static void Cancel(int id) => Scheduler.Cancel(id);
}
