using Helpers;

namespace DailyRewards;

/// <summary>Knows when the next daily reward is due.</summary>
public static class DailyMain
{
    public static readonly TimeSpan DailyUpdateTime = TimeSpan.FromHours(24);

    public static RewardInfo DailyRewardInfo { get; } = new();

    /// <summary>Raised after each claim.</summary>
    public static SceneEvent OnRewardIssued { get; } = new();

    public static bool RewardAvailable => ServerTimePinger.GetDateTime() - DailyRewardInfo.LastGettingReward > DailyUpdateTime;

    /// <summary>Where the player stands in the cycle of days.</summary>
    public sealed class RewardInfo
    {
        /// <summary>Counted from 1.</summary>
        public int NextDay = 1;
        public DateTime LastGettingReward;
    }
}
