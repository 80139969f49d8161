using Customization;
using MenuUi;
using Utility;
using Velk.Content.Menu.Inventory;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The SWAT loadout: a tab for each kind, the base items of that kind with the owned skins of the one picked, and a
/// showcase of the item picked, with its name, damage and rarity and the buttons that buy, sell or equip it. Grenades
/// have a showcase of their own, with their packs and two prices.
/// </summary>
internal static class SwatInventorySection
{
    public const string Path = "Inventory/InventorySwat";

    /// <summary>The kinds of item that have a tab, in the order of the tabs.</summary>
    private static readonly SectionItemType[] Kinds =
    [
        SectionItemType.rifle, SectionItemType.pistol, SectionItemType.knife, SectionItemType.gloves, SectionItemType.armor,
        SectionItemType.grenade, SectionItemType.skin,
    ];

    public static ScreenFrame AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("InventorySwat", "SWAT loadout");
        var body = screen.Body.AsColumn(2 * Theme.Gap).Stretching();
        var strip = body.AddTabStrip("Sections", spacing: 2f);
        var row = body.AddRow("Row", 3 * Theme.Gap).Stretching().Growing();

        var lists = row.AddUi("Lists").Wide(SwatEntry.Width + 2 * Theme.Gap);
        var scroll = lists.AddScrollList("Items", "Nothing of this kind").Filling(new Edges(Right: 2 * Theme.Gap));
        var container = scroll.Content.SceneObject;
        var selector = container.Add<UiSelectorBase>();

        var side = screen.Root.Add(new CustomizationGenerateFilter { belongedSections = [Sides.Swat] });
        var showcase = SwatShowcase.AddTo(row, menu, side);
        var spawner = screen.Root.Add(new SpawnChildDefaultWeapons());
        spawner.template = SwatEntry.AddVariantTemplateTo(screen.Root, showcase);
        var template = SwatEntry.AddTemplateTo(container, showcase, spawner);
        template.Require<SelectItemForInitSkins>().BaseSelector = selector;

        var list = screen.Root.Add(new purchaseDefaultWeaponsScript
        {
            content = container.Transform,
            blockTemplate = template,
            generateType = SectionFilterManager.GenerateType.hideSections,
            Filter = side,
            updateOnStart = false,
        });
        var kept = screen.Root.Add(new KeptPick { selector = selector });
        list.loadingDataStarted.Wire(kept, static k => k.Remember());
        list.loadingDataFinished.Wire(kept, static k => k.Restore());
        SectionTabs.AddKindsTo(strip, list, Kinds);
        foreach (var tab in list.sectionsFilters)
        {
            tab.SceneObject.Require<Button>().Clicked.Wire(
                (showcase, list, tab), static parts => ShowKind(parts.showcase, parts.list, parts.tab.sectionID));
        }

        var grenades = GrenadeShowcase.AddTo(showcase.SceneObject.Parent!, menu.Scene, showcase);
        foreach (var tab in list.sectionsFilters)
            tab.OnActive.Wire((tab, grenades.SceneObject), static (parts, on) => ShowGrenades(parts.tab, parts.SceneObject, on));

        screen.Shown.Wire(list, OpenOnFirstTab);
        menu.Hub.onRefresh.Wire(list, SectionTabs.Rebuild);
        screen.Left.Wire(static () => CustomizationInitializator.Instance?.Refresh());
        showcase.OnItemSold.Wire(list, SectionTabs.Rebuild);
        grenades.OnPurchaseDone.Wire(list, SectionTabs.Rebuild);
        return screen;
    }

    /// <summary>The showcase opens on the equipped rifle, so the list opens on the rifles, whichever tab was left open.</summary>
    private static void OpenOnFirstTab(SectionFilterManager list)
    {
        list.CleanCashedData();
        list.SelectFilter(list.sectionsFilters[0]);
    }

    /// <summary>
    /// A tab that is chosen puts its kind in the showcase at once: the item of it that is equipped, or the first of its list
    /// when none is. An item of that kind in the showcase already stays there.
    /// </summary>
    private static void ShowKind(InventorySwatController showcase, SectionFilterManager list, string section)
    {
        if (showcase.UserSelectedItemCache?.KindName == section)
            return;

        showcase.UpdateCurrentItemInfo(section);
        if (showcase.UserSelectedItemCache?.KindName == section)
            return;

        var first = list.sectionLists.GetValueOrDefault(section)?.blocks.FirstOrDefault();
        first?.SceneObject.Get<InventorySwatItemPreviewSelector>()?.UpdateInfo();
    }

    private static void ShowGrenades(SectionFilterBlock tab, SceneObject grenades, bool isChosen)
    {
        if (tab.sectionID == "grenade")
            grenades.Active = isChosen;
    }
}
