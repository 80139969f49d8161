/*
 * Checks the components that total several items and report whether any is owned. Callbacks are
 * wired into local variables, ownership is changed by buying, adding or removing, and a refresh or
 * showing the object again must bring the variables up to date.
 */
using Customization;

namespace Velk.Tests.Game.Items;

public sealed class CountDisplayTests : EconomyTest
{
    [Fact]
    public void ADisplayCountsItsItemsAgainAfterAPurchaseAndARefresh()
    {
        var display = Place(new ItemsInfoDisplay { items = ["case_arsenal", "daily_case"] });
        var (count, any) = ("", (bool?)null);
        display.onCountUpdate.action.Wire(text => count = text);
        display.onCountUpdateDisplay.Wire(value => any = value);
        display.Count();
        Assert.Equal(("0", false), (count, any));

        Coins = 1000;
        Assert.True(Buy(Product("case_arsenal")));
        Assert.Equal(("1", true), (count, any));

        CustomizationMain.AddItem("daily_case", 2, null, Batched);
        // The added items are batched, so time passes before the refresh. One arsenal case and two
        // daily ones then make 3.
        StepSeconds(0.2f);
        CustomizationUI.Refresh(false);
        Assert.Equal("3", count);

        // Spent while out of sight, where no refresh reaches it: shown again, it counts anew.
        display.SceneObject.Active = false;
        CustomizationMain.RemoveItem("daily_case", 2);
        StepSeconds(0.2f);
        CustomizationUI.Refresh(false);
        display.SceneObject.Active = true;
        Assert.Equal(("1", true), (count, any));
    }

    /// <summary>
    /// Only the second item, gloves_jungle, is owned. A strict group looks at the first and reports
    /// false; a loose one accepts either. The sum is 2 both times.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AStrictGroupIsHadOnlyWhenItsFirstItemIs(bool strict, bool had)
    {
        Apply("gloves_jungle", "add;2");
        var group = new CustomizationMono.ItemInfoEventGroup
        {
            name = "gloves",
            items = ["gloves_frost", "gloves_jungle"],
            strictExistingCheck = strict,
        };
        var (seen, sum) = (new List<bool>(), "");
        group.ifExisting.Wire(seen.Add);
        group.ammountInfo.action.Wire(text => sum = text);
        Place(new CustomizationMono { itemInfosEvents = [group] }).RefreshItemsInfos("gloves");
        // Distinct allows the event to fire more than once, as long as it never contradicts
        // itself.
        Assert.Equal([had], seen.Distinct());
        Assert.Equal("2", sum);
        Assert.True(group.existingChecked);
    }
}
