/*
 * Builds the Deathmatch screen and the flow from a click to a running match. A team button selects
 * the team, raises the load screen and asks the MapsMonoController to connect. Its events then
 * decide how the ArenaLauncher starts the chosen arena: as multiplayer when the lobby is reached,
 * or as single player when only the offline attempt succeeds.
 */
using MapsSystem;
using UniversalMatch;
using Velk.Content.Match;
using Velk.Content.MapKit;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The Deathmatch button: a choice of arena and of team, then a match with whoever is in the arena, or alone with the bots
/// when the server cannot be reached.
/// </summary>
internal static class DeathmatchSection
{
    public const string Section = "Deathmatch";

    private const float CardWidth = 360f;
    private const float CardHeight = 300f;

    /// <summary>
    /// The position in this array is the team's number, used for SelectTeam and for MatchColors.Of,
    /// so reordering the entries would change which team a card selects.
    /// </summary>
    private static readonly (string Title, string Caption, Icon Icon)[] Teams =
    [
        ("ZOMBIES", "Claws, acid and brute force.", Icon.Skull),
        ("SWAT", "Rifles, pistols and grenades.", Icon.Crosshair),
    ];

    public static void AddTo(MenuShell menu)
    {
        var holder = menu.Scene.Add("Deathmatch flow");
        var maps = holder.Add(new MapsMonoController { autoLaunchType = MapBlock.Type.multiplayer });
        var configurator = holder.Add(new UMConfigurator());
        // The first arena is chosen from the start, so a team button works before any tab is
        // touched. With no arena the id is empty, and Launch then does nothing.
        var launcher = holder.Add(new ArenaLauncher { arenaId = MapFiles.All.FirstOrDefault(map => map.IsArena)?.Id ?? "" });
        // Wired without a filter, so the load screen goes away whether the connection succeeds or
        // not.
        maps.onConnectToLoby.Wire(MessageCanvasMarker.DisableLoadScreen);
        maps.onConnectToLoby.OnlyTrue().Wire(launcher, static l => l.Launch(MapBlock.Type.multiplayer));
        maps.onConnectToLoby.OnlyFalse().Wire(maps, static m => m.TryConnectOffline());
        maps.onConnectToLobbyOffline.OnlyTrue().Wire(launcher, static l => l.Launch(MapBlock.Type.singleplayer));
        menu.Home.Deathmatch.Opens(Section);

        var screen = menu.AddScreen(Section, "Deathmatch");
        var body = screen.Body.AsColumn(3 * Theme.Gap, Anchor.Top).Stretching();
        AddArenas(body, launcher);
        var row = body.AddRow("Teams", 3 * Theme.Gap, Anchor.Center).Stretching();
        for (var team = 0; team < Teams.Length; team++)
        {
            var play = AddTeam(row, team);
            // Two static lambdas stand in for one that captures the loop variable, which all
            // clicks would share and read as 2 after the loop. A third team would need its own
            // case here, since any index but 0 selects team 1.
            play.Clicked.Wire(configurator, team == 0 ? static c => c.SelectTeam(0) : static c => c.SelectTeam(1));
            play.Clicked.Wire(MessageCanvasMarker.EnableLoadScreen);
            play.Clicked.Wire(maps, static m => m.TryConnectToLoby(callEvents: true));
        }

        KillGoals.AddTo(body);
    }

    private static void AddArenas(SceneObject body, ArenaLauncher launcher)
    {
        var row = body.AddRow("Arenas", 2 * Theme.Gap, Anchor.Center).Stretching();
        row.AddCaption("ARENA");
        var tabs = row.AddTabs("Arena tabs");
        // The same filter and order as for the launcher's first choice, so the first tab stands
        // for the arena already picked.
        foreach (var arena in MapFiles.All.Where(map => map.IsArena))
        {
            var id = arena.Id;
            tabs.AddTab(arena.Name.ToUpperInvariant()).OnItemSelect.Wire(launcher, l => l.arenaId = id);
        }
    }

    /// <summary>
    /// Only the play button is returned, which leaves the wiring of its click to AddTo.
    /// </summary>
    private static Button AddTeam(SceneObject row, int team)
    {
        var (title, caption, icon) = Teams[team];
        var color = MatchColors.Of(team);
        var card = row.AddPanel(title).AsColumn(2 * Theme.Gap, Anchor.Center, Theme.Margin).Sized(CardWidth, CardHeight);
        card.AddIcon(icon, 72f, color);
        card.AddTitle(title).Colored(color);
        card.AddText(caption).Colored(Theme.Muted);
        card.AddSpacer();
        return card.AddButton($"PLAY AS {title}", ButtonKind.Main, Icon.Play);
    }
}
