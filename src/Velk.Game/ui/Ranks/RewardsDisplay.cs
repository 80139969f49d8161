using MapsSystem;
using Velk.Game;

namespace UI.Messages;

/// <summary>Lists rewards without granting them.</summary>
public sealed class RewardsDisplay : SectionFilterManager
{
    private List<RewardContainer> tempRewards = [];

    public void UpdateDisplay(IEnumerable<RewardInfo> rewards)
    {
        tempRewards = [.. rewards.Select(reward => MainVelkManager.RewardParse(reward, parse: false)).OfType<RewardContainer>()];
        if (updateOnStart)
            Refresh();
    }

    public override List<object?> GetSectionItems(string sectionID) => [.. tempRewards];

    /// <summary>There is nothing to show until it is given rewards.</summary>
    protected override void OnStarted() { }
}
