namespace DailyRewards.Scriptables;

/// <summary>The cycle of daily rewards, one entry a day, and the notice that says the next one is ready.</summary>
public sealed class DailyParameters
{
    public const string Path = "DailyReward/ParametersAsset";

    public string NotificationTitle = "DAILY REWARDS";
    public string NotificationText = "Your's reward is ready!";
    public List<DailyItem> CurrentItems = [];
}
