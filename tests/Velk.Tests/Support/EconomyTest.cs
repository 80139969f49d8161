/*
 * Gives tests short calls for coins, items, purchases and saves, which act on the game's own
 * static classes. The constructor and RestartGame both pass through StartServices, so the manager
 * and message canvas exist before a test goes on. Direct changes to coins, items and saves share
 * the Batched priority.
 */
using Customization;
using Marketplace;
using Utility;
using Velk.Content.PopUps;
using Velk.Game;

namespace Velk.Tests;

/// <summary>A game with the real tables and the main manager, which grants purchases.</summary>
public abstract class EconomyTest : GameTest
{
    protected const SavePriority Batched = SavePriority.NotImportant;

    protected EconomyTest() => StartServices();

    protected static int Coins
    {
        get => CurrencyMain.GetCurrency(CostType.soft);
        set => CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Replace, value, Batched);
    }

    protected static SectionItem Item(string id) => TotalItemsStorage.GetItem(id, checkForTemp: true)!;

    protected static MarketItem Product(string id) => MarketplaceItems.GetProduct(id, recursive: true)!;

    protected static void Apply(string itemId, string action) =>
        MainVelkManager.ParseAction(new SectionItemBase { itemId = itemId, action = action }, Batched);

    protected static void OwnAndEquip(params string[] ids)
    {
        foreach (var id in ids)
        {
            // Added before it is equipped, one id at a time in the order given.
            Apply(id, "add;1");
            CustomizationMain.EquipItem(Item(id));
        }
    }

    /// <summary>True or false as the callbacks say; null when neither ran.</summary>
    protected static bool? Buy(MarketItem product, int count = 1)
    {
        bool? outcome = null;
        MarketplaceMain.TryBuyItem(product, count, _ => outcome = true, _ => outcome = false);
        // Gives the callbacks 0.15 s of game steps to run; one that comes later is missed, and the
        // result is null.
        StepSeconds(0.15f);
        return outcome;
    }

    protected static void Store(string id, string info) =>
        SavingStorage.Save(new SaveContainer { id = id, info = info }, Batched, FilterUpdateType.DontChange);

    protected void RestartGame(TimeSpan away = default)
    {
        // Restart resets static state and loads an empty scene on the same data folder, so the
        // services must be started again after it.
        Restart(away);
        StartServices();
    }

    private static void StartServices()
    {
        CurrencyGrowth.NoteTimeAway();
        Place(new MainVelkManager()).InitializeMarketplace();
        MessageCanvas.AddTo(Scene);
    }
}
