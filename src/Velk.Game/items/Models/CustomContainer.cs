using Velk.Game;

namespace Customization;

/// <summary>A slot whose values come from the inventory and the catalogue.</summary>
public class CustomContainer : CustomizableItem
{
    public override List<string> AvailableValues => CustomizationMain.GetSelectedItems(groupId);

    public override List<string> PotentionalValues => [.. TotalItemsStorage.ActiveItemsIds.GetValueOrDefault(groupId) ?? []];

    protected static RenderOption? OptionOf(string itemId, string optionId) =>
        TotalItemsStorage.GetItem(itemId)?.renderOptions.Find(option => option.optionId == optionId);
}
