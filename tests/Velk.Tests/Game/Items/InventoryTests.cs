/*
 * Checks the stored inventory: counts, section filters, equipped items, timed copies, badges and
 * the items a player starts with. Equipping is recorded in the same entry as the sections, so
 * several tests change one and read the other. Those that depend on time or on start items place
 * the component concerned in the scene and step it.
 */
using Customization;
using Notification2d;
using Velk.Content.Economy;
using static Customization.CustomizationMain;

namespace Velk.Tests.Game.Items;

public sealed class InventoryTests : EconomyTest
{
    [Fact]
    public void ASectionReplacesTheFiltersAndNoSectionKeepsThem()
    {
        // A null section leaves the stored filters alone, so the item stays equipped. Passing
        // "skin" overwrites them and drops the equipped mark, but the counts still add up: 1 + 2 +
        // 2 = 5.
        OwnAndEquip("swat_urban");
        AddItem("swat_urban", 2, null, Batched);
        Assert.True(IsSelected("swat_urban"));

        AddItem("swat_urban", 2, "skin", Batched);
        Assert.False(IsSelected("swat_urban"));
        Assert.Equal(5, GetItems("skin", includeDuplicates: true).Count);
    }

    [Fact]
    public void AnIdTwiceInABatchCountsOnce()
    {
        AddItems([new("grenade_1", 1, "grenade"), new("grenade_1", 1, "grenade")], Batched);
        Assert.Equal(1, ItemCount("grenade_1"));
    }

    [Fact]
    public void EquippingReplacesOnlyTheItemsOfItsGroup()
    {
        // The later swat skin replaces the earlier one and the later rifle replaces the first,
        // while the zombie skin belongs to another group and stays.
        OwnAndEquip("swat_recruit", "zombie_simple", "swat_urban", "rifle_kestrel", "rifle_heron");
        Assert.Equal(["zombie_simple", "swat_urban", "rifle_heron"], GetSelectedItems());
        Assert.Equal(("zombie_simple", "swat_urban"), (GetSelectedSkin(0), GetSelectedSkin(1)));
    }

    [Fact]
    public void AKitEquipsItsContentsAndNotItself()
    {
        // This plain rifle must be pushed out by the kit's own rifle, which shows that the
        // contents follow the usual group rule.
        OwnAndEquip("rifle_kestrel");
        Apply("kit_neon", "add;1;pack");
        EquipItem(Item("kit_neon"));
        Assert.Equal(["armor_neon", "gloves_neon", "pistol_wasp_neon", "rifle_kestrel_neon"], GetSelectedItems().Order());
    }

    [Fact]
    public void TimedCopiesFollowTheEquipRules()
    {
        OwnAndEquip("swat_recruit");
        Apply("swat_neon", "add;1;1;ForPeriod");
        EquipItem(Item("swat_neon_temp"));
        Assert.Equal(["swat_neon_temp"], GetSelectedItems());

        EquipItem(Item("swat_recruit"));
        Assert.Equal(["swat_recruit"], GetSelectedItems());

        // With the recruit gone, the timed copy is the remaining swat skin, so it is the one that
        // gets equipped.
        RemoveAndSelectAnother("swat_recruit");
        Assert.Equal(["swat_neon_temp"], GetSelectedItems());
    }

    [Fact]
    public void TimedCopiesKeepTheirExpiryAndEndTogether()
    {
        OwnAndEquip("pistol_wasp");
        // The period is in hours, so 0.001 is 3.6 seconds. Removing one copy must keep that
        // expiry: two remain at 2.5 seconds and none at 4.5.
        Apply("rifle_heron", "add;3;0.001;ForPeriod");
        EquipItem(Item("rifle_heron_temp"));
        RemoveItem("rifle_heron_temp", 1);
        Place(new ExpirySweeper());

        StepSeconds(2.5f);
        Assert.Equal(2, ItemCount("rifle_heron_temp"));

        StepSeconds(2f);
        Assert.Empty(GetItems("rifle"));
    }

    [Fact]
    public void OnlyGrantsRaiseBadgesAndEquippingOrPartingWithTheItemClearsThem()
    {
        var badges = Place(new Notification2dManager());
        Apply("swat_urban", "add;1");
        Apply("grenade_1", "add;2");
        Apply("case_elite", "add;1");
        Apply("gloves_grip", "add;1");
        Apply("knife_talon", "add;1");
        Assert.Equal(4, badges.notificationChains.Count); // a case has none

        // Equipping clears the grenade badge, and single and batched removal clear those of the
        // gloves and knife, leaving the untouched skin.
        EquipItem(Item("grenade_1"));
        RemoveItem("grenade_1", 1);
        RemoveItem("gloves_grip", 1);
        RemoveItems([new("knife_talon", 1, "knife")], Batched);
        Assert.Equal(["customization/skins/swat_urban"], badges.notificationChains);
    }

    [Fact]
    public void ADamagedCountIsLoggedOnceAndCountsAsNone()
    {
        // The unreadable count is treated as zero, so adding 2 gives 2. Several reads meet the
        // same text, yet it may be logged once.
        Store("grenade_1", "lots");
        Assert.False(ItemExist("grenade_1"));

        Apply("grenade_1", "add;2");
        Assert.Equal(2, ItemCount("grenade_1"));
        Assert.Single(LogLines, line => line.Contains("lots"));
    }

    [Fact]
    public void StartItemsReturnAndRetiredItemsAreSkipped()
    {
        // This id has no item behind it but is marked as selected, so lookups of the equipped skin
        // must pass over it.
        AddItem("retired_skin", 1, "skin,selected", Batched);
        var start = Place(StartItems.Create());
        Step();
        OwnAndEquip("swat_urban");
        RemoveItem("swat_urban");
        RemoveItem("rifle_kestrel");

        // The refresh gives back and equips what was removed, without adding a second pistol to
        // the one still owned.
        start.Refresh();
        Assert.Equal("swat_recruit", GetSelectedSkin(1));
        Assert.Equal(["rifle_kestrel"], GetSelectedItems("rifle"));
        Assert.Equal(1, ItemCount("pistol_wasp"));
    }
}
