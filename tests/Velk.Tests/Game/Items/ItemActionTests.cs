/*
 * Checks the text actions that grant and take items, the expiry they store, and the previews and
 * lookups built on the same item data. An action is a keyword followed by semicolon-separated
 * arguments, such as an amount, a time and a mode. Tests apply one to an item id and then read the
 * count or the raw saves, which reveals partial changes that a count would hide.
 */
using Customization;
using MapsSystem;
using Utility;
using Velk.Game;
using static Customization.CustomizationMain;

namespace Velk.Tests.Game.Items;

public sealed class ItemActionTests : EconomyTest
{
    /// <summary>
    /// Each row starts from 2 owned. remove_then_add;1 ends at 3, so it adds to an owned count
    /// instead of resetting it. if_not_exist and pack leave the count alone, and an unknown keyword
    /// is ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData("add;3", 5)]
    [InlineData("remove_then_add;1", 3)]
    [InlineData("add;1;if_not_exist", 2)]
    [InlineData("add;1;pack", 2)]
    [InlineData("remove", 0)]
    [InlineData("remove;if_exist", 0)]
    [InlineData("polish;1", 2)]
    public void ActionsChangeAnOwnedCount(string action, int expected)
    {
        Apply("grenade_1", "add;2");
        Apply("grenade_1", action);
        Assert.Equal(expected, ItemCount("grenade_1"));
    }

    /// <summary>
    /// The cases cover a missing or unreadable amount, a bad period, one too large for a time span,
    /// a bad date and an unknown item. Parsing must finish before the first write, so the saves
    /// stay empty.
    /// </summary>
    [Theory]
    [InlineData("grenade_1", "add")]
    [InlineData("grenade_1", "add;many")]
    [InlineData("grenade_1", "add;1;soon;ForPeriod")]
    [InlineData("grenade_1", "add;1;1e300;ForPeriod")]
    [InlineData("grenade_1", "add;1;never;UntilDate")]
    [InlineData("retired", "add;1")]
    public void AnUnreadableActionFailsBeforeAnyChange(string itemId, string action)
    {
        Assert.Throws<FormatException>(() => Apply(itemId, action));
        Assert.Empty(SavingStorage.Data.saves);
    }

    [Fact]
    public void CurrencyIgnoresEveryOtherKeyword()
    {
        // The starting 100 plus 25 gives 125; the period, pack and if_not_exist parts have no
        // effect on a currency.
        Apply("soft", "add;25;48;ForPeriod;pack;if_not_exist");
        Assert.Equal(125, Coins);
    }

    /// <summary>
    /// The clock stands at noon on 4 March 2030, so midnight is 12 hours away and 10 AM is 2 hours
    /// past. A past date is stored as it is. The second grant of 500 hours must change neither the
    /// expiry nor the count.
    /// </summary>
    [Theory]
    [InlineData("add;1;48;ForPeriod", 48)]
    [InlineData("add;1;3/5/2030 12:00:00 AM;UntilDate", 12)]
    [InlineData("add;1;3/4/2030 10:00:00 AM;UntilDate", -2)]
    public void TimedGrantsStoreTheirExpiry(string action, double hours)
    {
        Apply("rifle_heron", action);
        Apply("rifle_heron", "add;1;500;ForPeriod");
        Assert.Equal(hours, TemporaryTimeLeft("rifle_heron_temp").TotalHours, precision: 2);
        Assert.Equal(1, ItemCount("rifle_heron_temp"));
    }

    [Fact]
    public void DatesAreStoredInTheGamesCultureWhateverTheThreadsIs()
    {
        Step();
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The invariant culture would write 03/04/2030 13:30:00, so the expected text can appear
        // only if saving ignores the thread's culture.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        try
        {
            Apply("rifle_heron", "add;1;1.5;ForPeriod");
            Buy(Product("daily_case"));
        }
        finally
        {
            // Restored even when a call throws, so that later tests on this thread keep their
            // culture.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal("1;3/4/2030 1:30:00 PM", Utility.SavingStorage.TryGetValue("rifle_heron_temp")?.info);
        Assert.Equal("daily_case#3/4/2030 12:00:00 PM", Utility.SavingStorage.TryGetValue("ProductsLastActivateDates")?.info);
    }

    [Fact]
    public void MoreOfAnEquippedItemLeavesItEquipped()
    {
        OwnAndEquip("grenade_1");
        Apply("grenade_1", "add;5");
        Assert.True(IsSelected("grenade_1"));
    }

    [Fact]
    public void APackIsGrantedAndTakenWhole()
    {
        Apply("kit_jungle", "add;1;pack");
        Assert.Equal(["armor_jungle"], GetItems("armor"));
        // The five saves include the kit's own entry besides its pieces, and removal with pack
        // must clear them together.
        Assert.Equal(5, SavingStorage.Data.saves.Count);

        Apply("kit_jungle", "remove;pack");
        Assert.Empty(SavingStorage.Data.saves);
    }

    [Fact]
    public void AKitGroupGrantsEveryOfferedKit()
    {
        // The grant goes down two levels, from the group to its kits and from each kit to its
        // pieces.
        Apply("field_kits", "add;1;kit_group");
        Assert.All(
            ["field_kits", "kit_jungle", "kit_neon", "pistol_wasp_jungle", "gloves_neon"],
            id => Assert.Equal(1, ItemCount(id)));
    }

    /// <summary>
    /// The coin icon depends on the amount, with steps reached at 100, 250 and 300. Coins show
    /// their amount even for 1, while an item shows it only above 1. An unknown id gives no cell.
    /// </summary>
    [Theory]
    [InlineData("soft", 1, "b_coins_medium", "1 Z-IVURI")]
    [InlineData("soft", 100, "b_coins_big", "100 Z-IVURI")]
    [InlineData("soft", 250, "b_coins_huge", "250 Z-IVURI")]
    [InlineData("soft", 300, "b_coins_max", "300 Z-IVURI")]
    [InlineData("grenade_1", 1, "grenade_1", "Grenade")]
    [InlineData("grenade_1", 3, "grenade_1", "3 Grenade")]
    [InlineData("rank", 4, "rangs_2", "4")]
    [InlineData("retired", 1, null, null)]
    public void RewardsAreShownWithoutBeingGranted(string itemId, int amount, string? icon, string? name)
    {
        var cell = MainVelkManager.RewardParse(new RewardInfo { itemId = itemId, ammount = amount }, parse: false);
        Assert.Equal((icon, name), (cell?.iconName, cell?.displayName));
        Assert.Empty(SavingStorage.Data.saves);
    }

    [Fact]
    public void LookupsGiveCopiesOfActiveItems()
    {
        // Clearing the list on one result must not reach the shared item, or the next lookup would
        // come back without sections.
        Item("rifle_heron").belongedSection.Clear();
        Assert.NotEmpty(Item("rifle_heron").belongedSection);
        Assert.True(Item("rifle_heron_temp") is { id: "rifle_heron_temp", TemporaryItem: true });

        // This changes the shared entry itself, so the product turns inactive, while the item's
        // extra options stay readable.
        TotalItemsStorage.ActiveItems["rifle_heron"].active = false;
        Assert.False(Product("rifle_heron").active);
        Assert.Equal(5, TotalItemsStorage.GetExtraOptionValue<int>("rifle_heron", "Damage"));
    }
}
