/*
 * Fills the case panel from the inventory, the catalogue and the shop's products.
 * UpdateDataAboutCase refreshes everything and ends with UpdateInfoAboutPrice;
 * ChangeAmountOfCasesPurchase redoes just the amount and the price. Widgets left unset are
 * skipped.
 */
using Customization;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>The details of the case in the panel: its name, how many the player has, and the price of as many as chosen.</summary>
public sealed class CasesController : Component
{
    private const int ShownAtMost = 99;
    private const float GreyedAlpha = 0.2f;

    public Label? AmountOfCasesPurchase;
    public Slider? SliderAmountOfCases;
    public Label? AmountOfPlayerCases;
    public string SelectedCaseId = "";
    public Label? CostOfPurchase;
    public Color colorCostOfPurchase;
    public MarketItem? ThisMarketItem;
    public bool firstawake = true;
    public Label? This_Case_Name;
    public SectionFilterBlock? Section_Filter_Block;
    public SectionItem? item;
    public UiGroup? ButtonSpin;

    public void UpdateDataAboutCase(string id)
    {
        // An empty id stands for the case already selected; OnStarted and OnEnabled rely on this.
        if (string.IsNullOrEmpty(id))
            id = SelectedCaseId;

        var count = CustomizationMain.ItemCount(id);
        ButtonSpin?.Alpha = count <= 0 ? GreyedAlpha : 1f;
        ButtonSpin?.Interactable = count > 0;
        // A count of 99 shows as "99", 100 as "99+".
        AmountOfPlayerCases?.Text = count > ShownAtMost ? $"{ShownAtMost}+" : $"{count}";
        item = TotalItemsStorage.GetItem(id);
        This_Case_Name?.Text = item?.displayName ?? "";
        Section_Filter_Block?.sectionID = id;
        ThisMarketItem = MarketplaceItems.GetProduct(SelectedCaseId);
        UpdateInfoAboutPrice();
    }

    public void UpdateInfoAboutPrice()
    {
        // Without a product the price label keeps its last text and colour.
        if (ThisMarketItem is null || MarketplaceItems.GetProduct(ThisMarketItem.id) is not { } product)
            return;

        var isPremium = product.costType.ToString().ToUpperInvariant() == "REAL";
        colorCostOfPurchase = isPremium ? new Color(205 / 255f, 76 / 255f, 225 / 255f) : new Color(0f, 250 / 255f, 154 / 255f);
        // The slider holds the number of cases: 3 at a cost of 50 gives 150. Without a slider the
        // price is for one.
        var amount = (SliderAmountOfCases?.Value ?? 1f) * product.cost;
        CostOfPurchase?.Text = $"{amount.ToString(GameCulture.Culture)} {(isPremium ? "VOZO" : "Z-IVURI")}";
        CostOfPurchase?.Color = colorCostOfPurchase;
    }

    public void ChangeAmountOfCasesPurchase()
    {
        ThisMarketItem = MarketplaceItems.GetProduct(SelectedCaseId);
        AmountOfCasesPurchase?.Text = $"{SliderAmountOfCases?.Value ?? 1f}";
        if (ThisMarketItem is not null)
            UpdateInfoAboutPrice();
    }

    protected override void OnStarted()
    {
        UpdateDataAboutCase("");
        firstawake = false;
    }

    protected override void OnEnabled()
    {
        // Until OnStarted has filled the panel, enabling it does nothing; later, each enabling
        // catches up with counts that changed while it was hidden.
        if (!firstawake)
            UpdateDataAboutCase("");
    }
}
