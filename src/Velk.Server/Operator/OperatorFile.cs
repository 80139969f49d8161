using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velk.Server.Operator;

/// <summary>
/// A JSON file that is edited while the server runs. It is read again whenever it has changed; while it cannot be read,
/// the last good contents stay in force, or the built-in ones when there were none.
/// </summary>
internal sealed class OperatorFile<T>(string path, Func<JsonObject, T> interpret, TimeProvider clock, Action<string> log)
    where T : class
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly Lock gate = new();
    private (DateTime Written, long Length)? versionSeen;
    private T? contents;

    public T Current
    {
        get
        {
            lock (gate)
            {
                ReloadIfChanged();
                return contents ??= Read(DefaultFiles.Open(Path.GetFileName(path), clock.GetUtcNow().UtcDateTime));
            }
        }
    }

    private void ReloadIfChanged()
    {
        var file = new FileInfo(path);
        var version = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
        if (version == versionSeen)
            return;

        versionSeen = version;
        try
        {
            contents = Read(file.OpenRead());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            log($"{file.Name} is ignored until it is mended: {e.Message}");
        }
    }

    private T Read(Stream stream)
    {
        using (stream)
        {
            var root = JsonNode.Parse(stream, documentOptions: Syntax) as JsonObject;
            return interpret(root ?? throw new JsonException("The file must hold one object."));
        }
    }
}
