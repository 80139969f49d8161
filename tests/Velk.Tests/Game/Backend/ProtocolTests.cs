/*
 * Runs the client against a server started for the test, so that both sides have to agree on each
 * exchange. The table lists a request, its argument and a text which the reply must contain. The
 * requests are queued together with a connection check, and the test steps until all have been
 * answered.
 */
using HttpNetworking;
using Leaderboards.Classes.Sender;
using Utility;
using Velk.Tests.Server;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Backend;

public sealed class ProtocolTests : GameTest
{
    [Fact]
    public void TheRealServerAnswersEveryRequestOfTheRealClient()
    {
        using var server = new TestServer();
        hnet_Main.ParametersAsset.ApiUrl = server.Url;
        (RequestTypes Type, object? Argument, string Expected)[] exchanges =
        [
            (RequestTypes.GetTime, null, "2031-03-04"),
            (RequestTypes.GetSettings, null, "GlobalArray"),
            (RequestTypes.GetScriptables, null, "\uFEFF"),
            (RequestTypes.Session, new { newSession = false }, "ok"),
            (RequestTypes.SendPushToken, null, "ok"),
            (RequestTypes.SendUserInfo, SavingStorage.FormatedData, "ok"),
            (RequestTypes.GetUserInfo, null, "lastChange"),
            (RequestTypes.SetLeaderboardValue, new lb_SendValueClass("map", 12500), "ok"),
            (RequestTypes.GetLeaderboard, new lb_GetBoardClass("map"), "\"localUserPos\":1"),
            (RequestTypes.GetLeaderboardUser, new lb_GetBoardClass("map"), "Guest#"),
            (RequestTypes.GetAllLeaderboardsUser, null, "\"value\":12500"),
        ];

        var replies = new Dictionary<RequestTypes, string?>();
        bool? reachable = null;
        hnet_Main.CheckInternetConnection(answer => reachable = answer);
        // Sent in the order of the table, which matters: the value 12500 has to be stored before
        // the later leaderboard requests can return it.
        foreach (var (type, argument, _) in exchanges)
            hnet_Main.Send(type, reply => replies[type] = reply, argument);
        // Waits for as many replies as there are request types, so a new type needs a row in the
        // table or the wait is never fulfilled.
        StepUntil(() => reachable.HasValue && replies.Count == Enum.GetValues<RequestTypes>().Length);

        Assert.True(reachable);
        Assert.All(exchanges, each => Assert.Contains(each.Expected, replies[each.Type], StringComparison.Ordinal));
    }
}
