/*
 * Draws an item's ownership, duplicates and price in GenerateUI, and its equipped state in
 * Refresh, which needs the item that GenerateUI stored. Separately, OnEnabled and OnDisabled add
 * the item's count to a running total in a_s and take it off again. List_Player_Items records what
 * this block has added, so that the two calls stay paired.
 */
using CommonClasses.Events;
using Marketplace;
using Marketplace.Roulette;
using Velk.Game;

namespace Customization;

/// <summary>
/// A plain inventory block: whether the item is had, equipped or duplicated, and its price. Blocks of cases also keep the
/// total of cases that the player has up to date while they are shown.
/// </summary>
public class CustomizationBlockSimple : CustomizationBlockBase
{
    public string costFormat = "{0}";
    public Label? costField;
    public SceneObject? currencyObject;
    public Image? currencyIcon;
    public Image? rarityIcon;

    public BoolEventGroup ifSelected = new();
    public BoolEventGroup ifRefresh = new();
    public BoolEventGroup ifExist = new();
    public BoolEventGroup ifHasDuplicates = new();
    public StringSceneEventFormated onAmmountInfoUpdate = new();

    public bool checkSimilarEquiped;
    public bool This_Is_Player_Cases;

    public Pellam_Scripts? a_s;
    public List<SectionItem> List_Player_Items = [];
    /// <summary>
    /// Holds back the total until OnStarted has run: an enabling before that adds nothing and lists
    /// nothing, so the disabling after it finds nothing to take off.
    /// </summary>
    public bool First_Launch = true;

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);
        if (info is not SectionItem item)
            return;

        var count = CustomizationMain.ItemCount(item.id);
        ifExist.Invoke(count > 0);
        // One copy is enough for an id that contains "case" in lower case: "case_1" held once
        // raises true, while "ak" needs two.
        ifHasDuplicates.Invoke(item.id.Contains("case", StringComparison.Ordinal) ? count > 0 : count > 1);
        if (costField is not null)
            ShowCost(item, costField);
        onAmmountInfoUpdate.Invoke(count);
    }

    public override void Refresh(object? info)
    {
        if (tempInfo is not { } item)
            return;

        var colors = TotalItemsStorage.RarityColors;
        // Unlike the base block's images, the icon keeps its present colour when the rarity is out
        // of range.
        if (item.rarity >= 0 && item.rarity < colors.Count)
            rarityIcon?.Color = colors[item.rarity];
        ifSelected.Invoke(IsEquipped(item, info as List<string> ?? []));
        ifRefresh.Invoke(true);
    }

    public void OpenCase() => OpenOwnCase();

    /// <summary>The argument is not read: a block opens its own case.</summary>
    public void OpenCase(string id) => OpenOwnCase();

    /// <summary>
    /// Counts as equipped if the caller's list names it, if the player has it selected or, with
    /// checkSimilarEquiped, if a similar item is selected.
    /// </summary>
    protected bool IsEquipped(SectionItem item, List<string> selected) =>
        selected.Contains(item.id)
        || CustomizationMain.IsSelected(item.id)
        || (checkSimilarEquiped && item.similarItems.Exists(CustomizationMain.IsSelected));

    protected override void OnStarted() => First_Launch = false;

    protected override void OnEnabled()
    {
        if (a_s is null || First_Launch || tempInfo is not { } item)
            return;

        // Items are matched by display name, so enabling the block again without a disabling
        // between adds nothing twice.
        if (List_Player_Items.Exists(counted => counted.displayName == item.displayName))
            return;

        var count = CustomizationMain.ItemCount(item.id);
        if (count > 0)
            a_s.Calculate_Count_Of_Cases(count);
        List_Player_Items.Add(item);
    }

    protected override void OnDisabled()
    {
        if (a_s is null || First_Launch || tempInfo is not { } item || !CustomizationMain.ItemExist(item.id))
            return;

        var counted = List_Player_Items.FindIndex(other => other.displayName == item.displayName);
        if (counted < 0)
            return;

        // The negative count undoes the addition: with 3 cases held throughout, 3 is added on
        // showing and -3 on hiding. The entry is then removed, so that the next showing counts
        // again.
        a_s.Calculate_Count_Of_Cases(-CustomizationMain.ItemCount(item.id));
        List_Player_Items.RemoveAt(counted);
    }

    private void OpenOwnCase()
    {
        if (tempInfo is { } item)
            CustomizationUI.OpenCase(item.id);
    }

    private void ShowCost(SectionItem item, Label field)
    {
        var product = MarketplaceItems.GetBaseProduct(item.id);
        headerField?.Text = item.displayName.ToUpperInvariant();
        // An item without a product shows an empty price, not a formatted zero; with a costFormat
        // of "Price: {0}", a cost of "250" reads "Price: 250".
        field.Text = product is null ? "" : string.Format(costFormat, product.CalculatedCostFormated);
        if (currencyObject is null)
            return;

        field.Alignment = Anchor.Center;

        // The icon of the soft currency itself, whose price this is.
        var soft = product?.costType == CostType.soft;
        // Without a product the comparison is false, which hides the currency and keeps the icon
        // call below from meeting a null product.
        currencyObject.Active = soft;
        if (soft)
            currencyIcon?.Sprite = TNMarketplaceUI.GenerateCostIcon(product!);
    }
}
