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
        var screen = menu.AddScreen("Shop", "Shop");
        menu.Home.Shop.Opens("Shop");

        var body = screen.Body.AsColumn(2 * Theme.Gap).Stretching();
        var strip = body.AddShape("Sections", Theme.Ground.WithAlpha(0.7f)).SceneObject.Tall(Theme.ControlHeight);
        strip.AsRow(4f, Anchor.Left, 4f).Stretching();
        var grid = body.AddScrollGrid("Products", ShopTile.Width, ShopTile.Height, "Everything here is yours already").Growing();
        var container = grid.Content.SceneObject;

        var shop = screen.Root.Add(new TNMarketplaceUI
        {
            content = container.Transform,
            blockTemplate = ShopTile.AddTemplateTo(container),
            generateType = SectionFilterManager.GenerateType.hideSections,
            updateOnStart = false,
        });
        foreach (var (section, name) in Sections)
            shop.sectionsFilters.Add(AddTab(strip, shop, section, name));

        // Bought one-offs leave the list, and prices follow the balances.
        shop.onRefresh.Wire(shop, static s => s.Refresh());
        screen.Shown.Wire(shop, static s =>
        {
            if (s.CurrentFilter is null)
                s.SelectFilter(s.sectionsFilters[0]);
            else
                s.Refresh();
        });
        menu.AddSection("ShopGoldSection").open.Wire(shop, static s => s.SelectFilter(s.sectionsFilters[^1]));
    }

    private static SectionFilterBlock AddTab(SceneObject strip, SectionFilterManager shop, string section, string name)
    {
        var face = strip.AddShape(name, Color.Clear, Theme.Radius - 3f);
        face.SceneObject.AsRow(0f, Anchor.Center, Edges.Symmetric(20f, 0f));
        var label = face.SceneObject.AddHeading(name, 20f).Colored(Theme.Muted);
        var tab = face.SceneObject.Add(new SectionFilterBlock { sectionID = section });
        tab.OnActive.Wire((face, label), static (parts, isChosen) =>
        {
            parts.face.Color = isChosen ? Theme.Action : Color.Clear;
            parts.label.Color = isChosen ? Theme.Ground : Theme.Muted;
        });
        face.SceneObject.AsButton().Clicked.Wire((shop, tab), static pair => pair.shop.SelectFilter(pair.tab));
        return tab;
    }
}
