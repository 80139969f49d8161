/*
 * Checks how timed challenges are drawn, kept, replaced and shown to the local player. Draw builds
 * a new screen, loads what is stored and then generates what is missing, so successive draws in a
 * test are linked only through the stored challenges, and Restart moves the clock between them.
 * Screen supplies the labels that ShowChallengesToPlayer fills, with three slots for the daily
 * block and one for the weekly.
 */
using Challenges;
using static Challenges.ChallengesStorageScript;

namespace Velk.Tests.Game.Progress;

public sealed class ChallengeTests : GameTest
{
    /// <summary>
    /// Shared by the tests, so one that needs a different table works on a clone. Lifetimes are in
    /// minutes: 1440 is a day and 10080 a week. Saved challenges refer to a block by its place in
    /// this list, 0 or 1, and not by the ids 7 and 8.
    /// </summary>
    private static readonly ChallengesStorageScript Table = new()
    {
        timeBlockList =
        [
            new TimeBlock { timeblockID = 7, displayTimeName = "Daily", lifetimeOfBlock = 1440, maxCountOfActiveChallenges = 3 },
            new TimeBlock { timeblockID = 8, displayTimeName = "Weekly", lifetimeOfBlock = 10080, maxCountOfActiveChallenges = 2 },
        ],
        itemsList =
        [
            .. Enumerable.Range(1, 5).Select(id => Definition(id, 7, current: "")),
            Definition(10, 8, current: "3"),
            Definition(11, 8, current: "10"),
        ],
    };

    [Fact]
    public void ExpiredChallengesAreDrawnAnewAndOthersStay()
    {
        var first = Draw();
        Assert.Equal(3, first.Count(saved => saved.IDOfTimeBlock == 0));
        // Five candidates compete for three places, and none may be drawn twice.
        Assert.Equal(3, first.Where(saved => saved.IDOfTimeBlock == 0).Select(saved => saved.IDOfChallenge).Distinct().Count());

        // Two minutes short of the daily lifetime, so the same challenges must come back in the
        // same order.
        Restart(TimeSpan.FromMinutes(1438));
        Assert.Equal(first.Select(Key), Draw().Select(Key));

        // 1438 + 3 = 1441 minutes, one past the daily lifetime but far from the weekly one, so
        // only the daily block is drawn anew.
        Restart(TimeSpan.FromMinutes(3));
        var third = Draw();
        Assert.Equal(3, third.Count(saved => saved.IDOfTimeBlock == 0));
        var firstDrawn = first.Min(saved => saved.DateTimeOfCreate);
        Assert.All(third.Where(saved => saved.IDOfTimeBlock == 0), saved => Assert.True(saved.DateTimeOfCreate > firstDrawn));
        // The weekly challenge still bears its first creation time, which proves it was kept and
        // not drawn again by chance.
        Assert.Contains(third, saved => saved.IDOfTimeBlock == 1 && saved.DateTimeOfCreate == firstDrawn);
    }

    [Fact]
    public void AChallengeWhoseDefinitionIsGoneMakesWayAndABlockDrawsNoMoreThanItsCandidates()
    {
        var drawn = Draw();
        Assert.Equal(2, drawn.Count(saved => saved.IDOfTimeBlock == 1));

        var removed = drawn[0].IDOfChallenge;
        var table = Clone(Table);
        table.itemsList.RemoveAll(item => item.itemID == removed);
        var again = Draw(table);
        Assert.DoesNotContain(again, saved => saved.IDOfChallenge == removed);
        // Four daily candidates are left at the least, so the block can be filled up to three
        // again.
        Assert.Equal(3, again.Count(saved => saved.IDOfTimeBlock == 0));
    }

    [Fact]
    public void TheLastWeeklyChallengeIsShownAndMarkedWhenItsTargetIsReached()
    {
        var screen = Screen(Table);
        screen.LoadPlayerChallenges();
        screen.GenerateChallengesForLocalPlayer();
        screen.ShowChallengesToPlayer();
        var weekly = screen.ChallengesShowedList[1].showingChallenge[0];
        // Two weekly challenges are saved but there is one slot, and the last of them is the one
        // shown. Which one that is depends on the draw, so the expected texts follow its id: 11
        // stands at 10 of 10 and is complete, 10 at 3 of 10.
        var shownId = screen.savedChallengesList.Last(saved => saved.IDOfTimeBlock == 1).IDOfChallenge;
        Assert.Equal(($"Challenge {shownId}", shownId == 11 ? "10/10" : "3/10"), (weekly.challengeDisplayName!.Text, weekly.progressOfChallenge!.Text));
        Assert.Equal(shownId == 11, weekly.isComplete!.Active);
        Assert.Equal("AWARD: 5 Coins", weekly.awardDisplayName!.Text);
        // Daily challenges have an empty current value, which must not count as reaching the
        // target.
        Assert.False(screen.ChallengesShowedList[0].showingChallenge[0].isComplete!.Active);
    }

    [Fact]
    public void ATableWithoutBlocksShowsNothingOfTheChallengesStoredBefore()
    {
        Draw();
        var screen = Screen(new ChallengesStorageScript { itemsList = Table.itemsList });
        screen.LoadPlayerChallenges();
        screen.GenerateChallengesForLocalPlayer();
        screen.ShowChallengesToPlayer();

        // The stored challenges are still loaded; without their block they are just not shown, and
        // the slots keep empty texts.
        Assert.NotEmpty(screen.savedChallengesList);
        Assert.All(screen.ChallengesShowedList.SelectMany(list => list.showingChallenge), slot => Assert.Equal("", slot.challengeDisplayName!.Text));
    }

    private static string Key(ChallengesLocalPlayerStorage.ChallengesLocalPlayerStorageClass saved) => $"{saved.IDOfTimeBlock}:{saved.IDOfChallenge}";

    private static List<ChallengesLocalPlayerStorage.ChallengesLocalPlayerStorageClass> Draw(ChallengesStorageScript? table = null)
    {
        var screen = Screen(table ?? Table);
        // Loading comes first, so that generating can keep what is still valid and fill only the
        // gaps.
        screen.LoadPlayerChallenges();
        screen.GenerateChallengesForLocalPlayer();
        return screen.savedChallengesList;
    }

    private static ChallengesLocalPlayerStorage Screen(ChallengesStorageScript table)
    {
        ChallengesLocalPlayerStorage.OneChallengeClass Slot() => new()
        {
            challengeDisplayName = new Label(),
            awardDisplayName = new Label(),
            progressOfChallenge = new Label(),
            isComplete = new SceneObject("Done"),
        };

        var screen = new ChallengesLocalPlayerStorage
        {
            storageScript = table,
            ChallengesShowedList = [new() { showingChallenge = [Slot(), Slot(), Slot()] }, new() { showingChallenge = [Slot()] }],
        };
        // The marks start hidden, so one that is active later was switched on by the screen.
        foreach (var slot in screen.ChallengesShowedList.SelectMany(list => list.showingChallenge))
            slot.isComplete!.Active = false;
        return screen;
    }

    /// <summary>
    /// The round trip through JSON gives a deep copy, so removing items from it leaves the shared
    /// table whole.
    /// </summary>
    private static ChallengesStorageScript Clone(ChallengesStorageScript table) => Json.Read<ChallengesStorageScript>(Json.Write(table))!;

    /// <summary>
    /// The values are texts, numbers included. The award line joins two of these fields, amount and
    /// name, into "5 Coins".
    /// </summary>
    private static Item Definition(int id, int block, string current) => new()
    {
        itemID = id,
        includedTimeBlocks = [block],
        fieldsList =
        [
            new Field { displayName = "Name", value = $"Challenge {id}" },
            new Field { displayName = "Reward name", value = "Coins" },
            new Field { displayName = "Reward amount", value = "5" },
            new Field { displayName = "Target value", value = "10" },
            new Field { displayName = "Current value", value = current },
        ],
    };
}
