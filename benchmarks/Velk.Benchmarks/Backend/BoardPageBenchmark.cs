/*
 * Times requests for the last page of a leaderboard on a real server, over HTTP and on the
 * loopback, for a board of 1,000 and one of 100,000 players. For each size a temporary folder gets
 * a database filled directly by SQL, then a server is started on that folder and one client sets
 * its own score and asks for its page again and again. The growth figure is the ratio of the two
 * medians.
 */
using Dapper;
using Velk.Server;
using Velk.Server.Backend;
using Velk.Server.Storage;

namespace Velk.Benchmarks.Backend;

/// <summary>How the cost of a leaderboard page grows with the board, at its worst: the last page, for the last player.</summary>
internal sealed class BoardPageBenchmark() : Benchmark("backend")
{
    private const int Requests = 1000;

    public override void Run()
    {
        var small = PageMilliseconds(players: 1_000);
        var large = PageMilliseconds(players: 100_000);
        Report("board.page_1k_ms", small);
        Report("board.page_100k_ms", large);
        Report("board.page_growth", large / small);
    }

    private static double PageMilliseconds(int players)
    {
        var folder = Directory.CreateTempSubdirectory("velk-bench-");
        try
        {
            // One place is left free for the client, whose own score makes the board complete.
            FillBoard(folder.FullName, players - 1);
            using var server = VelkServer.Start(new() { DataDirectory = folder.FullName, Port = 0 });
            using var client = new HttpClient { BaseAddress = new Uri(server.Url) };
            client.DefaultRequestHeaders.Authorization = new("Bearer", new string('k', 64));
            // The filled scores lie between 10,000 and 69,999, so this value puts the client at
            // the far end, in position players.
            Ask(client, "set", new { board = "map", newValue = int.MaxValue });

            void AskForLastPage()
            {
                var reply = Ask(client, "get", new { board = "map", page = players / BoardsApi.PageSize });
                // Each timed reply is checked, so a wrong page cannot pass as a quick one. The
                // comma after the number keeps position 1000 from matching 10000.
                if (!reply.Contains($"\"localUserPos\":{players},"))
                    throw new InvalidDataException($"The page is wrong: {reply}");
            }

            WarmUp(AskForLastPage);
            return Median(Time(Requests, AskForLastPage));
        }
        finally
        {
            // The client and the server are disposed on leaving the try block, before this runs,
            // so the server has let go of its files.
            folder.Delete(recursive: true);
        }
    }

    private static void FillBoard(string folder, int players)
    {
        using var database = new Database(Path.Combine(folder, Database.FileName));
        // The second insert reads the ids that the first one made. Player 1 gets 10000 + 7919 =
        // 17919, and player 8 gets 10000 + 63352 % 60000 = 13352, so scores do not follow the
        // order of ids.
        database.Transact(() => database.Connection.Execute(
            """
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @players)
            INSERT INTO players (identity, key_hash, name) SELECT 'device:' || n, x'00', 'Player ' || n FROM numbers;
            INSERT INTO scores (board, player, value) SELECT 'map', id, 10000 + id * 7919 % 60000 FROM players;
            """,
            new { players }));
    }

    private static string Ask(HttpClient client, string request, object data)
    {
        // The inner data travels as a JSON string within the JSON record, hence the two writes.
        var record = Json.Write(new { Version = "1.0", socialID = "", deviceID = "bench", data = Json.Write(data) });
        using var form = new MultipartFormDataContent { { new StringContent(record), "s" } };
        using var response = client.PostAsync("/server/leaderboard/" + request, form).Result;
        return response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().Result;
    }
}
