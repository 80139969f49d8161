using Customization;

namespace MenuUi;

/// <summary>A section's title in the SWAT list, named after what is equipped in it.</summary>
public sealed class InventorySwatSectionName : Component
{
    /// <summary>Sections whose title is the model's name; the others take the skin's name.</summary>
    public static readonly string[] displayFirstModel = ["rifle", "pistol", "knife"];

    public string Section = "";
    public Label? SectionText;
    public InventorySwatController? InvItemController;

    public void UpdateSectionName()
    {
        var equipped = CustomizationMain.GetSelectedItems(Section);
        var filtered = InvItemController?.Filter?.FilterItems(equipped, Section) ?? equipped;
        if (TotalItemsStorage.GetItem(filtered.FirstOrDefault(), checkForTemp: true) is not { } item || SectionText is null)
            return;

        var words = item.displayName.Split(' ');
        if (displayFirstModel.Contains(Section))
            SectionText.Text = words[0].ToUpperInvariant();
        else if (words.Length > 1)
            SectionText.Text = string.Join(' ', words.Skip(1)).ToUpperInvariant();
    }
}
