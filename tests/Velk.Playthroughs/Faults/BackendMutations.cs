using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Velk.Playthroughs.Faults;

/// <summary>
/// Sends the backend well-formed requests with hostile values, and mutated bytes of good ones. Each must get a clear answer
/// below 500, and the players who stay out of it must find their saves and scores as they left them.
/// </summary>
internal static class BackendMutations
{
    private const int Parallel = 8;
    private const string Board = "fault_board";

    /// <summary>No fuzzer writes to it, so it must come through unchanged.</summary>
    private const string BystandersBoard = "bystanders_board";

    private static readonly string[] PlayerPaths =
    [
        "server/data/get", "server/user/get", "server/user/set", "server/user/session", "server/user/push_token",
        "server/leaderboard/get", "server/leaderboard/user", "server/leaderboard/set", "server/leaderboard/all",
    ];

    private static readonly string[] OtherPaths =
    [
        "", "server/time", "server/settings/get", "nightflock/", "nightflock/%2e%2e/velk.db", "nightflock/..%2fvelk.db",
        "nightflock/%2e%2e%2f%2e%2e%2fetc%2fpasswd", "logcats/index.php", "server/content_data/geter?key=%00",
        "server/content_data/geter?key=../velk.db", "server/content_data/saver", "server/user/set/", "server//user/set",
        "SERVER/USER/SET", "server/user/set?x=1", "%00", "server/leaderboard",
    ];

    private static readonly string[] Fields =
    [
        "Version", "socialType", "socialID", "deviceID", "Name", "data", "PushToken", "data_key", "lastDataUpdate",
    ];

    private static readonly string[] DataFields = ["board", "page", "newValue", "newSession", "lastChange", "saves", "targetIds"];

    /// <summary>The hostile texts that a header can carry: the HTTP client refuses to send any other, so it would never arrive.</summary>
    private static readonly string[] HeaderTexts = [.. Hostile.Texts.Where(text => text.All(char.IsAscii))];

    public static void Run(Uri server, int requests, Random random)
    {
        var bystanders = Enumerable.Range(1, 3).Select(number => new Wire(server, $"bystander-{number}")).ToList();
        foreach (var (bystander, number) in bystanders.Select((each, number) => (each, number)))
        {
            Check.Equal(HttpStatusCode.OK, bystander.SaveAsync($"{1000 + number}").Result.Status);
            Check.Equal(HttpStatusCode.OK, bystander.ScoreAsync(BystandersBoard, 500 + number).Result.Status);
        }
        var boardBefore = Page(bystanders[0]);

        // Each request is drawn from the one seeded source first, so the same seed sends the same requests in any order.
        var drawn = Enumerable.Range(0, requests).Select(_ => Draw(server, random)).ToList();
        var failures = new List<string>();
        System.Threading.Tasks.Parallel.ForEach(drawn, new ParallelOptions { MaxDegreeOfParallelism = Parallel }, request =>
        {
            if (request().Result is { } failure)
            {
                lock (failures)
                    failures.Add(failure);
            }
        });

        Check.That(failures.Count == 0, $"no request fails the server, and {failures.Count} did: {string.Join(", ", failures.Take(5))}");
        foreach (var (bystander, number) in bystanders.Select((each, number) => (each, number)))
            Check.Equal($"{1000 + number}", bystander.LoadedInfoAsync().Result);
        Check.Equal(boardBefore, Page(bystanders[0]));
        Check.Equal(HttpStatusCode.OK, bystanders[0].SendAsync(HttpMethod.Get, "server/time", null, null).Result.Status);
    }

    private static string Page(Wire wire) => wire.PostAsync(
        "server/leaderboard/get", wire.Body(new JsonObject { ["data"] = new JsonObject { ["board"] = BystandersBoard, ["page"] = 1 }.ToJsonString() }).ToJsonString())
        .Result.Text;

    /// <summary>One request, ready to send; it answers what went wrong, if anything.</summary>
    private static Func<Task<string?>> Draw(Uri server, Random random)
    {
        // Fuzzers use ids of their own, so that the limit on wrong keys falls on them alone.
        var wire = new Wire(server, $"fuzzer-{random.Next(20)}");
        var path = random.Next(10) < 8 ? random.Pick(PlayerPaths) : random.Pick(OtherPaths);
        var key = random.Next(10) switch
        {
            0 => null,
            1 => "short",
            2 => random.Pick(HeaderTexts),
            _ => wire.Key,
        };

        var form = random.Next(10) == 0 ? random.Pick(Hostile.Texts) : HostileForm(wire, random);
        var method = random.Next(20) == 0 ? random.Pick([HttpMethod.Get, HttpMethod.Put, HttpMethod.Delete]) : HttpMethod.Post;
        var content = random.Next(4) switch
        {
            0 => new ByteArrayContent(random.Mutate(FormBytes(form))) { Headers = { { "Content-Type", "multipart/form-data; boundary=b" } } },
            1 => new ByteArrayContent(random.Mutate(Encoding.UTF8.GetBytes(form))),
            _ => (HttpContent)new MultipartFormDataContent { { new StringContent(form), random.Next(10) == 0 ? "t" : "s" } },
        };

        return async () =>
        {
            try
            {
                var reply = await wire.SendAsync(method, path, content, key);
                if ((int)reply.Status >= 500)
                    return $"{method} /{path} got {reply.Status}";
                return reply.Text.Contains("SQLite format", StringComparison.Ordinal) ? $"{method} /{path} got the database" : null;
            }
            catch (HttpRequestException failure)
            {
                return $"{method} /{path} got no answer: {failure.Message}";
            }
            finally
            {
                content.Dispose();
            }
        };
    }

    /// <summary>A player's form with some fields, at any depth, set to a hostile value.</summary>
    private static string HostileForm(Wire wire, Random random)
    {
        var data = new JsonObject
        {
            ["board"] = Board,
            ["page"] = 1,
            ["newValue"] = 100,
            ["lastChange"] = "2031-01-02T03:04:05",
            ["saves"] = new JsonArray(new JsonObject { ["id"] = "soft", ["info"] = "1" }),
        };
        var body = wire.Body(new JsonObject { ["Name"] = "Fuzzer", ["PushToken"] = "token" });
        for (var change = random.Next(1, 4); change > 0; change--)
        {
            var target = random.Next(2) == 0 ? body : data;
            var field = target == body ? random.Pick(Fields) : random.Pick(DataFields);
            target[field] = HostileNode(random);
        }

        if (random.Next(4) != 0)
            body["data"] = data.ToJsonString();
        return body.ToJsonString();
    }

    private static JsonNode? HostileNode(Random random) => random.Next(6) switch
    {
        0 => null,
        1 => random.Pick(Hostile.Numbers) is var number && double.IsFinite(number) ? JsonValue.Create(number) : JsonValue.Create($"{number}"),
        2 => JsonValue.Create(random.Next(2) == 0),
        3 => new JsonArray(JsonValue.Create(random.Pick(Hostile.Texts)), new JsonObject()),
        4 => new JsonObject { ["x"] = random.Pick(Hostile.Texts) },
        _ => JsonValue.Create(random.Pick(Hostile.Texts)),
    };

    private static byte[] FormBytes(string form) =>
        Encoding.UTF8.GetBytes($"--b\r\nContent-Disposition: form-data; name=\"s\"\r\n\r\n{form}\r\n--b--\r\n");
}
