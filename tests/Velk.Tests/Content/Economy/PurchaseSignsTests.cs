/*
 * Checks the wording of purchase notices by two ways: real products are bought and the notice is
 * made when the market reports the purchase as completed, while a hand-made item goes straight to
 * PurchaseSigns.Notice. The bought products need both currencies filled first.
 */
using Marketplace;
using Velk.Content.Economy;

namespace Velk.Tests.Content.Economy;

/// <summary>The notice of a purchase says what it brought, as many as it brought.</summary>
public sealed class PurchaseSignsTests : EconomyTest
{
    [Theory]
    [InlineData("swat_urban", 1, "You got Trooper Urban")]
    [InlineData("soft_500", 1, "You got 500 Z-IVURI")]
    [InlineData("grenades_15", 1, "You got 15 Grenades")]
    [InlineData("grenades_15_premium", 1, "You got 15 Grenades")]
    [InlineData("grenades_5", 2, "You got 5 Grenades ×2")]
    [InlineData("case_blades", 3, "You got Blades Case ×3")]
    [InlineData("daily_case", 1, "You got Daily Case")]
    public void ANoticeNamesWhatAPurchaseBrought(string productId, int count, string notice)
    {
        Coins = 10_000;
        CurrencyMain.UpdateCurrency(CostType.real, CurrencyUpdateType.Replace, 1_000, Batched);
        var told = new List<string?>();
        // The notice is built from what Completed hands over, and the list must end with exactly
        // one entry. Two units of "grenades_5" therefore give a single "×2" line, not two notices.
        MarketplaceMain.Completed.AddListener((product, units) => told.Add(PurchaseSigns.Notice(product, units)));

        Assert.True(Buy(Product(productId), count));
        Assert.Equal([notice], told);
    }

    /// <summary>A pack whose name gives no amount is counted in the notice.</summary>
    [Fact]
    public void APackWithoutItsAmountInItsNameIsCounted()
    {
        // The 15 stands only in the action "add;15", so one unit of this pack must still read
        // "×15".
        var pack = new MarketItem { id = "grenades_loose", itemId = "grenade_1", action = "add;15", costType = CostType.soft };

        Assert.Equal("You got Grenade ×15", PurchaseSigns.Notice(pack, 1));
    }
}
