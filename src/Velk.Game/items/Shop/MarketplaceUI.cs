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

    public static MarketplaceUI? Instance =>
        instance = instance.OrNull() ?? Scenes.FindAll<MarketplaceUI>().Find(shop => shop.markAsInstance);

    public override List<object?> GetSectionItems(string sectionID) =>
        [.. MarketplaceItems.Items.Where(product => product.belongedSection?.Contains(sectionID) == true && !IsHidden(product))];

    public virtual void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public virtual void PurchaseDone(MarketItem item) => onRefresh.Invoke();

    public virtual void PurchaseFailed(MarketItem item) => onRefresh.Invoke();

    public virtual bool CheckNull() => this.IsGone();

    /// <summary>Buys at once; a concrete screen asks first.</summary>
    public virtual void TryBuyItem(
        MarketItem info, MarketplaceDelegate? onSuccess, MarketplaceDelegate? onFailed, object[]? messageParameters) =>
        MarketplaceMain.TryBuyItem(info, onSuccess, onFailed);

    public virtual void OnFailedPurchase(MarketItem info) { }

    public virtual void OnSucceedPurchase(MarketItem info) { }

    protected override void OnStarted()
    {
        if (autoGenerateSections)
            base.OnStarted();
        RegisterListener();
    }

    private static bool IsHidden(MarketItem product) => product.hideIfExist && CustomizationMain.ItemExist(product.itemId);
}
