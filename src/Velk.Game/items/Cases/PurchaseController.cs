using CommonClasses;
using Customization;
using UI.Messages;
using Utility;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>
/// Buys as many of the panel's case as the slider says, after asking. A product that is had once a period, such as the daily
/// case, is sold only while it can be had, and one at a time.
/// </summary>
public sealed class PurchaseController : Component
{
    private const string GoldSection = "Shop/ShopGoldSection";
    private const float GreyedAlpha = 0.35f;

    public CasesController? CasesControllerScript;
    public Label? TypeOfCostCurrency;
    public float SumOfCostPurchase;
    public TNRouleteUI? roulete;
    public SceneEvent actionsAfterPurchase = new();
    public Slider? AmountOfPurchaseCases;
    public SectionItem? UserSelectedItemCache;

    /// <summary>The slider and the button, greyed while the panel's case cannot be bought, as a daily case in its wait.</summary>
    public UiGroup? buyingGroup;

    public void BuyItem()
    {
        UpdateCurrentItemInfoById(CasesControllerScript?.SelectedCaseId ?? "");
        if (UserSelectedItemCache is null || MarketplaceItems.GetProduct(UserSelectedItemCache.id) is not { } product)
            return;

        if (!CanBeBoughtNow(product))
            return;

        var hasCooldown = product.activateCooldown > 0;
        var count = hasCooldown ? 1 : (int)(AmountOfPurchaseCases?.Value ?? 1f);
        var word = product.costType.ToString().ToUpperInvariant() == "REAL" ? "VOZO" : "Z-IVURI";
        TypeOfCostCurrency?.Text = word;
        SumOfCostPurchase = count * product.cost;

        List<MessageButton> buttons =
        [
            MessageButton.Closing("YES", () => Buy(product, count)).Styled(Styles.StyleType.Positive),
            MessageButton.Closing("NO").Styled(Styles.StyleType.Neutral),
        ];
        MessageManager.GenerateMessage(
            "DO YOU WANT TO BUY IT?",
            $"COST: {SumOfCostPurchase.ToString(GameCulture.Culture)} {word}",
            buttons,
            null,
            0f,
            MessageManager.ConfirmationPopUp,
            null);
    }

    public void UpdateCurrentItemInfoById(string id) => UserSelectedItemCache = TotalItemsStorage.GetItem(id);

    protected override void OnUpdate()
    {
        if (buyingGroup is null)
            return;

        var open = CasesControllerScript?.ThisMarketItem is not { } product || CanBeBoughtNow(product);
        if (buyingGroup.Interactable == open)
            return;

        buyingGroup.Interactable = open;
        buyingGroup.Alpha = open ? 1f : GreyedAlpha;
    }

    private static bool CanBeBoughtNow(MarketItem product) => product.activateCooldown <= 0 || product.IsActivated;

    private void Buy(MarketItem product, int count)
    {
        var ownedNone = !CustomizationMain.ItemExist(product.itemId);
        MarketplaceMain.TryBuyItem(product, count, bought =>
        {
            // The purchase's own action grants one case, but only to a player who had none: it is a duplicate otherwise.
            var more = ownedNone ? count - 1 : count;
            if (more > 0)
                CustomizationMain.AddItem(bought.itemId, more, null, SavePriority.NotImportant);
            CasesControllerScript.OrNull()?.UpdateDataAboutCase(bought.id);
            if (bought.costType == CostType.real)
                actionsAfterPurchase.Invoke();
        }, _ =>
        {
            roulete.OrNull()?.Close();
            UIMain.Instance?.OpenSection(GoldSection);
        });
    }
}
