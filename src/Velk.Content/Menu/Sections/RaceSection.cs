using MapsSystem;
using MultiplierSystem;
using Velk.Content.MapKit;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The Race button: it connects, and shows the race rooms, open and private, beside the maps on which a new race can be
/// started, and a way into any room.
/// </summary>
internal static class RaceSection
{
    public const string Section = "Race";

    /// <summary>Opened when the join of a race room has failed: it goes into another.</summary>
    public const string RandomRoomSection = "LaunchRandomRoom";

    private const float MapsWidth = 400f;
    private const float RoomHeight = 64f;

    public static void AddTo(MenuShell menu)
    {
        var holder = menu.Scene.Add("Race flow");
        var maps = holder.Add(new MapsMonoController { autoLaunchType = MapBlock.Type.raceMapSelect });
        menu.Home.Race.Clicked.Wire(MessageCanvasMarker.EnableLoadScreen);
        menu.Home.Race.Clicked.Wire(maps, static m => m.TryConnectToLoby(callEvents: true));
        maps.onConnectToLoby.Wire(MessageCanvasMarker.DisableLoadScreen);
        maps.onConnectToLoby.OnlyTrue().Wire(menu.Navigator, static n => n.OpenSection(Section));
        maps.onConnectToLoby.OnlyFalse().Wire(static () => RaceRoomsManager.LaunchError("Races are run online, and the server cannot be reached."));

        AddTntRun(menu);

        var screen = menu.AddScreen(Section, "Race");
        var body = screen.Body.AsRow(3 * Theme.Gap).Stretching();
        AddRooms(body.AddColumn("Rooms", 2 * Theme.Gap).Stretching().Growing(), screen, maps);
        AddMaps(body.AddPanel("New race").Wide(MapsWidth).AsColumn(2 * Theme.Gap, Anchor.Top, Theme.Margin).Stretching());

        // A join can also fail in free play, which goes on in the menu.
        menu.AddSection(RandomRoomSection).open.Wire(maps, static m =>
        {
            if (MapsManager.lastMode is MapBlock.Type.raceMapSelect or MapBlock.Type.raceMapJoin or MapBlock.Type.raceRandomRoomJoin)
                m.LaunchRandomRoom();
        });
    }

    /// <summary>The TNT Run button: the arena with whoever is there, or alone when the server cannot be reached.</summary>
    private static void AddTntRun(MenuShell menu)
    {
        var maps = menu.Scene.Add("TNT flow").Add(new MapsMonoController { autoLaunchType = MapBlock.Type.raceMapSelect });
        menu.Home.TntRun.Clicked.Wire(MessageCanvasMarker.EnableLoadScreen);
        menu.Home.TntRun.Clicked.Wire(maps, static m => m.TryConnectToLoby(callEvents: true));
        maps.onConnectToLoby.Wire(MessageCanvasMarker.DisableLoadScreen);
        maps.onConnectToLoby.OnlyTrue().Wire(static () => LaunchArena(MapBlock.Type.raceMapSelect));
        maps.onConnectToLoby.OnlyFalse().Wire(maps, static m => m.TryConnectOffline());
        maps.onConnectToLobbyOffline.OnlyTrue().Wire(static () => LaunchArena(MapBlock.Type.singleplayer));
    }

    private static void LaunchArena(MapBlock.Type mode)
    {
        if (MapFiles.All.FirstOrDefault(map => map.Mode == MapFile.TntMode) is not { } arena)
            return;

        // A TNT room is never private: a password typed for an earlier race would lock it, and nobody could find it.
        RaceRoomsManager.Reset();
        RaceRoomsManager.enteredRoomPassword = "";
        if (mode == MapBlock.Type.singleplayer)
            MapsManager.LaunchGame(arena.Id, mode);
        else
            MultiplierMainManager.TryFindAvailableRaceRooms(_ => MapsManager.LaunchGame(arena.Id, mode));
    }

    private static void AddRooms(SceneObject column, ScreenFrame screen, MapsMonoController maps)
    {
        var top = column.AddRow("Top", 2 * Theme.Gap).Stretching();
        var tabs = top.AddTabs();
        var players = top.AddRow("Players", Theme.Gap);
        var symbol = players.AddIcon(Icon.Users, 20f, Theme.Good).Hidden();
        var total = players.AddText("").Colored(Theme.Good).Named("Racing").Hidden();
        total.SceneObject.Add(new ShownTogether { companion = symbol.SceneObject });
        top.AddSpacer();
        top.AddButton("RANDOM ROOM", ButtonKind.Main, Icon.Play).Clicked.Wire(maps, static m => m.LaunchRandomRoom());

        var pages = column.AddUi("Pages").Growing();
        var rooms = column.Add(new RaceRoomsManager
        {
            totalPlayersAmmount = total,
            generateType = SectionFilterManager.GenerateType.dontHideSections,
        });
        foreach (var (section, title, empty) in new[]
        {
            ("open", "OPEN", "No open races yet: start one on a map"),
            (RaceRoomsManager.PrivateSection, "PRIVATE", "No private races: give yours a password"),
        })
        {
            var list = pages.AddScrollList(section, empty).Filling();
            var container = list.Content.SceneObject;
            var template = AddRoomTemplate(container);
            rooms.blockTemplate ??= template;
            rooms.sectionsFilters.Add(list.SceneObject.Add(new SectionFilterBlock { sectionID = section, content = container.Transform }));
            tabs.AddTab(title, list.SceneObject);
        }

        screen.Shown.Wire(rooms, static r => r.Refresh());
    }

    /// <summary>A hidden room entry, first in its container, which the list copies for each room.</summary>
    private static SceneObject AddRoomTemplate(SceneObject container)
    {
        var card = container.AddCard("Room").Tall(RoomHeight).AsRow(2 * Theme.Gap, Anchor.Left, Edges.Symmetric(2 * Theme.Gap, 0f));
        var texts = card.AddColumn("Texts", 2f).Growing();
        var name = texts.AddHeading("", 22f).Literal();
        var map = texts.AddCaption("").Literal();
        var locked = card.AddIcon(Icon.Lock, Theme.IconSize, Theme.Premium).SceneObject;
        card.AddIcon(Icon.Users, 20f, Theme.Muted);
        var players = card.AddText("").Named("Players");
        var block = card.Add(new RaceUIBlock { roomNameField = name, mapNameField = map, playersField = players, lockMark = locked });
        card.AsButton().Clicked.Wire(block, static b => b.SelectThis());
        return card.Hidden();
    }

    private static void AddMaps(SceneObject panel)
    {
        panel.AddHeading("NEW RACE");
        panel.AddParagraph("Pick a map, name your room, and set a password to race only with friends.", Theme.SmallestSize)
            .Colored(Theme.Muted);
        var list = panel.AddScrollList("Maps", "No maps yet").Growing();
        // Only a run has a finish to race to: the arenas have matches of their own, and TNT Run its own button.
        foreach (var map in MapsList.Maps.Where(map => MapFiles.Named(map.id).IsRun))
        {
            var card = list.Content.SceneObject.AddCard(map.id).Tall(RoomHeight).AsRow(2 * Theme.Gap, Anchor.Left, Edges.Symmetric(2 * Theme.Gap, 0f));
            card.AddIcon(Icon.Map, Theme.IconSize, Theme.Action);
            card.AddHeading(map.displayName, 22f).Growing();
            card.AddIcon(Icon.Plus, Theme.IconSize, Theme.Muted);
            card.AsButton().Clicked.Wire(map.id, static id => OpenNewRace(id));
        }
    }

    private static void OpenNewRace(string mapId)
    {
        if (MapsList.Storage.GetMap(mapId) is not { } map)
            return;

        RaceRoomsManager.targetRoomInfo = null;
        RaceRoomPopUp.Open(map, MapBlock.Type.raceMapSelect, null);
    }
}
