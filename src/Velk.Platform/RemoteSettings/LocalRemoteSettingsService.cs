/*
 * Reads the file synchronously, so Fetch raises its events before it returns. A failed read leaves
 * Values untouched and is reported as status 404.
 */
using System.Net;

namespace Velk.Platform;

/// <summary>Fetches the settings from a file in the data folder: one JSON object of keys and values.</summary>
public sealed class LocalRemoteSettingsService(string directory) : IRemoteSettingsService
{
    public const string FileName = "remote-settings.json";

    public event Action<bool, bool, int>? Completed;

    public event Action? Updated;

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public void Fetch()
    {
        if (TryRead() is not { } fetched)
        {
            Completed?.Invoke(false, false, (int)HttpStatusCode.NotFound);
            return;
        }

        // Compares key and value pairs regardless of order. A removed key counts as a change, but
        // an empty object on the first fetch does not.
        var changed = !fetched.ToHashSet().SetEquals(Values);
        // Assigned before the events, so that their handlers read the new values.
        Values = fetched;
        if (changed)
            Updated?.Invoke();
        Completed?.Invoke(true, changed, (int)HttpStatusCode.OK);
    }

    private Dictionary<string, string>? TryRead()
    {
        try
        {
            return Json.Read<Dictionary<string, string>>(File.ReadAllText(Path.Combine(directory, FileName)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException || Json.IsMistake(e))
        {
            return null;
        }
    }
}
