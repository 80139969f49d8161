using Customization;
using Marketplace;
using Velk.Content.Menu.Cases;
using Velk.Content.Menu.Shop;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>The screen of the cases: one that the player has opens on a click, one that the player lacks is offered.</summary>
internal static class CasesSection
{
    private const string CasesSectionId = "shop_cases";

    public static void AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("InventoryCases", "Cases");

        // The way from an owned case to buying more: "customization/shop/cases".
        menu.ShowOn("customization", "Inventory");
        menu.ShowOn("shop", "Shop");
        menu.ShowOn("cases", screen);
        menu.Home.Cases.Opens("InventoryCases");
        AddCount(menu.Home.Cases.SceneObject);

        var body = screen.Body.AsColumn(2 * Theme.Gap).Stretching();
        var grid = body.AddScrollGrid("Cases", ShopTile.Width, ShopTile.Height, "No cases to be had").Growing();
        var container = grid.Content.SceneObject;
        var tab = grid.SceneObject.Add(new SectionFilterBlock { sectionID = CasesSectionId });
        var list = grid.SceneObject.Add(new MarketplaceUI
        {
            content = container.Transform,
            blockTemplate = ShopTile.AddTemplateTo(container),
            sectionsFilters = [tab],
            generateType = SectionFilterManager.GenerateType.hideSections,
            markAsInstance = false,
            updateOnStart = false,
        });
        list.onRefresh.Wire(list, static l => l.Refresh());
        CaseShelf.AddTo(body, menu, screen, list);
        screen.Shown.Wire(list, SectionTabs.Show);
    }

    /// <summary>How many cases wait to be opened, on the menu's button.</summary>
    private static void AddCount(SceneObject tile)
    {
        var badge = tile.AddBadge("0", Theme.Action);
        badge.SceneObject.Named("Cases to open").Floating().Inside(Anchor.TopRight, 10f);
        var count = tile.Add(new ItemsInfoDisplay { items = [.. CaseShelf.CaseIds] });
        count.onCountUpdate.action.Wire(badge.label, static (label, text) => label.Text = text);
        count.onCountUpdateDisplay.WireActive(badge.SceneObject);
    }
}
