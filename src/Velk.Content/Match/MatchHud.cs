using GlobalEventSystem;
using UniversalMatch;
using Velk.Content.Play.Hud;
using Velk.Content.Sounds;
using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>
/// The screens of a match, on a canvas of the arena's own: the score and clock at the top, the feed at the top right, the
/// pop-ups of kills and rewards, the scoreboard on Tab, the killer's name while dead, and the results between matches.
/// </summary>
internal static class MatchHud
{
    private const int BoardsOrder = CanvasOrder.Screen + 1;
    private const float ChatRight = 2 * Theme.Gap + ChatPanel.Width + 2 * Theme.Gap;

    public static void AddTo(Scene arena, ges_Reactor reactor, MatchEnd end)
    {
        var canvas = arena.AddCanvas("Match HUD");
        MatchScore.AddTo(canvas, reactor);
        KillFeedPanel.AddTo(canvas, reactor);
        KillPopUp.AddTo(canvas);
        RewardPopUps.AddTo(canvas);
        KilledByNotice.AddTo(canvas, reactor);
        canvas.Add(new CountdownSounds { shown = static () => SecondsShown(UMManager.Instance?.MatchController) });

        // Over the HUD of the map, right of its chat, which stays in view beside them.
        var boards = arena.AddCanvas("Match boards", BoardsOrder).AddUi("Beside the chat").Filling(new Edges(Left: ChatRight, Right: 2 * Theme.Gap));
        ResultScreen.AddTo(boards, reactor, end, Scoreboard.AddTo(boards, reactor));
    }

    /// <summary>What the clock counts down while the match gets ready, as it shows it; 0 while it shows "GO!".</summary>
    private static int? SecondsShown(UMMatchController? match) =>
        match is { MatchData.matchState: MatchState.PrepareTime } ? (int)Math.Max(0, match.TimeLeft) : null;
}
