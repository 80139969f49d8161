using System.Text.Json;
using System.Text.Json.Nodes;
using Velk.Server.Http;

namespace Velk.Server.Operator;

/// <summary>The three files of the data folder with which an operator steers the server and the game.</summary>
internal sealed class OperatorFiles(string directory, TimeProvider clock, Action<string> log)
{
    private readonly OperatorFile<string> settings = new(Path.Combine(directory, "settings.json"), ReadSettings, clock, log);

    private readonly OperatorFile<IReadOnlyDictionary<string, string>> serverData =
        new(Path.Combine(directory, "server-data.json"), ReadServerData, clock, log);

    private readonly OperatorFile<ServerSettings> server = new(Path.Combine(directory, "server.json"), ReadServer, clock, log);

    /// <summary>The remote settings as a reply. It changes only when they do: a changed reply makes clients ask again.</summary>
    public string SettingsReply => settings.Current;

    /// <summary>The overrides of the game's data assets by short type name, each ready to stand in a reply line.</summary>
    public IReadOnlyDictionary<string, string> ServerData => serverData.Current;

    public ServerSettings Server => server.Current;

    private static string ReadSettings(JsonObject file)
    {
        var values = new JsonObject();
        foreach (var (key, value) in file)
            values[key] = value is JsonValue ? value.ToString() : throw new JsonException($"'{key}' must be a single value.");
        return Replies.Json(new JsonObject { ["GlobalArray"] = values });
    }

    private static Dictionary<string, string> ReadServerData(JsonObject file)
    {
        var payloads = new Dictionary<string, string>();
        foreach (var (type, value) in file)
        {
            if (value is not JsonObject || !type.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
                throw new JsonException($"'{type}' must be a type's short name, with an object as its value.");

            // A bare '~' would end the payload.
            payloads[type] = Replies.Json(value).Replace("~", @"\u007e");
        }
        return payloads;
    }

    private static ServerSettings ReadServer(JsonObject file) => new(
        (file["higherIsBetterBoards"]?.AsArray() ?? []).Select(board => (string?)board ?? "").ToHashSet(),
        (bool?)file["contentDataEnabled"] ?? false);
}
