/*
 * Follows one new item through the notification badges: adding it must raise the count on both the
 * home button and the gloves tab, and wearing it must turn both badges off.
 */
using Customization;
using Notification2d;
using Utility;
using Velk.Game;

namespace Velk.Tests.Content.Menu;

public sealed class NewItemBadgeTests : GameTest
{
    [Fact]
    public void ANewItemIsCountedOnTheInventoryButtonAndItsTabUntilItIsWorn()
    {
        Place(new Notification2dManager());
        Step();
        Scenes.Load("Menu");
        Step();
        var home = Badge("customization");
        Assert.False(home.body!.ActiveInScene);
        UIMain.GoToSection("Inventory");
        Step(2);
        // Looked up only once the inventory section has been opened.
        var tab = Badge("customization/inventory/gloves");

        CustomizationMain.AddItem("gloves_grip", 1, null, SavePriority.NoSync);
        Step();
        Assert.Equal(("1", "1"), (home._ammountField!.Text, tab._ammountField!.Text));
        Assert.True(tab.body!.ActiveInScene);

        CustomizationMain.SelectItem("gloves", "gloves_grip");
        Step();
        Assert.False(home.body.Active);
        Assert.False(tab.body.Active);
    }

    /// <summary>
    /// Single throws unless exactly one badge has the key, so a missing or duplicated badge fails
    /// the test here.
    /// </summary>
    private static NotificationChainElement Badge(string key) => Scenes.FindAll<NotificationChainElement>().Single(badge => badge.key == key);
}
