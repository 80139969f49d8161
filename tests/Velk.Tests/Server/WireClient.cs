/*
 * Builds the backend's requests by hand and returns the raw status and text, leaving judgement to
 * the test. Ask wraps the player's common fields and the caller's own in one form post, which
 * Save, Load and the leaderboard calls share. Get and Post take a path as it is. All end in Send,
 * which adds the key and blocks until the reply is read.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Velk.Tests.Server;

/// <summary>Speaks the backend's protocol by hand as one player, to test the server without the game's client.</summary>
public sealed class WireClient(TestServer server, string deviceId)
{
    private static readonly HttpClient Http = new();

    public string AccountId { get; init; } = "";

    /// <summary>
    /// Padded to at least 32 characters: "abc" gets 29 k's, and a longer id stays whole. Null
    /// leaves out the Authorization header.
    /// </summary>
    public string? Key { get; init; } = deviceId.PadRight(32, 'k');

    public static string Document(string info) =>
        Json.Write(new { lastChange = "2031-01-02T03:04:05", saves = new[] { new { info } } });

    public Reply Get(string path) => Send(new(HttpMethod.Get, server.Url + path));

    public Reply Post(string path, HttpContent content) => Send(new(HttpMethod.Post, server.Url + path) { Content = content });

    public Reply Ask(string path, object? fields = null)
    {
        var body = JObject.FromObject(new { Version = "1.0", socialType = "none", socialID = AccountId, deviceID = deviceId });
        // Merged last, so a caller's field replaces a common one of the same name.
        body.Merge(JObject.FromObject(fields ?? new { }));
        return Post(path, new MultipartFormDataContent { { new StringContent(body.ToString()), "s" } });
    }

    public Reply Save(string info, string name = "Guest") => Ask("/server/user/set", new { Name = name, data = Document(info) });

    public Reply Load() => Ask("/server/user/get");

    public Reply Score(string board, double newValue) => AskBoard("set", new { board, newValue });

    public JObject Page(string board, int page) => AskBoard("get", new { board, page }).Json;

    /// <summary>
    /// The data travels as JSON text inside the JSON body, so it is encoded twice.
    /// </summary>
    public Reply AskBoard(string request, object data) =>
        Ask("/server/leaderboard/" + request, new { data = JObject.FromObject(data).ToString() });

    private Reply Send(HttpRequestMessage request)
    {
        request.Headers.ExpectContinue = request.Content is not null;
        request.Headers.Authorization = Key is null ? null : new("Bearer", Key);
        using var response = Http.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return new(response.StatusCode, Encoding.UTF8.GetString(body.ToArray()));
    }

    /// <summary>A reply as it came, with its leading mark.</summary>
    public sealed record Reply(HttpStatusCode Status, string Text)
    {
        /// <summary>
        /// Skips the one-character mark, which is not JSON; an empty Text throws.
        /// </summary>
        public JObject Json => JObject.Parse(Text[1..]);
    }
}
