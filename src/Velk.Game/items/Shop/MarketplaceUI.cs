/*
 * Lists the catalogue's products by section and lets other screens start a purchase by item id.
 * Find resolves the id; ForcePurchase and Purchase then go straight to MarketplaceMain, while
 * TryPurchase goes through the instance's virtual TryBuyItem, so a derived screen can ask first.
 * On start the list registers with MarketplaceMain, which calls its PurchaseDone after a purchase,
 * and that raises onRefresh.
 */
using CustomDebugger;
using Customization;
using Velk.Game;

namespace Marketplace;

/// <summary>A list of the shop's products, through which other screens also start their purchases.</summary>
public class MarketplaceUI : SectionFilterManager, IMarketplaceCalbacks
{
    private static MarketplaceUI? instance;

    public bool autoGenerateSections = true;

    /// <summary>Makes this the list that other screens buy through.</summary>
    public bool markAsInstance = true;
    public SceneEvent onRefresh = new();

    /// <summary>
    /// The cached list is kept while OrNull still returns it; otherwise the scenes are searched
    /// again. The result is null when no list there has markAsInstance set.
    /// </summary>
    public static MarketplaceUI? Instance =>
        instance = instance.OrNull() ?? Scenes.FindAll<MarketplaceUI>().Find(shop => shop.markAsInstance);

    /// <summary>
    /// A product with a null belongedSection matches no section.
    /// </summary>
    public override List<object?> GetSectionItems(string sectionID) =>
        [.. MarketplaceItems.Items.Where(product => product.belongedSection?.Contains(sectionID) == true && !IsHidden(product))];

    /// <summary>Opens the purchase pop-up of the product of a block's item.</summary>
    public static void TryPurchase(SectionBlock baseBlock) => TryPurchase(baseBlock.SectionItemInfo?.id ?? "");

    /// <summary>
    /// Without an instance nothing is bought, since the pop-up belongs to the shop.
    /// </summary>
    public static void TryPurchase(string id)
    {
        if (Find(id, nameof(TryPurchase)) is { } product && Instance is { } shop)
            shop.TryBuyItem(product, shop.OnSucceedPurchase, shop.OnFailedPurchase, null);
    }

    /// <summary>Buys at once, and tells only of a failure.</summary>
    public static void ForcePurchase(SectionBlock baseBlock) => ForcePurchase(baseBlock.SectionItemInfo?.id ?? "");

    /// <summary>
    /// The null success callback does not stop the grant, which PurchaseDone in MarketplaceMain
    /// makes through the product's actions and the listeners.
    /// </summary>
    public static void ForcePurchase(string id)
    {
        if (Find(id, nameof(ForcePurchase)) is { } product)
            MarketplaceMain.TryBuyItem(product, null, Instance is { } shop ? shop.OnFailedPurchase : null);
    }

    /// <summary>Buys at once, without asking.</summary>
    public static void Purchase(SectionBlock baseBlock) => Purchase(baseBlock.SectionItemInfo?.id ?? "");

    public static void Purchase(string id)
    {
        if (Find(id, nameof(Purchase)) is not { } product)
            return;

        // Read once, as each read may search the scenes. With no shop the purchase still runs,
        // only without callbacks.
        var shop = Instance;
        MarketplaceMain.TryBuyItem(product, shop is null ? null : shop.OnSucceedPurchase, shop is null ? null : shop.OnFailedPurchase);
    }

    /// <summary>Fills again every tile that shows a product of its own.</summary>
    public static void RefreshSingleProducts()
    {
        foreach (var tile in Scenes.FindAll<MarketItemUI>().Where(tile => !string.IsNullOrEmpty(tile.productAutoID)))
            tile.FillWithOwnProduct();
    }

    public virtual void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public virtual void PurchaseDone(MarketItem item) => onRefresh.Invoke();

    public virtual void PurchaseFailed(MarketItem item) => onRefresh.Invoke();

    /// <summary>
    /// MarketplaceMain drops listeners that return true here before it notifies the rest.
    /// </summary>
    public virtual bool CheckNull() => this.IsGone();

    /// <summary>Buys at once; a concrete screen asks first.</summary>
    public virtual void TryBuyItem(
        MarketItem info, MarketplaceDelegate? onSuccess, MarketplaceDelegate? onFailed, object[]? messageParameters) =>
        MarketplaceMain.TryBuyItem(info, onSuccess, onFailed);

    public virtual void OnFailedPurchase(MarketItem info) { }

    public virtual void OnSucceedPurchase(MarketItem info) { }

    protected override void OnStarted()
    {
        // The flag skips only the base start. Registration must happen either way, or PurchaseDone
        // would not reach this list.
        if (autoGenerateSections)
            base.OnStarted();
        RegisterListener();
    }

    /// <summary>
    /// Gives null for an unknown id, after logging it with the caller's name; the purchase methods
    /// then do nothing.
    /// </summary>
    private static MarketItem? Find(string id, string caller)
    {
        var product = MarketplaceItems.GetByItemId(id);
        if (product is null)
            Debugger.Error($"[MarketplaceUI]({caller}) Error: no item with id: {id}");
        return product;
    }

    private static bool IsHidden(MarketItem product) => product.hideIfExist && CustomizationMain.ItemExist(product.itemId);
}
