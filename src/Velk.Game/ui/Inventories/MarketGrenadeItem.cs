using Marketplace;

namespace MenuUi;

/// <summary>One grenade pack in the list: its product and its size.</summary>
public sealed class MarketGrenadeItem : Component
{
    public MarketItem? MarketItem;
    public Label? Count;
}
