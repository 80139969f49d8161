using CustomSettings;
using Velk.Platform;

namespace LocalNotifications;

/// <summary>Schedules the game's local notices, unless the player has switched notifications off.</summary>
public static class ln_Main
{
    public const string SettingKey = "PushNotifications";

    private static ILocalNotificationService? service;

    /// <summary>The system's notices; the game keeps its own list where the system offers none.</summary>
    public static ILocalNotificationService Service
    {
        get => service ??= new LocalNotificationService();
        set => service = value;
    }

    /// <summary>Shows a notice after so many seconds, in place of one of the same id.</summary>
    public static void SetNotifi(int id, string title, string text, int seconds)
    {
        if (Settings.GetSetting(SettingKey) is { value: <= 0f })
            return;

        Service.Schedule(id, title, text, TimeSpan.FromSeconds(seconds));
    }

    public static void Cancel(int id) => Service.Cancel(id);
}
