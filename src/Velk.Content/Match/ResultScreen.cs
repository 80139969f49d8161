/*
 * Builds the screen between matches and lets the bus open and close it: the finish shows the
 * results and forces the scoreboard open, the next start undoes both. The cards get their content
 * by way of MatchEnd: AddBest hands it the best-player component, and AddPay listens to its
 * rewards counter. MatchEnd.Finish, wired to the same finish key, sets both going.
 */
using GlobalEventSystem;
using MatchResaults;
using UniversalMatch;
using UniversalMatch.UI;
using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>
/// Between matches: victory or defeat, the best player, what the match paid, and the scoreboard, until the next match
/// starts.
/// </summary>
internal static class ResultScreen
{
    /// <summary>
    /// As wide as the scoreboard, so the cards and the board below them line up.
    /// </summary>
    private const float Width = Scoreboard.Width;
    private const float CardHeight = 136f;

    public static void AddTo(SceneObject canvas, ges_Reactor reactor, MatchEnd end, HeldKeyShows board)
    {
        // The banner hears the outcome before the results show, so it stays switched on.
        var holder = canvas.AddUi("Results holder").Filling();
        var results = holder.AddColumn("Results", Theme.Gap, Anchor.Top).Wide(Width).Inside(Anchor.Top, 10 * Theme.Gap);
        AddBanner(holder, results);
        var cards = results.AddRow("Cards", 2 * Theme.Gap).Stretching();
        AddBest(cards, end);
        AddPay(cards, end);

        reactor.On(UMManager.MatchFinishedKey).Wire(results, static (r, _, _) => r.Active = true);
        // Forced only overrides the key: HeldKeyShows applies it at its next update, and once it
        // is cleared the board follows the key again.
        reactor.On(UMManager.MatchFinishedKey).Wire(board, static (b, _, _) => b.Forced = true);
        reactor.On(UMManager.StartedKey).Wire(results, static (r, _, _) => r.Active = false);
        reactor.On(UMManager.StartedKey).Wire(board, static (b, _, _) => b.Forced = false);
        // Hidden until a first match finishes, since only the finish key switches it on.
        results.Active = false;
    }

    private static void AddBanner(SceneObject holder, SceneObject results)
    {
        var banner = results.AddUi("Banner").Sized(Width, 72f);
        var text = banner.AddHeading("", 64f).Colored(Theme.Action).Outlined().Centered().Filling();
        var element = holder.Add(new mr_AnimatorElement
        {
            victoryReactionKey = UMDeathMatchController.WinKey,
            defeatReactionKey = UMDeathMatchController.LoseKey,
            timerReactionKey = UMManager.StartedKey,
            resaultText = text,
        });
        // The colour is chosen by the text the element has put in the field, so that text must be
        // there before the event is raised. Whatever is not exactly the victory text turns out in
        // the colour of defeat.
        element.onShowResault.Wire(text, static (t, shown) =>
            t.Color = t.Text == mr_AnimatorElement.Victory ? Theme.Good : Theme.Bad);
        // The banner follows the same event as its colour: it is shown on true and hidden on
        // false, within results that have their own switch.
        element.onShowResault.WireActive(banner);
        banner.Active = false;
    }

    /// <summary>
    /// The parent passed in is the row of cards, not the whole results column. The name reaches the
    /// heading through onNameUpdate, after MatchEnd.Finish has called Generate on the component
    /// listed here.
    /// </summary>
    private static void AddBest(SceneObject results, MatchEnd end)
    {
        var plate = results.AddPanel("Best player").AsRow(2 * Theme.Gap, Anchor.Left, Theme.Margin).Tall(CardHeight).Growing();
        var mark = plate.AddShape("Team", Theme.Text, 4f).Sized(8f, 40f);
        plate.AddIcon(Icon.Crown, 32f, Theme.Action);
        var texts = plate.AddColumn("Texts", Theme.Gap / 2);
        texts.AddCaption("BEST PLAYER");
        var name = texts.AddHeading("", Theme.HeadingSize).Literal();
        var best = plate.Add(new UMBestParticipant { background = mark, teamColors = MatchColors.Teams });
        best.onNameUpdate.action.Wire(name, static (n, text) => n.Text = text);
        end.bestPlayers.Add(best);
    }

    private static void AddPay(SceneObject results, MatchEnd end)
    {
        var panel = results.AddPanel("Pay").AsColumn(Theme.Gap / 2, Anchor.Left, Edges.Symmetric(Theme.Margin, 1.5f * Theme.Gap))
            .Tall(CardHeight).Growing();
        // The three lines are appended in the order of these assignments. The total is assigned
        // further down because its heading belongs below the divider, which has to be added after
        // them.
        var ui = panel.Add(new UMRewardsCounterUI
        {
            killsRewardText = panel.AddText(""),
            assistsRewardText = panel.AddText(""),
            medalsRewardText = panel.AddText(""),
        });
        panel.AddDivider();
        var total = panel.AddRow("Total", Theme.Gap);
        total.AddHeading("EARNED", Theme.HeadingSize).Growing();
        total.AddIcon(Icon.Coin, 28f);
        ui.totalAmountText = total.AddHeading("0", Theme.HeadingSize).Colored(Theme.Action);
        // Finish activates the counter, and the reckoned reward arrives here to refresh all the
        // texts. Without a counter nothing is wired, and the total stays at "0".
        end.counter?.OnRewardsCalculated.Wire(ui, static (u, reward) => u.Refresh(reward));
    }
}
