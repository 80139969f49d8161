/*
 * Turns events into scheduled local notifications. On start each row gets an id and, if its key is
 * new to the static table, a listener; OnEvent later finds the row by the raised key, works out
 * the delay in seconds and hands both to ln_Main. A change of the notifications setting to 0
 * cancels what is pending.
 */
using CloudMessaging;
using CustomDebugger;
using CustomSettings;
using GlobalEventSystem;

namespace LocalNotifications;

/// <summary>Schedules a configured notification whenever its event-bus key is raised with a delay.</summary>
public sealed class ln_Controller : Component
{
    /// <summary>
    /// Shared by the instances, as the static OnEvent has only the key to find its row by.
    /// </summary>
    private static readonly Dictionary<string, NotifiClass> _NotificationsList = [];

    public List<NotifiClass> NotificationsList = [];

    /// <summary>
    /// The keys this instance registered, so that OnDestroyed removes no listener it did not add.
    /// </summary>
    private readonly List<string> listened = [];

    /// <summary>The unit of a row's delay, in seconds.</summary>
    public enum Times
    {
        Seconds = 1,
        Minutes = 60,
        Hours = 3600,
        Days = 86400,
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < NotificationsList.Count; i++)
        {
            var row = NotificationsList[i];
            // The id is the row's place counted from 1, so reordering the rows changes the ids
            // that notifications are scheduled under.
            row.notifiID = i + 1;
            // The first row for a key wins; a later one with the same key still uses up an id but
            // is never scheduled.
            if (!_NotificationsList.TryAdd(row.EventName, row))
                continue;

            Debugger.Log("<ln_Controller> [InitLocalNotifications] Add Listener For Event " + row.EventName);
            ges_Main.AddListener(row.EventName, OnEvent);
            listened.Add(row.EventName);
        }

        ges_Main.AddListener(Settings.UpdateEvent, OnSettingChanged);
    }

    protected override void OnDestroyed()
    {
        foreach (var key in listened)
            ges_Main.RemoveListener(key, OnEvent);
        ges_Main.RemoveListener(Settings.UpdateEvent, OnSettingChanged);
    }

    private static void OnEvent(object[] o, string key)
    {
        Debugger.Log("<ln_Controller> [delegate] " + key);
        if (!_NotificationsList.TryGetValue(key, out var row))
        {
            Debugger.Error("<ln_Controller> [delegate] NotificationsList not contains event " + key);
            return;
        }

        // An int is taken as seconds and ignores the row's unit; a double is multiplied by it, so
        // 1.5 with Hours gives 5400. Any other first argument, or none, schedules nothing.
        int? seconds = o switch
        {
            [int whole, ..] => whole,
            [double amount, ..] => (int)Math.Round(amount * (int)row.TimeFormat),
            _ => null,
        };
        if (seconds is { } delay)
            ln_Main.EventListener(row.notifiID, row.Title, row.Text, delay);
    }

    private static void OnSettingChanged(object[] o, string key)
    {
        if (o is [string setting, float value, ..] && setting == cm_Main.NotificationsSetting && value == 0f)
            ln_Main.DisableNotifications();
    }

    /// <summary>One configured notification.</summary>
    public sealed class NotifiClass
    {
        public string EventName = "";
        public string Title = "";
        public string Text = "";
        public Times TimeFormat = Times.Seconds;
        public int notifiID;
    }
}
