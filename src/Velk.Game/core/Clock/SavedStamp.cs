using Utility;

namespace CommonClasses.Time;

/// <summary>A date and time in one container of the save document, read once and then kept in memory.</summary>
internal sealed class SavedStamp(string prefix)
{
    private DateTime? cached;

    /// <returns>Null when the container is absent or unreadable.</returns>
    public DateTime? Read(string id) =>
        cached ??= DateTime.TryParse(SavingStorage.TryGetValue(prefix + id)?.info, out var stored) ? stored : null;

    public DateTime Write(string id, DateTime time)
    {
        cached = time;
        var container = new SaveContainer { id = prefix + id, info = time.ToString() };
        SavingStorage.Save(container, SavePriority.NotImportant, FilterUpdateType.DontChange);
        return time;
    }
}
