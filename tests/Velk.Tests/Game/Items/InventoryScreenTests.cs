/*
 * Checks the inventory screen from its padded item list to the choices on a block, the weapon
 * shown in the hub and the sale of an item. Each test sets up ownership through item actions, then
 * drives one screen class and reads back its state. Blocks are placed in the scene before
 * ownership changes where they must react to it.
 */
using AdvertisingSystem;
using Customization;
using Velk.Game;
using static Customization.CustomizationMain;

namespace Velk.Tests.Game.Items;

public sealed class InventoryScreenTests : EconomyTest
{
    /// <summary>
    /// Up to 16 entries share a minimum of 16 places. Beyond that the list grows: 17 and 18 are
    /// padded to 19, while 19 and 20 need no padding.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(15, 16)]
    [InlineData(16, 16)]
    [InlineData(17, 19)]
    [InlineData(18, 19)]
    [InlineData(19, 19)]
    [InlineData(20, 20)]
    public void AListIsPaddedToItsPlacesOrToARowMore(int count, int places)
    {
        var list = new CustomizationSectionManager();
        Assert.Equal(places, list.CalculateWithEmty([.. Enumerable.Repeat<object?>(null, count)]).Count);
    }

    [Fact]
    public void OwnedItemsOfTwoSectionsAreListedTimedOnesFirst()
    {
        Apply("gloves_grip", "add;1");
        Apply("knife_talon", "add;1");
        Apply("gloves_neon", "add;1;2;ForPeriod");
        var list = new CustomizationSectionManager { showType = CustomizationSectionManager.ShowType.OnlyAvailable, EmtyAmmount = 0 };
        // The timed gloves are granted last yet come first, under an id ending in _temp. A
        // semicolon separates the two requested sections.
        var ids = list.GetSectionItems("gloves;knife").OfType<SectionItem>().Select(item => item.id).ToList();
        Assert.Equal(["gloves_neon_temp", "gloves_grip", "knife_talon"], ids);
    }

    [Theory]
    [InlineData(true, "Inspect,Equip,Buy")]
    [InlineData(false, "Inspect,Equip")]
    public void ALentItemIsOfferedForKeepsWhenThereIsAnOfferAndIsNeverSold(bool offered, string choices)
    {
        // The offer names the permanent id, gloves_neon, while the block shows gloves_neon_temp,
        // so the match has to be made on the item behind the timed copy.
        UseAsset(NativeAdsStorage.Path, new NativeAdsStorage
        {
            ads = offered ? [new AddInfo { id = "offer_gloves", itemId = "gloves_neon", productInfo = "offer_gloves;20" }] : [],
        });
        Apply("gloves_neon", "add;1;2;ForPeriod");
        var block = Place(new CustomizationBlock());
        block.GenerateUI(Item("gloves_neon_temp"));
        Assert.Equal(choices, string.Join(",", block.options.Select(option => option.displayName)));
    }

    [Fact]
    public void EquippingAWeaponPutsOnlyItsGroupInTheHubsHands()
    {
        var rifle = Place(new WeaponBlock { groupId = "rifle" });
        var pistol = Place(new WeaponBlock { groupId = "pistol" });
        var hub = Place(new CustomizationUI { myItems = [rifle, pistol] });
        OwnAndEquip("pistol_wasp");
        Assert.Equal((false, true), (rifle.activated, pistol.activated));

        StepSeconds(0.15f);
        hub.SelectWeapon("rifle");
        Assert.Equal((true, false), (rifle.activated, pistol.activated));
    }

    [Fact]
    public void SellingAnItemPaysOnceEvenWhenAskedTwice()
    {
        Apply("gloves_grip", "add;1");
        var gloves = Item("gloves_grip");
        CustomizationUI.ItemSold(gloves);
        CustomizationUI.ItemSold(gloves);
        // The balance starts at 100. The second sale finds nothing owned and must add no coins.
        Assert.Equal((100 + gloves.sellCost, 0), (Coins, ItemCount("gloves_grip")));
    }
}
