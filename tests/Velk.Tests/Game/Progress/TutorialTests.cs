/*
 * Checks which tutorial step is current and which blocks are visible for it. The constructor marks
 * the user as new, without which no step is required, and each test installs its own steps with
 * UseSteps. Finished steps are kept as keys joined by slashes in the SkippedTutorialSteps
 * preference. Blocks react to the current step and micro step, and their visibility is read from a
 * child object.
 */
using Helpers;
using TutorialSystem;

namespace Velk.Tests.Game.Progress;

public sealed class TutorialTests : GameTest
{
    public TutorialTests() => StatesBasedActionController.IsNewUser = true;

    [Theory]
    [InlineData(2, 1, "second")]
    [InlineData(1, 1, "first")]
    public void TheAvailableStepWithTheLowestPriorityIsCurrentAndTheEarlierOneOnATie(int first, int second, string expected)
    {
        // The unranked step has the lowest priority, 0, but its value of 99 keeps it unavailable,
        // so only the other two compete.
        UseSteps(Step("first", first), Step("second", second), Step("unranked", 0, rank: 99));
        Assert.Equal(expected, TutorialManager.RequiredStep?.key);
    }

    [Fact]
    public void AFinishedKeyHidesTheStepsThatContainItAndEmptyEntriesHideNothing()
    {
        // Splitting this text gives "shop" and several empty entries. "shop" is contained in
        // shop_weapons and hides it; an empty entry is contained in every key and would hide maps
        // too if it counted.
        Preferences.SetString("SkippedTutorialSteps", "/shop//");
        UseSteps(Step("shop_weapons", 0), Step("maps", 1));
        Assert.Equal("maps", TutorialManager.RequiredStep?.key);

        StatesBasedActionController.IsNewUser = false;
        Assert.Null(TutorialManager.RequiredStep);
    }

    [Fact]
    public void TheGroupsOfTheStepAndOfItsMicroStepShowUntilTheStepFinishes()
    {
        UseSteps(Step("shop", 0, microSteps: 3), Step("maps", 1));
        var (shop, first, second) = (Block("shop"), Block("shop_1"), Block("shop_2"));
        Step();
        Assert.Equal((true, false, false), (Shown(shop), Shown(first), Shown(second)));

        // Three micro steps are numbered 0 to 2, so 3 is out of range and must not finish the
        // step: shop still shows afterwards.
        first.SetMicroStep(3);
        first.SetMicroStep(1);
        Assert.Equal((true, true, false), (Shown(shop), Shown(first), Shown(second)));

        // From micro step 1 the first call reaches 2 and the second passes the end, which finishes
        // shop, stores its key and makes maps current.
        TutorialManager.IncreaseMicroStep();
        TutorialManager.IncreaseMicroStep();
        Assert.Equal(("maps", "shop", false), (TutorialManager.RequiredStep?.key, Preferences.GetString("SkippedTutorialSteps"), Shown(shop)));
    }

    [Fact]
    public void AResponseMakesItsStepDue()
    {
        UseSteps(new TutorialStep { key = "keys", activationTrigger = StepActivationTrigger.OnResponse, microStepsCount = 1 });
        var lesson = Block("keys_0");
        Step();
        Assert.False(Shown(lesson));

        // The responseKey equals the key of the waiting step, so starting this block is the
        // response that makes the step due.
        Place(new TutorialBlock { keys = ["keys_0"], responseKey = "keys" });
        Step();
        Assert.True(Shown(lesson));
    }

    private static TutorialStep Step(string key, int priority, int microSteps = 1, int rank = 0) =>
        new() { key = key, value = $"{rank}", priority = priority, microStepsCount = microSteps };

    private static void UseSteps(params TutorialStep[] steps) =>
        UseAsset(TutorialSettings.Path, new TutorialSettings { tutorialSteps = [.. steps] });

    private static TutorialBlock Block(string key)
    {
        // Visibility is wired to a child, so the block's own object stays active and can still
        // react while hidden.
        var block = Place(new TutorialBlock { keys = [key] });
        block.SceneObject.AddChild("Shown");
        block.vizualization.WireActive(block.SceneObject.Children[0]);
        return block;
    }

    private static bool Shown(TutorialBlock block) => block.SceneObject.Children[0].Active;
}
