using Customization;

namespace MenuUi;

/// <summary>A block of the SWAT list that shows its item in the showcase when clicked.</summary>
public sealed class InventorySwatItemPreviewSelector : Component
{
    public InventorySwatController? InvItemController;
    public CustomizationBlockSimple? CustomBlock;
    public Label? Header;

    public void UpdateInfo()
    {
        if (CustomBlock?.tempInfo is { } item)
            InvItemController?.UpdateCurrentItemInfoById(item.id, SceneObject.Get<CustomizationBlockSimpleForSwat>());
    }

    /// <summary>Dark on a lit block, light on a plain one.</summary>
    public void ChangeTextColor(bool value) => Header?.Color = value ? Color.Black : Color.White;
}
