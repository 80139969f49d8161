using Marketplace;
using MenuUi;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Inventory;

/// <summary>The symbol of the currency in which an item is sold: a coin, or a gem for a premium price.</summary>
internal static class CurrencyIcon
{
    public static void Show(Image icon, string? itemId)
    {
        var premium = itemId is not null && MarketplaceItems.GetProduct(itemId)?.costType == CostType.real;
        icon.Sprite = (premium ? Icon.Gem : Icon.Coin).ToSprite();
    }

    /// <summary>Keeps a buy button's symbol to the currency of the item that a showcase shows.</summary>
    public sealed class Follower : Component
    {
        public required Image icon;
        public required InventorySwatController showcase;

        private string? shown;

        protected override void OnUpdate()
        {
            var id = showcase.UserSelectedItemCache?.id;
            if (id == shown)
                return;

            shown = id;
            Show(icon, id);
        }
    }
}
