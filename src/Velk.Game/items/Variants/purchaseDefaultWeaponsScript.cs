using Customization;

namespace Velk.Game;

/// <summary>
/// A tabbed list of the base weapons of each kind: the items that name themselves as their "Parent". Variants are listed
/// under the one picked, by <see cref="SpawnChildDefaultWeapons"/>.
/// </summary>
public sealed class purchaseDefaultWeaponsScript : SectionFilterManager
{
    public CustomizationGenerateFilter? Filter;

    public readonly Dictionary<string, List<object?>> CashedData = [];

    public override void CleanCashedData()
    {
        base.CleanCashedData();
        CashedData.Clear();
    }

    /// <summary>The base items whose kind is the whole tab id, in catalogue order, inactive ones included.</summary>
    public override List<object?> GetSectionItems(string sectionID)
    {
        if (CashedData.TryGetValue(sectionID, out var cached))
            return cached;

        var ids = TotalItemsStorage.AllItemsList
            .Where(item => item.KindName == sectionID && IsBase(item))
            .Select(item => item.id)
            .ToList();
        var kept = Filter?.FilterItems(ids, sectionID) ?? ids;
        var items = kept.Select(id => (object?)TotalItemsStorage.GetItem(id, false, false)).ToList();
        CashedData[sectionID] = items;
        return items;
    }

    public override void UpdateSelection() => MarkEquipped();

    protected override void OnEnabled() => OnStarted();

    private static bool IsBase(SectionItem item) =>
        item.extraOptions.Exists(option => option.OptionName == ExtraOption.Parent && option.Value == item.id);
}
