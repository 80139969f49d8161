/*
 * Checks balances, timed energy growth, experience ranks and how they survive restarts, adopted
 * saves and server data. RestartGame drops what is in memory and can move the clock, so later
 * reads come from the save. Energy grows by one a minute up to 100 while a CurrencySystemSingltone
 * is in the scene, and most expected numbers follow from that.
 */
using GlobalEventSystem;
using Helpers;
using Marketplace;
using RankAndExperience;
using Utility;
using Velk.Game;
using static Marketplace.CurrencyUpdateType;

namespace Velk.Tests.Game.Items;

public sealed class CurrencyTests : EconomyTest
{
    private static int Energy
    {
        get => CurrencyMain.GetCurrency(CostType.energy);
        set => CurrencyMain.UpdateCurrency(CostType.energy, Replace, value, Batched);
    }

    /// <summary>
    /// Balances stop at zero and at the top of int instead of wrapping round. Energy stops at 100,
    /// and ad holds no balance at all.
    /// </summary>
    [Theory]
    [InlineData(CostType.soft, Minus, 500, 0)]
    [InlineData(CostType.soft, Add, int.MaxValue, int.MaxValue)]
    [InlineData(CostType.energy, Add, 7, 100)]
    [InlineData(CostType.real, Replace, 3, 3)]
    [InlineData(CostType.ad, Add, 3, 0)]
    public void BalancesStayWithinTheirBounds(CostType type, CurrencyUpdateType change, int amount, int expected)
    {
        CurrencyMain.UpdateCurrency(type, change, amount, Batched);
        RestartGame();
        Assert.Equal(expected, CurrencyMain.GetCurrency(type));
    }

    [Fact]
    public void GrowthCatchesUpDespiteAnEarlierSaveAndKeepsTheRemainder()
    {
        Energy = 10;
        RestartGame(TimeSpan.FromSeconds(150));
        // Saves the document before growth is worked out; the time away must still count. 150
        // seconds give 2 energy and leave 30 over, so 29 more seconds change nothing and the next
        // 2 bring the third.
        Coins = 1;
        Place(new CurrencySystemSingltone());

        StepSeconds(29);
        Assert.Equal(12, Energy);
        StepSeconds(2);
        Assert.Equal(13, Energy);
    }

    [Fact]
    public void AClockSetBackDelaysNothingAndASecondSingletonSpeedsNothingUp()
    {
        Energy = 10;
        RestartGame(TimeSpan.FromHours(-5));
        Place(new CurrencySystemSingltone());
        Step();
        // If both singletons counted, 61 seconds would give more than one energy.
        Place(new CurrencySystemSingltone());

        StepSeconds(61);
        Assert.Equal(11, Energy);
    }

    [Fact]
    public void APauseIsCaughtUpOnce()
    {
        Place(new CurrencySystemSingltone());
        Step();
        Energy = 10;
        WallClock.FollowSteps(WallClock.UtcNow.AddMinutes(5.5));
        ges_Main.Call(ServerTimePinger.PausedEvent, false);

        // Five and a half minutes are worth 5 energy, and the further steps must not add them
        // again.
        Step(10);
        Assert.Equal(15, Energy);
    }

    [Fact]
    public void AnUnlimitedItemHidesTheBalanceWhileItIsOwned()
    {
        Energy = 10;
        Store("energy_unlim", "1");
        // The item makes the balance read as full but leaves the stored 10 untouched, which shows
        // again once the item is gone.
        Assert.Equal(100, Energy);

        SavingStorage.Remove("energy_unlim");
        Assert.Equal(10, Energy);
    }

    [Fact]
    public void AnAdoptedSaveReplacesEveryCache()
    {
        Coins = 900;
        RankSystemMain.IncreaseExperience(7, true);
        var account = SavingStorage.FormatedData;
        Coins = 5;
        RankSystemMain.IncreaseExperience(50, true);
        Buy(Product("daily_case"));
        // Reading the changed values first fills the caches, so any that outlived the adoption
        // would still show 5, 57 or the started wait.
        Assert.Equal((5, 57f, false), (Coins, RankSystemMain.CurrentExperience, Product("daily_case").IsActivated));

        SavingStorage.TryResync(account, null);
        Assert.Equal((900, 7f, true), (Coins, RankSystemMain.CurrentExperience, Product("daily_case").IsActivated));
    }

    [Fact]
    public void DamagedValuesCountAsAbsent()
    {
        Store("soft", "plenty");
        Store("current_exp", "-3");
        Store("ProductsLastActivateDates", "daily_case#someday&stray");
        // Each damaged entry falls back by itself: 100 coins, no experience and a daily case that
        // is ready.
        Assert.Equal((100, 0f, true), (Coins, RankSystemMain.CurrentExperience, Product("daily_case").IsActivated));
    }

    [Fact]
    public void TheServerChangesNumbersButAddsNothing()
    {
        // Known entries take the server's numbers and keep the fields it leaves out, such as the
        // cooldown of 24. Unknown products are not created, and ad stays at 0.
        const string Currencies = """{"currencies":[{"type":0,"value":7},{"type":3,"value":9}]}""";
        const string Products = """{"marketItems":[{"id":"daily_case","cost":5,"action":"add;1"},{"id":"new"}]}""";
        SortedScriptable.RegisterStorage(Json.Read<CurrencyStorage>(Currencies), typeof(CurrencyStorage), true, false);
        SortedScriptable.RegisterStorage(Json.Read<MarketplaceItems>(Products), typeof(MarketplaceItems), true, false);

        Assert.Equal((7, 0), (Coins, CurrencyMain.GetCurrency(CostType.ad)));
        Assert.True(Product("daily_case") is { cost: 5, activateCooldown: 24 });
        Assert.Null(MarketplaceItems.GetProduct("new"));
    }

    [Fact]
    public void ACounterSpendsRefillsAndKeepsTheBalanceTrue()
    {
        var counter = new DisposeItemEvent
        {
            id = "Test", itemId = "energy", updateType = Add, value = -2, startValue = 5, checkItemsLeft = true,
            refreshTimer = { Value = 3600 },
        };
        var outcomes = new List<bool>();
        Energy = 3;
        MarketItemDisposer.DisposeEvent(counter, outcomes.Add);
        // The first use takes 3 down to 1. A second would need 2, so it reports false and takes
        // nothing.
        MarketItemDisposer.DisposeEvent(counter, outcomes.Add);
        Assert.Equal([true, false], outcomes);
        Assert.Equal(1, Energy);

        counter.RefreshStartValue();
        Assert.Equal(5, Energy);

        // The use takes 5 down to 3, and a refresh so soon after the last one does not fill it up
        // again.
        counter.Dispose();
        counter.RefreshStartValue();
        Assert.Equal(3, Energy);
    }

    /// <summary>
    /// Reaching a border exactly already gives the rank: 3 is rank 2, while 2.5 is still rank 1. At
    /// the top rank the next border is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2.5f, 1, 3)]
    [InlineData(3, 2, 5)]
    [InlineData(500, 9, 0)]
    public void RanksBeginOnTheirBorders(float experience, int rank, int nextBorder)
    {
        RankSystemMain.IncreaseExperience(experience, updateSavedData: true);
        // Not written to the save, so these 40 points must be gone after the restart.
        RankSystemMain.IncreaseExperience(40, updateSavedData: false);
        RestartGame();
        Assert.Equal((rank, nextBorder), (RankSystemMain.CurrentRank, RankSystemMain.RequiredExperience));
    }
}
