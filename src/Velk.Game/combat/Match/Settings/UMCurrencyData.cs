using Velk.Game;

namespace UniversalMatch;

/// <summary>What a match pays, in the soft currency, for each kill and each assist.</summary>
public sealed class UMCurrencyData : SortedScriptable
{
    public const string Path = "UMCurrencyData";

    public int killCost = 5;
    public int assistCost = 2;

    /// <summary>The asset, or the default prices when the content has none.</summary>
    public static UMCurrencyData Data => GetStorage<UMCurrencyData>(Path) ?? new UMCurrencyData();
}
