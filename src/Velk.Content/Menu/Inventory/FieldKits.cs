using AdvertisingSystem;
using Customization;
using Marketplace;
using UI.Messages;
using Velk.Content.PopUps;
using CommonClasses;

namespace Velk.Content.Menu.Inventory;

/// <summary>
/// Opens the field kits side by side, to put one on. While the player lacks any of them, the window also offers them all.
/// </summary>
internal static class FieldKits
{
    public const string GroupId = "field_kits";

    // The offer is every kit at once, which a bare "Buy" under two kits does not tell.
    private const string BuyAll = "Buy the set";

    public static void Open()
    {
        if (TotalItemsStorage.GetItem(GroupId) is not { } group)
            return;

        var offer = NativeAdsStorage.AdGroups.Find(offer => offer.active && offer.itemId == GroupId);
        var lacksAny = TotalItemsStorage.GetFilteredItems(item => item.belongedSection.Contains(GroupId))
            .Exists(kit => !CustomizationMain.ItemExist(kit.id));
        if (offer is not null && lacksAny && MarketplaceUI.Instance is { } shop)
        {
            var product = offer.GenerateProduct();
            product.buyButtonDescription = BuyAll;
            shop.TryBuyItem(product, shop.OnSucceedPurchase, shop.OnFailedPurchase, [group]);
            return;
        }

        List<MessageButton> buttons = [MessageButton.Closing("CLOSE").Styled(Styles.StyleType.Neutral)];
        MessageManager.GenerateMessage(group.displayName, group.description, buttons, null, 0f, KitPopUpTemplate.Name, [group]);
    }
}
