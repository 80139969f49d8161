/*
 * Checks the daily reward cycle: when a claim is due, what it pays and when the next notice falls.
 * The number of DayItem items owned serves as the count of claimed days, and the time of the last
 * claim lies in Preferences under TimePreference. Each test prepares those two, calls
 * DailyMain.Init to read them, then claims with GiveOutReward. RestartGame moves the clock between
 * claims.
 */
using CloudMessaging;
using Customization;
using DailyRewards;
using LocalNotifications;
using Velk.Platform;

namespace Velk.Tests.Game.Progress;

public sealed class DailyRewardTests : EconomyTest
{
    private INotificationScheduler Notices => ln_Main.Scheduler;

    private static int Claimed => CustomizationMain.ItemCount(DailyMain.DayItem);

    [Fact]
    public void ARewardIsPaidOnceADayAndTheNoticeIsSetForTheNext()
    {
        DailyMain.Init();
        var coins = Coins;
        DailyMain.GiveOutReward();
        DailyMain.GiveOutReward();

        // The second call pays nothing: one claim brings 100 coins, one day item, and day 2 as the
        // next.
        Assert.Equal((coins + 100, 1, 2), (Coins, Claimed, DailyMain.DailyRewardInfo.NextDay));
        Assert.Equal(24.0, (Notices.Pending.Single(notice => notice.Id == DailyMain.NotificationId).DueUtc - WallClock.UtcNow).TotalHours, precision: 2);

        RestartGame(TimeSpan.FromHours(23.9));
        DailyMain.Init();
        DailyMain.GiveOutReward();
        Assert.Equal(coins + 100, Coins);

        // 23.9 and 0.2 hours make 24.1 since the claim, just past the full day. Day 2 pays 150, so
        // the total gain is 250.
        RestartGame(TimeSpan.FromHours(0.2));
        DailyMain.Init();
        DailyMain.GiveOutReward();
        Assert.Equal((coins + 250, 2), (Coins, Claimed));
    }

    [Fact]
    public void AFullCycleStartsAgainAtDayOneAndNeverPaysADayTwice()
    {
        // Six days claimed and a last claim two days ago make the seventh day due.
        CustomizationMain.AddItem(DailyMain.DayItem, 6, null, Batched);
        Preferences.SetString(DailyMain.TimePreference, Json.Write(WallClock.UtcNow.AddDays(-2)));
        DailyMain.Init();
        DailyMain.GiveOutReward();

        Assert.True(DailyMain.IsLastDay);
        Assert.Equal((1, 7), (DailyMain.DailyRewardInfo.NextDay, Claimed));
        Assert.Equal(1, CustomizationMain.ItemCount("case_arsenal"));

        // The next claim comes before any start has begun the new cycle: the full count goes first.
        Preferences.SetString(DailyMain.TimePreference, Json.Write(WallClock.UtcNow.AddDays(-2)));
        // Init does not run again here, so the time held in memory has to be moved back along with
        // the stored one.
        DailyMain.DailyRewardInfo.LastGettingReward = WallClock.UtcNow.AddDays(-2);
        var coins = Coins;
        DailyMain.GiveOutReward();
        Assert.Equal((coins + 100, 1, 2), (Coins, Claimed, DailyMain.DailyRewardInfo.NextDay));
    }

    [Theory]
    [InlineData("\"not a date\"", 0, true)]
    [InlineData(null, 3, false)]
    public void AMissingOrUnreadableClaimTimeCountsAsAbsent(string? stored, int claimed, bool isDue)
    {
        if (claimed > 0)
            CustomizationMain.AddItem(DailyMain.DayItem, claimed, null, Batched);
        if (stored is not null)
            Preferences.SetString(DailyMain.TimePreference, stored);

        // With nothing claimed, an unreadable time leaves day 1 due. With three days claimed and
        // no time, day 4 is next but must wait.
        DailyMain.Init();

        // Days claimed without a time on this device count from now.
        Assert.Equal((isDue, claimed + 1), (DailyMain.RewardAvailable, DailyMain.DailyRewardInfo.NextDay));
    }

    [Fact]
    public void NoNoticeIsSetWhileNotificationsAreOff()
    {
        CustomSettings.Settings.SetSetting(cm_Main.NotificationsSetting, 0f);
        DailyMain.Init();
        DailyMain.GiveOutReward();
        Assert.Empty(Notices.Pending);
    }
}
