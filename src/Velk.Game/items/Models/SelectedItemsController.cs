using CommonClasses.Events;

namespace Customization;

/// <summary>A generator: it picks an item for each of its slots, and can describe that look to other players as text.</summary>
public class SelectedItemsController : Component
{
    public List<CustomizableItem> myItems = [];

    /// <summary>Raised with the generator's id after every generation.</summary>
    public StringSceneEvent OnGenerate = new();

    public CustomizationGenerateFilter? Filter { get; set; }

    private string GeneratorId => $"{InstanceId}";

    public void ClearFilter() => Filter = null;

    public virtual List<string> FilterItems(List<string> items, string group) => Filter?.FilterItems(items, group) ?? items;

    /// <summary>Shows the equipped items or, without <paramref name="onlyAvailable"/>, any of the catalogue.</summary>
    public string Generate(bool onlyAvailable = true) => Generate(onlyAvailable, null);

    public void GenerateSimple() => Generate();

    public string GenerateRandom() => Generate(false);

    public void GenerateWithCustomItem(string groupId, string itemId) => GenerateCustomItem(groupId, itemId);

    /// <summary>Shows the equipped items, with another in the place of one group's.</summary>
    public string GenerateCustomItem(string groupId, string itemId) => Generate(true, new SyncContainer(groupId, itemId));

    public void GenerateFromSyncGroup(SyncGroup syncGroup)
    {
        foreach (var container in syncGroup.syncContainers ?? [])
        {
            if (container?.info is not { } info)
                continue;

            foreach (var slot in myItems.Where(slot => slot.groupId == container.groupId))
                slot.UpdateItem(GeneratorId, info, false);
        }

        OnGenerate.Invoke(GeneratorId);
    }

    /// <summary>The text is another player's: one that cannot be read is ignored.</summary>
    public void GenerateFromString(string? sync)
    {
        if (Json.TryRead<SyncGroup>(sync, out var syncGroup) && syncGroup.syncContainers is not null)
            GenerateFromSyncGroup(syncGroup);
    }

    private string Generate(bool onlyAvailable, SyncContainer? custom)
    {
        List<SyncContainer> picks = [];
        foreach (var slot in myItems)
        {
            var values = FilterItems(onlyAvailable ? slot.AvailableValues : slot.PotentionalValues, slot.groupId);
            if (values.Count == 0)
                continue;

            var id = custom is { info: { } given } && custom.groupId == slot.groupId ? given : Rng.Pick(values);
            slot.UpdateItem(GeneratorId, id, true);
            picks.Add(new SyncContainer(slot.groupId, id));
        }

        OnGenerate.Invoke(GeneratorId);
        return Json.Write(new SyncGroup([.. picks.DistinctBy(pick => pick.groupId)]));
    }

    /// <summary>One look, as it travels between players.</summary>
    public sealed record SyncGroup(SyncContainer?[]? syncContainers);

    /// <summary>The item that one group shows.</summary>
    public sealed record SyncContainer(string? groupId, string? info);
}
