/*
 * Builds the events screen and opens it from the menu's Events button. An InGameEventsUIMain on
 * the list makes the rows from the hidden one that AddRow returns, and is refreshed as the screen
 * is shown. A row's InGameEventUiBlock holds its labels, timer and picture, and answers the click
 * on it.
 */
using InGameEventsSystem;
using Velk.Game;
using Velk.Content.Menu;
using Velk.Content.Widgets;

namespace Velk.Content.Progress;

/// <summary>The screen of the running events, behind the Events button: each with its time left, and shown again on a click.</summary>
internal static class EventsSection
{
    public const string Section = "Events";

    private const float RowHeight = 96f;
    private const float PictureSize = 64f;

    public static void AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen(Section, "Events");
        menu.Home.Events.Opens(Section);

        // Five rows of 96 take 480 of the 520 set below, before any gaps; a longer list scrolls.
        var list = screen.Body.AddScrollList("Event list", "No event is running now").Wide(760f).Inside(Anchor.Top, Theme.Gap);
        list.SceneObject.Tall(520f);
        var rows = list.Content.SceneObject;
        var events = list.SceneObject.Add(new InGameEventsUIMain
        {
            content = rows.Transform,
            blockTemplate = AddRow(rows),
            sectionsFilters = [list.SceneObject.Add(new SectionFilterBlock { sectionID = "all" })],
            generateType = SectionFilterManager.GenerateType.hideSections,
        });
        // Takes the Events button out of the menu when the list raises onDisable, so the screen
        // can't be opened from there.
        events.onDisable.Wire(menu.Home.Events.SceneObject, static entry => entry.Active = false);
        // Refreshing on each showing keeps the list from staying as it was when the menu was
        // built.
        screen.Shown.Wire(events, static e => e.Refresh());
    }

    private static SceneObject AddRow(SceneObject rows)
    {
        var row = rows.AddCard("Event row").Tall(RowHeight).AsRow(2 * Theme.Gap, Anchor.Left, Edges.Symmetric(Theme.Margin, 0f)).Hidden();
        var picturePanel = row.AddShape("Picture", Theme.Panel).Sized(PictureSize).SceneObject;
        // Set 6 in from each side, the image gets 52 of the panel's 64.
        var picture = picturePanel.AddPicture("Image").Filling(6f);

        var words = row.AddColumn("Words", 2f, Anchor.TopLeft).Growing();
        var name = words.AddHeading("", 24f).Named("Event name");
        var about = words.AddParagraph("", Theme.SmallestSize).Colored(Theme.Muted).Named("Event text");

        var left = row.AddColumn("Time left", 2f, Anchor.Right);
        left.AddCaption("ENDS IN");
        var timer = left.AddHeading("", 22f).Colored(Theme.Action).Named("Event timer");

        var block = row.Add(new InGameEventUiBlock { headerField = name, descriptionField = about, timer = timer, iconPanel = picturePanel, icon = picture });
        // The target is the block on this same row, so a click shows that row's event and needs no
        // index.
        row.AsButton().Clicked.Wire(block, static b => b.DisplayEvent());
        return row;
    }
}
