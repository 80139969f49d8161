/*
 * Checks what a marketplace tile writes into its labels and badge for a product, and how it
 * changes as time passes. The constructor builds one tile whose discount part shares the labels
 * the tests read. A test hands a product to GenerateUI and reads the texts; the timed tests then
 * move WallClock forward and take a Step, without calling GenerateUI again, so the tile has to
 * notice the change itself.
 */
using Helpers;
using Marketplace;

namespace Velk.Tests.Game.Items;

public sealed class ShopTileTests : EconomyTest
{
    private readonly Label price;
    private readonly Label oldPrice;
    private readonly Label saving;
    private readonly SceneObject badge;
    private readonly MarketItemUI tile;

    public ShopTileTests()
    {
        Place(new ServerTimePinger());
        var root = UiObjects.New("Tile");
        (price, oldPrice, saving) = (NewLabel(root), NewLabel(root), NewLabel(root));
        badge = root.AddUi("Badge");
        // The discount and the tile work on the same objects the test holds: badge is what the
        // discount switches on and off, while oldPrice and saving are the labels it fills.
        var discount = root.Add(new DiscountUI { renderers = [badge], oldPrice = oldPrice, percentage = saving, activatedLocal = true });
        tile = root.Add(new MarketItemUI { costField = price, discount = discount });
        Scene.Add(root);
    }

    private static Label NewLabel(SceneObject root) => root.AddUi("Text").Add<Label>();

    [Theory]
    [InlineData(200, "150", "150", "-25%", true)]
    [InlineData(200, "175", "175", "-12%", true)]
    [InlineData(200, "", "200", "", false)]
    [InlineData(0, "0", "FREE", "", false)]
    [InlineData(0, "", "FREE", "", false)]
    public void TheBadgeShowsTheSavingOfADiscount(int cost, string discounted, string priced, string shown, bool isShown)
    {
        // The saving is a share of cost: 200 to 150 gives 25 %, and 200 to 175 gives 12.5 %, shown
        // as -12%. An empty discount leaves the full price, and a price of zero reads FREE with no
        // badge.
        tile.GenerateUI(new MarketItem { id = "test", itemId = "swat_urban", cost = cost, discountInfo = discounted });
        Assert.Equal(isShown, badge.Active);
        Assert.Equal(priced, price.Text);
        if (isShown)
            Assert.Equal((shown, RuntimeTextStyleChanging.StrikeThrough($"{cost}")), (saving.Text, oldPrice.Text));
    }

    [Fact]
    public void ATilePaidByAnAdNamesTheWatchingBesideTheAdSign()
    {
        var sign = tile.SceneObject.AddUi("Currency");
        (tile.currencyObject, tile.currencyIcon) = (sign, sign.Add<Image>());
        tile.GenerateUI(new MarketItem { id = "video", itemId = "real", costType = CostType.ad, buyButtonDescription = "Watch" });
        Assert.Equal(("WATCH", true), (price.Text, sign.Active));
        Assert.NotNull(tile.currencyIcon.Sprite);
    }

    [Fact]
    public void ATileShowsTheFullPriceOnceATimedDiscountEnds()
    {
        var product = new MarketItem { id = "timed", itemId = "swat_urban", cost = 400, discountInfo = "300", discountTime = 1 };
        tile.GenerateUI(product);
        Assert.Equal(("300", true), (price.Text, badge.Active));

        WallClock.FollowSteps(WallClock.UtcNow.AddHours(2));
        Step();
        Assert.Equal(("400", false), (price.Text, badge.Active));
    }

    [Fact]
    public void ATileInItsCooldownCountsDownAndIsFilledAgainWhenItEnds()
    {
        var product = new MarketItem { id = "daily", itemId = "daily_case", action = "add;1", activateCooldown = 24 };
        var available = new List<bool>();
        tile.ifActivated.Wire(available.Add);
        // Activating before GenerateUI starts the cooldown, so the tile is first filled while
        // unavailable. With 24 hours to wait, the countdown already reads 23:59 after one Step.
        MarketplaceMain.TryActivateProduct(product);
        tile.GenerateUI(product);
        Step();
        Assert.StartsWith("23:59:", price.Text);

        WallClock.FollowSteps(WallClock.UtcNow.AddHours(25));
        Step();
        Assert.Equal("FREE", price.Text);
        // 25 hours pass the 24-hour cooldown. The list also shows that ifActivated fired once for
        // each change, not at each Step.
        Assert.Equal([false, true], available);
    }
}
