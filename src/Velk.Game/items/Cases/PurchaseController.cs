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

    public CasesController? CasesControllerScript;
    public Label? TypeOfCostCurrency;
    public float SumOfCostPurchase;
    public TNRouleteUI? roulete;
    public SceneEvent actionsAfterPurchase = new();
    public Slider? AmountOfPurchaseCases;
    public SectionItem? UserSelectedItemCache;

    public void BuyItem()
    {
        UpdateCurrentItemInfoById(CasesControllerScript?.SelectedCaseId ?? "");
        if (UserSelectedItemCache is null || MarketplaceItems.GetProduct(UserSelectedItemCache.id) is not { } product)
            return;

        var hasCooldown = product.activateCooldown > 0;
        if (hasCooldown && !product.IsActivated)
            return;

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
