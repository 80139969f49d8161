/*
 * Exercises loot pickups and the LootManager that keeps their state, pays for them and syncs them
 * through room packages. AddPickup creates a pickup that the manager knows by its UniqId; tests
 * then touch it with a character, collect directly, or feed RoomInfoUpdated with packages built by
 * Packages. Results are read from Coins, the manager's dictionaries and IsActive. The Step after
 * AddPickup matters, as it lets the pickup start.
 */
using Gameplay.LootSystem;
using Marketplace;
using static MultiplierSystem.RoomUpdatesController;

namespace Velk.Tests.Game.Maps;

public sealed class LootTests : EconomyTest
{
    private const int Collector = 8;
    /// <summary>
    /// In AddPickup both layers may set a pickup off, but the collector mask holds Collector alone,
    /// so this one empties it without being paid.
    /// </summary>
    private const int Activator = 9;

    private readonly LootManager manager;

    public LootTests()
    {
        manager = Place(new LootManager());
        // Starting from zero lets a test read the paid amount straight from Coins.
        Coins = 0;
    }

    /// <summary>
    /// The upper bound is exclusive: 1 to 3 pays 1 or 2. When both ends are equal the amount is
    /// that number, so 5 to 5 pays 5.
    /// </summary>
    [Theory]
    [InlineData(Collector, 1, 3, new[] { 1, 2 })]
    [InlineData(Collector, 5, 5, new[] { 5 })]
    [InlineData(Activator, 5, 5, new[] { 0 })]
    public void ATouchSwitchesThePickupOffAndOnlyACollectorIsPaid(int layer, int least, int bound, int[] paid)
    {
        var pickup = AddPickup(1, least, bound);
        var shown = new List<bool>();
        pickup.onActivated.Wire(shown.Add);
        Step();

        Scene.Add(new SceneObject("Character") { Layer = layer }).Add<CapsuleController>();
        Step(10);

        Assert.Equal([false], shown);
        Assert.Contains(Coins, paid);
        Assert.False(manager.itemsInfoDictionary[1].isActive);
    }

    [Fact]
    public void ADisplaySumsItsItemsAndSaysWhetherAnyCameIn()
    {
        var display = new LootManager.DisplayInfo { itemsIds = ["soft", "real"] };
        manager.displays.Add(display);
        var (any, total) = (new List<bool>(), new List<int>());
        display.onDisplay.Wire(any.Add);
        display.onDisplayAmmount.Wire(total.Add);

        // This balance is not reset by the constructor, so the gain is measured as a difference.
        var gems = CurrencyMain.GetCurrency(CostType.real);
        // Displayed before anything is collected, this reports false and 0; the second call
        // reports true and 4 + 3 = 7.
        manager.DisplayCollected();
        LootManager.Collect("soft", 4);
        LootManager.Collect("real", 3);
        manager.DisplayCollected();

        Assert.Equal([false, true], any);
        Assert.Equal([0, 7], total);
        Assert.Equal((4, 3), (Coins, CurrencyMain.GetCurrency(CostType.real) - gems));
    }

    [Fact]
    public void ARoomUpdateAppliesStatesAndSkipsADamagedPackage()
    {
        var pickup = AddPickup(7, 1, 2);
        Step();

        // The unreadable package and the "null" one come first, so the state of pickup 7 is
        // applied only if neither stops the loop.
        manager.RoomInfoUpdated(Packages(("LootItem_3", "not json"), ("LootItem_9", "null"), ("LootItem_7", """{"id":7,"isActive":false}""")), true);
        // The pickup has not had a Step when its package arrives, so the state has to hold through
        // its start.
        var late = AddPickup(3, 1, 2);
        manager.RoomInfoUpdated(Packages(("LootItem_3", """{"id":3,"isActive":false}""")), false);
        Step();

        Assert.Equal((false, false), (pickup.IsActive, late.IsActive));
        Assert.Equal("""{"id":7,"isActive":false}""", LootManager.GenerateItemSyncInfo(pickup).value);
    }

    [Fact]
    public void ARepeatedPackageIsAppliedAgainAfterALocalChange()
    {
        var pickup = AddPickup(7, 1, 2);
        Step();
        var update = Packages(("LootItem_7", """{"id":7,"isActive":false}"""));
        manager.RoomInfoUpdated(update, true);
        pickup.IsActive = true;
        LootManager.GenerateItemSyncInfo(pickup);

        // The very same update comes twice with a local switch-on in between. Skipping a package
        // because it equals the last one would leave the pickup active.
        manager.RoomInfoUpdated(update, false);

        Assert.Equal((false, false), (pickup.IsActive, manager.itemsInfoDictionary[7].isActive));
    }

    [Fact]
    public void AResetOffTheMasterClearsTheTalliesButSwitchesNothingOn()
    {
        var pickup = AddPickup(2, 1, 2);
        Step();
        pickup.IsActive = false;
        LootManager.Collect("soft", 5);

        manager.ResetLootItems();

        // The tally of five is cleared, while the pickup switched off before the reset stays off.
        Assert.Empty(manager.collectedDictionary);
        Assert.False(pickup.IsActive);
    }

    private static Info Packages(params (string Id, string Value)[] packages) =>
        new() { packages = [.. packages.Select(package => new InfoPackage(package.Id, package.Value))] };

    /// <summary>
    /// Does not Step, so the caller decides whether updates arrive before or after the pickup
    /// starts.
    /// </summary>
    private static LootItem AddPickup(int id, int least, int bound)
    {
        var pickup = Scene.Add($"Pickup {id}");
        pickup.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        return pickup.Add(new LootItem
        {
            UniqId = id,
            itemId = "soft",
            ammountMin = least,
            ammountMax = bound,
            activatorsMask = LayerMask.Of(Collector, Activator),
            collectorMask = LayerMask.Of(Collector),
        });
    }
}
