using UI.Messages;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.PopUps;

/// <summary>
/// The pop-up of a group of offers: the group's name and words, a card for each item of it, and below each card the
/// button that buys it.
/// </summary>
internal sealed class MultiProductPopUpTemplate() : TemplateBuilder(LoadPath)
{
    public const string LoadPath = "MarketPopUpMulti";

    // As wide as a buy button and as far apart, so that each card stands above its own button.
    private const float CellWidth = 160f;
    private const float CellHeight = 150f;

    protected override SceneObject Build()
    {
        var popUp = new OfferGroupPopUp();
        var frame = PopUpFrame.For(LoadPath, popUp, 720f).WithMessages();
        var row = frame.Body.AddRow("Items", 2 * Theme.Gap, Anchor.Center).Tall(CellHeight);

        var cell = row.AddCard("Item").Sized(CellWidth, CellHeight).Hidden();
        var picture = cell.AddUi("Picture").Docked(Anchor.Top, 96f, new Edges(8f, 8f, 8f, 0f));
        var image = picture.AddPicture("Image").Filling();
        image.Fit = ImageFit.Inside;
        var name = cell.AddText("", Theme.SmallestSize).Centered().Named("Item name").Docked(Anchor.Bottom, 44f, new Edges(6f, 0f, 6f, 8f));
        (name.Wraps, name.MinFontSize) = (true, Theme.SmallestSize);
        cell.Add(new SectionBlock { iconPanel = picture, icon = image, headerField = name });

        (popUp.itemTemplate, popUp.items) = (cell, row);
        return frame.Root;
    }
}

/// <summary>Shows the items of a group of offers, in the order of their buy buttons.</summary>
internal sealed class OfferGroupPopUp : InfoPopUP
{
    public SceneObject? itemTemplate;
    public SceneObject? items;

    /// <param name="infos">The catalogue items of the offers, then the group's own product.</param>
    public override void UpdateFunctionality(object?[] infos)
    {
        if (infos.ElementAtOrDefault(0) is not IEnumerable<BaseItem> offered || itemTemplate is null || items is null)
            return;

        foreach (var item in offered)
        {
            var cell = itemTemplate.Instantiate(items);
            cell.Require<SectionBlock>().GenerateUI(item);
            cell.Active = true;
        }
    }
}
