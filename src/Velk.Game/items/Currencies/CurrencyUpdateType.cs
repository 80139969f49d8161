namespace Marketplace;

/// <summary>How an amount is applied to a balance.</summary>
public enum CurrencyUpdateType
{
    Replace,
    Add,
    Minus,
}
