using UI.Messages;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.PopUps;

/// <summary>The pop-up of a case in the shop: what it may drop, and the button that buys it.</summary>
internal sealed class CasePopUpTemplate() : TemplateBuilder(Name)
{
    private const string Name = "CasePopUp";
    private const float Width = 820f;
    private const float CellWidth = 120f;
    private const float RowHeight = 150f;

    protected override SceneObject Build()
    {
        var popUp = new CaseInfoPopUp();
        var frame = PopUpFrame.For(Name, popUp, Width).WithMessages();
        frame.Body.AddCaption("IT MAY DROP");
        var row = frame.Body.AddScrollRow("Drops", "Nothing to drop", Theme.Gap).Tall(RowHeight);
        var container = row.Content.SceneObject;

        // Drops that fit stand in the middle, under the centred words and over the button; more scroll from the left.
        container.AtLeast(Width - 2 * Theme.Margin);
        container.Require<RowLayout>().Alignment = Anchor.Center;

        var cell = container.AddCard("Drop").Wide(CellWidth).Hidden();
        var picture = cell.AddUi("Picture").Docked(Anchor.Top, 88f, new Edges(8f, 8f, 8f, 0f));
        var image = picture.AddPicture("Image").Filling();
        image.Fit = ImageFit.Inside;
        var name = cell.AddText("", Theme.SmallestSize).Centered().Named("Drop name").Docked(Anchor.Bottom, 44f, new Edges(6f, 0f, 6f, 8f));
        (name.Wraps, name.MinFontSize) = (true, Theme.SmallestSize);
        cell.Add(new SectionBlock { iconPanel = picture, icon = image, headerField = name });

        (popUp.caseBlockTemplate, popUp.content) = (cell, container);
        ProductPopUp.AddBadgeTo(popUp.buttonTemplate!.SceneObject);
        return frame.Root;
    }
}
