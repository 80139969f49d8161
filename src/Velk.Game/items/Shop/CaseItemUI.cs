using CommonClasses.Events;
using Customization;

namespace Marketplace;

/// <summary>The tile of a case: a product tile that also shows how many of the case the player has, and opens it.</summary>
public sealed class CaseItemUI : MarketItemUI
{
    public BoolEventGroup onItemExist = new();
    public Label? ammountField;

    private int shownCount = -1;

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);

        // The tile stands for its product's case, which the product's own fill does not name.
        SectionItemInfo = productInfo?.BaseItem;
        shownCount = -1;
        UpdateAmmount();
    }

    public void UpdateAmmount()
    {
        var count = CustomizationMain.ItemCount(SectionItemInfo?.id);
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
