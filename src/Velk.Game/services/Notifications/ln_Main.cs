using CloudMessaging;
using CustomDebugger;
using CustomSettings;
using Velk.Platform;

namespace LocalNotifications;

/// <summary>Schedules local notifications, unless the player has switched notifications off.</summary>
public static class ln_Main
{
    public static INotificationScheduler Scheduler { get => field ??= new LocalNotificationScheduler(Device.DataFolder); set; }

    /// <summary>Starts the scheduler, so that what fell due while the game was closed appears now.</summary>
    public static void Init() => _ = Scheduler;

    public static void SetNotifi(int id, string title, string text, int seconds)
    {
        if (Settings.GetSetting(cm_Main.NotificationsSetting)?.value == 0f)
        {
            Debugger.Log("<ln_Main> [SetNotifi] Notifications Disabled by User");
            return;
        }

        Scheduler.Schedule(new ScheduledNotification(id, title, text, WallClock.UtcNow.AddSeconds(seconds)));
        Debugger.Log($"<ln_Main> [SetNotifi] New notification: {seconds} seconds");
    }

    /// <summary>Withdraws the notification of that id, if it is still pending.</summary>
    public static void Cancel(int id) => Scheduler.Cancel(id);

    public static void EventListener(int id, string Title, string Text, int time) => SetNotifi(id, Title, Text, time);

    /// <summary>Cancels what is pending, so that a player who switched off sees nothing more.</summary>
    public static void DisableNotifications() => Scheduler.CancelAll();
}
