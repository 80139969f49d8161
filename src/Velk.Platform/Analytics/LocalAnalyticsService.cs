using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velk.Platform;

/// <summary>
/// Writes analytics to a file in the data folder, one JSON object to a line; nothing leaves the machine.
/// A full file replaces the one before it, so the two together stay small.
/// </summary>
public sealed class LocalAnalyticsService(string directory) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private const int MaxTextLength = 4000;

    private readonly string path = Path.Combine(directory, FileName);

    public void Activate(Action activated) => activated();

    public void ReportEvent(string name, IReadOnlyDictionary<string, string> values) => Append(new JObject
    {
        ["event"] = Shorten(name),
        ["values"] = new JObject(values.Select(entry => new JProperty(entry.Key, Shorten(entry.Value)))),
    });

    public void ReportError(string condition, string text) =>
        Append(new JObject { ["error"] = Shorten(condition), ["text"] = Shorten(text) });

    private static string Shorten(string text) => text.Length > MaxTextLength ? text[..MaxTextLength] : text;

    private void Append(JObject report)
    {
        report["time"] = WallClock.UtcNow;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllBytes(path, Encoding.UTF8.GetBytes(report.ToString(Formatting.None) + "\n"));
        }
        // A file size limit is reported as an argument out of range, where a full disk gives an IOException.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            DeviceLog.Warning($"<LocalAnalyticsService> [Append] {e.Message}");
        }
    }
}
