namespace Velk.Content.Menu;

/// <summary>The shop's screen.</summary>
internal static class ShopSection
{
    public static void AddTo(MenuShell menu)
    {
        menu.AddScreen("Shop", "Shop");
        menu.AddSection("ShopGoldSection");
        menu.Home.Shop.Opens("Shop");
    }
}
