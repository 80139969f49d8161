namespace Velk.Content.Menu;

/// <summary>The screen of the two teams' inventories.</summary>
internal static class InventorySection
{
    public static void AddTo(MenuShell menu)
    {
        menu.AddScreen("Inventory", "Inventory");
        menu.AddSection("InventorySwat");
        menu.AddSection("InventoryZombie");
        menu.Home.Inventory.Opens("Inventory/InventorySwat");
    }
}
