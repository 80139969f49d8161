using Customization;
using Marketplace;
using Utility;

namespace InBuildConsole.Commands;

/// <summary>The command "/AddItem id count".</summary>
public static class AddItem
{
    private const string Invalid = "Invalid command.";

    public static string Call(string command, string itemId, string countString)
    {
        if (command != nameof(AddItem))
            return Invalid;
        if (TotalItemsStorage.GetItem(itemId) is null)
            return $"Can't find item {itemId} in data base.";
        if (!int.TryParse(countString, out var count))
            return Invalid;

        CustomizationMain.AddItem(itemId, count, null, SavePriority.NotImportant);
        CurrencyMain.SetDirty(true);
        return $"Command complete. Item {itemId} has been added. Count: {count}";
    }
}
