using CommonClasses;
using Customization;
using CustomDebugger;
using Marketplace;
using UI.Messages;
using Utility;
using Velk.Game;

namespace MenuUi;

/// <summary>The grenade showcase: one pack's model, its size and its two prices, and the buttons that buy it.</summary>
public sealed class GrenadesPeview : Component
{
    private const string PopUp = MessageManager.ConfirmationPopUp;

    public Label? CountField;
    public Label? SoftCostField;
    public Label? HardCostField;
    public SceneObject? SoftCurrency;
    public SceneObject? HardCurrency;
    public string FirstBlockItemId = "grenade_1";
    public ResourceGeneratingItem? ResourceGenerating;
    public SceneEvent OnPurchaseDone = new();

    public MarketItem? MarketItem;
    public UiSelectorBase? uiSelector;

    /// <summary>The size of a pack: the count that its action grants.</summary>
    public static string PackSize(SectionItemBase product) => product.action.Split(';').ElementAtOrDefault(1) ?? "";

    public void ShowPreview(MarketItem product)
    {
        MarketItem = product;
        ResourceGenerating?.ForceGenerate(product.itemId);
        CountField?.Text = PackSize(product);
        SoftCostField?.Text = $"{product.cost}";
        var premium = product.itemVariations.FirstOrDefault();
        HardCostField?.Text = premium is null ? "-" : $"{premium.cost}";
        HardCurrency?.Active = premium is not null;
    }

    public void ShowPreview(MarketGrenadeItem? pack)
    {
        if (pack?.MarketItem is { } product)
            ShowPreview(product);
    }

    public void ShowPreview(CustomizationBlockSimple block)
    {
        if (block.tempInfo is { } item && MarketplaceItems.GetByItemId(item.id) is { } product)
            ShowPreview(product);
    }

    public void BuyForSoft() => Buy(CostType.soft);

    public void BuyForHard() => Buy(CostType.real);

    public void Buy(CostType costType)
    {
        if (MarketItem is not { } product)
            return;

        AskToBuy(product, costType, () => TryBuy(product, costType));
    }

    public void TryBuy(MarketItem targetMarketItem, CostType buyCostType)
    {
        if (VariationFor(targetMarketItem, buyCostType) is not { } chosen)
            return;

        MarketplaceMain.TryBuyItem(chosen, Bought, _ => UIMain.GoToSection(InventorySwatController.GoldShop));
    }

    /// <summary>A pack bought here is put in hand, as one bought in the shop is: the loadout offers no other way to equip it.</summary>
    private void Bought(MarketItem product)
    {
        if (product.BaseItem is { } grenade)
            CustomizationMain.EquipItem(grenade);

        OnPurchaseDone.Invoke();
    }

    public void SetUiSecetor(UiSelectorBase selector) => uiSelector = selector;

    public void SetCahsedSelect() => uiSelector?.SetSelectCashedElement();

    /// <summary>The product itself when it is paid in that currency, or else its first variation when that one is.</summary>
    public static MarketItem? VariationFor(MarketItem product, CostType costType)
    {
        var chosen = product.costType == costType ? product : product.itemVariations.FirstOrDefault();
        if (chosen?.costType == costType)
            return chosen;

        Debugger.Error(string.Format("No marketitem variation with cost type: {0}!", costType));
        return null;
    }

    /// <summary>The pop-up that asks before a purchase in one currency, with that currency's price.</summary>
    public static void AskToBuy(MarketItem product, CostType costType, MessageDelegate yes)
    {
        var shown = costType == CostType.soft ? product : product.itemVariations.FirstOrDefault() ?? product;
        var currency = costType == CostType.soft ? "Z-IVURI" : "VOZO";
        List<MessageButton> buttons =
        [
            MessageButton.Closing("YES", yes).Styled(Styles.StyleType.Positive),
            MessageButton.Closing("NO").Styled(Styles.StyleType.Neutral),
        ];
        var message = string.Format("COST: {0} {1}", shown.cost, currency);
        MessageManager.GenerateMessage("DO YOU WANT TO BUY IT?", message, buttons, null, 0f, PopUp, null);
    }

    protected override void OnEnabled()
    {
        if (MarketplaceItems.Items.Find(product => product.itemId == FirstBlockItemId) is { } first)
            ShowPreview(first);
    }
}
