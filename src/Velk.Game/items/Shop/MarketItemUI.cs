using CommonClasses.Events;
using Helpers;
using Velk.Game;

namespace Marketplace;

/// <summary>
/// The tile of a product: its picture, name, price and perhaps a discount badge, with buttons that buy it. While the product
/// waits out its cooldown, the price gives way to the time left; when a discount or a cooldown ends, the tile is filled again.
/// </summary>
public class MarketItemUI : SectionBlock
{
    public MarketItem? productInfo;
    public string costFormat = "{0}";
    public Label? costField;
    public DiscountUI? discount;
    public SceneObject? currencyObject;
    public Image? currencyIcon;
    public Button? button;

    /// <summary>A product that the tile shows by itself, outside any list.</summary>
    public string productAutoID = "";

    /// <summary>Receives whether the product can be had now.</summary>
    public BoolEventGroup ifActivated = new();

    private bool shownDiscount;
    private bool shownActivated;
    private long shownWaitSeconds = long.MinValue;

    public override void GenerateUI(object? info)
    {
        if (info is not MarketItem product)
            throw new ArgumentException($"{this} cannot show {info}.", nameof(info));

        productInfo = product;
        shownWaitSeconds = long.MinValue;
        descriptionField?.Text = product.ShortDescription;
        headerField?.Text = product.displayName.ToUpperInvariant();
        UpdateIcon(product.iconGenerateType, product.iconType, product.iconName);
        costField?.Text = product.IsFree
            ? MarketItem.FreeText
            : string.Format(GameCulture.Culture, costFormat, PriceText(product));
        discount?.Generate(product, costField, costFormat);

        // A price reads with its currency beside it, and an ad's with the ad's sign, as on the buy button; a free one stands alone.
        if (currencyObject is not null)
        {
            var coin = TNMarketplaceUI.GenerateCostIcon(product);
            var hasCoin = product.costType is CostType.soft or CostType.real or CostType.ad && coin is not null && !product.IsFree;
            costField?.Alignment = hasCoin ? Anchor.Right : Anchor.Center;
            currencyObject.Active = hasCoin;
            currencyIcon?.Sprite = coin;
        }

        (shownDiscount, shownActivated) = (product.DiscountActivated, product.IsActivated);
        ifActivated.Invoke(shownActivated);
    }

    /// <summary>An ad has no price to write, so its tile names what the player does instead, as its buy button does.</summary>
    private static string PriceText(MarketItem product) =>
        product.costType == CostType.ad ? product.buyButtonDescription.ToUpperInvariant() : product.CalculatedCostFormated;

    /// <summary>Opens the product's purchase pop-up.</summary>
    public void TryPurchase()
    {
        if (productInfo is { } product && MarketplaceUI.Instance is { } shop)
            shop.TryBuyItem(product, shop.OnSucceedPurchase, shop.OnFailedPurchase, null);
    }

    public void Purchase()
    {
        if (productInfo is { } product && MarketplaceUI.Instance is { } shop)
            MarketplaceMain.TryBuyItem(product, shop.OnSucceedPurchase, shop.OnFailedPurchase);
    }

    public void ForcePurchase()
    {
        if (productInfo is { } product && MarketplaceUI.Instance is { } shop)
            MarketplaceMain.TryBuyItem(product, null, shop.OnFailedPurchase);
    }

    /// <summary>Fills the tile with its own product, when it has one.</summary>
    public void FillWithOwnProduct()
    {
        if (!string.IsNullOrEmpty(productAutoID) && MarketplaceItems.GetProduct(productAutoID) is { } product)
            GenerateUI(product);
    }

    protected override void OnStarted() => FillWithOwnProduct();

    protected override void OnUpdate() => RefreshEachFrame();

    protected virtual void RefreshEachFrame()
    {
        if (productInfo is not { } product)
            return;

        // The price charged follows the clock, so the tile must too.
        if (product.DiscountActivated != shownDiscount || product.IsActivated != shownActivated)
            GenerateUI(product);

        if (!shownActivated && (long)product.TimeToActivation.TotalSeconds != shownWaitSeconds)
        {
            shownWaitSeconds = (long)product.TimeToActivation.TotalSeconds;
            costField?.Text = ServerTimePinger.GenerateDisplayTime(product.TimeToActivation);
        }
    }
}
