using Gameplay;
using Helpers;
using MultiplierSystem;
using Velk.Content.Play.Hud;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;
using static MultiplierSystem.RaceDisplayManager;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Content.Race;

/// <summary>
/// The race on the HUD of "Main": where it stands under the clock, the racers and their times at the right, the outcome of
/// the player's finish in the middle, and the controls for watching the others.
/// </summary>
internal static class RaceHud
{
    private const float BoardWidth = 280f;
    private const float RowHeight = 36f;
    private const float OutcomeSeconds = 3f;
    private const float WatchingBottom = 120f;

    /// <summary>Right of the middle, so that it clears the chat in the lower left corner.</summary>
    private const float WatchingRight = 200f;

    public static void AddTo(HudParts hud)
    {
        var root = hud.Canvas.AddUi("Race").Filling().Hidden();
        hud.Listener.On(RaceKeys.Joined).actionBool.Wire(root, static r => r.Active = true);

        var wording = new Wording();
        var display = AddStatus(hud, root, wording);
        wording.Board = AddBoard(root);
        hud.Listener.On(RaceKeys.Joined).actionBool.Wire(wording, static w => w.Apply());
        AddOutcome(hud, root, display);
        AddWatching(hud, root);
        root.Add(new CountdownSounds { shown = static () => SecondsShown(Info) });
    }

    /// <summary>What the status counts down while the players get ready, as it shows it; 0 once they are off.</summary>
    private static int? SecondsShown(RaceInfo? race) => race?.state switch
    {
        RaceState.Preparing => Math.Max(1, (int)Math.Round(race.TimeLeftToStart, MidpointRounding.AwayFromZero)),
        RaceState.Started => 0,
        _ => null,
    };

    /// <summary>The status stands first under the clock, over the tutorial's lesson, and shows with the rest of the race.</summary>
    private static RaceDisplayManager AddStatus(HudParts hud, SceneObject root, Wording wording)
    {
        var plate = hud.UnderClock.AddPlate("Status").AsColumn(0f, Anchor.Top, Edges.Symmetric(3 * Theme.Gap, Theme.Gap)).Hidden();
        plate.SiblingIndex = 0;
        hud.Listener.On(RaceKeys.Joined).actionBool.Wire(plate, static p => p.Active = true);
        var display = root.Add<RaceDisplayManager>();
        Show(display, plate, RaceState.WaitingMinPlayers, "Waiting for players", null);
        var waiting = Show(display, plate, RaceState.Waiting, "", (FormatingDataType.TimeToStart, "{0:F0} s"));
        Show(display, plate, RaceState.Preparing, "Get ready!", (FormatingDataType.TimeToStart, "{0:F0}"));
        var started = Show(display, plate, RaceState.Started, "", (FormatingDataType.ActivePlayers, ""));
        var (finished, panel, next) = Show(display, plate, RaceState.FirstFinished, "", (FormatingDataType.TimeToStart, "{0:F0} s"));
        (wording.Waiting, wording.Started, wording.Finished) = (waiting.Heading, started.Heading, next);
        wording.Counted = started.Display.dataTypes[0];

        // Someone else has won: their name heads the panel. The winner hears it from the banner instead.
        var name = panel.AddHeading("", Theme.TitleSize).Colored(Theme.Premium).Centered().Literal();
        name.SceneObject.SiblingIndex = 0;
        finished.dataTypes.Insert(0, new FormatingData
        {
            dataType = FormatingDataType.Winner, clearBeforeEdit = true, format = "{0} won!", field = name,
        });
        panel.Add(new ShownWithText { line = name });
        return display;
    }

    private static (RaceStateDisplay Display, SceneObject Panel, Label Heading) Show(
        RaceDisplayManager display, SceneObject plate, RaceState state, string heading, (FormatingDataType Type, string Format)? value)
    {
        var panel = plate.AddColumn(state.ToString(), 0f, Anchor.Center).Hidden();
        var title = panel.AddHeading(heading).Centered();
        var entry = new RaceStateDisplay { state = state };
        entry.onActivate.WireActive(panel);
        if (value is { } shown)
        {
            var field = panel.AddHeading("", Theme.TitleSize).Colored(Theme.Action).Centered();
            entry.dataTypes.Add(new FormatingData { dataType = shown.Type, clearBeforeEdit = true, format = shown.Format, field = field });
        }

        display.displays.Add(entry);
        return (entry, panel, title);
    }

    private static Label AddBoard(SceneObject root)
    {
        var board = root.AddPanel("Racers").Wide(BoardWidth).AsColumn(Theme.Gap, Anchor.Top, 2 * Theme.Gap)
            .Inside(Anchor.Right, 2 * Theme.Gap);
        var caption = board.AddCaption("");
        var list = board.AddColumn("Rows", Theme.Gap / 2);
        var template = list.AddRow("Row", Theme.Gap, Anchor.Left).Tall(RowHeight).Hidden();
        var icon = template.AddIcon(Icon.User, Theme.IconSize, Theme.Muted);
        var name = template.AddText("").Literal().Growing();
        var time = template.AddText(ParticipantUI.NoTimeText).Colored(Theme.Action);
        template.Add(new ParticipantUI { headerField = name, lastTimeField = time, iconPanel = icon.SceneObject, icon = icon });

        var rows = list.Add(new RaceParticipantsList
        {
            content = list.Transform,
            blockTemplate = template,
            generateType = SectionFilterManager.GenerateType.dontHideSections,
        });
        rows.sectionsFilters.Add(list.Add(new SectionFilterBlock { sectionID = "All", content = list.Transform }));
        return caption;
    }

    private static void AddOutcome(HudParts hud, SceneObject root, RaceDisplayManager display)
    {
        var banner = root.AddPlate("Outcome").AsColumn(0f, Anchor.Center, Edges.Symmetric(5 * Theme.Gap, 2 * Theme.Gap))
            .Inside(Anchor.Center, 0f).Hidden();
        var heading = banner.AddHeading("", 56f).Centered().Literal();
        var time = banner.AddHeading("", Theme.HeadingSize).Centered();
        banner.Add(new ShownWithText { line = time });

        var won = hud.Listener.On(RaceKeys.Won).actionBool;
        won.OnlyTrue().Wire(heading, static h => (h.Text, h.Color) = ("YOU WON!", Theme.Premium));
        won.OnlyFalse().Wire(heading, static h => (h.Text, h.Color) = ("FINISHED", Theme.Text));
        won.WireActive(banner);
        won.Delayed(OutcomeSeconds).Wire(banner, static b => b.Active = false);
        hud.Listener.On(RaceKeys.Result).action.Wire(time, static (t, data) =>
            t.Text = data is [float seconds, ..] ? ServerTimePinger.GenerateDisplayTime(seconds) : "");

        // The survivor of a round hears of the win from the race; the others are told who it was.
        display.winnerDisplayAction.Formatted().Wire(static name => GlobalEventSystem.ges_Main.Call(RaceKeys.Winner, name, true));
        var winner = hud.Listener.On(RaceKeys.Winner);
        winner.action.Wire(heading, static (h, data) => (h.Text, h.Color) = ($"{data.FirstOrDefault()} won!", Theme.Premium));
        winner.action.Wire(time, static t => t.Text = "");
        winner.actionBool.WireActive(banner);
        winner.actionBool.Delayed(OutcomeSeconds).Wire(banner, static b => b.Active = false);
    }

    private static void AddWatching(HudParts hud, SceneObject root)
    {
        var bar = root.AddPlate("Watching").AsRow(2 * Theme.Gap, Anchor.Center, Edges.Symmetric(2 * Theme.Gap, Theme.Gap))
            .At(Anchor.Bottom, WatchingRight, WatchingBottom).Hidden();
        bar.Add<CursorRelease>();
        bar.AddIcon(Icon.Eye, Theme.IconSize, Theme.Action);
        bar.AddText("WATCHING");
        var name = bar.AddHeading("").Literal();
        bar.Add(new DataManagingSystem.DCRTextField { id = SpectatorController.TargetNameId, field = name });
        bar.AddButton("NEXT", ButtonKind.Plain, Icon.Next).Clicked.Wire(static () => GlobalEventSystem.ges_Main.Call(RaceKeys.NextTarget));
        bar.AddButton("VIEW", ButtonKind.Plain, Icon.Video).Clicked.Wire(static () => GlobalEventSystem.ges_Main.Call(RaceKeys.SwapView));
        var back = bar.AddButton("BACK TO RACE", ButtonKind.Main, Icon.Restart);
        back.Clicked.Wire(static () => RaceGameManager.Instance?.BackToMatch());

        var watching = hud.Listener.On(RaceKeys.Spectate).actionBool;
        watching.WireActive(bar);

        // Only a run has a way back in; a fall out of the arena is for good.
        watching.OnlyTrue().Wire(back.SceneObject, static b => b.Active = RaceGameManager.Instance is { winCondition: not WinCondition.LastAlive });
    }

    /// <summary>
    /// Takes a line out of its panel while it is empty: the winner's name on the winner's own screen, or the time when another
    /// player is named as the winner.
    /// </summary>
    private sealed class ShownWithText : Component
    {
        public required Label line;

        protected override void OnLateUpdate() => line.SceneObject.Active = line.Text.Length > 0;
    }

    /// <summary>
    /// The words of the status and the board, chosen when the player joins: a run is a race to the finish, a TNT run a
    /// fight to be the last one standing.
    /// </summary>
    private sealed class Wording
    {
        public Label? Waiting, Started, Finished, Board;
        public FormatingData? Counted;

        public void Apply()
        {
            var lastAlive = RaceGameManager.Instance is { winCondition: WinCondition.LastAlive };
            var round = lastAlive ? "round" : "race";
            Waiting?.Text = $"The {round} starts in";
            Started?.Text = lastAlive ? "Round on" : "Race on";
            Finished?.Text = $"The next {round} starts in";
            Board?.Text = lastAlive ? "PLAYERS" : "RACERS";
            Counted?.format = lastAlive ? "{0} of {1} standing" : "{0} of {1} racing";
        }
    }
}
