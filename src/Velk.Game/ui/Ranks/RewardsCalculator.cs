using AnalyticsStratum;
using Gameplay;
using MapsSystem;
using UI.Messages;

namespace RankAndExperience;

/// <summary>Settles a finished run: has it recorded and paid, and shows the rewards and the times.</summary>
public sealed class RewardsCalculator : Component
{
    private const string UnknownTime = "-.-";

    public required Label currentProgressTime;
    public required Label bestProgressTime;
    public required Label worldRecordProgressTime;
    public required RewardsDisplay rewardsDisplay;

    /// <summary>Pays at every call, until the component is disabled.</summary>
    public void CalculateRewards()
    {
        if (!Enabled)
            return;

        var (map, seconds) = (MapsManager.LastMapName, GameplayManager.GameProgressTime);
        rewardsDisplay.UpdateDisplay(MapsManager.CalculateMapFinish(map, seconds).rewards);
        currentProgressTime.Text = MapsManager.MapBestTimeFormated(MapsManager.RecordedTime(seconds));
        bestProgressTime.Text = MapsManager.MapBestTimeFormated(MapsManager.GetMapBestTime(map));
        worldRecordProgressTime.Text = UnknownTime;
        MapsManager.TryGetMapWorldRecord(map, (record, _) => worldRecordProgressTime.OrNull()?.Text = $"{record}");
        am_Stratum.Event("Maps", "Finish", map);
    }
}
