/*
 * Checks what the match shows and pays: kill feed, kill pop-up, reward counter and scoreboard. The
 * constructor joins an offline room as team 1 and lets the manager create the match, whose record
 * the reward and scoreboard tests then edit. The feed and pop-up tests build their widgets under
 * the shared canvas and raise global events at them.
 */
using GlobalEventSystem;
using KillMessages;
using Marketplace;
using MultiplierSystem;
using RewardsSystem;
using UniversalMatch;
using UniversalMatch.Optional;
using UniversalMatch.UI;
using Velk.Content.Widgets;

namespace Velk.Tests.Game.Combat.Match;

public sealed class MatchHudTests : GameTest
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private readonly SceneObject canvas;
    private readonly UMManager manager;

    /// <summary>
    /// The room and team are set before the manager joins, because the match it then creates takes
    /// in the local player; the Step lets the placed manager start first.
    /// </summary>
    public MatchHudTests()
    {
        OfflineRoom.Enter();
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, 1);
        canvas = Scene.AddCanvas("Hud");
        manager = Place(new UMManager());
        Step();
        manager.MSOnJoinedRoom();
    }

    private static int Me => MultiplierMainManager.LocalUser.id;

    private static string MyName => MultiplierMainManager.LocalUser.name;

    [Fact]
    public void TheFeedShowsAKillALineAFrameAndWaitsForAFreeLine()
    {
        Feed(lines: 1, out var items);
        Step();

        // Two kills arrive for one line: the first is shown and the second stays queued. Killer
        // team 1 picks Blue from teamColors.
        ges_Main.Call("Kill", MyName, "[BOT] Rex", 1, 0, false, -30f, 7);
        ges_Main.Call("Kill", "[BOT] Rex", MyName, 0, 5, true, -30f, 7);
        Step();

        var line = items[0];
        Assert.Equal((MyName, Color.Black, Blue), (line.KillerText!.Text, line.OwnerBackground!.Color, line.KillerText.Color));
        Assert.False(line.HeadIcon!.SceneObject.Active);
        Assert.Single(km_Main.Queue);

        // 540 frames let the first line run out and the second kill take its place. Its victim
        // team, 5, has no entry among the two colors, so the name is white.
        Step(60 * 9);
        Assert.Empty(km_Main.Queue);
        Assert.Equal(("[BOT] Rex", 0.4f, Color.White), (line.KillerText.Text, line.OwnerBackground.Color.A, line.VictimText!.Color));
        Assert.True(line.HeadIcon.SceneObject.Active);
    }

    /// <summary>
    /// An assist id of 5 and a killer id of 1 are replaced by the local id, while an assist id of 1
    /// is a bot. The third row is a bot with the local player's number, which must show nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, 5, true, "Assist")]
    [InlineData(new int[0], 1, false, "Kill")]
    [InlineData(new int[0], 1, true, "")]
    [InlineData(new[] { 1 }, 1, false, "Kill")]
    public void ThePopUpTellsTheLocalPlayerOfItsKillOrItsAssist(int[] otherAssists, int killer, bool killerIsBot, string shown)
    {
        var reaction = Reaction();
        Step();
        var assists = otherAssists.Select(id => new UMDataAnalyzer.DamageSource { id = id == 5 ? Me : id, isBot = id == 1 }).ToArray();

        ges_Main.Call("Reaction", assists, killer == 1 ? Me : killer, killerIsBot);
        Step(5);

        Assert.Equal(shown, reaction.infoText!.Text);
    }

    [Fact]
    public void TheMatchPaysForKillsAssistsAndReadyRewardsOnEveryShowing()
    {
        UseAsset(RewardsDataBase.Path, new RewardsDataBase
        {
            _items = [new Reward { id = "ten", itemId = "soft", action = "add;10", progressInfo = { required = 1 } }],
        });
        // Progress 1 reaches the required 1, which makes the reward ready to pay its 10.
        RewardsDataBase.Find("ten")!.Progress.Set(1);
        var me = manager.MatchController!.MatchData!.participants[0];
        me.characteristics[UMParticipant.Kills] = 3;
        me.characteristics[UMParticipant.Assists] = 2;
        var counter = Place(new UMRewardsCounter());
        var panel = Place(new UMRewardsCounterUI());
        counter.OnRewardsCalculated.Wire(panel, static (p, reward) => p.Refresh(reward));
        var before = CurrencyMain.GetCurrency(CostType.soft);

        // The ready reward gives 10 of the 29; the 3 kills and 2 assists make up the other 19.
        Assert.Equal(29, counter.GetMatchReward(Me));
        // An id that is not in the match earns nothing.
        Assert.Equal(0, counter.GetMatchReward(Me + 1));
        counter.Activate();

        // 58 is twice 29: the same match reward is paid a second time.
        Assert.Equal(before + 58, CurrencyMain.GetCurrency(CostType.soft));
    }

    [Fact]
    public void TheScoreboardFillsEachTeamsRowsUpToItsSizeTheMostKillsFirst()
    {
        var content = canvas.AddUi("Swat");
        var rows = Enumerable.Range(0, 5).Select(i => content.AddUi($"Row {i}").Add(new UMParticipantUI())).ToList();
        var filled = new List<bool>();
        rows[4].OnStatusChange.Wire(filled.Add);
        var board = Place(new UMParticipantsListUI
        {
            teamInfoVariations = [[new UMParticipantsListUI.TeamInfo { id = "zombie", content = canvas.AddUi("Zombies") },
                new UMParticipantsListUI.TeamInfo { id = "swat", content = content }]],
        });
        // Six bots and the local player make seven on team 1, more than the five rows can show.
        for (var bot = 0; bot < 6; bot++)
            ges_Main.Call("BotSpawned", 40 + bot, 1, $"B{bot}");
        // Index 0 is the local player and 1 the first bot, so the second bot gets the kills and
        // has to rise to the top row.
        manager.MatchController!.MatchData!.participants[2].characteristics[UMParticipant.Kills] = 4;

        board.UpdateList();

        Assert.Equal(5, board.ParticipantsDisplays[1].Count);
        Assert.Equal(0, board.ParticipantsDisplays[1].Find(row => row.killsCount == 4)!.SceneObject.SiblingIndex);
        Assert.Equal([true], filled.TakeLast(1));
    }

    /// <summary>
    /// The lines are children of the object that holds the controller, and each points back to it.
    /// Their number sets how many kills can show at once.
    /// </summary>
    private void Feed(int lines, out List<km_Item> items)
    {
        var holder = canvas.AddUi("Feed");
        var feed = holder.Add(new km_Controller { ReactionEvent = "Kill", teamColors = [Red, Blue] });
        items = [];
        for (var i = 0; i < lines; i++)
        {
            var line = holder.AddUi($"Line {i}");
            items.Add(line.Add(new km_Item
            {
                controller = feed, OwnerBackground = line.Add(new Image()), body = line.Add(new UiGroup()),
                KillerText = line.AddUi("Killer").Add(new Label()), VictimText = line.AddUi("Victim").Add(new Label()),
                HeadIcon = line.AddUi("Head").Add(new Image()),
            }));
        }
    }

    private kr_Main Reaction()
    {
        var holder = canvas.AddUi("Reaction");
        // The view goes on the object before kr_Main, so it is already there when that component
        // is added.
        RoomsWiringView(holder);
        return holder.Add(new kr_Main
        {
            reactionKey = "Reaction", skullImage = holder.AddUi("Skull").Add(new Image()),
            infoText = holder.AddUi("Text").Add(new Label()), group = holder.Add(new UiGroup()),
        });
    }

    private static void RoomsWiringView(SceneObject holder) => holder.Add(new Velk.Rooms.NetworkView { sceneKey = "Reaction" });
}
