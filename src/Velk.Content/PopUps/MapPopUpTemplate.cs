/*
 * Lays out the body of a map's window from top to bottom: the picture with its lock notice and
 * completed mark, the row of records, then the rewards. PopUpFrame supplies the window around it
 * and RewardCells the list of rewards. The parts that change with the map are handed to the
 * MapInfoPopUP at the end of Build, so the component holds none of them before that.
 */
using MapsSystem;
using UI.Messages;
using Velk.Content.Widgets;

namespace Velk.Content.PopUps;

/// <summary>The window of a map: its picture, the player's best and the world record, and what a finish pays.</summary>
internal sealed class MapPopUpTemplate() : TemplateBuilder(MapBlock.MapPopUp)
{
    private const float Width = 640f;
    private const float PictureHeight = 220f;

    protected override SceneObject Build()
    {
        var popUp = new MapInfoPopUP();
        var frame = PopUpFrame.For(MapBlock.MapPopUp, popUp, Width);

        var picture = frame.Body.AddUi("Picture").Tall(PictureHeight);
        picture.Add<UiClip>();
        var image = picture.AddPicture("Image").Filling();
        (image.Fit, image.CornerRadius) = (ImageFit.Cover, Theme.Radius);
        // Hidden until the pop-up shows it. The icon and the text are its children, so this one
        // object in lockedRenderers stands for the whole notice.
        var locked = picture.AddShape("Locked", Theme.Scrim, Theme.Radius).SceneObject.Filling().Hidden();
        var lockColumn = locked.AddColumn("Lock", Theme.Gap, Anchor.Center).Inside(Anchor.Center, 0f);
        lockColumn.AddIcon(Icon.Lock, 56f, Theme.Action);
        lockColumn.AddText("Finish the maps before it, or unlock it now").Colored(Theme.Text);
        var done = picture.AddPicture("Completed").Sized(44f).Inside(Anchor.TopRight, 12f).Hidden();

        var records = frame.Body.AddRow("Records", 2 * Theme.Gap);
        var best = records.AddParagraph("", Theme.TextSize).Named("Best score").Growing();
        // The component goes in as the wire's target, so the lambda captures nothing and can stay
        // static.
        records.AddButton("RECORDS", ButtonKind.Plain, Icon.Trophy).Clicked.Wire(popUp, static p => p.TryShowLeaderboard());

        frame.Body.AddCaption("A FINISH PAYS");
        var rewards = RewardCells.AddTo(frame.Body, "Nothing more to win here");

        popUp.mapIcon = picture.Add(new Utility.IconGenerator { iconPanel = picture, icon = image });
        (popUp.lockedRenderers, popUp.comletedIcon, popUp.bestScoreField, popUp.rewardsDisplay) = ([locked], done, best, rewards);
        return frame.Root;
    }
}
