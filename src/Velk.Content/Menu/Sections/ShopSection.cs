using Marketplace;
using Velk.Content.Menu.Shop;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>The shop's screen: a tab for each kind of product, and the tiles of the chosen one.</summary>
internal static class ShopSection
{
    private static readonly (string Section, string Name)[] Sections =
    [
        ("shop_featured", "Featured"),
        ("shop_skins", "Skins"),
        ("shop_weapons", "Weapons"),
        ("shop_gear", "Gear"),
        ("shop_cases", "Cases"),
        ("shop_gold", "Currency"),
    ];

    public static void AddTo(MenuShell menu)
    {
        // Purchases started anywhere in the menu go through this one, which stays active whatever screen is shown.
        menu.Scene.Add("MarketplaceUI").Add(new TNMarketplaceUI
        {
            autoGenerateSections = false,
            generateType = SectionFilterManager.GenerateType.none,
        });

        var screen = menu.AddScreen("Shop", "Shop");
        menu.Home.Shop.Opens("Shop");

        var body = screen.Body.AsColumn(2 * Theme.Gap).Stretching();
        var strip = body.AddTabStrip("Sections");
        var grid = body.AddScrollGrid("Products", ShopTile.Width, ShopTile.Height, "Everything here is yours already").Growing();
        var container = grid.Content.SceneObject;

        var shop = screen.Root.Add(new TNMarketplaceUI
        {
            content = container.Transform,
            blockTemplate = ShopTile.AddTemplateTo(container),
            generateType = SectionFilterManager.GenerateType.hideSections,
            markAsInstance = false,
            updateOnStart = false,
        });
        foreach (var (section, name) in Sections)
            shop.sectionsFilters.Add(SectionTabs.AddTo(strip, shop, section, name));

        // Bought one-offs leave the list, and prices follow the balances.
        shop.onRefresh.Wire(shop, static s => s.Refresh());
        screen.Shown.Wire(shop, SectionTabs.Show);
        menu.AddSection("ShopGoldSection").open.Wire(shop, static s => s.SelectFilter(s.sectionsFilters[^1]));
    }
}
