using Customization;
using Utility;

namespace Marketplace;

/// <summary>Reads and changes the balances, which the save document keeps under the names of their cost types.</summary>
public static class CurrencyMain
{
    private static Dictionary<CostType, CurrencyInfo>? _currenciesInfos;
    private static Dictionary<CostType, Currency>? _currencies;

    /// <summary>Copies of the table's settings, which also carry the growth timers.</summary>
    public static Dictionary<CostType, CurrencyInfo> CurrenciesInfos =>
        _currenciesInfos ??= CurrencyStorage.Currencies.ToDictionary(info => info.type, info => Cloner.Clone(info));

    public static Dictionary<CostType, Currency> Currencies
    {
        get
        {
            _currencies ??= StartBalances();
            foreach (var balance in _currencies.Values)
                ReadIfDirty(balance);
            return _currencies;
        }
    }

    public static int GetCurrency(CostType type) => Currencies.GetValueOrDefault(type)?.value ?? 0;

    /// <summary>Changes a balance within its bounds. A type that is no currency stores the raw value.</summary>
    public static void UpdateCurrency(CostType type, CurrencyUpdateType updateType, int value, SavePriority savePriority)
    {
        if (!Currencies.TryGetValue(type, out var balance))
        {
            Save(type, value, savePriority);
            DropBalances();
            return;
        }

        balance.value = CurrenciesInfos[type].Clamp(updateType switch
        {
            CurrencyUpdateType.Add => (long)balance.value + value,
            CurrencyUpdateType.Minus => (long)balance.value - value,
            _ => value,
        });
        Save(type, balance.value, savePriority);
        balance.isDirty = true;
    }

    /// <summary>Whether adding the value keeps the balance within its bounds.</summary>
    public static bool CheckUpdate(CostType type, int value)
    {
        var result = (long)GetCurrency(type) + value;
        return !CurrenciesInfos.TryGetValue(type, out var info) || info.Clamp(result) == result;
    }

    /// <summary>With true, has every balance read again; for whoever writes a currency's container directly.</summary>
    public static void SetDirty(bool value)
    {
        foreach (var balance in Currencies.Values)
            balance.isDirty = value;
    }

    private static Dictionary<CostType, Currency> StartBalances()
    {
        SavingStorage.Adopted += DropBalances;
        return CurrencyStorage.Currencies
            .ToDictionary(info => info.type, info => new Currency { type = info.type, value = info.value });
    }

    private static void DropBalances()
    {
        SavingStorage.Adopted -= DropBalances;
        _currencies = null;
    }

    private static void ReadIfDirty(Currency balance)
    {
        var info = CurrenciesInfos[balance.type];
        info.isDirty = balance.isDirty;
        if (info.IsUnlim)
        {
            balance.value = info.maxValue;
        }
        else if (balance.isDirty)
        {
            balance.value = StoredValue.Read<int>(info.Name, SavingStorage.TryGetValue(info.Name)?.info) ?? info.value;
            balance.isDirty = false;
        }
    }

    private static void Save(CostType type, int value, SavePriority savePriority) =>
        SavingStorage.Save(new SaveContainer { id = $"{type}", info = $"{value}" }, savePriority, FilterUpdateType.DontChange);
}
