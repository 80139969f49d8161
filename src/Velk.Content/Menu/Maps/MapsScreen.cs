using MapsSystem;
using Velk.Content.MapKit;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Maps;

/// <summary>The maps list: a tab for each section, and the cards of the section's maps.</summary>
internal static class MapsScreen
{
    public const string Section = "Maps";

    /// <param name="type">How its maps are launched: each way needs a list of its own, under a section of its own.</param>
    public static MapsSectionsFilter AddTo(MenuShell menu, MapBlock.Type type, string section = Section, string title = "Maps")
    {
        var screen = menu.AddScreen(section, title);
        var online = screen.Header.AddRow("Online", Theme.Gap);
        var symbol = online.AddIcon(Icon.Users, 20f, Theme.Good).Hidden();
        var players = online.AddText("", Theme.TextSize).Colored(Theme.Good).Named("Players online").Hidden();
        players.SceneObject.Add(new ShownTogether { companion = symbol.SceneObject });

        var body = screen.Body.AsColumn(2 * Theme.Gap).Stretching();
        var tabs = body.AddRow("Sections", 2 * Theme.Gap).Stretching();
        var grid = body.AddScrollGrid("Maps", MapCard.Width, MapCard.Height, "No maps in this section yet").Growing();
        var container = grid.Content.SceneObject;
        var template = MapCard.AddTemplateTo(container, type);

        var list = body.Add(new MapsSectionsFilter
        {
            content = container.Transform,
            blockTemplate = template,
            totalPlayersAmmount = players,
            generateType = Velk.Game.SectionFilterManager.GenerateType.hideSections,
            updateSorting = true,
        });
        foreach (var mapSection in MapFile.Sections)
            list.sectionsFilters.Add(SectionTab.AddTo(tabs, list, mapSection, MapsList.SectionColors[mapSection]));

        // Coming back from a map, or after an unlock, the times and marks must be fresh.
        screen.Shown.Wire(list, static l =>
        {
            l.Refresh();
            l.UpdateProgress();
        });
        return list;
    }
}
