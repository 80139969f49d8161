using Customization;
using Marketplace;
using Velk.Game;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Shop;

/// <summary>
/// The tile of one product: its picture, its name, its price with the coin, and, while a discount holds, the old price struck
/// through, the saving and the time that the offer has left. A click opens the product's pop-up, or a case that the player has.
/// </summary>
internal static class ShopTile
{
    public const float Width = 232f;
    public const float Height = 300f;

    private const float PictureHeight = 168f;
    private const float PriceHeight = 44f;

    /// <summary>Adds the hidden tile that the list copies.</summary>
    public static SceneObject AddTemplateTo(SceneObject container)
    {
        var card = container.AddCard("Product tile").Sized(Width, Height).Hidden();
        var picture = card.AddUi("Picture").Docked(Anchor.Top, PictureHeight, new Edges(4f, 4f, 4f, 0f));
        picture.Add(new Image { Color = Theme.Panel, CornerRadius = Theme.Radius - 4f });
        var image = picture.AddPicture("Image").Filling(new Edges(12f));
        image.Fit = ImageFit.Inside;

        var name = card.AddHeading("", 22f).Named("Product name").Docked(Anchor.Top, 30f, new Edges(14f, PictureHeight + 10f, 14f));
        name.MinFontSize = Theme.SmallestSize;
        var words = card.AddParagraph("", Theme.SmallestSize).Colored(Theme.Muted).Named("Product line")
            .Docked(Anchor.Top, 40f, new Edges(14f, PictureHeight + 40f, 14f));

        var (cost, coin, coinIcon, old) = AddPrice(card);
        var discount = AddDiscount(card, old);
        var owned = card.AddBadge("", Theme.Action);
        owned.SceneObject.Named("Case count").Inside(Anchor.BottomRight, 0f).Hidden();
        owned.SceneObject.At(Anchor.TopRight, -12f, -(PictureHeight - 34f));

        var tile = card.Add(new CaseItemUI
        {
            ammountField = owned.label,
            iconPanel = picture,
            icon = image,
            headerField = name,
            descriptionField = words,
            costField = cost,
            discount = discount,
            currencyObject = coin,
            currencyIcon = coinIcon,
        });
        tile.button = card.AsButton();
        tile.button.Clicked.Wire(tile, Choose);
        tile.onItemExist.Wire((tile, owned.SceneObject), static (parts, isOwned) =>
            parts.Item2.Active = isOwned && parts.tile.productInfo?.BaseItem?.typeInfo == SectionItemType.lootbox);

        // A product in its cooldown shows the time until it is back, and cannot be bought; a case that is had still opens.
        tile.ifActivated.Wire(tile, UpdateUsable);
        tile.onItemExist.Wire(tile, UpdateUsable);
        return card;
    }

    /// <summary>The price with its coin along the bottom, and the old price beside it, shown while a discount holds.</summary>
    private static (Label Cost, SceneObject Coin, Image CoinIcon, Label Old) AddPrice(SceneObject card)
    {
        var price = card.AddShape("Price", Theme.Panel).SceneObject.Docked(Anchor.Bottom, PriceHeight, new Edges(10f, 0f, 10f, 10f));
        var cost = price.AddHeading("", 24f).Named("Price text").Filling(new Edges(12f, 0f, 46f, 0f));
        var coin = price.AddUi("Coin").Sized(28f).Inside(Anchor.Right, 12f);
        var coinIcon = coin.AddPicture("Icon").Filling();
        var old = price.AddText("", Theme.SmallestSize).Colored(Theme.Muted).Named("Old price").Filling(new Edges(12f, 0f, 110f, 0f));
        old.Alignment = Anchor.Left;
        return (cost, coin, coinIcon, old);
    }

    /// <summary>The saving in the upper left and the time that the offer has left in the upper right.</summary>
    private static DiscountUI AddDiscount(SceneObject card, Label old)
    {
        var badge = card.AddBadge("", Theme.Bad);
        badge.SceneObject.Named("Discount").Inside(Anchor.TopLeft, 12f);
        var timer = card.AddShape("Offer timer", Theme.Glass, Theme.Round).SceneObject.Tall(22f).AtLeast(22f).Inside(Anchor.TopRight, 12f);
        timer.AsRow(4f, Anchor.Center, Edges.Symmetric(8f, 0f));
        timer.AddIcon(Icon.Clock, 14f, Theme.Action);
        var time = timer.AddText("", Theme.SmallestSize).Colored(Theme.Action).Named("Time left");
        return card.Add(new DiscountUI
        {
            renderers = [badge.SceneObject, timer, old.SceneObject],
            oldPrice = old,
            percentage = badge.label,
            timer = time,
            activatedLocal = true,
        });
    }

    private static void UpdateUsable(CaseItemUI tile) =>
        tile.button!.Interactable = tile.productInfo is { IsActivated: true } || IsOwnedCase(tile);

    private static bool IsOwnedCase(CaseItemUI tile) =>
        tile.productInfo?.BaseItem is { typeInfo: SectionItemType.lootbox } item && CustomizationMain.ItemExist(item.id);

    /// <summary>A case that the player has opens; buying one more from here would only be a duplicate.</summary>
    private static void Choose(CaseItemUI tile)
    {
        if (IsOwnedCase(tile))
            tile.OpenCase();
        else
            tile.TryPurchase();
    }
}
