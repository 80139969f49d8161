/*
 * Builds the row of team score, clock and team score, and below it the plate that tells what the
 * match waits for. The scores, the clock and the waiting text are each filled by a DCRTextField
 * bound to a data id, so no code here writes them after the build. Only the plate's visibility is
 * handled here, on each change of the match state.
 */
using DataManagingSystem;
using GlobalEventSystem;
using UniversalMatch;
using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>The top of the screen: each team's kills beside the clock, and what the match waits for before it starts.</summary>
internal static class MatchScore
{
    private const float SideWidth = 168f;
    private const float ClockWidth = 136f;
    private const float Height = 7 * Theme.Gap;

    public static void AddTo(SceneObject canvas, ges_Reactor reactor)
    {
        var top = canvas.AddColumn("Match score", Theme.Gap, Anchor.Top).Inside(Anchor.Top, 2 * Theme.Gap);
        var row = top.AddRow("Scores", Theme.Gap / 2);
        AddTeam(row, 0, Anchor.Right);
        var clock = row.AddPlate("Clock").Sized(ClockWidth, Height);
        var digits = clock.AddHeading("--:--", Theme.FigureSize).Centered().Filling();
        clock.Add(new DCRTextField { id = UMManager.TimerId, field = digits });
        AddTeam(row, 1, Anchor.Left);

        var waiting = top.AddPlate("Waiting").AsRow(Theme.Gap, Anchor.Center, Edges.Symmetric(2 * Theme.Gap, Theme.Gap));
        var text = waiting.AddText("").Colored(Theme.Muted);
        waiting.Add(new DCRTextField { id = UMManager.WaitingId, field = text });
        // The list pattern needs at least two arguments with a MatchState second; anything else
        // hides the plate. "is A or B" is a single pattern, so the check on the arguments covers
        // both states: with PrepareTime second the plate shows, with any state but these two it
        // goes.
        reactor.On(UMManager.StateChangedKey).Wire(waiting, static (w, arguments, _) =>
            w.Active = arguments is [_, MatchState state, ..] && state is MatchState.WaitingForStart or MatchState.PrepareTime);
    }

    /// <summary>
    /// The side is where the score stands, and the name takes the opposite edge. Team 0, left of
    /// the clock, passes Right and team 1 passes Left, so both scores sit next to the clock. The
    /// sign of each offset follows its edge, to keep the text inside the plate.
    /// </summary>
    private static void AddTeam(SceneObject row, int team, Anchor side)
    {
        // A team missing from the settings still gets its plate, only without a name.
        var name = UMSettings.TeamAt(team)?.displayName ?? "";
        var plate = row.AddPlate(name).Sized(SideWidth, Height);
        plate.AddShape("Band", MatchColors.Of(team), 0f).Docked(Anchor.Bottom, 4f);
        plate.AddHeading(name, Theme.TextSize).Colored(MatchColors.Of(team))
            .At(side == Anchor.Right ? Anchor.Left : Anchor.Right, side == Anchor.Right ? Theme.Margin / 2 : -Theme.Margin / 2);
        var score = plate.AddHeading("0", Theme.FigureSize).At(side, side == Anchor.Right ? -Theme.Margin / 2 : Theme.Margin / 2);
        plate.Add(new DCRTextField { id = UMDeathMatchController.TeamScoreId + team, format = "{0:0}", field = score });
    }
}
