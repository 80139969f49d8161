using MultiplierSystem;
using RewardsSystem;

namespace UniversalMatch;

/// <summary>Reckons what the match pays a player: points for kills, for assists, and the gold of the rewards that are ready.</summary>
public sealed class UMRewardsCounter : Component
{
    /// <summary>Told the points of the kills, of the assists and of the medals.</summary>
    public SceneEvent<MatchReward> OnRewardsCalculated = new();

    /// <summary>Reckons the local player's pay.</summary>
    public void Activate() => GetMatchReward(MultiplierMainManager.LocalUser.id);

    public int GetMatchReward(int participantID)
    {
        var participant = UMManager.Instance?.MatchController?.MatchData?.participants.Find(each => !each.isBot && each.id == participantID);
        if (participant is null)
            return 0;

        var prices = UMCurrencyData.Data;
        var kills = prices.killCost * (int)participant.Get(UMParticipant.Kills);
        var assists = prices.assistCost * (int)participant.Get(UMParticipant.Assists);
        var medals = 0;
        foreach (var reward in RewardsDataBase.Items)
        {
            if (reward.IsReady)
                medals += reward.GetCost();
        }

        OnRewardsCalculated.Invoke(new MatchReward(kills, assists, medals));
        return kills + assists + medals;
    }
}
