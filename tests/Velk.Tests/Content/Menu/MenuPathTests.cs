/*
 * Opens menu sections by path and checks, by the names of the active pages, that the right screen
 * shows and that going back returns to Home.
 */
using Velk.Game;

namespace Velk.Tests.Content.Menu;

public sealed class MenuPathTests : GameTest
{
    [Theory]
    [InlineData("Inventory", "Inventory")]
    [InlineData("Inventory/InventorySwat", "SWAT loadout")]
    [InlineData("Inventory/InventoryZombie", "Zombie loadout")]
    [InlineData("InventoryCases", "Cases")]
    [InlineData("Shop/ShopGoldSection", "Shop")]
    [InlineData("customization/shop/cases", "Cases")]
    public void ThePathsThatCodeOpensLeadToTheirScreensAndBack(string path, string screen)
    {
        Scenes.Load("Menu");
        Step();
        Assert.Equal(["Home"], ShownPages());

        // Every segment is a section, and parents come first, so that they open first.
        var positions = path.Split('/').Select(segment => UIMain.Instance!.sections.FindIndex(s => s.path == segment));
        // FindIndex gives -1 for an unknown segment. Only the right side drops it, so an unknown
        // segment fails here just as a wrong order does.
        Assert.Equal(positions.Order(), positions.Where(position => position >= 0));

        UIMain.GoToSection(path);
        // Allows one step for each segment and one more: three for Inventory/InventorySwat.
        Step(path.Split('/').Length + 1);
        Assert.Equal([$"{screen} screen"], ShownPages());

        // A single step back must leave the whole path, not just its last segment.
        UIMain.Instance!.GoBack();
        Step(path.Split('/').Length + 1);
        Assert.Equal(["Home"], ShownPages());
    }

    private static List<string> ShownPages() =>
        [.. Scenes.FindObject("Menu canvas")!.FindBelow("Pages")!.Children.Where(page => page.Active).Select(page => page.Name)];
}
