using System.Text;

namespace Velk.Engine;

/// <summary>
/// Texts and numbers that outlive the game, by key. A key holds one value, and reads as absent when asked for another type.
/// Changes reach the disk at <see cref="Flush"/>, and by themselves within a second.
/// </summary>
public static class Preferences
{
    private const int WriteBufferChars = 1024;

    private static readonly UTF8Encoding UnpreparedUtf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static Dictionary<string, object> values = [];
    private static string? path;
    private static bool isDirty;
    private static bool isFileGood;

    /// <summary>Why the last flush failed, or null when it worked.</summary>
    public static string? FlushFailure { get; private set; }

    private static string PreviousPath => path + ".previous";

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => values.GetValueOrDefault(key) as float? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key) => isDirty |= values.Remove(key);

    /// <summary>Writes the changes now. A failure is logged once, and the changes wait for the next try.</summary>
    public static void Flush()
    {
        if (!isDirty || path is null)
            return;

        try
        {
            AtomicFile.Write(path, WriteAll, isFileGood ? PreviousPath : null);
            (isDirty, isFileGood, FlushFailure) = (false, true, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (FlushFailure is null)
                DeviceLog.Error($"Progress could not be saved: {failure.Message}");

            FlushFailure = failure.Message;
        }
    }

    internal static void FlushWhenDue()
    {
        if (GameTime.Frame % GameTime.StepsPerSecond == 0)
            Flush();
    }

    internal static void Open(string file)
    {
        path = file;
        var latest = Read(file);
        isFileGood = latest is not null;
        values = latest ?? Read(PreviousPath) ?? [];
    }

    private static void Set(string key, object value)
    {
        isDirty |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    // The save document is one of the texts, and each save flushes: a text of all of it would be built only to be copied.
    private static void WriteAll(Stream stream)
    {
        using var text = new StreamWriter(stream, UnpreparedUtf8, WriteBufferChars, leaveOpen: true);
        Json.Write(text, new Stored(Of<string>(), Of<int>(), Of<float>()));
    }

    private static Dictionary<string, T> Of<T>() =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        if (!Json.TryRead<Stored>(File.ReadAllText(file), out var stored) || stored is not { Strings: { }, Ints: { }, Floats: { } })
        {
            DeviceLog.Warning($"{Path.GetFileName(file)} is damaged and was not read.");
            return null;
        }

        Dictionary<string, object> read = [];
        foreach (var (key, text) in stored.Strings)
            read[key] = text;
        foreach (var (key, number) in stored.Ints)
            read[key] = number;
        foreach (var (key, number) in stored.Floats)
            read[key] = number;

        return read;
    }

    private sealed record Stored(Dictionary<string, string>? Strings, Dictionary<string, int>? Ints, Dictionary<string, float>? Floats);
}
