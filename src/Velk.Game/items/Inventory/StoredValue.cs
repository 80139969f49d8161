namespace Customization;

/// <summary>Reads numbers and dates out of the save document. A damaged one is logged once and counts as absent.</summary>
internal static class StoredValue
{
    private static readonly HashSet<(string Id, string Text)> Reported = [];

    /// <summary>The value, or null when the text is absent or unreadable.</summary>
    public static T? Read<T>(string containerId, string? text) where T : struct, IParsable<T>
    {
        if (text is null)
            return null;
        if (T.TryParse(text, GameCulture.Culture, out var value))
            return value;

        if (Reported.Add((containerId, text)))
            DeviceLog.Warning($"The saved \"{containerId}\" holds \"{text}\", which cannot be read.");
        return null;
    }
}
