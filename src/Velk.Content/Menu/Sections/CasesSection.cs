namespace Velk.Content.Menu;

/// <summary>The screen where cases are bought and opened.</summary>
internal static class CasesSection
{
    public static void AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("InventoryCases", "Cases");
        menu.ShowOn("cases", screen);
        menu.Home.Cases.Opens("InventoryCases");
    }
}
