namespace Velk.Content.Menu;

/// <summary>The screen where cases are bought and opened.</summary>
internal static class CasesSection
{
    public static void AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("InventoryCases", "Cases");

        // The way from an owned case to buying more: "customization/shop/cases".
        menu.ShowOn("customization", "Inventory");
        menu.ShowOn("shop", "Shop");
        menu.ShowOn("cases", screen);
        menu.Home.Cases.Opens("InventoryCases");
    }
}
