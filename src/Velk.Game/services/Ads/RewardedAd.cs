using CommonClasses.Events;

namespace AdvertisingSystem;

/// <summary>Asks for a rewarded ad, and tells the scene when its reward was earned.</summary>
public sealed class RewardedAd : Component
{
    public BoolEventGroup onShowingFinishResult = new();

    /// <summary>Stays true when the ad is closed early: only <see cref="onShowingFinishResult"/> tells of a reward.</summary>
    public bool IsWatched { get; private set; } = true;

    public void Show()
    {
        IsWatched = true;
        AdsMain.ShowRewarded(Result);
    }

    public void CheckIfWatching(Action<bool> onCheck) => onCheck(IsWatched);

    private void Result(bool result)
    {
        if (this.IsGone())
            return;

        onShowingFinishResult.Invoke(result);
        IsWatched = result;
    }
}
