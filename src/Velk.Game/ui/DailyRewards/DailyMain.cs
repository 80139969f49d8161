using Customization;
using CustomDebugger;
using DailyRewards.Scriptables;
using Helpers;
using LocalNotifications;
using Marketplace;
using Utility;
using Velk.Game;

namespace DailyRewards;

/// <summary>
/// A cycle of days with one reward each: the next one is due 24 hours after the last claim, by the server's clock. The count
/// of days claimed goes with the save document; the time of the last claim stays on this device.
/// </summary>
public static class DailyMain
{
    public const string DayItem = "daily_reward_day";
    public const string PopUpInfo = "Daily_Reward;Daily Reward";
    public const int NotificationId = 1868;

    public const string TimePreference = "DR_GettingTime_v2";

    public static readonly TimeSpan DailyUpdateTime = TimeSpan.FromHours(24);

    /// <summary>Whether the pop-up was offered in this run; it is offered once at most.</summary>
    public static bool PopupWasOpened;

    public static bool IsLastDay;

    public static RewardInfo DailyRewardInfo { get; private set; } = new();

    /// <summary>Raised after each claim.</summary>
    public static SceneEvent OnRewardIssued { get; } = new();

    public static DailyParameters? ParametersAsset
    {
        get
        {
            var parameters = Assets.Load<DailyParameters>(DailyParameters.Path);
            if (parameters is null)
                Debugger.Warning("DailyReward parameters not found!");
            return parameters;
        }
    }

    /// <summary>True before the state is loaded, since nothing has been claimed then.</summary>
    public static bool RewardAvailable => ServerTimePinger.GetDateTime() - DailyRewardInfo.LastGettingReward > DailyUpdateTime;

    /// <summary>The number of days in the cycle.</summary>
    public static int DaysCount => ParametersAsset?.CurrentItems.Count ?? 0;

    /// <summary>Loads the state, starts a new cycle after the last day, offers the pop-up when due and schedules the notice.</summary>
    public static void Init()
    {
        LoadInfo();
        if (DailyRewardInfo.NextDay > DaysCount)
            StartNewCycle();

        if (RewardAvailable && !PopupWasOpened)
        {
            PopupWasOpened = true;
            UIMain.Instance?.OpenPopUP(PopUpInfo);
        }

        ScheduleNotification();
    }

    /// <summary>Pays the next day, when it is due.</summary>
    public static void GiveOutReward()
    {
        var days = ParametersAsset?.CurrentItems ?? [];
        IsLastDay = DailyRewardInfo.NextDay == days.Count;
        if (!RewardAvailable || days.Count == 0)
            return;

        // A cycle that ended without a new start must not go on counting past its last day.
        if (CustomizationMain.ItemCount(DayItem) >= days.Count)
            CustomizationMain.RemoveItem(DayItem);

        CustomizationMain.AddItem(DayItem, 1, null, SavePriority.NotImportant);
        Pay(days[Math.Clamp(DailyRewardInfo.NextDay - 1, 0, days.Count - 1)]);

        DailyRewardInfo.NextDay = DailyRewardInfo.NextDay >= days.Count ? 1 : DailyRewardInfo.NextDay + 1;
        DailyRewardInfo.LastGettingReward = ServerTimePinger.GetDateTime();
        Preferences.SetString(TimePreference, Json.Write(DailyRewardInfo.LastGettingReward));
        Preferences.Flush();
        ScheduleNotification();
        OnRewardIssued.Invoke();
    }

    private static void LoadInfo()
    {
        var claimed = CustomizationMain.ItemCount(DayItem);
        DateTime lastClaim;
        if (Preferences.Has(TimePreference) && Json.TryRead(Preferences.GetString(TimePreference), out DateTime stored))
            lastClaim = stored;
        else if (claimed > 0)
        {
            lastClaim = ServerTimePinger.GetDateTime();
            Preferences.SetString(TimePreference, Json.Write(lastClaim));
            Preferences.Flush();
        }
        else
            (claimed, lastClaim) = (0, DateTime.MinValue);

        DailyRewardInfo = new RewardInfo { NextDay = claimed + 1, LastGettingReward = lastClaim };
    }

    private static void StartNewCycle()
    {
        CustomizationMain.RemoveItem(DayItem);
        DailyRewardInfo.NextDay = 1;
    }

    private static void Pay(DailyItem day)
    {
        switch (day.Item_id)
        {
            case nameof(CostType.soft):
                CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Add, day.Ammount, SavePriority.NotImportant);
                break;
            case nameof(CostType.real):
                CurrencyMain.UpdateCurrency(CostType.real, CurrencyUpdateType.Add, day.Ammount, SavePriority.NotImportant);
                break;
            default:
                var section = TotalItemsStorage.GetItem(day.Item_id) is { } item ? CustomizationMain.SectionKeepingSelection(item) : null;
                CustomizationMain.AddItem(day.Item_id, day.Ammount, section, SavePriority.NotImportant);
                break;
        }
    }

    /// <summary>Has the system tell the player when the next reward is due, if it is not due already.</summary>
    private static void ScheduleNotification()
    {
        var wait = DailyRewardInfo.LastGettingReward - (ServerTimePinger.GetDateTime() - DailyUpdateTime);
        if ((int)wait.TotalSeconds <= 0 || ParametersAsset is not { } parameters)
            return;

        ln_Main.SetNotifi(NotificationId, parameters.NotificationTitle, parameters.NotificationText, (int)wait.TotalSeconds);
    }

    /// <summary>Where the player stands in the cycle of days.</summary>
    public sealed class RewardInfo
    {
        /// <summary>Counted from 1.</summary>
        public int NextDay = 1;
        public DateTime LastGettingReward;
    }
}
