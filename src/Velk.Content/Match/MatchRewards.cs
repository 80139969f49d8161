/*
 * Gives each reward in the table a progress container, and makes the MatchEnd that settles them
 * when the match finishes. During play the bus drives the containers; at the end Finish goes
 * through the same containers and resets those whose reward is ready.
 */
using GlobalEventSystem;
using RewardsSystem;
using UniversalMatch;

namespace Velk.Content.Match;

/// <summary>The counters of the kill rewards: the running kills announce a reward as it is reached, the match's kills count.</summary>
internal static class MatchRewards
{
    public static MatchEnd AddTo(SceneObject holder, ges_Reactor reactor)
    {
        var rewards = holder.AddChild("Rewards");
        // The counter is set at once because ResultScreen reads it while it builds the pay card;
        // with a null there, the card would stay unwired without an error.
        var end = holder.Add(new MatchEnd { counter = holder.Add<UMRewardsCounter>() });
        foreach (var reward in RewardsDataBase.Items)
        {
            var container = rewards.Add(new ProgressContainer { id = reward.id, popUp = false });
            reactor.On(UMDeathMatchController.RewardKillKey).Wire(container, static (c, arguments, key) => c.UpdateGameplayRewardProgress(arguments, key));
            reactor.On(UMDeathMatchController.LocalKillsKey).Wire(container, static (c, arguments, key) => c.UpdateProgress(arguments, key));
            end.rewards.Add(container);
        }

        reactor.On(UMManager.MatchFinishedKey).Wire(end, static (e, _, _) => e.Finish());
        return end;
    }
}
