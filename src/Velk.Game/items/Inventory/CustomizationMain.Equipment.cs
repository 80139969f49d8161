using Notification2d;
using Utility;
using Velk.Game;

namespace Customization;

public static partial class CustomizationMain
{
    public static bool IsSelected(string id) => SavingStorage.TryGetValue(id)?.filters.Contains(Selected) ?? false;

    public static List<string> GetSelectedItems(bool includeDuplicates = false) => GetItems(Selected, includeDuplicates);

    public static List<string> GetSelectedItems(string section, bool includeDuplicates = false) =>
        GetItems([Selected, section], includeDuplicates);

    /// <summary>The equipped skin of a team's side; for any other number, the first equipped skin.</summary>
    public static string? GetSelectedSkin(int teamId, bool includeDuplicates = false)
    {
        var side = teamId switch { Sides.ZombieTeam => Sides.Zombie, Sides.SwatTeam => Sides.Swat, _ => null };
        return GetSelectedItems(nameof(SectionItemType.skin), includeDuplicates)
            .Find(id => TotalItemsStorage.GetItem(id) is { } skin && (side is null || skin.belongedSection.Contains(side)));
    }

    /// <summary>Marks an owned item as equipped, and leaves the others as they are.</summary>
    public static void SelectItem(string? groupId, string itemId)
    {
        if (!ItemExist(itemId))
            return;

        Notification2dManager.DisableChain(itemId);
        SetSelected(itemId, true);
    }

    public static void SelectItem_Pellam(SectionItem item) => SelectItem(item.KindName, item.id);

    public static void DeselectItem(string? groupId, string itemId)
    {
        if (ItemExist(itemId))
            SetSelected(itemId, false);
    }

    public static void DeselectAll(string groupId)
    {
        foreach (var id in GetSelectedItems(groupId))
            DeselectItem(groupId, id);
    }

    /// <summary>Makes room for an item: deselects its equipment group or, when it has none, the whole section.</summary>
    public static void DeselectEquipmentGroup(string groupId, string equppedId)
    {
        if (TotalItemsStorage.GetItem(equppedId) is not { } equipped)
            return;

        if (string.IsNullOrEmpty(equipped.equipmentGroup))
        {
            DeselectAll(groupId);
            return;
        }

        foreach (var rival in TotalItemsStorage.GetFilteredItems(item => item.equipmentGroup == equipped.equipmentGroup))
        {
            DeselectItem(groupId, rival.id);
            DeselectItem(groupId, rival.id + TotalItemsStorage.TemporarySuffix);
        }
    }

    /// <summary>Equips an item, and what goes with it, in the place of its rivals.</summary>
    public static void EquipItem(SectionItem item)
    {
        if (item.typeInfo == SectionItemType.kit)
        {
            EquipKit(item, false);
            return;
        }

        EquipInGroup(item);
        foreach (var companion in item.equippedWith.Select(id => TotalItemsStorage.GetItem(id)).OfType<SectionItem>())
            EquipInGroup(companion);
        CustomizationUI.Instance?.SelectWeapon(item.KindName);
    }

    /// <summary>Equips what a kit lists, each in the place of its whole kind. The kit itself is not marked.</summary>
    public static void EquipKit(SectionItem item, bool refresh)
    {
        var contents = item.renderOptions
            .Find(option => option.renderSteps.Exists(step => step.renderType == RenderType.ItemInfo));
        foreach (var step in contents?.renderSteps ?? [])
        {
            if (step.renderType == RenderType.ItemInfo && step.renderInfo.Split('/') is [var group, var id, ..])
                EquipAlone(group, id);
            else if (TotalItemsStorage.GetItem(step.GenerateRenderInfo(), checkForTemp: true) is { } chosen)
                EquipAlone(chosen.KindName, chosen.id);
        }
    }

    public static void RemoveAndSelectAnother(string baseItemId)
    {
        if (TotalItemsStorage.GetItem(baseItemId, checkForTemp: true) is { } item)
            RemoveAndSelectAnother(item);
    }

    /// <summary>Takes copies of an item away and, if it was equipped, equips a random one of those that are left.</summary>
    public static void RemoveAndSelectAnother(SectionItem baseItem, int ammount = 1)
    {
        var wasSelected = IsSelected(baseItem.id);
        DeselectItem(baseItem.KindName, baseItem.id);
        RemoveItem(baseItem.id, ammount);

        if (wasSelected && Replacements(baseItem) is [_, ..] candidates)
            EquipItem(Rng.Pick(candidates));
        else
            CustomizationUI.Refresh(true);
    }

    private static List<SectionItem> Replacements(SectionItem removed)
    {
        var ofItsKind = OwnedItems(removed.KindName);
        return ofItsKind.Count > 0 ? ofItsKind : [.. TotalItemsStorage.WeaponTypes.SelectMany(OwnedItems)];
    }

    private static List<SectionItem> OwnedItems(string section) => GetItems(section)
        .Where(ItemExist)
        .Select(id => TotalItemsStorage.GetItem(id, checkForTemp: true))
        .OfType<SectionItem>()
        .ToList();

    private static void EquipInGroup(SectionItem item)
    {
        DeselectEquipmentGroup(item.KindName, item.id);
        SelectItem(item.KindName, OwnedForm(item.id));
    }

    private static void EquipAlone(string groupId, string itemId)
    {
        DeselectAll(groupId);
        SelectItem(groupId, OwnedForm(itemId));
    }

    /// <summary>The id itself, or that of its timed copy when only that is held.</summary>
    private static string OwnedForm(string id) => ItemExist(id) ? id : id + TotalItemsStorage.TemporarySuffix;

    private static void SetSelected(string id, bool selected)
    {
        if (SavingStorage.TryGetValue(id) is not { } container || container.filters.Contains(Selected) == selected)
            return;

        var filters = selected ? [.. container.filters, Selected] : container.filters.FindAll(filter => filter != Selected);
        AddItem(id, container.info, SavePriority.NotImportant, filters);
    }
}
