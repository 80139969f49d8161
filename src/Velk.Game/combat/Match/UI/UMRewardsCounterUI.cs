/*
 * Writes the kill, assist and medal pay with their sum, and adds that sum to the player's soft
 * currency in the same call. Calling Refresh again just to redraw the panel therefore pays again.
 */
using Marketplace;
using Utility;

namespace UniversalMatch.UI;

/// <summary>The panel of the match's pay. Each showing credits the pay.</summary>
public sealed class UMRewardsCounterUI : Component
{
    public Label? killsRewardText;
    public Label? assistsRewardText;
    public Label? medalsRewardText;
    public Label? totalAmountText;
    public string stringFormat = "{0}";

    public void Refresh(MatchReward reward) => Refresh(reward.kills, reward.assists, reward.medals);

    public void Refresh(int kills, int assists, int medals)
    {
        killsRewardText?.Text = "KILL POINTS " + string.Format(stringFormat, kills);
        assistsRewardText?.Text = "ASSIST POINTS " + string.Format(stringFormat, assists);
        medalsRewardText?.Text = "MEDAL POINTS " + string.Format(stringFormat, medals);
        totalAmountText?.Text = string.Format(stringFormat, kills + assists + medals);
        // Paid even when no label is set; 10, 4 and 6 credit 20.
        CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Add, kills + assists + medals, SavePriority.NotImportant);
    }
}
