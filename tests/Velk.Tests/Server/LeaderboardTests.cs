/*
 * Checks how the server ranks scores, splits them into pages and reports a player's own place.
 * Lower values win unless the operator lists the board in server.json. Players are made through
 * Player, which saves a name first, and Rows turns a page into short "position name value" lines
 * to compare.
 */
using Newtonsoft.Json.Linq;

namespace Velk.Tests.Server;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void KeepsEachBestWithTiesGoingToTheEarlier()
    {
        var (ann, bob, cy) = (Player("Ann"), Player("Bob"), Player("error code"));
        ann.Score("map", 900);
        bob.Score("map", 500);
        cy.Score("map", 700);
        // Ann now equals Bob's 500 but got there later, so she ranks second. Bob's repeat of 500
        // must not cost him his earlier place, and Cy's 800 is worse than 700 and is ignored.
        ann.Score("map", 500);
        bob.Score("map", 500);
        cy.Score("map", 800);

        string[] expected = ["1 Bob 500", "2 Ann 500", "3 error code 700"];
        Assert.Equal(expected, Rows(ann.Page("map", 1)));
        server.Kill();
        Assert.Equal(expected, Rows(ann.Page("map", 1)));

        var reply = ann.AskBoard("get", new { board = "map", page = 1 });
        Assert.Equal(2, (int?)reply.Json["localUserPos"]);
        // A player's name contains these words, so the raw reply must escape them to avoid looking
        // like a failure.
        Assert.DoesNotContain("error code", reply.Text);
        Assert.DoesNotContain("-device", reply.Text);
    }

    [Fact]
    public void PagesHoldTwentyRowsAndEndEmpty()
    {
        for (var number = 1; number <= 21; number++)
            Player($"P{number}").Score("map", number);
        var unranked = Player("New");

        Assert.Equal(20, Rows(unranked.Page("map", 1)).Count());
        Assert.Equal(["21 P21 21"], Rows(unranked.Page("map", 2)));
        // A page far beyond the end is still a valid, empty answer, and position 0 stands for a
        // player without a score.
        Assert.Equal(JObject.Parse("{ status: true, localUserPos: 0, users: [] }"), unranked.Page("map", int.MaxValue));
        Assert.False((bool)unranked.AskBoard("user", new { board = "map", page = 1 }).Json["status"]!);
    }

    [Fact]
    public void TheOperatorChoosesWhereHigherIsBetter()
    {
        server.Edit("server.json", """{ "higherIsBetterBoards": ["kills"] }""");
        var (ann, bob) = (Player("Ann"), Player("Bob"));
        foreach (var board in new[] { "kills", "map" })
        {
            bob.Score(board, 5);
            ann.Score(board, 7);
            ann.Score(board, 6);
        }

        var boards = ann.Ask("/server/leaderboard/all").Json["boards"]!;
        // The reply holds Ann's own row for each board. On kills her 7 outlasts the later 6 and
        // beats Bob's 5; on map the 6 replaces her 7 but stays behind his 5.
        Assert.Equal(["kills: 1 Ann 7", "map: 2 Ann 6"], boards.Select(board => $"{board["board_key"]}: {Row(board["data"]!)}"));
    }

    private static IEnumerable<string> Rows(JObject page) => page["users"]!.Select(Row);

    private static string Row(JToken user) => $"{user["position"]} {user["name"]} {user["value"]}";

    private WireClient Player(string name)
    {
        // The "-device" ending gives the tests a text to search for when checking that device ids
        // do not leak into replies.
        var player = new WireClient(server, name.Replace(' ', '_') + "-device");
        player.Save("", name);
        return player;
    }
}
