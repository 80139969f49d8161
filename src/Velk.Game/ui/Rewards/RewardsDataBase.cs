using Velk.Game;

namespace RewardsSystem;

/// <summary>The table of rewards. The backend may rename them, reorder them and change what they pay, but not their goals.</summary>
public sealed class RewardsDataBase : SortedScriptable
{
    public const string Path = "RewardsDataBase";

    public List<Reward> _items = [];

    public static List<Reward> Items => GetStorage<RewardsDataBase>(Path)?._items ?? [];

    /// <summary>The first active reward of that id, or null.</summary>
    public static Reward? Find(string? id) => Items.Find(reward => reward.active && reward.id == id);

    public override object CompareLocalAndRemoteData(object remote)
    {
        if (remote is not RewardsDataBase server)
            return this;

        foreach (var local in _items)
        {
            if (server._items.Find(each => each.id == local.id) is not { } match)
                continue;

            local.sortID = match.sortID;
            local.itemId = match.itemId;
            local._displayName = match._displayName;
            local._rewardName = match._rewardName;
            local.action = match.action;
            local.inversedAction = match.inversedAction;
        }

        Sort();
        return this;
    }

    public override void Sort() => _items.Sort(new ItemComparer());
}
