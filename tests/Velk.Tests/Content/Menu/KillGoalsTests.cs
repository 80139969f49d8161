/*
 * Sets the progress of one goal, opens the deathmatch section of the menu and reads each visible
 * goal row as its joined label texts and its bar's fill.
 */
using RewardsSystem;
using Velk.Content.Menu;
using Velk.Game;

namespace Velk.Tests.Content.Menu;

/// <summary>The kill goals on the screen of the choice of team.</summary>
public sealed class KillGoalsTests : GameTest
{
    [Fact]
    public void EachGoalShowsHowFarTheKillsHaveComeAndTheGoldThatItPays()
    {
        RewardsDataBase.Find("kills_5")!.Progress.Set(2f);
        Scenes.Load("Menu");
        Step();
        UIMain.GoToSection(DeathmatchSection.Section);
        Step(3);

        // A row reads as name, progress and gold; two kills of five fill the bar to 2/5 = 0.4.
        var rows = Scenes.FindObject("Goals")!.Children.Where(row => row.ActiveInScene).Select(row =>
            (string.Join(" ", row.GetAllBelow<Label>().Select(label => label.Text)), row.FindBelow("Bar")!.Get<Image>()!.Fill)).ToList();
        Assert.Equal([("Three kills 0/3 5", 0f), ("Five kills 2/5 10", 0.4f), ("Ten kills 0/10 25", 0f)], rows);
    }
}
