namespace Marketplace;

/// <summary>Hears of the outcome of one purchase.</summary>
public delegate void MarketplaceDelegate(MarketItem product);

/// <summary>Hears of every completed purchase, once registered with <see cref="MarketplaceMain"/>.</summary>
public interface IMarketplaceCalbacks
{
    void RegisterListener();

    void PurchaseDone(MarketItem item);

    /// <summary>The purchase service does not call this: a failure reaches only that purchase's own callback.</summary>
    void PurchaseFailed(MarketItem item);

    /// <summary>True once the listener is gone.</summary>
    bool CheckNull();
}
