/*
 * Tests the progress of maps: which are open, what finishing one pays, buying a closed one,
 * drawing the next and launching. It also checks the cards and pop-ups that show this. The
 * constructor fills a small catalogue of four maps in two sections, and tests change progress
 * through CalculateMapFinish or TryUnlockMap, then read it back through States,
 * GetMapProgressState or the widgets. Coins start at zero, so rewards can be checked as plain
 * sums.
 */
using Customization;
using MapsSystem;
using MultiplierSystem;
using RankAndExperience;
using SocialSystem;
using UI.Messages;
using Velk.Content.Widgets;
using Velk.Game;
using static MapsSystem.MapProgresState;

namespace Velk.Tests.Game.Maps;

public sealed class MapsManagerTests : EconomyTest
{
    /// <summary>
    /// The order matters: the index becomes sortID, so within section "one" finishing a opens b.
    /// </summary>
    private static readonly (string Id, string Section)[] Catalogue = [("a", "one"), ("b", "one"), ("c", "one"), ("z", "two")];

    public MapsManagerTests()
    {
        var list = UseAsset(MapsList.Path, new MapsList());
        var boards = UseAsset(SocialDataBase.AssetPath, new SocialDataBase());
        // One id ties together the shop item, the leaderboard and the map, so the three entries
        // for a map must use the same text.
        foreach (var (order, (id, section)) in Catalogue.Index())
        {
            TotalItemsStorage.AllItemsList.Add(
                new SectionItem { id = id, typeInfo = SectionItemType.map, belongedSection = [section] });
            boards.items.Add(new LeaderboardInfo { id = id, key = id, timeFormate = true });
            // The two rewards exclude each other: the first finish pays 50 and a later one pays 1,
            // not 51 and 1.
            list.maps.Add(new()
            {
                id = id,
                itemId = id,
                sortID = order,
                action = "add;1",
                OpenCost = 100,
                FinishReward =
                    [new() { itemId = "soft", ammount = 50, firstFinish = true }, new() { itemId = "soft", ammount = 1 }],
            });
        }

        Coins = 0;
    }

    /// <summary>
    /// Evaluated anew at each read, so the same expression shows the states before and after a
    /// finish.
    /// </summary>
    private static IEnumerable<MapProgresState> States => Catalogue.Select(map => MapsManager.GetMapProgressState(map.Id));

    [Fact]
    public void FinishingAMapOpensTheNextOfItsSection()
    {
        // The first map of each section starts opened, which is why both a and z are.
        Assert.Equal([opened, closed, closed, opened], States);
        Assert.Equal(
            ["soft", "b", "rank"], MapsManager.CalculateMapRewards("a", 0f, true, false).Select(reward => reward.itemId));
        // Calculating the rewards is a preview: the experience is still zero until
        // CalculateMapFinish is called.
        Assert.Equal(0f, RankSystemMain.CurrentExperience);

        var finish = MapsManager.CalculateMapFinish("a", 20f);

        Assert.Equal(["soft", "b", "rank"], finish.rewards.Select(reward => reward.itemId));
        Assert.Equal([completed, opened, closed, opened], States);
        // On the second finish b is already open, so it is no longer among the rewards.
        Assert.Equal(["soft", "rank"], MapsManager.CalculateMapFinish("a", 10f).rewards.Select(reward => reward.itemId));
        // One finished map out of three gives a third, and an unknown section gives 0 instead of
        // failing.
        Assert.Equal((1f / 3f, 0f), (MapsManager.GetSectionProgress("one"), MapsManager.GetSectionProgress("none")));
    }

    [Fact]
    public void OnlyAFasterRunChangesTheBestTimeButEveryRunPays()
    {
        // ToList runs the three finishes at once and in order, before the coins and the best time
        // are read.
        var runs = ((float[])[12.3456f, 30f, 10f]).Select(time => MapsManager.CalculateMapFinish("a", time)).ToList();

        Assert.Equal(
            [(true, "12.35 s"), (false, "12.35 s"), (false, "10.00 s")], runs.Select(run => (run.firstFinish, run.bestTime)));
        // 50 for the first run and 1 for each of the next two make 52 coins, and one experience
        // point per run makes 3. The 30-second run leaves the best time alone.
        Assert.Equal((10f, 52, 3f), (MapsManager.GetMapBestTime("a"), Coins, RankSystemMain.CurrentExperience));
    }

    /// <summary>
    /// The price is 100: from 150 coins 50 are left, while 99 is one short, so nothing is taken and
    /// the pop-up names the missing 1.
    /// </summary>
    [Theory]
    [InlineData(150, true, 50)]
    [InlineData(99, false, 99)]
    public void AClosedMapCanBeBought(int coins, bool isBought, int coinsLeft)
    {
        // Null means that neither callback has run yet, which keeps "no answer" apart from a
        // refusal.
        bool? outcome = null;
        Coins = coins;

        MapsManager.TryUnlockMap(MapsList.Storage.GetMap("c")!, _ => outcome = true, _ => outcome = false);
        StepUntil(() => outcome is not null || MessageManager.PopUpIsOpened);
        Assert.Equal(!isBought, MessageManager.LastPopUp?.messageField?.Text == "1 Z-IVURI MORE");
        MessageManager.LastPopUp?.Close();

        Assert.Equal((isBought, coinsLeft, isBought ? opened : closed), (outcome, Coins, MapsManager.GetMapProgressState("c")));
    }

    [Fact]
    public void TheNextMapIsAnyActiveOneOrOneOfTheSameSection()
    {
        TotalItemsStorage.AllItemsList.Find(item => item.id == "b")!.active = false;
        // Sixty draws, reduced to the distinct ids in order, show the whole set of possible maps
        // as one text. The current map may be drawn again, but the inactive b may not.
        string Drawn(bool sameSection) =>
            string.Concat(Enumerable.Range(0, 60).Select(_ => MapsManager.GenerateNextMap("a", sameSection)).Distinct().Order());

        Assert.Equal(("acz", "ac"), (Drawn(false), Drawn(true)));
    }

    /// <summary>
    /// Map c is closed and last in its section, so its pop-up offers the unlock and lists no
    /// further map. Map a is open and lists b, which finishing it would open.
    /// </summary>
    [Theory]
    [InlineData("c", MapBlock.Type.singleplayer, "UNLOCK NOW 100", true, "soft exp")]
    [InlineData("a", MapBlock.Type.multiplayer, "PLAY 1", false, "soft b exp")]
    public void TheMapPopUpOffersToPlayOrToUnlock(string id, MapBlock.Type type, string button, bool showsLock, string rewards)
    {
        var block = ShowBlock(id, type);

        block.SelectThis();

        var popUp = Assert.IsType<MapInfoPopUP>(MessageManager.LastPopUp);
        Assert.Equal([button], Buttons(popUp));
        Assert.Equal(showsLock, popUp.lockedRenderers[0].Active);
        Assert.Equal(rewards, string.Join(' ', popUp.rewardsDisplay!.GetSectionItems("all").Cast<RewardContainer>().Select(r => r.id)));
    }

    [Fact]
    public void ACardShownAgainForAClosedMapDropsTheCompletionMark()
    {
        // The finish comes first so that the card really shows the mark before it is reused for
        // another map.
        MapsManager.CalculateMapFinish("a", 20f);
        var block = ShowBlock("a", MapBlock.Type.singleplayer);
        Assert.True(block.completedIcon!.SceneObject.Active);

        block.GenerateUI(MapsList.Storage.GetMap("c"));

        Assert.Equal((false, true), (block.completedIcon.SceneObject.Active, block.blockIcon!.SceneObject.Active));
    }

    [Fact]
    public void AnUnlockReopensThePopUpWithPlay()
    {
        Coins = 150;
        var block = ShowBlock("c", MapBlock.Type.singleplayer);
        block.SelectThis();

        block.TryUnlock();
        // The last pop-up is looked up afresh at each Step, because the unlock replaces the one
        // opened by SelectThis.
        StepUntil(() => Buttons(MessageManager.LastPopUp!).SequenceEqual(["PLAY 1"]));

        Assert.Equal((50, MapProgresState.opened), (Coins, block.progresState));
    }

    /// <summary>
    /// Joining a race keeps the room and starts no load here. The other mode drops the room, and it
    /// loads for "a" but not for "Launch", which is not in the catalogue.
    /// </summary>
    [Theory]
    [InlineData(MapBlock.Type.raceMapJoin, "a", true, false)]
    [InlineData(MapBlock.Type.singleplayer, "Launch", false, false)]
    [InlineData(MapBlock.Type.singleplayer, "a", false, true)]
    public void ALaunchKeepsOnlyARacesRoomAndLoadsOnlyMaps(MapBlock.Type mode, string mapId, bool keepsRoom, bool loads)
    {
        RaceRoomsManager.targetRoomInfo = new RaceRoomInfo { mapId = mapId };

        MapsManager.LaunchGame(mapId, mode);

        Assert.Equal((keepsRoom, loads), (RaceRoomsManager.targetRoomInfo is not null, Scenes.IsLoading));
    }

    private static MapBlock ShowBlock(string id, MapBlock.Type type)
    {
        var card = Scene.AddCanvas("List").AddUi("Block");
        // Both icons start hidden, so an active one has been switched on by GenerateUI.
        var block = card.Add(new MapBlock
        {
            type = type,
            blockIcon = card.AddPicture("Lock").Hidden(),
            completedIcon = card.AddPicture("Completed").Hidden(),
        });
        block.GenerateUI(MapsList.Storage.GetMap(id));
        return block;
    }

    private static List<string> Buttons(InfoPopUP popUp) =>
        [.. popUp.buttonsParent!.GetAllBelow<InfoMesButtonUI>().Select(view => view.valueField.PlainText)];
}
