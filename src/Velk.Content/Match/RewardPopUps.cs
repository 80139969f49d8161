/*
 * Sets up two displays for rewards reached during play, both driven by bus keys. The banner's
 * GameplayRewardsPanel reacts to the progress key of the reward containers, and its OnShowReward
 * event shows or hides the body. The gold lines belong to a GoldMessagePanel, which listens for
 * the gold key that GameplayRewardsPanel defines and finds its wording by the reason of the
 * reward.
 */
using RewardsSystem;
using RewardsSystem.UI;
using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>
/// A reward reached in play: its banner above the middle for a few seconds, and its gold in the line at the left.
/// </summary>
internal static class RewardPopUps
{
    private const float BannerSeconds = 3f;
    private const float BannerTop = 168f;
    private const float LineWidth = 320f;
    private const int GoldLines = 3;

    public static void AddTo(SceneObject canvas)
    {
        AddBanner(canvas);
        AddGoldLines(canvas);
    }

    private static void AddBanner(SceneObject canvas)
    {
        // The holder carries the components and only the body inside it is hidden, so the panel
        // and the timer keep working while no banner is in view.
        var holder = canvas.AddUi("Reward").At(Anchor.Top, 0f, -BannerTop);
        var body = holder.AddPanel("Banner").AsRow(2 * Theme.Gap, Anchor.Center, Edges.Symmetric(3 * Theme.Gap, 2 * Theme.Gap));
        var item = holder.Add(new GameplayRewardItem { Body = body, RewardIcon = body.AddPicture("Icon").Sized(40f) });
        var texts = body.AddColumn("Texts", 0f);
        texts.AddCaption("REWARD REACHED").Colored(Theme.Action);
        item.RewardName = texts.AddHeading("", Theme.HeadingSize);
        var panel = holder.Add(new GameplayRewardsPanel
        {
            ReactionEvent = ProgressContainer.ProgressUpdatedKey, ClearDataEvent = UniversalMatch.UMManager.StartedKey, RewardItem = item,
        });
        var timer = holder.Add(new HideAfter { target = body, seconds = BannerSeconds });
        panel.OnShowReward.OnlyFalse().Wire(item, static i => i.DisableBody());
        // Show restarts the countdown: a second reward two seconds after the first keeps the
        // banner up until second five, not three.
        panel.OnShowReward.OnlyTrue().Wire(timer, static t => t.Show());
    }

    private static void AddGoldLines(SceneObject canvas)
    {
        var lines = canvas.AddColumn("Gold", Theme.Gap / 2, Anchor.Left).Wide(LineWidth).At(Anchor.Left, 2 * Theme.Gap, 60f);
        var panel = lines.Add(new GoldMessagePanel { reactionEvent = GameplayRewardsPanel.GoldRewardKey, ratio = lines });
        // Each reward's id serves as the reason that leads to its name. The messages are copied
        // from the table once, during the build, so a later change to the table does not reach
        // them.
        foreach (var reward in RewardsDataBase.Items)
            panel.praiseMessages.Add(new PraiseMessage { reason = reward.id, text = reward.rewardName });
        // Gold that comes with no reward has a reason of its own, and needs this entry to have a
        // text.
        panel.praiseMessages.Add(new PraiseMessage { reason = GameplayRewardsPanel.NoReward, text = "Bonus" });
        for (var i = 0; i < GoldLines; i++)
        {
            // Each line is a plate of its own with one GoldMessageItem, so GoldLines sets how many
            // messages have a place at once.
            var line = lines.AddPlate($"Line {i}").AsRow(Theme.Gap, Anchor.Left, Edges.Symmetric(1.5f * Theme.Gap, Theme.Gap));
            line.AddIcon(Icon.Coin, 20f);
            line.Add(new GoldMessageItem { messageText = line.AddHeading("", Theme.TextSize).Colored(Theme.Action) });
        }
    }
}
