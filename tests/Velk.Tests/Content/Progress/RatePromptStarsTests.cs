/*
 * Drives the rating prompt with a simulated pointer and reads the result from the stars' colours
 * and the stored vote.
 */
using UI.VotePopUp;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.Progress;

public sealed class RatePromptStarsTests : UiTest
{
    [Fact]
    public void TheStarsLightUpToTheOneUnderThePointerAndAClickKeepsThatMany()
    {
        var prompt = Assets.Require<SceneObject>(vt_Main.PopUpPath).Instantiate(Screen);
        var stars = Enumerable.Range(1, vt_Mono.TopStars).Select(count => prompt.FindBelow($"{count} stars")!).ToList();
        StepUntil(() => prompt.Get<vt_Mono>()!.State == Utility.UIElements.ShowHideWindow.States.Stop);
        Assert.Equal(0, LitStars());

        // Indexes start at zero and star names at one, so stars[3] is "4 stars" and lights four.
        InputFeed.PointAt(stars[3].Ui.ScreenRect.Center);
        Step(2);
        Assert.Equal(4, LitStars());

        InputFeed.PointAt(stars[1].Ui.ScreenRect.Center);
        Step(2);
        Assert.Equal(2, LitStars());

        Click(stars[2].Get<Button>()!);
        // Pointing at the fifth star after the click would light five if the vote of three were
        // not kept.
        InputFeed.PointAt(stars[4].Ui.ScreenRect.Center);
        Step();
        Assert.Equal(3, LitStars());
        Assert.Equal(3, Preferences.GetInt("Vote"));

        int LitStars()
        {
            var lit = stars.Select(star => star.Children[0].Get<Image>()!.Color == Theme.Action).ToList();
            // Past the first unlit star none may be lit, so the count below also tells which stars
            // are lit.
            Assert.DoesNotContain(true, lit.SkipWhile(static isLit => isLit));
            return lit.Count(static isLit => isLit);
        }
    }
}
