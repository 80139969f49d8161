/*
 * Fills a reward's banner and switches its body on or off. Refresh changes only the content, so
 * visibility has to be set separately.
 */
using Utility;

namespace RewardsSystem.UI;

/// <summary>The banner of a reward reached in play: its name and icon.</summary>
public sealed class GameplayRewardItem : Component
{
    private const string ShowParameter = "Show";

    public Animator? _animator;
    public Image? RewardIcon;
    public Label? RewardName;
    public SceneObject? Body;

    public void Refresh(string rewardID)
    {
        // An unknown or inactive id leaves the previous name and icon in place.
        if (RewardsDataBase.Find(rewardID) is not { } reward)
            return;

        RewardName?.Text = reward.displayName;
        // Without a catalogue item, the icon is looked up under the default icon type.
        RewardIcon?.Sprite = IconsLoader.GetIcon(reward.BaseItem?.iconType ?? default, reward.rewardIcon);
    }

    public void StartAnimation() => _animator?.SetBool(ShowParameter, false);

    public void BodyStateChange(bool state) => Body?.Active = state;

    public void DisableBody() => BodyStateChange(false);

    public void EnableBody() => BodyStateChange(true);
}
