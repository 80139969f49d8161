/*
 * Builds one hidden map card and passes its picture, labels and marks by reference to a MapBlock
 * on the same card. MapsScreen calls it once per list and hands the result to MapsSectionsFilter
 * as the block template, with the card's container as the list's content. No particular map is
 * filled in here, and a click goes to the block's SelectThis.
 */
using MapsSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Maps;

/// <summary>The card of one map in the maps list: its picture, name, best time, and a lock or a completion mark.</summary>
internal static class MapCard
{
    public const float Width = 272f;
    public const float Height = 232f;

    private const float PictureHeight = 148f;
    private const float MarkSize = 56f;

    // The name starts clear of the picture and the difficulty stripe beneath it.
    private const float WordsTop = PictureHeight + 16f;

    /// <summary>Adds the hidden card that the list copies.</summary>
    public static SceneObject AddTemplateTo(SceneObject container, MapBlock.Type type)
    {
        var card = container.AddCard("Map card").Sized(Width, Height).Hidden();
        var picture = card.AddUi("Picture").Docked(Anchor.Top, PictureHeight, new Edges(4f, 4f, 4f, 0f));
        // Cover scales the image past its frame to keep its proportions, so the clip cuts off the
        // overhang.
        picture.Add<UiClip>();
        var image = picture.AddPicture("Image").Filling();
        (image.Fit, image.CornerRadius) = (ImageFit.Cover, Theme.Radius - 4f);
        // Starts where the picture ends, at 4 + 148 = 152, and runs to 156, 8 short of the words
        // at 164.
        var stripe = card.AddShape("Difficulty", Theme.Action, 0f).Docked(Anchor.Top, 4f, new Edges(16f, PictureHeight + 4f, 16f));

        var lockMark = picture.AddPicture("Lock").Sized(MarkSize).Inside(Anchor.Center, 0f).Hidden();
        var done = picture.AddPicture("Completed").Sized(36f).Inside(Anchor.TopRight, Theme.Gap).Hidden();

        // The height comes to 232 - 164 - 8 = 60, so raising PictureHeight alone squeezes the
        // words.
        var words = card.AddColumn("Words", 2f, Anchor.TopLeft)
            .Docked(Anchor.Top, Height - WordsTop - 8f, new Edges(16f, WordsTop, 16f));
        var name = words.AddHeading("", 24f).Named("Map name");
        var row = words.AddRow("Best", Theme.Gap);
        row.AddIcon(Icon.Stopwatch, 18f, Theme.Muted);
        var time = row.AddText("0.00 s", Theme.TextSize).Colored(Theme.Muted).Named("Best time");
        var players = row.AddText("", Theme.SmallestSize).Colored(Theme.Good).Named("Players").Hidden();

        var block = card.Add(new MapBlock
        {
            type = type,
            iconPanel = picture,
            icon = image,
            headerField = name,
            time = time,
            playersCount = players,
            blockIcon = lockMark,
            completedIcon = done,
            difficultyRenderers = [stripe],
        });
        card.AsButton().Clicked.Wire(block, static b => b.SelectThis());
        return card;
    }
}
