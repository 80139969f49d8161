/*
 * Brings the inventory to a valid state when the scene starts, or whenever Refresh is called.
 * GrantIfMissing adds the start items that have no save entry, then EquipIfBare fills each
 * required section that has nothing equipped, and the interface is refreshed last. Granting has to
 * come first, because the second step can only pick from items already owned.
 */
using CustomDebugger;
using Marketplace.Roulette;
using Utility;
using Velk.Game;

namespace Customization;

/// <summary>Gives every player the start items, and sees to it that something is equipped wherever something must be.</summary>
public sealed class CustomizationInitializator : Component
{
    private static CustomizationInitializator? _instance;

    public List<ItemContainer> startItems = [];
    public List<CheckingTypeClass> checkSections = [];

    public static CustomizationInitializator? Instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<CustomizationInitializator>();

    public static bool IsItemDefault(string id) => Instance?.startItems.Exists(item => item.id == id) ?? false;

    public void Refresh()
    {
        startItems.ForEach(GrantIfMissing);
        checkSections.ForEach(EquipIfBare);
        CustomizationUI.Refresh(true);
    }

    protected override void OnStarted()
    {
        Debugger.Log("<CustomizationInitializator> [Start]");
        CustomizationWeaponManager.WantedWeapons.Clear();
        Refresh();
        foreach (var lootbox in TotalItemsStorage.GetFilteredItems(item => item.typeInfo == SectionItemType.lootbox))
            RouletteLogic.GetSectionDropItemsList(lootbox.id, -1);
    }

    private static void GrantIfMissing(ItemContainer start)
    {
        // The presence of a save entry decides, not its count, so a start item whose entry remains
        // is not granted again. Ids that are unknown or inactive in the catalogue are skipped.
        if (TotalItemsStorage.GetItem(start.id) is not { } item || SavingStorage.TryGetValue(start.id) is not null)
            return;

        CustomizationMain.AddItem(start.id, start.ammount, item.KindName, SavePriority.NotImportant);
        if (start.selected && item.RequiredItemsCheck)
            CustomizationMain.SelectItem(item.KindName, start.id);
    }

    private static void EquipIfBare(CheckingTypeClass check)
    {
        var kind = check.Type.ToString();
        // Something equipped of the right kind but from another section does not count. The first
        // owned item that fits is then selected, and if none is owned the section stays bare.
        if (!CustomizationMain.GetSelectedItems(kind).Exists(Fits) && CustomizationMain.GetItems(kind).Find(Fits) is { } id)
            CustomizationMain.SelectItem(kind, id);

        // GetItem strips the temporary suffix, so a timed copy fits like its plain item, while an
        // inactive item never does.
        bool Fits(string id) => TotalItemsStorage.GetItem(id)?.belongedSection.Contains(check.belongSection) ?? false;
    }

    /// <summary>An item that every player owns, and whether it starts equipped.</summary>
    public sealed record ItemContainer(string id, int ammount, bool selected);

    /// <summary>A kind and a catalogue section in which something is always equipped.</summary>
    public sealed record CheckingTypeClass(SectionItemType Type, string belongSection);
}
