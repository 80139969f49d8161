/*
 * Listens for ReactionEvent on the global events and takes the first argument as a reward id. An
 * id that is not yet in RewardsReceived goes to Show, which passes it on under GoldRewardKey,
 * records it, fills the banner and raises OnShowReward. ClearDataEvent empties the record. Both
 * keys are read at the start, so they must be set before it.
 */
using CommonClasses.Events;
using GlobalEventSystem;
using RewardsSystem.UI;

namespace RewardsSystem;

/// <summary>Announces, once in each match, every reward whose goal the player reaches in play.</summary>
public sealed class GameplayRewardsPanel : Component
{
    public const string GoldRewardKey = "UMGoldRewardEvent";
    public const string NoReward = "Null";

    /// <summary>The key that names a reached reward.</summary>
    public string ReactionEvent = "";

    /// <summary>The key after which every reward may be announced again.</summary>
    public string ClearDataEvent = "";

    public GameplayRewardItem? RewardItem;
    public BoolEventGroup OnShowReward = new();

    public List<string> RewardsReceived { get; } = [];

    public List<string> Queue { get; } = [];

    public void Show(string id)
    {
        // An id without an active reward is passed on as NoReward and is not recorded, so it gets
        // through again at the next reaction.
        if (RewardsDataBase.Find(id) is null)
        {
            ges_Main.Call(GoldRewardKey, NoReward);
            return;
        }

        ges_Main.Call(GoldRewardKey, id);
        RewardsReceived.Add(id);
        RewardItem.OrNull()?.Refresh(id);
        OnShowReward.Invoke(true);
    }

    public void ClearData()
    {
        RewardsReceived.Clear();
        Queue.Clear();
    }

    protected override void OnStarted()
    {
        OnShowReward.Invoke(false);
        if (string.IsNullOrEmpty(ReactionEvent))
            return;

        ges_Main.AddListener(ReactionEvent, OnReaction);
        if (!string.IsNullOrEmpty(ClearDataEvent))
            ges_Main.AddListener(ClearDataEvent, OnClear);
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(ReactionEvent, OnReaction);
        ges_Main.RemoveListener(ClearDataEvent, OnClear);
    }

    private void OnReaction(object[] arguments, string key)
    {
        // Repeats are dropped here and not in Show, so a direct call to Show announces the same id
        // again.
        if (arguments is [string id, ..] && !RewardsReceived.Contains(id))
            Show(id);
    }

    private void OnClear(object[] arguments, string key) => ClearData();
}
