using GlobalEventSystem;
using UniversalMatch;
using UniversalMatch.UI;
using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>Both teams' players with their kills, deaths, assists and scores: held open with Tab, and shown with the results.</summary>
internal static class Scoreboard
{
    private const float ColumnWidth = 380f;
    private const float RowHeight = 40f;
    private const float NumberWidth = 46f;
    private const float TeamsGap = 3 * Theme.Gap;

    /// <summary>Both teams side by side, with the board's own margins.</summary>
    public const float Width = 2 * ColumnWidth + TeamsGap + 2 * Theme.Margin;
    private const int Rows = 5;

    private static readonly (string Key, string Title)[] Counters =
        [(UMParticipant.Kills, "K"), (UMParticipant.Death, "D"), (UMParticipant.Assists, "A"), (UMParticipant.Score, "SCORE")];

    /// <returns>What shows it, so that the results can keep it open.</returns>
    public static HeldKeyShows AddTo(SceneObject canvas, ges_Reactor reactor)
    {
        var board = canvas.AddPanel("Scoreboard").AsRow(TeamsGap, Anchor.Top, Theme.Margin).Inside(Anchor.Bottom, 12 * Theme.Gap);
        var teams = new List<UMParticipantsListUI.TeamInfo>();
        for (var team = 0; team < 2; team++)
            teams.Add(AddTeam(board, team));

        // Beside the board, not on it: a hidden object starts nothing, and the list hears the bus from its start. While the
        // board is hidden the list finds no layout shown, and leaves the rows until the board shows again.
        var list = canvas.Add(new UMParticipantsListUI { teamInfoVariations = [teams] });
        reactor.On(UMManager.StateChangedKey).Wire(list, static (l, _, _) => l.UpdateList());
        board.Add<LifeEvents>().Activated.Wire(list, static l => l.UpdateList());
        board.Active = false;
        return canvas.Add(new HeldKeyShows { target = board });
    }

    private static UMParticipantsListUI.TeamInfo AddTeam(SceneObject board, int team)
    {
        var info = UMSettings.TeamAt(team);
        var column = board.AddColumn(info?.id ?? $"Team {team}", Theme.Gap / 2).Wide(ColumnWidth);
        var header = column.AddRow("Header", Theme.Gap).Tall(RowHeight);
        header.AddShape("Mark", MatchColors.Of(team), 3f).Sized(6f, 24f);
        header.AddHeading(info?.displayName ?? "", Theme.HeadingSize).Colored(MatchColors.Of(team)).Growing();
        foreach (var (_, title) in Counters)
            header.AddCaption(title).Centered().Wide(NumberWidth);

        var rows = column.AddColumn("Rows", Theme.Gap / 2).Stretching();
        for (var i = 0; i < Math.Max(Rows, info?.maxPlayers ?? 0); i++)
            AddRow(rows, i);
        return new UMParticipantsListUI.TeamInfo { id = info?.id ?? "", content = rows };
    }

    private static void AddRow(SceneObject rows, int index)
    {
        var row = rows.AddCard($"Row {index}").AsRow(Theme.Gap, Anchor.Left, Edges.Symmetric(1.5f * Theme.Gap, 0f)).Tall(RowHeight);
        var mine = row.AddShape("Mine", Theme.Action.WithAlpha(0.22f)).Filling().Floating();
        // The room's host: a house, since the crown is the best player's.
        var host = row.AddIcon(Icon.Home, 18f, Theme.Muted);
        var name = row.AddText("—").Literal().Growing();
        var display = row.Add(new UMParticipantUI { bgr = mine, hostPanel = host.SceneObject });
        display.onNameUpdate.action.Wire(name, static (n, text) => n.Text = text);
        display.OnStatusChange.Wire(name, static (n, filled) =>
        {
            n.Color = filled ? Theme.Text : Theme.Muted;
            if (!filled)
                n.Text = "—";
        });
        foreach (var (key, _) in Counters)
        {
            var value = row.AddHeading("", Theme.TextSize).Centered().Wide(NumberWidth);
            var counter = new UMParticipantUI.CharacteristicInfoUI { id = key, onUpdate = { format = "{0:0.#}" } };
            counter.onUpdate.action.Wire(value, static (v, text) => v.Text = text);
            display.characteristicInfos.Add(counter);
            display.OnStatusChange.OnlyFalse().Wire(value, static v => v.Text = "");
        }

        display.OnStatusChange.OnlyFalse().Wire(mine.SceneObject, static m => m.Active = false);
        display.OnStatusChange.OnlyFalse().Wire(host.SceneObject, static h => h.Active = false);
    }
}
