using Customization;
using Marketplace;
using Velk.Game;

namespace MenuUi;

/// <summary>A zombie or skin in the zombie inventory's lists, which shows itself in the showcase with its prices.</summary>
public sealed class InventoryZombieBlock : Component
{
    public Label? CustomHeader;
    public Label? BuySoftCost;
    public Label? BuyHardCost;
    public SceneObject? EquipButton;
    public CustomizationBlockSimple? CustomBlock;
    public SectionFilterBlock? SkinSectionFilter;
    public InventoryZombieController? ZombieController;
    public string tempHeader = "";

    /// <summary>Drops the model's name from a skin's, so that a list of one zombie's skins names only the skins.</summary>
    public void InitHeader()
    {
        if (CustomHeader is null)
            return;

        tempHeader = CustomHeader.Text;
        var words = tempHeader.Split(' ');
        if (words.Length > 1)
            CustomHeader.Text = string.Join(' ', words.Skip(1));
    }

    public void UpdateZombieModel()
    {
        if (CustomBlock?.tempInfo is not { } item || ZombieController is null)
            return;

        if (CustomizationMain.IsSelected(item.id))
            EquipButton?.Active = false;
        ZombieController.SkinCashID = item.id;
        ZombieController.SetCustomizationBlock(CustomBlock);
        ZombieController.ShowStats(item.id);
        if (CustomizationMain.ItemExist(item.id))
            return;

        if (MarketplaceItems.GetByItemId(item.id) is not { } product)
        {
            BuySoftCost?.Text = "NULL";
            BuyHardCost?.Text = "NULL";
            return;
        }

        BuySoftCost?.Text = $"{product.cost}";
        if (product.itemVariations is [var premium, ..])
            BuyHardCost?.Text = $"{premium.cost}";
    }

    public void EquipButtonEnabled(bool value) => EquipButton?.Active = value;

    /// <summary>Has the skin tab list this zombie's skins.</summary>
    public void UpdateSkins()
    {
        if (CustomBlock?.tempInfo is { } item && SkinSectionFilter is not null)
            SkinSectionFilter.sectionID = item.id + "_skin";
    }
}
