/*
 * Checks that pressing Escape hides the rating prompt while the stored "Vote" preference still
 * reads 0, so closing is not recorded as a vote.
 */
using UI.VotePopUp;
using Utility.UIElements;

namespace Velk.Tests.Game;

public sealed class RatePromptTests : GameTest
{
    [Fact]
    public void TheBackKeyClosesThePromptWithoutAVote()
    {
        var prompt = Place(new vt_Mono());
        Step();
        InputFeed.Press(Key.Escape);
        Step();
        InputFeed.Release(Key.Escape);

        Assert.Equal(ShowHideWindow.States.Hide, prompt.State);
        Assert.Equal(0, Preferences.GetInt("Vote"));
    }
}
