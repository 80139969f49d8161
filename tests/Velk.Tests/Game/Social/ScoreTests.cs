/*
 * Checks how the player's scores pass between local storage, the cache and the backend. Two boards
 * are registered: map, where a lower time is better, and kills, where a higher value is. Scores
 * are reported through SocialApiMain and read back there or through lb_Main, with Settle letting
 * the requests finish. The recorded requests show what was really sent.
 */
using Leaderboards;
using SocialSystem;
using static HttpNetworking.hnet_Parameters;

namespace Velk.Tests.Game.Social;

public sealed class ScoreTests : BackendTest
{
    public ScoreTests() => UseAsset(SocialDataBase.AssetPath, new SocialDataBase
    {
        items =
        [
            new() { id = "map", key = "map_key", timeFormate = true },
            new() { id = "kills", key = "kills_key", direction = lb_Main.HigherIsBetter },
        ],
    });

    /// <summary>
    /// The local score is 20000 in each row. On map 18000 replaces it and 21000 does not, on kills
    /// it is the other way round, and a status of false means no entry to take.
    /// </summary>
    [Theory]
    [InlineData("map", true, 18000, 18000)]
    [InlineData("map", true, 21000, 20000)]
    [InlineData("map", false, 0, 20000)]
    [InlineData("kills", true, 18000, 20000)]
    [InlineData("kills", true, 21000, 21000)]
    public void TheFirstReadTakesBetterScoresFromTheBackend(string board, bool status, long value, long kept)
    {
        var entry = new { board_key = board + "_key", data = new { status, value } };
        Reply(RequestTypes.GetAllLeaderboardsUser, Json.Write(new { status = true, boards = new[] { entry } }));
        SocialApiMain.ReportScore(board, 20000, null);

        // The first read answers at once with the local score and asks the backend in the
        // background, so the merged value appears only after Settle.
        Assert.Equal(20000, SocialApiMain.GetLocalUserScore(board)!.score);
        Settle();
        Assert.Equal(kept, SocialApiMain.GetLocalUserScore(board)!.score);
        Settle();
        Assert.Single(Seen(RequestTypes.GetAllLeaderboardsUser));

        Restart();
        // Loading from storage after a restart shows that the merged score was saved and not just
        // held in memory.
        Assert.Equal(kept, ScoreStorage.Load().Find(board)!.score);
    }

    [Fact]
    public void OnlyAScoreBetterThanTheCachedEntryIsSent()
    {
        Reply(RequestTypes.GetLeaderboardUser, """{"status":true,"value":12000}""");
        // This read puts 12000 into the cache, the value that later reports are measured against.
        lb_Main.GetUserScore("map_key", null);
        Settle();

        // 12000 only equals the entry and 11999 beats it. The repeated 11999 equals what was just
        // reported, so one request goes out.
        foreach (var value in new[] { 12000, 11999, 11999 })
            SocialApiMain.ReportScore("map", value, null);
        Settle();

        Assert.Equal("""{"board":"map_key","newValue":11999.0}""", Assert.Single(Seen(RequestTypes.SetLeaderboardValue))["data"]);
    }

    [Fact]
    public void APageIsCachedForAFewSeconds()
    {
        Reply(RequestTypes.GetLeaderboard, """{"status":true,"users":[{"status":true,"position":1,"value":1500}]}""");
        var records = new List<string?>();
        // The waits add up, so the reads fall at about 0, 1 and 6 seconds. The first two share a
        // request and the third needs a new one.
        foreach (var seconds in new[] { 0, 1, 5 })
        {
            StepSeconds(seconds);
            SocialApiMain.GetBestScore("map", (score, _) => records.Add(((Score?)score)?.formatedScore));
            Settle();
        }

        Assert.Equal(["1.50", "1.50", "1.50"], records);
        Assert.Equal(2, Requests.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("error code 3")]
    [InlineData("<html>")]
    [InlineData("null")]
    public void AFailedPageIsNotDelivered(string? reply)
    {
        Reply(RequestTypes.GetLeaderboard, reply);
        var outcomes = new List<string>();
        lb_Main.GetBoard("map_key", 1, _ => outcomes.Add("page"), () => outcomes.Add("failed"));
        Settle();

        // Exactly one callback runs, even for the text null, which is valid JSON but holds no
        // page.
        Assert.Equal(["failed"], outcomes);
    }
}
