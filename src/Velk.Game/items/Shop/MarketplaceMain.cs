using AdvertisingSystem;
using AnalyticsStratum;
using CommonClasses.Events;
using UI.Messages;
using Utility;
using Velk.Game;

namespace Marketplace;

/// <summary>The purchase service. It takes the price and tells its listeners; one of them, the main manager, grants.</summary>
public static partial class MarketplaceMain
{
    private const string ShopHeader = "Shop purchases";
    private const string PremiumHeader = "Inapp purchases";
    private const string UnavailableReason = "This product is not available.";
    private const string ShortOfSoft = "Not enough Z-IVURI!";
    private const string ShortOfPremium = "Not enough VOZO!";

    /// <summary>Time for the loading overlay to appear.</summary>
    private const float PurchaseDelaySeconds = 0.1f;

    private static readonly List<IMarketplaceCalbacks> listeners = [];

    /// <summary>Raised for every purchase that fails, after its own failure callback, so that the player can be told.</summary>
    public static SceneEvent<MarketItem> Refused { get; } = new();

    /// <summary>
    /// Raised for every purchase that is done, with the number of units bought, after its own success callback has granted
    /// whatever more the screen grants, so that the player can be told what it brought.
    /// </summary>
    public static SceneEvent<MarketItem, int> Completed { get; } = new();

    public static void RegisterListener(IMarketplaceCalbacks listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
        listeners.RemoveAll(registered => registered.CheckNull());
    }

    public static void TryBuyItem(MarketItem product, MarketplaceDelegate? onSuccess, MarketplaceDelegate? onFailed) =>
        TryBuyItem(product, 1, onSuccess, onFailed);

    /// <summary>Starts a purchase. It charges for all the units, and applies the product's actions once.</summary>
    public static void TryBuyItem(MarketItem product, int count, MarketplaceDelegate? onSuccess, MarketplaceDelegate? onFailed)
    {
        MessageCanvasMarker.EnableLoadScreen();
        UpgradedEventsSingltone.CallDelayedAction(PurchaseDelaySeconds, () =>
        {
            try
            {
                Process(new Purchase(product, count, onSuccess, onFailed));
            }
            finally
            {
                MessageCanvasMarker.DisableLoadScreen();
            }
        });
    }

    public static bool TrySpendCurrency(MarketItem item, int count)
    {
        var price = item.CalculatedCost * count;
        if (price > CurrencyMain.GetCurrency(item.costType))
        {
            Logging("NotEnoughtMoney", item.id);
            return false;
        }

        CurrencyMain.UpdateCurrency(item.costType, CurrencyUpdateType.Add, -(int)price, SavePriority.NotImportant);
        return true;
    }

    public static void PurchaseDone(MarketItem product, int count, MarketplaceDelegate? onSuccess = null)
    {
        TryActivateProduct(product);
        listeners.RemoveAll(listener => listener.CheckNull());

        // The price is paid by now, so a screen that fails must not keep the grant from happening.
        foreach (var listener in listeners.ToList())
            Guard.Run(product, listener.PurchaseDone);

        Logging("PurchaseDone", $"{product.id} [{count}]");
        onSuccess?.Invoke(product);
        CurrencyMain.SetDirty(true);
        Completed.Invoke(product, count);
    }

    public static void PurchaseFailed(MarketItem product, string? reason, MarketplaceDelegate? onFailed = null)
    {
        onFailed?.Invoke(product);
        var isPremium = product.costType == CostType.real;
        if (isPremium)
            ShowError(reason ?? "Unknown reason");
        Logging("PurchaseFailed", product.id, reason, isPremium ? PremiumHeader : ShopHeader);
        Refused.Invoke(product);
    }

    /// <summary>The currency pack to offer a player who cannot pay for a product.</summary>
    public static MarketItem? GenerateSuitableProduct(MarketItem neededItem)
    {
        var shortfall = (int)neededItem.CalculatedCost - CurrencyMain.GetCurrency(neededItem.costType);
        var pack = GenerateSuitableProduct(shortfall, neededItem.costType);
        Logging(pack is null ? "ProseedToInappFailed" : "ProseedToInapp", neededItem.id, pack?.id);
        return pack;
    }

    public static MarketItem? GenerateSuitableProduct(int needValue, CostType currencyType) =>
        GenerateSuitableProduct(needValue, currencyType.ToString());

    /// <summary>The first pack of the item that is large enough, or else the largest.</summary>
    public static MarketItem? GenerateSuitableProduct(int needValue, string itemId)
    {
        var packs = MarketplaceItems.Items.FindAll(product => product.itemId.Contains(itemId) && product.IsDeliverable);
        return packs.Find(pack => ItemAction.AmountOf(pack) >= needValue) ?? packs.MaxBy(ItemAction.AmountOf);
    }

    public static void Logging(string action, string info, string? moreInfo = null, string header = ShopHeader) =>
        am_Stratum.Event(header, action, $"{info} ({moreInfo})");

    private static void Process(Purchase purchase)
    {
        var product = purchase.Product;
        if (product.costType == CostType.energy)
            return;

        if (purchase.Count < 1 || !product.IsDeliverable)
            PurchaseFailed(product, UnavailableReason, purchase.OnFailed);
        else if (product.costType == CostType.ad)
            PayByWatching(purchase);
        else
            PayInCurrency(purchase);
    }

    private static void PayByWatching(Purchase purchase) => AdsMain.ShowRewarded(watched =>
    {
        if (watched)
            PurchaseDone(purchase.Product, 1, purchase.OnSuccess);
    });

    private static void PayInCurrency(Purchase purchase)
    {
        var product = purchase.Product;
        Logging("TryBuyItem", product.id);
        var panel = product.costType == CostType.real ? UIPanelLoader.Load("LoadingPanel") : null;
        try
        {
            if (TrySpendCurrency(product, purchase.Count))
                PurchaseDone(product, purchase.Count, purchase.OnSuccess);
            else
                PurchaseFailed(product, product.costType == CostType.real ? ShortOfPremium : ShortOfSoft, purchase.OnFailed);
        }
        finally
        {
            panel?.Destroy();
        }
    }

    private static void ShowError(string reason)
    {
        var close = new MessageButton { name = "CLOSE", isCloseButton = true };
        MessageManager.GenerateMessage("PURCHASE ERROR", reason, [close], () => { }, 0f, MessageManager.ErrorPopUp, null);
    }

    private sealed record Purchase(MarketItem Product, int Count, MarketplaceDelegate? OnSuccess, MarketplaceDelegate? OnFailed);
}
