/*
 * Connects one reward, found by id, to the scene events that display it. UpdateProgress changes
 * the stored counter and then calls Refresh, which sends out the amounts, the two fractions and
 * the readiness. UpdateGameplayRewardProgress leaves the counter alone and only raises a global
 * event. The overloads that take an argument array let global events drive both. Taking or
 * resetting the reward empties the counter and refreshes again.
 */
using CommonClasses.Events;
using GlobalEventSystem;
using Marketplace;

namespace RewardsSystem;

/// <summary>Shows one reward's progress, raises its counter, and lets the player take it once it is ready.</summary>
public sealed class ProgressContainer : Component
{
    public const string ProgressUpdatedKey = "RewardsSystem.ProgressUpdated";

    /// <summary>The reward's id.</summary>
    public string id = "";

    /// <summary>Taking the reward shows it in a pop-up.</summary>
    public bool popUp = true;

    public StringSceneEvent onRewardInfoUpdate = new();

    /// <summary>Told the counter, the amount required and the last change.</summary>
    public StringSceneEventGroup onProgressInfoUpdate = new();

    public FloatSceneEvent progressBeforeUpdate = new();
    public FloatSceneEvent progressAfterUpdate = new();
    public BoolEventGroup ifReady = new();

    private Reward? _reward;

    /// <summary>
    /// A found reward is kept, so changing id afterwards has no effect; a miss is looked up again
    /// at the next use.
    /// </summary>
    private Reward? Reward => _reward ??= RewardsDataBase.Find(id);

    public void Refresh()
    {
        if (Reward is not { } reward)
            return;

        var counter = reward.Progress;
        var required = reward.progressInfo.required;
        onProgressInfoUpdate.Invoke(counter.Current, required, counter.LastUpdate);
        // Both values are fractions of the required amount: with 10 required, a counter that went
        // from 4 to 7 sends 0.4 and then 0.7.
        progressBeforeUpdate.Invoke(counter.LastBeforeUpdate / required);
        progressAfterUpdate.Invoke(counter.Current / required);
        ifReady.Invoke(reward.IsReady);
    }

    public void UpdateProgress(float value)
    {
        if (Reward is not { } reward)
            return;

        reward.Progress.Update(value, 0f, reward.progressInfo.required);
        Refresh();
    }

    /// <summary>Announces the reward when a running value reaches its amount; nothing is stored.</summary>
    public void UpdateGameplayRewardProgress(float value)
    {
        // Each call at or above the amount raises the event again, so a listener has to drop the
        // repeats itself.
        if (Reward is { } reward && reward.IsCompleted(value))
            ges_Main.Call(ProgressUpdatedKey, id);
    }

    public void UpdateProgress(object[] arguments, string key)
    {
        if (TryNumber(arguments, out var value))
            UpdateProgress(value);
    }

    public void UpdateGameplayRewardProgress(object[] arguments, string key)
    {
        if (TryNumber(arguments, out var value))
            UpdateGameplayRewardProgress(value);
    }

    public void TryGetReward()
    {
        // Emptying the counter below makes the reward unready: with 10 required, a second call
        // finds 0 and returns.
        if (Reward is not { IsReady: true } reward)
            return;

        if (popUp && reward.BaseItem is { } item)
            TNMarketplaceUI.ShowRewardPopUp(item, reward.displayName.ToUpperInvariant(), reward.rewardName, null);
        Empty(reward);
    }

    public void ResetProgress()
    {
        if (Reward is { } reward)
            Empty(reward);
    }

    protected override void OnStarted()
    {
        if (Reward is { } reward)
            onRewardInfoUpdate.Invoke(reward.itemId);
        Refresh();
    }

    private void Empty(Reward reward)
    {
        var counter = reward.Progress;
        // The last change and the earlier value are cleared as well, or Refresh would still send
        // the old ones.
        counter.Set(0f);
        (counter.LastUpdate, counter.LastBeforeUpdate) = (0f, 0f);
        Refresh();
    }

    /// <summary>
    /// Takes a float or an int from the first argument. An empty array or another type, even a
    /// double, answers false, and the callers then do nothing.
    /// </summary>
    private static bool TryNumber(object[] arguments, out float value)
    {
        (var known, value) = arguments is [var first, ..] ? first switch
        {
            float number => (true, number),
            int number => (true, (float)number),
            _ => (false, 0f),
        } : (false, 0f);
        return known;
    }
}
