/*
 * Checks what players see of ranks and finished runs. One test feeds experience as text to a rank
 * display and listens for the rank it reports. The others build a rewards calculator with its
 * labels and reward list, load the first map, set the run time and ask for the rewards. The time
 * labels, reward cells and stored experience are then compared.
 */
using Gameplay;
using MapsSystem;
using RankAndExperience;
using UI.Messages;
using Velk.Game;

namespace Velk.Tests.Game.Ui;

public sealed class RankDisplayTests : EconomyTest
{
    /// <summary>
    /// A sound value of 13 gives rank 5. Negative, NaN and non-numeric texts are treated as no
    /// experience and give rank 0.
    /// </summary>
    [Theory]
    [InlineData("13", "5")]
    [InlineData("-4", "0")]
    [InlineData("NaN", "0")]
    [InlineData("many", "0")]
    public void AnotherPlayersExperienceIsShownOnlyWhenItIsSound(string sent, string shownRank)
    {
        var shown = "";
        var display = Place(new RankSystemMono());
        display.onRankUpdate.action.Wire(rank => shown = rank);
        display.GenerateFromString(sent);
        Step();
        Assert.Equal(shownRank, shown);
    }

    [Fact]
    public void AFinishIsPaidAndShownUntilTheCalculatorIsDisabled()
    {
        var calculator = PlaceCalculator();
        MapsManager.TryLoadMap(MapsList.Maps[0].id);
        Finish(12.5f);
        // The slower run replaces the current time but leaves the best at 12.50.
        Finish(20f);
        // From here a finish changes nothing: the 1 second run would otherwise become both the
        // current and the best time.
        calculator.Enabled = false;
        Finish(1f);

        var cells = calculator.rewardsDisplay.sectionLists[RewardContainer.Section].blocks;
        Assert.Equal(("20.00 s", "12.50 s"), (calculator.currentProgressTime.Text, calculator.bestProgressTime.Text));
        Assert.Equal(("exp", "2"), (cells[^1].SectionItemInfo?.id, cells[^1].SectionItemInfo?.displayName));
        Assert.Equal(2, RankSystemMain.CurrentExperience);

        void Finish(float seconds)
        {
            GameplayManager.GameProgressTime = seconds;
            calculator.CalculateRewards();
        }
    }

    [Fact]
    public void ABestSetByARunReadsAsThatRun()
    {
        // Rounded as it stands, this run would read 61.77 s beside the 61.76 s that its milliseconds keep.
        const float seconds = 61.7651f;
        const string shown = "61.76 s";
        var calculator = PlaceCalculator();
        MapsManager.TryLoadMap(MapsList.Maps[0].id);
        GameplayManager.GameProgressTime = seconds;
        calculator.CalculateRewards();
        // This is the first run in the test, so it also sets the best, and both labels must give
        // the same text.
        Assert.Equal((shown, shown), (calculator.currentProgressTime.Text, calculator.bestProgressTime.Text));
    }

    private static RewardsCalculator PlaceCalculator()
    {
        // The screen enters the scene first, and the labels and list are made before the
        // calculator that refers to them.
        var screen = Scene.Add(UiObjects.New("Finish"));
        return screen.Add(new RewardsCalculator
        {
            currentProgressTime = screen.AddUi("Time").Add<Label>(),
            bestProgressTime = screen.AddUi("Best").Add<Label>(),
            worldRecordProgressTime = screen.AddUi("Record").Add<Label>(),
            rewardsDisplay = screen.Add(new RewardsDisplay
            {
                content = screen.AddUi("Rewards").Transform,
                startContentItemsCount = 0,
                blockTemplate = new SceneObject("Cell").Add<MapRewardBlock>().SceneObject,
                sectionsFilters = [screen.Add(new SectionFilterBlock { sectionID = RewardContainer.Section })],
            }),
        });
    }
}
