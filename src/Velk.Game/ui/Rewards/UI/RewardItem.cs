/*
 * Fills one row from a reward and opens the market's pop-up for it on a click. SetReward stores
 * the reward that Click later reads, so it has to come first; until then Click only logs an error.
 * The fade runs apart from this and starts over at each enabling.
 */
using CustomDebugger;
using Marketplace;
using Utility;

namespace RewardsSystem.UI;

/// <summary>A row of the rewards list, which fades in each time it shows and shows its reward when clicked.</summary>
public sealed class RewardItem : Component
{
    private const float FadeSpeed = 6f;

    public Image? Icon;
    public Label? RewardNameText;
    public Label? Count;
    public UiGroup? group;
    public float animatorValue;

    private Reward? _reward;
    private Routine? fade;

    public void SetReward(Reward reward)
    {
        _reward = reward;
        Icon?.Sprite = IconsLoader.GetIcon(reward.BaseItem?.iconType ?? default, reward.rewardIcon);
        // The second part counts only if the first is exactly "add": "add;50" shows 50, while a
        // lone "add" or any other action shows 1.
        var tokens = reward.action.Split(';');
        Count?.Text = tokens is ["add", var amount, ..] ? amount : "1";
        RewardNameText?.Text = reward.displayName;
    }

    public void Click()
    {
        if (_reward is null)
        {
            Debugger.Error("<RewardItem> [Click] _reward is null");
            return;
        }

        if (_reward.BaseItem is { } item)
            TNMarketplaceUI.ShowRewardPopUp(item, _reward.displayName.ToUpperInvariant(), _reward.rewardName, null);
    }

    protected override void OnEnabled()
    {
        // A fade still running from an earlier enabling would write the same animatorValue and
        // Alpha, so it ends first.
        fade?.Stop();
        fade = StartRoutine(FadeIn());
    }

    private IEnumerable<Wait> FadeIn()
    {
        for (animatorValue = 0f; animatorValue < 1f; animatorValue += FadeSpeed * GameTime.Delta)
        {
            group?.Alpha = animatorValue;
            yield return Wait.Frame;
        }

        animatorValue = 1f;
        group?.Alpha = 1f;
    }
}
