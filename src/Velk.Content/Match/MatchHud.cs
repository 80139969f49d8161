using GlobalEventSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>
/// The screens of a match, on a canvas of the arena's own: the score and clock at the top, the feed at the top right, the
/// pop-ups of kills and rewards, the scoreboard on Tab, the killer's name while dead, and the results between matches.
/// </summary>
internal static class MatchHud
{
    private const int BoardsOrder = CanvasOrder.Screen + 1;

    public static void AddTo(Scene arena, ges_Reactor reactor, MatchEnd end)
    {
        var canvas = arena.AddCanvas("Match HUD");
        MatchScore.AddTo(canvas, reactor);
        KillFeedPanel.AddTo(canvas);
        KillPopUp.AddTo(canvas);
        RewardPopUps.AddTo(canvas);
        KilledByNotice.AddTo(canvas, reactor);

        // Over the HUD of the map, whose chat would cover the rows.
        var boards = arena.AddCanvas("Match boards", BoardsOrder);
        ResultScreen.AddTo(boards, reactor, end, Scoreboard.AddTo(boards, reactor));
    }
}
