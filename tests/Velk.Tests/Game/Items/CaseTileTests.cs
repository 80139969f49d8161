/*
 * Checks that a case tile keeps its count in line with the save. The tile is filled once; after
 * that only the owned amount changes, and one step must be enough for the label to follow.
 */
using Customization;
using Helpers;
using Marketplace;
using Utility;

namespace Velk.Tests.Game.Items;

public sealed class CaseTileTests : EconomyTest
{
    [Fact]
    public void ATileFollowsTheCountOfItsCaseAsTheSaveChanges()
    {
        Place(new ServerTimePinger());
        var root = UiObjects.New("Tile");
        var count = root.AddUi("Count").Add<Label>();
        var tile = root.Add(new CaseItemUI { costField = root.AddUi("Price").Add<Label>(), ammountField = count });
        Scene.Add(root);
        tile.GenerateUI(new MarketItem { id = "cases", itemId = "daily_case", cost = 100 });
        Step();
        Assert.Equal("0", count.Text);

        // Even a NoSync write has to reach the tile, since the count is local.
        CustomizationMain.AddItem("daily_case", 2, null, SavePriority.NoSync);
        Step();
        Assert.Equal("2", count.Text);

        CustomizationMain.RemoveItem("daily_case", 1);
        Step();
        Assert.Equal("1", count.Text);
    }
}
