using CustomSettings;
using DailyRewards;
using Marketplace;
using SocialSystem;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Plays;

/// <summary>What brings a player back: the daily reward, paid once a day by the server's clock.</summary>
internal sealed class Progression() : Playthrough("progression", "A daily reward is paid once a day by the server's clock, whatever the device's says.")
{
    private const int StartCoins = 100;

    public override void Direct(Stage stage)
    {
        stage.Play("Ada", FirstDay);

        // The device's clock alone runs on by a day: the server's says no day has passed.
        stage.Play("Ada", DeviceClockAhead, new PlayerOptions { TimeAway = TimeSpan.FromHours(25) });

        stage.AdvanceServerClock(TimeSpan.FromHours(25) + TimeSpan.FromSeconds(double.Parse(stage.AwaitCue("seconds ahead"))));
        stage.Play("Ada", NextDay);
    }

    private static void FirstDay(Player ada)
    {
        ada.Launch(static () => Settings.SetSetting(ServerModule.SignInSetting, 0f));
        ada.WaitForScene("Menu");
        ada.WaitForText("DAILY REWARD");
        ada.Idle(0.5f);
        ada.Shot("daily");
        Check.Equal("DAY 1", ada.TextOf("Current day"));

        ada.Click("DAY: 1");
        ada.WaitUntil(() => CurrencyMain.GetCurrency(CostType.soft) == StartCoins + 100, what: "day 1 is paid");
        ada.WaitUntil(() => ada.TextOf("Reward timer").StartsWith("23:59"), what: "the time to the next reward shows");
        Check.That(!ada.CanClick("DAY: 2"), "day 2 waits");
        ada.Shot("claimed");
        ada.Click("Close");
        ada.LetUploadsFinish();
        ada.Cue("seconds ahead", "0");
    }

    private static void DeviceClockAhead(Player ada)
    {
        ada.Launch();
        ada.WaitForScene("Menu");
        ada.Idle(1f);

        // By the device's clock the reminder of the next reward is due, and shows; it is no offer.
        if (Scenes.Find<LocalNotifications.ln_Toast>() is { Shown: not null } reminder)
            ada.Click(reminder.panel!);
        Check.That(!ada.Sees("DAILY REWARD"), "no reward is offered");
        ada.Click("Daily");
        ada.WaitForText("DAILY REWARD");
        ada.Idle(0.5f);
        Check.That(!ada.CanClick("DAY: 2"), "day 2 waits for the server's day");
        Check.Equal(StartCoins + 100, CurrencyMain.GetCurrency(CostType.soft));
        ada.Click("Close");
        ada.Cue("seconds ahead", $"{(Helpers.ServerTimePinger.GetDateTime() - DateTime.UtcNow).TotalSeconds}");
    }

    private static void NextDay(Player ada)
    {
        ada.Launch();
        ada.WaitForScene("Menu");
        ada.WaitForText("DAILY REWARD");
        Check.Equal("DAY 2", ada.TextOf("Current day"));
        ada.Click("DAY: 2");
        ada.WaitUntil(() => CurrencyMain.GetCurrency(CostType.soft) == StartCoins + 250, what: "day 2 is paid");
        Check.Equal(2, Customization.CustomizationMain.ItemCount(DailyMain.DayItem));
        ada.Shot("second day");
    }
}
