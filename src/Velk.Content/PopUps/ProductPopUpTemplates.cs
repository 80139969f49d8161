using Marketplace;
using UI.Messages;
using Velk.Content.Widgets;

namespace Velk.Content.PopUps;

/// <summary>
/// The pop-up of a pack: its picture over a notice such as why it is offered and what it is, so that the window is as high as
/// what it holds, and the button that buys it. A button of a discounted product wears the saving.
/// </summary>
internal static class ProductPopUp
{
    private const float PictureHeight = 200f;

    public static PopUpFrame Build(string name)
    {
        var popUp = new MarketInfoPopUP();
        var frame = PopUpFrame.For(name, popUp);

        var picture = frame.Body.AddUi("Picture").Tall(PictureHeight);
        picture.Add(new Image { Color = Theme.Raised, CornerRadius = Theme.Radius });
        var image = picture.AddPicture("Image").Filling(new Edges(16f));
        image.Fit = ImageFit.Inside;
        popUp.itemIcon = picture.Add(new Utility.IconGenerator { iconPanel = picture, icon = image });

        // Wrapping, an empty notice takes no room.
        popUp.moreInfo = frame.Body.AddHeading("", Theme.HeadingSize).Colored(Theme.Bad).Centered().Named("Notice");
        popUp.moreInfo.Wraps = true;
        frame.WithMessages();

        AddBadgeTo(popUp.buttonTemplate!.SceneObject);
        return frame;
    }

    /// <summary>A badge over a button's corner, filled by the side action that names the product.</summary>
    public static void AddBadgeTo(SceneObject button)
    {
        var badge = button.AddBadge("", Theme.Bad);
        badge.SceneObject.Named("Saving").Floating().At(Anchor.TopRight, 10f, 12f);
        button.Add(new DiscountUI { renderers = [badge.SceneObject.Hidden()], percentage = badge.label });
    }
}

/// <summary>The pop-up of a pack of currency.</summary>
internal sealed class CurrencyPopUpTemplate() : TemplateBuilder("CurrencyPopUp")
{
    protected override SceneObject Build() => ProductPopUp.Build("CurrencyPopUp").Root;
}
