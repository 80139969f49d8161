/*
 * Checks the leaderboard list and the pop-up that pages through it, against scripted backend
 * replies. The constructor registers two boards and builds a list with a single row, a separate
 * row for the player's own score, and the pop-up on the same canvas. Each test sets its replies
 * first, then starts a load and calls Settle so that the answers arrive before anything is
 * compared. Rows are compared as text made of rank, name and score.
 */
using Newtonsoft.Json.Linq;
using SocialSystem;
using Velk.Content.Widgets;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Social;

public sealed class LeaderboardDisplayTests : BackendTest
{
    private readonly LeaderboardInfo map = new() { id = "map", key = "map_key", timeFormate = true, displayName = "Map" };
    private readonly LeaderboardInfo other = new() { id = "other", key = "other_key", timeFormate = true };
    private readonly LBDisplayBase list;
    private readonly LBDisplay popUp;

    public LeaderboardDisplayTests()
    {
        UseAsset(SocialDataBase.AssetPath, new SocialDataBase { items = [map, other] });
        var root = Scene.AddCanvas("Leaderboard");
        var rows = root.AddUi("Rows");
        // One row is enough as a start, since the list copies it when a page has more entries.
        AddRow(rows);
        list = root.Add(new LBDisplayBase { content = rows.Transform, localScoreBlock = AddRow(root) });
        popUp = root.Add(new LBDisplay());
        Step();
    }

    /// <summary>
    /// Inactive rows are left out, because rows that a shorter page does not need may remain under
    /// the content.
    /// </summary>
    private List<string> Shown => [.. list.content!.SceneObject.Children.Where(row => row.Active).Select(Describe)];

    [Fact]
    public void APageFillsTheRowsCopiesMoreAndTellsAPlayerWithoutAnEntry()
    {
        Reply(RequestTypes.GetLeaderboard, Page(("Ada", 1, 12345), ("Bob", 2, 13000), ("Cy", 3, 20000)));
        Reply(RequestTypes.GetLeaderboardUser, Json.Write(new { status = false }));

        list.Initialize(map.id);
        Assert.True(list.Loading);
        Settle();

        // Times are stored in thousandths of a second and shown with two decimals, so 12345
        // becomes 12.35.
        Assert.Equal(["1 Ada 12.35", "2 Bob 13.00", "3 Cy 20.00"], Shown);
        Assert.Equal("0 No personal record! ", Describe(list.localScoreBlock!.SceneObject));
        Assert.False(list.Loading);
    }

    [Fact]
    public void AReplyForABoardThatIsNoLongerShownIsDroppedAndThePlayersRowTakesTheCurrentName()
    {
        Reply(RequestTypes.GetLeaderboard, Page(("Ada", 1, 12000)));
        Reply(RequestTypes.GetLeaderboardUser, Json.Write(new { status = true, name = "Ada", position = 1, value = 12000 }));

        list.Initialize(map, 1);
        // The second board is chosen before the first has been answered, so the reply for map
        // arrives when it is no longer wanted.
        list.Initialize(other, 1);
        Settle();

        // The player's own row takes the name that the player goes by now.
        Assert.Single(Seen(RequestTypes.GetLeaderboardUser));
        Assert.Equal([$"1 {SocialApiMain.GetLocalUserName()} 12.00"], Shown);
    }

    [Fact]
    public void PagingBackFromTheFirstPageLoadsNothingAndAPageWaitsForTheSceneToAllowTheNext()
    {
        Reply(RequestTypes.GetLeaderboard, Page(("Ada", 1, 12000)));
        popUp.UpdateFunctionality([map]);
        list.Refresh();
        Settle();
        // Counted after the first page has settled, so any later request would show up as a
        // difference.
        var asked = Requests.Count;

        popUp.ChangePage(-1);
        Settle();
        Assert.Equal((1, asked), (list.Page, Requests.Count));

        popUp.ChangePage(1);
        // The second call comes before the scene has allowed another page, so the list stops at
        // page 2 and not 3.
        popUp.ChangePage(1);
        Settle();
        Assert.Equal(2, list.Page);
    }

    [Fact]
    public void PagingOnStopsAtTheLastPageWithEntries()
    {
        string[] pages = [Page(("Ada", 1, 12000), ("Bob", 2, 13000)), Page(("Cy", 3, 14000)), Page()];
        // Pages are numbered from 1 and the array from 0. Requests past the end get the last,
        // empty page.
        ReplyBy(RequestTypes.GetLeaderboard, request => pages[Math.Min(PageAsked(request), pages.Length) - 1]);
        var told = new List<bool>();
        list.ifNextPage.Wire(told, static (seen, hasOne) => seen.Add(hasOne));
        popUp.UpdateFunctionality([map]);

        list.Refresh();
        Settle();
        Assert.Equal([false, true], told);

        popUp.ChangePage(1);
        Settle();
        Assert.Equal(["3 Cy 14.00"], Shown);
        // A reply carries no total, and page 2 has an entry. It is the empty page 3 that shows
        // there is nothing further.
        Assert.False(list.HasNextPage);

        // Allowing the change first makes sure that the missing next page stops the list, and not
        // the wait for the scene.
        popUp.ChangePageAllowed(true);
        popUp.ChangePage(1);
        Settle();
        Assert.Equal(2, list.Page);
        Assert.Equal(["3 Cy 14.00"], Shown);
    }

    /// <summary>
    /// The request carries its arguments as JSON text in the data field.
    /// </summary>
    private static int PageAsked(SeenRequest request) => (int)JObject.Parse(request["data"]!)["page"]!;

    private static string Page(params (string Name, int Position, long Value)[] users) => Json.Write(new
    {
        status = true,
        users = users.Select(user => new { status = true, name = user.Name, position = user.Position, value = user.Value }),
    });

    private static string Describe(SceneObject row)
    {
        var block = row.Require<LBUiBlock>();
        return $"{block.CurrentRank} {block.nameField!.Text} {block.scoreField!.Text}";
    }

    private static LBUiBlock AddRow(SceneObject parent)
    {
        var row = parent.AddUi("Row");
        return row.Add(new LBUiBlock
        {
            nameField = row.AddUi("Name").Add<Label>(),
            scoreField = row.AddUi("Score").Add<Label>(),
            body = row,
        });
    }
}
