using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Velk.Server.Http;
using Velk.Server.Operator;
using Velk.Server.Storage;

namespace Velk.Server.Backend;

/// <summary>The game's requests: time, settings, server data, saves, sessions, push tokens and leaderboards.</summary>
internal sealed class BackendApi
{
    private const int MaxBodyBytes = 2 * 1024 * 1024;
    private const int MaxVersionLength = 32;
    private const int MaxPushTokenLength = 4096;
    private const int MaxNameLength = 32;
    private const string NoPushToken = "0";

    private readonly Database database;
    private readonly OperatorFiles files;
    private readonly TimeProvider clock;
    private readonly PlayerStore players;
    private readonly Gatekeeper gatekeeper;
    private readonly BoardsApi boards;

    public BackendApi(Database database, OperatorFiles files, TimeProvider clock)
    {
        this.database = database;
        this.files = files;
        this.clock = clock;
        players = new PlayerStore(database);
        gatekeeper = new Gatekeeper(players, clock);
        boards = new BoardsApi(new ScoreStore(database, board => files.Server.HigherIsBetterBoards.Contains(board)), players);
    }

    private delegate string PlayerRequest(long player, JsonRecord body);

    public void MapTo(Router router)
    {
        router.Get("/", _ => "Velk server");
        router.Get("/server/time", _ => clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        router.Post("/server/settings/get", MaxBodyBytes, GetSettingsAsync);
        MapForPlayer(router, "/server/data/get", GetScriptables);
        MapForPlayer(router, "/server/user/get", GetUserInfo);
        MapForPlayer(router, "/server/user/set", SendUserInfo);
        MapForPlayer(router, "/server/user/session", KeepSession);
        MapForPlayer(router, "/server/user/push_token", SendPushToken);
        MapForPlayer(router, "/server/leaderboard/get", boards.GetPage);
        MapForPlayer(router, "/server/leaderboard/user", boards.GetEntry);
        MapForPlayer(router, "/server/leaderboard/set", boards.SetValue);
        MapForPlayer(router, "/server/leaderboard/all", boards.GetAllEntries);
    }

    // One transaction spans the key check and the answer, so a refused request does not even claim its id.
    private void MapForPlayer(Router router, string path, PlayerRequest answer) =>
        router.Post(path, MaxBodyBytes, async request =>
        {
            var body = await ReadBodyAsync(request);
            return database.Transact(() => answer(gatekeeper.Admit(request, body), body));
        });

    private static async Task<JsonRecord> ReadBodyAsync(HttpRequest request)
    {
        var form = await Forms.ReadAsync(request);
        return form["s"] is [{ } json]
            ? JsonRecord.Parse(json, "s")
            : throw RequestException.Bad("The form needs one field 's'.");
    }

    private async Task<string> GetSettingsAsync(HttpRequest request)
    {
        await ReadBodyAsync(request);
        return files.SettingsReply;
    }

    // 'lastDataUpdate' is ignored, because a client keeps that date when it discards its cache.
    private string GetScriptables(long player, JsonRecord body)
    {
        var data = files.ServerData;
        var types = body.Text("data_key") == "all" ? data.Keys : body.Nested("data_key").Texts("targetIds").Distinct();
        return string.Join('\n', types.Where(data.ContainsKey).Select(type => $"{type}:x~{data[type]}"));
    }

    // The error phrase makes the client upload its own document, so here it means "nothing stored" and nothing else.
    private string GetUserInfo(long player, JsonRecord body) => players.LoadSave(player) is { } document
        ? Replies.Json(new JsonObject { ["Data"] = document, ["ResponseCode"] = 1 })
        : Replies.Error(0, "No save is stored for this player.");

    private string SendUserInfo(long player, JsonRecord body)
    {
        RequireSaveDocument(body.Nested("data"));
        players.StoreSave(player, body.Text("data"), clock.GetUtcNow());
        if (DisplayName(body.Text("Name")) is { Length: > 0 } name)
            players.Rename(player, name);
        return Replies.Ok;
    }

    private string KeepSession(long player, JsonRecord body)
    {
        var version = body.Text("Version", MaxVersionLength);
        var now = clock.GetUtcNow();
        if (body.Nested("data").Flag("newSession") || !players.ExtendSession(player, now))
            players.StartSession(player, version, now);
        return Replies.Ok;
    }

    private string SendPushToken(long player, JsonRecord body)
    {
        var token = body.Text("PushToken", MaxPushTokenLength);
        players.SetPushToken(player, token is "" or NoPushToken ? null : token);
        return Replies.Ok;
    }

    // The game takes a stored document whole or not at all: one entry that it cannot read would stop its sync for good.
    private static void RequireSaveDocument(JsonRecord document)
    {
        document.RequireDate("lastChange");
        foreach (var container in document.Records("saves"))
        {
            foreach (var text in (string[])["id", "info"])
            {
                if (container.Has(text))
                    container.Text(text);
            }
            if (container.Has("filters"))
                container.Texts("filters");
        }
    }

    /// <summary>Cuts a name down to what a board can show: a poor name is no reason to refuse the save beside it.</summary>
    private static string DisplayName(string name) =>
        string.Concat(name.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxNameLength)).Trim();
}
