using Velk.Game;

namespace AdvertisingSystem;

/// <summary>An in-house offer.</summary>
public sealed class AddInfo : SectionItemBase
{
    /// <summary>The product id and the price, joined by ";".</summary>
    public string productInfo = "";
}
