/*
 * Drives the backend over HTTP as a game client would and checks saves, keys, guess limits,
 * settings and server data. Each test gets its own TestServer, with a fresh data folder and a
 * clock that moves only when told, and Ann as the usual client. Kill restarts the server from a
 * copy of its files, which shows what had really reached the disk. Many checks look for the words
 * "error code", which mark a failed reply even when the HTTP status is OK.
 */
using System.Net;
using Velk.Server.Backend;

namespace Velk.Tests.Server;

public sealed class BackendTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly WireClient ann;

    public BackendTests() => ann = new(server, "ann-device");

    public void Dispose() => server.Dispose();

    [Fact]
    public void TimeIsBareUtcAndTheRootAnswers()
    {
        Assert.Equal(new(HttpStatusCode.OK, "2031-03-04 17:06:07"), ann.Get("/server/time"));
        Assert.Equal(HttpStatusCode.OK, ann.Get("").Status);
    }

    [Fact]
    public void AnAcknowledgedSaveSurvivesAKillAndNeverLooksLikeAnError()
    {
        Assert.Equal(HttpStatusCode.OK, ann.Load().Status);
        // A device with nothing saved gets status OK with an error in the text, so the status
        // alone does not tell.
        Assert.Contains("error code", ann.Load().Text);
        Assert.Equal("\uFEFFok", ann.Save("error code ~ \"ж\"").Text);

        server.Kill();

        var reply = ann.Load();
        // The saved text itself holds the words "error code". They must be escaped in the raw
        // reply, yet parsing it must give back the exact document.
        Assert.DoesNotContain("error code", reply.Text);
        Assert.Equal(WireClient.Document("error code ~ \"ж\""), (string?)reply.Json["Data"]);
        Assert.Equal(1, (int?)reply.Json["ResponseCode"]);
    }

    [Fact]
    public void AnAccountFollowsItsKeyToOtherDevicesAndIsApartFromTheGuest()
    {
        // Uses Ann's device id together with an account, so the save must land under the account
        // and leave the guest of that device empty.
        new WireClient(server, "ann-device") { AccountId = "acc", Key = new('a', 32) }.Save("account");

        Assert.Contains("account", new WireClient(server, "other") { AccountId = "acc", Key = new('a', 32) }.Load().Text);
        Assert.Contains("error code", ann.Load().Text);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("a-key-that-is-long-enough-but-wrong")]
    public void KnowingAnIdIsNotEnough(string? key)
    {
        ann.Save("mine");
        var thief = new WireClient(server, "ann-device") { Key = key };

        // Loading, saving and scoring are all refused, and Ann's data must be unchanged
        // afterwards.
        Assert.All([thief.Load(), thief.Save("theirs"), thief.Score("map", 1)],
            reply => Assert.Equal(HttpStatusCode.Unauthorized, reply.Status));
        Assert.Contains("mine", ann.Load().Text);
    }

    [Fact]
    public void GuessingIsStoppedForAWhile()
    {
        ann.Save("mine");
        var thief = new WireClient(server, "ann-device") { Key = new('x', 32) };
        for (var guess = 0; guess < GuessLimiter.GuessesPerWindow; guess++)
            Assert.Equal(HttpStatusCode.Unauthorized, thief.Load().Status);

        // A right guess must not stand out either.
        Assert.Equal(HttpStatusCode.TooManyRequests, ann.Load().Status);
        // Bob calls from the same machine and is served, so the limit goes by the id being guessed
        // and not by the address.
        Assert.Equal(HttpStatusCode.OK, new WireClient(server, "bob").Load().Status);

        // Moving the clock by exactly one window is enough to lift the block.
        server.Now += GuessLimiter.Window;
        Assert.Equal(HttpStatusCode.OK, ann.Load().Status);
    }

    [Fact]
    public void BadRequestsGetAClearErrorAndChangeNothing()
    {
        // Sends Ann's device id with a different key. If a refused request registered that key,
        // Ann's own save at the end would be turned away.
        var stranger = new WireClient(server, "ann-device") { Key = new('x', 32) };
        (HttpStatusCode Status, WireClient.Reply Reply)[] cases =
        [
            (HttpStatusCode.NotFound, stranger.Ask("/server/nothing")),
            (HttpStatusCode.MethodNotAllowed, stranger.Get("/server/user/get")),
            (HttpStatusCode.BadRequest, stranger.Post("/server/user/get", new StringContent("no form"))),
            (HttpStatusCode.BadRequest, stranger.Post("/server/user/get", new FormUrlEncodedContent([new("s", "{")]))),
            (HttpStatusCode.BadRequest, stranger.Ask("/server/user/get", new { deviceID = "" })),
            (HttpStatusCode.BadRequest, stranger.Ask("/server/user/set", new { Name = "x", data = "{}" })),
            (HttpStatusCode.BadRequest, stranger.Ask("/server/user/set", new { Name = "x", data = Document("[null]") })),
            (HttpStatusCode.BadRequest, stranger.Ask("/server/user/set", new { Name = "x", data = Document("""[{"filters":null}]""") })),
            (HttpStatusCode.BadRequest, stranger.Ask("/server/user/set", new { Name = "x", data = Document("""[{"id":[]}]""") })),
            (HttpStatusCode.BadRequest, stranger.Ask("/server/user/session", new { data = "[]" })),
            (HttpStatusCode.BadRequest, stranger.Score("map", 0)),
            (HttpStatusCode.BadRequest, stranger.Score("map", 1.5)),
            (HttpStatusCode.BadRequest, stranger.Score("map", 1e300)),
            (HttpStatusCode.BadRequest, stranger.AskBoard("get", new { board = "map", page = 0 })),
            (HttpStatusCode.RequestEntityTooLarge, stranger.Save(new string('x', 3_000_000))),
        ];

        // Comparing both lists as a whole shows each mismatch at its position in the table.
        Assert.Equal(cases.Select(c => c.Status), cases.Select(c => c.Reply.Status));
        Assert.All(cases, c => Assert.Contains("error code", c.Reply.Text));
        // Bad input is the caller's mistake and must not fill the operator's log.
        Assert.Empty(server.Log);

        // Not even the id was claimed.
        Assert.Equal(HttpStatusCode.OK, ann.Save("mine").Status);
    }

    [Fact]
    public void SettingsFollowTheFileAndOutliveAHalfEdit()
    {
        string Settings() => ann.Ask("/server/settings/get").Text;
        // With no edit made yet, the server answers from the settings it starts with.
        Assert.Contains("\"networking_SyncDelta\":\"5\"", Settings());

        server.Edit("settings.json", """{ "a": 1.5, "b": true, "c": "text" }""");
        // Numbers and booleans are sent as strings: 1.5 becomes "1.5" and true becomes "true".
        const string expected = "\uFEFF" + """{"GlobalArray":{"a":"1.5","b":"true","c":"text"}}""";
        Assert.Equal(expected, Settings());

        // Cut off in the middle, as when a file is read during saving. The last good settings must
        // stay in force.
        server.Edit("settings.json", """{ "a": 2,""");
        Assert.Equal(expected, Settings());
        // Asks a second time so that the single log entry below proves the broken file is reported
        // once, not on each request.
        Assert.Equal(expected, Settings());
        Assert.Contains("settings.json", Assert.Single(server.Log));
    }

    [Fact]
    public void ServerDataIsOneLineForEachTypeAskedFor()
    {
        server.Edit("server-data.json", """{ "A": { "text": "x~y\nz" }, "B": { "n": 1 }, "C": {} }""");

        var reply = ann.Ask("/server/data/get", new { data_key = """{"targetIds":["B","A","Z"],"lastDataUpdate":"2099"}""" });

        // Lines follow the order asked for, B before A. The unknown Z is left out, and C was not
        // requested. The tilde and the line break inside A's text are escaped, since unescaped
        // they would read as separators.
        Assert.Equal("\uFEFFB:x~{\"n\":1}\n" + """A:x~{"text":"x\u007ey\nz"}""", reply.Text);
    }

    [Fact]
    public void ANewServersEventsRunForDaysFromTheDayItsFolderIsMade()
    {
        string Events() => ann.Ask(
            "/server/data/get", new { data_key = """{"targetIds":["InGameEventsStorage"],"lastDataUpdate":"2099"}""" }).Text;

        // The clock starts at 17:06 on March 4, but events begin at midnight of that day. One ends
        // 7 days later, on March 11, and another 28 days later, on April 1.
        Assert.Contains("\"_beginDate\":\"3/4/2031 12:00:00 AM\",\"_endDate\":\"3/11/2031 12:00:00 AM\"", Events());
        Assert.Contains("\"_endDate\":\"4/1/2031 12:00:00 AM\"", Events());

        server.Now += TimeSpan.FromDays(3);
        // Restarting three days later must keep March 11 as the end: the dates belong to the data
        // folder, not to the latest start.
        server.Kill();
        Assert.Contains("\"_endDate\":\"3/11/2031 12:00:00 AM\"", Events());
    }

    /// <summary>A document whose list of containers is written out as it stands.</summary>
    private static string Document(string saves) => $$"""{"lastChange":"2031-01-02T03:04:05","saves":{{saves}}}""";
}
