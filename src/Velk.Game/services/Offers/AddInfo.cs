using Marketplace;
using Velk.Game;

namespace AdvertisingSystem;

/// <summary>An in-house offer: a catalogue item sold for the premium currency at the price that its text names.</summary>
public sealed class AddInfo : SectionItemBase
{
    /// <summary>The product id and the price, joined by ";".</summary>
    public string productInfo = "";

    public MarketItem GenerateProduct()
    {
        var parts = productInfo.Split(';');
        return new MarketItem
        {
            id = parts[0],
            itemId = itemId,
            action = action,
            _displayName = _displayName,
            _iconName = _iconName,
            costType = CostType.real,
            discountInfo = parts.Length > 1 ? parts[1] : "",
        };
    }
}
