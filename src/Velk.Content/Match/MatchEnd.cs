using RewardsSystem;
using UniversalMatch;
using UniversalMatch.UI;

namespace Velk.Content.Match;

/// <summary>
/// The end of a match, in its order: the kills have counted towards the rewards; now the best player is named, the pay is
/// reckoned with the rewards that are ready, and those are emptied, or they would pay again in every match.
/// </summary>
internal sealed class MatchEnd : Component
{
    public UMRewardsCounter? counter;
    public List<ProgressContainer> rewards = [];
    public List<UMBestParticipant> bestPlayers = [];

    public void Finish()
    {
        foreach (var best in bestPlayers)
            best.Generate();
        counter?.Activate();
        foreach (var reward in rewards)
        {
            if (RewardsDataBase.Find(reward.id) is { IsReady: true })
                reward.ResetProgress();
        }
    }
}
