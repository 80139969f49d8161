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

        StoreStartingBalance(itemId);
        CustomizationMain.AddItem(itemId, count, null, SavePriority.NotImportant);
        CurrencyMain.SetDirty(true);
        return $"Command complete. Item {itemId} has been added. Count: {count}";
    }

    /// <summary>A balance that has never changed is not in the save yet, and the count would replace it.</summary>
    private static void StoreStartingBalance(string itemId)
    {
        if (Enum.TryParse<CostType>(itemId, out var currency) && CurrencyMain.Currencies.ContainsKey(currency))
            CurrencyMain.UpdateCurrency(currency, CurrencyUpdateType.Add, 0, SavePriority.NotImportant);
    }
}
