using CommonClasses.Events;
using Customization;
using Utility;

namespace Marketplace;

/// <summary>The tile of a case: a product tile that also shows how many of the case the player has, and opens it.</summary>
public sealed class CaseItemUI : MarketItemUI
{
    public BoolEventGroup onItemExist = new();
    public Label? ammountField;

    private int shownCount = -1;

    /// <summary>The save document and the id that <see cref="shownCount"/> was read from: a write replaces the document.</summary>
    private SavingStorage.TotalContainer? countedDocument;

    private string? countedId;

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);

        // The tile stands for its product's case, which the product's own fill does not name.
        SectionItemInfo = productInfo?.BaseItem;
        shownCount = -1;
        countedDocument = null;
        UpdateAmmount();
    }

    public void UpdateAmmount()
    {
        var document = SavingStorage.Data;
        var id = SectionItemInfo?.id;
        if (document == countedDocument && id == countedId)
            return;

        (countedDocument, countedId) = (document, id);
        var count = CustomizationMain.ItemCount(id);
        if (count == shownCount)
            return;

        shownCount = count;
        onItemExist.Invoke(count > 0);
        ammountField?.Text = $"{count}";
    }

    public void OpenCase()
    {
        if (SectionItemInfo is { } item)
            CustomizationUI.OpenCase(item.id);
    }

    protected override void RefreshEachFrame()
    {
        base.RefreshEachFrame();
        UpdateAmmount();
    }
}
