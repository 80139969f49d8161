using RewardsSystem;
using RewardsSystem.UI;
using Velk.Content.Widgets;

namespace Velk.Content.Menu;

/// <summary>
/// The kill goals of the matches, under the choice of team: how far the player's kills have come toward each, and the gold
/// that it pays with the match in which it is reached.
/// </summary>
internal static class KillGoals
{
    /// <summary>As wide as the two team cards and the gap between them.</summary>
    private const float Width = 744f;

    private const float BarWidth = 200f;
    private const float IconSize = 28f;

    /// <summary>Room for the widest count and gold, so that the bars and coins of all rows stand in line.</summary>
    private const float CountedWidth = 64f;

    private const float GoldWidth = 32f;

    public static void AddTo(SceneObject body)
    {
        var panel = body.AddPanel("Kill goals").AsColumn(Theme.Gap, Anchor.Top, Edges.Symmetric(Theme.Margin, 2 * Theme.Gap)).Wide(Width);
        panel.AddCaption("KILL GOALS");
        var rows = panel.AddColumn("Goals", Theme.Gap).Stretching();
        var (item, progress) = AddRow(rows);
        var list = rows.Add(new RewardsPanel { RowTemplate = item });

        // The goals are listed as the screen is made; each row follows its own counter.
        rows.Add<LifeEvents>().Started.Wire((list, progress), static parts =>
        {
            foreach (var reward in RewardsDataBase.Items.Where(static reward => reward.active))
            {
                parts.progress.id = reward.id;
                parts.list.Reward(reward.id);
            }
        });
    }

    private static (RewardItem Item, ProgressContainer Progress) AddRow(SceneObject rows)
    {
        var row = rows.AddRow("Goal", 2 * Theme.Gap, Anchor.Center).Stretching();
        var item = row.Add(new RewardItem { group = row.Add<UiGroup>() });
        item.RewardNameText = row.AddText("").Growing();
        var bar = row.AddProgressBar("Bar", Theme.Good).Wide(BarWidth);
        var counted = row.AddText("").Colored(Theme.Muted).Aligned(Anchor.Right).Wide(CountedWidth);
        item.Icon = row.AddPicture("Icon").Sized(IconSize);
        item.Count = row.AddHeading("", Theme.TextSize).Colored(Theme.Action).Wide(GoldWidth);

        var progress = row.Add(new ProgressContainer { popUp = false });
        progress.progressAfterUpdate.Wire(bar, static (b, share) => b.Fill = share);
        progress.onProgressInfoUpdate.Formatted("{0}/{1}").Wire(counted, static (label, text) => label.Text = text);
        return (item, progress);
    }
}
