namespace Utility;

/// <summary>The family of atlases in which an icon is looked up.</summary>
public enum IconType
{
    MarketItem,
    Map,
    UIElements,
    Ranks,
    News,
    CountryFlag,
}
