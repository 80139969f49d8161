using Marketplace;
using UI.Messages;
using Velk.Content.Widgets;

namespace Velk.Content.PopUps;

/// <summary>
/// The pop-up of a pack: its picture beside what it is, a notice such as why it is offered, and the button that buys it. A
/// button of a discounted product wears the saving.
/// </summary>
internal static class ProductPopUp
{
    private const float Width = 720f;
    private const float PictureSide = 240f;

    public static PopUpFrame Build(string name)
    {
        var popUp = new MarketInfoPopUP();
        var frame = PopUpFrame.For(name, popUp, Width);
        var row = frame.Body.AddRow("Product", 3 * Theme.Gap).Stretching();

        var picture = row.AddUi("Picture").Sized(PictureSide);
        picture.Add(new Image { Color = Theme.Raised, CornerRadius = Theme.Radius });
        var image = picture.AddPicture("Image").Filling(new Edges(16f));
        image.Fit = ImageFit.Inside;
        popUp.itemIcon = picture.Add(new Utility.IconGenerator { iconPanel = picture, icon = image });

        var words = row.AddColumn("Words", 2 * Theme.Gap, Anchor.TopLeft).Growing();
        popUp.moreInfo = words.AddHeading("", 26f).Colored(Theme.Bad).Named("Notice");
        popUp.messageField = words.AddParagraph("").Named("Message");
        popUp.descriptionField = words.AddParagraph("", Theme.SmallestSize).Colored(Theme.Muted).Named("Description");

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
