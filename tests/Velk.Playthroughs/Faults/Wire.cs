/*
 * Sends one player's requests to the server as multipart forms and hands back each reply's status
 * and text. The named calls merge their fields into Body, and PostAsync puts the JSON in the form
 * field "s" and adds the player's key before SendAsync sends it. SaveAsync and ScoreAsync leave
 * the status to the caller, while BestAsync and LoadedInfoAsync demand OK before they parse.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Velk.Playthroughs.Faults;

/// <summary>The backend's requests written by hand, as one player with its own key.</summary>
internal sealed class Wire(Uri server, string deviceId)
{
    /// <summary>
    /// Static, so all players share its connections. A request without an answer in 10 seconds ends
    /// in TaskCanceledException, which ServerKills catches.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>
    /// Dashes fill a short id up to 16 characters: "server-kill-1" has 13, gets three, and gives 32
    /// hex digits. A longer id is not cut.
    /// </summary>
    public string Key { get; } = Convert.ToHexString(Encoding.UTF8.GetBytes(deviceId.PadRight(16, '-')));

    public static string Document(string info) => new JsonObject
    {
        ["lastChange"] = "2031-01-02T03:04:05",
        ["saves"] = new JsonArray(new JsonObject { ["id"] = "soft", ["info"] = info }),
    }.ToJsonString();

    /// <summary>The fields that every request of a player holds, with those given.</summary>
    public JsonObject Body(JsonObject? fields = null)
    {
        var body = new JsonObject { ["Version"] = "1.0", ["socialType"] = "none", ["socialID"] = "", ["deviceID"] = deviceId };
        // A given field replaces a default of the same name. The clone is needed because a
        // JsonNode can have only one parent, and these still belong to fields.
        foreach (var (name, value) in fields ?? [])
            body[name] = value?.DeepClone();
        return body;
    }

    /// <summary>
    /// The document travels as a string inside the JSON, not as a nested object, so LoadedInfoAsync
    /// has to parse twice.
    /// </summary>
    public Task<Reply> SaveAsync(string info) =>
        PostAsync("server/user/set", Body(new JsonObject { ["Name"] = "Tester", ["data"] = Document(info) }).ToJsonString());

    public Task<Reply> ScoreAsync(string board, long value) => PostAsync(
        "server/leaderboard/set", Body(new JsonObject { ["data"] = new JsonObject { ["board"] = board, ["newValue"] = value }.ToJsonString() }).ToJsonString());

    /// <summary>The player's best on a board, or null when it has none.</summary>
    public async Task<long?> BestAsync(string board)
    {
        var reply = await PostAsync(
            "server/leaderboard/user", Body(new JsonObject { ["data"] = new JsonObject { ["board"] = board }.ToJsonString() }).ToJsonString());
        Check.Equal(HttpStatusCode.OK, reply.Status);
        // The JSON parser rejects a leading byte order mark, so it is trimmed first.
        var entry = JsonNode.Parse(reply.Text.TrimStart('\uFEFF'));
        return entry?["status"]?.GetValue<bool>() == true ? entry["value"]?.GetValue<long>() : null;
    }

    /// <summary>The stored document's soft balance, or null when there is none.</summary>
    public async Task<string?> LoadedInfoAsync()
    {
        var reply = await PostAsync("server/user/get", Body().ToJsonString());
        Check.Equal(HttpStatusCode.OK, reply.Status);
        if (JsonNode.Parse(reply.Text.TrimStart('\uFEFF'))?["Data"]?.GetValue<string>() is not { } document)
            return null;
        return JsonNode.Parse(document)?["saves"]?[0]?["info"]?.GetValue<string>();
    }

    public Task<Reply> PostAsync(string path, string form, string? key = null) =>
        SendAsync(HttpMethod.Post, path, new MultipartFormDataContent { { new StringContent(form), "s" } }, key ?? Key);

    /// <summary>
    /// Without a key no Authorization header is sent. PostAsync replaces a null key with the
    /// player's own, so only a direct call can leave it out.
    /// </summary>
    public async Task<Reply> SendAsync(HttpMethod method, string path, HttpContent? content, string? key)
    {
        using var request = new HttpRequestMessage(method, new Uri(server, path)) { Content = content };
        if (key is not null)
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + key);
        using var response = await Http.SendAsync(request);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public sealed record Reply(HttpStatusCode Status, string Text);
}
