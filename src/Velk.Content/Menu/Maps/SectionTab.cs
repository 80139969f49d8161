/*
 * Builds the card that stands for one map section in a filter row, with its name, a progress
 * caption and a progress bar. AddTo hands the caption and the bar to a MapFilter on the card, and
 * a click passes that filter to the list's SelectFilter. The filter's OnActive event recolours the
 * card. The caller receives the filter, since nothing here adds it to the list's own filters.
 */
using MapsSystem;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu.Maps;

/// <summary>The tab of one section: its name in its colour, and how much of it is completed.</summary>
internal static class SectionTab
{
    private const float Height = 76f;

    public static MapFilter AddTo(SceneObject row, SectionFilterManager list, string section, Color color)
    {
        var card = row.AddCard(section).Tall(Height).Growing();
        var face = card.Require<Image>();
        (face.BorderWidth, face.BorderColor) = (2f, Theme.Line);
        card.AddShape("Accent", color, 0f).Docked(Anchor.Left, 6f, new Edges(0f, 12f, 0f, 12f));

        var words = card.AddColumn("Words", 2f, Anchor.TopLeft).Filling(new Edges(22f, 10f, 16f, 10f));
        words.AddHeading(section.ToUpperInvariant(), 24f).Colored(color.Lighter(0.2f));
        var progress = words.AddCaption("Overall Progress 0%").Named("Progress");

        var track = card.AddShape("Track", Color.Black.WithAlpha(0.35f), 3f).SceneObject
            .Docked(Anchor.Bottom, 5f, new Edges(22f, 0f, 16f, 10f));
        // The fill spans from (0, 0) to (0, 1) of the track, so it starts with no width and full
        // height, in step with the caption's 0%.
        var fill = track.AddShape("Fill", color, 3f).SceneObject.Spanning(Vector2.Zero, Vector2.UnitY);

        var tab = card.Add(new MapFilter { sectionID = section, progressFiled = progress, progressBar = fill.Ui });
        tab.OnActive.Wire(face, static (image, isChosen) =>
        {
            image.BorderColor = isChosen ? Theme.Action : Theme.Line;
            image.Color = isChosen ? Theme.Raised.Lighter(0.08f) : Theme.Raised;
        });
        card.AsButton().Clicked.Wire((list, tab), static pair => pair.list.SelectFilter(pair.tab));
        return tab;
    }
}
