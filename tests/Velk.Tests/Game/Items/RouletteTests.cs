/*
 * Checks how a case picks its drop and that the roulette strip refuses to spin for a case the
 * player lacks. The first test fills a drop list and counts many draws; the second builds a strip
 * by hand, initializes the panel and then asks it to spin.
 */
using Customization;
using Marketplace.Roulette;

namespace Velk.Tests.Game.Items;

public sealed class RouletteTests : EconomyTest
{
    [Fact]
    public void DropsArePickedByTheirWeights()
    {
        var rare = new DropContainer { id = "rare", itemId = "gloves_grip", probability = 1 };
        var common = new DropContainer { id = "common", itemId = "gloves_jungle", probability = 3 };
        var never = new DropContainer { id = "never", itemId = "gloves_frost", probability = 0 };
        // The list returned is the one the draws read, so adding to it sets the odds for
        // case_test.
        RouletteLogic.GetSectionDropItemsList("case_test", -1).AddRange([rare, common, never]);

        var picks = Enumerable.Range(0, 4000).Select(_ => RouletteLogic.CountDrop("case_test", null)!.id).ToList();
        Assert.DoesNotContain("never", picks);
        // Weights 3 and 1 should give a ratio near 3; the margin allows for chance over 4000
        // draws.
        Assert.InRange(picks.Count(id => id == "common") / (double)picks.Count(id => id == "rare"), 2.6, 3.4);
        // A drop passed in is returned as it is, even with weight 0.
        Assert.Same(never, RouletteLogic.CountDrop("case_test", never));
    }

    [Fact]
    public void WithoutACaseNothingSpinsAndNothingIsTaken()
    {
        var strip = UiObjects.New("Strip");
        strip.AddUi("Block").Add<RouletteBlock>();
        var panel = strip.Add(new TNRouleteUI { caseRaw = strip.Ui });
        Scene.Add(strip);
        panel.Initialize("case_arsenal", null, null);

        panel.Spin();
        Assert.Equal((0f, 0), (panel.velocity, CustomizationMain.ItemCount("case_arsenal")));
        Assert.Equal(panel.casesShownCount + 1, strip.Children.Count);
    }
}
