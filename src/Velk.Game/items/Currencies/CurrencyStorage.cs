/*
 * Holds the currency settings and merges a remote table into them. CompareLocalAndRemoteData walks
 * the local entries and finds the remote one of the same type, from which Override copies the
 * bounds, the start value and the growth numbers. The local table is changed in place and
 * returned, and a type known only to the remote is ignored.
 */
using Velk.Game;

namespace Marketplace;

/// <summary>The table of currencies. The server may change their numbers, but add none.</summary>
public sealed class CurrencyStorage : SortedScriptable
{
    public const string Path = "CurrencyStorage";

    public List<CurrencyInfo> currencies = [];

    public static CurrencyStorage Storage => RequireStorage<CurrencyStorage>(Path);

    public static List<CurrencyInfo> Currencies => Storage.currencies;

    public override object CompareLocalAndRemoteData(object remote)
    {
        var overrides = (remote as CurrencyStorage)?.currencies;
        foreach (var local in currencies)
        {
            if (overrides?.Find(currency => currency?.type == local.type) is { } other)
                Override(local, other);
        }
        return this;
    }

    public override void Sort() => currencies.Sort(new ItemComparer());

    private static void Override(CurrencyInfo local, CurrencyInfo remote)
    {
        local.maxValue = remote.maxValue;
        local.minValue = remote.minValue;
        local.value = remote.value;
        // Rules are paired by id; one without a remote partner, or facing a null remote list,
        // keeps its local numbers.
        foreach (var rule in local.changes)
        {
            if (remote.changes?.Find(change => change?.id == rule.id) is not { } other)
                continue;

            rule.growth = other.growth;
            rule.cooldown = other.cooldown;
            rule.updateOnlyInGame = other.updateOnlyInGame;
        }
    }
}
