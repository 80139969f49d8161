/*
 * Checks how reward progress is counted, announced and shown as gold lines. The constructor
 * installs two rewards, r25 with a goal of 25 and skin with a goal of 2, and records two global
 * events in the heard list as the event name followed by its first argument. The tests drive a
 * ProgressContainer or a GameplayRewardsPanel and compare its callbacks, the stored progress and
 * that list. The last test builds a GoldMessagePanel by hand and follows its lines.
 */
using GlobalEventSystem;
using RewardsSystem;
using RewardsSystem.UI;
using Velk.Content.Widgets;

namespace Velk.Tests.Game.Progress;

public sealed class RewardProgressTests : GameTest
{
    private readonly List<string> heard = [];

    public RewardProgressTests()
    {
        UseAsset(RewardsDataBase.Path, new RewardsDataBase
        {
            _items =
            [
                new Reward { id = "r25", itemId = "soft", action = "add;25", progressInfo = { required = 25 } },
                new Reward { id = "skin", itemId = "swat_recruit", action = "add;25", progressInfo = { required = 2 } },
            ],
        });
        foreach (var key in (string[])["RewardsSystem.ProgressUpdated", "UMGoldRewardEvent"])
            ges_Main.AddListener(key, (arguments, raised) => heard.Add($"{raised} {arguments[0]}"));
    }

    [Fact]
    public void ProgressStaysWithinTheGoalAndTellsHowFarItCame()
    {
        var container = Place(new ProgressContainer { id = "r25" });
        var (before, after, ready) = (new List<float>(), new List<float>(), new List<bool>());
        container.progressBeforeUpdate.AddListener(before.Add);
        container.progressAfterUpdate.AddListener(after.Add);
        container.ifReady.Wire(ready.Add);
        Step();

        // 10 of 25 gives 0.4. Adding 30 would make 40 but stops at 25, so the second update runs
        // from 0.4 to 1.
        container.UpdateProgress(10);
        container.UpdateProgress(30);
        Assert.Equal((0.4f, 1f, true), (before[^1], after[^1], ready[^1]));
        Assert.Equal(25, RewardsDataBase.Find("r25")!.Progress.Current);

        // The array form is the one an event listener receives. Taking 50 from 25 stops at 0
        // instead of going negative.
        container.UpdateProgress([-50], "key");
        Assert.Equal(0, RewardsDataBase.Find("r25")!.Progress.Current);
        // Text that is no number must neither throw nor make the reward ready.
        container.UpdateProgress(["ten"], "key");
        Assert.False(ready[^1]);
    }

    [Fact]
    public void ARunningValueAnnouncesTheGoalOnlyOnceItIsReached()
    {
        var container = Place(new ProgressContainer { id = "r25" });
        // The running value is a total and not an addition: 24.9 stays silent, and 25 reaches the
        // goal.
        container.UpdateGameplayRewardProgress(24.9f);
        Assert.Empty(heard);
        container.UpdateGameplayRewardProgress([25], "key");
        Assert.Equal(["RewardsSystem.ProgressUpdated r25"], heard);
        // Announcing the goal leaves the stored progress alone, which UpdateProgress changes.
        Assert.Equal(0, RewardsDataBase.Find("r25")!.Progress.Current);
    }

    [Fact]
    public void OnlyACurrencyRewardPaysGoldWithTheMatchThoughBothLinesReadIt()
    {
        Assert.Equal((25, 25), (RewardsDataBase.Find("r25")!.GetCost(), RewardsDataBase.Find("r25")!.GoldAmount()));
        // Both rewards carry the action add;25, so GoldAmount reads 25 for each, but GetCost gives
        // 0 for the skin because its item is not the soft currency.
        Assert.Equal((0, 25), (RewardsDataBase.Find("skin")!.GetCost(), RewardsDataBase.Find("skin")!.GoldAmount()));
    }

    [Fact]
    public void AReachedRewardIsAnnouncedOncePerMatch()
    {
        var panel = Place(new GameplayRewardsPanel { ReactionEvent = "Reached", ClearDataEvent = "Cleared" });
        var shown = new List<bool>();
        panel.OnShowReward.Wire(shown.Add);
        Step();

        ges_Main.Call("Reached", "r25");
        // The repeated r25 adds no record. After the Cleared event the same id is announced again.
        ges_Main.Call("Reached", "r25");
        ges_Main.Call("Reached", "missing");
        ges_Main.Call("Cleared");
        ges_Main.Call("Reached", "r25");

        Assert.Equal(["UMGoldRewardEvent r25", "UMGoldRewardEvent Null", "UMGoldRewardEvent r25"], heard);
        Assert.Equal([false, true, true], shown);
    }

    [Fact]
    public void ANewGoldLinePushesTheOthersDown()
    {
        var panel = new GoldMessagePanel { praiseMessages = [new PraiseMessage { reason = "r25", text = "Nice" }] };
        var root = UiObjects.New("Gold");
        var lines = root.AddUi("Lines");
        var items = Enumerable.Range(0, 3).Select(i => lines.AddUi($"Line {i}").Add(new GoldMessageItem { messageText = new Label() })).ToList();
        foreach (var item in items)
            item.SceneObject.Add(item.messageText!);
        // The panel gets its lines before it joins the object, and the whole tree is complete
        // before the canvas takes it and the first step runs.
        panel.ratio = lines;
        root.Add(panel);
        Scene.AddCanvas("Canvas").AddChild(root);
        Step();

        foreach (var (item, text) in items.Zip(["one", "two", "three"]))
        {
            item.SceneObject.Active = true;
            item.Show(text);
        }

        panel.Show("r25");
        // The new line enters at the top, the texts move down one place, and "three" falls off the
        // end. The praise comes from the message whose reason equals the reward id.
        Assert.Equal(["+ 25 Gold (Nice)", "one", "two"], items.Select(item => item.Text));
        panel.Show("Null");
        Assert.Equal("+ 1 Gold ()", items[0].Text);

        // The lines are never hidden by the test itself; they have to switch off on their own
        // within these 302 steps.
        Step(5 * 60 + 2);
        Assert.All(items, item => Assert.False(item.SceneObject.Active));
    }
}
