/*
 * Decides whether this device has a push token, and tells the backend of each change. Init weighs
 * the setting and the preferences, then withdraws the token, reuses the saved one or asks the
 * service for one, whose answer comes to TokenReceived. ChangeSettings listens for the player's
 * switch and leads to SwitchOff or back to Init. UserToken and the saved preference are the shared
 * state; UserToken must be set before SendToken, which is given no token itself.
 */
using CustomDebugger;
using CustomSettings;
using GlobalEventSystem;
using HttpNetworking;
using Velk.Platform;

namespace CloudMessaging;

/// <summary>
/// Push messaging: gets the device's token once the player's data is on the backend, keeps it and reports it, and
/// withdraws it when the player switches notifications off. The token itself is never logged.
/// </summary>
public static class cm_Main
{
    public const string EnabledPreference = "PushEnable";
    public const string TokenPreference = "PushToken";
    public const string SettingChangedEvent = "PushNotificationsEnabled";
    public const string NotificationsSetting = "PushNotifications";
    public const string NoToken = "0";

    private static bool loggerStarted;

    /// <summary>The device's push token; "0" means none.</summary>
    public static string UserToken { get; set; } = NoToken;

    public static IPushService Service { get => field ??= new LocalPushService(); set; }

    public static void Init()
    {
        Debugger.Log("<cm_Main> [Init] Start Initialization");
        // Subscribing comes before the early returns, so a player who starts with push off can
        // still switch it on later.
        ges_Main.AddListener(SettingChangedEvent, ChangeSettings);

        // A change of the setting before now was never heard, so the setting decides before any token is asked for.
        if (Settings.GetSetting(NotificationsSetting) is { } setting)
            Preferences.SetInt(EnabledPreference, setting.value > 0f ? 1 : 0);
        // A missing preference counts as enabled: only a stored 0 stops here.
        if (Preferences.Has(EnabledPreference) && Preferences.GetInt(EnabledPreference) == 0)
        {
            // Withdraws only when a token is still saved, so later starts with push off send
            // nothing.
            if (Preferences.GetString(TokenPreference, NoToken) != NoToken)
                SwitchOff();
            return;
        }

        // A saved token is reported again on each start, and no new one is requested.
        if (Preferences.GetString(TokenPreference, NoToken) is var saved && saved != NoToken)
        {
            Debugger.Log("<cm_Main> [Init] Initialized with old saved token.");
            UserToken = saved;
            SendToken();
            MessageReceiver();
            return;
        }

        Service.RequestToken(TokenReceived);
    }

    public static void MessageReceiver()
    {
        // Init can run again after push is switched off and on; without this flag a second
        // subscription would log each message twice.
        if (!loggerStarted)
            Service.MessageReceived += LogMessage;
        loggerStarted = true;
        Debugger.Log("<cm_Main> [MessageReceiver] Receiver Loaded.");
    }

    public static void ChangeSettings(object[] parameters, string key)
    {
        // The first argument must be a bool; any other payload is ignored and leaves the state
        // alone.
        if (parameters is not [bool enabled, ..])
            return;

        Debugger.Log($"<cm_Main> [ChangeSettings] Current state {(enabled ? "True" : "False")}");
        if (!enabled)
        {
            SwitchOff();
            return;
        }

        Preferences.SetInt(EnabledPreference, 1);
        // Init subscribes again, so the old subscription goes first. The preference is set before
        // that, or a stored 0 would send Init down its disabled path.
        ges_Main.RemoveListener(SettingChangedEvent, ChangeSettings);
        Init();
    }

    private static void SwitchOff()
    {
        // The token becomes "0" before SendToken runs, so the report goes out with no token in
        // place. The listener stays, ready for a later switch-on.
        UserToken = NoToken;
        Preferences.SetInt(EnabledPreference, 0);
        Preferences.Delete(TokenPreference);
        SendToken();
    }

    private static void TokenReceived(string token)
    {
        // Switched off while the token was on its way.
        if (Preferences.Has(EnabledPreference) && Preferences.GetInt(EnabledPreference) == 0)
            return;

        UserToken = token;
        Debugger.Log("<cm_Main> [Init] Initialization done.");
        Preferences.SetString(TokenPreference, token);
        SendToken();
        MessageReceiver();
    }

    private static void SendToken() => hnet_Main.Send(hnet_Parameters.RequestTypes.SendPushToken, null);

    private static void LogMessage(PushMessage msg)
    {
        Debugger.Log("msg.CollapseKey " + msg.CollapseKey);
        Debugger.Log("msg.Error " + msg.Error);
        Debugger.Log("msg.ErrorDescription " + msg.ErrorDescription);
        Debugger.Log("msg.MessageId " + msg.MessageId);
        Debugger.Log("msg.MessageType " + msg.MessageType);
        Debugger.Log("msg.NotificationOpened " + msg.NotificationOpened);
        Debugger.Log("msg.Priority " + msg.Priority);
        Debugger.Log("msg.RawData " + msg.RawData);
        Debugger.Log("msg.TO " + msg.From);
        foreach (var (key, value) in msg.Data)
            Debugger.Log("data key: " + key + " data value: " + value);
        Debugger.Log("msg.link " + msg.Link);
        Debugger.Log("msg.TimeToLive " + msg.TimeToLive);
        // A message without a notification part ends here, after its general fields and data are
        // logged.
        if (msg.Notification is not { } notification)
            return;

        Debugger.Log("msg.Notification.Title " + notification.Title);
        Debugger.Log("msg.TitleLocalizationKey " + notification.TitleLocalizationKey);
        Debugger.Log("msg.Body " + notification.Body);
    }
}
