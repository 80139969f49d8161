/*
 * Checks purchases from price and affordability through granting, refunds, cooldowns and discounts
 * to what the player is told. Most tests call Buy and compare balances and counts afterwards; one
 * starts two purchases at once to check that callbacks do not mix. The random run mixes purchases
 * with grants, removals, equipping and restarts. It checks each purchase against an expected
 * result worked out separately from the holdings before it.
 */
using Customization;
using Helpers;
using Marketplace;
using UI.Messages;
using Velk.Game;
using static Customization.CustomizationMain;

namespace Velk.Tests.Game.Items;

public sealed class PurchaseTests : EconomyTest
{
    /// <summary>
    /// One case costs 300, so three need 900. With 899 nothing is charged or granted, not even the
    /// two that could be paid for.
    /// </summary>
    [Theory]
    [InlineData(900, true, 0, 1)]
    [InlineData(899, false, 899, 0)]
    public void SeveralUnitsAreChargedTogetherAndGrantedOnce(int balance, bool succeeds, int left, int owned)
    {
        Coins = balance;
        Assert.Equal(succeeds, Buy(Product("case_blades"), count: 3));
        Assert.Equal((left, owned), (Coins, ItemCount("case_blades")));
    }

    [Fact]
    public void ADuplicateIsSoldBack()
    {
        // The skin costs 400 and the duplicate is charged too, so the two purchases use up the 800
        // and the balance left is the refund.
        Coins = 800;
        Buy(Product("swat_urban"));
        Buy(Product("swat_urban"));
        Assert.Equal((Item("swat_urban").sellCost, 1), (Coins, ItemCount("swat_urban")));
        Assert.Equal("DUBLICATE ", MessageManager.LastPopUp?.headerField?.Text);
    }

    /// <summary>
    /// The last row has a sound main action and an unreadable extra one, so the extras must be
    /// checked before anything is charged or granted. The loading panel must also close after a
    /// failure.
    /// </summary>
    [Theory]
    [InlineData("retired", "add;1", "")]
    [InlineData("swat_urban", "add;one", "")]
    [InlineData("swat_urban", "", "")]
    [InlineData("swat_urban", "add;1", "add")]
    public void ABadProductFailsAndCostsNothing(string itemId, string action, string extraAction)
    {
        var extra = new SectionItemBase { itemId = "grenade_1", action = extraAction };
        Assert.False(Buy(new MarketItem { id = "bad", itemId = itemId, action = action, cost = 10, actions = [extra] }));
        Assert.Equal((100, 0), (Coins, ItemCount("swat_urban")));
        Assert.False(MessageCanvasMarker.Instance!.loadPanel!.Active);
    }

    [Fact]
    public void OverlappingPurchasesEachHearTheirOwnOutcome()
    {
        var heard = new List<string>();
        // Both requests are made before time advances, so each callback pair has to stay with its
        // own purchase. The skin fails for lack of funds, and the coins then bring the balance
        // from 100 to 600.
        MarketplaceMain.TryBuyItem(Product("swat_neon"), _ => heard.Add("skin bought"), _ => heard.Add("skin failed"));
        MarketplaceMain.TryBuyItem(Product("soft_500"), _ => heard.Add("coins bought"), _ => heard.Add("coins failed"));
        StepSeconds(0.2f);
        Assert.Equal(["skin failed", "coins bought"], heard);
        Assert.Equal((600, 0), (Coins, CurrencyMain.GetCurrency(CostType.real)));
    }

    [Fact]
    public void APlayerShortOfVozoIsToldSo()
    {
        Assert.False(Buy(Product("swat_neon")));
        Assert.Equal("NOT ENOUGH VOZO!", MessageManager.LastPopUp?.messageField?.Text);
    }

    [Fact]
    public void AProductPricedInEnergyDoesNothing() =>
        Assert.Null(Buy(new MarketItem { itemId = "soft", action = "add;1", costType = CostType.energy }));

    [Fact]
    public void ACooldownOutlastsARestart()
    {
        // The cooldown is 24 hours: 10 hours later 14 remain, and after another 14 the product is
        // available again.
        Buy(Product("daily_case"));
        RestartGame(TimeSpan.FromHours(10));
        Assert.Equal(14, Product("daily_case").TimeToActivation.TotalHours, precision: 2);

        RestartGame(TimeSpan.FromHours(14));
        Assert.True(Product("daily_case").IsActivated);
    }

    [Fact]
    public void ATimedDiscountRunsOnceAndOnlyWithATrustedClock()
    {
        Place(new ServerTimePinger());
        var skin = Product("swat_dune");
        Assert.Equal(750, skin.CalculatedCost);

        // The discount takes 30 percent off, 750 to 525. It is suspended while the connection has
        // problems, and after 49 hours setting the flag again must not revive it.
        skin.DiscountActivated = true;
        Assert.Equal(525, skin.CalculatedCost);

        StatesBasedActionController.ConnectionProblems = true;
        Assert.Equal(750, skin.CalculatedCost);

        StatesBasedActionController.ConnectionProblems = false;
        WallClock.FollowSteps(StartTime.AddHours(49));
        skin.DiscountActivated = true;
        Assert.Equal(750, skin.CalculatedCost);
    }

    /// <summary>
    /// A shortfall of 501 skips the 500 pack for the next one up. 9000 still gets soft_5000, a
    /// negative shortfall still gets a pack, and an unknown currency gets none.
    /// </summary>
    [Theory]
    [InlineData(501, "soft", "soft_1500")]
    [InlineData(9000, "soft", "soft_5000")]
    [InlineData(-1, "energy", "energy_50")]
    [InlineData(1, "gold", null)]
    public void TheFirstSufficientPackIsOffered(int shortfall, string itemId, string? pack) =>
        Assert.Equal(pack, MarketplaceMain.GenerateSuitableProduct(shortfall, itemId)?.id);

    [Fact]
    public void ARandomRunNeverLosesOrInventsMoney()
    {
        // The fixed seed makes a failing run repeatable.
        var random = new System.Random(6);
        var purchases = 0;
        for (var turn = 0; turn < 600; turn++)
        {
            var item = Pick(TotalItemsStorage.GetFilteredItems(item => item.typeInfo != SectionItemType.currency));
            // Out of 20 draws, 9 buy, 3 change currencies, 2 grant, 2 remove, 3 equip and 1
            // restarts. The currency amounts can be negative, which tests the lower limit checked
            // after each turn.
            switch (random.Next(20))
            {
                case < 9: purchases += BuyAndAudit(Pick(PayableProducts())) ? 1 : 0; break;
                case < 11: Apply("soft", $"add;{random.Next(-500, 3000)}"); break;
                case < 12: Apply("real", $"add;{random.Next(-20, 150)}"); break;
                case < 14: Apply(item.id, "add;1"); break;
                case < 16: RemoveAndSelectAnother(item); break;
                case < 19: EquipItem(item); break;
                default: RestartAndCompare(); break;
            }
            Assert.DoesNotContain(CurrencyStorage.Currencies, info => CurrencyMain.GetCurrency(info.type) < info.minValue);
        }
        // Guards against a run that passes because hardly anything, or nearly everything, was
        // affordable.
        Assert.InRange(purchases, 100, 250);

        T Pick<T>(List<T> choices) => choices[random.Next(choices.Count)];
    }

    private static List<MarketItem> PayableProducts() => MarketplaceItems.Items
        .SelectMany(product => product.itemVariations.Append(product))
        .Where(product => product.costType != CostType.ad)
        .ToList();

    /// <summary>
    /// Ids that name a currency are read from its balance and the others from the inventory, so one
    /// dictionary covers both.
    /// </summary>
    private static Dictionary<string, int> Holdings() => TotalItemsStorage.ActiveItems.Keys.ToDictionary(
        id => id, id => Enum.TryParse(id, out CostType currency) ? CurrencyMain.GetCurrency(currency) : ItemCount(id));

    /// <summary>Buys, and compares everything owned with an independent account of what the purchase should do.</summary>
    private static bool BuyAndAudit(MarketItem product)
    {
        // Taken before the purchase, since the expected result is built from it step by step.
        var expected = Holdings();
        var affordable = expected[$"{product.costType}"] >= product.CalculatedCost;
        if (affordable)
        {
            expected[$"{product.costType}"] -= (int)product.CalculatedCost;
            // An extra raises a count of 0 to 1 but adds nothing to one already owned.
            product.actions.ForEach(extra => expected[extra.itemId] = Math.Max(1, expected[extra.itemId]));
            // A product whose own id is already held pays its sell price in coins instead of
            // granting again. Packs such as soft_500 have ids that are not held, so they take the
            // other branch.
            if (expected.GetValueOrDefault(product.id) > 0)
                expected["soft"] += product.Resolved.sellCost;
            else
                expected[product.itemId] += int.Parse(product.Action(false)[1]);
            // Energy stops at 100: holding 80 and gaining 50 gives 100, not 130.
            expected["energy"] = Math.Min(100, expected["energy"]);
        }

        Assert.Equal(affordable, Buy(product));
        Assert.Equal(expected, Holdings());
        return affordable;
    }

    private void RestartAndCompare()
    {
        // The order of equipped items is compared too, so a restart may not shuffle them.
        var (holdings, equipped) = (Holdings(), GetSelectedItems());
        RestartGame();
        Assert.Equal(holdings, Holdings());
        Assert.Equal(equipped, GetSelectedItems());
    }
}
